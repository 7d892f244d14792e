/*
 * Checks the star lists that players join for a period: how lists fill, how totals are kept, who
 * may upload, and what is refused. Join posts to joinList and returns the list it was given,
 * Upload posts a new total to saveDataToList, and the queries read a list by its id or by player
 * and period. The server keeps its data in a folder of its own, so that a test can restart it or
 * compare the folder's contents before and after a request.
 */
using System.Text.Json;

namespace Tallowmere.Server.Tests;

public sealed class StarRankListsTests : IDisposable
{
    /// <summary>
    /// Join uses this start and end unless told otherwise, so the players of a test meet in the
    /// same period and can share a list.
    /// </summary>
    private const long Start = 1_767_013_200_000;
    private const long End = 1_767_311_999_000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");
    /// <summary>
    /// Not readonly, since the restart test puts a second server in its place.
    /// </summary>
    private TestServer server;

    public StarRankListsTests() => server = new TestServer(folder.FullName);

    /// <summary>
    /// The list id "x" is swapped for that of a real list before sending, so those bodies are wrong
    /// only in their data. The row without a list id and the one with the number 7 are sent as they
    /// stand. A star count of 3000000000 is past the 2147483647 that an int can hold.
    /// </summary>
    public static TheoryData<string, (string, object?)[]> BadBodies => new()
    {
        { "joinList", [("userId", "ann"), ("startTime", Start), ("endTime", End)] },
        { "joinList", [("userId", "ann"), ("startTime", "monday"), ("endTime", End), ("data", Points(5, 1))] },
        { "joinList", [("userId", "ann"), ("startTime", Start), ("endTime", 1.5), ("data", Points(5, 1))] },
        { "joinList", [("userId", ""), ("startTime", Start), ("endTime", End), ("data", Points(5, 1))] },
        { "joinList", [("userId", "ann"), ("startTime", Start), ("endTime", End), ("data", "{\"starNum\":-1,\"timer\":1}")] },
        { "joinList", [("userId", "ann"), ("startTime", Start), ("endTime", End), ("data", "{\"starNum\":\"9\",\"timer\":1}")] },
        { "saveDataToList", [("userId", "ann"), ("listId", "x"), ("data", "{\"starNum\":9}")] },
        { "saveDataToList", [("userId", "ann"), ("listId", "x"), ("data", "{\"starNum\":3000000000,\"timer\":1}")] },
        { "saveDataToList", [("userId", "ann"), ("data", Points(9, 1))] },
        { "saveDataToList", [("userId", "ann"), ("listId", "x"), ("data", "not json")] },
        { "queryListById", [("listId", 7)] },
        { "queryListByDate", [("userId", "ann"), ("startTime", Start)] },
    };

    [Fact]
    public void A_lone_player_is_first_of_one_and_a_rejoin_keeps_the_list_and_row_with_the_newer_total()
    {
        server.Save("secret-ann", """{"4":"Ann","5":"3","6":40}""");

        var first = Join("secret-ann", 4, timer: 100);
        var listId = first.GetProperty("listId").GetString();
        // The name and avatar come from members 4 and 5 of the save made above, and the player
        // appears only as a digest.
        Assert.Equal(
            $$"""
            [{"md5UserId":"{{MatchGameUtil.GetMD5Str("secret-ann")}}","nickname":"Ann","avatarUrl":"3","starNum":4,"timer":100}]
            """,
            first.GetProperty("userArray").GetRawText());

        var again = Join("secret-ann", 9, timer: 200);
        Assert.Equal(listId, again.GetProperty("listId").GetString());
        Assert.Equal((9, 200), Single(again));

        // Another period is another key, whatever the server's clock says of either.
        Assert.NotEqual(listId, Join("secret-ann", 1, timer: 300, start: 0, end: 1).GetProperty("listId").GetString());
        // Looks at the whole answer as text, so the id may not slip out in any member.
        Assert.DoesNotContain("secret", server.Post("joinList", JoinBody("secret-ann", 9, 200, Start, End)).Text);
    }

    [Fact]
    public void Players_fill_lists_of_twenty_and_a_player_without_a_save_shows_no_name()
    {
        // ToList makes the 45 joins run once; without it, each later use of the sequence would
        // join all over again.
        var lists = Enumerable.Range(0, 45).Select(player => Join($"p{player}", player, player).GetProperty("listId").GetString())
            .ToList();

        // GroupBy keeps the order in which the lists first appear, so the sizes also show that one
        // list is filled before the next is begun.
        Assert.Equal([20, 20, 5], lists.GroupBy(list => list).Select(group => group.Count()));
        var last = server.Send("queryListById", ("listId", lists[^1])).Data();
        Assert.Equal(lists[^1], last.GetProperty("listId").GetString());
        var rows = last.GetProperty("userArray").EnumerateArray().ToList();
        // The last list holds players 40 to 44, whose stars equal their numbers, with the highest
        // first.
        Assert.Equal([44, 43, 42, 41, 40], rows.Select(row => row.GetProperty("starNum").GetInt32()));
        Assert.All(rows, row => Assert.Equal("", row.GetProperty("nickname").GetString()));
    }

