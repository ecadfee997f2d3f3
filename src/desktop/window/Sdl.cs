/*
 * Binds the SDL2 functions used by the display probe, the frame clock, the window, its events and
 * its icon. The static constructor ties the one library name to each platform's file, and it runs
 * before the first call into this class. Windows, contexts and surfaces pass as raw handles, and
 * whoever creates one must also destroy it.
 */
using System.Runtime.InteropServices;

namespace Brakka.Desktop;

/// <summary>
/// The few calls into SDL that MonoGame makes no way for. The library is the one that MonoGame ships and loads.
/// </summary>
internal static class Sdl
{
    public const uint Video = 0x20;
    public const uint HiddenOpenGlWindow = 0x8 | 0x2;
    public const int MultisampleBuffers = 13;
    public const int MultisampleSamples = 14;

    private const string Library = "SDL2";

    static Sdl()
    {
        string file =
            OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Any other name gets 0, which leaves it to the runtime's usual search. An assembly takes
        // one resolver only, and setting a second throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    /// <summary>
    /// SDL holds a bare function pointer that the garbage collector can't see, so the delegate must
    /// stay referenced until RemoveEventWatch; WindowEvents keeps it in a field.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent happened);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int InitSubSystem(uint flags);

    /// <summary>
    /// A pointer, because SDL owns the text; were it declared as a string, the runtime would try to
    /// free it.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static extern int GetCurrentDisplayMode(int display, out DisplayMode mode);

    [DllImport(Library, EntryPoint = "SDL_CreateWindow")]
    public static extern nint CreateWindow(byte[] title, int x, int y, int width, int height, uint flags);

    [DllImport(Library, EntryPoint = "SDL_DestroyWindow")]
    public static extern void DestroyWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetWindowID")]
    public static extern uint GetWindowId(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static extern int GetWindowDisplayIndex(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay pinned until
    /// FreeSurface. Depth is in bits per pixel and pitch in bytes per row: 64 pixels of 32 bits
    /// make a pitch of 256.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint CreateSurfaceOver(
        nint pixels, int width, int height, int depth, int pitch, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    /// <summary>
    /// Affects windows and contexts created afterwards, so it must come before CreateWindow.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GL_SetAttribute")]
    public static extern int SetGlAttribute(int attribute, int value);

    [DllImport(Library, EntryPoint = "SDL_GL_ResetAttributes")]
    public static extern void ResetGlAttributes();

    [DllImport(Library, EntryPoint = "SDL_GL_CreateContext")]
    public static extern nint CreateGlContext(nint window);

    [DllImport(Library, EntryPoint = "SDL_GL_DeleteContext")]
    public static extern void DeleteGlContext(nint context);

    /// <summary>
    /// The name must end in a zero byte, since the array is passed as it is.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GetGlFunction(byte[] name);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Matches on both arguments, so it needs the same delegate and userData that were added.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    /// <summary>With no event to fill in, it only waits and leaves the event in the queue.</summary>
    [DllImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static extern int WaitForEvent(nint happened, int milliseconds);

    [DllImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static extern void EnableScreenSaver();

    [DllImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static extern void DisableScreenSaver();

    /// <summary>
    /// Follows SDL's own struct field by field, so neither the order nor the types may change. A
    /// RefreshRate of 0 means that it is unknown.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
