namespace Q.Framework.MatchGame;

/// <summary>Sort orders on the overlay: where the stack of windows begins, and what has a fixed place above it.</summary>
public static class WindowOrder
{
    /// <summary>The highest order of anything that belongs under the windows.</summary>
    public const int Floor = 50;

    public const int GameLoading = 1000;
    public const int Launch = 2000;
    public const int Consent = 2100;
    public const int LoadingOverlay = 3000;
    public const int Toast = 4000;
}
