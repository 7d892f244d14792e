namespace Q.Framework.MatchGame;

/// <summary>Stars landing one by one over the dancing dog and the score, and the way to the next gold-coin level.</summary>
public static class SuccessWindowTemplate
{
    private const float StarGap = 0.3f;
    private const float StarFall = 0.25f;

    private static readonly (float X, float Y, float Size, float Turn)[] StarPlaces = [(-166, -26, 150, 14), (0, 8, 190, 0), (166, -26, 150, -14)];
    private static readonly string[] StarSignals = [EliminateMessager.Start, EliminateMessager.Middle, EliminateMessager.Finish];

    public static SuccessWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 900);
        var ordinary = popup.Body.Child("ordinary");
        var sky = ordinary.Child("stars", 0, 256);
        sky.Rays(440, y: -20);
        Array.ForEach(StarPlaces, place => sky.Icon("ui/star#grey", place.Size, place.X, place.Y).Node.Turned(place.Turn));
        var displays = Enumerable.Range(1, StarPlaces.Length).Select(count => StarDisplay(sky, count)).ToArray();
        var score = ordinary.Inset(300, 170, 104, 20);

        var gold = popup.Body.Child("gold");
        gold.Showcase("shop/hoard", 250, y: 240);
        var takings = gold.Inset(300, 170, 104, -10);
        takings.Icon("items/coin", 84, x: -92);

        DogSkeleton.Build(popup.Body, scale: 0.54f, x: -160, y: -92, DogSkeleton.Victory);
        var activities = popup.Body.Child("activities", 0, -176);
        var twice = popup.Footer.Button(ButtonStyle.Video, 250);
        var next = popup.Footer.Button(ButtonStyle.Primary, 260);
        return popup.Attach(new SuccessWindow
        {
            bgGo = popup.Frame.Parent!,
            bottomLayerImage = popup.Root.Find<Image>()!,
            hardLevelText = popup.Title,
            closeButton = popup.CloseButton,
            ordinaryLevelObj = ordinary,
            stars = displays,
            gameScoreTitleText = score.PlainText(32, 260, y: 42),
            gameScoreText = score.OutlinedText(62, 270, y: -22, tint: Tint.Orange),
            goldCoinLevelObj = gold,
            gameGoldCoinText = takings.OutlinedText(62, 180, x: 46, tint: Tint.Orange),
            activityCanvasGroup = activities,
            bonusLevel = GoldProgress(activities),
            bonusLevelAnim = GoldChest(popup.Root.Child("chest").Filling().Hidden()),
            buttonParentGo = popup.Footer,
            continueButton = next,
            continueText = next.Caption,
            doubleButton = twice,
            doubleText = twice.Caption,
        });
    }

    /// <summary>Plays whenever it is switched on.</summary>
    private static EliminateMessager StarDisplay(Node parent, int count)
    {
        var display = parent.Child($"{count} stars").Hidden();
        var landing = new Clip("land", count * StarGap + StarFall);
        foreach (var (index, place) in StarPlaces.Take(count).Index())
        {
            var (bone, start) = ($"star{index}", 0.1f + index * StarGap);
            display.Picture("ui/star#yellow", place.X, place.Y, bone).Node.Sized(place.Size, place.Size).Turned(place.Turn);
            display.Child("burst", place.X, place.Y).Add(new ParticleEmitter
            {
                Sprite = Art.Get("ui/sparkle"),
                Delay = start + StarFall,
                Burst = 14,
                Speed = (260, 520),
                Size = (26, 52),
                Drag = 3,
            });
            landing.Fade(bone, (start, 0), (start + 0.1f, 1))
                .Scale(bone, (start, 2.6f), (start + StarFall, 0.9f, Ease.InQuad), (start + StarFall + 0.15f, 1))
                .Event(start + StarFall, StarSignals[index]);
        }

        display.Add(new Animator(landing) { Default = landing.Name });
        return display.Add(new EliminateMessager());
    }

    private static SuccessViewServiceEntry GoldProgress(Node parent)
    {
        var entry = parent.Inset(512, 124).Hidden();
        var fill = entry.Bar(380, 40, -40, -22, Tint.Yellow);
        return entry.Add(new SuccessViewServiceEntry
        {
            titleText = entry.PlainText(28, 380, -40, 28),
            progressImage = fill,
            numText = entry.OutlinedText(26, 200, -40, -21),
            rewardImage = entry.Icon("shop/chest", 116, 192, 2),
        });
    }

    private static SuccessBonusLevelEntry GoldChest(Node node)
    {
        const float Leap = SuccessBonusLevelEntry.LeapSeconds;
        const float Opening = Leap + 0.5f;
        var shade = node.Blocker(Kit.Shade);
        var box = node.Child("box");
        var content = box.Child("content");
        var chest = content.Child("chest");
        chest.Child("light").Hidden().Rays(300);
        chest.Icon("shop/chest", 116).Node.Name = "picture";
        var open = new Clip(SuccessBonusLevelEntry.Animation, Opening + 0.7f)
            .Scale("chest", (0, 1), (Leap, 2.6f), (Opening, 2.4f), (Opening + 0.25f, 3.2f, Ease.OutBack))
            .Rotate("picture", (Leap, 0), (Leap + 0.1f, 10), (Leap + 0.25f, -10), (Leap + 0.4f, 8), (Opening, 0))
            .Swap("picture", (Opening, "shop/hoard"))
            .Show("light", (Opening, true));
        return node.Add(new SuccessBonusLevelEntry
        {
            bgImage = shade,
            winBoxTrans = box,
            contentTrans = content,
            spineAnim = content.Add(new Skeleton(open)),
        });
    }
}
