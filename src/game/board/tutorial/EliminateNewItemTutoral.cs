/*
 * Presents a new item on a card with a title, a tip and the wave's own text. InitialUI must run
 * first, because it stores the resource manager that both showing and hiding use. ShowTutoral then
 * takes an item instance from that manager, and HideTutoral gives it back.
 */
namespace EliminateModule;

/// <summary>The card that presents a new kind of item.</summary>
public sealed class EliminateNewItemTutoral : Component, IEliminateTutoralMask
{
    private const int TitleId = 1509;
    private const int TipsId = 1510;
    private const float PauseSeconds = 0.5f;

    public required Label titleText;
    public required Label tipsText;
    public required Node newItemParent;
    public required Node dialog;
    public required Label info;

    public Func<int, string>? GetLanguageFunc;

    private EliminateResourceManager resource = null!;
    private Node? newItemGo;

    protected override bool Ticks => false;

    public void InitialUI(EliminateResourceManager resources)
    {
        resource = resources;
        // The text set when the card was built stays if there is no language function or it
        // returns null.
        titleText.Text = GetLanguageFunc?.Invoke(TitleId) ?? titleText.Text;
        tipsText.Text = GetLanguageFunc?.Invoke(TipsId) ?? tipsText.Text;
    }

    public Steps ShowTutoral(ShowTutoralData data)
    {
        yield return Wait.Seconds(PauseSeconds);
        Node.Active = true;
        dialog.Active = data.textContent.Length > 0;
        info.Text = data.textContent;
        newItemGo = resource.GetTutoralItemInstance(data.newItemType);
        // The reset comes after the change of parent, so that it applies to the place under the
        // new parent.
        newItemGo?.SetParent(newItemParent);
        newItemGo?.ResetTransform();
        yield return Wait.Seconds(PauseSeconds);
    }

    public void HideTutoral()
    {
        Node.Active = false;
        resource.ReleaseInstance(newItemGo);
        newItemGo = null;
    }
}
