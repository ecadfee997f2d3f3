/*
 * Checks how the animator blends, masks, times and triggers its clips, using a figure with two
 * nodes. The clips hold constant shifts of 0, 10 and -3 along X, so a node's X position shows
 * directly which states are mixed and in what proportion. SpawnFigure builds the controller, the
 * tests set parameters and run the clock, and the Ear on the same node counts the animation
 * events.
 */
using static Brakka.Engine.Condition;

namespace Brakka.Engine.Tests;

public sealed class AnimatorTests : TestWorld
{
    private static readonly int Moving = Animator.KeyOf("Moving");
    private static readonly int Pace = Animator.KeyOf("Pace");
    private static readonly int Wave = Animator.KeyOf("Wave");

    /// <summary>
    /// Stands at Y 5 so that a test can see that a clip's shift is added to the node's own place
    /// and does not replace it.
    /// </summary>
    private readonly Node leg = new("Leg") { LocalPosition = new Vector3(0, 5, 0) };
    private readonly Node arm = new("Arm");
    private readonly Ear ear = new();

    /// <summary>
    /// The number is fixed because string.GetHashCode would differ from one process to the next. It
    /// is too large for a positive int, hence the unchecked cast.
    /// </summary>
    [Fact]
    public void KeysAreTheSameInEveryRun() => Assert.Equal(unchecked((int)0xBF9CF968), Animator.KeyOf("foobar"));

    [Fact]
    public void AFadeThatCutsIntoAnotherGoesOnFromTheMixtureOnShow()
    {
        var animator = SpawnFigure();
        animator.SetFloat(Moving, 1);
        Run(0.25);
        Assert.Equal(5, leg.LocalPosition.X, 0.01);

        // Half of the 0.5 second fade has passed, so the leg is at 5. The way back starts from
        // there and takes 0.5 seconds again: 2.5 after half of it. Starting from the full walk
        // would give 5 instead.
        animator.SetFloat(Moving, 0);
        Run(0.25);
        Assert.Equal(2.5, leg.LocalPosition.X, 0.01);

        Run(0.3);
        Assert.Equal(new Vector3(0, 5, 0), leg.LocalPosition);
    }

    [Fact]
    public void ATriggeredLayerTakesOnlyItsMaskEndsByItselfAndForgetsATriggerItCouldNotAnswer()
    {
        var animator = SpawnFigure();
        animator.SetFloat(Moving, 1);
        animator.SetTrigger(Wave);
        Run(0.75);
        Assert.Equal((10, -3), (leg.LocalPosition.X, arm.LocalPosition.X));

        // Comes while the wave is still playing, where no transition listens for it. The wave ends
        // after 1 second and a 0.1 second fade, at 1.1 of the 1.25 seconds; a remembered trigger
        // would then start it anew.
        animator.SetTrigger(Wave);
        Run(0.5);
        Assert.Equal("Nothing", animator.StateName(1));
        Assert.Equal(10, arm.LocalPosition.X);
    }

    /// <summary>
    /// Events lie at 0 and 0.5 of a one-second loop. In 3.3 seconds pace 1 passes 0, 0.5 and so on
    /// up to 3, which makes 7; pace 2.5 covers 8.25 loops and makes 17. At pace 0 not even the
    /// event at the start comes.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(2.5f, 17)]
    [InlineData(0, 0)]
    public void EventsComeOnceALoopAtTheStatesPaceAndStopWithIt(float pace, int expected)
    {
        var animator = SpawnFigure();
        animator.SetFloat(Pace, pace);
        animator.SetFloat(Moving, 1);
        Step(33, 0.1);
        animator.SetFloat(Moving, 0);
        Run(1);

        Assert.Equal(expected, ear.Steps);
    }

