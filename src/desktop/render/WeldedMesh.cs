/*
 * Builds a reduced copy of a mesh, with positions, skin and indices only, and caches it for as
 * long as the source mesh lives.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>A mesh's bare shape, for its shadow. Without colours and normals to tell them apart, most vertices merge.</summary>
internal static class WeldedMesh
{
    private static readonly ConditionalWeakTable<Mesh, Mesh> Known = [];

    public static Mesh For(Mesh mesh) => Known.GetValue(mesh, Weld);

    private static Mesh Weld(Mesh mesh)
    {
        // The weight is part of the key, because vertices that coincide at rest but follow
        // different bones must stay apart.
        OrderedDictionary<(Vector3 Position, BoneWeight Weight), int> distinct = [];
        var indices = Array.ConvertAll(mesh.Indices, vertex =>
        {
            // Yields the existing index for a known key, or the next free one. If vertex 3 lies
            // where vertex 0 does, indices 0 1 2 2 1 3 become 0 1 2 2 1 0.
            distinct.TryAdd((mesh.Positions[vertex], mesh.Skin.Length > 0 ? mesh.Skin[vertex] : default), 0, out int index);
            return index;
        });
        return new Mesh
        {
            Positions = [.. distinct.Keys.Select(vertex => vertex.Position)],
            Skin = mesh.Skin.Length > 0 ? [.. distinct.Keys.Select(vertex => vertex.Weight)] : [],
            Indices = indices,
        };
    }
}
