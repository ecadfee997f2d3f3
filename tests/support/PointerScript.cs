namespace Brakka.Testing;

/// <summary>Works the pointer as a player would: through the input queue, on whatever is really on top.</summary>
public static class PointerScript
{
    /// <summary>Whether a click in the middle of the node would be heard by it right now.</summary>
    public static bool CanClick(this TestWorld test, Node node) => node is RectNode rect && test.World.Ui.Reaches(rect);

    public static bool CanClick(this TestWorld test, Component component) => test.CanClick(component.Node);

    /// <exception cref="InvalidOperationException">The node is hidden, covered, off screen or takes no input.</exception>
    public static void Click(this TestWorld test, Node node)
    {
        var middle = ((RectNode)node).ScreenRect.Center;
        if (!test.CanClick(node))
            throw new InvalidOperationException($"'{node}' is out of reach; at {middle} lies '{test.World.Ui.NodeAt(middle)}'.");
        test.ClickAt(middle);
    }

    public static void Click(this TestWorld test, Component component) => test.Click(component.Node);

    /// <summary>Steps until the node can be clicked, as when a dialog is still opening, and clicks it.</summary>
    public static void ClickWhenReady(this TestWorld test, Component component, double limitSeconds = 10)
    {
        test.RunUntil(() => test.CanClick(component), limitSeconds);
        test.Click(component);
    }

    public static void ClickAt(this TestWorld test, Vector2 point)
    {
        test.Point(point, isDown: true);
        test.Point(point, isDown: false);
    }

    /// <summary>Puts the pointer somewhere, in pixels from the lower left, and steps a frame.</summary>
    public static void Point(this TestWorld test, Vector2 point, bool isDown)
    {
        test.World.Input.SetPointer(point, isDown);
        test.Step();
    }

    public static void Drag(this TestWorld test, Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        for (int i = 0; i <= frames; i++)
            test.Point(Vector2.Lerp(from, to, (float)i / frames), isDown: true);
        if (release)
            test.Point(to, isDown: false);
    }

    /// <summary>Drags from the middle of a node by some pixels.</summary>
    public static void Drag(this TestWorld test, Node node, Vector2 by, int frames = 10, bool release = true)
    {
        var from = ((RectNode)node).ScreenRect.Center;
        test.Drag(from, from + by, frames, release);
    }
}
