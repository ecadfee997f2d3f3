namespace Brakka.Desktop.Tests;

/// <summary>The built program, as a player would start it.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [WindowFact]
    public void TheGameDrawsTurnsASecondCopyAwayAndClosesCleanly()
    {
        using var screen = new VirtualScreen();
        Assert.Equal(1, screen.CountColors());
        using var game = ChildProcess.Game(screen.Display, home.Root);
        VirtualScreen.WaitUntil(() => game.HasEnded || screen.CountColors() > 30, "a frame is drawn");
        Assert.False(game.HasEnded, game.HasEnded ? game.WaitForEnd().Errors : null);
        Assert.Matches(@" 1280 +720 +\S+ Brakka\n", screen.Run("wmctrl", "-lG"));

        using (var second = ChildProcess.Game(screen.Display, home.Root))
            Assert.Equal((1, "Brakka is already running."), second.WaitForEnd());

        screen.Run("wmctrl", "-F", "-c", "Brakka");
        Assert.Equal(0, game.WaitForEnd().Code);
        string log = File.ReadAllText(home["Brakka/log.txt"]);
        Assert.Contains("Scene loaded: ", log);
        Assert.DoesNotContain("[Error]", log);
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSo()
    {
        using var game = ChildProcess.Game(display: null, home.Root);

        Assert.Equal((1, "Brakka cannot start because there is no display to open its window on."), game.WaitForEnd());
    }

    [WindowFact]
    public void WithoutOpenGlTheGameSaysSo()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        using var game = ChildProcess.Game(screen.Display, home.Root);

        var (code, errors) = game.WaitForEnd();

        Assert.Equal(1, code);
        Assert.Matches("^Brakka cannot start because it needs OpenGL.*$", errors);
    }
}
