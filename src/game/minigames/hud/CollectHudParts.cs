namespace EliminateModule;

/// <summary>Builds and holds the elements that the paper and the timed games' HUDs have in common.</summary>
public sealed class CollectHudParts
{
    private const float PrizeSize = 124;

    public readonly Button closeButton;
    public readonly Node targetBGRoot;
    public readonly Label targetText;
    public readonly Image targetProgress;
    public readonly Node targetIconTrans;
    public readonly Node topUiTrans;
    public readonly Node winAnimGo;
    public readonly Image winMaskImg;
    public readonly Node winIconTrans;
    public readonly Node winCenterTrans;
    public readonly Node winEffectGo;

    /// <param name="pieceArt">What is to be collected, at the bar's start.</param>
    /// <param name="prizeArt">What a full bar earns the hero, at its end.</param>
    public CollectHudParts(Node hud, Tint tint, string pieceArt, string prizeArt)
    {
        hud.Order = HudOrder.Panels;
        closeButton = hud.CloseButton(304, 584);
        targetBGRoot = hud.Plate(Tint.Cream, 690, 100);
        topUiTrans = targetBGRoot.Child("top");
        targetProgress = targetBGRoot.Bar(470, 54, x: -14, y: 5, tint: tint);
        targetText = targetProgress.Node.Parent!.OutlinedText(32, 300, y: 1);
        targetBGRoot.Icon(pieceArt, 70, -294, 5);
        targetIconTrans = targetBGRoot.Icon(prizeArt, PrizeSize, 276, 14).Node.Swaying();

        winAnimGo = hud.Child("win").Filling().Hidden();
        winAnimGo.Order = HudOrder.WinOverlay;
        winMaskImg = winAnimGo.Blocker(Color.Hex("#1b1030"));
        winCenterTrans = winAnimGo.Child("centre", 0, -60);
        winIconTrans = winAnimGo.Child("prize");
        winEffectGo = winIconTrans.Child("effect");
        winEffectGo.Rays(PrizeSize * 2.6f);
        winEffectGo.Sparkles(PrizeSize * 1.7f, PrizeSize * 1.7f).Rate = 12;
        winIconTrans.Icon(prizeArt, PrizeSize);
    }
}
