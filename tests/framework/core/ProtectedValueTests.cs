/*
 * Pins down the stored format of protected values and how the reader copes with values it cannot
 * use. A value is written as compact JSON, combined by XOR with a repeating key and stored as
 * Base64 under its name plus "_cr". Mask and WriteFromOutside rebuild that format independently,
 * so a change on the game's side shows up as a failure here. Tests that need a fixed key store
 * InstallId first, because the first part of the key is read from the preferences.
 */
using System.Text;

namespace Halvane.Tests;

public sealed class ProtectedValueTests : IDisposable
{
    private const string InstallId = "0f8fad5b-d9cb-469f-a165-70867728950e";

    private readonly TestWorld test = new();

    private static string KeyName => TestWorld.ShippedSettings.Text("protection.keyName");

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_install_part_of_the_key_is_made_once_and_the_suffix_is_never_stored()
    {
        string key = Persistence.CryptoKey;

        Assert.Matches("^[A-Z0-9]{9}$", KeyName);
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}[!-~]{11}$", key);
        // The key is a 36-character identifier followed by an 11-character suffix, and only the
        // identifier is stored.
        Assert.Equal(key[..36], Prefs.GetString(KeyName));
        Assert.Equal(key, Persistence.CryptoKey);
    }

    [Fact]
    public void An_outside_reader_finds_compact_json_of_the_fields_under_any_culture()
    {
        using var culture = CultureScope.Foreign();

        // Fields are written and properties are not, so NotSaved is absent. The enum appears as
        // its number, the decimal point ignores the culture, and Cyrillic letters and < + > stay
        // unescaped.
        Persistence.SaveEncrypted(
            "k", new Sample { Name = "Ёж <+>", Share = -1.5f, Day = DayOfWeek.Friday, Loot = new("a", "b", -3) });

        Assert.Equal(
            """{"Name":"Ёж <+>","Share":-1.5,"Day":5,"Loot":{"Type":"a","UID":"b","Amount":-3,"MaxAmount":0}}""",
            Encoding.UTF8.GetString(Mask(Convert.FromBase64String(Prefs.GetString("k_cr")))));
    }

    [Fact]
    public void What_an_outside_writer_stored_is_read_despite_unknown_and_missing_members()
    {
        Prefs.SetString(KeyName, InstallId);
        // The unknown member "Later" is skipped, and the missing Name keeps the value of its field
        // initialiser.
        WriteFromOutside("k", """{"Later":[1,{"x":2}],"Share":0.25,"Loot":{"UID":"Клад","Amount":7}}""");

        var read = Persistence.GetEncrypted<Sample>("k")!;

        Assert.Equal(("unnamed", 0.25f, "Клад", 7), (read.Name, read.Share, read.Loot!.UID, read.Loot.Amount));
    }

    [Fact]
    public void A_known_value_has_known_bytes()
    {
        Prefs.SetString(KeyName, InstallId);
        // The three bytes split into the six-bit groups 1, 21, 28 and 10, which Base64 writes as
        // B, V, c and K.
        Persistence.SaveEncrypted("k", 512);

        // "512" against "0f8" is 05 57 0A.
        Assert.Equal("BVcK", Prefs.GetString("k_cr"));
    }

    [Fact]
    public void A_plain_value_wins_until_the_next_save_removes_it()
    {
        Assert.Equal(-1, Persistence.GetEncrypted("k", -1));
        Persistence.SaveEncrypted("k", 5);
        // An unprotected value under the bare name is read in preference to the protected one,
        // until a save deletes it.
        Prefs.SetString("k", "7");
        Assert.Equal(7, Persistence.GetEncrypted("k", 0));

        Persistence.SaveEncrypted("k", 9);

        Assert.False(Prefs.Has("k"));
        Assert.Equal(9, Persistence.GetEncrypted("k", 0));
    }

    [Theory]
    [InlineData("not base64")]
    [InlineData("cut short")]
    [InlineData("another shape")]
    [InlineData("overflow")]
    [InlineData("another install")]
    [InlineData("a number")]
    [InlineData("plain rubbish")]
    public void A_damaged_value_gives_the_default_with_one_error_and_stays(string damage)
    {
        Prefs.SetString(KeyName, InstallId);
        Persistence.SaveEncrypted("k", new Item("Resource", "SOFT", 100));
        // Twenty characters are a whole number of Base64 groups, so "cut short" still decodes and
        // fails only as JSON. 99999999999 exceeds the largest int. In the last case the protected
        // value is intact, but the unreadable plain one still takes precedence and leads to the
        // default.
        Action inflict = damage switch
        {
            "not base64" => () => Prefs.SetString("k_cr", "***"),
            "cut short" => () => Prefs.SetString("k_cr", Prefs.GetString("k_cr")[..20]),
            "another shape" => () => WriteFromOutside("k", "[1,2]"),
            "overflow" => () => WriteFromOutside("k", """{"Amount":99999999999}"""),
            "another install" => () => Prefs.SetString(KeyName, "7c9e6679-7425-40de-944b-e07fc1f90ae7"),
            "a number" => () => Prefs.SetInt("k_cr", 4),
            _ => () => Prefs.SetString("k", "{oops"),
        };
        inflict();
        var fallback = new Item();

        Assert.Same(fallback, Persistence.GetEncrypted("k", fallback));
        Assert.Single(test.Log.TakeErrors());
        Assert.True(Prefs.Has("k_cr"));
    }

    [Fact]
    public void No_stored_bytes_make_the_reader_throw()
    {
        // The fixed seed makes a failing run repeatable.
        var random = new Random(7);
        byte[] whole = Encoding.UTF8.GetBytes("""{"Data":{"Resource":{"SOFT":{"Type":"Resource","UID":"SOFT","Amount":5}}}}""");
        Prefs.SetString(KeyName, InstallId);
        for (int i = 0; i < 500; i++)
        {
            byte[] bytes = [.. whole];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            Prefs.SetString("k_cr", Convert.ToBase64String(Mask(bytes)));
            // Adding to whatever was read also tests stores that parsed but came out with altered
            // contents.
            Persistence.GetEncrypted<ItemStore>("k")?.Add(new Item("Resource", "SOFT", 1), true);
        }

        Assert.NotEmpty(test.Log.TakeErrors());
    }

    // The format as another program would implement it, sharing no code with the game.
    private static byte[] Mask(byte[] bytes)
    {
        // The 36 and 11 characters add up to the 47 in the index. XOR undoes itself, so the same
        // method both masks and unmasks.
        string key = Prefs.GetString(KeyName) + TestWorld.ShippedSettings.Text("protection.suffix");
        return [.. bytes.Select((value, i) => (byte)(value ^ key[i % 47]))];
    }

    private static void WriteFromOutside(string key, string json) =>
        Prefs.SetString(key + "_cr", Convert.ToBase64String(Mask(Encoding.UTF8.GetBytes(json))));

    private sealed class Sample
    {
        public string Name = "unnamed";
        public float Share;
        public DayOfWeek Day;
        public Item? Loot;

        public int NotSaved { get; set; } = 1;
    }
}
