/*
 * Builds the shelf on which a window offers its three boosters, and returns the text label and the
 * button views for that window to keep. AddTo makes one button for each entry of ToolList.Kinds,
 * in that order, because ToolView.BindAll later pairs buttons and toggles by index. Tool stacks
 * the layers of all states in one place, and ToolView's bindings switch them on and off.
 */
namespace Q.Framework.MatchGame;

/// <summary>A sunken shelf with a line of text over the three booster buttons.</summary>
public static class ToolShelfTemplate
{
    public const float Width = 512;
    public const float Height = 226;

    private const float ButtonSize = 128;
    /// <summary>
    /// Centre to centre: 128 wide buttons leave gaps of 30, and the row spans 2 * 158 + 128 = 444
    /// of the shelf's 512.
    /// </summary>
    private const float Pitch = 158;
    private const float Corner = 50;

    public static (Label Tip, ToolView[] Buttons) AddTo(Node parent, float y)
    {
        var shelf = parent.Inset(Width, Height, y: y);
        var tip = shelf.PlainText(30, Width - 40, y: 78);
        var tools = new ToolView[ToolList.Kinds.Length];
        for (var index = 0; index < tools.Length; index++)
        {
            // Indexes 0, 1 and 2 land at x -158, 0 and 158, which is centred only for three kinds.
            // Each kind needs an entry in PropLook.All, or Of returns null and this throws.
            tools[index] = Tool(shelf, PropLook.Of(ToolList.Kinds[index])!.Art, (index - 1) * Pitch);
        }

        return (tip, tools);
    }

    private static ToolView Tool(Node shelf, string art, float x)
    {
        var root = shelf.Child("tool", x, -22).Sized(ButtonSize, ButtonSize);
        var locked = Tile(root, Tint.Grey);
        locked.Icon(art, 88, y: 8).Node.Alpha = 0.25f;
        locked.Icon("ui/lock", 70, y: 6);
        var resting = Tile(root, Tint.Blue);
        var chosen = Tile(root, Tint.Green);
        chosen.Icon("ui/glow", 130, y: 6).Node.Pulsing(1.15f).Alpha = 0.7f;
        chosen.Sparkles(130, 130);
        var picture = root.Icon(art, 100, y: 8).Node;
        var stock = root.Badge(Corner, -Corner, size: 50);
        var add = root.Icon("ui/badge#green", 52, Corner, -Corner).Node;
        add.Icon("ui/icon_plus", 34, y: 2);
        var countdown = root.Tag(Tint.Purple, 140, y: -60);
        // The infinity sign hangs on the tag's parent node, the one bound as Countdown, so it
        // comes and goes with the time.
        countdown.Node.Parent!.Icon("hud/infinity", 50, Corner, 114);
        return root.Add(new ToolView
        {
            button = root.Add(new Button()),
            On = picture,
            BG = resting,
            Off = locked,
            NumBot = stock.Node.Parent!,
            NumText = stock,
            Add = add,
            Gou = root.Icon("ui/tick", 64, Corner, 6 - Corner).Node.PoppingIn(),
            GouBG = chosen,
            Countdown = countdown.Node.Parent!,
            countdownText = countdown,
        });
    }

    private static Node Tile(Node root, Tint tint)
    {
        var tile = root.Sliced(tint.Of("ui/tile"), ButtonSize, ButtonSize + 6);
        tile.BorderScale = 1.25f;
        return tile.Node;
    }
}
