/*
 * Assembles the map's node tree in code: chapters stacked upwards along the road, a sky with its
 * own camera, a cloud and the player's pin. The catalog gets Build, which walks the seasons in
 * order and tells AddChapter the height where the previous one ended; AddChapter adds ground,
 * scenery and one AddButton per level. EdgeHead is built separately for a caller's canvas, and
 * shares HeadsIn with the pin, so that both hold their heads in the same index order. Road heights
 * are in pixels, while a chapter's children are placed in world units, hence the divisions by
 * Screen.PixelsPerUnit.
 */
namespace Q.Framework.MatchGame.Map;

/// <summary>Builds the map, and the edge heads that the home screen shows for it.</summary>
public static class MapTemplate
{
    /// <summary>
    /// Layers are bit numbers: the map's camera takes the mask 1 &lt;&lt; 8 and the sky's 1
    /// &lt;&lt; 9, so neither camera takes in the other's layer.
    /// </summary>
    private const int MapLayer = 8;
    private const int SkyLayer = 9;
    private const float MapDepth = -10;

    /// <summary>
    /// A higher order lies in front. The pin moves between -5 and 5 to pass under or over the
    /// buttons, so their order has to stay between those two.
    /// </summary>
    private const int GroundOrder = -20;
    private const int SceneryOrder = -10;
    private const int CloudOrder = 10;
    private const int PinOrder = -5;
    private const int PinFrontOrder = 5;

    /// <summary>Pixels from the pin's middle down to the button it stands on.</summary>
    private const float PinLift = -110;

    /// <summary>Pixels that the pin bobs up by.</summary>
    private const float PinBob = 9;

    /// <summary>A level button's size, in world units.</summary>
    private static readonly Vector2 ButtonSize = new(1.2f, 1.1f);

    /// <summary>
    /// Road pixels from the middle beyond which a level button would come within <see cref="Map.ColumnGap"/> of the home
    /// screen's side columns; at the road's outermost turns the button stands that far out, a little inside the bend.
    /// </summary>
    private static readonly float ButtonReach =
        ((Screen.Width / 2) - MainMenuWindowTemplate.SideColumnReach - Map.ColumnGap) * Map.ViewSize / Camera.NaturalSize
        - (ButtonSize.X * Screen.PixelsPerUnit / 2);

    /// <summary>By the avatar option; the village has one mascot, so both of its values show the dog.</summary>
    private static readonly string[] Heads = ["launch/dog_head#open", "launch/dog_head#open"];

    public static void Register(TemplateCatalog catalog) => catalog.Add(MapService.MapAssetPath, Build);

    /// <summary>A hidden pin on a canvas whose tip points off the top or the bottom of the screen.</summary>
    public static MapHead EdgeHead(Node parent, bool top, float x, float y)
    {
        // The pin picture points down, so the top one is turned by 180 degrees and its offset
        // flips from -11 to 11. The bob goes the same way: 10 pixels up at the top edge, 10 down
        // at the bottom.
        var node = new Node(top ? "topMapHead" : "bottomMapHead") { Position = new Vector2(x, y) }.Sized(104, 122).Hidden();
        var body = node.Child("body");
        body.Picture("map/pin", 0, top ? 11 : -11).Node.Turned(top ? 180 : 0);
        // The clips find their target by the name "body", which must match the child made above.
        // Showing grows it from 0 to 1 in 0.3 seconds and runs on into the looping bob; hiding
        // raises Finish at 0.2 seconds, just when the scale reaches 0.
        var head = node.Add(new MapHead
        {
            headGos = HeadsIn(body, 0),
            animator = node.Add(new Animator(
                new Clip(MapHead.ShowAnimName, 0.3f) { Next = "bob" }.Scale("body", (0, 0), (0.3f, 1, Ease.OutBack)),
                new Clip("bob", 1.2f) { Loops = true }.MoveY("body", (0, 0), (0.6f, top ? 10 : -10), (1.2f, 0)),
                new Clip(MapHead.HideAnimName, 0.2f)
                    .Scale("body", (0, 1), (0.2f, 0, Ease.InBack))
                    .Event(0.2f, EliminateMessager.Finish))),
            messager = node.Add(new EliminateMessager()),
            clickButton = node.Add(new Button()),
        });
        parent.Adopt(node);
        return head;
    }

