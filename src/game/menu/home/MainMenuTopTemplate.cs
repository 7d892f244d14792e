/*
 * Assembles the lives and coins counters and returns the MainMenuTopView that binds them. The flag
 * withButtons decides whether the bar can be clicked: without it, both plus buttons, the settings
 * button and the video dot are null, and the view skips their bindings.
 */
namespace Q.Framework.MatchGame;

/// <summary>Builds the top bar along the upper edge of a screen-sized node.</summary>
public static class MainMenuTopTemplate
{
    private const float Row = -22;

    public static MainMenuTopView AddTo(Node parent, bool withButtons)
    {
        var bar = parent.Plate(Tint.Teal, Screen.Width + 60, 160, y: -32).Anchored(Anchors.Top);
        bar.Add(new HitArea());

        var lives = bar.Sliced("ui/well", 220, 56, -205, Row).Node;
        // Carries the count as its child and shares its place with the infinite heart; the
        // bindings show one of the two at a time.
        var finite = lives.Icon("items/life", 88, -98).Node;
        var coins = bar.Sliced("ui/well", 230, 56, 90, Row).Node;
        // Made before the view, because the video dot below hangs on this button and is left out
        // with it.
        var coinButton = withButtons ? PlusButton(coins) : null;
        var gifts = lives.Badge(x: -62, y: 30, size: 36);
        return bar.Add(new MainMenuTopView
        {
            LifeMenu_finite = finite,
            LifeMenu_Count = finite.OutlinedText(36, 60, y: 3, tint: Tint.Red),
            LifeMenu_Infinite = lives.Icon("items/life_infinite", 88, -98).Node,
            LifeMenu_Descr = lives.OutlinedText(30, 124, x: 10, y: 1),
            LifeMenu_Time = lives.OutlinedText(30, 124, x: 10, y: 1),
            LifeMenu_Tip = gifts.Node.Parent!,
            LifeMenu_TipNum = gifts,
            CoinMenu_Icon = coins.Icon("items/coin", 78, -104).Node,
            CoinMenu_Count = coins.OutlinedText(32, 136, x: 8, y: 1),
            LifeMenu_AddBtn = withButtons ? PlusButton(lives) : null,
            CoinMenu_AddBtn = coinButton,
            shopVideoTipGo = coinButton?.Node.Icon("ui/badge#red", 28, x: 128, y: 22).Node,
            SetBtn = withButtons ? bar.TileButton("ui/icon_gear", Tint.Blue, 80, 300, Row) : null,
        });
    }

    /// <summary>The whole counter is the button; the plus shows it.</summary>
    private static Button PlusButton(Node counter)
    {
        counter.Icon("ui/round#green", 60, -6).Node.Anchored(Anchors.Right).Icon("ui/icon_plus", 40, y: 3);
        return counter.Add(new Button { Slack = 24 });
    }
}
