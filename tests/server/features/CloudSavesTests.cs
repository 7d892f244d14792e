/*
 * Checks how the server keeps saves posted to saveUserInfo: which bodies it refuses, how members
 * merge into one record, what it tells about versions, lineages and zones, and how large a record
 * may grow. xUnit makes a new instance for each test case, so each starts with a TestServer of its
 * own, which Dispose closes. Tests that need the answer's version go through the private Save
 * helper; the outcome is read back with RecordOf, Ranking or queryUserInfo. Most JSON is compared
 * as raw text, so member order and spacing count.
 */
using System.Text;
using System.Text.Json;
using Xunit.Abstractions;
using static Q.Framework.MatchGame.KnapsackItemType;

namespace Tallowmere.Server.Tests;

public sealed class CloudSavesTests(ITestOutputHelper output) : IDisposable
{
    // Far beyond what a player can reach: so many levels, events and rewards, and texts this long.
    private const int Levels = 1000;
    private const int Events = 200;
    private const int Rewards = 100;
    /// <summary>
    /// FillEveryField cuts 32 characters from a text of this length, so a value below 32 would make
    /// it throw.
    /// </summary>
    private const int TextLength = 100;

    private readonly TestServer server = new();

    /// <summary>
    /// The rows write ' for a double quote, so \\' reaches the server as \", an escaped quote
    /// inside the data string. Data has to be a string that itself holds a JSON object, which is
    /// why a bare {'6':9} is among the refused. Zones of 961 and -961 are refused, while the zone
    /// test below has -960 accepted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}'")]
    [InlineData("{'userId':'ann','data':'{\\'6\\':9}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'','data':'{\\'6\\':9}'}")]
    [InlineData("{'project':1,'platform':2,'userId':7,'data':'{\\'6\\':9}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'\\ud800','data':'{\\'6\\':9}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':{'6':9}}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'[9]'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':\\'high\\'}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9,\\'4\\':{}}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9,\\'nick\\':\\'a\\'}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','upload':'a'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':-1,'upload':'a'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':'1','upload':'a'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':1.5,'upload':'a'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0,'upload':'a b'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0,'upload':''}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0,'upload':'a','lineage':7}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','zone':60}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0,'upload':'a','zone':961}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0,'upload':'a','zone':-961}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0,'upload':'a','zone':'60'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0,'upload':'a','zone':1.5}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}','version':0,'upload':'a','zone':null}")]
    public void A_malformed_save_is_refused_and_changes_nothing(string body)
    {
        // A good save comes first, so that a refused body that still wrote something would show as
        // another level or, under another id, as a second ranking row.
        server.Save("ann", """{"6":3}""");

        Assert.Equal(400, server.Post("saveUserInfo", Encoding.UTF8.GetBytes(body.Replace('\'', '"'))).Status);
        Assert.Equal("""{"6":3}""", server.RecordOf("ann"));
        Assert.Single(server.Ranking());
    }

    /// <summary>
    /// One record, uploads that name the version they build on: laid over that one only, a send again after a lost
    /// answer told done, and one that builds on an older version told what changed since, with nothing laid.
    /// </summary>
    [Fact]
    public void An_upload_is_laid_only_over_the_version_it_builds_on_and_is_otherwise_told_what_changed_since()
    {
        var first = Save("ann", """{"6":3,"4":"Ada"}""", version: 0, upload: "u1");
        var (lineage, v1) = (first.Lineage, first.Number);
        Assert.Equal((1, 1L), (first.Code, v1));

        // Data equal to the record changes nothing, so the number stays at 1 even though the
        // upload's name is new.
        Assert.Equal((1, v1), Result(Save("ann", """{"6":3,"4":"Ada"}""", v1, "u2", lineage)));
        var second = Save("ann", """{"6":4,"4":"Ada"}""", v1, "u3", lineage);
        Assert.Equal((1, v1 + 1), Result(second));
        // The repeated name u3 is answered as done with number 2, although the version it names is
        // one behind by now. A new name at that same version gets 109, as b1 does below.
        Assert.Equal((1, v1 + 1), Result(Save("ann", """{"6":4}""", v1, "u3", lineage)));

        // Another device that stood at the first version: nothing of it is laid.
        var behind = Save("ann", """{"6":3,"4":"Bea","10":"x"}""", v1, "b1", lineage);
        Assert.Equal((109, v1 + 1), Result(behind));
        // Only kind 6 changed after the first version, so it alone comes back; "Ada" dates from
        // that version and is left out.
        Assert.Equal("""{"6":4}""", behind.Changed);
        Assert.Equal("""{"6":4,"4":"Ada"}""", server.RecordOf("ann"));

        // Of another lineage, or none, it is told the whole record; an older game's upload is laid whatever came.
        Assert.Equal("""{"6":4,"4":"Ada"}""", Save("ann", """{"6":1}""", v1 + 1, "c1", "other").Changed);
        Assert.Equal((1, v1 + 2), Result(Save("ann", """{"4":"Cy"}""", version: null, upload: null)));
        var query = server.Call("queryUserInfo", "ann");
        Assert.Equal(v1 + 2, query.GetProperty("version").GetProperty("number").GetInt64());
        // Each kind carries the number at which it last changed: 6 at the second version, 4 at the
        // third, when "Cy" replaced "Ada".
        Assert.Equal("""{"6":2,"4":3}""", query.GetProperty("version").GetProperty("kinds").GetRawText());
    }

