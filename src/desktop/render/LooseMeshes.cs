using System.Numerics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>The visible meshes that are in no batch, baked anew each frame and sorted by the pass that draws them.</summary>
internal sealed class LooseMeshes
{
    private readonly List<(float Distance, MeshRenderer Renderer)> blended = [];

    public Geometry<Vertex> Solids { get; } = new();

    /// <summary>Skinned and opaque.</summary>
    public Geometry<Vertex> Figures { get; } = new();

    public Geometry<Vertex> Shadows { get; } = new();

    /// <summary>See-through and either unlit or flat on the ground, such as glows and water; farthest first.</summary>
    public Geometry<Vertex> Veils { get; } = new();

    /// <summary>See-through bodies, of which only the nearest surface shows.</summary>
    public Geometry<Vertex> Ghosts { get; } = new();

    public static bool ThrowsShadow(MeshRenderer renderer, Bounds bounds) => renderer.CastsShadow && !Lighting.IsGround(bounds);

    public void Gather(Roster<MeshRenderer> renderers, in Frustum view, Baker baker)
    {
        foreach (var pass in (ReadOnlySpan<Geometry<Vertex>>)[Solids, Figures, Shadows, Veils, Ghosts])
            pass.Clear();

        foreach (var renderer in renderers)
        {
            var bounds = Pose.BoundsOf(renderer);
            var pass = PassOf(renderer, bounds);
            if (pass != Veils && ThrowsShadow(renderer, bounds) && view.Sees(baker.Lighting.ShadowOf(bounds)))
                baker.AddShadow(renderer, Shadows);
            if (!view.Sees(bounds))
                continue;

            if (pass == Veils)
                blended.Add((Lighting.IsGround(bounds) ? float.MaxValue : Vector3.Distance(view.Eye, bounds.Center), renderer));
            else
                baker.AddSurface(renderer, pass);
        }

        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, renderer) in blended)
            baker.AddSurface(renderer, Veils);
        blended.Clear();
    }

    private Geometry<Vertex> PassOf(MeshRenderer renderer, Bounds bounds)
    {
        if (!Batcher.IsSeeThrough(renderer))
            return renderer is SkinnedMeshRenderer ? Figures : Solids;
        return renderer.Material.Shading == Shading.Unlit || Lighting.IsGround(bounds) ? Veils : Ghosts;
    }
}
