/*
 * Runs the tweens that move, turn and scale a node, and compares where it stands halfway, at the
 * end or in each frame with values worked out by hand. The node hangs under a shifted and scaled
 * parent, so a mix-up of local and world space shows in the numbers. Tests that care about the
 * whole way record it with Trace.
 */
namespace Brakka.Engine.Tests;

public sealed class MotionTests : TestWorld
{
    private readonly Node node;

    /// <summary>
    /// A world position is 5 + 2 * x along X and twice the local value along Y and Z, so local (1,
    /// 1, 1) is (7, 2, 2) in the world.
    /// </summary>
    public MotionTests() =>
        node = new Node("Subject").Spawn(new Node("Parent") { LocalPosition = new(5, 0, 0), LocalScale = new(2) }.Spawn());

    [Fact]
    public void Moves_are_in_the_space_that_they_name()
    {
        node.MoveTo(Vector3.One, 0.5f);
        Run(0.5);
        Near.Equal(Vector3.One, node.Position);

        node.LocalMoveTo(Vector3.One, 0.5f);
        Run(0.5);
        Near.Equal(new Vector3(7, 2, 2), node.Position);
    }

    /// <summary>
    /// From 10 to 350 degrees the short way is 20 back, with 0 in the middle, while a spin covers
    /// all 340 and passes 180. From 10 to 730 it makes two whole turns and is at 370 halfway.
    /// </summary>
    [Theory]
    [InlineData(false, 350, 0)]
    [InlineData(true, 350, 180)]
    [InlineData(true, 730, 370)]
    public void A_rotation_takes_the_short_way_and_a_spin_every_degree(bool spin, float to, float halfway)
    {
        node.LocalEuler = new Vector3(0, 0, 10);
        var end = new Vector3(0, 0, to);
        (spin ? node.LocalSpinTo(end, 1) : node.LocalRotateTo(end, 1)).Eased(Ease.Linear);

        Run(0.5);
        Near.Equal(Rotations.FromEuler(0, 0, halfway), node.LocalRotation);
        Run(0.5);
        Near.Equal(Rotations.FromEuler(end), node.LocalRotation);
    }

    /// <summary>
    /// The scale rests at 2 and peaks at 3. It dips below 2 only with both several swings and some
    /// elasticity: one swing or no elasticity leaves 2 as the least.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(5, 0, 2)]
    [InlineData(5, 1, 1.25f)]
    public void A_punch_swings_out_by_its_amount_and_comes_back_exactly(int vibrato, float elasticity, float least)
    {
        node.LocalScale = new Vector3(2);
        var scales = Trace(node.PunchScale(Vector3.UnitX, 1, vibrato, elasticity), () => node.LocalScale);

        Assert.Equal(3, scales.Max(scale => scale.X), 0.02f);
        Assert.Equal(least, scales.Min(scale => scale.X), 0.02f);
        Assert.All(scales, scale => Assert.Equal(2, scale.Y));
        Assert.Equal(new Vector3(2), scales[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_curves_through_its_points_at_an_even_pace(bool local)
    {
        Vector3[] points = [new(0, 0, 0), new(2, 3, 0), new(12, 0, 0)];
        var tween = local ? node.LocalMoveAlong(points, 2) : node.MoveAlong(points, 2);
        var trail = Trace(tween.Eased(Ease.Linear), () => local ? node.LocalPosition : node.Position);
        var strides = trail.Zip(trail.Skip(1), (from, to) => to - from).ToList();

        Assert.All(points, point => Assert.Contains(trail, at => Vector3.Distance(at, point) < 0.15f));
        // The two chords are about 3.6 and 10.4 long, so giving each the same time would make
        // strides differ nearly threefold.
        Assert.InRange(strides.Max(stride => stride.Length()) / strides.Min(stride => stride.Length()), 1, 1.25f);
        var turns = strides.Zip(strides.Skip(1), (before, after) => Maths.SignedAngle(before.XY(), after.XY()));
        Assert.All(turns, turn => Assert.InRange(turn, -10, 10));
    }

    [Fact]
    public void A_path_that_goes_nowhere_stays_there()
    {
        // The path has no length from which to work out a pace, and the node starts elsewhere, so
        // the first sample must already be on the point.
        var trail = Trace(node.MoveAlong([Vector3.One, Vector3.One, Vector3.One], 0.1f), () => node.Position);
        Assert.All(trail, at => Near.Equal(Vector3.One, at));
    }

    private List<Vector3> Trace(Tween tween, Func<Vector3> read)
    {
        List<Vector3> trail = [];
        tween.OnUpdate(() => trail.Add(read()));
        RunUntil(() => !tween.IsRunning);
        return trail;
    }
}
