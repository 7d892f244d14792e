/*
 * Supplies the tip's three texts by language id and one close command; on hiding, the base class
 * finishes first and only then is the opener told, which lets a refused video request get its
 * answer.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Says that no video can be had just now.</summary>
public sealed class NoVideoTipsViewModel : WindowViewModel<NoVideoTipsViewModel>
{
    private const int TitleId = 1551;
    private const int TipId = 1552;
    private const int ContinueId = 1553;

    public string TitleText => this.GetLocalText(TitleId);

    public string TipText => this.GetLocalText(TipId);

    public string ContinueText => this.GetLocalText(ContinueId);

    public ICommand CloseCommand => Click(Close);

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }
}
