using Adrelix;

namespace Brakka.Bench;

/// <summary>What must hold after every frame, whatever the player did.</summary>
internal sealed class Audit
{
    // A hero's centre stops at the field's edge, which may stand a little outside the playing area.
    private const float FieldLimit = Vorlund.Environment.FieldHalfSize + 3;
    private const double LongestStandstill = 15;

    private readonly ShippedGame game;
    private readonly RewardLedger rewards;
    private readonly string[] explainedErrors;
    private GameMode? startedMatch;
    private float lastGameTime;
    private double standstill;

    public Audit(ShippedGame game, string? fault)
    {
        this.game = game;
        rewards = new RewardLedger(game);
        AdsManager.Instance.OnAdShown += rewards.OnAdShown;
        explainedErrors = fault switch
        {
            // Analytics is started by the ad SDK.
            "localAds.neverReady" => ["not initiali", "NoStore"],
            "localStore.unavailable" => ["Not initialized.", "NoStore"],
            _ => ["NoStore"],
        };
    }

    /// <summary>How many matches were started and have since been left for a new lobby.</summary>
    public int MatchesLeft { get; private set; }

    public void Check(double seconds)
    {
        foreach (var error in game.Log.TakeEntries(LogLevel.Error))
            Require(error.Exception is null && explainedErrors.Any(error.Message.Contains), $"Logged: {error}");

        Require(game.Gold >= 0, "The gold is negative.");
        rewards.Check();
        CheckThereIsAWayOn(seconds);

        if (startedMatch is { IsDestroyed: true })
        {
            MatchesLeft++;
            startedMatch = null;
        }

        if (!GameMode.Exist || game.Player.GrowLevels is null)
            return;

        startedMatch = game.Match;
        CheckPlace(game.Player);
        foreach (var rival in game.Match.Enemies ?? [])
            CheckPlace(rival.Hero);
    }

    internal static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    private static void CheckPlace(Hero hero)
    {
        var distance = Vector3.Abs(hero.Node.Position);
        if (!(distance.X <= FieldLimit && distance.Y <= FieldLimit && distance.Z < 0.01f))
            Require(false, $"{hero.Node} is at {hero.Node.Position}.");
    }

    // The game is going somewhere as long as its clock moves or it offers a button other than Pause.
    private void CheckThereIsAWayOn(double seconds)
    {
        float gameTime = GameMode.Exist ? game.Match.GameTime : 0;
        standstill = gameTime == lastGameTime ? standstill + seconds : 0;
        lastGameTime = gameTime;

        if (standstill > 2 && Scenes.FindAll<Button>().Exists(button => Dialogs.IsReachable(button) && !IsPause(button)))
            standstill = 0;
        if (standstill >= LongestStandstill)
            Require(false, $"No way on in '{Scenes.ActiveName}' at time scale {Clock.Scale}.");
    }

    private bool IsPause(Button button) => GameMode.Exist && button == game.Hud.PauseButton;
}
