/*
 * Checks when preferences reach storage and how stored values are read back. The constructor puts
 * a Disk into the platform during the world's set-up, so that Prefs works against it from the
 * start. Setting a value changes memory; the write follows as frames pass or focus is lost, and
 * Disk counts the attempts and keeps the last successful copy.
 */
namespace Brakka.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly Disk disk = new();
    private readonly TestWorld test;

    public PreferenceTests() => test = new TestWorld(setUp: platform => platform.Preferences = disk);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Changes_are_written_once_at_the_end_of_their_frame()
    {
        Prefs.SetInt("Gold", 5);
        Prefs.SetString("Name", "Rex");
        Assert.Equal(0, disk.Attempts);
        test.Step();

        // Setting an equal value or deleting an unknown key changes nothing, so no second write
        // follows.
        Prefs.SetInt("Gold", 5);
        Prefs.Delete("Unknown");
        test.Step();
        Assert.Equal(1, disk.Attempts);

        Prefs.Delete("Gold");
        test.Step();
        Assert.Equal(["Name"], disk.Saved.Keys);
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again_now_and_then()
    {
        disk.IsFull = true;
        Prefs.SetInt("Gold", 5);
        test.Run(12);
        Assert.Single(test.Log.TakeErrors());
        // Twelve seconds are 720 frames, yet there are three attempts: retries are spaced out in
        // time.
        Assert.Equal(3, disk.Attempts);

        Prefs.SetInt("Gold", 6);
        disk.IsFull = false;
        test.Run(5);
        // The retry writes the latest value, not the one that failed. Whole numbers are stored as
        // doubles.
        Assert.Equal(6.0, disk.Saved["Gold"]);
    }

    [Fact]
    public void Going_to_the_background_does_not_wait_for_the_next_try()
    {
        disk.IsFull = true;
        Prefs.SetInt("Gold", 5);
        test.Step();
        test.Log.TakeErrors();

        disk.IsFull = false;
        // No step follows, so losing focus has to write by itself.
        test.World.SetFocus(false);
        Assert.Equal(5.0, disk.Saved["Gold"]);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_default()
    {
        Prefs.SetString("Text", "7");
        Prefs.SetFloat("Fraction", 0.5f);
        Prefs.SetFloat("Huge", 1e20f);

        // Text is not parsed, a fraction is not rounded, and 1e20 is beyond the range of int.
        Assert.All(["Text", "Fraction", "Huge", "Unknown"], key => Assert.Equal(-1, Prefs.GetInt(key, -1)));
        Assert.Equal((-1f, 0.5f), (Prefs.GetFloat("Text", -1), Prefs.GetFloat("Fraction", -1)));
        Assert.Equal("none", Prefs.GetString("Fraction", "none"));
    }

    private sealed class Disk : IPreferenceStorage
    {
        public bool IsFull { get; set; }

        public int Attempts { get; private set; }

        public Dictionary<string, object> Saved { get; private set; } = [];

        public Dictionary<string, object> Load() => [];

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            Attempts++;
            // When the disk is full the throw comes before the assignment, so Saved keeps its
            // former content although the attempt was counted.
            Saved = IsFull ? throw new IOException("No space left") : new(values);
        }
    }
}
