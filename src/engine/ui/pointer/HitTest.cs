namespace Brakka.Engine;

/// <summary>Finds what lies under the pointer and who answers for it.</summary>
internal static class HitTest
{
    /// <summary>The last-drawn node of a tree that catches the point; with <paramref name="only"/>, one within that.</summary>
    public static Node? Topmost(Node node, Matrix3x2 toScreen, Vector2 point, Node? only)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true, BlocksPointer: false } || !Matrix3x2.Invert(toScreen, out var toLocal))
            return null;

        bool inside = node is RectNode rect && rect.Rect.Contains(Vector2.Transform(point, toLocal));
        if (!inside && node.Get<ScrollView>() is { IsRunning: true })
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && Topmost(child, child.FlatMatrix() * toScreen, point, only) is { } hit)
                return hit;
        }
        return inside && Catches(node) && (only is null || node.IsWithin(only)) ? node : null;
    }

    /// <summary>The nearest node at or above a hit that listens to the pointer.</summary>
    public static Node? PressTarget(Node? hit) => Nearest<IPointerListener>(hit)?.Node;

    public static Component? Nearest<T>(Node? node) where T : IPointerListener
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true } listener)
                    return listener;
            }
        }
        return null;
    }

    /// <summary>A node that takes no input still covers what lies under it, but none of its listeners hears the press.</summary>
    public static bool TakesInput(Node node)
    {
        if (node.Get<Control>() is { Interactable: false })
            return false;

        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                return false;
        }
        return true;
    }

    private static bool Catches(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and (IPointerListener or Graphic { BlocksPointer: true }))
                return true;
        }
        return false;
    }
}
