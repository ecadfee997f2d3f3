namespace Brakka.Engine;

/// <summary>Lines the active children up at their own sizes: left to right, or top to bottom.</summary>
public sealed class StackLayout : UiComponent, ILayout
{
    public bool Vertical { get; init; }

    public float Spacing { get; init; }

    /// <summary>The room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Where the line sits when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>Makes this node as long as the line, as the content of a <see cref="ScrollView"/> must be.</summary>
    public bool FitsContent { get; init; }

    public void Arrange()
    {
        float length = Measure();
        var own = RectNode;
        if (FitsContent)
            own.Size = Vertical ? own.Size with { Y = length } : own.Size with { X = length };

        var rect = own.Rect;
        float next = (Along(rect.Size) - length) * Align + Padding;
        for (int i = 0; i < own.Children.Count; i++)
        {
            if (own.Children[i] is not RectNode { Active: true } child)
                continue;

            var middle = Vertical
                ? new Vector2(rect.Center.X, rect.Max.Y - next - child.Rect.Height / 2)
                : new Vector2(rect.X + next + child.Rect.Width / 2, rect.Center.Y);
            child.LocalPosition = (middle - child.Rect.Center).WithZ(0);
            next += Along(child.Rect.Size) + Spacing;
        }
    }

    private float Along(Vector2 size) => Vertical ? size.Y : size.X;

    private float Measure()
    {
        float length = -Spacing;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true } child)
                length += Along(child.Rect.Size) + Spacing;
        }
        return Math.Max(length, 0) + 2 * Padding;
    }
}
