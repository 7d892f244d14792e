/*
 * Checks who the ranking lists, in what order, and that a row names its player by the MD5 digest
 * of the id. Each test fills its own TestServer through Save and reads the rows back with Ranking.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Server.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly TestServer server = new();

    [Fact]
    public void The_ranking_lists_the_best_fifty_players_by_digest()
    {
        Assert.Empty(server.Ranking());
        for (var level = 1; level <= 60; level++)
        {
            var id = $"secret-{level}";
            server.Save(id, $$"""{"1":"secret-account","2":"{{id}}","4":"Ann","5":null,"6":{{level}}}""");
        }

        // With its "2" overwritten by something other than its id, secret-60 is missing from the
        // rows expected below, while secret-1 rises from level 1 to 99. That leaves 99 and then 59
        // down to 11, fifty rows.
        server.Save("secret-60", """{"2":"another-device"}""");
        server.Save("secret-1", """{"6":99}""");

        var rows = server.Ranking();
        Assert.Equal($$"""{"1":"{{MatchGameUtil.GetMD5Str("secret-1")}}","4":"Ann","5":"","6":"99"}""", rows[0].GetRawText());
        Assert.Equal(
            Enumerable.Range(11, 49).Reverse().Select(level => $"{level}"), rows[1..].Select(row => $"{row.GetProperty("6")}"));
    }

    [Fact]
    public void Ids_that_differ_only_outside_ascii_are_two_players_and_an_ascii_ids_digest_stays()
    {
        // An ASCII encoding would turn both üü and éé into ?? and give them one digest. Levels 10
        // down to 7 make the ranking follow the order of this array.
        string[] ids = ["üü", "éé", "abc", "桃"];
        foreach (var (id, level) in ids.Select((id, index) => (id, 10 - index)))
        {
            server.Save(id, $$"""{"6":{{level}}}""");
        }

        var digests = server.Ranking().Select(row => row.GetProperty("1").GetString()).ToArray();
        Assert.Equal(ids.Select(id => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(id)))), digests);
        Assert.Equal(ids.Select(MatchGameUtil.GetMD5Str), digests);

        // The digest of "abc" given with MD5 itself.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", digests[2]);
    }

    public void Dispose() => server.Dispose();
}
