using Tesselkit;

namespace EliminateModule;

/// <summary>The tree that every item template has (root, "wave", "show"), while a kind's builder dresses it.</summary>
public sealed class ItemRig
{
    public ItemRig(ItemKind kind)
    {
        Kind = kind;
        var centre = EliminateUtility.GetGridPosition(kind.Height - 1, kind.Width - 1) / 2;
        Wave = Root.Child("wave", centre.X, centre.Y);
        Show = Wave.Child("show");
        Main = Show.Add(new SpriteRenderer { Sprite = Art.Get(kind.Picture) });

        // An item made once the level's atlas holds its picture draws from the atlas's page.
        Show.Add(new DynamicSpriteRenderer());
        var crushes = kind.Crushes.Select((crush, i) => new EliminateCrushAnimationInfo(kind.CrushPath(i), crush.Clip));
        Show.Child("crush").Add(new EliminateCrushAnimation { crushEffectInfos = [.. crushes] });
    }

    public ItemKind Kind { get; }

    public Node Root { get; } = new();

    /// <summary>Stands in the middle of the cells that the item covers.</summary>
    public Node Wave { get; }

    public Node Show { get; }

    /// <summary>Shows the kind's picture.</summary>
    public SpriteRenderer Main { get; }

    /// <summary>A further sprite, <paramref name="order"/> above the main one (-4 to 5), placed in world units.</summary>
    public SpriteRenderer Sprite(string name, string art, int order = 0, float x = 0, float y = 0)
    {
        var renderer = Show.WorldSprite(name, art, x, y);
        renderer.Node.OrderOffset = order;
        return renderer;
    }

    /// <summary>Replaces the main picture with one sprite per life, whose number is appended to the art's name.</summary>
    public SpriteRenderer[] LifeSprites(string artPrefix)
    {
        Main.Enabled = false;
        return [.. Enumerable.Range(1, Kind.Life).Select(life => Sprite($"life{life}", artPrefix + life))];
    }

    /// <summary>Puts an animator and its relay on "show". A clip named "idle" plays by itself.</summary>
    public Animator Animate(params Clip[] clips)
    {
        var animator = Show.Add(new Animator(clips));
        animator.Default = animator.Has(ItemClips.IdleName) ? ItemClips.IdleName : null;
        Show.Add(new EliminateMessager { animator = animator });
        return animator;
    }
}
