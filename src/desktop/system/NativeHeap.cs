using System.Runtime.InteropServices;

namespace Brakka.Desktop;

/// <summary>Tuning of the C library's allocator on Linux.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    /// <summary>
    /// A software renderer allocates and frees megabytes every frame. Left alone, the allocator hands them back to the
    /// system each time, and faulting them in again can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var setOption = Marshal.GetDelegateForFunctionPointer<SetOption>(address);
        setOption(TrimThreshold, 96 << 20);
        setOption(MapThreshold, 16 << 20);
    }
}
