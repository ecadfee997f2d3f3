using System.Runtime.InteropServices;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>MonoGame takes its icon only from a bitmap embedded at build time, and ours is painted at run time.</summary>
internal static class WindowIcon
{
    public static void Set(nint window, Texture picture)
    {
        var pixels = GCHandle.Alloc(picture.Pixels.ToArray(), GCHandleType.Pinned);
        nint surface = Sdl.CreateSurfaceOver(
            pixels.AddrOfPinnedObject(), picture.Width, picture.Height, 32, 4 * picture.Width, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);

        // SDL keeps a copy of its own, and does nothing if it could not make the surface.
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
        pixels.Free();
    }
}
