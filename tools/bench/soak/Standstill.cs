using System.Runtime.CompilerServices;

namespace Brakka.Bench;

/// <summary>
/// Fails when nothing that the monkey presses changes anything for too long. What moves by itself (rivals, traffic,
/// rubble, tweens) is left out, and so is a card in front of the game: an ad that is closed again leads nowhere.
/// </summary>
internal sealed class Standstill(ShippedGame game)
{
    /// <summary>Seconds of play; a paused game counts, a game in the background does not.</summary>
    public const double LongestSeconds = 30;

    private int last;
    private int screen;
    private double seconds;

    public void Check(double frameSeconds)
    {
        int now = Fingerprint();
        seconds = now == last ? seconds + frameSeconds : 0;
        last = now;
        if (seconds >= LongestSeconds)
            Audit.Require(false, $"Nothing pressed changed anything for {LongestSeconds} s: {Describe()}.");
    }

    private static IEnumerable<Button> Offered() => Scenes.FindAll<Button>().Where(Dialogs.IsReachable);

    // Shown rather than reachable: an offer blocks its buttons while its ad is asked for, and a failed ad unblocks them.
    private static IEnumerable<Button> Shown() => Scenes.FindAll<Button>().Where(button => button.IsRunning);

    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(Scenes.ActiveName);
        hash.Add(game.App.Loader?.Node.ActiveInScene);
        hash.Add(GameInstance.bLobbyState);
        hash.Add(GameInstance.SelectedGameMode);
        hash.Add(GameInstance.HasAdsFree());
        hash.Add(game.Gold);
        hash.Add(game.Profile.UnitData.SpeedLvl);
        hash.Add(game.Profile.UnitData.PowerLvl);
        hash.Add(game.Profile.UnitData.IncomeLvl);
        hash.Add(game.Profile.UnitData.HeroUID);
        hash.Add(game.Profile.OpenedSkinIdx);
        hash.Add(game.Profile.OpenedSkinPercent);
        if (GameMode.Exist)
        {
            hash.Add(RuntimeHelpers.GetHashCode(game.Match));
            hash.Add(GameMode.bRunning);
            hash.Add(game.Match.GameTime);
            if (game.Match.GetPlayerHero() is { } hero)
                hash.Add((hero.Node.Position, hero.PowerLvl, hero.bAlive));
        }

        // Behind a card the game stands still, and shows again what it showed before.
        if (World.Current.Interruption is null)
        {
            var shown = new HashCode();
            shown.Add(Clock.Scale);
            foreach (var button in Shown())
                shown.Add(RuntimeHelpers.GetHashCode(button));
            screen = shown.ToHashCode();
        }
        hash.Add(screen);
        return hash.ToHashCode();
    }

    private string Describe()
    {
        string buttons = string.Join(", ", Offered().Select(button => button.Node.ToString()));
        string match = GameMode.Exist ? $", match clock {game.Match.GameTime}, running {GameMode.bRunning}" : "";
        return $"'{Scenes.ActiveName}' at time scale {Clock.Scale}{match}, offering {(buttons.Length > 0 ? buttons : "no button")}";
    }
}
