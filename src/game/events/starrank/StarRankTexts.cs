namespace Q.Framework.MatchGame;

/// <summary>The ids of the competition's texts.</summary>
public static class StarRankTexts
{
    public const int Title = 1801;
    public const int NoCountdown = 1802;
    public const int Continue = 1803;
    public const int RewardTip = 1804;
    public const int MyRankTitle = 1805;
    public const int MyRewardTitle = 1806;
    public const int Teaser = 1807;
    public const int NewPlayerTitle = 1811;
    public const int ClaimMilestone = 1812;
    public const int FestivalTitle = 1259;
    public const int EndsIn = 1824;
    public const int NextIn = 1825;
    public static readonly int[] Rules = [1808, 1809, 1810, 1051];

    // A festival competition counts shells, and its teaser and rules say so.
    public const int FestivalTeaser = 1821;
    public static readonly int[] FestivalRules = [1822, 1823, 1810, 1051];

    public static string TitleOf(bool isFestival) => Text(isFestival ? FestivalTitle : Title);

    public static string TeaserOf(bool isFestival) => Text(isFestival ? FestivalTeaser : Teaser);

    public static string RuleOf(bool isFestival, int index) => Text((isFestival ? FestivalRules : Rules)[index]);

    public static string Text(int id) => GameStart.Instance.LanguageService.GetLocalText(id);

    /// <summary>The running phase's time left, or "complete" outside the collect and reward phases.</summary>
    public static string Countdown(StarRankService service) => service.PhaseCountdownText(Text(NoCountdown));

    /// <summary>What the countdown counts to: this contest's end while it collects, the next one's start after it.</summary>
    public static string CountdownCaption(StarRankService service) =>
        service.IsOpenCollect ? Text(EndsIn) : service.IsOpenReward ? Text(NextIn) : "";
}
