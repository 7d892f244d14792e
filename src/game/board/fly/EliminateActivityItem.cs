namespace EliminateModule;

/// <summary>The "+n" that pops up where something was collected for a live event.</summary>
public class EliminateActivityItem : Component
{
    private const string ClipName = "activity_item";
    private const float ShowTime = 1;

    public required Label numText;
    public required Animator animator;

    public Action<Node>? OnReleaseEffectEvent { get; set; }

    /// <summary>The template of a pop-up with that picture.</summary>
    public static Node Build(Sprite picture)
    {
        var root = new Node { Order = EliminateConst.FLY_ITEM_LAYER };
        var badge = root.PixelSpace().Child("badge");
        badge.Child("icon", -24).Sized(56, 56).Add(new Image { Sprite = picture });
        var label = new Label { FontSize = 36, Align = Anchors.Left, OutlineWidth = 4, OutlineColor = Color.Hex("#3a2150") };

        // The engine hands the pop-up over at scale zero, so the clip sets the scale instead of multiplying it.
        var pop = new Curve((0, 0), (0.25f, 1, Ease.OutBack));
        var clip = new Clip(ClipName, ShowTime)
            .Drive("", node => node.Scale, (node, scale) => node.Scale = scale, (_, time) => new Vector2(pop.At(time)))
            .MoveY("badge", (0, 0), (ShowTime, 90, Ease.OutQuad))
            .Fade("badge", (0.7f, 1), (ShowTime, 0));
        root.Add(new EliminateActivityItem
        {
            numText = badge.Child("count", 52).Sized(90, 48).Add(label),
            animator = root.Add(new Animator(clip)),
        });
        return root;
    }

    public void Show(int num)
    {
        Node.Active = true;
        numText.Text = $"+{num}";
        animator.Play(ClipName, finished: OnAnimFinish);
    }

    private void OnAnimFinish()
    {
        Node.Active = false;
        OnReleaseEffectEvent?.Invoke(Node);
    }
}
