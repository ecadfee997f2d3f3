namespace Brakka.Engine;

/// <summary>The canvases of a world: it lays them out, leads the pointer to them and lists what they show.</summary>
public sealed class UiScene
{
    // Back to front.
    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter pointer = new();

    /// <summary>The node that a press at this screen point would land on, before the press bubbles.</summary>
    public Node? NodeAt(Vector2 screenPoint)
    {
        var only = World.Current.Interruption?.Root;
        for (int i = canvases.Count - 1; i >= 0 && !canvases[i].InWorld; i--)
        {
            if (HitTest.Topmost(canvases[i].Node, canvases[i].Projection, screenPoint, only) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether a press in the middle of a node would be heard by it: on screen, uncovered and taking input.</summary>
    public bool Reaches(RectNode node)
    {
        var middle = node.ScreenRect.Center;
        return node.ActiveInScene
            && new Rect(0, 0, Screen.Width, Screen.Height).Contains(middle)
            && HitTest.PressTarget(NodeAt(middle)) == node
            && HitTest.TakesInput(node);
    }

    /// <summary>Replaces the content of <paramref name="list"/> by what the canvases show, back to front.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var canvas in canvases)
            Draw(canvas.Node, new DrawState(canvas.Projection, Color.White, screen), list);
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        Sort();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void RoutePointer(InputQueue input) => pointer.Route(this, input);

    internal void LayOut()
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            canvases[i].Fit();
            Arrange(canvases[i].Node);
        }
        Sort();
    }

    private static void Arrange(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayout layout and Component { IsRunning: true })
                Guard.Run(layout, static it => it.Arrange());
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Arrange(node.Children[i]);
        }
    }

    private static void Draw(Node node, DrawState state, DrawList list)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawModifier modifier and Component { IsRunning: true })
                state = modifier.Modify(state);
        }
        if (state.Tint.A <= 0 || state.ToScreen.GetDeterminant() == 0)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                graphic.Draw(state, list);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
                Draw(child, state with { ToScreen = child.FlatMatrix() * state.ToScreen }, list);
        }
    }

    private static bool IsBehind(Canvas a, Canvas b) =>
        a.InWorld != b.InWorld ? a.InWorld : a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.Depth > b.Depth;

    // By insertion: the list is nearly in order already, and equals must keep their order of arrival.
    private void Sort()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && IsBehind(canvases[j], canvases[j - 1]); j--)
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
        }
    }
}
