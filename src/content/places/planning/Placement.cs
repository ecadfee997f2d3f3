namespace Brakka.Content;

/// <summary>Where one prop stands; for a vehicle, where its route begins.</summary>
internal sealed record Placement(PropKind Kind, int Variant, Vector2 Position, float Heading, Route? Route = null)
{
    /// <summary>The smallest upright rectangle about its turned footprint.</summary>
    public Rect Area { get; } = AreaOf(Kind.Footprint, Position, Vector2.Abs(Compass.Towards(Heading)));

    private static Rect AreaOf(Vector2 size, Vector2 position, Vector2 front) =>
        Lots.Around(position, size.X * front.Y + size.Y * front.X, size.X * front.X + size.Y * front.Y);
}
