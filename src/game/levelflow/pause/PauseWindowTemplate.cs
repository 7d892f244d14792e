/*
 * Builds the node tree of the pause pop-up and hands its pieces to a PauseWindow, which later
 * binds them to the view model. The broken heart, the unlimited-lives icon and the crowns are all
 * built at the same spot beside the dog, and the window's bindings then show at most one of them,
 * by the win streak and the state of the lives.
 */
namespace Q.Framework.MatchGame;

/// <summary>The dog frets at the end of the jetty, beside what is at stake.</summary>
public static class PauseWindowTemplate
{
    private const float StakeX = 118;
    private const float StakeY = 10;

    public static PauseWindow Build(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 710);
        var scene = popup.Body.Scene("jetty", palette, y: 140);
        scene.Scenery("launch/boat", 0.3f, 8, -14).Swaying();
        scene.Dog(DogSkeleton.Nervous, palette, x: -116);
        var life = scene.Child("life", StakeX, StakeY);
        life.Icon("ui/glow", 230);
        life.Icon("levelflow/broken_heart", 176).Node.Pulsing(1.07f, 0.9f);
        // Hangs under the heart's node, so it is hidden together with the heart when lives are
        // unlimited or a crown is at stake.
        life.OutlinedText(50, 90, x: 66, y: -56, tint: Tint.Red).Saying("-1");
        var safeLife = scene.Child("unlimited lives", StakeX, StakeY);
        safeLife.Icon("ui/glow", 230);
        safeLife.Icon("items/life_infinite", 176).Node.Bobbing();
        var quit = popup.Footer.Button(ButtonStyle.Danger, width: 246);
        var onward = popup.Footer.Button(ButtonStyle.Primary, width: 246);
        return popup.Attach(new PauseWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            lifeIconObj = life,
            safeLifeIconObj = safeLife,
            crownIconObjs = scene.CrownShowcases(156, StakeX, StakeY),
            tipsText = popup.Body.Inset(Postcard.Width, 130, y: -74).BodyText(32, 470, 112),
            quitBtn = quit,
            quitText = quit.Caption,
            continueBtn = onward,
            continueText = onward.Caption,
        });
    }
}
