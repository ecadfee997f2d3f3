namespace Brakka.Engine;

/// <summary>Shows a mesh whose vertices follow a skeleton of nodes.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, what takes a vertex of the mesh at rest into that bone's space.</summary>
    public required IReadOnlyList<Matrix4x4> BindPoses { get; init; }

    /// <summary>Takes a vertex of the mesh at rest to where that bone now puts it in the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;
}
