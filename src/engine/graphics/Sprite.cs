namespace Brakka.Engine;

/// <summary>
/// A picture for the UI. Its pixels are painted when first drawn, so a run without a window never pays for them.
/// </summary>
public sealed class Sprite(Func<Texture> paint)
{
    private readonly Lazy<Texture> texture = new(paint);

    public Texture Texture => texture.Value;

    /// <summary>The pixels along each edge that keep their size when a sliced image is stretched.</summary>
    public float Border { get; init; }
}
