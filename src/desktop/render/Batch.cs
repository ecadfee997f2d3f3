using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>Neighbouring meshes that stand still and are drawn as one.</summary>
internal sealed class Batch((int X, int Y, int Size) cell)
{
    private readonly List<MeshRenderer> members = [];
    private readonly Dictionary<Material, int> materialVersions = [];

    public (int X, int Y, int Size) Cell => cell;

    public List<MeshRenderer> Members => members;

    /// <summary>Holds every member. It does not shrink when one leaves.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The members have changed since the batch was last baked.</summary>
    public bool IsStale { get; set; }

    /// <summary>The baked triangles, once the batch has been in view.</summary>
    public BatchBuffers? Buffers { get; set; }

    public void Add(MeshRenderer renderer, Bounds bounds)
    {
        Bounds = members.Count == 0 ? bounds : Bounds.Union(bounds);
        members.Add(renderer);
        materialVersions.TryAdd(renderer.Material, renderer.Material.Version);
        IsStale = true;
    }

    public void Remove(MeshRenderer renderer)
    {
        members.Remove(renderer);
        IsStale = true;
    }

    /// <summary>A material that has been edited since its members joined, if there is one. It is reported once.</summary>
    public Material? TakeEditedMaterial()
    {
        foreach (var (material, version) in materialVersions)
        {
            if (material.Version != version)
            {
                materialVersions.Remove(material);
                return material;
            }
        }
        return null;
    }
}
