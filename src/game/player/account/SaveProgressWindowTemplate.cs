/*
 * Builds the account panel: a decorated sky, a tip below it and a column with the two login
 * buttons and the delete button. Captions are handed over as labels because the view model sets
 * their texts.
 */
namespace Q.Framework.MatchGame;

/// <summary>A treasure chest asleep on a cloud, over the ways to keep it there.</summary>
public static class SaveProgressWindowTemplate
{
    public static SaveProgressWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 960);
        var sky = popup.Body.Picture("account/sky", y: 262).Node;
        // Only the chest bobs; sky and sparkles stay still.
        sky.Picture("account/cloud_chest", y: -2).Node.Bobbing();
        sky.Sparkles(420, 200);

        // Heights 104, 104 and 80 with two gaps of 14 take 316 of the 340 units.
        var buttons = popup.Body.Column(500, 340, spacing: 14, y: -236);
        var social = buttons.Button(ButtonStyle.Primary, 460, 104);
        var apple = buttons.Button(ButtonStyle.Neutral, 460, 104);
        var delete = buttons.Button(ButtonStyle.Danger, 340, 80);
        return popup.Attach(new SaveProgressWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            tipText = popup.Body.Inset(500, 160, y: 30).BodyText(28, 460, 136),
            facebookBtn = social,
            facebookText = social.Caption,
            appleBtn = apple,
            appleText = apple.Caption,
            deleteBtn = delete,
            deleteText = delete.Caption,
        });
    }
}
