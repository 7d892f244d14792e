namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    /// <summary>Tests put a wheel on a table of their own in its place before its window is first opened.</summary>
    public LotteryService LotteryService { get; internal set; } = null!;
}
