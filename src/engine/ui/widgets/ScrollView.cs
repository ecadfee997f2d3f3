namespace Brakka.Engine;

/// <summary>A window on a wider strip that is dragged sideways and glides on. Nothing shows or is hit outside it.</summary>
public sealed class ScrollView : UiComponent, IPointerDownListener, IDragListener, IUpdatable, ILayout, IDrawModifier
{
    private const float Friction = 4;
    private const float RestingSpeed = 10;

    // How quickly the measured speed follows the hand; a hand that stops before letting go throws nothing.
    private const float SpeedResponse = 25;

    /// <summary>The strip: a child of this node. One that is narrower than the window is centred.</summary>
    public RectNode Content = null!;

    private float offset;
    private float speed;
    private float draggedThisFrame;
    private bool isHeld;

    /// <summary>0 shows the strip's left end, 1 its right end.</summary>
    public float NormalizedPosition
    {
        get => Slack > 0 ? offset / Slack : 0;
        set
        {
            speed = 0;
            Content.Get<StackLayout>()?.Arrange();
            ScrollTo(value * Slack);
        }
    }

    private float Slack => Content.Rect.Width - RectNode.Rect.Width;

    public void OnPointerDown(PointerEvent pointer) => speed = 0;

    public void OnDrag(PointerEvent pointer)
    {
        isHeld = true;
        if (RectNode.TryFromScreen(pointer.Position, out var to)
            && RectNode.TryFromScreen(pointer.Position - pointer.Delta, out var from))
        {
            draggedThisFrame += from.X - to.X;
            ScrollTo(offset + from.X - to.X);
        }
    }

    public void OnDragEnd(PointerEvent pointer) => isHeld = false;

    public void OnUpdate()
    {
        float delta = Clock.UnscaledDelta;
        if (delta <= 0)
            return;

        if (isHeld || draggedThisFrame != 0)
        {
            speed = float.Lerp(draggedThisFrame / delta, speed, MathF.Exp(-SpeedResponse * delta));
            draggedThisFrame = 0;
        }
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            ScrollTo(offset + speed * delta);
            speed *= MathF.Exp(-Friction * delta);
        }
    }

    public void Arrange()
    {
        Content.Get<StackLayout>()?.Arrange();
        ScrollTo(offset);
    }

    DrawState IDrawModifier.Modify(DrawState state) =>
        state with { Clip = state.Clip.Intersect(RectNode.Rect.Bounds(state.ToScreen)) };

    protected override void OnDisable() => (isHeld, speed) = (false, 0);

    private void ScrollTo(float wanted)
    {
        offset = Slack > 0 ? Math.Clamp(wanted, 0, Slack) : 0;
        float left = RectNode.Rect.X - (Slack > 0 ? offset : Slack / 2);
        Content.LocalPosition = Content.LocalPosition with { X = left - Content.Rect.X };
    }
}
