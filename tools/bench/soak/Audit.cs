namespace Brakka.Bench;

/// <summary>What must hold after every frame, whatever the player did. It also counts the matches by how they ended.</summary>
internal sealed class Audit
{
    private readonly ShippedGame game;
    private readonly SoakTally tally;
    private readonly RewardLedger rewards;
    private readonly Standstill standstill;
    private readonly MovingThings movingThings = new();
    private readonly string[] explainedErrors;
    private GameMode? startedMatch;
    private bool atGameOver;
    private bool leaving;

    public Audit(ShippedGame game, string? fault, SoakTally tally)
    {
        this.game = game;
        this.tally = tally;
        rewards = new RewardLedger(game, tally);
        standstill = new Standstill(game);
        explainedErrors = fault switch
        {
            // Analytics is started by the ad SDK.
            "localAds.neverReady" => ["not initiali", "NoStore"],
            "localStore.unavailable" => ["Not initialized.", "NoStore"],
            _ => ["NoStore"],
        };
    }

    /// <summary>The matches of this run that have reached their game over and then been left.</summary>
    public int GameOvers { get; private set; }

    /// <summary>The matches of this run that have been started, the one in play included.</summary>
    public int MatchesStarted { get; private set; }

    /// <param name="seconds">The seconds of play that the frame stood for.</param>
    public void Check(double seconds)
    {
        foreach (var error in game.Log.TakeEntries(LogLevel.Error))
            Require(error.Exception is null && explainedErrors.Any(error.Message.Contains), $"Logged: {error}");

        Require(game.Gold >= 0, "The gold is negative.");
        rewards.Check();
        standstill.Check(seconds);
        CountEndedMatch();

        if (!GameMode.Exist || game.Player.GrowLevels is null)
            return;

        if (startedMatch != game.Match)
        {
            (startedMatch, atGameOver, leaving) = (game.Match, false, false);
            MatchesStarted++;
        }

        // Once the loader is up the match is being left, and what happens behind it no longer counts.
        if (!leaving)
        {
            atGameOver = !GameMode.bRunning && game.Match.CombatReward is not null;
            leaving = game.App.Loader?.Node.ActiveInScene ?? false;
        }
        movingThings.Check(game.Match, seconds);
    }

    internal static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    private void CountEndedMatch()
    {
        if (startedMatch is not { IsDestroyed: true })
            return;

        if (atGameOver)
        {
            GameOvers++;
            tally.GameOvers++;
        }
        else
        {
            tally.LeftEarly++;
        }
        startedMatch = null;
    }
}
