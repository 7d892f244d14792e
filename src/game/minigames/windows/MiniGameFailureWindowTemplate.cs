/*
 * Builds the lose window's nodes inside a standard popup and hands the controls to a
 * MiniGameFailureWindow, which binds them later. The encouragement is localized here, as no
 * binding covers it.
 */
namespace Q.Framework.MatchGame;

/// <summary>The dog weeps under a rain cloud of his own.</summary>
public static class MiniGameFailureWindowTemplate
{
    private const int EncouragementId = 9706;

    public static MiniGameFailureWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 830);
        DogSkeleton.Build(popup.Body, scale: 0.76f, y: -62, mood: DogSkeleton.Fail);
        // Starts near the cloud's height, 235 against 256, so that the drops seem to come out of
        // it. Speed times Life gives each a path of 224 to 280 units.
        popup.Body.Child("drizzle", 0, 235).Add(new ParticleEmitter
        {
            Sprite = Art.Get("dog/drop"),
            Rate = 14,
            Area = new Vector2(230, 10),
            Direction = 270,
            Speed = (320, 400),
            Life = 0.7f,
            Size = (11, 16),
        });
        popup.Body.Picture("minigames/cloud", 0, 256).Node.Bobbing(5);
        popup.Body.Inset(510, 112, y: -138).BodyText(29, 474, 98).Localized(EncouragementId);
        var retry = popup.Footer.Button(ButtonStyle.Primary, width: 380).WithIcon("ui/icon_retry");
        return popup.Attach(new MiniGameFailureWindow
        {
            titleText = popup.Title,
            closeButton = popup.CloseButton,
            reStartButton = retry,
            buttonText = retry.Caption,
        });
    }
}
