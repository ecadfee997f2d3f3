/*
 * Spawns monsters from the catalog and checks their animation, their mesh and their portraits. The
 * constructor registers the monsters first, because the spawning helper and the portrait test look
 * them up in the catalog by UID. The animation test drives the animator through its parameters and
 * lets a local helper advance the world in small steps, checking the skinned shape on the way and
 * the states of both layers at the end. Up is negative Z throughout.
 */
using Vorlund;

namespace Brakka.Content.Tests;

public sealed class MonsterTests : TestWorld
{
    private static readonly int Velocity = Animator.KeyOf("Velocity");
    private static readonly int Attack = Animator.KeyOf("bAttack");
    private static readonly int Dead = Animator.KeyOf("bDead");
    private static readonly int Win = Animator.KeyOf("Win");

    public MonsterTests() => Monsters.Register(Catalog);

    public static TheoryData<string> Everyone => [.. Monsters.UIDs];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void ItWalksOnThroughABlowDiesRevivesAndCelebratesUnderASteadyLabel(string uid)
    {
        // The order of the steps matters, as each phase starts from the animator state that the
        // one before left behind.
        var form = SpawnMonster(uid);
        var animator = form.Animator;
        var steps = form.Node.Add(new StepCounter());
        var anchor = form.HeadT.Position;
        Assert.InRange(-anchor.Z, 0.85, 1.15);

        animator.SetFloat(Velocity, 1);
        animator.SetFloat(Animator.KeyOf("SpeedMF"), 1.5f);
        animator.SetFloat(Animator.KeyOf("AttackMF"), 1);
        animator.SetTrigger(Attack);
        Play(0.5, "Walk", "Attack");
        // Footsteps must go on during the blow, because the attack plays on layer 1 while layer 0
        // keeps walking.
        Assert.InRange(steps.Count, 2, 4);
        Play(0.7, "Walk", "Calm");

        animator.SetTrigger(Attack);
        Play(0.1, "Walk", "Attack");
        animator.SetBool(Dead, true);
        // Death and victory are asked for together in the middle of a blow. Death must win and
        // also calm the blow layer.
        animator.SetTrigger(Win);
        int stepsAlive = steps.Count;
        Play(1.5, "Death", "Calm");
        Assert.Equal(stepsAlive, steps.Count);

        animator.SetFloat(Velocity, 0);
        animator.SetBool(Dead, false);
        // Reaching Idle here also shows that the Win trigger set at the moment of death did not
        // wait for the revival.
        Play(1, "Idle", "Calm");
        animator.SetTrigger(Win);
        Play(3, "Win", "Calm");

        // Shape and head anchor are checked after each step of 0.05, so a limb that flies off only
        // briefly still fails. The state names are compared once, after the last step.
        void Play(double seconds, string body, string blow)
        {
            for (double time = 0; time < seconds; time += 0.05)
            {
                Run(0.05);
                Assert.All(Skinned(form.SM), point => Assert.True(point.Length() < 1.8f, $"{point} has come away in {body}."));
                Assert.Equal(anchor, form.HeadT.Position);
            }
            Assert.Equal((body, blow), (animator.StateName(0), animator.StateName(1)));
        }
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void ItStandsOnTheGroundWithinItsBudgetAndLooksTheWayTheHeroFaces(string uid)
    {
        var skin = SpawnMonster(uid).SM;

        Assert.InRange(skin.Mesh.Indices.Length / 3, 1200, 2000);
        Assert.All(skin.Mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001));
        // The largest Z belongs to the lowest point, so the feet may sink 0.06 into the ground or
        // hover 0.01 above it.
        Assert.InRange(Skinned(skin).Max(point => point.Z), -0.01, 0.06);
        // A monster turned half round would have this lid at negative X and Y.
        Assert.True(skin.Bones.First(bone => bone.Name == "Lid.R").Position is { X: > 0, Y: > 0.1f, Z: < -0.4f });
    }

    [Fact]
    public void PortraitsFillTheirFrameWithSoftEdgesAndAreNeverCutOff()
    {
        var icons = Monsters.UIDs.Select(uid => (Sprite)Catalog.Assets[$"UI/HeroIcons/T_{uid}.png"].Value);
        Assert.All(icons.Append(Catalog.Icon!), icon =>
        {
            int size = icon.Texture.Width;
            // Opacity is the top byte of a packed pixel.
            uint[] opacity = Array.ConvertAll(icon.Texture.Pixels.ToArray(), pixel => pixel >> 24);
            Assert.InRange(opacity.Count(alpha => alpha == 255), size * size / 4, size * size * 3 / 4);
            Assert.True(opacity.Count(alpha => alpha is > 0 and < 255) > size);
            // One pass covers the four borders of a square picture: with size 4 and i = 1 it reads
            // pixels 1, 14, 4 and 7. The combined value is zero only if all four are fully
            // transparent.
            for (int i = 0; i < size; i++)
                Assert.Equal(0u, opacity[i] | opacity[^(i + 1)] | opacity[i * size] | opacity[i * size + size - 1]);
        });
    }

    /// <summary>
    /// Places each vertex by its Bone alone, without blending in a second one. The sequence is
    /// lazy, so enumerating it reads the pose of that moment.
    /// </summary>
    private static IEnumerable<Vector3> Skinned(SkinnedMeshRenderer skin) =>
        skin.Mesh.Positions.Select((point, i) => Vector3.Transform(point, skin.SkinMatrix(skin.Mesh.Skin[i].Bone)));

    private FormVisual SpawnMonster(string uid) =>
        ((Template)Catalog.Assets[$"Heroes/{uid}.prefab"].Value).Instantiate().Get<FormVisual>()!;

    private sealed class StepCounter : Component, IAnimationListener
    {
        public int Count { get; private set; }

        public void OnAnimationEvent(string name) => Count += name == "Footstep" ? 1 : 0;
    }
}
