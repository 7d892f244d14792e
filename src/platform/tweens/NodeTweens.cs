/*
 * Builds tweens that carry a property of a node, renderer or image from its current value to a new
 * one, or swing it around that value. Between, Punch and MoveAlong hand ValueTween a factory that
 * reads the start when it runs and returns the setter for each step. A tween registers itself with
 * Tweens when made, so the result is needed only to chain settings or to fill a Sequence.
 */
namespace Tallowmere.Platform;

/// <summary>Tweens of nodes and renderers. The ease is <see cref="Ease.OutQuad"/> unless another is set.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Tweens <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            Between(node, seconds, () => node.Position, position, Vector2.Lerp, value => node.Position = value);

        public Tween MoveXTo(float x, float seconds) =>
            Between(node, seconds, () => node.X, x, float.Lerp, value => node.X = value);

        public Tween MoveYTo(float y, float seconds) =>
            Between(node, seconds, () => node.Y, y, float.Lerp, value => node.Y = value);

        // The track is held in world space and the setter converts it at each step, so the node
        // keeps to it even while its parent moves.
        public Tween MoveWorldTo(Vector2 position, float seconds) =>
            Between(node, seconds, () => node.WorldPosition, position, Vector2.Lerp, value => node.WorldPosition = value);

        /// <summary>From where the node is through the points; with a linear ease, at constant speed.</summary>
        public Tween MoveAlong(
            IEnumerable<Vector2> points, float seconds, bool world = true) => new ValueTween(node, seconds, () =>
        {
            // The current position becomes the first point, so it is read in the same space as the
            // given points.
            var path = new Polyline(points.Prepend(world ? node.WorldPosition : node.Position));
            return world ? t => node.WorldPosition = path.At(t) : t => node.Position = path.At(t);
        });

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Between(node, seconds, () => node.Scale, scale, Vector2.Lerp, value => node.Scale = value);

        /// <summary>Goes the whole way in degrees, so 720 is two turns.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Between(node, seconds, () => node.Rotation, degrees, float.Lerp, value => node.Rotation = value);

        // Everything below fades along, since alpha multiplies down the tree; at 0 the node is
        // still active and its components keep running.
        public Tween FadeTo(float alpha, float seconds) =>
            Between(node, seconds, () => node.Alpha, alpha, float.Lerp, value => node.Alpha = value);

        /// <summary>Swings out by that much and settles back.</summary>
        public Tween PunchScale(Vector2 by, float seconds, int swings = 3) =>
            Punch(node, seconds, swings, () => node.Scale, by, value => node.Scale = value);

        public Tween PunchPosition(Vector2 by, float seconds, int swings = 3) =>
            Punch(node, seconds, swings, () => node.Position, by, value => node.Position = value);

        // Punch works on vectors, so the angle fills both parts and only X is read back.
        public Tween PunchRotation(float by, float seconds, int swings = 3) =>
            Punch(node, seconds, swings, () => new Vector2(node.Rotation), new Vector2(by), value => node.Rotation = value.X);

        // Tweens made by the renderer and image methods below carry that component as their
        // target, not its node.
        public void KillTweens() => Tweens.Kill(node);
    }

    extension(Renderer renderer)
    {
        public Tween ColorTo(Color color, float seconds) =>
            Between(renderer, seconds, () => renderer.Color, color, Color.Lerp, value => renderer.Color = value);

        public Tween FadeTo(float alpha, float seconds) =>
            Between(renderer, seconds, () => renderer.Alpha, alpha, float.Lerp, value => renderer.Alpha = value);
    }

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Between(image, seconds, () => image.FillAmount, amount, float.Lerp, value => image.FillAmount = value);

    private static ValueTween Between<T>(
        object target, float seconds, Func<T> get, T to, Func<T, T, float, T> lerp, Action<T> set) =>
        new(target, seconds, () =>
        {
            // Fixed for all steps of this run. A t above 1 overshoots with the float and vector
            // lerps: from 0 to 100, 1.1 gives 110.
            var from = get();
            return t => set(lerp(from, to, t));
        });

    /// <summary>
    /// Swings are half waves: with 3, the value is off by 5/6, -1/2 and 1/6 of the given amount at
    /// t = 1/6, 1/2 and 5/6. The factor 1 - t brings it back to rest at the end. The ease is linear
    /// because the default OutQuad would crowd the swings into the beginning.
    /// </summary>
    private static Tween Punch(Node node, float seconds, int swings, Func<Vector2> get, Vector2 by, Action<Vector2> set) =>
        new ValueTween(node, seconds, () =>
        {
            var rest = get();
            return t => set(rest + by * (1 - t) * MathF.Sin(t * swings * MathF.PI));
        }).Eased(Ease.Linear);
}
