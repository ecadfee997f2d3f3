/*
 * Runs the localisation service on language tables held in memory and checks the texts, time units
 * and stored language that come out. Start registers the given tables as catalog resources, spawns
 * a Locale, calls Init and advances two frames, while `done` records what OnInitDone reports. The
 * device language or the stored "Lang" must be set before Start to steer the first load. xUnit
 * builds a new instance, and so a new TestWorld, for each test case.
 */
namespace Halvane.Tests;

public sealed class LocaleTests : IDisposable
{
    /// <summary>
    /// The first SID_HI wins over the second, the null entry is passed over, and a time format with
    /// three units instead of four gives way to d, h, m and s. The text holds a literal \N, which
    /// GetText returns as it stands.
    /// </summary>
    private const string English = """
        {"LanguageCode":"en","Data":[{"SID":"SID_HI","LString":"Hello\\Nthere"},null,{"SID":"SID_HI","LString":"Again"},
        {"SID":"SID_BLANK","LString":""},{"SID":"SID_TIME_FORMAT","LString":"a,b,c"}]}
        """;

    /// <summary>
    /// The leading byte order mark has to be accepted. The space before the hour unit is kept,
    /// which gives "1 ч".
    /// </summary>
    private const string Russian = "\uFEFF" + """
        {"LanguageCode":"ru","Data":[{"SID":"SID_HI","LString":"Привет"},{"SID":"SID_TIME_FORMAT","LString":"д, ч,м,с"}]}
        """;

    private readonly TestWorld test = new();
    private readonly List<bool> done = [];

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("ru", 1, "Привет", "1 ч")]
    [InlineData("de", 0, @"Hello\Nthere", "1h")]
    public void The_first_start_takes_the_language_of_the_device(string device, int stored, string text, string hour)
    {
        test.World.Platform.Language = device;
        // Before a service runs, the id comes back untouched, leading space included; with a table
        // loaded, even an unknown id is trimmed.
        Assert.Equal(" SID_HI", Locale.GetText(" SID_HI"));

        Start(English, Russian);

        Assert.Equal([true], done);
        Assert.Equal(
            (stored, text, hour), (Prefs.GetInt("Lang", -1), Locale.GetText(" SID_HI\n"), TimerFormat.OneDigitTime(3725)));
        Assert.Equal("SID_NONE", Locale.GetText(" SID_NONE "));
    }

    /// <summary>
    /// The stored number survives the fallback, so the preference and CurrentLanguage differ
    /// afterwards. A blank translation comes back as empty text, not as its id.
    /// </summary>
    [Theory]
    [InlineData(1, "ru")]
    [InlineData(2, "NUM")]
    [InlineData(77, "77")]
    public void A_language_that_cannot_be_loaded_falls_back_to_English_and_stays_stored(int stored, string name)
    {
        Prefs.SetInt("Lang", stored);

        var locale = Start(English, null);

        Assert.Equal(
            [$"[ERROR] Can't load Language Data with Lang = {name}", $"Can't load locale {name}. Try to load English"],
            test.Log.TakeErrors());
        Assert.Equal(
            (Constants.Lang.en, stored, ""), (locale.CurrentLanguage, Prefs.GetInt("Lang"), Locale.GetText("SID_BLANK")));
        Assert.Equal([true], done);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("{broken", 2)]
    [InlineData("""{"Data":[{"SID":"SID_HI","LString":"No code"}]}""", 0)]
    public void Without_any_table_the_service_still_starts_and_answers_with_ids(string? english, int errors)
    {
        var locale = Start(english, null);

        Assert.Same(locale, Locale.I);
        Assert.Equal([false], done);
        Assert.Equal("SID_HI", Locale.GetText("SID_HI"));
        Assert.Equal(errors, test.Log.TakeErrors().Count);
    }

    [Fact]
    public void A_change_of_language_reaches_every_kind_of_label()
    {
        var canvas = new RectNode("Canvas") { Tag = "MainCanvas", Components = [new Canvas()] }.Spawn();
        var early = NewText(canvas);
        test.Step();
        var locale = Start(English, Russian);
        var (hidden, unstarted, byCode) = (NewText(canvas), NewText(canvas), NewText(canvas));
        // Switched off before its first frame, this label starts only when activated below and
        // must then find the current language itself. The hidden one has already started and must
        // follow the change while inactive.
        unstarted.Node.Active = false;
        byCode.Node.Get<LocaleText>()!.SetText(@"A\NB", "SID_HI");
        test.Step();
        hidden.Node.Active = false;
        Assert.Equal(["SID_HI", "Hello\nthere", "A\nB"], [early.Text, hidden.Text, byCode.Text]);

        int changes = 0;
        locale.OnLanguageChangedEvent += () => changes++;
        locale.ChangeLanguage(Constants.Lang.ru);
        test.Step();
        unstarted.Node.Active = true;
        test.Step();

        Assert.All([early, hidden, unstarted, byCode], label => Assert.Equal("Привет", label.Text));
        Assert.Equal((1, 1, "5с"), (changes, Prefs.GetInt("Lang"), TimerFormat.OneDigitTime(5)));
    }

    [Fact]
    public void A_failed_change_changes_nothing()
    {
        var locale = Start(English, null);

        locale.ChangeLanguage(Constants.Lang.ru);
        test.Step();

        Assert.Single(test.Log.TakeErrors());
        Assert.Equal((Constants.Lang.en, 0, ""), (locale.CurrentLanguage, Prefs.GetInt("Lang"), Locale.GetText("SID_BLANK")));
    }

    /// <summary>
    /// Fractions are dropped, so 75.9 shows as 75 seconds, yet 59.9996 counts as a full minute.
    /// 86461 is one day, no hours, one minute and one second; the two-unit forms stop at "1d 0h".
    /// </summary>
    [Theory]
    [InlineData(0, "00:00|0s|0m 0s|00m 00s|00h 00m 00s")]
    [InlineData(59.9996, "01:00|1m|1m 0s|01m 00s|00h 01m 00s")]
    [InlineData(75.9, "01:15|1m|1m 15s|01m 15s|00h 01m 15s")]
    [InlineData(3725, "01:02:05|1h|1h 2m|01h 02m|01h 02m 05s")]
    [InlineData(86461, "01:00:01:01|1d|1d 0h|01d 00h|01d 00h 01m 01s")]
    public void Durations_show_their_largest_units(double seconds, string expected)
    {
        Func<double, string>[] forms =
        [
            TimerFormat.TimeWithoutLocale, TimerFormat.OneDigitTime, TimerFormat.ShortTime_ZeroesFree,
            TimerFormat.ShortTime, TimerFormat.LongTime,
        ];

        Assert.Equal(expected, string.Join('|', forms.Select(form => form(seconds))));
    }

    private static Label NewText(Node canvas)
    {
        var label = new Label { Text = "SID_HI" };
        new RectNode("Text") { Components = [label, new LocaleText { IsCheckForNewline = true }] }.Spawn(canvas);
        return label;
    }

    private Locale Start(string? english, string? russian)
    {
        if (english is not null)
            test.Catalog.AddResource("Locale_en", () => english);
        if (russian is not null)
            test.Catalog.AddResource("Locale_ru", () => russian);

        var locale = test.Spawn(new Locale());
        locale.OnInitDone += done.Add;
        locale.Init();
        // Init only begins the work; the service is registered during the frames that follow.
        Assert.Null(Locale.I);
        test.Step(2);
        return locale;
    }
}
