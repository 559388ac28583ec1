/*
 * Builds tweens of a node's position, scale and rotation, each registered with the node's world as
 * it is constructed. Plain values go through Tween.Value, while turns, paths and shakes hand Tween
 * a motion of their own. The start is read when the tween begins, normally at its first step, so
 * settings chained onto the returned tween still count. The axis variants share private helpers
 * that write one component and reread the rest.
 */
namespace Lumenar.Engine.Tweens;

/// <summary>Tweens of a node's pose. Those of one axis leave the others alone, so several can run side by side.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.Position, v => node.Position = v, to, seconds);

        public Tween TweenX(float to, float seconds) => WorldAxis(node, 0, to, seconds);

        public Tween TweenY(float to, float seconds) => WorldAxis(node, 1, to, seconds);

        public Tween TweenZ(float to, float seconds) => WorldAxis(node, 2, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => LocalAxis(node, 0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => LocalAxis(node, 1, to, seconds);

        // Writes all three components on each step, so it competes with a TweenScaleX or
        // TweenScaleY on the same node.
        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.LocalScale, v => node.LocalScale = v, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => ScaleAxis(node, 0, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => ScaleAxis(node, 1, to, seconds);

        // With Shortest, a node whose angle reads 350 turns 20 degrees forward to reach 10; with
        // Full it goes back 340.
        public Tween TweenAngles(Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) =>
            new(node, seconds, new TurnMotion(node, to, mode, isLocal: false));

        public Tween TweenLocalAngles(Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) =>
            new(node, seconds, new TurnMotion(node, to, mode, isLocal: true));

        // The points are copied into an array here, so later changes to the caller's list do not
        // alter the path.
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, PathKind kind = PathKind.Straight, bool local = false) =>
            new(node, seconds, new PathMotion(node, [.. points], kind, local));

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">Degrees by which a swing may miss the opposite of the last.</param>
        public Tween Shake(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Shaken(node, () => node.LocalPosition, v => node.LocalPosition = v, seconds, strength, vibrato, randomness);

        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            node.Shake(seconds, new Vector3(strength), vibrato, randomness);

        // With complete, each tween jumps to its end and runs its callback, except endless ones,
        // which stop where they are.
        public void KillTweens(bool complete = false) => Array.ForEach(node.World.Tweens.Of(node), tween => tween.Kill(complete));
    }

    private static Tween WorldAxis(Node node, int axis, float to, float seconds) =>
        Tween.Value(node, () => node.Position[axis], v => node.Position = node.Position.WithElement(axis, v), to, seconds);

    private static Tween LocalAxis(Node node, int axis, float to, float seconds) =>
        Tween.Value(node, () => node.LocalPosition[axis], v => node.LocalPosition = node.LocalPosition.WithElement(axis, v), to, seconds);

    private static Tween ScaleAxis(Node node, int axis, float to, float seconds) =>
        Tween.Value(node, () => node.LocalScale[axis], v => node.LocalScale = node.LocalScale.WithElement(axis, v), to, seconds);

    /// <summary>
    /// The swing count is cut to a whole number: 10 a second for 0.25 seconds gives 2, the least
    /// ShakeMotion uses. Linear easing replaces the default OutQuad, so the swings keep an even
    /// beat.
    /// </summary>
    private static Tween Shaken(
        Node node, Func<Vector3> get, Action<Vector3> set, float seconds, Vector3 strength, int vibrato, float randomness) =>
        new Tween(node, seconds, new ShakeMotion(get, set, strength, (int)(vibrato * seconds), randomness)).Eased(Ease.Linear);
}
