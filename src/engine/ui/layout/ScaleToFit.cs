namespace Brakka.Engine;

/// <summary>
/// Scales a node of fixed size to the room in its parent. It owns the node's scale, so whatever pops or pulses
/// belongs one level down.
/// </summary>
public sealed class ScaleToFit : UiComponent, ILayout
{
    public float MaxScale { get; init; } = 1;

    /// <summary>The room to keep free on every side.</summary>
    public float Margin { get; init; }

    public void Arrange()
    {
        if (Node.Parent is not RectNode parent)
            return;

        var room = (parent.Rect.Size - new Vector2(2 * Margin)) / Vector2.Max(RectNode.Rect.Size, Vector2.One);
        float scale = Math.Clamp(Math.Min(room.X, room.Y), 0, MaxScale);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
