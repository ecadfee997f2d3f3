namespace Brakka.Engine;

/// <summary>
/// Triangles, never changed once built and freely shared. The front of a triangle (a, b, c) is the side that
/// (b - a) × (c - a) points to: clockwise, as seen from there.
/// </summary>
public sealed class Mesh
{
    private bool? seeThrough;

    public required Vector3[] Positions
    {
        get;
        init => (field, Bounds) = (value, Bounds.Around(value));
    }

    public required int[] Indices { get; init; }

    /// <summary>One for each position, or empty for a mesh that is never lit.</summary>
    public Vector3[] Normals { get; init; } = [];

    /// <summary>One for each position, or empty for white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>One for each position, or empty.</summary>
    public Vector2[] TexCoords { get; init; } = [];

    /// <summary>One for each position of a skinned mesh, or empty.</summary>
    public BoneWeight[] Skin { get; init; } = [];

    public Bounds Bounds { get; private init; }

    /// <summary>Whether any vertex is less than opaque.</summary>
    public bool IsSeeThrough => seeThrough ??= Array.Exists(Colors, static color => color.A < 1);
}

/// <summary>
/// A vertex follows <paramref name="Bone"/>, and <paramref name="Other"/> by the share <paramref name="Blend"/>.
/// </summary>
public readonly record struct BoneWeight(byte Bone, byte Other = 0, float Blend = 0);
