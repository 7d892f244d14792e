using Microsoft.Data.Sqlite;
using static Tallowmere.Server.Tests.TeamCalls;

namespace Tallowmere.Server.Tests;

/// <summary>A server's file as months of play leave it: many saves, the ranking, a team with its board and mails.</summary>
public sealed class LivedInFile : IDisposable
{
    public const int Players = 300;

    // A save of a player well into the map weighs about two kilobytes.
    private const int FilledRecords = 30;
    private const int RecordLetters = 60;
    private const int MostLevel = 200;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    public LivedInFile()
    {
        using var server = new TestServer(folder.FullName);
        for (var player = 0; player < Players; player++)
        {
            var records = Enumerable.Range(10, FilledRecords).Select(kind => $"\"{kind}\":\"{new string('r', RecordLetters)}\"");
            var level = player % MostLevel;
            server.Save(PlayerId(player), $$"""{"4":"Player {{player}}","5":"3","6":{{level}},{{string.Join(',', records)}}}""");
        }

        var teamId = server.Create(PlayerId(199), "Moss Haven");
        foreach (var member in Enumerable.Range(0, 6))
        {
            server.Join(PlayerId(member), teamId);
        }

        var help = server.AskForHelp(PlayerId(0));
        server.Give(PlayerId(1), help);
        server.Done("chatInTeam", ("userId", PlayerId(2)), ("content", "Good luck on the bridge levels"));
    }

    public static string PlayerId(int player) => $"player-{player}";

    /// <summary>A copy of the file of its own in a new folder.</summary>
    public string CopyTo(DirectoryInfo into)
    {
        var copy = Path.Combine(into.FullName, "server.db");
        File.Copy(Path.Combine(folder.FullName, "server.db"), copy);
        return copy;
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }
}
