using Brakka.Content;
using Halvane;
using Lumora.Local;

namespace Brakka.Bench;

/// <summary>The circumstances in which the shipped game is started.</summary>
public sealed record Launch
{
    public int Seed { get; init; } = 1;

    /// <summary>None leaves the stored choice alone.</summary>
    public EGameMode? Mode { get; init; }

    /// <summary>The one city that every city match is played in; none for the game's own random choice.</summary>
    public Location? City { get; init; }

    /// <summary>Changes a new profile before it is stored as the player's.</summary>
    public Action<FUser>? Profile { get; init; }

    /// <summary>Pass the same one to a second launch to play a restart.</summary>
    public MemoryPreferences Saves { get; init; } = new();

    /// <summary>The local services' receipts, reminders and analytics; these too can be passed on to a restart.</summary>
    public MemoryFiles ServiceFiles { get; init; } = new();

    public string Language { get; init; } = "en";

    /// <summary>Settings of the build that differ from the shipped ones.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    public Catalog Catalog()
    {
        var catalog = GameContent.Create();
        if (City is not null)
        {
            var only = catalog.Scenes[City.Name];
            foreach (var city in Places.Cities)
                catalog.Scenes[city.Name] = only;
        }
        return catalog;
    }

    public void SetUp(Platform platform)
    {
        platform.Random = new Random(Seed);
        platform.Preferences = Saves;
        platform.Language = Language;
        foreach (var (path, value) in Settings)
            platform.Settings = platform.Settings.With(path, value);

        if (Mode is { } mode)
            Saves.Saved[Vorlund.Constants.Keys.GAME_MODE] = (double)mode;
        if (Profile is not null)
        {
            // The plain form of a protected value, which the game reads and then replaces.
            var user = FUser.New();
            Profile(user);
            Saves.Saved["UserData"] = Json.Write(user);
        }
    }
}
