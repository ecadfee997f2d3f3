namespace Brakka.Bench;

/// <summary>
/// A fair player: it works the joystick and nothing else, thinks a few times a second, and judges by what is on screen.
/// It goes for what it can break soon, chases the weaker and avoids the stronger. With nothing in view it heads for the
/// nearest thing still standing, as a player would who remembers the city.
/// </summary>
public sealed class Bot
{
    private const double ReactionSeconds = 0.15;
    private const double Patience = 4;
    private const float LongestWorthwhileBreak = 3;
    private const float PickUpWorth = 10;

    private readonly GameMode match = GameMode.I;
    private readonly Hero self = GameMode.I.GetPlayerHero()!;
    private readonly List<Breakable> props = Scenes.FindAll<Breakable>();
    private readonly Dictionary<Node, double> givenUpUntil = [];
    private double nextThought;
    private Node? goal;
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
        if (goal is not null && Clock.Now - goalSince > Patience && goal.Get<LifeTimer>() is not { Enabled: true })
            givenUpUntil[goal] = Clock.Now + 2 * Patience;

        var best = BestGoal();
        if (best != goal)
            (goal, goalSince) = (best, Clock.Now);

        var wanted = goal is null ? Vector2.Zero : (goal.Position.XY() - Here).Normalized();
        return (wanted + Fear()).Normalized();
    }

    private Node? BestGoal()
    {
        Node? best = null;
        float bestRate = 0;

        // A little loyalty keeps the bot from dithering between two equal meals.
        void Consider(Node node, float worth, float seconds)
        {
            float rate = worth / (seconds + 0.2f) * (node == goal ? 1.15f : 1);
            if (rate > bestRate && givenUpUntil.GetValueOrDefault(node) <= Clock.Now)
                (best, bestRate) = (node, rate);
        }

        foreach (var prop in props)
        {
            if (prop.Collider2D is not { IsRunning: true })
                continue;

            var life = prop.LifeTimer;
            float breaking = self.AttackPower >= life.InitialHP ? 0 : life.HPLeft / self.AttackPower;
            float worth = match is GMDestroy ? 1 : life.InitialHP;
            float appeal = (prop.Node.IsInView() ? 1 : 0.001f) * (breaking > LongestWorthwhileBreak ? 0.05f : 1);
            Consider(prop.Node, worth * appeal, SecondsTo(prop.Node) * (prop is Movable ? 2 : 1) + breaking);
        }

        foreach (var pickUp in match.BoostsFactory!.Node.Children)
        {
            if (pickUp.LocalScale.X > 0 && pickUp.IsInView())
                Consider(pickUp, match is GMDestroy ? 3 : PickUpWorth, SecondsTo(pickUp));
        }

        foreach (var rival in match.Enemies ?? [])
        {
            // Prey runs, so it takes longer than its distance says; a kill is worth a third of its power in hit points.
            if (rival.Hero is { bAlive: true } prey && prey.PowerLvl < 0.9f * self.PowerLvl && prey.Node.IsInView())
                Consider(prey.Node, prey.PowerLvl / 3f, 3 * SecondsTo(prey.Node));
        }
        return best;
    }

    private Vector2 Fear()
    {
        var push = Vector2.Zero;
        foreach (var rival in match.Enemies ?? [])
        {
            if (rival.Hero is not { bAlive: true } threat || threat.PowerLvl < self.PowerLvl)
                continue;

            var away = Here - threat.Node.Position.XY();
            float gap = away.Length() - self.Collider2D.Radius - threat.Collider2D.Radius;
            push += away.Normalized() * 4 * Maths.Clamp01(1 - gap / 6);
        }
        return push;
    }

    private float SecondsTo(Node node) =>
        Math.Max(Vector2.Distance(Here, node.Position.XY()) - self.Collider2D.Radius, 0) / Speed;
}
