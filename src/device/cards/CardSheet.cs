/*
 * Lays out a card in the navy style: the constructor makes the backdrop, frame, panel and title,
 * and the other methods add texts, buttons and fields to the body. Positions count from the middle
 * of the body with y pointing up, so whatever belongs to the top or foot is worked out from the
 * height. Texts are looked up once, when their element is built, so an open card keeps its
 * language.
 */
namespace Tallowmere.Device;

/// <summary>Builds a card. Its navy frame sets it apart from the game's own windows.</summary>
internal sealed class CardSheet
{
    public static readonly Color Navy = Color.Hex("#16264a");
    public static readonly Color Alarm = Color.Hex("#d62a2a");

    private const float Width = 620;
    private const float TextWidth = 500;

    private static readonly Color Ink = Color.Hex("#7a481c");
    private static readonly Color FaintInk = Color.Hex("#a87d4a");

    private readonly DeviceScreen screen;
    private readonly float height;

    public CardSheet(DeviceScreen screen, DeviceText title, float height)
    {
        this.screen = screen;
        this.height = height;
        Root = new Node("card").Filling();
        Root.Add(new Image { Sprite = Sprite.White, Color = Color.Hex("#0b1430e6") });
        Root.Add(new HitArea());
        Body = Root.Child("body");
        Body.Picture("ui/frame#navy").Node.Sized(Width, height);
        // Leaves 26 of the frame showing on each side, 34 above and 38 below, as the panel sits 2
        // higher than the middle.
        Body.Picture("ui/panel#navy", 0, 2).Node.Sized(Width - 52, height - 72);
        // The plate overhangs the frame's top edge: at a height of 740 its middle is at 356 and
        // its top at 408, while the frame ends at 370.
        var heading = Body.Picture("ui/plate#blue", 0, height / 2 - 14).Node.Sized(420, 104);
        Caption(heading.Child("title", 0, 6).Sized(370, 60), 40, Navy).Text = screen.Say(title);
    }

    public Node Root { get; }

    public Node Body { get; }

    /// <summary>
    /// The label comes back without text. The caller sizes the node beforehand and sets the text
    /// afterwards.
    /// </summary>
    public static Label Caption(Node node, float size, Color outline) =>
        node.Add(new Label { FontSize = size, OutlineColor = outline, OutlineWidth = 4 });

    public Label Paragraph(DeviceText text, float y, float height) =>
        Body.Child("text", 0, y).Sized(TextWidth, height)
            .Add(new Label { Text = screen.Say(text), FontSize = 29, Color = Ink, Wrap = true });

    public Label SmallPrint(DeviceText text, float y)
    {
        var label = Paragraph(text, y, height: 68);
        label.FontSize = 22;
        label.Color = FaintInk;
        return label;
    }

    public Button Button(DeviceText text, string tint, float x)
    {
        // Keeps the button's lower edge 68 above the foot of the frame at any height: at 740 its
        // middle is at -248, its edge at -302 and the foot at -370.
        var button = Body.Picture($"ui/button#{tint}", x, 122 - height / 2).Node.Sized(244, 108);
        // Every tint but "red" gets the green outline, so a button in a new colour needs a case
        // here.
        var outline = Color.Hex(tint == "red" ? "#a81c2b" : "#237526");
        Caption(button.Child("text", 0, 6).Sized(196, 56), 34, outline).Text = screen.Say(text);
        return button.Add(new Button());
    }

    public Button CloseButton()
    {
        var button = Body.Picture("ui/round#red", Width / 2 - 26, height / 2 - 30, "close").Node;
        button.Picture("ui/icon_close", 0, 3);
        return button.Add(new Button { Slack = 12 });
    }

    public TextField Field(DeviceText placeholder, float y, int maxLength, bool isSecret)
    {
        var box = Body.Picture("ui/field", 0, y).Node.Sized(TextWidth, 84);
        // Hint and typed text are two labels in the same place, and both go to the TextField along
        // with the caret.
        var hint = FieldLabel(box, FaintInk.Faded(0.8f));
        hint.Text = screen.Say(placeholder);
        var label = FieldLabel(box, Ink);
        // The caret is a child of the text label and anchored to its left, so its position counts
        // from where the text begins.
        var caret = label.Node.Child("caret").Sized(3, 38).Anchored(Anchors.Left).Hidden();
        caret.Add(new Image { Sprite = Sprite.White, Color = Ink });
        return box.Add(
            new TextField { Label = label, Placeholder = hint, Caret = caret, MaxLength = maxLength, IsSecret = isSecret });
    }

    public void Appear()
    {
        // The starting values are set before the animations run. The fade covers the whole card,
        // but only the body grows, so the backdrop fills the screen from the first frame. OutBack
        // carries the body slightly past full size before it settles.
        Root.Alpha = 0;
        Root.FadeTo(1, 0.12f);
        Body.Scaled(0.85f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// With markup off, characters that a player types appear as they are and are not taken for
    /// formatting. The label is 56 narrower than the box, 28 on each side.
    /// </summary>
    private static Label FieldLabel(Node box, Color color) =>
        box.Child("text").Sized(TextWidth - 56, 52).Add(new Label { Color = color, Align = Anchors.Left, Markup = false });
}
