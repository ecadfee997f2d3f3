/*
 * Builds each city and measures its layout on the ground plane, with props reduced to axis-aligned
 * rectangles and vehicle routes to closely spaced points. The theories then compare gaps between
 * these rectangles, points and spawn places. Most work on a city that was built but not spawned;
 * the one about starting places spawns it in a test world before it asks for the path grid. The
 * edge theory also covers the arena.
 */
using Vorlund;
using Environment = Vorlund.Environment;

namespace Brakka.Content.Tests;

public class CityLayoutTests
{
    public static TheoryData<string> Cities => [.. Places.Cities.Select(city => city.Name)];

    [Theory]
    [MemberData(nameof(Cities))]
    public void PropsAreManyInsideTheFieldApartAndOutOfTheTraffic(string name)
    {
        var props = PropsOf(Build(name));
        Assert.InRange(props.Count, 620, 750);
        Assert.True(props.DistinctBy(prop => prop.Node.Name).Count() >= 20);
        // The list must already run from the most hit points to the fewest, as found in the
        // hierarchy.
        Assert.Equal(props.Select(HitPoints).OrderDescending(), props.Select(HitPoints));
        Assert.Single(props, prop => HitPoints(prop) == Tier.Landmark.HitPoints);

        var areas = props.ConvertAll(prop => (prop.Node, Area: AreaOf(prop)));
        // Takes the furthest reach from the centre on each axis: an area from -71 to -65 along X
        // gives 71 and fails.
        Assert.All(areas, prop => Assert.True(Vector2.Max(-prop.Area.Min, prop.Area.Max) is { X: < 70, Y: < 70 }));
        // Each prop is compared only with those before it, so a pair is reported once. A gap is
        // never negative, so zero means touching or overlapping.
        Assert.Empty(
            from a in areas.Index()
            from b in areas.Take(a.Index)
            where Gap(a.Item.Area, b.Area) <= 0
            select $"{a.Item.Node.Name} and {b.Node.Name} at {b.Area.Center}");

        // Vehicles are left out because the lanes are their own routes.
        var standing = props.Where(prop => prop is not Movable).Select(AreaOf).ToList();
        Assert.DoesNotContain(LanesOf(props), point => standing.Exists(area => Gap(area, point) < 0.8f));
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void ANewMonsterIsNeverFarFromABite(string name)
    {
        var food = PropsOf(Build(name)).OfType<Eatable>().Select(prop => prop.Node.Position.XY()).ToList();
        // Samples the field every 2 units from -66 to 66 on both axes and keeps the sample whose
        // nearest food is furthest away. A place between samples can be up to about 1.4 further
        // from food than the nearest sample.
        var hungriest = (from x in Enumerable.Range(-33, 67) from y in Enumerable.Range(-33, 67) select new Vector2(x, y) * 2)
            .Select(point => (Distance: food.Min(bite => Vector2.Distance(point, bite)), point))
            .MaxBy(spot => spot.Distance);

        // Three seconds' walk.
        Assert.True(hungriest.Distance < 15, $"{hungriest}");
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void HeroesStartInTheClear(string name)
    {
        using var world = new TestWorld();
        var city = Build(name);
        city.Node.Spawn();
        var props = PropsOf(city);
        var player = Assert.Single(city.PlayerSpawnPointsParent.Children).Position.XY();
        // Reaches 4 to either side of the player and 12 towards lower Y: for a player at (10, 20)
        // it spans X 6 to 14 and Y 8 to 20. Food may lie in it, other props and lanes may not.
        var lobbyView = new Rect(player.X - 4, player.Y - 12, 8, 12);
        var lanes = LanesOf(props);

        Assert.True(Vector2.Distance(city.Node.Get<PathGrid>()!.NearestNode(player), player) < 0.01f);
        Assert.DoesNotContain(props, prop => Gap(AreaOf(prop), player) < 4);
        Assert.DoesNotContain(props, prop => prop is not Eatable && Gap(AreaOf(prop), lobbyView) <= 0);
        Assert.DoesNotContain(lanes, lobbyView.Contains);
        // Food closer than 4 was ruled out above, so these twelve lie between 4 and 7 away.
        Assert.True(props.Count(prop => prop is Eatable && Gap(AreaOf(prop), player) < 7) >= 12);

        var rivals = city.SpawnPointsParent.Children.Select(spawn => spawn.Position.XY()).ToList();
        Assert.Equal(12, rivals.Count);
        Assert.All(rivals, rival =>
        {
            Assert.True(Vector2.Distance(rival, player) >= 25);
            // The single match is the rival itself at distance 0, so any two rivals are at least
            // 15 apart.
            Assert.Single(rivals, other => Vector2.Distance(rival, other) < 15);
            Assert.DoesNotContain(props, prop => Gap(AreaOf(prop), rival) < 1.5f);
            Assert.DoesNotContain(lanes, point => Vector2.Distance(point, rival) < 2);
        });
    }

    [Theory]
    [InlineData("Downtown", 70)]
    [InlineData("Arena", 50)]
    public void TheEdgeStopsEveryWayOut(string name, float halfSize)
    {
        // Props have box colliders too, so the edges are told apart by having no Breakable,
        // although they share its layer.
        var edges = Build(name).Node.FindAll<BoxCollider>().Where(box => box.Node.Get<Breakable>() is null).ToList();

        Assert.Equal(4, edges.Count);
        Assert.All(edges, edge => Assert.Equal(Layers.IndexOf("Breakable"), edge.Node.Layer));
        // Tries the corners as well as the sides, so a hole where two edges meet would be found.
        // For the arena, 50.1 must lie inside an edge and 49.9 must not.
        foreach (var way in Outline.Rectangle(2, 2).Concat([Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY]))
        {
            Assert.Contains(edges, edge => AreaOf(edge).Contains(way * (halfSize + 0.1f)));
            Assert.DoesNotContain(edges, edge => AreaOf(edge).Contains(way * (halfSize - 0.1f)));
        }
    }

    private static Environment Build(string name) =>
        Places.Cities.Append(Places.Arena).Single(place => place.Name == name).Build().Get<Environment>()!;

    private static List<Breakable> PropsOf(Environment city) => city.BreakablesParent.FindAll<Breakable>();

    private static int HitPoints(Breakable prop) => prop.LifeTimer.InitialHP;

    /// <summary>
    /// Walks each vehicle's waypoints as a closed loop, joining the last to the first, with points
    /// less than 1 apart. A leg of 3.5 gets 4 points, 0.875 apart; its end is left out because the
    /// next leg starts there.
    /// </summary>
    private static List<Vector2> LanesOf(List<Breakable> props) =>
    [
        .. from vehicle in props.OfType<Movable>()
           let way = vehicle.PathComponent!.Waypoints
           from leg in way.Zip(way.Skip(1).Append(way[0]))
           let steps = (int)Vector3.Distance(leg.First, leg.Second) + 1
           from step in Enumerable.Range(0, steps)
           select Vector3.Lerp(leg.First, leg.Second, (float)step / steps).XY(),
    ];

    /// <summary>
    /// Takes the node's scale as the size of the box, by moving the corners of a unit square into
    /// the world. A turned box gets the upright rectangle around it, so a 2 by 2 box at 45 degrees
    /// counts as 2.83 wide.
    /// </summary>
    private static Rect AreaOf(Component box)
    {
        var bounds = Bounds.Around([.. Outline.Rectangle(1, 1).Select(corner => box.Node.ToWorld(corner.WithZ(0)))]);
        return Rect.Between(bounds.Min.XY(), bounds.Max.XY());
    }

    /// <summary>
    /// Straight distance between the nearest edges, or 0 on contact. Rectangles 3 apart in X and 4
    /// apart in Y have a gap of 5.
    /// </summary>
    private static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero).Length();

    private static float Gap(Rect area, Vector2 point) => Gap(area, Rect.Between(point, point));
}
