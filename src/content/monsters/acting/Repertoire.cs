/*
 * Turns five acts into an animation controller for one skeleton. The first layer holds idle, walk,
 * death and win; the second, masked to the upper body, goes between an empty state and the attack.
 * Both layers read the same parameters, so a death or a win changes the first and also breaks off
 * a blow in the second.
 */
using static Brakka.Engine.Condition;

namespace Brakka.Content;

/// <summary>The five things a monster does, and how the game's six parameters choose between them.</summary>
internal sealed record Repertoire(Act Idle, Act Walk, Act Attack, Act Death, Act Win)
{
    private const string Velocity = "Velocity";
    private const string Hit = "bAttack";
    private const string Dead = "bDead";
    private const string Won = "Win";
    private const string AttackPace = "AttackMF";
    private const string WalkPace = "SpeedMF";

    public AnimationController ControllerFor(Skeleton skeleton)
    {
        var idle = new AnimationState(nameof(Idle), skeleton.Perform(Idle));
        // Only the walk and the attack are tied to a pace parameter, and both paces start at 1.
        var walk = new AnimationState(nameof(Walk), skeleton.Perform(Walk), WalkPace);
        var death = new AnimationState(nameof(Death), skeleton.Perform(Death));
        var win = new AnimationState(nameof(Win), skeleton.Perform(Win));
        // Has no act of its own: the upper layer waits here between blows.
        var calm = new AnimationState("Calm");
        var attack = new AnimationState(nameof(Attack), skeleton.Perform(Attack), AttackPace);
        // Dead is a bool because it describes a lasting condition, and clearing it is what leads
        // from death back to idle. Hit and Won mark single moments and are triggers.
        return new AnimationController
        {
            Parameters =
            [
                AnimationParameter.Float(Velocity),
                AnimationParameter.Float(AttackPace, 1),
                AnimationParameter.Float(WalkPace, 1),
                AnimationParameter.Bool(Dead),
                AnimationParameter.Trigger(Hit),
                AnimationParameter.Trigger(Won),
            ],
            Layers =
            [
                new()
                {
                    // Transitions without a source state can interrupt whatever is playing. The
                    // one to win also demands that Dead is off, or a victory would raise a fallen
                    // monster. No transition leads from win to idle or walk.
                    States = [idle, walk, death, win],
                    Transitions =
                    [
                        new(null, death, 0.08f, On(Dead)),
                        new(null, win, 0.2f, On(Won), Off(Dead)),
                        new(death, idle, 0.3f, Off(Dead)),
                        new(idle, walk, 0.12f, Above(Velocity, 0.5f)),
                        new(walk, idle, 0.2f, Below(Velocity, 0.5f)),
                    ],
                },

                // A blow is laid over the rest, so the legs walk on under it.
                new()
                {
                    States = [calm, attack],
                    Transitions =
                    [
                        new(attack, calm, 0.08f, On(Dead)),
                        new(attack, calm, 0.2f, On(Won)),
                        new(calm, attack, 0.06f, On(Hit), Off(Dead), Off(Won)),
                        new(attack, calm, 0.15f) { After = 0.85f },
                    ],
                    Mask = skeleton.UpperBody,
                },
            ],
        };
    }
}
