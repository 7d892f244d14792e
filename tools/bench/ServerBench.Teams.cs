using System.Text.Json;
using Tallowmere.Server;

namespace Tallowmere.Tools;

// A full team's chat: every post answers the board, which holds as many messages as the server keeps.
internal static partial class ServerBench
{
    private const int ChatRuns = 300;
    private const int TeamSize = 30;

    // What the server keeps of a board, so that every post also pushes the oldest message out.
    private const int BoardHistory = 50;

    private static IEnumerable<(string, double)> MeasureTeamChat(GameServer server, Func<string, byte[], Task> post)
    {
        var team = Handle(server, MatchGameConst.CreateTeamWebURL, new
        {
            project = 1,
            platform = 2,
            userId = "player-0",
            logo = "100",
            name = "Bench",
            description = "A full team",
            status = 1,
            minJoinLevel = 0,
            country = "NZ",
            data = "",
        });
        var teamId = team.GetProperty("data").GetProperty("teamId").GetString();
        for (var member = 1; member < TeamSize; member++)
        {
            Handle(server, MatchGameConst.JoinTeamWebURL, new { project = 1, platform = 2, userId = $"player-{member}", teamId });
        }

        var line = 0;
        object ChatOf() => new
        {
            project = 1,
            platform = 2,
            userId = $"player-{line % TeamSize}",
            content = $"Line {line++} of the chat, about as long as players write them",
        };
        for (var message = 0; message < BoardHistory; message++)
        {
            Handle(server, MatchGameConst.ChatInTeamWebURL, ChatOf());
        }

        var chat = Gauge.MedianMilliseconds(
            () => post(MatchGameConst.ChatInTeamWebURL, JsonSerializer.SerializeToUtf8Bytes(ChatOf())).Wait(), ChatRuns);
        return [("server_team_chat_ms", chat)];
    }
}
