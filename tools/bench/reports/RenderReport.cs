/*
 * Runs the game in its window and times the frames of one match through the BeforeFrame hook.
 * Until there is a bot, the hook only gets the match going; after that it steers and stamps the
 * clock as it leaves, and its next call records the time since. The mean and the 99th percentile
 * are printed once the window has closed.
 */
using System.Diagnostics;
using Brakka.Desktop;

namespace Brakka.Bench;

/// <summary>What a frame costs in the real window: one whole bot-played Arcade match, with vsync off.</summary>
internal sealed class RenderReport
{
    private readonly List<double> frames = [];
    private Bot? bot;
    private long? frameStart;

    public static int Print()
    {
        var launch = new Launch { Mode = EGameMode.ARCADE, City = SpeedReport.LargestCity };
        var report = new RenderReport();
        var data = Directory.CreateTempSubdirectory("brakka-bench");
        int exitCode = DesktopGame.Run(launch.Catalog(), new RunOptions
        {
            VerticalSync = false,
            FixedStep = TestWorld.Frame,
            DataFolder = data.FullName,
            SetUp = launch.SetUp,
            BeforeFrame = report.BeforeFrame,
        });
        data.Delete(recursive: true);
        // A failed run or one without a timed frame prints no figures.
        if (exitCode != 0 || report.frames.Count == 0)
            return 1;

        Figures.Print("render_frame_ms_mean", report.frames.Average());
        Figures.Print("render_frame_ms_p99", report.frames.Percentile(99));
        return 0;
    }

    // The lobby and the countdown are the warm-up.
    private bool BeforeFrame(World world)
    {
        // Read before anything else, so that the bot's own work stays out of the frame's time.
        if (frameStart is { } start)
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        if (bot is null)
        {
            if (GameInstance.bLobbyState && Dialogs.IsReachable(GameInstance.I.UILobby!.PlayButton))
                Dialogs.Click(GameInstance.I.UILobby.PlayButton);
            else if (GameMode.bRunning && !GameMode.I.CombatUI.UIPreCombatHelper.Node.Active)
                bot = new Bot();
            return true;
        }

        if (Dialogs.WayOut() is { } button)
            Dialogs.Click(button);
        else
            bot.Steer();

        // A paused or interrupted frame gets no stamp, so the next call adds nothing for it.
        frameStart = Clock.Scale > 0 && world.Interruption is null ? Stopwatch.GetTimestamp() : null;
        return GameMode.bRunning;
    }
}
