/*
 * Checks the path grid's answers directly, and the agent's behaviour by letting it walk. The
 * constructor spawns one grid and one agent with speed 6 for each test case, as xUnit makes a new
 * instance per case. A walking test sets Destination, lets frames pass with Step or Run, and then
 * compares Here or Velocity with what is expected. Arrival has a tolerance: the agent may come to
 * rest up to 0.3 from its end.
 */
namespace Brakka.Engine.Tests;

public sealed class PathTests : FieldFixture
{
    private readonly PathGrid grid;
    private readonly PathAgent agent;

    public PathTests()
    {
        grid = Spawn(new PathGrid());
        agent = Spawn(new PathAgent { MaxSpeed = 6 });
    }

    private Vector2 Here => agent.Node.Position.XY();

    /// <summary>
    /// Nodes lie on odd coordinates, two apart, and end at -69 and 69. So 0.2 goes to 1, which is
    /// 0.8 away, rather than to -1, which is 1.2 away, and -1e6 is held to the outermost node.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -2.2f, 1, -3)]
    [InlineData(70, -70, 69, -69)]
    [InlineData(-1e6f, 10.5f, -69, 11)]
    public void Every_point_has_a_nearest_node_on_the_field(float x, float y, float nodeX, float nodeY) =>
        Assert.Equal(new Vector2(nodeX, nodeY), grid.NearestNode(new Vector2(x, y)));

    [Theory]
    [InlineData(6, 1 / 30.0)]
    [InlineData(30, 0.1)]
    [InlineData(1, 1 / 360.0)]
    public void An_agent_walks_no_faster_than_its_speed_and_comes_to_rest_at_the_end(float speed, double frame)
    {
        var end = new Vector2(16, -12);
        (agent.MaxSpeed, agent.Destination) = (speed, end.WithZ(0));
        // The end is 20 units off (a 12-16-20 triangle), so 20 / speed is the shortest possible
        // walk, and 2 seconds remain for coming to rest.
        for (double time = 0; time < 20 / speed + 2; time += frame)
        {
            var before = Here;
            Step(1, frame);
            Assert.InRange(Vector2.Distance(before, Here), 0, speed * frame + 1e-4);
        }
        Near.Equal(end, Here, within: 0.3f);
        Assert.Equal(default, agent.Velocity);
    }

    [Fact]
    public void It_stops_short_when_asked_and_stands_in_a_pause_or_without_a_destination()
    {
        (agent.Destination, agent.EndReachedDistance) = (new Vector3(20, 0, 0), 5);
        Run(1);
        var paused = Here;
        Clock.Scale = 0;
        Run(1);
        Assert.Equal(paused, Here);

        Clock.Scale = 1;
        Run(4);
        // The end at 20 less the reach of 5 gives 15. Five unpaused seconds at speed 6 could cover
        // 30, so the agent stopped of its own accord.
        Assert.InRange(Here.X, 15, 16);

        agent.Destination = new Vector3(60, 0, 0);
        Run(1);
        agent.Destination = null;
        Run(2);
        Assert.Equal(default, agent.Velocity);
    }

    [Fact]
    public void A_slow_turner_swings_round_in_an_arc_and_still_arrives()
    {
        var lumbering = Spawn(new PathAgent { MaxSpeed = 10, TurnSpeed = 180, Destination = new Vector3(60, 0, 0) });
        Run(1);
        // At 10 units and 180 degrees a second the tightest circle has a radius of 10 / π, about
        // 3.2. The new end lies inside that circle, so an agent that kept its full speed would
        // orbit it without arriving.
        var end = lumbering.Node.Position + new Vector3(1, 1.5f, 0);
        lumbering.Destination = end;
        for (int frame = 0; frame < 20; frame++)
        {
            var before = lumbering.Velocity.XY();
            Step();
            // 180 degrees a second at 60 frames a second is 3 a frame; the other 0.1 is for
            // rounding.
            Assert.InRange(Maths.SignedAngle(before, lumbering.Velocity.XY()), -3.1f, 3.1f);
        }
        Run(8);
        Near.Equal(end, lumbering.Node.Position, within: 0.3f);
    }

