using System.Numerics;
using System.Runtime.CompilerServices;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>Takes the vertices of one mesh into the world: by one matrix, or by a skeleton's. Set again for each mesh.</summary>
internal sealed class Pose
{
    private const int MostBones = byte.MaxValue + 1;

    private readonly Matrix4x4[] points = new Matrix4x4[MostBones];
    private readonly Matrix4x4[] normals = new Matrix4x4[MostBones];
    private BoneWeight[] skin = [];

    /// <summary>A mirror turns every triangle's front to the back.</summary>
    public bool IsMirrored { get; private set; }

    /// <summary>A box in the world that holds the renderer's mesh; for a skeleton, a generous guess.</summary>
    public static Bounds BoundsOf(MeshRenderer renderer)
    {
        var bounds = renderer.Mesh.Bounds;
        return renderer is SkinnedMeshRenderer { Bones.Count: > 0 } skinned
            ? bounds.Widened(bounds.Size.Length() / 3).Transformed(skinned.SkinMatrix(0))
            : bounds.Transformed(renderer.Node.WorldMatrix);
    }

    public void Set(in Matrix4x4 world)
    {
        skin = [];
        SetBone(0, world);
    }

    public void Set(MeshRenderer renderer, Mesh mesh)
    {
        if (renderer is not SkinnedMeshRenderer skinned || mesh.Skin.Length == 0)
        {
            Set(renderer.Node.WorldMatrix);
            return;
        }

        skin = mesh.Skin;
        for (int bone = 0; bone < skinned.Bones.Count; bone++)
            SetBone(bone, skinned.SkinMatrix(bone));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Point(int vertex, Vector3 local) => Apply(points, vertex, local);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Normal(int vertex, Vector3 local)
    {
        var normal = Apply(normals, vertex, local);
        return normal / MathF.Sqrt(normal.LengthSquared() + 1e-30f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Apply(Matrix4x4[] matrices, int vertex, Vector3 local)
    {
        if (skin.Length == 0)
            return Vector3.Transform(local, matrices[0]);

        var (bone, other, blend) = skin[vertex];
        var moved = Vector3.Transform(local, matrices[bone]);
        return blend == 0 ? moved : Vector3.Lerp(moved, Vector3.Transform(local, matrices[other]), blend);
    }

    // The cofactors keep normals square to their surface under any scale, and need no inverse where a scale is 0.
    private void SetBone(int bone, in Matrix4x4 world)
    {
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        bool mirrored = Vector3.Dot(x, Vector3.Cross(y, z)) < 0;
        var cofactors = Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z), 0),
            new Vector4(Vector3.Cross(z, x), 0),
            new Vector4(Vector3.Cross(x, y), 0),
            Vector4.Zero);
        points[bone] = world;
        normals[bone] = mirrored ? -cofactors : cofactors;
        if (bone == 0)
            IsMirrored = mirrored;
    }
}
