/*
 * Collects flat and raised patches, then turns them into meshes or a water map. Lay and Raise set
 * a patch's level outright, while the painting methods end in Paint, which looks up what already
 * lies there and goes one coat higher. A level is fixed when its patch is added, so base surfaces
 * must come before the paint meant to show on them. Build and Water only read the patches gathered
 * so far.
 */
namespace Brakka.Content;

/// <summary>
/// The painted floor of a place. Surfaces are laid at a level; paint goes a hair above whatever it may overlap, so
/// nothing flickers however the coats pile up.
/// </summary>
internal sealed class Ground
{
    /// <summary>
    /// From Road to Pavement is 0.08, or twenty coats: a deeper stack painted on a road would rise
    /// past the pavement.
    /// </summary>
    public const float Sea = -0.3f, Road = -0.09f, Pavement = -0.01f;

    private const float Coat = 0.004f;
    private const float SearchCell = 12, MeshCell = 36;

    private readonly List<Patch> patches = [];
    /// <summary>
    /// The same patches as in the list, filed under each search cell their bounding rectangle
    /// reaches; Add keeps the two in step.
    /// </summary>
    private readonly Dictionary<(int X, int Y), List<Patch>> nearby = [];

    public void Lay(Rect area, float level, Color color, Surface surface = Surface.Land) =>
        Add(new Patch(area.Corners, level, color) { Surface = surface });

    /// <summary>A raised surface whose sides reach down to <paramref name="bottom"/>.</summary>
    public void Raise(Vector2[] outline, float bottom, Color color) =>
        Add(new Patch(outline, Pavement, color) { Bottom = bottom });

    public void Paint(Vector2[] outline, Color color, Surface surface = Surface.Land)
    {
        var patch = new Patch(outline, Sea, color) { Surface = surface };
        // Shrunk by a hair so that tiles which only share an edge don't count as overlapping and
        // climb a coat each.
        var area = patch.Area.Shrunk(0.001f);
        float level = Sea;
        foreach (var cell in CellsOf(area))
        {
            // Bounding rectangles are compared, not outlines, so a level may be higher than needed
            // but not too low. A patch met again in another cell changes nothing, as only the
            // maximum counts. Over bare pavement at -0.01 the new coat lands at -0.006.
            foreach (var other in nearby.GetValueOrDefault(cell) ?? [])
                level = other.Level > level && other.Area.Touches(area) ? other.Level : level;
        }
        Add(patch with { Level = level + Coat });
    }

    public void Paint(Rect area, Color color, float rounding = 0, Surface surface = Surface.Land) =>
        Paint(area.Rounded(rounding), color, surface);

    public void Disc(Vector2 center, float radius, Color color, int sides = 20, Surface surface = Surface.Land) =>
        Paint([.. Outline.Circle(radius, sides).Select(corner => center + corner)], color, surface);

    public void Star(Vector2 center, float outer, float inner, int points, Color color) => Paint(
        [
            .. from i in Enumerable.Range(0, 2 * points)
               select center + Compass.Towards(i * 180f / points) * (i % 2 == 0 ? outer : inner),
        ],
        color);

    /// <summary>An uneven oval that fills most of <paramref name="area"/>. Those of one <paramref name="shape"/> nest.</summary>
    public void Blob(Rect area, Color color, float shape = 0, int sides = 24, Surface surface = Surface.Land) => Paint(
        [
            .. from i in Enumerable.Range(0, sides)
               let angle = i * MathF.Tau / sides
               let swell = 0.86f + 0.08f * MathF.Sin(3 * angle + shape) + 0.06f * MathF.Sin(2 * angle + 2 * shape)
               select area.Center + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * area.Size / 2 * swell,
        ],
        color,
        surface);

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        // The direction turned a quarter left, at half the width: from (0, 0) to (4, 0) with width
        // 0.1 it is (0, 0.05).
        var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * width / 2;
        Paint([from - side, from + side, to + side, to - side], color);
    }

    /// <summary>In pieces that can be culled, each with its top coats first, which spares shading what they cover.</summary>
    public IEnumerable<Mesh> Build()
    {
        // Grouped by centre, so a patch that straddles cells goes whole into one mesh.
        foreach (var neighbours in patches.GroupBy(patch => CellOf(patch.Area.Center, MeshCell)))
        {
            var b = new MeshBuilder { OmitUndersides = true };
            foreach (var patch in neighbours.OrderByDescending(patch => patch.Level))
            {
                if (patch.Bottom is { } bottom)
                    b.Prism(new(0, bottom, 0), patch.Corners, patch.Level - bottom, Content.Paint.Grounded(patch.Color, 0.3f));
                else
                    b.Patch(new(0, patch.Level, 0), patch.Corners, patch.Color);
            }
            yield return b.Build();
        }
    }

    /// <summary>Where the coat on top is water over <paramref name="area"/>: what the depth buffer will show, seen from above.</summary>
    public WaterMap Water(Rect area)
    {
        var map = new WaterMap(area);
        // Film is skipped so that ripples leave the water beneath them counted as water.
        foreach (var patch in patches.Where(patch => patch.Surface != Surface.Film).OrderBy(patch => patch.Level))
            map.Cover(patch.Corners, patch.Area, patch.Surface == Surface.Water ? patch.Level : null);
        return map;
    }

    /// <summary>
    /// Floor, because a bare cast rounds towards zero and would put -5 and 5 in the same cell.
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point, float size) =>
        ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Y / size));

    private static IEnumerable<(int X, int Y)> CellsOf(Rect area)
    {
        var (first, last) = (CellOf(area.Min, SearchCell), CellOf(area.Max, SearchCell));
        for (int x = first.X; x <= last.X; x++)
        {
            for (int y = first.Y; y <= last.Y; y++)
                yield return (x, y);
        }
    }

    private void Add(Patch patch)
    {
        patches.Add(patch);
        foreach (var cell in CellsOf(patch.Area))
        {
            nearby.TryAdd(cell, []);
            nearby[cell].Add(patch);
        }
    }

    private sealed record Patch(Vector2[] Corners, float Level, Color Color)
    {
        /// <summary>
        /// Computed once from the corners, of which there must be at least one; a copy made by
        /// "with" keeps it, so only change Level that way, not Corners.
        /// </summary>
        public Rect Area { get; } = Rect.Between(Corners.Aggregate(Vector2.Min), Corners.Aggregate(Vector2.Max));

        public float? Bottom { get; init; }

        public Surface Surface { get; init; }
    }
}
