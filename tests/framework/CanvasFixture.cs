namespace Halvane.Tests;

/// <summary>A world whose window has one pixel to the canvas unit, with an empty main canvas in it.</summary>
public abstract class CanvasFixture : TestWorld
{
    protected CanvasFixture()
    {
        World.ScreenSize = new Vector2(1080, 1920);
        Root = new RectNode("Canvas") { Tag = "MainCanvas", Components = [new Canvas()] }.Spawn();
    }

    protected Node Root { get; }

    protected static RectNode Box(params Component[] components) =>
        new("Box", Place.Center(200, 100)) { Components = components };

    protected T Add<T>(T component) where T : Component
    {
        Box(component).Spawn(Root);
        return component;
    }

    protected void AssertTakes(double seconds, Func<bool> done) => Assert.Equal(seconds, RunUntil(done), 1.1 * Frame);
}
