using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>A yes/no question. The first click answers it, after the window is asked to hide; close counts as no.</summary>
public abstract partial class YesNoViewModel : WindowViewModel
{
    private const int TitleId = 2401;
    private const int YesId = 2403;
    private const int NoId = 2404;

    public string Title => this.GetLocalText(TitleId);

    public string YesBtnText => this.GetLocalText(YesId);

    public string NoBtnText => this.GetLocalText(NoId);

    [ObservableProperty]
    public partial string TipText { get; set; } = "";

    public Action<bool>? OnSelectOnCallback { get; set; }

    public ICommand YesCommand => Click(OnClickSureBtn);

    public ICommand NoCommand => Click(OnClickClose);

    public ICommand CloseCommand => Click(OnClickClose);

    /// <summary>A window that never loaded answers no, so that whoever asked takes clicks again.</summary>
    public override void ReleaseOpener() => OnSelectOnCallback?.Invoke(false);

    public void OnClickSureBtn() => Answer(true);

    public void OnClickClose() => Answer(false);

    private void Answer(bool isYes)
    {
        Close();
        OnSelectOnCallback?.Invoke(isYes);
    }
}
