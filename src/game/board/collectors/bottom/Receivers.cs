namespace EliminateModule;

/// <summary>The receivers that wait under a column: the bears' trampoline and the biscuits' glass of milk.</summary>
public static class Receivers
{
    /// <summary>Over the items, since a biscuit passes in front of the bottom row.</summary>
    private const int ReceiverOrder = EliminateConst.FALL_ITEM_LAYER + 10;

    /// <summary>Brings a receiver's picture close to the board's frame.</summary>
    private const float Lift = 0.12f;

    private const string Biscuit = "biscuit";
    private const float BiscuitScale = 0.6f;
    private const float HoverHeight = 0.55f;
    private const float CellHeight = EliminateConst.ITEM_HIGH_SIZE;

    public static EliminateBottomBearItem Trampoline()
    {
        var root = new Node { Order = ReceiverOrder };
        var show = root.Child("show", 0, Lift).Limb("trampoline", "collectors/trampoline", 0, 24);
        var animator = show.Add(new Animator(new Clip(EliminateBottomBearItem.AnimName, 0.7f)
            .Squash("", (0, 1), (0.1f, 0.62f), (0.24f, 1.3f), (0.38f, 0.86f), (0.53f, 1.08f), (0.7f, 1))
            .Event(0.7f, EliminateMessager.Finish)));
        return root.Add(new EliminateBottomBearItem
        {
            collectItemType = EliminateItemType.Bear,
            animator = animator,
            messager = show.Add(new EliminateMessager()),
            flyTrans = root.Child("fly", 0, Lift),
        });
    }

    public static EliminateBottomOreaItem MilkGlass()
    {
        var root = new Node { Order = ReceiverOrder };
        Node[] effects = [Opening(root.Child("opening").Hidden()), Dunk(root.Child("dunk").Hidden())];
        return root.Add(new EliminateBottomOreaItem
        {
            collectItemType = EliminateItemType.Oreo,
            effectGo = effects,
            animator = [.. effects.Select(effect => effect.Get<Animator>()!)],
            showSpriteRenderer = root.WorldSprite("show", "collectors/milk#back,front", 0, Lift),
            flyTrans = root.Child("fly", 0, HoverHeight),
        });
    }

    /// <summary>The glass stirs while the first biscuit rolls out of its cell and hovers over it.</summary>
    private static Node Opening(Node effect)
    {
        const float end = EliminateBottomOreaItem.OpenTime;
        var glass = effect.Child("glass", 0, Lift);
        glass.WorldSprite("back", "collectors/milk#back");
        glass.WorldSprite("front", "collectors/milk#front").Node.OrderOffset = 2;
        effect.WorldSprite(Biscuit, "collectors/biscuit").Node.OrderOffset = 1;
        effect.Add(new Animator(new Clip(EliminateBottomOreaItem.AnimName, end)
            .Squash("glass", (0, 1), (0.15f, 0.9f), (0.35f, 1.08f), (end, 1))
            .MoveY(Biscuit, (0, CellHeight), (0.2f, CellHeight + 0.1f), (end, HoverHeight))
            .Scale(Biscuit, (0, 1), (end, BiscuitScale))
            .Rotate(Biscuit, (0, 0), (end, -360))
            .Show(Biscuit, (0, true), (end, false))));
        return effect;
    }

    /// <summary>A biscuit dips into the milk, and jumps back to the cell that its flight starts from.</summary>
    private static Node Dunk(Node effect)
    {
        effect.WorldSprite(Biscuit, "collectors/biscuit").Node.OrderOffset = 1;
        var splash = effect.Child("splash", 0, Lift + 0.2f);
        splash.OrderOffset = 3;
        splash.Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/drop#white"),
            Delay = 0.1f,
            Burst = 9,
            Direction = (40, 140),
            Speed = (1.8f, 3.2f),
            Gravity = 14,
            Life = (0.3f, 0.4f),
            Size = (0.1f, 0.17f),
        });
        effect.Add(new Animator(new Clip(EliminateBottomOreaItem.AnimName, 0.45f)
            .MoveY(Biscuit, (0, HoverHeight), (0.14f, Lift + 0.1f, Ease.InQuad), (0.24f, Lift + 0.14f), (0.45f, CellHeight))
            .Scale(Biscuit, (0.24f, BiscuitScale), (0.45f, 1))));
        return effect;
    }
}
