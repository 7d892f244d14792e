using Tesselkit;

namespace EliminateModule;

/// <summary>Every item kind, one row each, and the templates that are made from the rows. A family is a partial file.</summary>
public static partial class ItemTable
{
    private const float TargetIconSize = 72;
    private const float TutorialPictureSize = 150;

    private static readonly Lazy<Dictionary<EliminateItemType, ItemKind>> Rows = new(Collect);

    public static IEnumerable<ItemKind> All => Rows.Value.Values;

    public static ItemKind? Find(EliminateItemType type) => Rows.Value.GetValueOrDefault(type);

    public static void Register(TemplateCatalog catalog)
    {
        foreach (var kind in All)
        {
            Register(catalog, kind);
        }
    }

    /// <summary>Registers all templates of one row.</summary>
    public static void Register(TemplateCatalog catalog, ItemKind kind)
    {
        catalog.Add(PathOf("target_"), () => PackedIcon(kind.Icon, TargetIconSize));
        catalog.Add(PathOf("tutoral_"), () => CanvasIcon(kind.Picture, TutorialPictureSize));
        catalog.Add(PathOf("collect_"), () => BoardIcon(kind.Icon));
        catalog.Add(PathOf("fly_"), () => kind.Fly(Art.Get(kind.Icon)!));
        catalog.Add(PathOf("activity_"), () => EliminateActivityItem.Build(Art.Get(kind.Icon)!));
        if (kind.Build is { } build)
        {
            catalog.Add(PathOf(""), () => BuildItem(kind, build));
            catalog.Add(PathOf("atlas_"), () => AtlasSource(kind));
        }

        // Kinds that share a match type share its receiver.
        var receiverPath = EliminatePathManager.ItemPath("bottom_", kind.Match ?? kind.Type);
        if (kind.Receiver is { } receiver && catalog.Find(receiverPath) == null)
        {
            catalog.Add(receiverPath, () => receiver().Node);
        }

        foreach (var (index, crush) in kind.Crushes.Index())
        {
            if (crush.Effect is { } effect)
            {
                catalog.Add(kind.CrushPath(index), effect);
            }
        }

        string PathOf(string prefix) => EliminatePathManager.ItemPath(prefix, kind.Type);
    }

    /// <summary>A target type without a row of its own borrows its pictures from the first kind that counts for it.</summary>
    private static Dictionary<EliminateItemType, ItemKind> Collect()
    {
        var rows = Families().ToDictionary(kind => kind.Type);
        foreach (var kind in rows.Values.ToArray())
        {
            if (kind.Target is { } target and not EliminateItemType.None)
            {
                rows.TryAdd(target, ItemKind.IconOnly(target, kind.Picture) with { Icon = kind.Icon, Fly = kind.Fly });
            }
        }

        return rows;
    }

    private static Node BuildItem(ItemKind kind, Func<ItemRig, EliminateItem> build)
    {
        var rig = new ItemRig(kind);
        var item = rig.Root.Add(build(rig));
        item.SetKind(kind);
        item.SetRig(rig);
        return rig.Root;
    }

    /// <summary>Taken once as a level starts, so that the kind's picture goes into the runtime atlas.</summary>
    private static Node AtlasSource(ItemKind kind)
    {
        var root = new Node();
        root.Add(new EliminateAtlas { texture2Ds = [Art.Get(kind.Picture)!.Texture] });
        return root;
    }

    /// <summary>A target's icon is shown only during a level, so it is drawn from the level's atlas.</summary>
    private static Node PackedIcon(string art, float size)
    {
        var root = CanvasIcon(art, size);
        root.At("show")!.Add(new DynamicImage());
        return root;
    }

    private static Node CanvasIcon(string art, float size)
    {
        var root = new Node();
        var picture = root.Picture(art, name: "show").Node;
        picture.Size *= size / MathF.Max(picture.Size.X, picture.Size.Y);
        return root;
    }

    /// <summary>One cell large.</summary>
    private static Node BoardIcon(string art)
    {
        var root = new Node();
        var picture = root.WorldSprite("show", art);
        picture.Node.Scaled(EliminateConst.GRID_SIDE_SIZE / MathF.Max(picture.Area.Size.X, picture.Area.Size.Y));
        return root;
    }
}
