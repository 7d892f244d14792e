namespace EliminateModule;

/// <summary>The parts that every mini-game's template starts from: a backdrop, a board and a canvas for the HUD.</summary>
public sealed class MiniGameStage
{
    /// <param name="backdrop">A picture of the screen's size; without one the backdrop's node is left empty.</param>
    public MiniGameStage(string? backdrop)
    {
        Backdrop = Root.Child("backdrop");
        if (backdrop is not null)
        {
            Backdrop.Adopt(EliminateManagerTemplate.Backdrop(backdrop).Node);
        }

        Page = Root.Child("board").Add(new EliminatePage());
        Interaction = Page.Node.Add(new EliminateInteraction { page = Page });
        Mask = Root.Add(new EliminateMask());
        Canvas = EliminateManagerTemplate.LevelCanvas(Root);
    }

    public Node Root { get; } = new();

    public Node Backdrop { get; }

    public EliminatePage Page { get; }

    public EliminateInteraction Interaction { get; }

    public EliminateMask Mask { get; }

    public Canvas Canvas { get; }

    /// <summary>The level file made from the drawing "levels/minigames/<paramref name="name"/>.txt".</summary>
    public static string LevelFile(string name) => $"{EliminateConst.LEVEL_PREPATH}minigames/{name}.txt";
}
