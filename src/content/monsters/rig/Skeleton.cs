/*
 * Turns joints into a node tree, animation clips and skinning matrices. Bones and poses are stored
 * by Joint.Index while BindPoses follows list order, so each joint's Index must equal its place in
 * the list. Perform and SkinMatrices both pose through Joint.PoseIn, but only Perform applies lag.
 */
namespace Brakka.Content;

/// <summary>A monster's joints, parents before children.</summary>
internal sealed class Skeleton(Joint[] joints)
{
    private const float SecondsPerLag = 0.035f;

    public IReadOnlyList<Joint> Joints => joints;

    public Matrix4x4[] BindPoses { get; } = Array.ConvertAll(joints, joint => Matrix4x4.CreateTranslation(-joint.Pivot));

    public float[] UpperBody => Array.ConvertAll(joints, joint => joint.Carries ? 0f : 1f);

    /// <summary>A node for each joint; the first holds all the others.</summary>
    public Node[] BuildBones()
    {
        var bones = new Node[joints.Length];
        foreach (var joint in joints)
        {
            // Pivots are in model space, so a node's place is the difference from its parent's.
            // The parent's node must already exist, hence parents first.
            bones[joint.Index] = new Node(joint.Name) { LocalPosition = joint.Pivot - (joint.Parent?.Pivot ?? default) };
            if (joint.Parent is { } parent)
                bones[joint.Index].SetParent(bones[parent.Index]);
        }
        return bones;
    }

    public AnimationClip Perform(Act act) => new(act.Seconds, (progress, poses) =>
    {
        Span<Stance> trail = stackalloc Stance[Joint.LongestLag + 1];
        for (int lag = 0; lag < trail.Length; lag++)
        {
            // In a one-second act at progress 0.05, a lag of 2 looks back 0.07 to -0.02: a looping
            // act wraps to 0.98, any other holds its start.
            float earlier = progress - lag * SecondsPerLag / act.Seconds;
            trail[lag] = act.StanceAt(earlier >= 0 ? earlier : act.Loops ? earlier + 1 : 0);
        }
        foreach (var joint in joints)
            poses[joint.Index] = joint.PoseIn(trail[joint.Lag]);
    })
    {
        Loops = act.Loops,
        Events = act.Events,
    };

    /// <summary>For each joint, what takes the mesh at rest into a stance.</summary>
    public Matrix4x4[] SkinMatrices(Stance stance)
    {
        var bones = BuildBones();
        foreach (var joint in joints)
        {
            var bone = bones[joint.Index];
            (var shift, bone.LocalRotation, bone.LocalScale) = joint.PoseIn(stance);
            bone.LocalPosition += shift;
        }
        // The bind pose applies first, taking the mesh into the joint's space; at rest the two
        // cancel out.
        return Array.ConvertAll(joints, joint => BindPoses[joint.Index] * bones[joint.Index].WorldMatrix);
    }
}
