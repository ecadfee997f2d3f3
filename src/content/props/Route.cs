namespace Brakka.Content;

/// <summary>The loop that a vehicle drives, beginning where it stands.</summary>
public sealed record Route(IReadOnlyList<Vector3> Waypoints, float Speed);
