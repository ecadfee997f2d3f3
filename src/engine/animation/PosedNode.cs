namespace Brakka.Engine;

/// <summary>
/// A target of an animator, with the placement it had before its first pose. Only what a clip changes is written,
/// so a button that pulses can still be moved by its layout or by a tween.
/// </summary>
internal sealed class PosedNode(Node node)
{
    private readonly Vector3 restPosition = node.LocalPosition;
    private readonly Quaternion restRotation = node.LocalRotation;
    private readonly Vector3 restScale = node.LocalScale;
    private Pose shown = Pose.Rest;

    public void Take(in Pose pose)
    {
        if (pose.Shift != shown.Shift)
            node.LocalPosition = restPosition + pose.Shift;
        if (pose.Turn != shown.Turn)
            node.LocalRotation = restRotation * pose.Turn;
        if (pose.Scale != shown.Scale)
            node.LocalScale = restScale * pose.Scale;
        shown = pose;
    }
}
