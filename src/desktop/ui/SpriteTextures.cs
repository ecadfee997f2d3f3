/*
 * Uploads each picture the first time it is asked for and keeps the texture until Dispose. Upload
 * premultiplies the pixels, then fills the mipmap levels one by one, each halved from the level
 * before.
 */
using Microsoft.Xna.Framework.Graphics;
using Texture = Brakka.Engine.Texture;

namespace Brakka.Desktop;

/// <summary>The UI's pictures on the graphics card: premultiplied, so that their smaller copies get no dark fringe.</summary>
internal sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Texture, Texture2D> uploaded = [];

    public Texture2D Get(Texture picture) =>
        uploaded.TryGetValue(picture, out var texture) ? texture : uploaded[picture] = Upload(picture);

    public void Dispose()
    {
        foreach (var texture in uploaded.Values)
            texture.Dispose();
    }

    /// <summary>
    /// Each colour channel is scaled by alpha and rounded down, so none exceeds alpha: 0x80FF8040
    /// becomes 0x80804020.
    /// </summary>
    private static uint Premultiply(uint pixel)
    {
        uint alpha = pixel >> 24;
        return (pixel & 255) * alpha / 255
            | (pixel >> 8 & 255) * alpha / 255 << 8
            | (pixel >> 16 & 255) * alpha / 255 << 16
            | alpha << 24;
    }

    private static uint[] Halve(uint[] pixels, int width, int height)
    {
        int halfWidth = Math.Max(width / 2, 1);
        var half = new uint[halfWidth * Math.Max(height / 2, 1)];
        // A side of one pixel has no neighbour, so a step of 0 reads the same pixel twice instead
        // of running past the array.
        int right = width > 1 ? 1 : 0;
        int below = height > 1 ? width : 0;
        for (int i = 0; i < half.Length; i++)
        {
            // With a width of 4, i = 3 is column 1 of row 1 in the half, so its block starts at 8
            // + 2 = 10. An odd last row or column is left out.
            int at = i / halfWidth * 2 * width + i % halfWidth * 2;
            for (int shift = 0; shift < 32; shift += 8)
            {
                uint sum = (pixels[at] >> shift & 255) + (pixels[at + right] >> shift & 255)
                    + (pixels[at + below] >> shift & 255) + (pixels[at + below + right] >> shift & 255);
                // Adding 2 rounds to the nearest: a sum of 7 gives 2, not 1.
                half[i] |= (sum + 2) / 4 << shift;
            }
        }
        return half;
    }

    private Texture2D Upload(Texture picture)
    {
        var texture = new Texture2D(device, picture.Width, picture.Height, mipmap: true, SurfaceFormat.Color);
        var pixels = Array.ConvertAll(picture.Pixels.ToArray(), Premultiply);
        for (int level = 0; level < texture.LevelCount; level++)
        {
            texture.SetData(level, null, pixels, 0, pixels.Length);
            // The sizes are those of the level just uploaded, so a 5 by 3 picture goes on to 2 by
            // 1 and then 1 by 1.
            pixels = Halve(pixels, Math.Max(picture.Width >> level, 1), Math.Max(picture.Height >> level, 1));
        }
        return texture;
    }
}
