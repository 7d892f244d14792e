/*
 * Builds the node tree of the failure popup and hands its parts to a FailureWindow. Build goes
 * from the rainy scene to the booster shelf and the two footer buttons, while Rain and Bonus add
 * the drops and the pictures on the video button's medal. Texts set here with Localized are fixed
 * by id; the title and the button captions are passed on as labels, which the window's bindings
 * fill.
 */
namespace Q.Framework.MatchGame;

/// <summary>The dog sits in the rain, over the boosters and the two ways to try again.</summary>
public static class FailureWindowTemplate
{
    private const int FailedId = 9602;
    private const float ButtonWidth = 252;

    public static FailureWindow Build(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 850, y: 0);
        var scene = popup.Body.Scene("rain", palette, y: 210);
        scene.Scenery("map/pine#teal", 0.66f, -208, -14);
        scene.Dog(DogSkeleton.Fail, palette, x: -76);
        scene.Icon("levelflow/broken_heart", 132, 128, -4).Node.Swaying(6, 3);
        Rain(scene);
        scene.Tag(Tint.Navy, 270, x: 104, y: -126).Localized(FailedId);
        var (tip, tools) = ToolShelfTemplate.AddTo(popup.Body, y: -58);
        tip.Localized(LevelStartViewModel.SelectPropId);
        var tryAgain = popup.Footer.Button(ButtonStyle.Primary, ButtonWidth);
        var video = popup.Footer.VideoButton(ButtonWidth);
        var medal = video.Node.Icon("ui/round#cream", 92, 104, 76).Node;
        return popup.Attach(new FailureWindow
        {
            bgGo = popup.Frame.Parent!,
            bottomLayerImage = popup.Root.Find<Image>()!,
            hardLevelText = popup.Title,
            closeBtn = popup.CloseButton,
            toolBtns = tools,
            tryAgainBtn = tryAgain,
            tryAgainText = tryAgain.Caption,
            videoButton = video,
            videoText = video.Caption,
            videoRewardGos = [.. RetryBonus.All.Select(bonus => Bonus(medal, bonus))],
        });
    }

    /// <summary>
    /// Makes one picture for the medal, at the same place for each bonus. The order of
    /// RetryBonus.All becomes the order of videoRewardGos, so index 2 is the rocket here and for
    /// VideoRewardIndex.
    /// </summary>
    private static Node Bonus(Node medal, RetryBonus bonus)
    {
        var picture = medal.Icon(bonus.Art, 72, y: 5).Node.PoppingIn();
        if (bonus.Steps > 0)
        {
            // The moves bonus has Steps 3 and reads "+3"; the props keep the default 0 and get no
            // number.
            picture.OutlinedText(30, 60, x: 20, y: -24).Saying($"+{bonus.Steps}");
        }

        return picture;
    }

    /// <summary>The drops die before they reach the postcard's edge.</summary>
    private static void Rain(Node scene) => scene.Child("rain", 14, 70).Add(new ParticleEmitter
    {
        Sprite = Art.Get("levelflow/raindrop"),
        Rate = 50,
        Area = new Vector2(Postcard.Width - 70, 10),
        Life = (0.35f, 0.48f),
        Speed = 370,
        Direction = 260,
        Size = (18, 28),
        FacesMotion = true,
    });
}