    private static Map Build()
    {
        var root = new Node { Layer = MapLayer };
        var chapters = root.Child("chapters");
        var bottom = 0f;
        foreach (var season in MapSeason.Round)
        {
            // The height grows only after the call, since the chapter needs its own lower end:
            // with two seasons of 10 levels, the first spans 0 to 10 spacings and the second 10 to
            // 20.
            AddChapter(chapters, season, bottom);
            bottom += season.Levels * MapRoad.ButtonSpacing;
        }

        AddSky(root.Child("sky"));
        var cloud = root.WorldSprite("cloud", "map/cloud");
        cloud.Node.Order = CloudOrder;
        root.Add(new DefaultMapInputModule());
        return root.Add(new Map
        {
            chapterRoot = chapters,
            cloudSprite = cloud,
            userIcon = Pin(root.Child("userIcon").Sized(1, 1.1f)),
            mapCamera = root.Child("camera").Add(new Camera { Layers = 1 << MapLayer, Depth = MapDepth }),
        });
    }

    private static void AddSky(Node sky)
    {
        sky.Layer = SkyLayer;
        // The sky camera's depth is -11, one below the map camera's -10, which keeps the sky
        // behind the map.
        sky.Add(new MapBackround
        {
            mapCamera = sky.Child("camera").Add(new Camera { Layers = 1 << SkyLayer, Depth = MapDepth - 1 }),
            backgroundSprite = sky.Child("white").Sized(8, 14).Add(new SpriteRenderer { Sprite = Sprite.White }),
        });
    }

    private static void AddChapter(Node parent, MapSeason season, float bottom)
    {
        // The node gets no position here. Its parts are laid out about the chapter's middle, so
        // code that places the chapter must place its centre, not its lower end.
        var node = parent.Child(season.Name);
        var top = bottom + season.Levels * MapRoad.ButtonSpacing;
        var middle = new Vector2(0, (bottom + top) / 2);

        var ground = node.WorldSprite("ground", $"map/ground_{season.Name}");
        ground.Node.Order = GroundOrder;

        // Scenery is planted at road heights counted from the foot of the whole map, so its root
        // moves back by the middle to line up with the ground.
        var scenery = node.PixelSpace("scenery");
        (scenery.Position, scenery.Order) = (-middle / Screen.PixelsPerUnit, SceneryOrder);
        new MapScenery(season, bottom, top).PlantIn(scenery);

        var buttons = node.Child("buttons");
        for (var i = 0; i < season.Levels; i++)
        {
            var road = MapRoad.At(bottom + MapRoad.FirstButtonHeight + i * MapRoad.ButtonSpacing);
            // Clamping changes only X, so a button pulled in from a bend keeps its height on the
            // road. It has to come before the division, because ButtonReach is in pixels.
            var at = (road with { X = Math.Clamp(road.X, -ButtonReach, ButtonReach) } - middle) / Screen.PixelsPerUnit;
            AddButton(buttons.Child($"{season.Name}{i + 1}", at.X, at.Y).Sized(ButtonSize.X, ButtonSize.Y));
        }

        node.Add(new Chapter { levelButtonRoot = buttons, spriteRenderer = ground });
    }

    private static void AddButton(Node node)
    {
        var stone = node.WorldSprite("stone", "map/button#grey");
        var face = node.PixelSpace();
        var number = face.Child("number", 0, 9).Sized(72, 48).Add(new Label { FontSize = 36, OutlineWidth = 3.5f });
        var stars = face.Child("stars");
        node.Add(new Collider { Round = true });
        // The star and gold calls add nodes while the fields are being filled, in the order
        // written: grey stars, yellow stars at the same spots, then the hidden gold. Stars is
        // lazy, and each spread runs it once; running a query again would add three more pictures.
        node.Add(new LevelButton
        {
            spriteRenderer = stone,
            text = number,
            startRoot = stars,
            lockStars = [.. Stars("ui/star#grey")],
            unLockstars = [.. Stars("ui/star#yellow").Select(star => star.Node)],
            goldEffectGo = GoldHeap(face.Child("gold").Hidden()),
            normalIcon = Art.Get("map/button#blue"),
            currentIcon = Art.Get("map/button#green"),
            hardIcon = Art.Get("map/button#purple"),
            veryDifficultIcon = Art.Get("map/button#red,horns"),
            disableIcon = stone.Sprite,
            NormalColor = Color.Hex("#17519f"),
            CurrentColor = Color.Hex("#237526"),
            HardColor = Color.Hex("#632499"),
            VeryDifficultColor = Color.Hex("#a81c2b"),
            DisableColor = Color.Hex("#66717f"),
        });

        // Sides -1, 0 and 1 give x of -32, 0 and 32 and turns of -14, 0 and 14, with the middle
        // star 8 pixels lower, so the three form an arc below the number.
        IEnumerable<Image> Stars(string art) => Enumerable.Range(-1, 3).Select(side =>
        {
            var star = stars.Picture(art, side * 32, side == 0 ? -38 : -30);
            star.Node.Sized(38, 38).Turned(side * 14);
            return star;
        });
    }

