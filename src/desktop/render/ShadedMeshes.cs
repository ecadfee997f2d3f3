/*
 * Gives the mesh to draw for a renderer: its own mesh for plain materials, or a copy with the
 * checker or gradient worked in. Copies are kept per renderer and made again when the material is
 * swapped or its version moves.
 */
using System.Runtime.CompilerServices;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>Without shaders, a patterned material is drawn by working its pattern into a copy of the mesh, once.</summary>
internal static class ShadedMeshes
{
    /// <summary>
    /// Keys are held weakly, so a copy can be collected along with its renderer.
    /// </summary>
    private static readonly ConditionalWeakTable<MeshRenderer, Shaded> Known = [];

    public static Mesh For(MeshRenderer renderer)
    {
        var material = renderer.Material;
        if (material.Shading is not (Shading.Checker or Shading.Gradient))
            return renderer.Mesh;

        if (!Known.TryGetValue(renderer, out var known) || known.Material != material || known.Version != material.Version)
        {
            var mesh = material.Shading == Shading.Checker
                ? CheckerMesh.Cut(renderer.Mesh, material)
                : GradientMesh.Paint(renderer.Mesh, material);
            // Replaces an outdated entry, where a plain Add would throw on the key already
            // present.
            Known.AddOrUpdate(renderer, known = new Shaded(material, material.Version, mesh));
        }
        return known.Mesh;
    }

    private sealed record Shaded(Material Material, int Version, Mesh Mesh);
}
