namespace Brakka.Content;

/// <summary>
/// A city on the drawing board: its ground, its scenery and where every prop stands. A prop that would overlap another
/// or block a lane is left out, so a district's recipe fits any lot. The same seed always gives the same city.
/// </summary>
internal sealed class CityPlan(int seed)
{
    public const float HalfSize = Vorlund.Environment.FieldHalfSize;

    private const float Elbowroom = 0.08f;

    private readonly List<Placement> props = [];
    private readonly List<Rect> reserved = [];

    public static Rect Field { get; } = Lots.Around(default, 2 * HalfSize, 2 * HalfSize);

    public Random Random { get; } = new(seed);

    public Ground Ground { get; } = new();

    public Scenery Scenery { get; } = new();

    public Larder Larder { get; } = new();

    public IReadOnlyList<Placement> Props => props;

    public Vector2 PlayerSpawn { get; private set; }

    /// <param name="point">A hero is put on the nearest node of the path grid, and those lie at odd coordinates.</param>
    public void SetPlayerSpawn(Vector2 point)
    {
        PlayerSpawn = point;

        // The lobby's camera looks up this aisle.
        Reserve(Lots.Between(point.X - 2.2f, point.Y - 9, point.X + 2.2f, point.Y));
    }

    public void Reserve(Rect area) => reserved.Add(area);

    public bool IsFree(Rect area) =>
        !reserved.Exists(other => other.Touches(area)) && !props.Exists(prop => prop.Area.Touches(area));

    public void Put(PropKind kind, Vector2 at, float heading = Compass.South, int? variant = null)
    {
        var prop = new Placement(kind, variant ?? Random.Next(kind.Variants), at, heading);
        if (Field.Shrunk(1).Contains(prop.Area.Min) && Field.Shrunk(1).Contains(prop.Area.Max)
            && IsFree(prop.Area.Shrunk(-Elbowroom)))
            props.Add(prop);
    }

    /// <summary>Like <see cref="Put"/>, turned a little to one side or the other: for what nobody lines up.</summary>
    public void Drop(PropKind kind, Vector2 at) => Put(kind, at, Compass.South + Random.Between(-55, 55));

    /// <param name="heading">Without one, each is dropped at an angle of its own.</param>
    public void Row(PropKind kind, Vector2 from, Vector2 to, int count, float? heading = null)
    {
        for (int i = 0; i < count; i++)
        {
            var at = Vector2.Lerp(from, to, i / (count - 1f));
            if (heading is { } common)
                Put(kind, at, common);
            else
                Drop(kind, at);
        }
    }

    /// <summary>A loose crowd, laid out like the seeds of a sunflower so that none jostles another.</summary>
    public void Cluster(PropKind kind, Vector2 center, int count, float spacing = 0.9f)
    {
        float turn = Random.Between(0, 360);
        for (int i = 0; i < count; i++)
            Drop(kind, center + Compass.Towards(turn + i * 137.5f) * spacing * MathF.Sqrt(i + 0.5f));
    }

    /// <summary>
    /// Vehicles round a loop, at most one on each side. They share one speed, so none ever catches up with another.
    /// </summary>
    public void Traffic(Rect loop, float speed, params PropKind[] vehicles)
    {
        var corners = loop.Rounded(2.4f);
        for (int i = 0; i < vehicles.Length; i++)
        {
            int first = (props.Count + i * (4 / vehicles.Length - 1)) % 4 * corners.Length / 4;
            Vector2 from = corners[(first + corners.Length - 1) % corners.Length], to = corners[first];
            var start = Vector2.Lerp(from, to, Random.Between(0.3f, 0.7f));
            var route = new Route(
                [.. corners[first..].Concat(corners[..first]).Prepend(start).Select(point => point.WithZ(0))], speed);
            props.Add(new Placement(vehicles[i], Random.Next(vehicles[i].Variants), start, Compass.HeadingOf(to - from), route));
        }
    }

    /// <summary>Clear spots well away from the player, each as far from the others as can be.</summary>
    public List<Vector2> FindRivalSpawns(int count)
    {
        var clear = Field.Shrunk(12).Plots(2, 2).Select(plot => plot.Plot.Center)
            .Where(point => Vector2.Distance(point, PlayerSpawn) > 28 && IsFree(Lots.Around(point, 3.2f, 3.2f)))
            .ToList();
        List<Vector2> taken = [PlayerSpawn];
        while (taken.Count <= count)
            taken.Add(clear.MaxBy(point => taken.Min(other => Vector2.DistanceSquared(point, other))));
        return taken[1..];
    }
}
