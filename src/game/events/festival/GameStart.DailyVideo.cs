namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    private DailyVideoData? dailyVideoData;

    /// <summary>What the festival's daily boxes hold, read the first time their window opens.</summary>
    public DailyVideoData DailyVideoData => dailyVideoData ??= LoadTable<DailyVideoData>();
}
