namespace Q.Framework.MatchGame;

// The board as last seen and the ages under its lines. The chat shows the board that the service kept until the server
// answers, and each age counts on from the server's time of its board by this device's clock: nothing is asked of the
// server for it.
public sealed partial class TeamViewModel
{
    private const float AgeTickSeconds = 1;

    private readonly VisionTimer.Handle ageTick = new();

    /// <summary>When the board shown came, by this device's clock.</summary>
    private DateTime boardSeenAt;

    /// <summary>The board last seen, and the lines waiting below it, at once; the ages count on while the chat shows.</summary>
    private void ShowLastBoard()
    {
        if (Service.LastBoard is { } board)
        {
            RefreshChatItems(board, scroll: true);
        }
        else
        {
            ShowChatRows(scroll: true);
        }

        VisionTimer.In(AgeTickSeconds, AgeRows, 0, ageTick);
    }

    /// <summary>The rows of a board just built: their ages count from when that board came.</summary>
    private void SeeBoardRows(TradeUnionJsonTeamMessageData board)
    {
        boardSeenAt = ReferenceEquals(board, Service.LastBoard) ? Service.LastBoardSeenAt : Clock.UtcNow;
        AgeRows();
    }

    private void AgeRows()
    {
        var held = Clock.UtcNow - boardSeenAt;
        foreach (var row in boardRows)
        {
            row.HoldFor(held);
        }
    }

    private void StopAges() => VisionTimer.Cancel(ageTick);
}
