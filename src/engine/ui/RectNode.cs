namespace Brakka.Engine;

/// <summary>
/// A node with a rectangle that hangs from anchors in its parent's rectangle. The anchored position is what is kept:
/// when the parent changes size, or the node changes parent, the local position follows from it.
/// </summary>
public sealed class RectNode : Node
{
    private Place place;

    /// <summary>A point in the middle of its parent.</summary>
    public RectNode(string name) : this(name, Place.Center(0, 0)) { }

    public RectNode(string name, Place place) : base(name) => Place = place;

    public Place Place
    {
        get => place;
        set
        {
            place = value;
            Settle();
        }
    }

    public Vector2 AnchorMin { get => place.AnchorMin; set => Place = place with { AnchorMin = value }; }

    public Vector2 AnchorMax { get => place.AnchorMax; set => Place = place with { AnchorMax = value }; }

    public Vector2 Pivot { get => place.Pivot; set => Place = place with { Pivot = value }; }

    /// <summary>What the rectangle measures beyond the span of its anchors. See <see cref="Rect"/> for the outcome.</summary>
    public Vector2 Size { get => place.Size; set => Place = place with { Size = value }; }

    public Vector2 AnchoredPosition { get => place.Position; set => Place = place with { Position = value }; }

    /// <summary>The rectangle in this node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            place = place with { Position = value.XY() - AnchorPoint };
            base.LocalPosition = value;
        }
    }

    /// <summary>The box around this rectangle on screen, in pixels from the lower left.</summary>
    public Rect ScreenRect => Rect.Bounds(Canvas.ToScreen(this));

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>A screen point in this node's space; false for a node that is scaled to nothing.</summary>
    public bool TryFromScreen(Vector2 screenPoint, out Vector2 local)
    {
        bool hasArea = Matrix3x2.Invert(Canvas.ToScreen(this), out var fromScreen);
        local = hasArea ? Vector2.Transform(screenPoint, fromScreen) : default;
        return hasArea;
    }

    protected override void OnParentChanged() => Settle();

    private void Settle()
    {
        base.LocalPosition = (AnchorPoint + place.Position).WithZ(base.LocalPosition.Z);

        var size = Vector2.Max(ParentRect.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Settle();
    }
}
