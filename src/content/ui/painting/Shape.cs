namespace Brakka.Content;

/// <summary>A flat figure, known by the distance from any point to its edge: negative inside. Y points up.</summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    public float Distance(Vector2 point) => distance(point);

    public static Shape operator |(Shape a, Shape b) => new(p => Math.Min(a.Distance(p), b.Distance(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => Math.Max(a.Distance(p), b.Distance(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => Math.Max(a.Distance(p), -b.Distance(p)));

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    /// <summary>Its distances are exact only near the edge, which is all that an outline needs.</summary>
    public static Shape Oval(float x, float y, float width, float height) => new(p =>
    {
        var radii = new Vector2(width, height) / 2;
        var unit = (p - new Vector2(x, y)) / radii;
        float slope = (unit / radii).Length();
        return slope > 0 ? unit.Length() * (unit.Length() - 1) / slope : -Math.Min(radii.X, radii.Y);
    });

    public static Shape Box(float x, float y, float width, float height, float rounding = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - rounding;
    });

    /// <summary>A round pen's stroke through points given as x, y, x, y and so on.</summary>
    public static Shape Line(float width, params float[] coordinates)
    {
        var points = Pairs(coordinates);
        return new(p => ToChain(p, points) - width / 2);
    }

    /// <summary>The corners are given as x, y, x, y and so on.</summary>
    public static Shape Polygon(params float[] coordinates)
    {
        var ring = Pairs([.. coordinates, coordinates[0], coordinates[1]]);
        return new(p =>
        {
            bool inside = false;
            for (int i = 1; i < ring.Length; i++)
            {
                var (a, b) = (ring[i - 1], ring[i]);
                inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }
            return inside ? -ToChain(p, ring) : ToChain(p, ring);
        });
    }

    /// <summary>A star about the origin with one point straight up.</summary>
    public static Shape Star(int points, float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, 2 * points)
            .SelectMany(i => OnCircle(i % 2 == 0 ? outer : inner, 90 + 180f * i / points))]);

    /// <summary>A stroke about the origin, between angles counted counterclockwise from the x axis.</summary>
    public static Shape Arc(float width, float radius, float fromDegrees, float toDegrees) =>
        Line(width, [.. Enumerable.Range(0, 17).SelectMany(i => OnCircle(radius, float.Lerp(fromDegrees, toDegrees, i / 16f)))]);

    /// <summary>Swells the figure, which also rounds its corners; a negative amount shrinks it.</summary>
    public Shape Grow(float amount) => new(p => distance(p) - amount);

    /// <summary>A band along the figure's edge.</summary>
    public Shape Edge(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Shape Move(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public Shape Scale(float factor) => new(p => distance(p / factor) * factor);

    public Shape Turn(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Maths.RadiansPerDegree);
        return new(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>The figure together with its mirror image across the y axis.</summary>
    public Shape Mirrored() => this | new Shape(p => distance(p with { X = -p.X }));

    /// <summary>Copies of the figure, evenly turned about the origin.</summary>
    public Shape Around(int count) => Enumerable.Range(0, count).Select(i => Turn(360f * i / count)).Aggregate((a, b) => a | b);

    private static float[] OnCircle(float radius, float degrees) =>
        [radius * float.CosPi(degrees / 180), radius * float.SinPi(degrees / 180)];

    private static Vector2[] Pairs(float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static float ToChain(Vector2 point, Vector2[] chain)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < chain.Length; i++)
        {
            var along = chain[i] - chain[i - 1];
            var offset = point - chain[i - 1];
            float share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = Math.Min(nearest, (offset - along * share).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }
}
