/*
 * Covers the small helpers for vectors, screen positions, random picks, text, curves, node trees
 * and asset loading. Most cases call a helper directly and compare the result with a value worked
 * out by hand. Those that need a camera, nodes or loaded assets use the TestWorld, and
 * asynchronous loads finish only when frames are stepped.
 */
namespace Halvane.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Negative zero must still give 180, and a bearing a hair left of up must give 0 and not 360.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-0f, -2, 180)]
    [InlineData(-1, 0, 270)]
    [InlineData(-1e-9f, 1, 0)]
    public void A_bearing_runs_clockwise_from_up_and_rotation_the_other_way(float x, float y, float degrees)
    {
        var direction = new Vector2(x, y);

        Assert.Equal(degrees, direction.Angle(), 1e-3f);
        // Turning a vector back by its own bearing points it straight up, so Y equals its length.
        Assert.Equal(direction.Length(), direction.Rotate(degrees).Y, 1e-3f);
    }

    /// <summary>
    /// At y = 750 only the vertical margin helps. A margin of -640 moves both side limits to x =
    /// 640, and a point exactly on a limit does not count as seen.
    /// </summary>
    [Theory]
    [InlineData(1, 360, 0, 0, true)]
    [InlineData(-1, 360, 0, 0, false)]
    [InlineData(-49, 360, 50, 0, true)]
    [InlineData(640, 750, 50, 0, false)]
    [InlineData(640, 750, 0, 50, true)]
    [InlineData(640, 360, -640, 0, false)]
    public void The_screen_test_is_strict_and_has_a_margin_for_each_axis(float x, float y, float wide, float high, bool seen)
    {
        var camera = test.Spawn(new Camera());
        var point = camera.ScreenToWorld(new Vector2(x, y), 10);

        Assert.Equal(seen, camera.IsOnScreen(point, wide, high));
        Assert.Equal(x - 640, point.WorldToCanvasCoords(Screen.Size).X, 0.01f);
    }

    [Fact]
    public void Random_helpers_reach_exactly_their_ranges()
    {
        // The lower end 5 - 2 is included and the upper end 5 + 2 is not.
        Assert.Equal([3, 4, 5, 6], Outcomes(() => 5.RandomNear(2)));
        Assert.Equal([1], Outcomes(() => 0.RandomNear(0)));
        Assert.Equal([7, 8, 9], Outcomes(new List<int> { 7, 8, 9 }.Random));
        Assert.Equal([0], Outcomes(new List<int>().Random));
        Assert.Equal([3], Outcomes(() => 0.RndNums(4, 3).Distinct().Count(number => number is >= 0 and < 4)));
        // Asking for all five numbers gives them in order, asking for more than there are gives an
        // empty list, and a request for 500 yields at most 100.
        Assert.Equal([0, 1, 2, 3, 4], 0.RndNums(5, 5));
        Assert.Empty(0.RndNums(5, 6));
        Assert.InRange(0.RndNums(1000, 500).Count, 1, 100);

        // With 200 draws, missing one of a handful of likely values is practically impossible.
        static IEnumerable<int> Outcomes(Func<int> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
    }

    [Fact]
    public void Texts_come_out_the_same_under_any_culture()
    {
        using var culture = CultureScope.Foreign();

        // Percentages are rounded down, not towards zero, so -0.1 % becomes -1.
        Assert.Equal(["25%", "99", "-1"], [0.257f.ToPercent(true), 0.999f.ToPercent(false), (-0.001f).ToPercent(false)]);
        Assert.Equal("( 1.5\ta\t )", Utils.ListToString<object?>([1.5f, null, "a"]));
        Assert.Equal("ab\tc", Utils.RemoveAllWhitespacesAndNewLines("a b\r\n\tc"));
        // Only the low 16 bits of the key count: 0x61 XOR 0x0001 is 0x60, the backtick. Applying
        // the same key twice restores the text.
        Assert.Equal(("`", "ёж"), (Utils.XorEncryption("a", 0x10001), Utils.XorEncryption(Utils.XorEncryption("ёж", -9), -9)));
    }

    /// <summary>
    /// With A zero the line is solved directly, as (7 - 1) / 2 = 3. A double root is returned even
    /// when negative, and a value that is never reached gives NaN.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 4, 2)]
    [InlineData(0, 0, 3, 4, 4)]
    [InlineData(0, 2, 1, 7, 3)]
    [InlineData(1, 4, 4, 0, -2)]
    [InlineData(-1, -1, 6, 0, 2)]
    [InlineData(1, 0, 0, -1, float.NaN)]
    public void A_curve_is_solved_for_its_positive_root(float a, float b, float c, float value, float root) =>
        Assert.Equal(root, new QuadraticFunction { A = a, B = b, C = c }.GetPositiveRootFor(value));

    /// <summary>
    /// 20 lies at twice the input range, which maps to 300 unless it is clamped to 200.
    /// </summary>
    [Theory]
    [InlineData(5, true, 150)]
    [InlineData(20, false, 300)]
    [InlineData(20, true, 200)]
    [InlineData(-5, true, 100)]
    public void Remapping_clamps_only_when_asked(float value, bool clamped, float expected) =>
        Assert.Equal(expected, Utils.Remap(value, new Vector2(0, 10), new Vector2(100, 200), clamped));

    [Fact]
    public void Tree_searches_go_depth_first_and_into_inactive_nodes()
    {
        // Two components on one node must still give a single entry in the search result.
        var deep = new Node("x") { Components = [new Stamp(), new Stamp()] };
        var shallow = new Node("x") { Components = [new Stamp()] };
        var root = new Node("root") { Children = [new Node("off") { Active = false, Children = [deep] }, shallow] };
        List<Stamp> found = [];

        Utils.FindAllComponents(root, found);

        Assert.Same(deep, root.FindTransform("x"));
        Assert.Equal([deep, shallow], found.Select(stamp => stamp.Node));
    }

    [Fact]
    public void A_sprite_reaches_only_a_living_image_and_a_failed_load_keeps_the_old_one()
    {
        var sprite = new Sprite(() => new Texture(1, 1, [0]));
        test.Catalog.AddAsset("icon", () => sprite);
        Image[] images = [new(), new(), new()];
        foreach (var image in images)
            new RectNode("Icon") { Components = [image] }.Spawn();

        images[0].LoadSpriteAsync("icon");
        images[0].LoadSpriteAsync("missing");
        images[1].StartRoutine(images[1].LoadSprite("icon"));
        images[2].LoadSpriteAsync("icon");
        // The image is destroyed before the load can finish, so its sprite must stay null.
        images[2].Node.DestroyNow();
        test.Step(2);

        Assert.Equal([sprite, sprite, null], images.Select(image => image.Sprite));
    }

    [Fact]
    public void The_configuration_is_moved_under_its_parent_where_it_stands()
    {
        var host = test.Spawn(new Stamp());
        host.Node.Position = new Vector3(5, 0, 0);
        host.StartRoutine(Utils.LoadConfigPrefab(host.Node));
        test.Step(2);
        Assert.Equal(["Unable to load Confgis!"], test.Log.TakeErrors());

        test.Catalog.AddTemplate("Assets/_Halvane/Prefabs/General/Configs.prefab", () => new Node("Configs"));
        host.StartRoutine(Utils.LoadConfigPrefab(host.Node));
        test.Step(2);

        // The parent stands at x = 5, yet the loaded node keeps its position at the origin.
        // Finding a single child also shows that the failed attempt left nothing behind.
        Assert.Equal(Vector3.Zero, Assert.Single(host.Node.Children).Position);
    }

    private sealed class Stamp : Component;
}
