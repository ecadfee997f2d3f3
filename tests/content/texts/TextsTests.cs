/*
 * Loads the English and Russian text tables through the game's own resource loader and compares
 * their ids, then checks the few texts whose form the game depends on.
 */
using Halvane;

namespace Brakka.Content.Tests;

public sealed class TextsTests
{
    [Fact]
    public void Both_languages_give_every_id_one_text()
    {
        // The world is created with the game's content before the tables are read as resources.
        using var test = new TestWorld(GameContent.Create());
        var (english, russian) = (Read("en"), Read("ru"));

        // Looks for missing ids in both directions, so a failure lists those that only one
        // language has.
        Assert.Empty(english.Keys.Except(russian.Keys).Concat(russian.Keys.Except(english.Keys)));
        Assert.All([english, russian], table =>
        {
            Assert.DoesNotContain(table, entry => string.IsNullOrWhiteSpace(entry.Value));
            // The time format is a list of four parts, so a translation must keep exactly three
            // commas.
            Assert.Equal(4, table["SID_TIME_FORMAT"].Split(',').Length);

            // The game appends a number to these.
            Assert.All(["SID_LVL", "SID_KILLS"], id => Assert.EndsWith(" ", table[id], StringComparison.Ordinal));
        });
    }

    // A repeated id fails here, and the exception names it.
    private static Dictionary<string, string> Read(string code)
    {
        var data = SaveLoadData.LoadObjectFromJSONRes<LocaleData>("Locale_" + code)!;
        // Catches a table stored under the wrong language's name.
        Assert.Equal(code, data.LanguageCode);
        return data.Data!.ToDictionary(entry => entry!.SID!, entry => entry!.LString!);
    }
}
