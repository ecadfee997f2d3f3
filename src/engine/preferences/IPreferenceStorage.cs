namespace Brakka.Engine;

/// <summary>Where the preferences rest between runs. Every value is a double or a string.</summary>
public interface IPreferenceStorage
{
    /// <summary>Never throws: what cannot be read is an empty store.</summary>
    Dictionary<string, object> Load();

    /// <exception cref="IOException">The write failed; what was stored before is intact.</exception>
    void Save(IReadOnlyDictionary<string, object> values);
}

/// <summary>Storage that lasts as long as the object does. Hand it to a second world to play a restart.</summary>
public sealed class MemoryPreferences : IPreferenceStorage
{
    public Dictionary<string, object> Saved { get; private set; } = [];

    public Dictionary<string, object> Load() => new(Saved);

    public void Save(IReadOnlyDictionary<string, object> values) => Saved = new(values);
}
