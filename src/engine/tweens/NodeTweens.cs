namespace Brakka.Engine;

/// <summary>The tweens of a node's placement. They all belong to the node.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) => new ValueTween<Node, Vector3>(
        node, position, seconds, static n => n.Position, static (n, value) => n.Position = value, Vector3.Lerp);

    public static Tween LocalMoveTo(this Node node, Vector3 position, float seconds) => new ValueTween<Node, Vector3>(
        node, position, seconds, static n => n.LocalPosition, static (n, value) => n.LocalPosition = value, Vector3.Lerp);

    public static Tween LocalMoveXTo(this Node node, float x, float seconds) => new ValueTween<Node, float>(
        node, x, seconds,
        static n => n.LocalPosition.X, static (n, x) => n.LocalPosition = n.LocalPosition with { X = x }, float.Lerp);

    public static Tween LocalMoveYTo(this Node node, float y, float seconds) => new ValueTween<Node, float>(
        node, y, seconds,
        static n => n.LocalPosition.Y, static (n, y) => n.LocalPosition = n.LocalPosition with { Y = y }, float.Lerp);

    /// <summary>Follows a smooth curve through two or more world points, starting at the first.</summary>
    public static Tween MoveAlong(this Node node, Vector3[] points, float seconds) =>
        new PathTween(node, points, seconds, local: false);

    public static Tween LocalMoveAlong(this Node node, Vector3[] points, float seconds) =>
        new PathTween(node, points, seconds, local: true);

    /// <summary>Turns to local Euler angles by the shortest way.</summary>
    public static Tween LocalRotateTo(this Node node, Vector3 degrees, float seconds) => new ValueTween<Node, Quaternion>(
        node, Rotations.FromEuler(degrees), seconds,
        static n => n.LocalRotation, static (n, value) => n.LocalRotation = value, Quaternion.Slerp);

    /// <summary>Turns through every degree up to local Euler angles, which may lie beyond 360.</summary>
    public static Tween LocalSpinTo(this Node node, Vector3 degrees, float seconds) => new ValueTween<Node, Vector3>(
        node, degrees, seconds, static n => n.LocalEuler, static (n, value) => n.LocalEuler = value, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) => new ValueTween<Node, Vector3>(
        node, scale, seconds, static n => n.LocalScale, static (n, value) => n.LocalScale = value, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, from 0 to 1, it swings to the other side of its rest.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato, float elasticity) =>
        new PunchTween(node, punch, seconds, vibrato, elasticity);

    /// <summary>Changes nothing: it only takes its time, and then completes.</summary>
    public static Tween Idle(this SceneObject target, float seconds) =>
        new ValueTween<SceneObject, float>(target, 0, seconds, static _ => 0, static (_, _) => { }, float.Lerp);

    /// <summary>Takes over tweens that were just made, and plays them in turn.</summary>
    public static Tween InSequence(this SceneObject target, params Tween[] steps) => new Sequence(target, steps);
}
