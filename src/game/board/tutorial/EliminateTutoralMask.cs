/*
 * Shows a prepared wave by cutting holes in a shade and placing arrows, hand and dialog over it.
 * ShowTutoral rebuilds the marks from the data and overwrites the state of the hand and dialog, so
 * nothing carries over from the wave before. Screen places pass through OnCanvas on their way to
 * nodes.
 */
namespace EliminateModule;

/// <summary>Dims the screen but for some holes, and shows the hand, the arrows and the dialog.</summary>
public sealed class EliminateTutoralMask : Component, IEliminateTutoralMask
{
    private const float ShowSeconds = 0.5f;

    public required Node handHook;

    /// <summary>Holds the holes and arrows of the wave on show.</summary>
    public required Node marks;
    public required Action<Node> addArrow;
    public required EliminateTutoralDialog dialog;

    /// <summary>The dialog stays where the template put it.</summary>
    public bool isFixedDialog;

    protected override bool Ticks => false;

    public Steps ShowTutoral(ShowTutoralData data)
    {
        Node.Active = true;
        marks.DestroyChildren();
        foreach (var hole in data.holes)
        {
            // The mask's order range covers only the shade's order, so the hole cuts the shade and
            // leaves the hand, arrows and dialog whole.
            Mark(hole.Center).Sized(hole.Width, hole.Height).Add(new SpriteMask
            {
                Sprite = Art.Get("hud/hole"),
                UnitsPerPixel = 1,
                LowestOrder = HudOrder.TutorialShade,
                HighestOrder = HudOrder.TutorialShade,
            });
        }

        foreach (var (point, rotation, size) in data.arrows)
        {
            addArrow(Mark(point).Turned(rotation).Scaled(size));
        }

        handHook.Active = data.handScreenPoint is not null;
        handHook.Position = OnCanvas(data.handScreenPoint ?? default);
        dialog.Node.Active = data.textContent.Length > 0;
        // Only the height follows the hint cell; the dialog keeps its own X.
        dialog.Node.Y = isFixedDialog ? dialog.Node.Y : OnCanvas(data.hintScreenPoint).Y;
        dialog.Node.Scale = new Vector2(isFixedDialog ? 1 : data.hintScale);
        dialog.info.Text = data.textContent;
        dialog.Open(null);
        // Outlasts the dialog's 0.3 second opening clip, so the wave counts as shown only once the
        // bubble is fully open.
        yield return Wait.Seconds(ShowSeconds);
    }

    public void HideTutoral()
    {
        Node.Active = false;
        marks.DestroyChildren();
    }

    /// <summary>
    /// Moves the origin from the screen's corner to its middle: on a screen of 1000 by 2000, the
    /// point (500, 1200) becomes (0, 200).
    /// </summary>
    private static Vector2 OnCanvas(Vector2 screenPoint) => screenPoint - Screen.Size / 2;

    private Node Mark(Vector2 screenPoint) => marks.Adopt(new Node("mark") { Position = OnCanvas(screenPoint) });
}
