/*
 * Finds the topmost area under a screen point by walking the scene and keeping the deepest-ranked
 * match so far. All lookups share one searcher and its fields, so they must not overlap.
 */
namespace Tallowmere.Platform;

/// <summary>Makes its node's rectangle stop clicks, seen or not. The topmost area under the pointer gets them.</summary>
public class HitArea : Component
{
    private static readonly Search Searcher = new();

    /// <summary>How far beyond the rectangle a click still counts.</summary>
    public float Slack { get; set; }

    protected override bool Ticks => false;

    public static HitArea? At(Vector2 screenPoint) => Searcher.Topmost(screenPoint);

    private sealed class Search : SceneWalk<HitArea>
    {
        private Vector2 point;
        private HitArea? best;
        /// <summary>
        /// Read only once best is set, so a new search need not reset it.
        /// </summary>
        private Depth bestDepth;

        public HitArea? Topmost(Vector2 screenPoint)
        {
            (point, best) = (screenPoint, null);
            Walk();
            return best;
        }

        protected override bool Skips(Node node) => !node.BlocksInput;

        protected override void Visit(HitArea area, in Placement placement, Camera camera, Depth depth)
        {
            // On equal depth the area visited first stays. Negative insets grow the rectangle:
            // with Slack 5, a span of 0 to 100 accepts -5 to 105, but only inside the screen clip.
            if ((best is null || depth.CompareTo(bestDepth) > 0)
                && placement.ScreenClip(camera).Contains(point)
                && Matrix3x2.Invert(placement.World, out var toLocal)
                && area.Node.Bounds.Shrunk(new Insets(-area.Slack))
                    .Contains(Vector2.Transform(camera.ScreenToWorld(point), toLocal)))
            {
                (best, bestDepth) = (area, depth);
            }
        }
    }
}
