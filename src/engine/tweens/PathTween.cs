/*
 * Measures the curve once in Begin, as running totals of short chords. Each Apply turns progress
 * into a distance, ParameterAt finds the curve parameter for it in those totals, and At turns that
 * into a point.
 */
namespace Brakka.Engine;

/// <summary>Moves a node at an even pace along a Catmull-Rom curve through some points.</summary>
internal sealed class PathTween(Node node, Vector3[] points, float seconds, bool local) : Tween(node, seconds)
{
    // Straight pieces between two points, for measuring the way.
    private const int Resolution = 10;

    private readonly Node node = node;
    private readonly float[] distances = new float[(points.Length - 1) * Resolution + 1];

    protected override void Begin()
    {
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(At((i - 1f) / Resolution), At((float)i / Resolution));
    }

    protected override void Apply(float progress)
    {
        // An ease that overshoots is held at the ends, and a path of no length goes straight to
        // its last point.
        var point = progress >= 1 || distances[^1] == 0 ? points[^1] : At(ParameterAt(Math.Max(progress, 0) * distances[^1]));
        if (local)
            node.LocalPosition = point;
        else
            node.Position = point;
    }

    private float ParameterAt(float distance)
    {
        int piece = 1;
        while (piece < distances.Length - 1 && distances[piece] <= distance)
            piece++;

        float length = distances[piece] - distances[piece - 1];
        // Halfway through piece 13 gives (12 + 0.5) / 10 = 1.25, a quarter into the second span.
        return (piece - 1 + (length > 0 ? (distance - distances[piece - 1]) / length : 0)) / Resolution;
    }

    private Vector3 At(float parameter)
    {
        // The cap keeps the end in the last span: with three points, parameter 2 gives i = 1 and t
        // = 1.
        int i = Math.Min((int)parameter, points.Length - 2);
        float t = parameter - i;
        var (b, c) = (points[i], points[i + 1]);

        // Beyond its ends the curve carries straight on.
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
