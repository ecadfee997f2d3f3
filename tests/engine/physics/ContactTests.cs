/*
 * Checks which contact and trigger calls colliders receive, and in what order. Heard attaches an
 * Ear to a collider's node, and the Ear writes each call to the shared Diary as name.call(other).
 * A test arranges its shapes, then StepAndExpect advances one frame and compares the entries
 * gathered since the last comparison. A shape without an Ear still takes part but leaves no
 * entries, which is why some expected texts show one side.
 */
namespace Brakka.Engine.Tests;

public sealed class ContactTests : FieldFixture
{
    [Fact]
    public void Both_sides_hear_a_contact_begin_stay_and_end_and_nobody_is_pushed()
    {
        // Two circles of radius 1 touch when their centres are less than 2 apart, so 2.1 is clear
        // and 1.9 overlaps.
        var (a, b) = (Heard(Ball("a", default)), Heard(Ball("b", new(2.1f, 0))));
        StepAndExpect("");

        b.Node.Position = new Vector3(1.9f, 0, 0);
        StepAndExpect("a.begin(b) b.begin(a)");
        StepAndExpect("a.stay(b) b.stay(a)");
        Assert.Equal((0, 1.9f), (a.Node.Position.X, b.Node.Position.X));

        b.Node.Position = new Vector3(40, 0, 0);
        // The parting happens during a pause, which holds its report back until the first step
        // with a running clock.
        Clock.Scale = 0;
        StepAndExpect("");
        Clock.Scale = 1;
        StepAndExpect("a.end(b) b.end(a)");
        StepAndExpect("");
    }

    /// <summary>
    /// A destroyed side hears nothing more, so a alone notes that end. A flicker between two steps
    /// counts as an end and a new beginning, both told in the next step.
    /// </summary>
    [Theory]
    [InlineData("disable", "a.end(b) b.end(a)")]
    [InlineData("deactivate", "a.end(b) b.end(a)")]
    [InlineData("shrink", "a.end(b) b.end(a)")]
    [InlineData("ignore", "a.end(b) b.end(a)")]
    [InlineData("destroy", "a.end(b)")]
    [InlineData("flicker", "a.end(b) b.end(a) a.begin(b) b.begin(a)")]
    public void What_ends_a_contact_ends_an_overlap_too(string how, string expected)
    {
        foreach (bool isTrigger in (bool[])[false, true])
        {
            var place = new Vector2(isTrigger ? 20 : 0, 0);
            var (a, b) = (Heard(Ball("a", place)), Heard(Ball("b", place, isTrigger)));
            Step();
            // Drops the beginning noted by the first step, so that the comparison sees just what
            // the change caused.
            Diary.Clear();

            Action end = how switch
            {
                "disable" => () => b.Enabled = false,
                "deactivate" => () => b.Node.Active = false,
                "shrink" => () => b.Node.LocalScale = Vector3.Zero,
                "ignore" => () => Physics.Ignore(b, a),
                "destroy" => b.Node.DestroyNow,
                _ => () => Flicker(b),
            };
            end();
            StepAndExpect(isTrigger ? expected.Replace("end", "exit").Replace("begin", "enter") : expected);
            a.Node.DestroyNow();
            // In the "destroy" case b is already gone, so DestroyNow has to accept a second call.
            b.Node.DestroyNow();
        }
    }

    [Fact]
    public void The_second_side_hears_a_beginning_whatever_the_first_does_but_later_pairs_are_dropped()
    {
        // With centres at 0, 1.5 and 3, b overlaps both neighbours while a and c stay apart. The
        // pair a-b is told first, and its callback disables b before the pair b-c gets its turn.
        var eater = Ball("a", default);
        var eaten = Heard(Ball("b", new(1.5f, 0)));
        Heard(Ball("c", new(3, 0)));
        Heard(eater, onBegin: () =>
        {
            eaten.Enabled = false;
            throw new InvalidOperationException("Indigestion");
        });

        // b still hears of a although it was disabled and a's callback threw; c has an Ear, so its
        // silence shows that b-c was dropped.
        StepAndExpect("a.begin(b) b.begin(a)");
        Assert.Contains("Indigestion", Assert.Single(Log.TakeEntries(LogLevel.Error)).ToString());
        StepAndExpect("a.end(b) b.end(a)");
    }

    [Fact]
    public void An_ignored_pair_outlives_disabling_and_concerns_nobody_else()
    {
        // All three circles share one spot. b overlaps c as well, but has no Ear to note it.
        var (a, b) = (Heard(Ball("a", default)), Ball("b", default));
        Physics.Ignore(a, b);
        Flicker(a);
        Flicker(b);
        Ball("c", default);
        StepAndExpect("a.begin(c)");
    }

