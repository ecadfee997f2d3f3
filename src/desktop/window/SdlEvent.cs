using System.Runtime.InteropServices;

namespace Brakka.Desktop;

internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
}

internal enum WindowChange : byte
{
    Exposed = 3,
    SizeChanged = 6,
    Minimized = 7,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>The fields of an SDL event that the game reads. Which of them mean anything depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(8)] public uint WindowId;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
}
