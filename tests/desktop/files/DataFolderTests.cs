/*
 * Covers the files the desktop game keeps beside its preferences: the locked data folder, the log
 * with its size limit, and the settings. The tests work on real files in a temporary folder, with
 * a string writer in place of the console so that fallback output can be read back.
 */
namespace Brakka.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly StringWriter console = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OneCopyHoldsTheFolderUntilItEnds()
    {
        // The second attempt is made while the first holder is still open. Disposing the first
        // must release the folder, or the next one could not open it.
        using (new DataFolder(folder["data"]))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder["data"])).Message);

        using var next = new DataFolder(folder["data"]);
        Assert.Null(next.Trouble);
    }

    [Fact]
    public void OnAnUnwritableFolderTheLogGoesToTheConsole()
    {
        // Construction must succeed here; the problem is reported through Trouble instead of an
        // exception.
        using var data = new DataFolder(folder.Unwritable());
        using var log = new LogFile(data.PathOf("log.txt"), console);

        log.Write(Line("still playing"));

        Assert.NotNull(data.Trouble);
        Assert.Contains("still playing", console.ToString());
    }

    [Fact]
    public void AFullLogKeepsItsOpeningAndItsNewestLines()
    {
        const int Limit = 4000;
        File.WriteAllText(folder["log.txt"], "the run before");
        using (var log = new LogFile(folder["log.txt"], console, Limit))
        {
            for (int i = 0; i < 1000; i++)
            {
                // Entry 500 is 8000 characters long, more than the whole file may hold, so a
                // single oversized entry must be cut as well.
                log.Write(Line(i == 500 ? new string('я', 2 * Limit) : $"line {i}."));
                // Measured after each write, so the limit holds at all times and not just once the
                // log is closed.
                Assert.InRange(new FileInfo(folder["log.txt"]).Length, 1, Limit);
            }
        }

        string[] lines = File.ReadAllLines(folder["log.txt"]);
        // The first line is from this run, so the text left by the run before is gone.
        Assert.EndsWith("line 0.", lines[0]);
        Assert.EndsWith("line 999.", lines[^1]);
        Assert.Empty(console.ToString());
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{\n\"key\": secret}", "is not valid JSON at line 2")]
    [InlineData("[]", "is not a JSON object")]
    public void BrokenSettingsAreOneSentenceThatNamesTheFile(string? content, string fault)
    {
        string path = folder["settings.json"];
        if (content is not null)
            File.WriteAllText(path, content);

        var failure = Assert.Throws<StartupException>(() => SettingsFile.Read(path));

        // The whole message is compared, so it cannot quote the file's content, such as the word
        // in the second case.
        Assert.Equal($"Brakka cannot start because {path} {fault}.", failure.Message);
    }

    private static LogEntry Line(string text) => new(LogLevel.Info, text, null, null);
}
