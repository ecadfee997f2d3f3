/*
 * Checks how a button reacts to the pointer: its squeeze animation, its click handler and the
 * animation that calls for attention. The constructor puts one button in the middle of the canvas
 * at a scale of 2, and tests press it at On or slide away to Off. Scale is relative to that rest
 * size, so 1 means at rest.
 */
namespace Halvane.Tests;

public sealed class ButtonTests : CanvasFixture
{
    private static readonly Vector2 On = new(540, 960);
    private static readonly Vector2 Off = new(10, 10);

    private readonly ButtonAnimation squeeze = new();
    private readonly Node button;

    public ButtonTests()
    {
        button = Box(new Button(), squeeze);
        // A rest scale other than 1 shows that the animation multiplies the node's own scale
        // instead of replacing it.
        button.LocalScale = new Vector3(2);
        button.Spawn(Root);
    }

    private float Scale => button.LocalScale.X / 2;

    [Fact]
    public void A_press_squeezes_and_the_release_springs_back_exactly_also_in_a_pause()
    {
        Clock.Scale = 0;
        this.Point(On, isDown: true);
        AssertTakes(0.2, () => !squeeze._isTweeningInProgress);
        Assert.Equal(0.95f, Scale);

        this.Point(On, isDown: false);
        // The release overshoots to 1.03 in 0.18 seconds and settles in another 0.12.
        Run(0.18);
        Assert.Equal(1.03f, Scale, 0.003f);
        AssertTakes(0.12, () => !squeeze._isTweeningInProgress);
        Assert.Equal(1, Scale);
    }

    [Fact]
    public void A_press_during_the_release_takes_over_from_where_that_was()
    {
        this.ClickAt(On);
        Run(0.15);
        this.Point(On, isDown: true);
        // The new press starts from the overshoot reached so far, without a jump back to 1, and
        // the rest of the release must not disturb it afterwards.
        Assert.InRange(Scale, 1.02f, 1.03f);
        Run(0.5);
        Assert.Equal(0.95f, Scale);
    }

    [Fact]
    public void Sliding_off_restores_the_button_and_plays_no_release()
    {
        this.Point(On, isDown: true);
        Run(0.2);
        this.Point(Off, isDown: true);
        AssertTakes(0.1, () => Scale == 1);

        this.Point(Off, isDown: false);
        Assert.False(squeeze._isTweeningInProgress);
    }

    [Fact]
    public void Without_the_release_it_stays_squeezed_below_the_rest_scale_it_was_given()
    {
        // The given start scale replaces the button's actual 2, so the squeeze ends at 4 * 0.95 =
        // 3.8. With isScaleUp off, the release does not undo it.
        var other = Add(new ButtonAnimation { isScaleUp = false, bSetStartScale = true, startScale = new(4) });
        other.transformToScale = button;
        this.Point(On, isDown: true);
        Run(0.2);
        this.Point(On, isDown: false);
        Run(1);

        Assert.Equal((3.8f, 1f), (button.LocalScale.X, other.Node.LocalScale.X));
    }

    [Fact]
    public void A_click_reaches_its_handler_once_and_only_while_that_is_enabled()
    {
        var handler = button.Add(new UIButtonClick());
        handler.Enabled = false;
        this.Click(button);
        Assert.Empty(Log.Take(LogLevel.Warning));

        handler.Enabled = true;
        this.Click(button);
        Assert.Equal(["Implement method in inherited scripts..."], Log.Take(LogLevel.Warning));
    }

    [Fact]
    public void The_call_for_attention_rests_during_a_click_and_can_be_ended_for_good()
    {
        var animator = button.Add(new Animator { Controller = new() { Layers = [new() { States = [new("Wiggle")] }] } });
        var attention = button.Add(new NeedClickButton { ButtonAnimator = animator, ButtonAnimation = squeeze });
        this.ClickAt(On);
        // The animator returns once the release is over, after 0.18 + 0.12 = 0.3 seconds.
        AssertTakes(0.3, () => animator.Enabled);

        this.ClickAt(On);
        // Called while a click is still playing, so the end of that click must not switch the
        // animator on again; an explicit TurnOn still can.
        attention.TurnOffForever();
        this.ClickAt(On);
        Run(1);
        Assert.False(animator.Enabled);

        attention.TurnOn();
        Assert.True(animator.Enabled);
    }
}
