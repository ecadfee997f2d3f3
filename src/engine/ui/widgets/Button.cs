/*
 * Runs the click handlers when the pointer router reports a click, and works out its tint anew at
 * each draw from the hover flag and whether it is interactable.
 */
namespace Brakka.Engine;

/// <summary>Makes its node's rectangle clickable, and tints all that the node shows to tell its state.</summary>
public sealed class Button : Control, IPointerClickListener, IPointerEnterListener, IPointerExitListener, IDrawModifier
{
    private bool isHovered;

    public event Action? Clicked;

    public Color HoverTint { get; init; } = new(0.92f, 0.92f, 0.92f);

    public Color DisabledTint { get; init; } = new(0.6f, 0.6f, 0.66f);

    public void ClearListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        // The list is fixed when the loop starts, so handlers added or cleared during a click
        // count from the next one.
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(listener, this);
    }

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    DrawState IDrawModifier.Modify(DrawState state) =>
        !Interactable ? state.Tinted(DisabledTint) : isHovered ? state.Tinted(HoverTint) : state;

    /// <summary>
    /// The router tells only running components, so a disabled button would miss the exit and come
    /// back still tinted.
    /// </summary>
    protected override void OnDisable() => isHovered = false;
}
