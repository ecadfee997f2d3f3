/*
 * Gives UI tests a canvas and short ways to fill and draw it. The window gets its size before the
 * first canvas is spawned, and nodes made with Add go under that canvas unless a parent is given.
 */
namespace Brakka.Engine.Tests;

/// <summary>A world whose window has one pixel to the canvas unit, with an empty screen canvas in it.</summary>
public abstract class UiFixture : TestWorld
{
    protected UiFixture()
    {
        World.ScreenSize = new Vector2(1080, 1920);
        Root = AddCanvas(0);
    }

    protected RectNode Root { get; }

    protected static RectNode AddCanvas(int sortOrder) =>
        (RectNode)new RectNode("Canvas") { Components = [new Canvas { SortOrder = sortOrder }] }.Spawn();

    /// <summary>
    /// Adds up how far the two opposite corners are off, so an error in place or in size counts.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f,
        $"{actual} is not {expected}");

    protected T Add<T>(T component, Place place, Node? parent = null) where T : Component
    {
        new RectNode(typeof(T).Name, place) { Components = [component] }.Spawn(parent ?? Root);
        return component;
    }

    protected DrawList Draw()
    {
        // Lets layout catch up with what was just added or changed before it is drawn.
        Step();
        var list = new DrawList();
        World.Ui.Draw(list);
        return list;
    }
}