    [Fact]
    public void AnUnscaledAnimatorPlaysThroughAPauseButNotWhileSwitchedOff()
    {
        var grow = AnimationController.Playing(new AnimationClip(1, (t, poses) => poses[0].Scale = new Vector3(1 + t)));
        var scaled = Spawn(new Animator { Controller = grow });
        var unscaled = Spawn(new Animator { Controller = grow, Unscaled = true });
        Clock.Scale = 0;
        Run(0.25);
        unscaled.Enabled = false;
        Run(1);
        unscaled.Enabled = true;
        // The clip writes the scale alone, so a position set from outside must survive. The scale
        // ends at 1.5 because the second spent switched off does not count between the two
        // quarters.
        unscaled.Node.LocalPosition = Vector3.UnitX;
        Run(0.25);

        Assert.Equal(1, scaled.Node.LocalScale.X);
        Assert.Equal(1.5, unscaled.Node.LocalScale.X, 0.001);
        Assert.Equal(Vector3.UnitX, unscaled.Node.LocalPosition);
    }

    [Fact]
    public void ASkeletonIsPosedOnlyWhenItsSkinIsReadAndNeitherStepAllocates()
    {
        var animator = SpawnFigure(onDemand: true);
        var skin = Spawn(new SkinnedMeshRenderer
        {
            Mesh = new Mesh { Positions = [], Indices = [] },
            Material = new Material(),
            Bones = [leg],
            BindPoses = [Matrix4x4.Identity],
            PosedBy = animator,
        });
        animator.SetFloat(Moving, 1);
        Run(1);
        // After a second of walking the leg has not moved yet; reading the skin matrix on the next
        // line is what poses it.
        Assert.Equal(0, leg.LocalPosition.X);
        Assert.Equal(10, skin.SkinMatrix(0).Translation.X);

        // Counts this thread's allocations after a first run and read, so one-time setup stays
        // out. The trigger takes the measured frames through a change of state as well.
        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetTrigger(Wave);
        for (int i = 0; i < 90; i++)
        {
            World.Step(Frame);
            skin.SkinMatrix(0);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Motion Hold(float x) => (_, poses) => poses.Fill(Pose.Rest with { Shift = new Vector3(x, 0, 0) });

    /// <summary>
    /// Builds two layers: walking for the whole figure, and over it a wave whose mask gives the leg
    /// 0 and the arm 1, in the order of Targets. It uses up the leg, arm and ear of the test, so
    /// call it once per test.
    /// </summary>
    private Animator SpawnFigure(bool onDemand = false)
    {
        var stand = new AnimationState("Stand", new AnimationClip(1, Hold(0)) { Loops = true });
        var stride = new AnimationClip(1, Hold(10)) { Loops = true, Events = [new("Step", 0), new("Step", 0.5f)] };
        var walk = new AnimationState("Walk", stride, speed: "Pace");
        var nothing = new AnimationState("Nothing");
        var wave = new AnimationState("Wave", new AnimationClip(1, Hold(-3)));
        var controller = new AnimationController
        {
            Parameters =
                [AnimationParameter.Float("Moving"), AnimationParameter.Float("Pace", 1), AnimationParameter.Trigger("Wave")],
            Layers =
            [
                new()
                {
                    States = [stand, walk],
                    Transitions = [new(null, walk, 0.5f, Above("Moving", 0.5f)), new(walk, stand, 0.5f, Below("Moving", 0.5f))],
                },
                new()
                {
                    States = [nothing, wave],
                    Transitions = [new(nothing, wave, 0.1f, On("Wave")), new(wave, nothing, 0.1f) { After = 1 }],
                    Mask = [0, 1],
                },
            ],
        };

        var animator = new Animator { Controller = controller, Targets = [leg, arm], PosesOnDemand = onDemand };
        new Node("Figure") { Components = [animator, ear], Children = [leg, arm] }.Spawn();
        return animator;
    }

    private sealed class Ear : Component, IAnimationListener
    {
        public int Steps { get; private set; }

        public void OnAnimationEvent(string name) => Steps += name == "Step" ? 1 : 0;
    }
}