    /// <summary>
    /// Each kind keeps the zone of the upload that last changed it, and none after an upload that named none; the zones go
    /// with the kinds' numbers, in the copy and in the answer of an upload that is not in step, and with no other answer.
    /// </summary>
    [Fact]
    public void Each_kind_keeps_the_zone_of_the_upload_that_last_changed_it_and_is_told_it_with_its_number()
    {
        var first = Save("ann", """{"6":3,"4":"Ada","10":"x"}""", version: 0, upload: "u1", zone: 540);
        // Only 6 differs from the record, so only 6 moves to number 2 and zone -960. Kind 10 is
        // sent with its old value and keeps number 1 and zone 540.
        var second = Save("ann", """{"6":4,"10":"x"}""", first.Number, "u2", first.Lineage, zone: -16 * 60);
        Assert.Equal((1, 1), (first.Code, second.Code));
        // The lineage cannot be known beforehand, so a fixed word takes its place. The exact text
        // then shows that an upload that was laid is told no kinds or zones.
        Assert.Equal("""{"lineage":"LINEAGE","number":2}""", second.Told.Replace(first.Lineage, "LINEAGE"));
        // Sent again with zone 60, u2 gets the same answer, and the -960 expected below shows that
        // the 60 was not kept.
        Assert.Equal(second.Told, Save("ann", """{"6":4}""", first.Number, "u2", first.Lineage, zone: 60).Told);

        var behind = Save("ann", """{"6":5}""", first.Number, "b1", first.Lineage, zone: 0);
        Assert.Equal(109, behind.Code);
        Assert.Equal("""{"6":2,"4":1,"10":1}""", Member(behind.Told, "kinds"));
        Assert.Equal("""{"6":-960,"4":540,"10":540}""", Member(behind.Told, "zones"));

        // This save names no zone, so the one kind it changes, 4, loses its 540, and the copy
        // lists zones for 6 and 10 alone.
        Assert.Equal(1, Save("ann", """{"4":"Bea"}""", version: null, upload: null).Code);
        var query = server.Call("queryUserInfo", "ann").GetProperty("version");
        Assert.Equal("""{"6":-960,"10":540}""", query.GetProperty("zones").GetRawText());
    }

    [Fact]
    public void Concurrent_partial_saves_lose_no_member_and_an_id_is_only_ever_a_value()
    {
        const string Id = "'; DROP TABLE saves; --{0}";

        // Thirty-two saves at once, each with a kind of its own from 0 to 31. If two of them
        // merged into the same old record and both wrote it back, one member would be lost and the
        // count below would fall short.
        Parallel.For(0, 32, kind => server.Save(Id, $$"""{"{{kind}}":"{{kind}}"}"""));

        Assert.Equal(32, server.Call("queryUserInfo", Id).GetProperty("data").GetPropertyCount());
        // Pasted into a quoted SQL condition, this id would match every row; as a value it names
        // no record.
        Assert.Null(server.RecordOf("' OR ''='"));
    }

    [Fact]
    public void A_record_is_bounded_member_by_member_and_as_a_whole()
    {
        // With its quotes, each such text is as large as a member may be.
        var largest = new string('a', RecordMap.MaxMemberBytes - 2);
        int Save(string data) => server.Post("saveUserInfo", TestServer.Body("ann", data)).Status;

        // One character past the largest text. The small member 6 is refused along with it, so no
        // record comes into being.
        Assert.Equal(413, Save($$"""{"6":1,"10":"{{largest}}a"}"""));
        Assert.Null(server.RecordOf("ann"));

        // TakeWhile goes on saving kinds from 10 upwards until the first refusal, so this is how
        // many of the largest members the record took.
        var kept = Enumerable.Range(10, 5).TakeWhile(kind => Save($$"""{"{{kind}}":"{{largest}}"}""") == 200).Count();
        // One fewer than the plain quotient, since keys, colons, commas and braces need room in
        // the record as well.
        Assert.Equal(RecordMap.MaxBytes / RecordMap.MaxMemberBytes - 1, kept);
        var full = server.RecordOf("ann");
        // The new value of 6 would fit by itself, but the save is taken or refused as a whole, so
        // 6 keeps what it had.
        Assert.Equal(413, Save($$"""{"6":2,"20":"{{largest}}"}"""));
        Assert.Equal(full, server.RecordOf("ann"));

        // A record that has reached the cap may still shrink, and then grow again.
        Assert.Equal(200, Save("""{"10":"small"}"""));
        Assert.Equal(200, Save($$"""{"6":2,"20":"{{largest}}"}"""));
        // Splitting at the largest text gives one piece more than its occurrences. Kind 10 gave
        // one up and 20 added one, so the number is the same as before.
        Assert.Equal(kept, server.RecordOf("ann")!.Split(largest).Length - 1);
    }

