using Halvane;

namespace Brakka.Bench;

/// <summary>When each part of the field was last in view. The field's square outline is all that is known beforehand.</summary>
internal sealed class FieldMap
{
    private const float Cell = 5;

    private readonly int side;
    private readonly float corner;
    private readonly double[] lastSeen;

    public FieldMap(float halfSize)
    {
        side = Math.Max((int)(2 * halfSize / Cell), 1);
        corner = -side * Cell / 2;
        lastSeen = new double[side * side];
        Array.Fill(lastSeen, double.NegativeInfinity);
    }

    public void Mark(Camera camera, double now)
    {
        for (int cell = 0; cell < lastSeen.Length; cell++)
        {
            if (camera.IsOnScreen(Middle(cell).WithZ(0)))
                lastSeen[cell] = now;
        }
    }

    /// <summary>The middle of the cell seen longest ago, and of those the nearest.</summary>
    public Vector2 Stalest(Vector2 from)
    {
        int best = 0;
        for (int cell = 1; cell < lastSeen.Length; cell++)
        {
            // Equal in particular when neither was ever seen.
            bool nearer = Vector2.DistanceSquared(from, Middle(cell)) < Vector2.DistanceSquared(from, Middle(best));
            if (lastSeen[cell] < lastSeen[best] || (lastSeen[cell] == lastSeen[best] && nearer))
                best = cell;
        }
        return Middle(best);
    }

    private Vector2 Middle(int cell) => new Vector2(cell % side + 0.5f, cell / side + 0.5f) * Cell + new Vector2(corner);
}
