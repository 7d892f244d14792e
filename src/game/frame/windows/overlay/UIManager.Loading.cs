namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>Gives null when the overlay is already displaying. Callers use <see cref="LoadingService"/>.</summary>
    public LoadingViewModel? OpenLoadingWindow(Color maskColor) =>
        Open<LoadingWindow, LoadingViewModel>(UIWindowNameType.LoadingWindow, vm => vm.Begin(maskColor));
}
