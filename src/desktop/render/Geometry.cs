namespace Brakka.Desktop;

/// <summary>Triangles being gathered for one draw call. It keeps its arrays when cleared.</summary>
internal sealed class Geometry<TVertex> where TVertex : struct
{
    private TVertex[] vertices = new TVertex[1024];
    private int[] indices = new int[1024];

    public TVertex[] Vertices => vertices;

    public int[] Indices => indices;

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public void Clear() => VertexCount = IndexCount = 0;

    /// <summary>Room for that many more vertices, for the caller to fill.</summary>
    public Span<TVertex> AddVertices(int count)
    {
        Reserve(ref vertices, VertexCount + count);
        VertexCount += count;
        return vertices.AsSpan(VertexCount - count, count);
    }

    /// <summary>Adds triangles whose corners count from the vertex <paramref name="first"/>.</summary>
    public void AddTriangles(ReadOnlySpan<int> corners, int first, bool reversed = false)
    {
        Reserve(ref indices, IndexCount + corners.Length);
        var added = indices.AsSpan(IndexCount, corners.Length);
        for (int i = 0; i < corners.Length; i++)
            added[i] = first + corners[i];
        if (reversed)
            added.Reverse();
        IndexCount += corners.Length;
    }

    private static void Reserve<T>(ref T[] items, int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, Math.Max(count, 2 * items.Length));
    }
}
