using Vorlund;

namespace Brakka.Content;

/// <summary>
/// The piece that stands for a whole prop. Intact, the prop is one cheap mesh; at the break that gives way to its
/// fragments. Each of them is a <see cref="Piece"/> that falls inside an <see cref="ExplodingPart"/> that is thrown:
/// alone, the one drops straight down and the other ends in mid-air, but together they fly an arc to the ground.
/// </summary>
public sealed class Wreck : Piece
{
    /// <summary>How much the blow counts against the burst outwards from the middle.</summary>
    private const float BlowWeight = 0.8f;

    private readonly MeshRenderer intact;
    private readonly Shard[] shards;

    private Wreck(MeshRenderer intact, Shard[] shards) => (this.intact, this.shards) = (intact, shards);

    /// <summary>Builds the model's fragments, hidden, under <paramref name="holder"/>.</summary>
    public static Wreck Under(Node holder, MeshRenderer intact, PropModel model) =>
        new(intact, [.. model.Fragments.Select(fragment => BuildShard(holder, fragment, model.Height))]);

    public override void Break(Vector2 Direction, Action OnBreakComplete)
    {
        Show(broken: true);
        var blow = Vector3.Transform(Direction.WithZ(0), Quaternion.Conjugate(Node.Rotation));
        foreach (var (thrown, falling, _) in shards)
        {
            var outwards = new Vector2(thrown.InitialPos.X, thrown.InitialPos.Z);
            outwards /= MathF.Max(outwards.Length(), 1);
            var way = outwards + new Vector2(blow.X, blow.Z) * BlowWeight + Rng.InUnitCircle() * 0.5f;
            thrown.Break(way.Normalized(), OnBreakComplete);
            falling.Break(Direction, OnBreakComplete);
        }
    }

    public override void RevivePiece()
    {
        Show(broken: false);
        foreach (var (thrown, falling, _) in shards)
        {
            thrown.RevivePiece();
            falling.RevivePiece();
        }
    }

    // The first fragment to finish takes the whole prop away, so all of one prop fall for the same time.
    private static Shard BuildShard(Node holder, Fragment fragment, float propHeight)
    {
        float seconds = 0.55f + 0.035f * propHeight;
        var size = fragment.Mesh.Bounds.Size;
        float rest = MathF.Min(fragment.Center.Y, 0.3f * MathF.Min(size.Y, MathF.Min(size.X, size.Z)));
        float drop = fragment.Center.Y - rest;
        float reach = fragment.IsMasonry ? 1.2f + 0.16f * propHeight : 2.2f + 0.2f * propHeight;

        var falling = new Piece
        {
            Duration = seconds,
            MinMaxF = default,
            DeltaDegree = fragment.IsMasonry ? 100 : 180,

            // The ground floor goes first, and what stood on it hangs for a beat.
            Height = drop + (fragment.IsMasonry ? 0.012f * drop : 0),
        };
        var thrown = new ExplodingPart
        {
            MinRadius = reach * 0.45f,
            MaxRadius = reach,
            ExpDuration = seconds,

            // A quarter of the drop bends the even fall into the curve of gravity; the rest is the leap.
            Offset = drop * 0.2f + (fragment.IsMasonry ? 0.35f : 1.5f),
            RotateVector = new Vector3(0, fragment.Center.X > 0 ? 50 : -50, 0),
        };
        var renderer = new MeshRenderer { Mesh = fragment.Mesh, Material = Props.Plain, Enabled = false };
        new Node("Thrown")
        {
            LocalPosition = fragment.Center with { Y = rest },
            Components = [thrown],
            Children = [new Node("Fragment") { LocalPosition = new(0, drop, 0), Components = [renderer, falling] }],
        }.SetParent(holder);
        return new Shard(thrown, falling, renderer);
    }

    private void Show(bool broken)
    {
        intact.Enabled = !broken;
        foreach (var shard in shards)
            shard.Renderer.Enabled = broken;
    }

    private readonly record struct Shard(ExplodingPart Thrown, Piece Falling, MeshRenderer Renderer);
}
