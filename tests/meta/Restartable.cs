namespace Halvane.Tests;

/// <summary>A world that a test can close and open again later, with nothing but the saved preferences carried over.</summary>
public abstract class Restartable : IDisposable
{
    private readonly MemoryPreferences storage = new();

    protected Restartable() => Test = Open();

    protected TestWorld Test { get; private set; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Test.Dispose();
    }

    protected static string SavedJson(string key) => XOREncryption.Decrypt(Prefs.GetString(key + "_cr"), Persistence.CryptoKey);

    protected void Restart(TimeSpan closedFor = default)
    {
        var reopening = Test.WallClock.GetUtcNow() + closedFor;
        Test.Dispose();
        Test = Open();
        Test.WallClock.SetUtcNow(reopening);
    }

    private TestWorld Open() => new(setUp: platform => platform.Preferences = storage);
}
