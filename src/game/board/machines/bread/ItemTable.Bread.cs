/*
 * Declares the toast tile and the toaster, and builds the toaster's nodes. The toaster starts with
 * HitsPerBread lives; the first hit switches its hidden "open" limb on and the second switches it
 * off again. Steam and clips sit on that limb, so they belong to the working state alone.
 */
namespace EliminateModule;

public static partial class ItemTable
{
    private static IEnumerable<ItemKind> Toasters() =>
    [
        new(EliminateItemType.Bread, ItemTraits.Breakable | ItemTraits.Falls | ItemTraits.Flies, "machines/toast")
        {
            Build = rig => rig.Stirring<EliminateItem>(IdleMotion.Breathe),
            Fly = FlyPieces.Bread,
            Crushes = [new(BreakEffects.Pop(Color.Hex("#ffe9c4"), Debris.Crumbs("wood"), Debris.Crumbs("cream")))],
            Sounds = ["toast_crunch"],
        },
        new(EliminateItemType.BreadMachine, ItemTraits.Breakable, "machines/toaster#ready")
        {
            Target = EliminateItemType.None,
            Life = EliminateBreadMachineItem.HitsPerBread,
            Build = BuildToaster,
            Crushes = [new(BreakEffects.Chip(Debris.Crumbs("wood")))],
            Sounds = ["toaster_pop", "toaster_lever"],
        },
    ];

    private static EliminateBreadMachineItem BuildToaster(ItemRig rig)
    {
        // Hidden until the first hit: the item's ShowWorking switches this node, and switching it
        // on restarts the default clip.
        var working = rig.Show.Limb("open", "machines/toaster#working", 0, 36).Hidden();
        var steam = working.Child("steam", 0, 0.6f);
        steam.OrderOffset = 1;
        steam.Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/puff"),
            Rate = 4,
            Area = new Vector2(0.36f, 0),
            Direction = (80, 100),
            Speed = (0.2f, 0.35f),
            Life = 0.9f,
            Size = (0.16f, 0.24f),
            SizeOverLife = Curve.Between(0.4f, 1),
            AlphaOverLife = Curve.Between(0.9f, 0),
        });
        // The press plays once for 0.35 seconds and leads into "toast" through Next. It ends at
        // scale 1 and the rocking starts and ends at angle 0, so neither the handover nor the loop
        // jumps.
        var press = new Clip("press", 0.35f) { Next = "toast" }.Squash("", (0, 1), (0.08f, 0.8f), (0.22f, 1.08f), (0.35f, 1));
        var toast = new Clip("toast", 0.3f) { Loops = true }.Rotate("", (0, 0), (0.075f, 1.2f), (0.225f, -1.2f), (0.3f, 0));
        return new EliminateBreadMachineItem { openAnim = working.Add(new Animator(press, toast) { Default = press.Name }) };
    }
}
