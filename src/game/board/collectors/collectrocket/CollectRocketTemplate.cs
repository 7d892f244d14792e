/*
 * Makes the two visual forms of a collect rocket for one colour and direction. Build assembles the
 * item on the board, an empty hull over a clipped tank, and passes the item the nodes and limits
 * with which it raises the water. Launch makes the separate effect in which a full rocket burns
 * its fuse and flies off. Both take their hull picture from the same name, with ",full" added for
 * the launch.
 */
namespace EliminateModule;

/// <summary>A collect rocket of one colour and direction: its picture, its tank and its launch.</summary>
public sealed class CollectRocketTemplate(ItemColour colour, EliminateRocketDirection direction)
{
    /// <summary>The side of the square that the water is cut to; the hull hides its corners.</summary>
    private const float TankSize = 0.5f;

    /// <summary>
    /// Counted from the end of the fuse.
    /// </summary>
    private const float FlightTime = 0.7f;

    /// <summary>Keeps the nose at the cell that is being hit.</summary>
    private const float FlightSpeed = 18;

    /// <summary>With a full tank.</summary>
    public string Picture => Hull + ",full";

    /// <summary>
    /// Direction names are put in lower case to fit the picture names, so Up ends in ",up" and
    /// Picture then in ",up,full".
    /// </summary>
    private string Hull => $"collectors/rocket#{colour.Tint},{direction.ToString().ToLowerInvariant()}";

    /// <summary>Counter-clockwise from up.</summary>
    private float Heading => direction switch
    {
        EliminateRocketDirection.Up => 0,
        EliminateRocketDirection.Left => 90,
        EliminateRocketDirection.Down => 180,
        _ => -90,
    };

    public EliminateCollectRocketItem Build(ItemRig rig)
    {
        // The hull is drawn without its water, because the tank behind it shows the level.
        rig.Idle(IdleMotion.Snore);
        rig.Main.Sprite = Art.Get(Hull);

        var tank = rig.Show.Child("tank").Sized(TankSize, TankSize);
        // Puts the tank behind the hull.
        tank.OrderOffset = -1;
        tank.Add(new ClipArea());
        tank.WorldSprite("back", $"collectors/rocket_tank#{colour.Tint},back");
        var surface = tank.Child("surface");
        // The ripple moves this limb sideways, while the item sets the height of its parent and
        // the splash tilts that parent. Keeping them on separate nodes and axes lets all three run
        // at once.
        var water = surface.Limb("water", $"collectors/rocket_tank#{colour.Tint},water");
        water.AutoPlay(new Clip("ripple", 1.6f) { Loops = true }.MoveX("", (0, -0.15f), (1.6f, 0.15f, Ease.Linear)));
        var bubbles = tank.Child("bubbles", 0, -TankSize / 2);
        bubbles.Add(new ParticleEmitter
        {
            Sprite = Art.Get("machines/bubble#small"),
            Burst = 3,
            Rate = 24,
            Area = new Vector2(TankSize * 0.7f, 0.1f),
            Direction = 90,
            Speed = (0.8f, 1.6f),
            Life = 0.35f,
            Size = (0.07f, 0.13f),
        });

        // The surface travels from -0.2 to 0.25. The Finish event at the end of the splash is what
        // lets the item stop the bubbles.
        return new EliminateCollectRocketItem
        {
            Direction = direction,
            collectItemType = colour.Tile,
            waterProgressTrans = surface,
            waterBubbleGo = bubbles,
            minWaterProgressValue = -0.2f,
            maxWaterProgressValue = TankSize / 2,
            waterAnim = rig.Animate(new Clip(EliminateCollectRocketItem.WaterAnimName, 0.45f)
                .Scale("", (0, 1), (0.07f, 1.07f), (0.25f, 0.99f), (0.45f, 1))
                .Rotate("surface", (0, 0), (0.1f, 14), (0.24f, -10), (0.36f, 5), (0.45f, 0))
                .Event(0.45f, EliminateMessager.Finish)),
        };
    }

    /// <summary>The rocket trembles while its fuse burns, then leaves on a trail of fire.</summary>
    public Node Launch()
    {
        // The fixed keys of the tremble below run to 0.44, so the fuse has to be longer than that
        // for the keys to stay in order.
        const float fuse = EliminateReact.CollectRocketFuseTime;
        const float end = fuse + FlightTime;
        var rig = new EffectRig(end + 0.3f);
        rig.Flash(0, 2.2f, 0.3f);
        rig.Gather(0, fuse, 1.3f, [colour.Light, Color.White]);
        rig.Smoke(fuse, 9, 0.9f);
        rig.Ring(fuse, 2.6f);

        // The outer bone is turned and the ship moves inside it, so MoveY always runs along the
        // heading.
        var ship = rig.Bone(rig.Bone().Turned(Heading));
        var exhaust = rig.Bone(ship, 0, -0.72f);
        rig.Glitter(exhaust, 90, [colour.Light, .. EffectRig.Gold]);
        var flame = rig.Bone(exhaust);
        EffectRig.Pulse(rig.Picture("collectors/rocket_flame", 0.56f, flame, y: -0.45f), 0.1f, 1.18f);
        // The picture is already drawn for its direction, so the turn is taken back: for Left, 90
        // and -90 leave it upright while it still flies left.
        rig.Picture(Picture, 1.64f, ship).Turned(-Heading);
        // The ship sinks back by 0.25 before the fuse ends, then reaches 18 * 0.7 = 12.6 at an
        // even speed.
        rig.Clip
            .Scale(ship.Name, (0, 1), (0.2f, 1.2f, Ease.OutBack))
            .Scale(flame.Name, (0, 0), (fuse - 0.05f, 0.55f), (fuse + 0.08f, 1.4f))
            .Rotate(ship.Name, (0.1f, 0), (0.18f, 3), (0.26f, -3), (0.32f, 4), (0.38f, -4), (0.44f, 3), (fuse, 0))
            .MoveY(ship.Name, (0.2f, 0), (fuse, -0.25f), (end, FlightSpeed * FlightTime, Ease.Linear));
        rig.Vanish(ship, end);
        return rig.Timed();
    }
}
