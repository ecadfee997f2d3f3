namespace Brakka.Engine;

/// <summary>Shows a mesh where its node is.</summary>
public class MeshRenderer : Component
{
    private bool ownsMaterial;

    public required Mesh Mesh { get; init; }

    public required Material Material
    {
        get;
        set
        {
            field = value;
            ownsMaterial = false;
        }
    }

    public bool CastsShadow { get; init; } = true;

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

    protected override void OnEnable() => World.Current.Graphics.Meshes.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Meshes.Remove(this);
}
