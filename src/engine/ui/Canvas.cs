namespace Brakka.Engine;

/// <summary>
/// The root of a tree of UI. A screen canvas sits on a <see cref="RectNode"/> and keeps it over the whole window,
/// <see cref="Height"/> units high, so that world positions below it are screen pixels from the lower left.
/// Canvases stand side by side, never one inside another.
/// </summary>
public sealed class Canvas : Component
{
    public const float Height = 1920;

    /// <summary>Higher is drawn later and reached by the pointer first.</summary>
    public int SortOrder { get; init; }

    /// <summary>
    /// Stands in the scene at its node's position and scale and faces the camera. It is drawn over the scene and under
    /// the screen canvases, and the pointer passes through it.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>How far ahead of the camera a world canvas stood when the UI was last laid out.</summary>
    internal float Depth { get; private set; }

    /// <summary>From the space of this canvas's node to screen pixels.</summary>
    internal Matrix3x2 Projection { get; private set; }

    /// <summary>From a node's space to screen pixels, as of the last layout.</summary>
    internal static Matrix3x2 ToScreen(Node? node) =>
        node is null ? Matrix3x2.Identity : node.Get<Canvas>()?.Projection ?? node.FlatMatrix() * ToScreen(node.Parent);

    internal void Fit()
    {
        if (InWorld)
            FaceCamera();
        else
            CoverScreen();
    }

    protected override void OnEnable()
    {
        Fit();
        World.Current.Ui.Add(this);
    }

    protected override void OnDisable() => World.Current.Ui.Remove(this);

    private void CoverScreen()
    {
        var screen = Vector2.Max(Screen.Size, Vector2.One);
        float pixelsPerUnit = screen.Y / Height;
        Projection = Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(screen / 2);
        Node.LocalScale = new Vector3(pixelsPerUnit);
        if (Node is RectNode rect)
            rect.Place = Place.Center(screen.X / pixelsPerUnit, Height).Move(screen.X / 2, screen.Y / 2);
    }

    private void FaceCamera()
    {
        Projection = default;
        if (Camera.Main is not { } camera)
            return;

        var seen = camera.WorldToScreen(Node.Position);
        Depth = seen.Z;
        if (Depth < camera.Near)
            return;

        float unit = Vector3.TransformNormal(Vector3.UnitY, Node.WorldMatrix).Length();
        float viewHeight = 2 * Depth * MathF.Tan(camera.FieldOfView * Maths.RadiansPerDegree / 2);
        Projection = Matrix3x2.CreateScale(unit * Screen.Height / viewHeight) * Matrix3x2.CreateTranslation(seen.XY());
    }
}
