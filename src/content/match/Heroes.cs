using Vorlund;

namespace Brakka.Content;

/// <summary>The body that the player and the rivals share, and the agent that finds a rival's way.</summary>
public static class Heroes
{
    private const float SightRadius = 11;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(AssetKeys.Enemy, () => Body("BP_Enemy", new AIController(), HeroLabel.ForRival));
        catalog.AddTemplate(AssetKeys.Agent, Agent);
    }

    public static Node Player(PlayerController controller) => Body("Player", controller, HeroLabel.ForPlayer);

    // The player is not resized before the first level change, so everything here is built at the first level's size.
    private static Node Body(string name, HeroController controller, Func<Node> buildLabel)
    {
        var label = buildLabel();
        var scalable =
            new Node("Scalable") { LocalScale = new Vector3(Growth.FirstScale), Children = [Effects.Switch().As(out var flash)] };
        var hero = new Hero
        {
            Scale = Growth.FirstScale,
            Scalable = scalable,
            HeroUI = label.Get<HeroUI>()!,

            // The first revive enables it: nobody dies at a shared spawn point during the countdown.
            Collider2D = new CircleCollider { Radius = Hero.RadiusPerScale * Growth.FirstScale, Enabled = false },
            HeroVisuals = new HeroVisuals { SwitchVisualVFX = flash },
            HeroAnimator = new HeroAnimator { SpeedByLvlCurve = Growth.Stride, CooldownBetweenAttacks = 0.8f },
            HeroBoosts = new HeroBoosts(),
            GrowLevelsProgressConfig = Growth.Levels,
            PunchScale = new Vector3(0.7f),
            BlinkColor = new Color(0.4f, 0.34f, 0.12f),
            BlinkPunchDuration = 0.35f,
        };
        hero.HeroVisuals.HeroComp = hero;
        controller.Hero = hero;
        controller.MovementComp = new CombatMovement2D { RotationSpeed = 12 };

        return new Node(name)
        {
            Layer = Layers.IndexOf(Constants.Layers.Heroes),

            // Updates run in this order. The hero comes after the movement, so that a rival ends the frame on its agent.
            Components = [controller, controller.MovementComp, hero, hero.Collider2D, hero.HeroVisuals, hero.HeroAnimator, hero.HeroBoosts],
            Children = [scalable, label, Wake.Build(hero)],
        };
    }

    private static Node Agent() => new("BP_AIAgent")
    {
        // Slow to turn, a rival loops round its last meal and tramples more, instead of standing there until its next decision.
        Components = [new PathAgent { SecondsBetweenPlans = 0.6f, TurnSpeed = 200 }, new AIAgent(), new AIBehaviourTree()],
        Children =
        [
            new Node("Sight")
            {
                Layer = Layers.IndexOf("Sight"),
                Components = [new CircleCollider { Radius = SightRadius, IsTrigger = true }, new AIPerception()],
            },
        ],
    };
}
