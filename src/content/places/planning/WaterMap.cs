namespace Brakka.Content;

/// <summary>
/// The open water of a place, cell by cell, and where its surface lies. Made once with the plan and read every frame,
/// in constant time and without allocating.
/// </summary>
internal sealed class WaterMap
{
    public const float Cell = 0.5f;

    private readonly Rect area;
    private readonly int columns;
    private readonly int rows;

    // In the field's space, where up is -z; NaN is dry land.
    private readonly float[] surfaces;

    public WaterMap(Rect area)
    {
        this.area = area;
        (columns, rows) = ((int)MathF.Ceiling(area.Width / Cell), (int)MathF.Ceiling(area.Height / Cell));
        surfaces = new float[columns * rows];
        Array.Fill(surfaces, float.NaN);
    }

    /// <summary>The height of the water there, in the field's space; none on land or off the map.</summary>
    public float? SurfaceAt(Vector2 point)
    {
        var cell = (point - area.Min) / Cell;
        if (cell.X < 0 || cell.Y < 0 || cell.X >= columns || cell.Y >= rows)
            return null;

        float surface = surfaces[(int)cell.Y * columns + (int)cell.X];
        return float.IsNaN(surface) ? null : surface;
    }

    /// <summary>Lays a coat on every cell whose middle it covers: water at that level of the ground, or land.</summary>
    public void Cover(Vector2[] outline, Rect bounds, float? level)
    {
        int firstColumn = Math.Max(0, (int)MathF.Floor((bounds.X - area.X) / Cell));
        int lastColumn = Math.Min(columns - 1, (int)MathF.Floor((bounds.Max.X - area.X) / Cell));
        int firstRow = Math.Max(0, (int)MathF.Floor((bounds.Y - area.Y) / Cell));
        int lastRow = Math.Min(rows - 1, (int)MathF.Floor((bounds.Max.Y - area.Y) / Cell));
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                if (Inside(outline, area.Min + (new Vector2(column, row) + new Vector2(0.5f)) * Cell))
                    surfaces[row * columns + column] = level is { } up ? -up : float.NaN;
            }
        }
    }

    // Counts the edges that a line from the point towards +x crosses, which needs no convex outline.
    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            Vector2 a = outline[i], b = outline[j];
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }
}
