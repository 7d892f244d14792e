using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>A yes/no question. The first click answers it, and the close button counts as no.</summary>
public sealed partial class RecogniseViewModel : WindowViewModel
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

    public override void ReleaseOpener() => OnSelectOnCallback?.Invoke(false);

    private void OnClickSureBtn() => Answer(true);

    private void OnClickClose() => Answer(false);

    private void Answer(bool isYes)
    {
        Close();
        OnSelectOnCallback?.Invoke(isYes);
    }
}
