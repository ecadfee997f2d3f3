namespace Brakka.Engine;

/// <summary>Everything of the scene that is there to be drawn. It is all that a renderer knows of the game.</summary>
public sealed class RenderScene
{
    public Roster<MeshRenderer> Meshes { get; } = new();

    public Roster<ParticleSystem> Particles { get; } = new();

    public Roster<Camera> Cameras { get; } = new();

    public Daylight? Daylight { get; internal set; }

    /// <summary>Set by a renderer before the first scene loads. Without one, nobody pays for following the meshes.</summary>
    public IMeshWatcher? Watcher { get; set; }
}
