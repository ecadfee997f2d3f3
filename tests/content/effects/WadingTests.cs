/*
 * Puts monsters into the water of real cities and checks how deep the model sinks, what its wake
 * stirs up and where its footsteps are heard. StartIn opens a city with a quiet match; the tests
 * then move heroes by hand and step the game. ModelOf gives the node that sinks while the hero's
 * own node stays the reference, and StirredUp counts the particles that WakeOf's systems show. Z
 * grows downwards, so a wading model has a positive Z.
 */
using Vorlund;

namespace Brakka.Content.Tests;

public class WadingTests
{
    /// <summary>A spot in open water, and how far below the street its surface lies.</summary>
    public static TheoryData<string, float, float, float> Waters => new()
    {
        { "Harbour", -45, 66, 0.3f },
        { "Harbour", 7.25f, 3, 0 },
        { "Downtown", -22.5f, -28.25f, 0 },
        { "Oasis", 43, -7, 0 },
    };

    [Theory]
    [MemberData(nameof(Waters))]
    public void A_monster_wades_in_open_water_and_takes_nothing_of_it_back_onto_land(string city, float x, float y, float surface)
    {
        using var game = StartIn(city);
        var player = game.Player;
        var land = player.Node.Position;
        Assert.Equal(0, StirredUp(player));

        player.Node.Position = new Vector3(x, y, 0);
        game.Run(1);
        // The depth is measured from the street, so the water's own level is added: in the harbour
        // at 0.3 the model must stand between 0.4 and 0.8.
        Assert.InRange(ModelOf(player).Position.Z, surface + 0.1f, surface + 0.5f);
        Assert.NotEqual(0, StirredUp(player));

        player.Node.Position = land;
        game.Run(0.8);
        Assert.Equal(0, ModelOf(player).Position.Z, 0.01f);
        // Particles left behind in the water may still be fading, so at first only the land around
        // the monster must be clear. After another 1.5 seconds none may be left anywhere.
        Assert.Equal(0, StirredUp(player, near: land));
        game.Run(1.5);
        Assert.Equal(0, StirredUp(player));
        // A system can run without showing a particle, which the count above would miss.
        Assert.DoesNotContain(WakeOf(player), system => system.IsRunning);
    }

    [Fact]
    public void Rivals_wade_too_a_pause_keeps_them_in_and_a_monster_that_comes_back_comes_back_dry()
    {
        using var game = StartIn("Harbour");
        var rival = game.Match.Enemies![0].Hero;
        rival.AIAgent!.Node.Position = new Vector3(-45, 66, 0);
        game.Player.Node.Position = new Vector3(-45, 62, 0);
        game.Step(10);
        Assert.True(ModelOf(rival).Position.Z > 0.1f);
        Assert.True(ModelOf(game.Player).Position.Z > 0.1f);
        Clock.Scale = 0;
        // A step with the clock at a standstill must neither lift the model nor reset its depth.
        game.Step();
        Assert.True(ModelOf(game.Player).Position.Z > 0.1f);
        Clock.Scale = 1;

        var player = game.Player;
        player.Node.Active = false;
        player.Node.Position = Vector3.Zero;
        player.Node.Active = true;
        game.Step();
        // Exactly 0 after a single step, with no tolerance: the depth has to be dropped on return,
        // not eased away as it is when a monster walks ashore.
        Assert.Equal(0, ModelOf(player).Position.Z);
        Assert.DoesNotContain(WakeOf(player), system => system.IsRunning);
    }

    [Fact]
    public void Footsteps_are_heard_from_where_a_wading_monster_stands_so_its_match_goes_on_as_it_would()
    {
        using var game = StartIn("Harbour");
        var rival = game.Match.Enemies![0].Hero;
        // The listener sits on the model's node, so the position it measures from is the one that
        // sinks.
        var ears = ModelOf(rival).Add(new Ears { Hero = rival });
        rival.AIAgent!.Node.Position = new Vector3(-45, 66, 0);

        int stepsInWater = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            // Read before the step, so that a footstep is credited to the water by where the model
            // stood when the frame began.
            bool wading = ModelOf(rival).Position.Z > 0.1f;
            int before = ears.Steps;
            game.Step();
            stepsInWater += wading ? ears.Steps - before : 0;
        }

        // Proves that the distance below was measured in water at all; without a step there it
        // would say nothing about wading.
        Assert.True(stepsInWater > 0);
        Assert.Equal(0, ears.HeardAway, 0.001f);
    }

    private static ShippedGame StartIn(string city)
    {
        // Single throws when no city, or more than one, has this name, so a renamed city fails
        // here at once.
        var game = new ShippedGame(new Launch { City = Places.Cities.Single(place => place.Name == city) });
        game.StartQuietMatch();
        return game;
    }

    private static Node ModelOf(Hero hero) => hero.HeroVisuals.FormsVisual!.Node;

    /// <summary>
    /// Relies on the hero having exactly one direct child named Wake.
    /// </summary>
    private static List<ParticleSystem> WakeOf(Hero hero) =>
        hero.Node.Children.Single(child => child.Name == "Wake").FindAll<ParticleSystem>();

    private sealed class Ears : Component, IAnimationListener
    {
        public required Hero Hero { get; init; }

        public int Steps { get; private set; }

        /// <summary>The farthest that a footstep was heard from the hero's own place.</summary>
        public float HeardAway { get; private set; }

        public void OnAnimationEvent(string name)
        {
            if (name != "Footstep")
                return;

            Steps++;
            // The distance includes height, so a step heard from a model sunk by 0.3 would give at
            // least 0.3 with the hero at street level. Keeping the maximum lets one stray step
            // fail the test.
            HeardAway = MathF.Max(HeardAway, Vector3.Distance(Node.Position, Hero.Node.Position));
        }
    }

    /// <summary>The particles that a hero's wake shows, anywhere or only within a few steps of a point.</summary>
    private static int StirredUp(Hero hero, Vector3? near = null) => (
        from system in WakeOf(hero)
        where system.IsRunning
        from particle in system.Simulate().ToArray()
        let at = Vector3.Transform(particle.Position, system.ToWorld)
        where near is not { } point || Vector2.Distance(at.XY(), point.XY()) < 3
        select at).Count();
}
