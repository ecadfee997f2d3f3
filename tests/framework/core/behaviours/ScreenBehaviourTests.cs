/*
 * Checks components that live on a canvas or report to the player: double clicks, the frame rate
 * label and the safe area. Add places a component on a rectangle under the canvas, while Spawn
 * gives it a plain node, which the last test needs.
 */
namespace Halvane.Tests;

public sealed class ScreenBehaviourTests : CanvasFixture
{
    [Theory]
    [InlineData(2, 0.4, 1)]
    [InlineData(3, 0.4, 1)]
    [InlineData(4, 0.4, 2)]
    [InlineData(3, 0.6, 0)]
    public void Two_clicks_within_half_a_second_are_a_double_click(int clicks, double apart, int expected)
    {
        var (singles, doubles) = (0, 0);
        var listener = Add(new DoubleClickListener());
        listener.EventDoubleClick += () => doubles++;
        listener.Node.Add(new ClickListener()).EventOnClick += () => singles++;
        // The pause leaves out two frames so that clicks lie `apart` seconds from each other.
        // Three quick clicks make one double click, since the second is used up and cannot pair
        // with the third; four make two.
        for (int i = 0; i < clicks; i++, Run(apart - 2 * Frame))
            this.Click(listener);

        Assert.Equal((clicks, expected), (singles, doubles));
    }

    [Theory]
    [InlineData(14, 1, 0)]
    [InlineData(15, 1, 0.92156863f)]
    [InlineData(24, 1, 0.92156863f)]
    [InlineData(25, 0, 1)]
    [InlineData(60, 0, 1)]
    public void The_frame_rate_shows_in_its_colour_also_in_a_pause(int rate, float red, float green)
    {
        var label = Add(new Label());
        label.Node.Add(new FPSDisplay());
        Clock.Scale = 0;
        // Two seconds' worth of frames at the given rate. The colour changes at exactly 15 and 25,
        // so the cases sit on both sides of each limit.
        Step(2 * rate, seconds: 1.0 / rate);

        Assert.Equal(($"{rate} FPS", red, green), (label.Text, label.Color.R, label.Color.G));
    }

    [Theory]
    [InlineData(true, true, 0.1f, 0.05f, 0.9f, 0.9f)]
    [InlineData(false, true, 0, 0.05f, 1, 0.9f)]
    [InlineData(true, false, 0.1f, 0, 0.9f, 1)]
    public void The_safe_area_is_applied_when_it_changes(
        bool conformX, bool conformY, float left, float bottom, float right, float top)
    {
        var area = Add(new UISafeArea { ConformX = conformX, ConformY = conformY });
        var rect = (RectNode)area.Node;
        Assert.Equal(Vector2.One, rect.AnchorMax);

        // On a canvas of 1080 by 1920 the anchors are 108 / 1080 = 0.1, 96 / 1920 = 0.05 and (108
        // + 864) / 1080 = 0.9. The cutout above is 1920 - 96 - 1632 = 192.
        World.Platform.SafeArea = new Rect(108, 96, 864, 1632);
        Step();
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (rect.AnchorMin, rect.AnchorMax));
        Assert.Equal(192, area.TopCutoutArea);

        // A value set by hand survives the next frame, which shows that an unchanged safe area is
        // not applied again.
        rect.AnchorMax = Vector2.Zero;
        Step();
        Assert.Equal(Vector2.Zero, rect.AnchorMax);
    }

    [Fact]
    public void A_safe_area_without_a_rectangle_removes_its_node()
    {
        var area = Spawn(new UISafeArea());
        Step();

        Assert.True(area.IsDestroyed);
        Assert.Equal(["Cannot apply safe area - no RectTransform found on UISafeArea"], Log.TakeErrors());
    }
}
