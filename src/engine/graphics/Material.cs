namespace Brakka.Engine;

/// <summary>How a surface gets its colour.</summary>
public enum Shading
{
    /// <summary>Vertex colours under the scene's light.</summary>
    Lit,

    /// <summary>Vertex colours as they are.</summary>
    Unlit,

    /// <summary>
    /// Lit squares of "Color_1" and "Color_2" in turn; "Tiling" counts the pairs across the texture coordinates.
    /// </summary>
    Checker,

    /// <summary>
    /// Unlit. A vertex colour's four channels are its shares of "_TopLeft", "_TopRight", "_BottomLeft" and
    /// "_BottomRight".
    /// </summary>
    Gradient,
}

/// <summary>
/// The look of a surface. Renderers share materials; take a <see cref="Copy"/> before changing one for a single owner.
/// </summary>
public sealed class Material
{
    /// <summary>The colour property that multiplies the surface. An alpha below 1 makes it see-through.</summary>
    public const string Tint = "_Color";

    /// <summary>The colour property that is added to the surface after lighting.</summary>
    public const string Glow = "_AddColor";

    private Dictionary<string, Color> colors = [];
    private Dictionary<string, Vector4> vectors = [];

    public Shading Shading { get; init; }

    /// <summary>Goes up with every change of a property, so that whatever was prepared from the material can tell.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => GetColor(Tint, Color.White);
        set => SetColor(Tint, value);
    }

    public Color GetColor(string property, Color fallback = default) => colors.GetValueOrDefault(property, fallback);

    public void SetColor(string property, Color value)
    {
        colors[property] = value;
        Version++;
    }

    public Vector4 GetVector(string property) => vectors.GetValueOrDefault(property);

    public void SetVector(string property, Vector4 value)
    {
        vectors[property] = value;
        Version++;
    }

    public Material Copy() => new() { Shading = Shading, colors = new(colors), vectors = new(vectors) };
}
