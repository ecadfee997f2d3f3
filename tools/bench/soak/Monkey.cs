using System.Globalization;
using Adrelix;
using Lumora.Local;

namespace Brakka.Bench;

/// <summary>
/// The worst player: it clicks and presses anything, on a machine that stutters, loses the focus and resizes. It sits
/// half of the rewarded ads out to their end and closes the others at a random moment.
/// </summary>
internal sealed class Monkey(ShippedGame game, Random random)
{
    // The longest step that the engine takes, however long the frame.
    private const double LongestStep = 0.1;

    private static readonly Vector2[] Windows = [new(1280, 720), new(540, 960), new(2560, 1080), new(800, 800), new(405, 720)];

    private AdCard? card;
    private double cardSeconds;
    private double closeAt;

    /// <summary>Returns the seconds of play that the frame stood for.</summary>
    public double PlayFrame()
    {
        var world = game.World;
        bool playing = GameMode.bRunning && !GameInstance.bLobbyState && Clock.Scale > 0 && world.Interruption is null;
        bool onRewardedCard = world.Interruption is AdCard shown && IsRewarded() && Watch(shown);

        // In play the only button is Pause, which would otherwise end most matches in their first seconds.
        if (!onRewardedCard && Chance(playing ? 0.0006 : 0.08))
            ClickButtons();
        if (!onRewardedCard && Chance(0.04))
            world.Input.SetPointer(AnyPoint(), isDown: Chance(0.6));
        if (Chance(0.05))
            world.Input.SetKey((Key)random.Next(4), Chance(0.5));
        if (Chance(0.002))
            world.ScreenSize = Windows[random.Next(Windows.Length)];
        if (Chance(0.001))
            StepAway();

        double seconds = Chance(0.02) ? 0.3 * random.NextDouble() : 0.004 + 0.096 * random.NextDouble();
        game.Step(1, seconds);
        cardSeconds += Math.Min(seconds, LongestStep);
        return Math.Min(seconds, LongestStep);
    }

    private static bool IsRewarded() => AdsManager.Instance.CurrentAdInfo?.AdType == AdsManager.EAdType.REWARDED;

    /// <summary>Plays a rewarded card by the plan made when it appeared. Returns true, since nothing else is pressed on it.</summary>
    private bool Watch(AdCard shown)
    {
        if (shown != card)
        {
            card = shown;
            cardSeconds = 0;

            // The countdown starts at the card's whole length.
            double length = int.Parse(shown.Countdown.Text, CultureInfo.InvariantCulture);
            closeAt = Chance(0.5) ? double.PositiveInfinity : random.NextDouble() * length;
        }

        Button? press = shown.Finished.Active ? (Chance(0.5) ? shown.ContinueButton : shown.CloseButton)
            : cardSeconds >= closeAt ? shown.CloseButton
            : null;
        if (Dialogs.IsReachable(press))
            Dialogs.Click(press!);
        return true;
    }

    // Sometimes several within one frame, as a bouncing switch or a long hitch delivers them.
    private void ClickButtons()
    {
        var buttons = Scenes.FindAll<Button>().FindAll(Dialogs.IsReachable);
        game.World.Input.SetPointer(game.World.Input.Pointer.Position, isDown: false);
        for (int clicks = Chance(0.2) ? 3 : 1; clicks > 0 && buttons.Count > 0; clicks--)
            Dialogs.Click(buttons[random.Next(buttons.Count)]);
    }

    private void StepAway()
    {
        game.World.SetFocus(false);
        game.WallClock.Advance(TimeSpan.FromMinutes(Chance(0.5) ? 0.1 : 600 * random.NextDouble()));
        game.World.SetFocus(true);
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private bool Chance(double probability) => random.NextDouble() < probability;
}
