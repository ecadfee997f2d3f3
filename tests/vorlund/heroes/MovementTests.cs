/*
 * Drives a single CombatMovement2D in a bare test world against colliders placed by hand. Box puts
 * a scaled box on the breakables layer, and Step sets a direction and advances once, after which
 * position, heading and the obstacle flag are compared. The direction given to Move stays in force
 * over later steps and its length does not affect the speed.
 */
using Halvane;

namespace Vorlund.Tests;

/// <summary>One step is one unit: speed 10 for a tenth of a second.</summary>
public sealed class MovementTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly CombatMovement2D body;

    public MovementTests() => body = test.Spawn(new CombatMovement2D { Speed = 10 });

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The near face is 1 unit from the start in each case, as the centre is 6 away and half the
    /// box is 5. The slide is 0.75 long whatever the angle of approach, even head-on. For the face
    /// turned by 30 degrees that is 0.75 * (0.5, -0.866) = (0.375, -0.6495).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, 0.75f)]
    [InlineData(0, 3, -1, 0, -0.75f)]
    [InlineData(0, 1, 0, 0, 0.75f)]
    [InlineData(90, 3, -1, 0, -0.75f)]
    [InlineData(30, 1, 0, 0.375f, -0.6495f)]
    public void A_body_slides_along_the_face_it_meets_at_three_quarters_speed(float turn, float dx, float dy, float x, float y)
    {
        Box(turn == 30 ? new Vector2(5.196f, 3) : new Vector2(6, 0), size: 10, turn);

        Step(dx, dy);

        Near.Equal(new Vector3(x, y, 0), body.Node.Position);
        Assert.True(body.bObstacleHit);
    }

    [Fact]
    public void A_body_stops_in_a_corner_and_walks_out_of_it()
    {
        Box(new Vector2(5.5f, 0), size: 10);
        Box(new Vector2(0, 5.8f), size: 10);

        // The faces at x = 0.5 and y = 0.8 block both ways of sliding, so the body must not move
        // at all. The next step, being free, also has to clear the flag.
        Step(1, 1);
        Assert.Equal((Vector3.Zero, true), (body.Node.Position, body.bObstacleHit));

        Step(-1, 0);
        Assert.Equal((-Vector3.UnitX, false), (body.Node.Position, body.bObstacleHit));
    }

    [Fact]
    public void Only_a_unit_box_can_be_slid_along_and_only_breakables_are_in_the_way()
    {
        var post = test.Spawn(new CircleCollider { Radius = 1 }).Node;
        post.Position = new Vector3(2, 0.3f, 0);
        var other = new Node("Post")
        {
            Layer = Layers.IndexOf(Constants.Layers.Breakables),
            LocalPosition = new Vector3(3.5f, 0.3f, 0),
            Components = [new CircleCollider { Radius = 1 }],
        };
        other.Spawn();

        // The first step gets to x = 1 despite the post on the default layer. The second is
        // refused by the circle on the breakables layer, with no slide around it.
        Step(1, 0);
        Step(1, 0);

        Near.Equal(Vector3.UnitX, body.Node.Position);
    }

    [Fact]
    public void No_walk_gets_out_of_a_walled_field_or_sticks_in_it()
    {
        var pen = Rotations.FromEuler(0, 0, 20);
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY])
            Box(Vector3.Transform(side * 25, pen).XY(), size: 40, turn: 20);
        // The fixed seed repeats the same walk on each run, so a leg that fails can be replayed.
        var random = new Random(7);

        for (int leg = 0; leg < 200; leg++)
        {
            body.Move(Vector2.UnitX.Rotate(360 * random.NextSingle()));
            test.Step(40, 0.005 + 0.095 * random.NextDouble());
            // Turning the position back by the pen's 20 degrees lets the tilted walls be tested as
            // plain bounds: 25 - 40 / 2 = 5 on each side.
            var inPen = Vector3.Abs(Vector3.Transform(body.Node.Position, Quaternion.Inverse(pen)));
            Assert.True(inPen is { X: <= 5, Y: <= 5 }, $"Outside after leg {leg}: {inPen}");

            var from = body.Node.Position;
            // Heading for the centre is a way out from any wall, so a body that stays put here is
            // stuck.
            body.Move(-from.XY());
            test.Step();
            Assert.NotEqual(from, body.Node.Position);
        }
    }

    /// <summary>
    /// The share is rate times step time, at most 1: 5 * 0.1 turns half of the 90 degrees, while 50
    /// * 0.1 is cut to the whole turn.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, -45)]
    [InlineData(50, -90)]
    public void The_body_turns_the_short_way_by_a_share_of_the_angle(float rate, float heading)
    {
        body.RotationSpeed = rate;

        Step(1, 0);

        Near.Equal(Rotations.FromEuler(0, 0, heading), body.Node.Rotation);
    }

    [Fact]
    public void An_impulse_and_a_look_target_run_out()
    {
        var target = new Node("Target") { LocalPosition = new Vector3(0, -9, 0) }.Spawn();
        body.Track(target, 0.25f);
        body.Impulse(Vector2.UnitX, 20, 0.25f);

        Step(0, 0);
        Near.Equal(new Vector2(0, -9), body.LookAtDir);

        test.Step(10, 0.1);
        // The impulse of 0.25 s acts in three steps of 0.1 s, and 20 * 0.1 * 3 = 6.
        Near.Equal(new Vector3(6, 0, 0), body.Node.Position);
        Assert.False(body.HasTrackTarget);
    }

    private static void Box(Vector2 at, float size, float turn = 0) => new Node("Box")
    {
        Layer = Layers.IndexOf(Constants.Layers.Breakables),
        LocalPosition = at.WithZ(0),
        LocalScale = new Vector3(size),
        LocalEuler = new Vector3(0, 0, turn),
        Components = [new BoxCollider()],
    }.Spawn();

    private void Step(float x, float y)
    {
        body.Move(new Vector2(x, y));
        test.Step(1, 0.1);
    }
}
