/*
 * Checks which addresses the link opener lets through and what happens when the opening program is
 * missing. Resolve returns the final address, or null for a refusal, so most cases need no program
 * to be started.
 */
namespace Brakka.Desktop.Tests;

public sealed class LinkOpenerTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// The refused script and the page outside the game folder really exist, so they are turned
    /// down for their kind and place and not because they are missing.
    /// </summary>
    public LinkOpenerTests()
    {
        Directory.CreateDirectory(folder["game/legal"]);
        foreach (string file in new[] { "game/legal/terms.html", "game/run.sh", "outside.html" })
            File.WriteAllText(folder[file], "");
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// FOLDER stands for the temporary folder as a file address. That folder's name contains a
    /// space, so the cases also check that paths are escaped.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=1&c=2", "https://example.org/a?b=1&c=2")]
    [InlineData("legal/terms.html", "FOLDER/game/legal/terms.html")]
    [InlineData("legal/terms.html#privacy", "FOLDER/game/legal/terms.html#privacy")]
    [InlineData("legal/missing.html", null)]
    [InlineData("../outside.html", null)]
    [InlineData("run.sh", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesAndTheGamesOwnPagesReachTheOpener(string address, string? expected) =>
        Assert.Equal(
            expected?.Replace("FOLDER", new Uri(folder.Root).AbsoluteUri), new LinkOpener(folder["game"], "").Resolve(address));

    [Fact]
    public void AMissingOpenerIsLogged()
    {
        using var game = new TestWorld();

        // Starting a program that does not exist must not throw; the test world is there to
        // collect the warning.
        new LinkOpener(folder["game"], folder["no-such-opener"]).Open("https://example.org/");

        Assert.Contains("'https://example.org/' could not be opened", Assert.Single(game.Log.Take(LogLevel.Warning)));
    }
}
