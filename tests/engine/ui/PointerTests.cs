/*
 * Feeds pointer positions and presses to the UI and checks which components react. Input is set
 * first and a step delivers it, either directly or through the helpers that click, point and drag.
 * Buttons count their clicks, while Ear writes down each event that reaches it, so that order and
 * absence can be checked as one string. Positions are pixels of the 1080 by 1920 window.
 */
namespace Brakka.Engine.Tests;

public sealed class PointerTests : UiFixture
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void APressBubblesFromAChildAndClicksOnlyWhenReleasedOnTheSameNode()
    {
        var ear = Add(new Ear(), Place.Center(200, 200));
        Add(new Image { BlocksPointer = true }, Place.Fill(), ear.Node);

        // Both within one frame.
        World.Input.SetPointer(Middle, isDown: true);
        World.Input.SetPointer(Middle, isDown: false);
        Step();
        // The release is 300 to the right, beyond the ear's half width of 100, so the ear hears an
        // exit and an up but no click.
        this.Drag(Middle, Middle + new Vector2(300, 0));

        Assert.Equal("down up click down exit up", ear.Heard);
    }

    /// <summary>
    /// A button that is switched off or locked still stops the pointer, so nobody is clicked. Only
    /// a group that lets the pointer through, or one without any area, leaves the click to the
    /// button below.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1, 0)]
    [InlineData("switched off", 0, 0)]
    [InlineData("locked group", 0, 0)]
    [InlineData("covered", 0, 0)]
    [InlineData("see-through group", 0, 1)]
    [InlineData("scaled away", 0, 1)]
    public void WhatStandsInTheWayDecidesWhoIsClicked(string obstacle, int onTop, int below)
    {
        var group = Add(new CanvasGroup(), Place.Fill(), AddCanvas(1));
        var upper = Add(new Button(), Place.Center(200, 200), group.Node);
        var lower = Add(new Button(), Place.Center(200, 200), AddCanvas(0));
        var clicks = (0, 0);
        upper.Clicked += () => clicks.Item1++;
        lower.Clicked += () => clicks.Item2++;

        upper.Interactable = obstacle != "switched off";
        group.Interactable = obstacle != "locked group";
        group.BlocksPointer = obstacle != "see-through group";
        // Zero along X and Y leaves the group nothing to hit.
        group.Node.LocalScale = obstacle == "scaled away" ? Vector3.UnitZ : Vector3.One;
        // Present in every case but blocking only in one. Being fully transparent does not keep it
        // from blocking.
        Add(new Image { Alpha = 0, BlocksPointer = obstacle == "covered" }, Place.Fill(), AddCanvas(2));

        // Asked before the click, so that the helper's forecast is held against what then happens.
        Assert.Equal(onTop == 1, this.CanClick(upper));
        this.ClickAt(Middle);
        Assert.Equal((onTop, below), clicks);
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheNextStillHearsTheClick()
    {
        var button = Add(new Button(), Place.Center(200, 200));
        bool heard = false;
        // Subscribed first, so its failure comes before the listener that must still be called.
        button.Clicked += () => throw new InvalidOperationException("Broken");
        button.Clicked += () => heard = true;

        this.Click(button);

        Assert.True(heard);
        Assert.Single(Log.TakeErrors());
    }

    [Fact]
    public void AnInterruptionLetsGoOfTheStickAndKeepsThePointerToItself()
    {
        var stick = Add(new Joystick { Radius = 100 }, Place.Fill(), AddCanvas(5));
        var ear = Add(new Ear(), Place.Center(200, 200));
        this.Drag(new Vector2(100, 100), new Vector2(100, 150), release: false);
        // The pointer is 50 from where it was pressed, half the radius of 100.
        Assert.Equal(new Vector2(0, 0.5f), stick.Direction);
        this.Point(new Vector2(400, 500), isDown: true);
        // The offset is (300, 400), five times the radius, so only its direction counts and its
        // length is cut to 1.
        Assert.Equal(new Vector2(0.6f, 0.8f), stick.Direction);

        // The ear lies under the stick's canvas, but as the root of the interruption it alone may
        // now get the pointer.
        World.Interrupt(new Curtain(ear.Node));
        Step();
        Assert.Equal(Vector2.Zero, stick.Direction);

        // Ends the press that began on the stick. The ear must not hear this release, only the
        // click that follows.
        this.Point(Middle, isDown: false);
        this.Click(ear);
        Assert.Equal("down up click", ear.Heard);
    }

    [Fact]
    public void DraggingAStripCancelsTheClickGlidesOnAndStopsAtItsEnd()
    {
        var view = Add(new ScrollView(), Place.Center(400, 100));
        view.Content = Add(new StackLayout { FitsContent = true }, Place.Center(0, 100), view.Node).RectNode;
        var tiles = Enumerable.Range(0, 5).Select(_ => Add(new Ear(), Place.Center(200, 100), view.Content)).ToList();
        Step();
        // The view is 400 wide and shows two tiles of 200, so the third lies outside and cannot be
        // clicked.
        Assert.False(this.CanClick(tiles[2]));

        // Five pixels are too few to count as a drag, so this one still clicks.
        this.Drag(tiles[0].Node, new Vector2(5, 0));
        this.Drag(tiles[1].Node, new Vector2(-150, 0), frames: 3);
        // The strip is 1000 wide in a view of 400 and can travel 600, of which 150 is a quarter.
        Assert.Equal(0.25f, view.NormalizedPosition, 0.1f);
        Run(2);

        Assert.StartsWith("down up click", tiles[0].Heard, StringComparison.Ordinal);
        Assert.DoesNotContain("click", tiles[1].Heard, StringComparison.Ordinal);
        Assert.Equal(1, view.NormalizedPosition);
        // At the end of the strip the last tile touches the view's right edge, 540 + 200 = 740.
        AssertNear(new Rect(540, 910, 200, 100), ((RectNode)tiles[4].Node).ScreenRect);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var slider = Add(new Slider { MaxValue = 40 }, Place.Center(400, 50));
        slider.Bar = Add(new Image(), Place.Fill(), slider.Node).RectNode;

        this.ClickAt(Middle + new Vector2(100, 0));
        // The slider begins at 340, so a click at 640 is 300 of 400 along: three quarters of 40 is
        // 30.
        Assert.Equal((30, 300), (slider.Value, slider.Bar.Rect.Width));

        this.Drag(slider.Node, new Vector2(500, 0));
        Assert.Equal(40, slider.Value);
    }

    private sealed class Ear : Component, IPointerDownListener, IPointerUpListener, IPointerClickListener, IPointerExitListener
    {
        private readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }
}