    [Fact]
    public void A_trigger_sees_props_and_triggers_once_while_props_never_see_each_other()
    {
        Heard(Prop(default, new(4)));
        // This prop lies wholly inside the first one, yet neither is told.
        Prop(new(-1, 0), new(2));
        StepAndExpect("");

        // The sight spans x from 1.5 to 3.5 and so meets the large prop, which ends at 2, but not
        // the small one, which ends at 0.
        Heard(Ball("sight", new(2.5f, 0), isTrigger: true));
        StepAndExpect("sight.enter(Prop) Prop.enter(sight)");
        Ball("boost", new(4, 0), isTrigger: true);
        StepAndExpect("sight.enter(boost)");
        StepAndExpect("");
    }

    /// <summary>
    /// Unturned, the box reaches 5 by 1 from its centre. A circle at (5.8, 1.8) is 0.8 off the
    /// corner on both axes, about 1.13 away, so it misses although the bounding squares overlap.
    /// Positive degrees turn from x towards y, hence the hit at (3.5, 3.5).
    /// </summary>
    [Theory]
    [InlineData(0, 5.9f, 0, true)]
    [InlineData(0, 5.8f, 1.8f, false)]
    [InlineData(90, 5.9f, 0, false)]
    [InlineData(90, 0, 5.9f, true)]
    [InlineData(45, 3.5f, 3.5f, true)]
    [InlineData(45, 3.5f, -3.5f, false)]
    public void A_box_follows_its_turn_and_scale(float degrees, float x, float y, bool touches)
    {
        var prop = Prop(new(30, 30), new(1));
        Heard(Ball("a", new(x, y)));
        // Lets the physics see the box at its first place, so that the later change of position,
        // scale and turn has to be noticed.
        Step();
        (prop.Node.Position, prop.Node.LocalScale, prop.Node.LocalEuler) = (default, new(10, 2, 1), new(0, 0, degrees));
        StepAndExpect(touches ? "a.begin(Prop)" : "");
    }

    [Fact]
    public void A_circle_follows_its_radius_and_its_parent()
    {
        var ball = Heard(Ball("a", default));
        var holder = new Node("Holder").Spawn();
        ball.Node.SetParent(holder);
        Prop(new(5, 0), new(2));
        StepAndExpect("");

        // The prop's near face is at x = 4. A radius of 1 scaled by 4.1 reaches it; 0.9 scaled by
        // 4.1 is 3.69 and falls short.
        holder.LocalScale = new Vector3(4.1f);
        StepAndExpect("a.begin(Prop)");
        ball.Radius = 0.9f;
        StepAndExpect("a.end(Prop)");
    }

    [Fact]
    public void Circling_through_props_allocates_nothing()
    {
        for (int i = 0; i < 40; i++)
            Prop(new Vector2(MathF.Cos(i), MathF.Sin(i)) * 10, new(1));
        var arm = new Node("Arm").Spawn();
        Ball("a", new(10, 0)).Node.SetParent(arm);
        // 3600 degrees in 20 seconds is half a turn a second, so the run before the count takes
        // the ball twice round the ring of props.
        arm.LocalSpinTo(new Vector3(0, 0, 3600), 20).Eased(Ease.Linear);
        Run(4);
        Assert.Equal(0, this.AllocatedOver(240));
    }

    private static void Flicker(Collider2D collider)
    {
        collider.Enabled = false;
        collider.Enabled = true;
    }

    /// <summary>
    /// Returns the collider it was given, so that a shape can be made, listened to and stored in
    /// one expression.
    /// </summary>
    private T Heard<T>(T collider, Action? onBegin = null) where T : Collider2D
    {
        collider.Node.Add(new Ear(Diary, onBegin));
        return collider;
    }

    private void StepAndExpect(string entries)
    {
        Step();
        Expect(entries);
    }

    private sealed class Ear(List<string> diary, Action? onBegin) : Component, IContactListener, ITriggerListener
    {
        public void OnContactBegin(Collider2D other)
        {
            // Noted before the callback runs, so the entry stays even when the callback throws.
            Note("begin", other);
            onBegin?.Invoke();
        }

        public void OnContactStay(Collider2D other) => Note("stay", other);

        public void OnContactEnd(Collider2D other) => Note("end", other);

        public void OnTriggerEnter(Collider2D other) => Note("enter", other);

        public void OnTriggerExit(Collider2D other) => Note("exit", other);

        private void Note(string call, Collider2D other) => diary.Add($"{Node.Name}.{call}({other.Node.Name})");
    }
}
