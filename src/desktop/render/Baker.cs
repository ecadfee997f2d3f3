using System.Numerics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>
/// Turns meshes into lit triangles in the world. Doing that here rather than in a shader lets any mix of meshes,
/// materials and skeletons share one draw call, and what stands still is lit only once.
/// </summary>
internal sealed class Baker(Lighting lighting)
{
    private readonly Pose pose = new();

    public Lighting Lighting => lighting;

    public void AddSurface(MeshRenderer renderer, Geometry<Vertex> target)
    {
        var material = renderer.Material;
        var mesh = ShadedMeshes.For(renderer);
        pose.Set(renderer, mesh);
        Shade(mesh, material.Color, material.GetColor(Material.Glow), material.Shading is Shading.Lit or Shading.Checker, target);
    }

    public void AddSurface(Mesh mesh, in Matrix4x4 world, Color tint, Geometry<Vertex> target)
    {
        pose.Set(world);
        Shade(mesh, tint, glow: default, lit: true, target);
    }

    /// <summary>Lays the triangles that face the sun flat on the ground. Together they cover the whole shadow.</summary>
    public void AddShadow(MeshRenderer renderer, Geometry<Vertex> target)
    {
        var mesh = WeldedMesh.For(renderer.ShadowMesh ?? renderer.Mesh);
        pose.Set(renderer, mesh);
        int first = target.VertexCount;
        var flat = target.AddVertices(mesh.Positions.Length);
        for (int i = 0; i < flat.Length; i++)
            flat[i] = new Vertex(lighting.ShadowOf(pose.Point(i, mesh.Positions[i])), lighting.ShadowColor);

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var ab = flat[corners[1]].Position - flat[corners[0]].Position;
            var ac = flat[corners[2]].Position - flat[corners[0]].Position;
            float turn = ab.X * ac.Y - ab.Y * ac.X;
            if (pose.IsMirrored ? turn > 0 : turn < 0)
                target.AddTriangles(corners, first);
        }
    }

    private void Shade(Mesh mesh, Color tint, Color glow, bool lit, Geometry<Vertex> target)
    {
        var (positions, normals, colors) = (mesh.Positions, mesh.Normals, mesh.Colors);
        var (multiplied, added) = (tint.ToVector(), glow.WithAlpha(0).ToVector());
        lit &= normals.Length > 0;
        target.AddTriangles(mesh.Indices, target.VertexCount, pose.IsMirrored);
        var shaded = target.AddVertices(positions.Length);
        for (int i = 0; i < shaded.Length; i++)
        {
            var color = colors.Length > 0 ? colors[i].ToVector() * multiplied : multiplied;
            if (lit)
                color *= lighting.On(pose.Normal(i, normals[i]));
            shaded[i] = new Vertex(pose.Point(i, positions[i]), Tones.Pack(Tones.Premultiplied(color + added)));
        }
    }
}
