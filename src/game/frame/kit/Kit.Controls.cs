/*
 * Builds buttons, toggles and text fields as extension members of Node. Each builder first makes
 * the pictures and texts as nodes, then adds the control's component to the face or root and hands
 * it those parts to drive. The round, tile and close buttons share Glyphed for their glyph and
 * click handling, and Switch makes its two sides with SwitchSide. What comes back is the
 * component, through which a caller reaches the node.
 */
namespace Q.Framework.MatchGame;

// Things to click and to type in.
public static partial class Kit
{
    public const float ButtonHeight = 116;

    private const float FingerSlack = 8;
    private const float FieldPadding = 44;
    private const float CounterWidth = 96;

    extension(Node node)
    {
        public KitButton Button(ButtonStyle style, float width = 330, float height = ButtonHeight, float x = 0, float y = 0)
        {
            // Video and Neutral both fall through to blue; the icon added at the end is what tells
            // a video button apart.
            var tint = style switch
            {
                ButtonStyle.Primary => Tint.Green,
                ButtonStyle.Danger => Tint.Red,
                ButtonStyle.Secondary => Tint.Orange,
                _ => Tint.Blue,
            };
            // Border, caption size and margins follow the height, so a smaller button keeps its
            // proportions. At height 58 the scale is 0.5: the caption is 21 high, sits at y 3.5
            // and has 330 - 22 = 308 of the default width.
            var scale = height / ButtonHeight;
            var face = node.Sliced(tint.Of("ui/button"), width, height, x, y);
            face.BorderScale = scale;
            var caption = face.Node.OutlinedText(42 * scale, width - 44 * scale, y: 7 * scale, tint: tint);
            var button = face.Node.Add(new KitButton { Face = face, Caption = caption });
            return style == ButtonStyle.Video ? button.WithIcon("ui/icon_video") : button;
        }

        /// <summary>A round button with one of the white "ui/icon_…" glyphs.</summary>
        public Button RoundButton(string art, Tint tint, float size = 80, float x = 0, float y = 0) =>
            Glyphed(node.Icon(tint.Of("ui/round"), size, x, y).Node, art);

        /// <summary>A square button with a glyph or an item on it.</summary>
        public Button TileButton(string art, Tint tint, float size = 96, float x = 0, float y = 0) =>
            Glyphed(node.Sliced(tint.Of("ui/tile"), size, size, x, y).Node, art);

        public Button CloseButton(float x = 0, float y = 0) => node.RoundButton("ui/icon_close", Tint.Red, 80, x, y);

        /// <summary>A sliding switch, green when on.</summary>
        public Toggle Switch(float x = 0, float y = 0)
        {
            var root = node.Child("switch", x, y).Sized(128, 68);
            // Each side is a complete picture, with its knob already at +30 or -30, so switching
            // swaps two nodes and moves nothing.
            var (on, off) = (SwitchSide(root, Tint.Green, knobX: 30), SwitchSide(root, Tint.Grey, knobX: -30));
            return root.Add(new Toggle { OnMark = on, OffMark = off, Slack = FingerSlack });
        }

        public Toggle CheckBox(float x = 0, float y = 0)
        {
            var box = node.Sliced("ui/field", 64, 64, x, y).Node;
            // No OffMark is needed: the empty box stays in view and only the tick comes and goes.
            return box.Add(new Toggle { OnMark = box.Icon("ui/tick", 68, 5, 5).Node, Slack = FingerSlack });
        }

        /// <summary>One of several cards, green and ticked when chosen. Add its content to its node.</summary>
        public Toggle Choice(float width, float height, ToggleGroup? group = null, float x = 0, float y = 0)
        {
            var card = node.Sliced("ui/tile#blue", width, height, x, y).Node;
            // The green card is a child of the same size as the blue one, so showing it covers the
            // blue, and the tick inside it appears along with it.
            var chosen = card.Sliced("ui/tile#green", width, height).Node;
            chosen.Icon("ui/tick", 48, -12, -10).Node.Anchored(Anchors.TopRight);
            return card.Add(new Toggle { OnMark = chosen, Group = group });
        }

        /// <summary>A line to type in; a counted one shows, near its limit, how much of it is used.</summary>
        public TextField Field(float width, int maxLength = int.MaxValue, float x = 0, float y = 0, bool counted = false)
        {
            var box = node.Sliced("ui/field", width, 76, x, y).Node;
            // Room for the text after the padding and, if counted, the counter. For a counted
            // field 400 wide it is 400 - 44 - 96 = 260, and the text is centred at -(400 - 44 -
            // 260) / 2 = -48. Its left edge then lies at -178, just where the 356 wide text of an
            // uncounted field starts.
            var room = width - FieldPadding - (counted ? CounterWidth : 0);
            var placeholder = box.PlainText(30, room, x: -(width - FieldPadding - room) / 2, y: -2).Aligned(Anchors.Left);
            placeholder.Alpha = 0.45f;
            var label = box.PlainText(32, room, x: placeholder.Node.X, y: -2).Aligned(Anchors.Left);
            // Typed text is to be shown as it stands, without its characters being read as markup.
            label.Markup = false;
            var caret = label.Node.Child("caret").Sized(3, 38).Anchored(Anchors.Left).Hidden();
            caret.Add(new Image { Sprite = Sprite.White, Color = Brown });
            // Fills the strip kept free on the right, 8 narrower and moved by 4 so that its right
            // edge stays on the padding. At width 400 it is centred at 134 and 88 wide, so it ends
            // at 178. It starts hidden, and an uncounted field passes null.
            var counter = counted
                ? box.PlainText(22, CounterWidth - 8, x: (width - FieldPadding - CounterWidth) / 2 + 4, y: -2)
                : null;
            counter?.Aligned(Anchors.Right).Node.Hidden();
            return box.Add(new TextField
            {
                Label = label,
                Placeholder = placeholder,
                Caret = caret,
                MaxLength = maxLength,
                Counter = counter,
                FullColor = Tint.Red.Dark,
            });
        }
    }

    private static Button Glyphed(Node face, string art)
    {
        // The glyph scales with the face: on one 80 high it is 52.8 in size, with a y offset of
        // 4.4.
        face.Icon(art, face.Size.Y * 0.66f, y: face.Size.Y * 0.055f);
        return face.Add(new Button { Slack = FingerSlack });
    }

    private static Node SwitchSide(Node root, Tint tint, float knobX)
    {
        var track = root.Sliced(tint.Of("ui/pill"), 124, 58);
        track.BorderScale = 1.2f;
        track.Node.Icon("ui/round#cream", 72, knobX);
        return track.Node;
    }
}