    [Fact]
    public void A_total_is_absolute_crossed_uploads_keep_the_larger_and_only_members_upload()
    {
        var listId = Join("ann", 2, timer: 10).GetProperty("listId").GetString();
        Join("bob", 5, timer: 11);

        Assert.Equal(1, Upload("ann", listId, 8, timer: 30).Code());
        // A smaller total that arrives late is answered as done, so the sender need not repeat it,
        // but the 8 stays.
        Assert.Equal(1, Upload("ann", listId, 6, timer: 20).Code());
        // An equal total changes nothing either: the row expected below still has timer 30, not
        // 40.
        Assert.Equal(1, Upload("ann", listId, 8, timer: 40).Code());
        // Bob has joined this list and eve has not, so she is turned away even though the list
        // exists.
        Assert.Equal(ReplyCode.NotAllowed, Upload("eve", listId, 99, timer: 1).Code());
        Assert.Equal(ReplyCode.NotAllowed, Upload("ann", "no such list", 99, timer: 1).Code());

        var rows = server.Send("queryListByDate", ("userId", "bob"), ("startTime", Start), ("endTime", End)).Data();
        Assert.Equal(listId, rows.GetProperty("listId").GetString());
        Assert.Equal([(8, 30L), (5, 11L)], rows.GetProperty("userArray").EnumerateArray().Select(Points));
        Assert.Equal(
            ReplyCode.NoRecord, server.Send("queryListByDate", ("userId", "eve"), ("startTime", Start), ("endTime", End)).Code());
        Assert.Equal(ReplyCode.NoRecord, server.Send("queryListById", ("listId", "no such list")).Code());
    }

    [Fact]
    public void A_finished_list_is_there_after_a_restart()
    {
        var listId = Join("ann", 3, timer: 10).GetProperty("listId").GetString();
        // The first server must let go of the folder before a second one opens it. Dispose then
        // closes the second, which has taken its place in the field.
        server.Dispose();
        server = new TestServer(folder.FullName);

        Assert.Equal((3, 10), Single(server.Send("queryListById", ("listId", listId)).Data()));
    }

    [Theory]
    [MemberData(nameof(BadBodies))]
    public void A_bad_body_is_refused_and_changes_nothing(string path, (string, object?)[] members)
    {
        // Ann is a member already, so a bad upload or rejoin has a real row that it could spoil.
        var listId = Join("ann", 3, timer: 10).GetProperty("listId").GetString();
        var before = Wire.Contents(folder.FullName);
        var named = members.Select(member => member is ("listId", "x") ? ("listId", listId) : member).ToArray();

        Assert.Equal(400, server.Post(path, Wire.Body(named)).Status);
        // Compares what the whole folder holds, so a change in any table would show, not just one
        // in this list.
        Assert.Equal(before, Wire.Contents(folder.FullName));
    }

    public void Dispose()
    {
        // The server goes first, as its files may still be open and the folder could then not be
        // deleted.
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private static string Points(int stars, long timer) => $$"""{"starNum":{{stars}},"timer":{{timer}}}""";

    private static byte[] JoinBody(string userId, int stars, long timer, long start, long end) => Wire.Body(
        ("userId", userId), ("startTime", start), ("endTime", end), ("data", Points(stars, timer)));

    /// <summary>
    /// Fails unless the list has exactly one row, so it also checks that a rejoin added no second
    /// one.
    /// </summary>
    private static (int, long) Single(JsonElement list) => Points(Assert.Single(list.GetProperty("userArray").EnumerateArray()));

    private static (int, long) Points(JsonElement row) =>
        (row.GetProperty("starNum").GetInt32(), row.GetProperty("timer").GetInt64());

    /// <summary>
    /// Expects the join to succeed and fails the test otherwise. Refused joins are posted directly,
    /// as in the test of bad bodies.
    /// </summary>
    private JsonElement Join(string userId, int stars, long timer, long start = Start, long end = End)
    {
        var reply = JsonElement.Parse(server.Post("joinList", JoinBody(userId, stars, timer, start, end)).Text);
        Assert.Equal(1, reply.Code());
        return reply.Data();
    }

    /// <summary>
    /// Returns the whole reply unchecked, so that a test can look at the code of a refusal as well
    /// as of a success.
    /// </summary>
    private JsonElement Upload(string userId, string? listId, int stars, long timer) =>
        server.Send("saveDataToList", ("userId", userId), ("listId", listId), ("data", Points(stars, timer)));
}
