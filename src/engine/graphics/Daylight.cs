namespace Brakka.Engine;

/// <summary>The light of a scene: one sun, which also throws the ground shadows, and the sky.</summary>
public sealed class Daylight : Component
{
    /// <summary>The way the sunlight travels. The ground lies towards +z.</summary>
    public Vector3 Direction { get; init; } = Vector3.Normalize(new Vector3(0.5f, 0.35f, 0.8f));

    public Color Sun { get; init; } = new(0.55f, 0.5f, 0.4f);

    public Color Ambient { get; init; } = new(0.56f, 0.58f, 0.66f);

    /// <summary>Laid over the ground wherever the sun is hidden; its alpha is the shadow's strength.</summary>
    public Color Shadow { get; init; } = new(0.1f, 0.1f, 0.3f, 0.3f);

    protected override void OnEnable() => World.Current.Graphics.Daylight = this;

    protected override void OnDisable()
    {
        if (World.Current.Graphics.Daylight == this)
            World.Current.Graphics.Daylight = null;
    }
}
