namespace Brakka.Engine;

/// <summary>Shows a mesh whose vertices follow a skeleton of nodes.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, what takes a vertex of the mesh at rest into that bone's space.</summary>
    public required IReadOnlyList<Matrix4x4> BindPoses { get; init; }

    /// <summary>The animator that moves the bones, if it waits to be asked: see <see cref="Animator.PosesOnDemand"/>.</summary>
    public Animator? PosedBy { get; init; }

    /// <summary>Takes a vertex of the mesh at rest to where that bone now puts it in the world.</summary>
    public Matrix4x4 SkinMatrix(int bone)
    {
        PosedBy?.ApplyPose();
        return BindPoses[bone] * Bones[bone].WorldMatrix;
    }
}
