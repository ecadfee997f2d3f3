namespace Brakka.Content;

/// <summary>Where the open water of a place is, for the monsters that wade in it.</summary>
internal sealed class Waters : Component
{
    public required WaterMap Map { get; init; }
}
