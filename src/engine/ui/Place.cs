namespace Brakka.Engine;

/// <summary>
/// Where a rectangle sits in its parent. Anchors and pivot are fractions from the lower left. The ready-made places
/// touch the edge they name from inside and pivot about their middle, so they pop and shrink evenly:
/// <c>Place.TopRight(120, 120).Move(-40, -40)</c>.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Center(float width, float height) => Inside(0.5f, 0.5f, width, height);

    public static Place Top(float width, float height) => Inside(0.5f, 1, width, height);

    public static Place Bottom(float width, float height) => Inside(0.5f, 0, width, height);

    public static Place Left(float width, float height) => Inside(0, 0.5f, width, height);

    public static Place Right(float width, float height) => Inside(1, 0.5f, width, height);

    public static Place TopLeft(float width, float height) => Inside(0, 1, width, height);

    public static Place TopRight(float width, float height) => Inside(1, 1, width, height);

    public static Place BottomLeft(float width, float height) => Inside(0, 0, width, height);

    public static Place BottomRight(float width, float height) => Inside(1, 0, width, height);

    /// <summary>Centred on a point of the parent, given in fractions.</summary>
    public static Place Around(float x, float y, float width, float height) =>
        new(new(x, y), new(x, y), Middle, default, new(width, height));

    /// <summary>All of the parent but a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float bottom, float right, float top) =>
        Span(0, 0, 1, 1).Inset(left, bottom, right, top);

    /// <summary>A share of the parent, given in fractions.</summary>
    public static Place Span(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), Middle, default, default);

    /// <summary>A band across the parent's bottom edge.</summary>
    public static Place AcrossBottom(float height, float margin = 0) => Span(0, 0, 1, 0).Inset(margin, 0, margin, -height);

    public Place Move(float right, float up) => this with { Position = Position + new Vector2(right, up) };

    /// <summary>Moves each edge inwards.</summary>
    public Place Inset(float left, float bottom, float right, float top)
    {
        var lost = new Vector2(left + right, bottom + top);
        return this with { Size = Size - lost, Position = Position + new Vector2(left, bottom) - lost * Pivot };
    }

    /// <summary>The same rectangle, turning and scaling about another point.</summary>
    public Place Pivoted(float x, float y) =>
        this with { Pivot = new(x, y), Position = Position + (new Vector2(x, y) - Pivot) * Size };

    private static Place Inside(float x, float y, float width, float height) =>
        Around(x, y, width, height).Move((0.5f - x) * width, (0.5f - y) * height);
}
