namespace Q.Framework.MatchGame;

/// <summary>The overlay that covers a wait for an answer from outside.</summary>
public sealed partial class LoadingViewModel : WindowViewModel
{
    [ObservableProperty]
    public partial Color MaskColor { get; set; }

    /// <summary>A close was asked for, perhaps before the window was there to hear it.</summary>
    public bool IsLoadingFinish { get; private set; }

    /// <summary>Forgets a close that came after something else had hidden the overlay.</summary>
    public void Begin(Color maskColor) => (MaskColor, IsLoadingFinish) = (maskColor, false);

    public void TriggerHideListener()
    {
        IsLoadingFinish = true;
        HideRequest.Raise();
    }

    public override void Hide() => IsLoadingFinish = false;
}
