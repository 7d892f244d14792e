/*
 * Builds the node for each kind of flight. The public methods pass Build a picture and a function
 * that creates the flight component; Build makes a root with a glitter child and a show child,
 * gives the new renderer to that function and adds the result to the root. The flight therefore
 * moves the root, and the picture and the emitter follow.
 */
namespace EliminateModule;

/// <summary>The fly templates, one per kind of flight. A row of the item table names one and supplies the picture.</summary>
public static class FlyPieces
{
    private const float WaveTime = 0.7f;

    public static Node Piece(Sprite picture) => Build(picture, show => new EliminateFlyItem { showSpriteRenderer = show });

    public static Node Overshoot(Sprite picture) =>
        Build(picture, show => new EliminateSpineFlyItem { showSpriteRenderer = show });

    /// <summary>
    /// EliminateFlyGoldCoinItem turns ShowsFlySprite off, so the picture given here stays even when
    /// a flight brings its own sprite.
    /// </summary>
    public static Node GoldCoin(Sprite picture) =>
        Build(picture, show => new EliminateFlyGoldCoinItem { showSpriteRenderer = show });

    public static Node Bread(Sprite picture) => Build(picture, show => new EliminateFlyBreadItem { showSpriteRenderer = show });

    public static Node VolleyBall(Sprite picture) =>
        Build(picture, show => new EliminateFlyVolleyBallItem { showSpriteRenderer = show });

    /// <summary>
    /// The bubble's flight takes no renderer, but Build still adds one that shows the picture.
    /// </summary>
    public static Node Bubble(Sprite picture) => Build(picture, _ => new EliminateFlyBubbleItem());

    public static Node Birdhouse(Sprite picture) =>
        Build(picture, show => new EliminateFlyBirdhouseItem { showSpriteRenderer = show });

    public static Node LittleBirdHouse(Sprite picture) =>
        Build(picture, show => new EliminateFlyLittleBirdHouseItem { showSpriteRenderer = show });

    /// <summary>
    /// The initializer runs after the constructor, so 0.7 replaces the full size set there.
    /// </summary>
    public static Node ToiletPaper(Sprite picture) =>
        Build(picture, show => new EliminateFlyToiletPaperItem { showSpriteRenderer = show, targetSize = new(0.7f) });

    public static Node Oreo(Sprite picture) => Build(picture, show => new EliminateFlyOreoItem
    {
        showSpriteRenderer = show,
        flyEffectName = EliminateConst.EFFECT_WINSTART,
    });

    public static Node SmallBear(Sprite picture) =>
        Build(picture, show => new EliminateFlyBearItem { showSpriteRenderer = show });

    /// <summary>
    /// The skeleton sits on the show node, so the wave rocks the picture and leaves the root's
    /// rotation to the flight. The clip must bear the name WaveClip, which the flight plays.
    /// </summary>
    public static Node BigBear(Sprite picture) => Build(picture, show => new EliminateFlyBearItem
    {
        showSpriteRenderer = show,
        isBigBear = true,
        targetSize = new(0.35f),
        skeleton = show.Node.Add(new Skeleton(new Clip(EliminateFlyBearItem.WaveClip, WaveTime)
            .Rotate("", (0, 0), (0.12f, 12), (0.28f, -12), (0.44f, 12), (0.58f, -8), (WaveTime, 0)))),
    });

    private static Node Build(Sprite picture, Func<SpriteRenderer, IEliminateFlyItem> flight)
    {
        var root = new Node();
        root.Child("glitter").Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/spark"),
            Rate = 28,
            Life = (0.2f, 0.35f),
            Area = new Vector2(0.4f),
            Size = (0.16f, 0.3f),
            SizeOverLife = Curve.Between(1, 0),
            LeavesBehind = true,
        });
        root.Add(flight(root.Child("show").Add(new SpriteRenderer { Sprite = picture })));
        return root;
    }
}
