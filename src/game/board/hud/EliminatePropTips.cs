/*
 * Shows the picture, title and description of one prop in a panel that animates in and out. Hiding
 * takes two steps: HidePropTips starts the clip, and the messager's callback switches the node off
 * when it has ended.
 */
namespace EliminateModule;

/// <summary>The panel that says what the selected prop does.</summary>
public sealed class EliminatePropTips : Component
{
    public const string ShowAnimName = "show";
    public const string HideAnimName = "hide";

    /// <summary>
    /// Language ids for each prop that has a description. For another kind ShowPropTips leaves the
    /// old texts standing and shows no picture.
    /// </summary>
    private static readonly Dictionary<KnapsackItemType, (int Title, int Content)> TextIds = new()
    {
        [KnapsackItemType.InHammer] = (307, 308),
        [KnapsackItemType.InCross] = (309, 310),
        [KnapsackItemType.InWindmill] = (311, 312),
    };

    public required Animator animator;
    public required EliminateMessager messager;
    public required Node uiHammer;
    public required Node uiCross;
    public required Node uiFilter;
    public required Label titleText;
    public required Label contentText;

    public Func<int, string>? GetLanguageFunc;

    protected override bool Ticks => false;

    public void ShowPropTips(KnapsackItemType kind)
    {
        // The node is switched on before its animator is asked to play.
        Node.Active = true;
        animator.Play(ShowAnimName);
        uiHammer.Active = kind == KnapsackItemType.InHammer;
        uiCross.Active = kind == KnapsackItemType.InCross;
        uiFilter.Active = kind == KnapsackItemType.InWindmill;
        if (GetLanguageFunc is { } text && TextIds.TryGetValue(kind, out var ids))
        {
            titleText.Text = text(ids.Title);
            contentText.Text = text(ids.Content);
        }
    }

    public void HidePropTips()
    {
        // Lets HidePropTips be called when nothing is open.
        if (Node.Active)
        {
            animator.Play(HideAnimName);
        }
    }

    protected override void OnCreate() => messager.SetCommonAnimaCallback(null, null, OnHideAnimFinish);

    private void OnHideAnimFinish() => Node.Active = false;
}
