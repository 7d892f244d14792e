/*
 * Builds the console with both of its panels in place, a gate for the code and a scrolling list of
 * commands. Number lines and switches are not made here: the window receives two functions that
 * add them to sections of the list. All lines, fixed or added, come from the same Line helper and
 * so share one size and label position.
 */
namespace Q.Framework.MatchGame;

/// <summary>A padlock over the code field, or else a scrolling list of lines. Testers read it, so it is not translated.</summary>
public static class ControlWindowTemplate
{
    private const float LineWidth = 570;
    private const float LineHeight = 92;
    /// <summary>
    /// An int needs at most 11 characters, as in -2147483648.
    /// </summary>
    private const int LongestNumber = 11;

    public static ControlWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 1040, width: 670);
        popup.Title.Text = "Console";

        var gate = popup.Body.Child("gate");
        gate.Showcase("ui/lock", 220, y: 160);
        gate.PlainText(32, 480, y: -40).Saying("Access code");

        var panel = popup.Body.Child("commands").Sized(600, 890);
        var list = panel.Scrolling(spacing: 8).Content;
        // Both sections are placed before the fixed actions, so lines added to them later still
        // come above those.
        var inputs = Section();
        var switches = Section();
        // The name stays empty because the window binds this label to the token.
        var (token, copy) = Action("Copy");
        return popup.Attach(new ControlWindow
        {
            closeButton = popup.CloseButton,
            psdGo = gate,
            psdInputField = gate.Field(300, y: -120),
            encryptionGo = panel,
            fireBaseTokenText = token,
            fireBaseTokenCopyButton = copy,
            maxButton = Action("Open", "Advertisement debugger").Button,
            teamNameButton = Action("Open", "Team nickname").Button,
            addInput = () => Line(inputs, line => line.Field(180, LongestNumber, x: 184)),
            addSwitch = () => Line(switches, line => line.Switch(x: 206)),
        });

        Node Section() =>
            list.Child().Sized(LineWidth, 0).Add(new Layout { PerRow = 1, Spacing = new Vector2(8), Hugs = Axes.Vertical }).Node;

        (Label Name, KitButton Button) Action(string caption, string name = "")
        {
            // Puts a label and a button on a line directly in the list, outside the two sections.
            var (label, button) = Line(list, line => line.Button(ButtonStyle.Neutral, 170, 72, x: 186));
            (label.Text, button.Caption.Text) = (name, caption);
            return (label, button);
        }
    }

    /// <summary>
    /// Makes the framed line and its label, then lets the caller put its own control on it.
    /// </summary>
    private static (Label Name, T Control) Line<T>(Node parent, Func<Node, T> control)
    {
        var line = parent.Inset(LineWidth, LineHeight);
        return (line.PlainText(26, 350, x: -92).Aligned(Anchors.Left), control(line));
    }
}
