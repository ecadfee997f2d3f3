/*
 * Checks how many particles are born and alive at a given moment, and where they are. The tests
 * let the clock run and then call Simulate, whose result is the live particles. Lifetimes are
 * either longer than the test, so that the count equals the births, or chosen so that a known
 * number has died.
 */
namespace Brakka.Engine.Tests;

public sealed class ParticleTests : TestWorld
{
    private static readonly ParticleStyle Plain = new() { Look = new ParticleLook.Chunk(new Mesh { Positions = [], Indices = [] }) };

    /// <summary>
    /// A run lasts one second. At 0.25 there are the 3 of the first burst and 2 from the rate; a
    /// full run gives 3 + 4 + 10. Looping for 2.25 seconds makes two full runs and the start of a
    /// third. Speed 3 turns 0.25 seconds into 0.75.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.25, 3 + 2)]
    [InlineData(false, 1, 0.75, 3 + 4 + 7)]
    [InlineData(false, 1, 2.25, 3 + 4 + 10)]
    [InlineData(false, 3, 0.25, 3 + 4 + 7)]
    [InlineData(true, 1, 2.25, 2 * (3 + 4 + 10) + 3 + 2)]
    public void BurstsAndTheRateFillEachRun(bool looping, float speed, double seconds, int born)
    {
        // Slightly above 10 per second, so that the tenth particle is born just before the run
        // ends and not on its edge.
        var style = Plain with { Bursts = [(0, 3), (0.5f, 4)], Rate = 10.01f, Lifetime = 9 };
        var system = Spawn(new ParticleSystem { Style = style, Looping = looping, SimulationSpeed = speed });

        Run(seconds);

        Assert.Equal(born, system.Simulate().Length);
    }

    [Fact]
    public void ParticlesWaitOutAPauseThenDieAndEnablingStartsAfresh()
    {
        var system = Spawn(new ParticleSystem { Style = Plain with { Bursts = [(0, 5)] } });
        Run(0.5);
        Clock.Scale = 0;
        Run(2);
        Assert.Equal(5, system.Simulate().Length);

        system.Node.Active = false;
        system.Node.Active = true;
        Clock.Scale = 1;
        Run(0.75);
        // These 5 are new: the first ones would be 1.25 seconds old by now and dead, as the next
        // check shows for the same age.
        Assert.Equal(5, system.Simulate().Length);

        Run(0.5);
        Assert.Equal(0, system.Simulate().Length);
    }

    [Fact]
    public void AStoppedSystemLetsItsParticlesLiveOutAndStopsWhereItWasToldEvenIfNobodyLooked()
    {
        var system = Spawn(new ParticleSystem { Style = Plain with { Rate = 10.01f, Lifetime = 1.5f }, Looping = true });
        Run(1);

        system.Emitting = false;
        Run(1);
        // Two seconds in, those born during the first half second have outlived their 1.5 seconds;
        // the 5 born after that remain. Nothing was simulated before the stop, and still no birth
        // comes after it.
        Assert.Equal(5, system.Simulate().Length);
        Run(1);
        Assert.Equal(0, system.Simulate().Length);

        system.Emitting = true;
        Run(1);
        Assert.Equal(10, system.Simulate().Length);
    }

    [Theory]
    [InlineData(Space.World, 10)]
    [InlineData(Space.Own, 50)]
    public void ParticlesTakeThePlacementGivenAfterEnablingAndFollowOnlyInTheirOwnSpace(Space space, float x)
    {
        var system = Spawn(new ParticleSystem { Style = Plain with { Bursts = [(0, 1)], Height = 1, Space = space } });
        (system.Node.Position, system.Node.LocalScale) = (new Vector3(10, 0, 0), new Vector3(3));
        Step();
        system.Simulate();

        // The burst is already out when the node moves from 10 to 50: in world space it stays
        // behind, in its own space it goes along.
        system.Node.Position = new Vector3(50, 0, 0);
        Step();

        var particle = system.Simulate()[0];
        // Height 1 times the scale of 3 gives -3, since up is negative Z.
        Assert.Equal(new Vector3(x, 0, -3), Vector3.Transform(particle.Position, system.ToWorld));
        Assert.Equal(3, particle.Size * system.ToWorld.M11);
    }

    [Fact]
    public void WhatIsThrownComesToRestOnTheGroundWithoutTouchingTheGamesRandomSource()
    {
        World.Platform.Random = new Random(7);
        var style = Plain with { Bursts = [(0, 8)], Lifetime = 9, Outward = (2, 5), Upward = (4, 9), Gravity = 30, Size = 0.3f };
        var system = Spawn(new ParticleSystem { Style = style });

        Run(4);

        Assert.All(system.Simulate().ToArray(), particle =>
        {
            // The particles are 0.3 in size, so a center at most 0.15 above the ground means that
            // they lie on it.
            Assert.InRange(particle.Position.Z, -0.15f, 0);
            Assert.InRange(particle.Velocity.XY().Length(), 0, 0.01f);
        });
        // The next number is still the first one of seed 7, so the system has drawn none from the
        // game's source.
        Assert.Equal(new Random(7).Next(), World.Platform.Random.Next());
    }
}
