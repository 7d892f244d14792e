namespace Q.Framework.MatchGame;

/// <summary>An item on a cream card with its amount on a capsule below. It pops in whenever it is enabled.</summary>
public static class KnapsackItemViewTemplate
{
    private const string CardBone = "card";

    private static readonly Clip PopIn = new Clip(KnapsackItemView.ShowState, 0.4f)
        .Scale(CardBone, (0, 0.2f), (0.4f, 1, Ease.OutBack))
        .Rotate(CardBone, (0, -12), (0.4f, 0, Ease.OutBack));

    private static readonly Clip PopOut =
        new Clip(KnapsackItemView.HideState, 0.2f).Scale(CardBone, (0, 1), (0.2f, 0, Ease.InBack));

    public static KnapsackItemView Build()
    {
        var cell = new Node(nameof(KnapsackItemView)).Sized(170, 200);
        var card = cell.Child(CardBone);
        var icon = card.Plate(Tint.Cream, 166, 172, y: 14).Icon(null, 128, y: 12);
        var capsule = card.Sliced(Tint.Teal.Of("ui/pill"), 142, 56, y: -72);
        capsule.BorderScale = 56f / 48;
        var amount = capsule.Node.OutlinedText(35, 122, y: 3, tint: Tint.Teal);

        // Tall enough for the infinity sign's larger font.
        amount.Node.Sized(122, 88);
        return cell.Add(new KnapsackItemView
        {
            ImageItemIcon = icon,
            ItemCountGameObj = capsule.Node,
            Count = amount,
            animator = cell.Add(new Animator(PopIn, PopOut) { Default = KnapsackItemView.ShowState }),
        });
    }
}
