/*
 * Starts the built program as a separate process and judges it from outside, by its pixels, window
 * title, exit code, error output and the files in its data folder. xUnit makes a new instance for
 * each test, so every test gets an empty home folder of its own. Where a test has a screen, the
 * game is declared after it and is therefore disposed of first, while its X server still runs.
 */
namespace Brakka.Desktop.Tests;

/// <summary>The built program, as a player would start it.</summary>
public sealed class WindowTests : IDisposable
{
    // The label over the player's head, which appears when the countdown ends and is dimmed by any dialog.
    private const uint PlayerBadge = 0xFFD531;

    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [WindowFact]
    public void TheGameDrawsTurnsASecondCopyAwayAndClosesCleanly()
    {
        using var screen = new VirtualScreen();
        // A bare screen has a single color, so the number of colors tells whether something has
        // been drawn.
        Assert.Equal(1, screen.CountColors());
        using var game = ChildProcess.Game(screen.Display, home.Root);
        // An early exit ends the wait too, so a crash shows its error output at once instead of
        // using up the two minutes.
        VirtualScreen.WaitUntil(() => game.HasEnded || screen.CountColors() > 30, "a frame is drawn");
        Assert.False(game.HasEnded, game.HasEnded ? game.WaitForEnd().Errors : null);
        Assert.Matches(@" 1280 +720 +\S+ Brakka\n", screen.Run("wmctrl", "-lG"));

        // Shares the screen and the data folder of the first copy, which is still open, and has to
        // give way with code 1.
        using (var second = ChildProcess.Game(screen.Display, home.Root))
            Assert.Equal((1, "Brakka is already running."), second.WaitForEnd());

        screen.Run("wmctrl", "-F", "-c", "Brakka");
        Assert.Equal(0, game.WaitForEnd().Code);
        string log = File.ReadAllText(home["Brakka/log.txt"]);
        Assert.Contains("Scene loaded: ", log);
        Assert.DoesNotContain("[Error]", log);
    }

    [WindowFact]
    public void RealClicksAndKeysLeadFromTheLobbyIntoAMatch()
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Game(screen.Display, home.Root);
        string window = "";
        VirtualScreen.WaitUntil(
            () => (window = screen.Run("xdotool", "search", "--onlyvisible", "--name", "^Brakka$").Trim()) != "", "it opens");

        // The loader swallows the first clicks on Play.
        VirtualScreen.WaitUntil(
            () => screen.Run("xdotool", "mousemove", "--window", window, "640", "576", "click", "1") is not null && Reported("level_start"),
            "the match starts");

        // Traffic changes a little of the picture all the time; only walking changes most of it.
        VirtualScreen.WaitUntil(() => IsInPlay(screen.Middle()), "the countdown ends");
        // A picture is 800 by 500 pixels, so more than 240,000 of them must differ from this one
        // before the walk counts.
        uint[] standing = screen.Middle();
        screen.Run("xdotool", "keydown", "w", "keydown", "d");
        VirtualScreen.WaitUntil(
            () => screen.Middle() is var now && IsInPlay(now) && now.Zip(standing).Count(it => it.First != it.Second) > now.Length * 0.6,
            "the monster has walked");
        screen.Run("xdotool", "keyup", "w", "keyup", "d", "key", "Escape");

        Assert.False(game.HasEnded);
        screen.Run("wmctrl", "-F", "-c", "Brakka");
        Assert.Equal(0, game.WaitForEnd().Code);
        Assert.DoesNotContain("[Error]", File.ReadAllText(home["Brakka/log.txt"]));

        // Compares the exact color, so a badge that a dialog has dimmed does not count as play.
        static bool IsInPlay(uint[] picture) => picture.Count(pixel => pixel == PlayerBadge) > 100;

        bool Reported(string name) =>
            File.Exists(home["Brakka/analytics.jsonl"]) && File.ReadAllText(home["Brakka/analytics.jsonl"]).Contains(name);
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSo()
    {
        // The null removes DISPLAY from the environment that the child would otherwise inherit.
        using var game = ChildProcess.Game(display: null, home.Root);

        Assert.Equal((1, "Brakka cannot start because there is no display to open its window on."), game.WaitForEnd());
    }

    [WindowFact]
    public void WithoutOpenGlTheGameSaysSo()
    {
        // The X server runs with its GLX extension switched off: a display is there, but no OpenGL
        // on it.
        using var screen = new VirtualScreen("-extension", "GLX");
        using var game = ChildProcess.Game(screen.Display, home.Root);

        var (code, errors) = game.WaitForEnd();

        Assert.Equal(1, code);
        Assert.Matches("^Brakka cannot start because it needs OpenGL.*$", errors);
    }
}
