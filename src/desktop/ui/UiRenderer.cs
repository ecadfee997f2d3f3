/*
 * Draws the canvases as textured quads. World.Ui fills one draw list, Collect turns its items into
 * batches of vertices, and Submit sends each batch to the device under its own texture and scissor
 * rectangle. Coordinates run upward from the bottom left corner, and the scissor needs them
 * flipped. The list, the batches and the vertex buffer are kept between frames and reused, so one
 * Draw must finish before the next starts.
 */
using System.Numerics;
using Brakka.Engine;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brakka.Desktop;

/// <summary>Paints the canvases over whatever the frame holds.</summary>
internal sealed class UiRenderer : IDisposable
{
    private const int QuadsPerCall = 4096;

    /// <summary>
    /// Two triangles for each quad over its corners in order: quad 1 gives 4, 5, 6, 4, 6, 7. The
    /// last index is 4 * 4095 + 3 = 16383, which a short still holds; beyond 8192 quads the cast
    /// would wrap.
    /// </summary>
    private static readonly short[] QuadIndices =
        [.. Enumerable.Range(0, QuadsPerCall)
            .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (short)(4 * quad + corner)))];

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly GlyphAtlas atlas;
    private readonly TextPainter text;
    private readonly SpriteTextures sprites;
    private readonly DrawList list = new();
    private readonly UiBatches batches = new();
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * QuadsPerCall];
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // Always the next larger copy, and only that one: sharp, and half the work of blending two for a software renderer.
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.45f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    public UiRenderer(GraphicsDevice device, Fonts fonts)
    {
        this.device = device;
        effect = new BasicEffect(device) { VertexColorEnabled = true };
        atlas = new GlyphAtlas(device, fonts);
        text = new TextPainter(fonts, atlas);
        sprites = new SpriteTextures(device);
    }

    public void Draw(World world)
    {
        world.Ui.Draw(list);
        Collect();
        // The batches gathered so far refer to the atlas as it was, so after the clear they are
        // all rebuilt from the same list.
        if (atlas.HasOverflowed)
        {
            atlas.Clear();
            Collect();
        }

        var screen = world.ScreenSize;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, screen.X, 0, screen.Y, -1, 1);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = sampler;
        for (int i = 0; i < batches.Count; i++)
            Submit(batches[i], screen.Y);

        // A scissor left on would also cut the next frame's clearing.
        device.ScissorRectangle = device.Viewport.Bounds;
        device.RasterizerState = RasterizerState.CullNone;
    }

    public void Dispose()
    {
        effect.Dispose();
        atlas.Dispose();
        sprites.Dispose();
        clipped.Dispose();
        sampler.Dispose();
    }

    private void Collect()
    {
        batches.Clear();
        foreach (var item in list.Items)
        {
            if (item.IsText)
            {
                text.Paint(list.Texts[item.Index], item.Clip, batches);
                continue;
            }

            var (picture, color, a, b, c, d) = list.Quads[item.Index];
            // No order of the corners is assumed, so the box spans the least and the greatest of
            // all four.
            var box = Rect.Between(
                Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
                Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
            batches.For(picture is null ? null : sprites.Get(picture), item.Clip, box).Add(color, a, b, c, d);
        }
    }

    private void Submit(UiBatches.Batch batch, float screenHeight)
    {
        var min = Vector2.Round(batch.Clip.Min);
        var max = Vector2.Round(batch.Clip.Max);
        // The device measures the scissor from the top: on a screen 720 high, a clip from y 100 to
        // 300 becomes a rectangle at 420, 200 high.
        device.ScissorRectangle =
            new Xna.Rectangle((int)min.X, (int)(screenHeight - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
        effect.TextureEnabled = batch.Texture is not null;
        effect.Texture = batch.Texture;
        effect.CurrentTechnique.Passes[0].Apply();
        // A batch larger than the buffer goes out in several calls: 20000 vertices as 16384 and
        // 3616. The buffer holds a multiple of four, so no quad is split, and count / 2 gives two
        // triangles for every four vertices.
        for (int first = 0; first < batch.Vertices.Count; first += vertices.Length)
        {
            int count = Math.Min(vertices.Length, batch.Vertices.Count - first);
            batch.Vertices.CopyTo(first, vertices, 0, count);
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count, QuadIndices, 0, count / 2);
        }
    }
}