    [Fact]
    public void A_block_met_head_on_holds_it_up_until_it_falls()
    {
        var block = Prop(new(8, 0), new(4, 20));
        agent.Destination = new Vector3(16, 0, 0);
        Run(4);
        // The block spans x from 6 to 10. Its near face holds the position at 6, while Velocity
        // still tells the speed the agent is trying for.
        Assert.InRange(Here.X, 5.9f, 6);
        Assert.True(agent.Velocity.X > 5);

        block.Enabled = false;
        Run(3);
        Near.Equal(new Vector2(16, 0), Here, within: 0.3f);
    }

    [Fact]
    public void A_way_rounds_a_corner_but_not_a_wall_or_a_trifle()
    {
        Prop(new(7, -2), new(6, 7));
        // The block's top edge is at y = 1.5, just above the straight line at y = 1, so the way
        // has to climb over it.
        Assert.True(grid.FirstTurn(new(1, 1), new(13, 1)).Y > 1.5f);

        Prop(new(7, 31), new(2, 30));
        // A way without a turn gives the destination itself. This wall reaches from y = 16 to 46.
        Assert.Equal(new Vector2(13, 31), grid.FirstTurn(new(1, 31), new(13, 31)));

        Prop(new(7, -31), new(0.5f));
        Assert.Equal(new Vector2(13, -31), grid.FirstTurn(new(1, -31), new(13, -31)));
    }

    [Fact]
    public void Roaming_a_crowded_corner_it_never_enters_a_prop_or_leaves_the_field()
    {
        var random = new Random(5);
        var props = new Node[40];
        // Centres begin at 40 and half a diagonal is at most about 3.54, so the agent's start at
        // (35, 35) is clear of the props.
        for (int i = 0; i < props.Length; i++)
            props[i] = Prop(Somewhere(40, 70), Somewhere(1, 5), random.Next(8) * 22.5f).Node;
        (agent.Node.Position, agent.MaxSpeed) = (new Vector3(35, 35, 0), 14);

        for (int frame = 0; frame < 12000; frame++)
        {
            // A new goal comes every 1.5 seconds. Goals reach up to 90, past the last node at 69,
            // which also drives the agent against the field's edge.
            if (frame % 90 == 0)
                agent.Destination = Somewhere(25, 90).WithZ(0);
            Step();
            Assert.Equal(grid.Confine(Here), Here);
            // In a prop's own space its box spans -0.5 to 0.5 whatever its size and turn. The
            // limit of 0.499 allows touching a face.
            Assert.DoesNotContain(props, prop => Vector3.Abs(prop.ToLocal(agent.Node.Position)) is { X: < 0.499f, Y: < 0.499f });
        }

        Vector2 Somewhere(float low, float high) =>
            new Vector2(random.NextSingle(), random.NextSingle()) * (high - low) + new Vector2(low);
    }

    [Theory]
    [InlineData(80, 21, 69, 21)]
    [InlineData(1000, 21, 69, 21)]
    [InlineData(-300, -100, -69, -69)]
    public void A_destination_off_the_field_means_its_nearest_node(float x, float y, float nodeX, float nodeY)
    {
        agent.Destination = new Vector3(x, y, 0);
        Run(25);
        Near.Equal(new Vector2(nodeX, nodeY), Here, within: 0.3f);
    }

    [Fact]
    public void Planning_again_and_again_allocates_nothing()
    {
        Prop(new(8, 0), new(4, 20));
        agent.Destination = new Vector3(16, 0, 0);
        // The block is reached after one second, so counting starts with the agent already pressed
        // against it.
        Run(3);
        Assert.Equal(0, this.AllocatedOver(180));
    }
}
