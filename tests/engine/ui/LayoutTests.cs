/*
 * Checks where nodes land on the screen as windows, parents and children change. Most tests place
 * nodes under the fixture's canvas, change one thing and compare screen rectangles after a step.
 * Rectangles are in pixels with the origin at the bottom left, while places are in canvas units,
 * which match pixels only while the window has the fixture's size.
 */
namespace Brakka.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void AnchoredNodesFollowTheWindowAndTheirWorldPositionsArePixels()
    {
        var corner = Add(new Image(), Place.TopRight(200, 100).Move(-40, -20)).RectNode;
        var band = Add(new Image(), Place.AcrossBottom(100, margin: 20).Pivoted(0, 1)).RectNode;
        AssertNear(new Rect(840, 1800, 200, 100), corner.ScreenRect);

        // Half the height makes a canvas unit half a pixel. The corner image becomes 100 by 50 and
        // its right edge stands 20 pixels in, at 1980, so it begins at 1880.
        World.ScreenSize = new Vector2(2000, 960);
        Step();

        AssertNear(new Rect(1880, 900, 100, 50), corner.ScreenRect);
        AssertNear(new Rect(10, 0, 1980, 50), band.ScreenRect);
        Assert.Equal(new Vector2(1930, 925), corner.Position.XY());
    }

    [Fact]
    public void LocalAndAnchoredPositionsAgreeOnALooseInactiveTree()
    {
        var parent = new RectNode("Parent", Place.Center(400, 200))
        {
            Active = false,
            Children = [new RectNode("Child", Place.Around(1, 1, 10, 10)).As(out var child)],
        };

        // The child is anchored to the parent's top right corner, 200 right of and 100 above the
        // centre, so 150 is 50 short of the anchor. No step is taken: the values have to be right
        // on demand.
        child.LocalPosition = new Vector3(150, 100, 0);
        Assert.Equal(new Vector2(-50, 0), child.AnchoredPosition);

        // The corner moves out to 300 while the anchored -50 stays, which gives 250.
        parent.Size = new Vector2(600, 200);
        Assert.Equal(new Vector3(250, 100, 0), child.LocalPosition);
    }

    [Fact]
    public void AColumnSkipsHiddenChildrenAndGrowsWithTheRest()
    {
        var column = Add(
            new StackLayout { Vertical = true, Spacing = 10, Padding = 5, FitsContent = true }, Place.Top(100, 0).Pivoted(0.5f, 1));
        var rows = Enumerable.Range(0, 3).Select(_ => Add(new Image(), Place.BottomLeft(100, 50), column.Node).RectNode).ToList();
        rows[1].Active = false;
        Step();

        // Two paddings of 5, two rows of 50 and one gap of 10. The hidden row takes neither height
        // nor a gap.
        Assert.Equal(120, column.RectNode.Rect.Height);
        AssertNear(new Rect(490, 1805, 100, 50), rows[2].ScreenRect);
    }

    [Fact]
    public void LayoutAdaptsToTheWindowAndBackEvenDuringAnInterruption()
    {
        var fitted = Add(new ScaleToFit(), Place.Center(2160, 100)).RectNode;
        var moved = Add(new WidePlace(Place.BottomLeft(100, 100)) { Scale = 2 }, Place.TopLeft(100, 100)).RectNode;
        // Stays in force to the end, so both changes of the window are laid out during it.
        World.Interrupt(new Curtain(Root));

        World.ScreenSize = new Vector2(4000, 1920);
        Step();
        Assert.Equal(2160, fitted.ScreenRect.Width);
        // The wide place is 100 by 100 in the bottom left corner, and its scale of 2 grows it
        // about its centre at (50, 50).
        AssertNear(new Rect(-50, -50, 200, 200), moved.ScreenRect);

        World.ScreenSize = new Vector2(1080, 1920);
        Step();
        Assert.Equal(1080, fitted.ScreenRect.Width);
        AssertNear(new Rect(0, 1820, 100, 100), moved.ScreenRect);
    }

    [Fact]
    public void AWorldCanvasShrinksWithDistanceAndIsDrawnUnderTheScreen()
    {
        Spawn(new Camera { FieldOfView = 90 });
        Add(new Image { Color = Color.Black }, Place.Center(10, 10));
        RectNode Sign(float z) => (RectNode)new RectNode("Sign", Place.Center(100, 100))
        {
            LocalPosition = new Vector3(0, 0, z),
            LocalScale = new Vector3(0.01f),
            LocalEuler = new Vector3(70, 0, 30),
            Components = [new Canvas { InWorld = true }, new Image { BlocksPointer = true }],
        }.Spawn();
        var near = Sign(10);
        Sign(20);
        Sign(-10);

        var quads = Draw().Quads;

        // A sign is one world unit wide. With a field of view of 90 degrees the window's half
        // height of 960 pixels spans as many units as the distance, so it is 48 wide at 20 and 96
        // at 10. The farther one comes first, the screen image last, and the one behind the camera
        // is missing. The tilt must not change the widths.
        Assert.Equal([48, 96, 10], quads.Select(quad => MathF.Round(quad.B.Position.X - quad.A.Position.X)));
        // A canvas in the world takes no pointer, even where its image would block it.
        Assert.Null(World.Ui.NodeAt(near.ScreenRect.Center));
    }
}
