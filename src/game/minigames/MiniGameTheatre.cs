namespace EliminateModule;

/// <summary>The layout of the paper and the timed games: a scene across the top, the bar below it, then the board.</summary>
public sealed class MiniGameTheatre
{
    /// <summary>A scene is 780 by 520 pixels round its centre; the screen shows the middle 720.</summary>
    public const float SceneWidth = 780;

    /// <summary>World units to a pixel of the screen.</summary>
    private const float Pixel = 2 * EliminateConst.CAMERA_SIZE / Screen.Height;

    private const float SceneY = 392;
    private const float BarY = 96;
    private const float BoardY = -292;

    /// <param name="tint">The colour of the cloth under the board.</param>
    public MiniGameTheatre(Tint tint)
    {
        Stage = new MiniGameStage(tint.Of("minigames/cloth"));
        Stage.Page.Node.Y = BoardY * Pixel;
        TargetRoot = Stage.Root.Child("bar place", 0, BarY * Pixel);
        Hud = Stage.Canvas.Node.Child("hud").Filling();

        // The scene covers the board's items, so that new tiles drop out from behind it.
        var front = Stage.Root.Child("theatre", 0, SceneY * Pixel).Scaled(Pixel);
        front.Order = HudOrder.Panels - 1;
        Scene = front.Child("scene");
        front.Picture("minigames/ledge", 0, -296);
    }

    public MiniGameStage Stage { get; }

    /// <summary>In pixels.</summary>
    public Node Scene { get; }

    public Node TargetRoot { get; }

    public Node Hud { get; }
}
