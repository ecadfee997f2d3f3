namespace Brakka.Engine;

/// <summary>A value shown along its node's width. With <c>Interactable = false</c> it is a progress bar.</summary>
public sealed class Slider : Control, IPointerDownListener, IDragListener, ILayout
{
    /// <summary>Stretched from the left of its parent up to the value.</summary>
    public RectNode? Bar;

    /// <summary>Anchored at the value in its parent.</summary>
    public RectNode? Handle;

    /// <summary>Raised by every change, the player's or the code's.</summary>
    public event Action<float>? Changed;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Clamped to the range as it is set, so the range is set first.</summary>
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(value, MaxValue));
            if (value == field)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>How far along the range the value is, from 0 to 1.</summary>
    public float Share => MaxValue > MinValue ? Maths.Clamp01((Value - MinValue) / (MaxValue - MinValue)) : 0;

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectNode ?? RectNode;
        if (track.TryFromScreen(pointer.Position, out var at))
            Value = float.Lerp(MinValue, MaxValue, (at.X - track.Rect.X) / track.Rect.Width);
    }

    public void Arrange()
    {
        if (Bar is not null)
        {
            Bar.AnchorMax = Bar.AnchorMax with { X = Share };
            Bar.Active = Share > 0;
        }
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Share };
            Handle.AnchorMax = Handle.AnchorMax with { X = Share };
        }
    }
}
