namespace Brakka.Content;

/// <summary>Somewhere a match can be played.</summary>
/// <param name="Name">The name of its scene.</param>
/// <param name="Sky">What the camera shows where there is nothing.</param>
/// <param name="Build">Gives a loose node with the environment, the path grid, the light, the ground and the props.</param>
public sealed record Location(string Name, Color Sky, Func<Node> Build);