    private static Node GoldHeap(Node node)
    {
        node.Picture("ui/rays", 0, 14, "rays").Node.Sized(200, 200);
        node.Picture("map/button#yellow");
        node.Picture("items/coins", 0, 26, "coins").Node.Sized(92, 92);
        // One full turn in 8 seconds is 45 degrees a second, and -360 looks the same as 0, so the
        // loop shows no jump. The clip finds the picture by its name, "rays".
        var shine = new Clip("shine", 8) { Loops = true }.Rotate("rays", (0, 0), (8, -360, Ease.Linear));
        node.Add(new Animator(shine) { Default = shine.Name });
        return node;
    }

    private static UserIcon Pin(Node node)
    {
        node.Order = PinOrder;
        var pixels = node.PixelSpace();
        var effect = pixels.Child("effect", 0, -104);
        // This gives -9, just over the scenery and under the pin in either of its orders.
        effect.Order = SceneryOrder + 1;
        effect.Picture("ui/glow", name: "halo").Node.Sized(230, 180);
        var pulse = new Clip("pulse", 1.6f) { Loops = true }.Scale("halo", (0, 0.85f), (0.8f, 1.15f), (1.6f, 0.85f));
        effect.Add(new Animator(pulse) { Default = pulse.Name });

        // The pin leans about the button it stands on, and lies under the buttons, so that it never hides the next one;
        // where a side column leaves it no room to lean clear, it comes over them, so that it is never lost under the next.
        var lean = pixels.Child("lean", 0, PinLift);
        // Subtracting PinLift cancels the lean root's offset: 102 above a root at -110 leaves the
        // body at -8, while a lean still turns about the button.
        var body = lean.Child("body", 0, -8 - PinLift);
        // Half the picture's size, from which the footprint is measured about the lean root. With
        // body.Y at 102, a picture 120 high would cover 42 to 171, the bob's 9 included.
        var pin = body.Picture("map/pin").Node.Size / 2;
        var bob = new Clip("bob", 1.6f) { Loops = true }.MoveY("", (0, 0), (0.8f, PinBob), (1.6f, 0));
        body.Add(new Animator(bob) { Default = bob.Name });

        node.Add(new Collider());
        // The curves share the jump's time from 0 to 1 and must stay in step: the pin crouches
        // until 0.15, is highest and largest at 0.47, and has arrived by 0.8, when it squashes and
        // recovers. UserIcon multiplies the path's 0.4 by a lift of 2, so the peak is 0.8 units
        // off the straight line.
        return node.Add(new UserIcon
        {
            effectGo = effect,
            leanRoot = lean,
            behindOrder = PinOrder,
            frontOrder = PinFrontOrder,
            footprint = new Rect(new Vector2(-pin.X, body.Y - pin.Y), new Vector2(pin.X, body.Y + pin.Y + PinBob)),
            headGos = HeadsIn(body, 11),
            speedCurve = new Curve((0.15f, 0), (0.8f, 1)),
            pathYCurve = new Curve((0.15f, 0), (0.47f, 0.4f, Ease.OutQuad), (0.8f, 0, Ease.InQuad)),
            scaleCurve = new Curve((0, 1), (0.15f, 0.85f), (0.47f, 1.25f), (0.82f, 0.88f), (0.95f, 1)),
        });
    }

    /// <summary>
    /// ConvertAll keeps the order of Heads, so an index into the result is the avatar option. The
    /// heads lie on one spot and none is hidden here; MapHead.ShowOnly picks the one to show.
    /// </summary>
    private static Node[] HeadsIn(Node parent, float y) => Array.ConvertAll(Heads, art =>
    {
        var head = parent.Picture(art, 0, y, "head");
        head.KeepAspect = true;
        return head.Node.Sized(98, 82);
    });
}
