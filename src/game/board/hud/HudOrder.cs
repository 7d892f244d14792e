namespace EliminateModule;

/// <summary>
/// Sort orders of the level screen. Its canvas is sorted together with the board, so that pieces in flight
/// (<see cref="EliminateConst.FLY_ITEM_LAYER"/>) pass over the panels they land on.
/// </summary>
public static class HudOrder
{
    public const int Backdrop = -8000;
    public const int Panels = 1000;
    public const int Gifts = 19000;
    public const int WinOverlay = 20000;
    public const int Mascot = 21000;
    public const int Settings = 22000;
    public const int PropMask = 23000;
    public const int TutorialShade = 24000;
    public const int Tutorial = 25000;
    public const int Banners = 26000;
}
