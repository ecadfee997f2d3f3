/*
 * Runs the game inside MonoGame's loop. Play stores the world and blocks in Run, which calls
 * BeginRun once the graphics device exists, so the renderers are made there and not in the
 * constructor. Each Update then passes the window's size and focus to the world and either steps
 * it or idles, and Draw paints the scene first and the canvases over it. EndRun disposes of the
 * event watch and both renderers.
 */
using Brakka.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brakka.Desktop;

/// <summary>The window and its loop: one step of the world and one picture a frame, and sleep in the background.</summary>
internal sealed class MainWindow : Game
{
    private const int SmallestSide = 320;
    private const int BackgroundNapMilliseconds = 250;

    private readonly Fonts fonts;
    private readonly RunOptions options;
    private readonly FrameClock clock = new();
    private World world = null!;
    private WindowEvents events = null!;
    private SceneRenderer scene = null!;
    private UiRenderer ui = null!;
    /// <summary>
    /// Null until the first call of KeepAwake, so that whichever state is wanted first is passed on
    /// to SDL.
    /// </summary>
    private bool? keepingAwake;

    public MainWindow(Display display, Fonts fonts, RunOptions options)
    {
        this.fonts = fonts;
        this.options = options;
        var graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            PreferMultiSampling = display.AffordsMultisampling,
            SynchronizeWithVerticalRetrace = options.VerticalSync,
        };
        int samples = graphics.PreferMultiSampling ? Display.Samples : 0;
        graphics.PreparingDeviceSettings += (_, preparing) =>
            preparing.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = samples;

        Window.Title = "Brakka";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // Updates come at whatever rate the frames do; FrameClock measures the time between them,
        // and gameTime goes unread.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Boots the world and returns when the window has been closed.</summary>
    public void Play(World played)
    {
        world = played;
        Run();
    }

    protected override void BeginRun()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestSide, SmallestSide);
        if (world.Catalog.Icon is { } icon)
            WindowIcon.Set(Window.Handle, icon.Texture);
        events = new WindowEvents(Window.Handle, world);
        scene = new SceneRenderer(GraphicsDevice, world.Graphics);
        ui = new UiRenderer(GraphicsDevice, fonts);
        world.Platform.Audio = Speakers.Open();
        ReadScreenSize();
        world.Boot();
        // Restarts the clock, so that the time spent booting is not counted in the first step.
        clock.Lap();
    }

    protected override void Update(GameTime gameTime)
    {
        ReadScreenSize();
        world.SetFocus(events.IsInFront);
        KeepAwake(world.HasFocus && Screen.KeepAwake);
        if (world.HasFocus)
            Step();
        else
            Idle();
    }

    protected override void Draw(GameTime gameTime)
    {
        scene.Draw(Camera.Main);
        ui.Draw(world);
    }

    protected override void EndRun()
    {
        events.Dispose();
        scene.Dispose();
        ui.Dispose();
    }

    private void Step()
    {
        // Only an explicit false ends the game; without a hook the comparison is with null and the
        // frame goes on.
        if (options.BeforeFrame?.Invoke(world) == false)
        {
            Exit();
            return;
        }

        // The sleep comes before the lap, so the time slept is part of the step.
        if (options.VerticalSync)
            clock.KeepPaceWith(Window.Handle);
        double elapsed = clock.Lap();
        world.Step(options.FixedStep ?? elapsed);
        (world.Platform.Audio as Speakers)?.Update();
    }

    private void Idle()
    {
        // A repaint draws the world as it stands, without stepping it; otherwise the frame is
        // skipped and the loop naps until an event comes.
        if (!events.TakeRepaint())
        {
            SuppressDraw();
            _ = Sdl.WaitForEvent(0, BackgroundNapMilliseconds);
        }
        // The lap is thrown away, so time in the background never reaches the world as one long
        // step.
        clock.Lap();
    }

    private void ReadScreenSize()
    {
        var buffer = GraphicsDevice.PresentationParameters;
        world.ScreenSize = new(Math.Max(buffer.BackBufferWidth, 1), Math.Max(buffer.BackBufferHeight, 1));
    }

    private void KeepAwake(bool wanted)
    {
        if (wanted == keepingAwake)
            return;

        keepingAwake = wanted;
        if (wanted)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();
    }
}
