/*
 * Checks the motion of single pieces after a break and of a rattling node, in a bare TestWorld
 * without a match. Broken spawns a piece at Rest and breaks it with a callback that counts in
 * reports, so a test can time the landing or show that it never came. xUnit creates the class anew
 * for each case, so the count starts at zero and Dispose ends that case's world.
 */
namespace Vorlund.Tests;

public sealed class PieceTests : IDisposable
{
    private static readonly Vector3 Rest = new(1, 2, 3);

    private readonly TestWorld test = new();
    private int reports;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 3.5)]
    public void A_fragment_waits_for_the_height_it_lacks_and_lands_on_the_diagonal(float height, double seconds)
    {
        // Equal limits leave one possible distance, 2 along both X and Z, so the landing place is
        // known: from (1, 2, 3) to (3, 0, 5).
        var piece = Broken(new Piece { Height = height, MinMaxF = new Vector2(2) }, Vector2.Zero);

        Assert.Equal(seconds, test.RunUntil(() => reports == 1), 0.05);
        Near.Equal(new Vector3(3, 0, 5), piece.Node.LocalPosition);
    }

    [Fact]
    public void A_thrown_part_arcs_away_from_the_hit()
    {
        var part = Broken(new ExplodingPart { MinRadius = 4, MaxRadius = 4 }, Vector2.UnitY);

        test.Run(0.6);
        // Halfway through, the part is 2 of its 4 units out and 1 above its start. The Y of the
        // hit becomes Z in the piece's local space.
        Near.Equal(Rest + new Vector3(0, 1, 2), part.Node.LocalPosition, 0.1f);

        Assert.Equal(1.34, test.RunUntil(() => reports == 1), 0.05);
        Near.Equal(Rest + new Vector3(0, 0, 4), part.Node.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_revived_in_flight_is_put_back_and_never_reports(bool thrown)
    {
        var piece = Broken(thrown ? new ExplodingPart() : new Piece(), Vector2.Zero);
        test.Run(1.7);

        piece.RevivePiece();
        // Long enough for the interrupted flight to have ended, so a callback left over from it
        // would be counted.
        test.Run(3);

        Assert.Equal((0, Rest, Vector3.One), (reports, piece.Node.LocalPosition, piece.Node.LocalScale));
        Near.Equal(Quaternion.Identity, piece.Node.LocalRotation);
    }

    [Fact]
    public void A_rattle_keeps_within_its_radius_and_ends_at_rest()
    {
        var rattle = test.Spawn(new Rattling { RattleMF = 0.2f, TimeBetween = 0.05f });

        test.Run(0.5);
        // The lower bound shows that the node moves at all.
        Assert.InRange(rattle.Node.LocalPosition.Length(), 1e-4f, 0.2f);

        rattle.Enabled = false;
        Assert.Equal(Vector3.Zero, rattle.Node.LocalPosition);
    }

    private Piece Broken(Piece piece, Vector2 hit)
    {
        test.Spawn(piece).Node.LocalPosition = Rest;
        // The piece gets one frame at Rest before the break.
        test.Step();
        piece.Break(hit, () => reports++);
        return piece;
    }
}
