namespace Brakka.Engine;

/// <summary>Where the pointer is and how far it has just moved, in pixels from the lower left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that hears the pointer. Its node catches the pointer within its rectangle, with or without an image.
/// A press bubbles up to the nearest node that listens for presses, and every listener on that node hears it.
/// </summary>
public interface IPointerListener;

public interface IPointerDownListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its node, wherever the pointer is by then.</summary>
public interface IPointerUpListener : IPointerListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on its node, after the release.</summary>
public interface IPointerClickListener : IPointerListener
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnterListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitListener : IPointerListener
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears drags that begin on its node or below it. A drag takes the press away from a node below.</summary>
public interface IDragListener : IPointerListener
{
    /// <summary>Follows from the first pixel, not only once the pointer has clearly left the spot.</summary>
    bool DragsAtOnce => false;

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
