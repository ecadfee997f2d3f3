/*
 * Keeps the baked triangles of a batch on the graphics card, so that they can be drawn again
 * without another upload. Surfaces and shadows share both buffers, and Upload notes the index
 * where the shadows begin, which splits the index range between the two draw methods. These set no
 * blending or effect, so a pass must have begun before them.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brakka.Desktop;

/// <summary>A batch on the graphics card: its surfaces, and after them its shadows.</summary>
internal sealed class BatchBuffers(GraphicsDevice device) : IDisposable
{
    private VertexBuffer? vertices;
    private IndexBuffer? indices;
    private int shadowStart;
    private int end;

    public void Upload(Geometry<Vertex> geometry, int firstShadowIndex)
    {
        (shadowStart, end) = (firstShadowIndex, geometry.IndexCount);
        if (end == 0)
            return;

        // Makes new buffers only when the old ones are too small, with a quarter to spare: 1000
        // vertices get room for 1250.
        if (vertices is null || indices is null || vertices.VertexCount < geometry.VertexCount || indices.IndexCount < end)
        {
            Dispose();
            vertices = new VertexBuffer(
                device, VertexPositionColor.VertexDeclaration, geometry.VertexCount * 5 / 4, BufferUsage.WriteOnly);
            indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, end * 5 / 4, BufferUsage.WriteOnly);
        }
        vertices.SetData(geometry.Vertices, 0, geometry.VertexCount);
        indices.SetData(geometry.Indices, 0, end);
    }

    public void DrawSurfaces() => Draw(0, shadowStart);

    public void DrawShadows() => Draw(shadowStart, end);

    public void Dispose()
    {
        vertices?.Dispose();
        indices?.Dispose();
    }

    private void Draw(int from, int to)
    {
        if (from == to)
            return;

        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, from, (to - from) / 3);
    }
}
