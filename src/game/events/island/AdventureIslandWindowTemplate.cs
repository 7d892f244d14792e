namespace Q.Framework.MatchGame;

/// <summary>
/// A sunny lagoon with the island in it, and below it the voyage: an anchor, then a bar that reaches each of three
/// chests in turn, each with what it holds beneath. The points still needed stand on a teal plate over the button.
/// </summary>
public static class AdventureIslandWindowTemplate
{
    public const int Chests = 3;

    /// <summary>Rewards shown under a chest; a chest may hold fewer.</summary>
    public const int CellsPerChest = 3;

    private const float Height = 1000;
    private const float ChestSize = 120;
    private const float BarWidth = 450;
    private const float BarLeft = -262;
    private const float BarY = -70;
    private const float ChestY = 20;
    private const float RewardsY = -152;
    private const float CellSize = 42;
    private const float CellWidth = 43;

    /// <summary>Keeps one amount's text from running into the next.</summary>
    private const float CellGap = 6;
    private const float PlateWidth = 148;

    public static AdventureIslandWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, Height);
        popup.CloseButton.Node.Active = false;
        var body = popup.Body;
        var rules = popup.Frame.RoundButton("ui/icon_info", Tint.Blue, 80, x: -(Kit.PopupWidth / 2 - 22), y: Height / 2 - 66);
        var countdown = body.Counter("ui/clock", 250, y: 386);

        var lagoon = body.Sliced("island/lagoon", 520, 240, y: 222).Node;
        lagoon.Icon("island/isle", 210, x: 96, y: -6).Node.Bobbing(4, 3);

        var bar = body.Bar(BarWidth, 40, x: BarLeft + BarWidth / 2, y: BarY, tint: Tint.Yellow);
        body.Icon("island/anchor", 64, x: BarLeft + 12, y: BarY);
        var (closed, open, ready) = (new Node[Chests], new Node[Chests], new Node[Chests]);
        var cells = new (Image, Label)[Chests][];
        for (var i = 0; i < Chests; i++)
        {
            var x = BarLeft + BarWidth * (i + 1) / Chests;
            var chest = body.Child($"chest{i}", x, ChestY).Sized(ChestSize, ChestSize);
            ready[i] = chest.Child("ready").Hidden();
            ready[i].Rays(ChestSize * 1.9f);
            ready[i].Sparkles(ChestSize * 1.2f, ChestSize);
            closed[i] = chest.Child("closed");
            closed[i].Icon(LuckyDiveBoxTemplate.ClosedArt, ChestSize);
            open[i] = chest.Child("open").Hidden();
            open[i].Icon(LuckyDiveBoxTemplate.OpenArt, ChestSize);
            open[i].Icon("ui/tick", 48, x: ChestSize / 2 - 16, y: -ChestSize / 2 + 18);
            ready[i].Child("bounce").Bobbing(10, 0.8f);
            cells[i] = Rewards(body.Plate(Tint.Cream, PlateWidth, 96, x: x, y: RewardsY));
        }

        var tip = body.Plate(Tint.Teal, 520, 92, y: -252).OutlinedText(28, 490, y: 3);
        var action = popup.Footer.Button(ButtonStyle.Primary, width: 360);
        return popup.Attach(new AdventureIslandWindow
        {
            titleText = popup.Title,
            tipText = tip,
            fillImage = bar,
            countdownText = countdown,
            ruleBtn = rules,
            continueBtn = action,
            continueBtnText = action.Caption,
            closeBoxGos = closed,
            openBoxGos = open,
            rewardBoxGos = ready,
            rewardCells = cells,
        });
    }

    /// <summary>Up to three small items side by side and centred, each with its amount below.</summary>
    private static (Image Icon, Label Amount)[] Rewards(Node plate)
    {
        var row = plate.Row(plate.Size.X - 6, plate.Size.Y, spacing: CellGap);
        var cells = new (Image, Label)[CellsPerChest];
        for (var j = 0; j < CellsPerChest; j++)
        {
            var cell = row.Child($"reward{j}").Sized(CellWidth, plate.Size.Y);
            cells[j] = (cell.Icon(null, CellSize, y: 14), cell.OutlinedText(20, CellWidth, y: -26));
        }

        return cells;
    }
}
