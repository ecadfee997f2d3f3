/*
 * Draws small UI trees into a list and checks the quads and text runs that come out, without
 * rendering them. Nodes are added under the fixture's canvas, and Draw steps the world and
 * collects the list. One canvas unit is one pixel here, so areas and corners can be compared with
 * the sizes given to Place.
 */
namespace Brakka.Engine.Tests;

public sealed class DrawingTests : UiFixture
{
    private static readonly Sprite Frame40 = new(() => new Texture(40, 40, new uint[1600])) { Border = 10 };

    /// <summary>
    /// The whole image is 200 * 100 = 20000, so 0.625 of it covers 12500. A fill of 7 counts as 1
    /// and one of -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(FillShape.LeftToRight, 0.3f, 6000)]
    [InlineData(FillShape.BottomToTop, 0.5f, 10000)]
    [InlineData(FillShape.Clockwise, 0.625f, 12500)]
    [InlineData(FillShape.Clockwise, 7, 20000)]
    [InlineData(FillShape.LeftToRight, -1, 0)]
    public void AFilledImageCoversItsShare(FillShape shape, float fill, float area)
    {
        Add(new Image { Sprite = Frame40, FillShape = shape, Fill = fill }, Place.Center(200, 100));

        // Half the cross product of the diagonals is the area of a quad, also when two of its
        // corners coincide, as in the wedges of a clockwise fill.
        float covered = Draw().Quads
            .Sum(it => MathF.Abs(Vector2.Cross(it.C.Position - it.A.Position, it.D.Position - it.B.Position)) / 2);

        Assert.Equal(area, covered, 1f);
    }

    [Fact]
    public void SlicesKeepTheirCornersAndGroupsMultiplyTheirAlpha()
    {
        var outer = Add(new CanvasGroup { Alpha = 0.5f }, Place.Fill());
        var inner = Add(new CanvasGroup { Alpha = 0.5f }, Place.Fill(), outer.Node);
        Add(new Image { Sprite = Frame40, BorderScale = 2 }, Place.BottomLeft(200, 100), inner.Node);

        var quads = Draw().Quads;

        Assert.Equal(9, quads.Count);
        // The border of 10 texels is drawn at twice its size, 20 units, but still samples 10 / 40
        // = 0.25 of the texture. The second coordinate runs downwards, so 0.25 above the bottom is
        // 0.75.
        Assert.Equal(new Corner(new Vector2(20, 20), new Vector2(0.25f, 0.75f)), quads[0].C);
        Assert.Equal(0.25f, quads[0].Color.A);
    }

    /// <summary>
    /// A bar stands for a line break. Text shrinks when it may not wrap, when the box is too low
    /// even for one line, as with 70, or when a single word is wider than the box.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 500, true, "one two|three", false)]
    [InlineData("one\n\ntwo", 400, 500, false, "one||two", false)]
    [InlineData("one two three", 400, 500, false, "one two three", true)]
    [InlineData("one two three", 400, 70, true, "one two three", true)]
    [InlineData("unbreakable it", 400, 500, true, "unbreakable|it", true)]
    public void TextBreaksAtSpacesAndShrinksOnlyWhenItMust(
        string text, float width, float height, bool wraps, string lines, bool shrunk)
    {
        var label = Add(new Label { Text = text, FontSize = 100, Wraps = wraps }, Place.Center(width, height));

        // Empty runs are left out here and empty entries below, so a blank line counts on neither
        // side.
        var runs = Draw().Texts.Where(run => !run.Text.IsEmpty).ToList();

        Assert.Equal(lines.Split('|', StringSplitOptions.RemoveEmptyEntries), runs.Select(run => run.Text.ToString()));
        Assert.Equal(shrunk, label.FittedSize < 100);
        Assert.All(runs, run => Assert.True(run.EmToScreen.Translation.X >= label.RectNode.ScreenRect.X - 0.01f));
    }

    [Fact]
    public void AFrameOfUiAllocatesNothing()
    {
        var button = Add(new Button(), Place.Center(400, 200));
        Add(new Image { Sprite = Frame40 }, Place.Fill(), button.Node);
        Add(new Label { Text = "Play now", Wraps = true }, Place.Fill(), button.Node);
        // This first draw lets one-time work and the growth of the list happen before measuring.
        // The same list is used again below.
        var list = Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        World.Step(Frame);
        World.Ui.Draw(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
