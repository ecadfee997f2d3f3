namespace Brakka.Content;

/// <summary>A finished plan, from which its place can be built any number of times.</summary>
internal sealed record Layout(
    float HalfSize,
    IReadOnlyList<(Mesh Mesh, bool CastsShadow)> Backdrop,
    IReadOnlyList<Placement> Placements,
    Vector2 PlayerSpawn,
    IReadOnlyList<Vector2> RivalSpawns)
{
    private const int RivalSpawnCount = 12;

    // A ray that starts inside a collider misses it, so no step may be long enough to cross one.
    private const float EdgeThickness = 20;

    /// <summary>None where there is nothing to wade in.</summary>
    public WaterMap? Water { get; init; }

    /// <summary>The toughest props come first, because rebuilding takes notice of only one a frame.</summary>
    public static Layout Of(CityPlan plan) => new(
        CityPlan.HalfSize,
        BackdropOf(plan),
        [.. plan.Props.OrderByDescending(prop => prop.Kind.Tier.HitPoints)],
        plan.PlayerSpawn,
        plan.FindRivalSpawns(RivalSpawnCount))
    {
        Water = plan.Ground.Water(CityPlan.Field),
    };

    public static List<(Mesh Mesh, bool CastsShadow)> BackdropOf(CityPlan plan) =>
        [.. plan.Ground.Build().Select(mesh => (mesh, false)), .. plan.Scenery.Build()];

    public Node Build(string name, Daylight daylight) => new(name)
    {
        Children =
        [
            new Node("Breakables") { Children = [.. Placements.Select(BuildProp)] }.As(out var breakables),
            new Node("Rival spawns") { Children = [.. RivalSpawns.Select(BuildSpawn)] }.As(out var rivalSpawns),
            new Node("Player spawns") { Children = [BuildSpawn(PlayerSpawn)] }.As(out var playerSpawns),
            new Node("Edges") { Children = [.. Enumerable.Range(0, 4).Select(BuildEdge)] },
            new Node("Backdrop")
            {
                LocalRotation = Rotations.Upright,
                Components = [.. Backdrop.Select(
                    part => new MeshRenderer { Mesh = part.Mesh, CastsShadow = part.CastsShadow, Material = Props.Plain })],
            },
        ],
        Components =
        [
            daylight,
            new PathGrid { HalfSize = HalfSize },
            new Vorlund.Environment
            {
                BreakablesParent = breakables,
                SpawnPointsParent = rivalSpawns,
                PlayerSpawnPointsParent = playerSpawns,

                // A tower whose foot is below the screen still reaches far into it.
                CameraViewOffset = new Vector2(300, 450),

                // Rivals out of sight live on what is rebuilt around them; at a slower pace they are no match for the player.
                Delay = 0.5f,
            },
            .. Water is null ? [] : new[] { new Waters { Map = Water } },
        ],
    };

    private static Node BuildProp(Placement placement)
    {
        var prop = Props.Build(placement.Kind, placement.Variant, placement.Route);
        prop.LocalPosition = placement.Position.WithZ(0);
        prop.LocalEuler = new Vector3(0, 0, placement.Heading);
        return prop;
    }

    private static Node BuildSpawn(Vector2 point) => new("Spawn") { LocalPosition = point.WithZ(0) };

    private Node BuildEdge(int side)
    {
        var outwards = Vector2.Round(Compass.Towards(side * 90));
        float length = 2 * (HalfSize + EdgeThickness);
        return new Node("Edge")
        {
            Layer = Layers.IndexOf("Breakable"),
            LocalPosition = (outwards * (HalfSize + EdgeThickness / 2)).WithZ(0),
            LocalScale = side % 2 == 0 ? new(length, EdgeThickness, 1) : new(EdgeThickness, length, 1),
            Components = [new BoxCollider()],
        };
    }
}
