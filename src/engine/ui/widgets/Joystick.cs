namespace Brakka.Engine;

/// <summary>A stick that appears wherever its node's rectangle is pressed and leans towards the pointer.</summary>
public sealed class Joystick : UiComponent, IPointerDownListener, IPointerUpListener, IDragListener
{
    /// <summary>The part that appears: a child of this node, shown only while the stick is held.</summary>
    public RectNode? Base;

    /// <summary>The part that leans: a child of <see cref="Base"/>.</summary>
    public RectNode? Knob;

    private Vector2 origin;
    private bool isHeld;

    /// <summary>How far the pointer travels for a full lean, in canvas units.</summary>
    public float Radius { get; init; } = 130;

    /// <summary>The share of a full lean that still counts as none, so that a shaky press steers nowhere.</summary>
    public float DeadZone { get; init; } = 0.08f;

    /// <summary>The lean, at most 1 long; zero while the stick is not held.</summary>
    public Vector2 Direction { get; private set; }

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer)
    {
        Hold(RectNode.TryFromScreen(pointer.Position, out origin));
        Base?.LocalPosition = origin.WithZ(0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isHeld || !RectNode.TryFromScreen(pointer.Position, out var at))
            return;

        var lean = (at - origin) / Math.Max(Radius, Vector2.Distance(at, origin));
        Direction = lean.Length() > DeadZone ? lean : default;
        Knob?.AnchoredPosition = lean * Radius;
    }

    public void OnPointerUp(PointerEvent pointer) => Hold(false);

    protected override void OnEnable() => Hold(false);

    protected override void OnDisable() => (isHeld, Direction) = (false, default);

    private void Hold(bool held)
    {
        isHeld = held;
        Direction = default;
        Base?.Active = held;
        Knob?.AnchoredPosition = default;
    }
}
