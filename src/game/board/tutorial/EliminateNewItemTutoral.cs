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
    public required Label info;

    private EliminateResourceManager resource = null!;
    private Node? newItemGo;

    protected override bool Ticks => false;

    public void InitialUI(EliminateResourceManager resources, Func<int, string>? getText)
    {
        resource = resources;
        titleText.Text = getText?.Invoke(TitleId) ?? "";
        tipsText.Text = getText?.Invoke(TipsId) ?? "";
    }

    public Steps ShowTutoral(ShowTutoralData data)
    {
        yield return Wait.Seconds(PauseSeconds);
        Node.Active = true;
        info.Text = data.textContent;
        newItemGo = resource.GetTutoralItemInstance(data.newItemType);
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
