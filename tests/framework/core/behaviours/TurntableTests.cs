/*
 * Checks turning a model by dragging, with its taps, its spin after release and its fast spin
 * event. The constructor loads a lobby with canvas, camera and model and lets it run for three
 * seconds; the tests then move the pointer in steps of Unit around Middle and read Angle and the
 * two counters.
 */
namespace Halvane.Tests;

public sealed class TurntableTests : TestWorld
{
    // Through this camera, 36 pixels are one unit at the depth where the pointer is measured.
    private static readonly Vector2 Unit = new(36, 0);
    /// <summary>
    /// Centre of a 1280 by 720 screen. At distance 10 a view of 90 degrees is 20 units high, which
    /// gives 720 / 20 = 36 pixels a unit.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Node model = new("Model") { Components = [new PickSphere { Radius = 2 }] };
    private readonly DragRotateTag turntable;
    private int taps;
    private int fastSpins;

    public TurntableTests()
    {
        // The callback counts taps, not releases: a drag that turned the model leaves it at zero.
        turntable = new DragRotateTag { HeroVisual = model, OnPointerUpEvent = () => taps++ };
        turntable.EventOnFastRotation += () => fastSpins++;
        Catalog.Scenes["Lobby"] = () =>
        [
            new RectNode("Canvas") { Components = [new Canvas(), turntable] },
            new Node("Camera") { LocalPosition = new(0, 0, -10), Components = [new Camera { FieldOfView = 90 }] },
            model,
        ];
        Scenes.Load("Lobby");
        Run(3);
    }

    private float Angle => model.LocalEuler.Y;

    /// <summary>
    /// Five units aside misses the sphere of radius 2, so such a press counts just when
    /// bUseCanvasRaycater is set.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(5, false, 0)]
    [InlineData(5, true, 1)]
    public void A_short_press_on_the_model_is_a_tap_and_turns_nothing(float aside, bool anywhere, int expected)
    {
        turntable.bUseCanvasRaycater = anywhere;
        this.Drag(Middle + Unit * aside, Middle + Unit * (aside + 0.9f));
        Step(5);

        Assert.Equal((expected, 0f), (taps, Angle));
    }

    [Fact]
    public void A_drag_turns_the_model_which_spins_on_a_tenth_slower_each_frame()
    {
        this.Drag(Middle, Middle + Unit * 3, frames: 5, release: false);
        Assert.Equal(-8, Angle, 0.01f);

        this.Point(Middle + Unit * 3, isDown: false);
        // The first free frame adds 2 * 0.9 = 1.8 degrees. The shrinking steps sum to 1.8 / (1 -
        // 0.9) = 18, so the model comes to rest at -8 - 18 = -26.
        Assert.Equal(-9.8f, Angle, 0.01f);
        Run(3);
        Assert.Equal(-26, Angle, 0.01f);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void A_drag_that_begins_beside_the_model_turns_nothing()
    {
        this.Drag(Middle - Unit * 5, Middle + Unit * 5);
        Assert.Equal((0, 0f), (taps, Angle));
    }

    /// <summary>
    /// Of the 33 swipes one opens the window and 32 count, which is two groups of 16. A pause of
    /// 2.1 seconds lets the window lapse between swipes, so nothing adds up.
    /// </summary>
    [Theory]
    [InlineData(0.5, 2)]
    [InlineData(2.1, 0)]
    public void Quick_swipes_add_up_to_a_fast_spin(double pause, int expected)
    {
        // The first swipe only opens the window; after it, every 16 of 225 each pass the threshold.
        for (int i = 0; i < 33; i++, Run(pause))
            this.Drag(Middle - Unit, Middle + Unit * 14, frames: 1);

        Assert.Equal(expected, fastSpins);
    }
}
