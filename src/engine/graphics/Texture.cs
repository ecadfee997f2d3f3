namespace Brakka.Engine;

/// <summary>A picture, never changed once built: packed colours (see <see cref="Color.Pack"/>), top row first.</summary>
public sealed class Texture(int width, int height, uint[] pixels)
{
    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<uint> Pixels => pixels;
}
