namespace Q.Framework.MatchGame;

/// <summary>The worried dog beside what giving up would cost.</summary>
public static class PauseWindowTemplate
{
    public static PauseWindow Build(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 720);
        var scene = popup.Body.Vignette(palette, y: 138);
        DogSkeleton.Build(scene, scale: 0.56f, x: -110, y: -122, DogSkeleton.Nervous, palette.IsHard);
        var stake = scene.Child("stake", 120, 0).Swaying();
        var quit = popup.Footer.Button(ButtonStyle.Danger, 240);
        var playOn = popup.Footer.Button(ButtonStyle.Primary, 250);
        return popup.Attach(new PauseWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            lifeIconObj = stake.Icon("levelflow/broken_heart", 170).Node,
            crownIconObjs = stake.Crowns(170),
            tipsText = popup.Body.Inset(512, 120, y: -82).BodyText(32, 480, 104),
            quitBtn = quit,
            quitText = quit.Caption,
            continueBtn = playOn,
            continueText = playOn.Caption,
        });
    }
}