    [Fact]
    public void A_full_save_is_far_below_the_caps()
    {
        var player = new TestPlayer(Level: Levels)
        {
            Coins = int.MaxValue,
            Items = Enum.GetValues<KnapsackItemType>()
                .Where(type => type is >= PreBomb and <= InWindmill or >= InfinitePreBomb and <= InfinitePreSame)
                .ToDictionary(type => type, _ => 999_999),
            Edit = FillEveryField,
        };
        using var game = TestGame.As(player);
        // The record comes from the game's own serializer, so the measured size follows the real
        // format and not a sample written by hand.
        var record = PlayerData.ToDataString(game.Player.PlayerData);

        server.Save("ann", record);
        var stored = server.RecordOf("ann")!;
        var largest = JsonElement.Parse(stored).EnumerateObject().Max(member => member.Value.GetRawText().Length);
        output.WriteLine($"A full save weighs {Encoding.UTF8.GetByteCount(stored)} bytes, its largest member {largest}");
        // The margin is a factor of 16: a much lower cap or a much heavier format fails here, even
        // for this exaggerated player.
        Assert.True(Encoding.UTF8.GetByteCount(stored) < RecordMap.MaxBytes / 16);
        Assert.True(largest < RecordMap.MaxMemberBytes / 16);
    }

    public void Dispose() => server.Dispose();

    private static (int Code, long Number) Result(Saved saved) => (saved.Code, saved.Number);

    private static string Member(string json, string name) => JsonElement.Parse(json).GetProperty(name).GetRawText();

    /// <summary>
    /// Posts one save and reads the version in its answer. A null version leaves out version,
    /// lineage and upload together, as an older game's upload does, while a null lineage beside a
    /// version is sent as JSON null. The zone is added independently of them. An answer without a
    /// version makes GetProperty throw, so use this only where one is expected.
    /// </summary>
    private Saved Save(string userId, string data, long? version, string? upload, string? lineage = null, int? zone = null)
    {
        var members = new Dictionary<string, object?> { ["project"] = 1, ["platform"] = 2, ["userId"] = userId, ["data"] = data };
        if (version is not null)
        {
            (members["version"], members["lineage"], members["upload"]) = (version, lineage, upload);
        }

        if (zone is not null)
        {
            members["zone"] = zone;
        }

        var body = JsonSerializer.SerializeToUtf8Bytes(members);
        var reply = JsonElement.Parse(server.Post("saveUserInfo", body).Text);
        var told = reply.GetProperty("version");
        // The answer's data counts as changed members only if it is an object; when absent or of
        // another kind it becomes null.
        var changed = reply.TryGetProperty("data", out var member) && member.ValueKind == JsonValueKind.Object
            ? member.GetRawText()
            : null;
        return new(
            reply.GetProperty("code").GetInt32(), told.GetProperty("lineage").GetString()!, told.GetProperty("number").GetInt64(),
            changed, told.GetRawText());
    }

    /// <param name="Told">The answer's version as it came.</param>
    private sealed record Saved(int Code, string Lineage, long Number, string? Changed, string Told);

    /// <summary>
    /// Works by reflection on the Player records, so a field added to one of them is filled without
    /// a change here, as long as its type is among those handled below.
    /// </summary>
    private static void FillEveryField(PlayerData data)
    {
        var text = new string('x', TextLength);
        (data.userNick, data.userHeadUrl, data.account_id) = (text, text, text);
        (data.userSpendMoney, data.buyRemoveAds) = (int.MaxValue, true);
        // Each of these fields must already hold an object, since a null would throw at GetType in
        // the loop. The three types left out are not touched by that loop.
        var records = typeof(PlayerData).GetFields()
            .Where(field => field.FieldType.Name.StartsWith("Player", StringComparison.Ordinal) && field.FieldType.IsClass)
            .Select(field => field.GetValue(data)!)
            .Where(record => record is not (PlayerLevelScoreData or PlayerKnapasackData or PlayerTrackEventRecordData));
        foreach (var record in records)
        {
            foreach (var field in record.GetType().GetFields())
            {
                // Chooses by the present value, not the declared type: a null gets the text, and
                // SetValue throws if the field cannot hold a string, as with a null list. The
                // lowest numbers are written because their sign makes them longer: -2147483648 has
                // 11 characters, 2147483647 has 10.
                field.SetValue(record, field.GetValue(record) switch
                {
                    int => int.MinValue,
                    long => long.MinValue,
                    bool => true,
                    DateTime => DateTime.MaxValue,
                    List<int> => Enumerable.Range(0, Rewards).ToList(),
                    _ => text,
                });
            }
        }

        // The index after the 32 shared characters keeps the keys apart, as ToDictionary throws on
        // a duplicate. With 200 events the keys are 33 to 35 characters long.
        data.userTrackEventRecord.record = Enumerable.Range(0, Events).Select(index => $"{text[..32]}{index}").ToDictionary(
            key => key,
            key => new TrackEventRecordData { eventKey = key, trackTimes = int.MaxValue, trackDateTicks = long.MaxValue });
    }
}
