using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Whether to leave the team. The first click answers, after the window is asked to hide; close means no.</summary>
public sealed partial class TeamSureViewModel : WindowViewModel
{
    private const int TitleId = 2401;
    private const int TipId = 2402;
    private const int YesId = 2403;
    private const int NoId = 2404;

    public string Title => this.GetLocalText(TitleId);

    public string TipText => this.GetLocalText(TipId);

    public string YesBtnText => this.GetLocalText(YesId);

    public string NoBtnText => this.GetLocalText(NoId);

    public Action<bool>? OnSelectOnCallback { get; set; }

    public ICommand YesCommand => Click(() => Answer(true));

    public ICommand NoCommand => Click(() => Answer(false));

    public ICommand CloseCommand => Click(() => Answer(false));

    /// <summary>A window that never loaded answers no, so that the detail panel takes clicks again.</summary>
    public override void ReleaseOpener() => OnSelectOnCallback?.Invoke(false);

    private void Answer(bool isYes)
    {
        Close();
        OnSelectOnCallback?.Invoke(isYes);
    }
}
