using System.Numerics;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>
/// Feeds the mouse, the keys and the focus to the world. It listens to events rather than looking once a frame, so a
/// click inside one slow frame still counts.
/// </summary>
internal sealed class WindowEvents : IDisposable
{
    private const byte LeftButton = 1;

    private readonly World world;
    private readonly uint windowId;
    private readonly Sdl.EventWatch watch;

    // Without a window manager no focus is ever announced, so the game has it until told otherwise.
    private bool focused = true;
    private bool minimized;
    private bool needsRepaint;

    public WindowEvents(nint window, World world)
    {
        this.world = world;
        windowId = Sdl.GetWindowId(window);
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsInFront => focused && !minimized;

    /// <summary>Whether the window has been uncovered or resized since the last call.</summary>
    public bool TakeRepaint()
    {
        bool wanted = needsRepaint && !minimized;
        needsRepaint = false;
        return wanted;
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    // By position, so that the same four keys steer under a Russian or French layout.
    private static Key? KeyAt(int scanCode) => scanCode switch
    {
        26 => Key.W,
        4 => Key.A,
        22 => Key.S,
        7 => Key.D,
        _ => null,
    };

    private int OnEvent(nint userData, in SdlEvent happened)
    {
        if (happened.WindowId != windowId)
            return 0;

        switch (happened.Kind)
        {
            case SdlEventKind.Window:
                OnWindowChange(happened.Change);
                break;
            case SdlEventKind.KeyDown or SdlEventKind.KeyUp when KeyAt(happened.ScanCode) is { } key:
                world.Input.SetKey(key, happened.Kind == SdlEventKind.KeyDown);
                break;
            case SdlEventKind.MouseMotion:
                MovePointer(happened, world.Input.Pointer.IsDown);
                break;
            case SdlEventKind.MouseDown or SdlEventKind.MouseUp when happened.Button == LeftButton:
                MovePointer(happened, happened.Kind == SdlEventKind.MouseDown);
                break;
        }
        return 0;
    }

    private void MovePointer(in SdlEvent happened, bool isDown)
    {
        // In the background no frame would empty the queue.
        if (IsInFront)
            world.Input.SetPointer(new Vector2(happened.X + 0.5f, world.ScreenSize.Y - happened.Y - 0.5f), isDown);
    }

    private void OnWindowChange(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.FocusGained:
                (focused, minimized) = (true, false);
                break;
            case WindowChange.FocusLost:
                focused = false;
                break;
            case WindowChange.Minimized or WindowChange.Restored:
                minimized = change == WindowChange.Minimized;
                break;
            case WindowChange.Exposed or WindowChange.SizeChanged:
                needsRepaint = true;
                break;
        }
    }
}
