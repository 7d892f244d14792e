/*
 * Shows the pass's coin bank through plain properties that a caller sets, and plays its two
 * animations as routines. ShowCoins sets the fill and the number at once, while FillTo moves both
 * over time. PlayCoinFlyAnim sends pooled coins along one shared curve and only touches the coins,
 * so the caller has to run FillTo itself for the bar to rise.
 */
namespace Q.Framework.MatchGame;

/// <summary>The pass's coin bank under the track: how full it is, whether it is open, and the coins that fly into it.</summary>
public sealed class CandyPassBonusBankView : Component
{
    public const int TitleId = 1220;

    private const int ClosedTipId = 1221;
    private const int ClosedPremiumTipId = 1222;
    private const int OpenTipId = 1223;
    private const int OpenPremiumTipId = 1224;
    private const int CoinCount = 10;
    private const float LaunchGap = 0.08f;
    private const float FlightSeconds = 0.5f;

    /// <summary>How far the coins' arc rises over the higher end, in world units.</summary>
    private const float ArcHeight = 1.6f;

    public required Label titleText;
    public required Label tipText;
    public required Node iconTrans;
    public required Image fillAmount;
    public required Label fillValueText;
    public required Node lockGo;
    public required Node maskGo;
    public required Node coinFlyParentGo;
    /// <summary>
    /// Makes a new coin; called only when the pool has none to lend.
    /// </summary>
    public required Func<MainMenuFlyAnimItem> coinFlyItemGo;
    public required Node coinFlyStartPoint;

    /// <summary>
    /// Coins launched in the current run, held here until the whole run has ended and they go back
    /// to the pool.
    /// </summary>
    private readonly List<MainMenuFlyAnimItem> showCoinFlyItemList = [];
    private readonly Queue<MainMenuFlyAnimItem> coinFlyItemPool = [];

    public string TitleStr
    {
        get => titleText.Text;
        set => titleText.Text = value;
    }

    public string TipStr
    {
        get => tipText.Text;
        set => tipText.Text = value;
    }

    public float FillAmount
    {
        get => fillAmount.FillAmount;
        set => fillAmount.FillAmount = value;
    }

    public string FillValue
    {
        get => fillValueText.Text;
        set => fillValueText.Text = value;
    }

    public bool MaskGoVisible
    {
        get => maskGo.Active;
        set => maskGo.Active = value;
    }

    public bool LockGoVisible
    {
        get => lockGo.Active;
        set => lockGo.Active = value;
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    protected override bool Ticks => false;

    /// <summary>
    /// A closed bank has one tip for premium players and one for the rest. Once open, only the
    /// premium tip is a format, filled with the two exchange figures.
    /// </summary>
    public static string TipFor(bool isOpen, bool isPremium) => isOpen switch
    {
        true when isPremium => string.Format(
            GameStart.Instance.LanguageService.GetLocalText(OpenPremiumTipId),
            MatchGameConst.CandyPassCollectCoinTargetToCoinNum,
            MatchGameConst.CandyPassTargetCollectCoin),
        true => GameStart.Instance.LanguageService.GetLocalText(OpenTipId),
        false => GameStart.Instance.LanguageService.GetLocalText(isPremium ? ClosedPremiumTipId : ClosedTipId),
    };

    /// <summary>Shows a number of coins out of the bank's limit.</summary>
    public void ShowCoins(int coins)
    {
        FillValue = $"{coins}/{MatchGameConst.CandyPassMaxCollectCoinNum}";
        // The cast keeps the division from being done in whole numbers, which would give 0 for
        // anything short of the limit.
        FillAmount = (float)coins / MatchGameConst.CandyPassMaxCollectCoinNum;
    }

    /// <summary>Tweens the fill to a share of the limit, the number following.</summary>
    public Steps FillTo(float share, float seconds)
    {
        // Starts from the fill now on show, so set that first if the bar must rise from elsewhere.
        // The number is cut to a whole coin: at a limit of 300, a fill of 0.499 reads 149.
        Tweens.Float(FillAmount, share, seconds, value =>
        {
            FillAmount = value;
            FillValue = $"{(int)(value * MatchGameConst.CandyPassMaxCollectCoinNum)}/{MatchGameConst.CandyPassMaxCollectCoinNum}";
        }, this);
        // Lasts as long as the tween, so a routine waiting on this one goes on when the bar has
        // arrived.
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Ten coins arc from under the bar into the bank, a little apart.</summary>
    public Steps PlayCoinFlyAnim(Sprite? icon)
    {
        coinFlyParentGo.Active = true;
        var (start, end) = (coinFlyStartPoint.WorldPosition, iconTrans.WorldPosition);
        var corner = new Vector2(0.8f * (start.X + end.X), Math.Max(start.Y, end.Y) + ArcHeight);
        // Both ends are read once, so coins keep to this path even if the bar or bank moves during
        // the run.
        var path = EliminateModule.Bezier.BezierPath(start, corner, end, out _);
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = coinFlyItemPool.TryDequeue(out var pooled) ? pooled : coinFlyItemGo();
            // The coin is hidden before it changes parent, so it isn't seen at its old place
            // before being moved to the start.
            coinFlyParentGo.Adopt(coin.Node.Hidden()).SiblingIndex = 0;
            showCoinFlyItemList.Add(coin);
            (coin.Node.WorldPosition, coin.IconSprite, coin.Node.Active) = (start, icon, true);
            coin.MoveToTarget(path, FlightSeconds, null);
            yield return Wait.Seconds(LaunchGap);
        }

        // The last coin left one launch gap ago, so a full flight time is enough for it to land.
        // The run takes about 1.3 seconds: 10 gaps of 0.08 and 0.5 more.
        yield return Wait.Seconds(FlightSeconds);
        foreach (var coin in showCoinFlyItemList)
        {
            coin.Node.Active = false;
            coinFlyItemPool.Enqueue(coin);
        }

        // Without this, the next run would put the same coins into the pool twice, and one coin
        // could be lent out for two flights.
        showCoinFlyItemList.Clear();
        coinFlyParentGo.Active = false;
    }
}
