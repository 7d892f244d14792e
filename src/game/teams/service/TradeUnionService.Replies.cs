namespace Q.Framework.MatchGame;

// Reading replies. A text that cannot be read, or an accepted code without the data it promises, is no reply at all:
// taken for a refusal it would erase the player's team.
public sealed partial class TradeUnionService
{
    private static TReply? Read<TReply>(string? text)
        where TReply : TradeUnionJsonCode
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return RecordText.FromJson<TReply>(text);
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause) || cause is InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Null when no usable reply came; otherwise the data of an accepted code, or null data for a refusal.</summary>
    private static (bool Replied, T? Data) ReadData<T>(string? text, params int[] accepted)
        where T : class
    {
        var reply = Read<TradeUnionJson<T>>(text);
        if (reply is null)
        {
            return (false, null);
        }

        if (!accepted.Contains(reply.code))
        {
            return (true, null);
        }

        return reply.data is null ? (false, null) : (true, reply.data);
    }

    /// <summary>Whether the reply said done; null when none came.</summary>
    private static bool? ReadDone(string? text) =>
        Read<TradeUnionJsonCode>(text)?.code is { } code ? code == TradeUnionJsonCode.Done : null;

    /// <summary>Drops an answer that comes after the account changed.</summary>
    private Action<string?> Guarded(Action<string?> onReply)
    {
        var asked = session;
        return text =>
        {
            if (asked == session)
            {
                onReply(text);
            }
        };
    }

    private void TakeTeam(TradeUnionDetailInfo team)
    {
        team.memberList = SortTeamPlayers(team.memberList);
        CurrentTradeUnionInfo = team;
        playerManager.SetTradeUnionTeamId(team.teamId ?? "");
        KeepTeam();
        ChatOutbox.SeeTeam(team.teamId);
    }
}
