/*
 * Drives a node along a closed round of waypoints and checks its place, its heading, and how it
 * pauses and restarts. The car is a child of a shifted and turned street, while places are
 * compared in world space, so waypoints must not be taken as local. At speed 5 a lap of the 30
 * units of Block takes 6 s.
 */
namespace Brakka.Engine.Tests;

public sealed class WaypointPathTests : TestWorld
{
    // One corner is given twice, as a careless layout might.
    private static readonly Vector3[] Block = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 0), new(10, 5, 0), new(0, 5, 0)];

    [Fact]
    public void A_car_laps_at_its_speed_facing_ahead_and_never_jerks_round()
    {
        var car = Drive(Block);
        Run(1);
        Near.Equal(new Vector3(5, 0, 0), car.Position);
        Near.Equal(Vector3.UnitX, car.Up);

        for (int frame = 0; frame < 450; frame++)
        {
            var before = car.Up;
            Step();
            // The round turns left only, so a negative angle would be a turn the wrong way, and a
            // corner taken at once would show as 90 degrees.
            Assert.InRange(Maths.SignedAngle(before.XY(), car.Up.XY()), -0.01f, 6);
        }
        // The 450 frames add 37.5 units to the first 5. Less one lap of 30, that leaves 12.5: the
        // bottom side of 10 and 2.5 up the next.
        Near.Equal(new Vector3(10, 2.5f, 0), car.Position);
        Near.Equal(Vector3.UnitY, car.Up);
    }

    [Fact]
    public void It_stands_when_paused_and_restarts_from_the_first_waypoint()
    {
        var car = Drive(Block);
        Run(1);
        car.Get<WaypointPath>()!.Pause();
        Run(1);
        Near.Equal(new Vector3(5, 0, 0), car.Position);

        car.Get<WaypointPath>()!.Restart();
        // Checked before any step, because a restart places the car at once. It also ends the
        // pause.
        Near.Equal(Vector3.Zero, car.Position);
        Run(0.5);
        Near.Equal(new Vector3(2.5f, 0, 0), car.Position);
    }

    [Fact]
    public void On_a_way_there_and_back_it_never_stands_across_the_road()
    {
        var car = Drive([Vector3.Zero, new(5, 0, 0)]);
        // In 2.5 s the car covers 12.5 units of a round of 10, so it reverses at both ends. A
        // gradual turn would bring X close to 0 on the way.
        for (int frame = 0; frame < 150; frame++, Step())
            Assert.Equal(1, MathF.Abs(car.Up.X), 1e-3f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Without_two_different_waypoints_it_stays_put(int count)
    {
        var car = Drive([.. Enumerable.Repeat(Vector3.One, count)]);
        Step(2);
        Assert.Equal(Vector3.Zero, car.LocalPosition);
    }

    private Node Drive(Vector3[] waypoints)
    {
        var street = new Node("Street") { LocalPosition = new(3, 4, 0), LocalEuler = new(0, 0, 30) }.Spawn();
        var path = Spawn(new WaypointPath { Waypoints = waypoints, Speed = 5 }, street);
        path.Restart();
        return path.Node;
    }
}
