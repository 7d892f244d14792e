/*
 * Builds the settings popup: a card with the picture and name button, a strip with two switches,
 * and a column of entries. Build passes the controls to a SettingWindow; Entry and Switch make the
 * repeated pieces.
 */
namespace Q.Framework.MatchGame;

/// <summary>The player's card, the two switches and a list of buttons. The title hides the way to the console.</summary>
public static class SettingWindowTemplate
{
    public static SettingWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 980);
        var card = popup.Body.Inset(500, 170, y: 310);
        card.Rays(230, x: -160);
        var switches = popup.Body.Inset(500, 116, y: 150);
        // Five entries need 5 * 92 + 4 * 8 = 492 of the 500 pixels. SettingWindow hides the resume
        // and account buttons; a sixth visible entry would need 592.
        var list = popup.Body.Column(500, 500, spacing: 8, y: -172);
        // Initialisers run in written order and Entry adds to the column, so moving a line moves
        // its button. The title's button is assigned before the ContinuousButton is added, because
        // that component subscribes on creation.
        return popup.Attach(new SettingWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            changeHeadImg = card.Icon(null, 144, x: -160),
            changeNameBtn = card.Button(ButtonStyle.Secondary, 296, 88, x: 82).WithIcon("ui/icon_edit"),
            musicBtn = Switch(switches, "ui/icon_music", x: -124),
            soundBtn = Switch(switches, "ui/icon_sound", x: 124),
            facebookBtn = Entry(ButtonStyle.Primary, "settings/cloud"),
            languageBtn = Entry(ButtonStyle.Neutral, "settings/globe"),
            rateBtn = Entry(ButtonStyle.Neutral, "ui/star#yellow"),
            contactBtn = Entry(ButtonStyle.Neutral, "settings/letter"),
            privacyBtn = Entry(ButtonStyle.Neutral, "ui/lock"),
            resumeBtn = Entry(ButtonStyle.Neutral, "ui/icon_retry"),
            accountBtn = Entry(ButtonStyle.Danger, "settings/bin"),
            continuousButton = popup.Root.Add(new ContinuousButton
            {
                clickButton = popup.Title.Node.Add(new Button { Squashes = false }),
            }),
        });

        KitButton Entry(ButtonStyle style, string art)
        {
            var button = list.Button(style, 480, 92);
            button.Node.Icon(art, 62, x: -190, y: 5);
            // The caption spans -149 to 201 and so clears the icon, which ends at -159.
            button.Caption.Node.Sized(350, 54).X = 26;
            return button;
        }
    }

    private static Toggle Switch(Node parent, string art, float x)
    {
        // Icon and switch lie either side of x: for -124 they sit at -192 and -82.
        parent.Icon("ui/round#teal", 76, x - 68).Node.Icon(art, 50, y: 4);
        return parent.Switch(x + 42);
    }
}
