/*
 * Compares each pointer sample with the one before and tells the listeners what changed. Route
 * feeds the samples in order to Follow, which updates the hover, then the drag, then a press or
 * release. The node that holds the press and the component that would take a drag are kept apart
 * from press to release, since a drag can begin above the pressed node.
 */
namespace Brakka.Engine;

/// <summary>Turns what the pointer did into calls of the listeners under it.</summary>
internal sealed class PointerRouter
{
    // In canvas units, so that it feels the same in every window.
    private const float DragThreshold = 24;

    private PointerSample last = new(-Vector2.One, IsDown: false);
    private Vector2 pressedAt;
    private Node? hovered;
    private Node? pressed;
    private Component? dragged;
    private bool isDragging;
    private IInterruption? interruption;

    public void Route(UiScene ui, InputQueue input)
    {
        foreach (var sample in input.PointerChanges)
            Follow(ui, sample);

        // Things also come and go under a pointer that rests.
        if (input.PointerChanges.Count == 0)
            Follow(ui, last);
    }

    private static void Tell<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : IPointerListener
    {
        // The index and the running state are read afresh at each step, as a listener may change
        // its node. One that throws is logged and the rest still hear the call.
        for (int i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (T listener and Component { IsRunning: true }))
                continue;
            try
            {
                call(listener, pointer);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, listener);
            }
        }
    }

    private void Follow(UiScene ui, PointerSample sample)
    {
        var pointer = new PointerEvent(sample.Position, sample.Position - last.Position);
        bool wasDown = last.IsDown;
        last = sample;

        // Nothing stays held behind an ad: the release would never reach it.
        if (interruption != World.Current.Interruption)
        {
            interruption = World.Current.Interruption;
            // With no node to release over, the press ends without a click. The pointer may still
            // be down, but with both holders empty its later moves and release reach nobody.
            Release(pointer, over: null);
        }

        var hit = ui.NodeAt(sample.Position);
        var target = HitTest.PressTarget(hit);
        Hover(target, pointer);
        // Before the release, so that a last move past the threshold can still take the press away
        // and prevent a click.
        if (wasDown && pointer.Delta != default)
            Drag(pointer);
        if (sample.IsDown && !wasDown)
            Press(target, hit, pointer);
        else if (!sample.IsDown && wasDown)
            Release(pointer, target);
    }

    private void Hover(Node? target, PointerEvent pointer)
    {
        if (target == hovered)
            return;

        Tell<IPointerExitListener>(hovered, pointer, static (it, at) => it.OnPointerExit(at));
        hovered = target;
        Tell<IPointerEnterListener>(hovered, pointer, static (it, at) => it.OnPointerEnter(at));
    }

    private void Press(Node? target, Node? hit, PointerEvent pointer)
    {
        pressedAt = pointer.Position;
        pressed = target is not null && HitTest.TakesInput(target) ? target : null;
        // Searched separately from the pressed node, so a switched-off button can still be dragged
        // by a listener above it.
        dragged = HitTest.Nearest<IDragListener>(hit) is { } listener && HitTest.TakesInput(listener.Node) ? listener : null;
        isDragging = dragged is IDragListener { DragsAtOnce: true } && dragged.Node == pressed;
        Tell<IPointerDownListener>(pressed, pointer, static (it, at) => it.OnPointerDown(at));
    }

    private void Drag(PointerEvent pointer)
    {
        if (dragged is null)
            return;

        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pressedAt) < DragThreshold * Screen.Height / Canvas.Height)
                return;

            isDragging = true;
            // The first drag covers the whole way from the press, so the distance spent under the
            // threshold is not lost.
            pointer = pointer with { Delta = pointer.Position - pressedAt };
            if (pressed != dragged.Node)
                LetGo(pointer);
        }
        Tell<IDragListener>(dragged.Node, pointer, static (it, at) => it.OnDrag(at));
    }

    private void Release(PointerEvent pointer, Node? over)
    {
        // Settled before LetGo clears the pressed node. Input is checked again afterwards, because
        // a listener may have switched the node off on hearing the release.
        var clicked = pressed == over ? pressed : null;
        LetGo(pointer);
        if (clicked is not null && HitTest.TakesInput(clicked))
            Tell<IPointerClickListener>(clicked, pointer, static (it, at) => it.OnPointerClick(at));
        if (isDragging)
            Tell<IDragListener>(dragged?.Node, pointer, static (it, at) => it.OnDragEnd(at));
        dragged = null;
        isDragging = false;
    }

    private void LetGo(PointerEvent pointer)
    {
        Tell<IPointerUpListener>(pressed, pointer, static (it, at) => it.OnPointerUp(at));
        pressed = null;
    }
}
