/*
 * Saves and loads preferences through real files and checks what is left beside them. A save keeps
 * the previous file as .bak, and an unreadable file is moved to the next free .broken number while
 * the backup takes over. New PreferenceFile objects stand for restarts, as they can know only what
 * is on disk.
 */
using System.Text;

namespace Brakka.Desktop.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Main => folder["prefs.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndTheCopyBeforeIsKept()
    {
        // Numbers come back as doubles, and 0.1f widened to a double has many digits that must
        // survive exactly.
        Dictionary<string, object> values = new() { ["gold"] = 12.0, ["volume"] = (double)0.1f, ["name"] = "Бракка \"\n" };
        SaveGold(5);
        new PreferenceFile(Main).Save(values);

        Assert.Equal(values, new PreferenceFile(Main).Load());
        Assert.Equal(5.0, new PreferenceFile(Main + ".bak").Load()["gold"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 9")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff\u00fe\u0001")]
    [InlineData("{\"gold\": \"\u00ff\u00fe\"}")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyUsed(string content)
    {
        // Two saves are needed: the second moves gold 1 into the backup, which is the value
        // expected once the main file is spoiled.
        SaveGold(1);
        SaveGold(2);
        // Number 1 is taken, so the spoiled file must go to number 2 without overwriting it.
        File.WriteAllText(Main + ".broken-1", "an earlier one");
        // Latin-1 writes one byte per character, so the last two cases put bytes on disk that are
        // not valid UTF-8.
        File.WriteAllText(Main, content, Encoding.Latin1);

        var file = new PreferenceFile(Main);
        Assert.Equal(1.0, file.Load()["gold"]);
        Assert.Equal(1.0, new PreferenceFile(Main).Load()["gold"]);

        file.Save(new Dictionary<string, object> { ["gold"] = 3.0 });
        Assert.Equal(content, File.ReadAllText(Main + ".broken-2", Encoding.Latin1));
        // The save after a recovery must not replace the good backup with the spoiled file.
        Assert.Equal(1.0, new PreferenceFile(Main + ".bak").Load()["gold"]);
    }

    [Fact]
    public void OnlyNumbersAndTextsAreTakenAndAHalfWrittenSaveIsIgnored()
    {
        // Values other than numbers and texts are dropped, as is 1e999, which is beyond the range
        // of a double. Of two equal keys the later wins.
        File.WriteAllText(Main, """{"a": null, "b": [1], "c": true, "d": 1e999, "e": {}, "gold": 1, "gold": 2}""");
        File.WriteAllText(Main + ".tmp", "{\"gold\": 7");

        Assert.Equal(new Dictionary<string, object> { ["gold"] = 2.0 }, new PreferenceFile(Main).Load());
    }

    [Fact]
    public void TheGamePlaysOnAnUnwritableFolderAndSavesOnceItCan()
    {
        string path = Path.Combine(folder.Unwritable(), "prefs.json");
        using var game = new TestWorld(setUp: platform => platform.Preferences = new PreferenceFile(path));
        Prefs.SetInt("gold", 4);
        game.Run(12);
        // The failure is reported once, however long the game plays on.
        Assert.Single(game.Log.TakeErrors());

        File.Delete(folder["obstacle"]);
        // Nothing is set again after the obstacle goes, so the unsaved value must have been kept
        // and retried.
        game.Run(6);
        Assert.Equal(4.0, new PreferenceFile(path).Load()["gold"]);
    }

    private void SaveGold(double gold) => new PreferenceFile(Main).Save(new Dictionary<string, object> { ["gold"] = gold });
}
