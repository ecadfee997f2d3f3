/*
 * Tests the services against real files: damaged ones, a folder that does not exist, and a journal
 * that outgrows its limit. Each test gives FolderFiles a temporary folder, and BuyAndLeave then
 * takes the services through a purchase and a reminder schedule.
 */
using Lumora.Local;
using LumoraAnalytics;

namespace Lumora.Tests;

public sealed class ServiceFileTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case, as xUnit constructs the class each time, and deleted by
    /// Dispose after the test's own world has closed.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("brakka-services-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The cases run from an empty and a cut-off file to valid JSON of the wrong shape, with null
    /// entries or missing fields.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[{\"productId\":\"cut")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    [InlineData("[{\"id\":1,\"channel\":null,\"notification\":null}]")]
    public void DamagedFilesDoNotStopBuyingOrReminding(string damage)
    {
        // Written before the world starts, so that the services meet the damage when they read.
        File.WriteAllText(Path.Combine(folder, "receipts.json"), damage);
        File.WriteAllText(Path.Combine(folder, "reminders.json"), damage);
        using var test = new ServicesWorld(new FolderFiles(folder));

        BuyAndLeave(test);

        Assert.Contains(PurchaseTests.AdsFree, test.Files.Read("receipts.json"));
        Assert.Equal(5, ReminderTests.Schedule(test).Count);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOnlyWarnings()
    {
        using var test = new ServicesWorld(new FolderFiles(Path.Combine(folder, "missing")));

        BuyAndLeave(test);

        // Exactly one warning names the journal, however many events were sent. Logged errors
        // would fail the test when the world is disposed.
        Assert.Single(test.Log.Take(LogLevel.Warning), warning => warning.Contains("analytics.jsonl"));
    }

    [Fact]
    public void TheJournalKeepsItsNewestLinesWhole()
    {
        using var test = new ServicesWorld(new FolderFiles(folder));

        // The letter takes two bytes in UTF-8, so the texts alone come to 800,000 bytes, well over
        // the limit of 524,288.
        for (int i = 0; i < 400; i++)
            AnalyticsManager.CustomEvent($"event_{i}", new() { ["text"] = new string('я', 1000) }, false);

        var kept = test.Reports("");
        Assert.InRange(new FileInfo(Path.Combine(folder, "analytics.jsonl")).Length, 100_000, 512 * 1024);
        // The kept lines must be an unbroken tail: if 250 remain, they are event_150 to event_399.
        Assert.Equal(
            Enumerable.Range(400 - kept.Count, kept.Count).Select(i => $"event_{i}"),
            kept.Select(line => line.Split(' ')[1]));
    }

    private static void BuyAndLeave(ServicesWorld test)
    {
        var results = PurchaseTests.OpenStore(test);
        PurchaseTests.Buy(test, PurchaseTests.AdsFree, confirm: true);
        Assert.Equal([PurchaseTests.AdsFree], results);

        ReminderTests.Start(test);
        test.World.SetFocus(false);
    }
}
