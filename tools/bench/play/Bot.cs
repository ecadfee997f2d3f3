namespace Brakka.Bench;

/// <summary>
/// A fair player: it works the joystick and nothing else, thinks a few times a second, and judges by what it has seen
/// on screen. It goes for what it can break soon, chases the weaker and avoids the stronger. Out of view it counts on what
/// it remembers standing, as a player would who remembers the city, and with nothing remembered it looks round the part
/// of the field that it has gone longest without seeing.
/// </summary>
public sealed class Bot
{
    private const double ReactionSeconds = 0.15;
    private const double Patience = 4;
    private const float LongestWorthwhileBreak = 3;
    private const float PickUpWorth = 10;

    private readonly GameMode match = GameMode.I;

    // Its own monster it knows as a player does: level and power from the HUD and its label, size and pace from playing it.
    private readonly Hero self = GameMode.I.GetPlayerHero()!;
    private readonly Sight sight = new();
    private readonly Dictionary<Node, double> givenUpUntil = [];
    private double nextThought;
    private (Node Node, Vector2 Place)? goal;
    private double goalSince;

    private Vector2 Here => self.Node.Position.XY();

    private float Speed => Math.Max(self.MoveComp!.Speed, 1);

    /// <summary>Call before every frame of the match.</summary>
    public void Steer()
    {
        var middle = Screen.Size / 2;
        var input = World.Current.Input;

        // A press that a closing dialog swallowed brings up no stick, and is tried again.
        bool missed = input.Pointer.IsDown && match.PlayerController.JInput.Base is { Active: false };
        if (!GameMode.bRunning || Clock.Scale == 0 || missed)
        {
            input.SetPointer(middle, isDown: false);
        }
        else if (!input.Pointer.IsDown)
        {
            input.SetPointer(middle, isDown: true);
        }
        else if (Clock.Now >= nextThought)
        {
            nextThought = Clock.Now + ReactionSeconds;
            input.SetPointer(middle + Think() * Screen.Height / 12, isDown: true);
        }
    }

    private Vector2 Think()
    {
        sight.Look();

        // A prop that is being broken shakes; anything else that it takes so long to reach is out of reach.
        if (goal is { Node: var node } && Clock.Now - goalSince > Patience && node.Get<Breakable>()?.RattlingVFX is not { Enabled: true })
            givenUpUntil[node] = Clock.Now + 2 * Patience;

        var best = BestGoal();
        if (best?.Node != goal?.Node)
            goalSince = Clock.Now;
        goal = best;

        var wanted = ((goal?.Place ?? sight.Stalest(Here)) - Here).Normalized();
        return (wanted + Fear()).Normalized();
    }

    private (Node Node, Vector2 Place)? BestGoal()
    {
        (Node Node, Vector2 Place)? best = null;
        float bestRate = 0;

        // A little loyalty keeps the bot from dithering between two equal meals.
        void Consider(Node node, Vector2 place, float worth, float seconds)
        {
            float rate = worth / (seconds + 0.2f) * (node == goal?.Node ? 1.15f : 1);
            if (rate > bestRate && givenUpUntil.GetValueOrDefault(node) <= Clock.Now)
                (best, bestRate) = ((node, place), rate);
        }

        foreach (var thing in sight.Standing)
        {
            if (thing.Prop is null)
            {
                Consider(thing.Node, thing.Place, match is GMDestroy ? 3 : PickUpWorth, SecondsTo(thing.Place));
                continue;
            }

            float breaking = self.AttackPower >= thing.Toughness ? 0 : thing.Toughness * thing.ShareLeft / self.AttackPower;
            float worth = (match is GMDestroy ? 1 : thing.Toughness) * (breaking > LongestWorthwhileBreak ? 0.05f : 1);
            Consider(thing.Node, thing.Place, worth, SecondsTo(thing.Place) * (thing.Prop is Movable ? 2 : 1) + breaking);
        }

        foreach (var prey in sight.Rivals)
        {
            // Prey runs, so it takes longer than its distance says; a kill is worth a third of its power in hit points.
            if (prey.Power < 0.9f * self.PowerLvl)
                Consider(prey.Hero.Node, prey.Place, prey.Power / 3f, 3 * SecondsTo(prey.Place));
        }
        return best;
    }

    private Vector2 Fear()
    {
        var push = Vector2.Zero;
        foreach (var threat in sight.Rivals)
        {
            if (threat.Power < self.PowerLvl)
                continue;

            var away = Here - threat.Place;
            float gap = away.Length() - self.Collider2D.Radius - threat.Radius;
            push += away.Normalized() * 4 * Maths.Clamp01(1 - gap / 6);
        }
        return push;
    }

    private float SecondsTo(Vector2 place) => Math.Max(Vector2.Distance(Here, place) - self.Collider2D.Radius, 0) / Speed;
}
