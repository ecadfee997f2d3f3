namespace Brakka.Engine;

/// <summary>Shows a mesh where its node is.</summary>
public class MeshRenderer : Component
{
    private bool ownsMaterial;
    private Action? reportChange;

    public required Mesh Mesh { get; init; }

    public required Material Material
    {
        get;
        set
        {
            field = value;
            ownsMaterial = false;
            ReportChange();
        }
    }

    public bool CastsShadow { get; init; } = true;

    /// <summary>A plainer shape that throws the shadow in place of <see cref="Mesh"/>; skinned if that is.</summary>
    public Mesh? ShadowMesh { get; init; }

    /// <summary>This renderer's own copy of its material, made on first use: changing it changes nobody else.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                Material = Material.Copy();
            ownsMaterial = true;
            return Material;
        }
    }

    protected override void OnEnable()
    {
        var graphics = World.Current.Graphics;
        graphics.Meshes.Add(this);
        if (graphics.Watcher is null)
            return;

        Node.Moved += reportChange ??= ReportChange;
        ReportChange();
    }

    protected override void OnDisable()
    {
        var graphics = World.Current.Graphics;
        graphics.Meshes.Remove(this);
        Node.Moved -= reportChange;
        graphics.Watcher?.OnGone(this);
    }

    private void ReportChange()
    {
        if (IsRunning)
            World.Current.Graphics.Watcher?.OnChanged(this);
    }
}
