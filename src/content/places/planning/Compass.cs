namespace Brakka.Content;

/// <summary>Headings on the field, as turns about z in degrees. What faces south faces the camera.</summary>
internal static class Compass
{
    public const float North = 0, West = 90, South = 180, East = 270;

    public static Vector2 Towards(float heading) =>
        new(-MathF.Sin(heading * Maths.RadiansPerDegree), MathF.Cos(heading * Maths.RadiansPerDegree));

    public static float HeadingOf(Vector2 direction) => Maths.SignedAngle(Vector2.UnitY, direction);
}
