namespace Brakka.Content;

/// <summary>
/// A city's road network, given block by block. Each block brings the roads around it, and its traffic
/// circles it clockwise in the nearside lane, so vehicles of different blocks never cross.
/// </summary>
internal sealed class Streets(CityPlan plan)
{
    public const float HalfWidth = 2.6f;

    /// <summary>The middle of the ring road, which runs just inside the field's edge.</summary>
    public const float Ring = CityPlan.HalfSize - HalfWidth;

    private const float PavementWidth = 1.6f, KerbRadius = 1.5f, CrossingSetback = 2.6f, TrafficSpeed = 3;

    private readonly List<Rect> blocks = [];
    private readonly List<Rect> roads = [];
    private readonly List<Vector2> crossings = [];

    public required Color Asphalt { get; init; }

    public required Color Marking { get; init; }

    public required Color Paving { get; init; }

    public required PropKind[] Vehicles { get; init; }

    /// <summary>What stands in rows on the pavements.</summary>
    public required PropKind[] Menu { get; init; }

    /// <summary>What stands on street corners.</summary>
    public required PropKind[] Posts { get; init; }

    /// <summary>Makes a block between the middles of four roads, and returns the land inside its pavement.</summary>
    public Rect Block(float west, float south, float east, float north)
    {
        var cell = Lots.Between(west, south, east, north);
        var block = cell.Shrunk(HalfWidth);
        blocks.Add(block);

        // Wide enough to reach under the rounded kerbs. Where two blocks lay the same road, it is the same colour twice.
        foreach (var side in Sides(cell))
        {
            var road = side.Shrunk(-HalfWidth);
            if (!roads.Exists(other => other.Contains(road.Min) && other.Contains(road.Max)))
                plan.Ground.Lay(road.Shrunk(-0.45f), Ground.Road, Asphalt);
            roads.Add(road.Shrunk(-0.01f));
            plan.Reserve(road);
        }

        Pave(block);
        int vehicles = block.Width + block.Height > 60 ? 4 : 2;
        plan.Traffic(cell.Shrunk(HalfWidth / 2), TrafficSpeed, plan.Random.GetItems(Vehicles, vehicles));
        return block.Shrunk(PavementWidth);
    }

    /// <summary>Once every block is made: crossings lead only where there is a pavement on the far side.</summary>
    public void Mark()
    {
        HashSet<Vector2> dashed = [];
        var edges = blocks.SelectMany(Edges).ToList();
        foreach (var (from, to, outwards) in edges.Where(edge => edge.Outwards.X + edge.Outwards.Y > 0))
        {
            var along = (to - from).Normalized();
            Crossing(from + along * CrossingSetback + outwards * HalfWidth, along, outwards);
            Crossing(to - along * CrossingSetback + outwards * HalfWidth, along, outwards);
        }
        foreach (var (from, to, outwards) in edges)
        {
            Dashes(from + outwards * HalfWidth, to + outwards * HalfWidth, dashed);
            var manhole = Vector2.Lerp(from, to, plan.Random.Between(0.3f, 0.7f)) + outwards * HalfWidth / 2;
            plan.Ground.Disc(manhole, 0.36f, Asphalt.Darker(0.12f), sides: 8);
        }
    }

    private static IEnumerable<Rect> Sides(Rect cell) =>
        Edges(cell).Select(edge => Rect.Between(Vector2.Min(edge.From, edge.To), Vector2.Max(edge.From, edge.To)));

    private static IEnumerable<(Vector2 From, Vector2 To, Vector2 Outwards)> Edges(Rect block)
    {
        var corners = block.Corners;
        Vector2[] outwards = [-Vector2.UnitX, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY];
        return Enumerable.Range(0, 4).Select(i => (corners[i], corners[(i + 1) % 4], outwards[i]));
    }

    private void Pave(Rect block)
    {
        plan.Ground.Raise(block.Rounded(KerbRadius), Ground.Road, Paving.Lighter(0.45f));
        plan.Ground.Paint(block.Shrunk(0.22f), Paving, KerbRadius - 0.22f);
        foreach (var (from, to, outwards) in Edges(block))
        {
            float length = Vector2.Distance(from, to);
            var along = (to - from) / length;
            int slabs = (int)((length - 2 * PavementWidth) / 1.7f);
            for (int i = 0; i <= slabs; i++)
            {
                var joint = from + along * float.Lerp(PavementWidth, length - PavementWidth, (float)i / slabs);
                plan.Ground.Line(joint - outwards * 0.22f, joint - outwards * PavementWidth, 0.06f, Paving.Darker(0.09f));
            }

            int stretches = (int)(length / 6.5f);
            for (int i = 0; i < stretches; i++)
                plan.Larder.Offer(
                    from + along * length * (i + 0.5f) / stretches - outwards * 0.9f, along, Compass.HeadingOf(outwards), Menu);
        }

        var corners = block.Shrunk(0.95f).Corners;
        plan.Put(plan.Random.OneOf(Posts), corners[0]);
        plan.Put(plan.Random.OneOf(Posts), corners[3]);
    }

    private void Crossing(Vector2 middle, Vector2 along, Vector2 across)
    {
        if (!blocks.Exists(block => block.Shrunk(KerbRadius).Contains(middle + across * (HalfWidth + KerbRadius + 0.1f))))
            return;

        crossings.Add(middle);
        for (float stripe = -2.5f; stripe <= 2.5f; stripe++)
        {
            var center = middle + across * stripe * 0.82f;
            plan.Ground.Line(center - along * 0.85f, center + along * 0.85f, 0.46f, Hues.Chalk);
        }
    }

    // Dashes keep to one grid over the whole city, so that the blocks on both sides of a road agree on them.
    private void Dashes(Vector2 from, Vector2 to, HashSet<Vector2> dashed)
    {
        const float period = 2.4f, setback = CrossingSetback + 1.6f;
        var along = Vector2.Abs(to - from).Normalized();
        var across = from - along * Vector2.Dot(from, along);
        float first = Vector2.Dot(Vector2.Min(from, to), along) + setback;
        float last = Vector2.Dot(Vector2.Max(from, to), along) - setback;
        for (int i = (int)MathF.Ceiling(first / period); i * period <= last; i++)
        {
            var center = across + along * i * period;
            if (dashed.Add(Vector2.Round(center * 10))
                && !crossings.Exists(crossing => Vector2.Distance(crossing, center) < 1.7f))
                plan.Ground.Line(center - along * 0.6f, center + along * 0.6f, 0.18f, Marking);
        }
    }
}
