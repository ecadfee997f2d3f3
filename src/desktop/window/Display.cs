using System.Runtime.InteropServices;

namespace Brakka.Desktop;

/// <summary>What draws on this machine, found out on a hidden window before the real one is made to suit it.</summary>
internal sealed record Display(string Renderer, bool CanMultisample)
{
    public const int Samples = 4;

    private const uint GlRenderer = 0x1F01;
    private const uint GlVersion = 0x1F02;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate nint GetString(uint name);

    /// <summary>In software it nearly doubles the cost of a frame, which takes eight cores to hide.</summary>
    public bool AffordsMultisampling => CanMultisample && (!IsSoftware || Environment.ProcessorCount >= 8);

    public bool IsSoftware => SoftwareRenderers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <exception cref="StartupException">There is no display, or no OpenGL on it.</exception>
    public static Display Probe()
    {
        // Finding no display, SDL falls back on a driver that draws into memory, and the game would run unseen.
        if (Sdl.InitSubSystem(Sdl.Video) != 0
            || Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Brakka cannot start because there is no display to open its window on.");

        return TryContext(Samples) ?? TryContext(0)
            ?? throw new StartupException("Brakka cannot start because it needs OpenGL 2.1 or later.");
    }

    private static Display? TryContext(int samples)
    {
        _ = Sdl.SetGlAttribute(Sdl.MultisampleBuffers, Math.Sign(samples));
        _ = Sdl.SetGlAttribute(Sdl.MultisampleSamples, samples);
        nint window = Sdl.CreateWindow([0], 0, 0, 16, 16, Sdl.HiddenOpenGlWindow);
        nint context = window == 0 ? 0 : Sdl.CreateGlContext(window);
        var display = context == 0 ? null : Describe(samples);
        if (context != 0)
            Sdl.DeleteGlContext(context);
        if (window != 0)
            Sdl.DestroyWindow(window);
        Sdl.ResetGlAttributes();
        return display;
    }

    private static Display? Describe(int samples)
    {
        var getString = Marshal.GetDelegateForFunctionPointer<GetString>(Sdl.GetGlFunction("glGetString\0"u8.ToArray()));
        return Marshal.PtrToStringUTF8(getString(GlVersion)) is null or ['1', '.', ..] or ['2', '.', '0', ..]
            ? null
            : new Display(Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "", samples > 0);
    }
}
