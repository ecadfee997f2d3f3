/*
 * Draws a frame from two sources: static batches, baked once into GPU buffers with their light and
 * shadows worked in, and loose meshes and particles, gathered anew for each frame. Draw first
 * brings the batches and the daylight up to date, then culls, bakes what is stale and in need, and
 * submits the passes in a fixed order. The baker holds the current lighting, so it is replaced
 * when the daylight changes, and each batch is then marked stale.
 */
using System.Numerics;
using Brakka.Engine;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brakka.Desktop;

/// <summary>Draws the 3D scene.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly RenderScene scene;
    private readonly Passes passes;
    private readonly ParticlePainter particles;
    private readonly Daylight usualDaylight = new();
    private readonly Batcher batcher = new();
    private readonly LooseMeshes loose = new();
    private readonly Geometry<Vertex> scratch = new();
    private readonly List<Batch> seen = [];
    private readonly List<Batch> shading = [];
    private readonly Comparison<Batch> nearestFirst;
    private Baker baker;
    /// <summary>
    /// Set by GatherBatches just before it sorts, and read by DrawOrder.
    /// </summary>
    private Vector3 eye;

    public SceneRenderer(GraphicsDevice device, RenderScene scene)
    {
        this.device = device;
        this.scene = scene;
        passes = new Passes(device);
        particles = new ParticlePainter(device);
        baker = new Baker(new Lighting(usualDaylight));
        // The delegate reads the eye when it is called, so this one instance serves every frame's
        // sort.
        nearestFirst = (a, b) => DrawOrder(a).CompareTo(DrawOrder(b));
        scene.Watcher = batcher;
    }

    /// <summary>
    /// Without a camera the screen is still cleared, to black, but nothing is gathered or drawn.
    /// </summary>
    public void Draw(Camera? camera)
    {
        batcher.Update();
        // Must come before the gathering, which bakes and culls shadows with the current baker.
        FollowDaylight();
        device.Clear(new Xna.Color((camera?.Background ?? Color.Black).WithAlpha(1).Pack()));
        if (camera is null)
            return;

        var view = new Frustum(camera);
        GatherBatches(view);
        loose.Gather(batcher.Loose, view, baker);
        particles.Gather(scene.Particles, view, baker);
        passes.LookThrough(view);

        passes.BeginOpaque();
        passes.Draw(loose.Solids);
        foreach (var batch in seen)
            batch.Buffers!.DrawSurfaces();

        passes.BeginShadows();
        passes.Draw(loose.Shadows);
        foreach (var batch in shading)
            batch.Buffers!.DrawShadows();

        // The shadows float just above the ground; drawn after them, a monster does not wade in its own.
        passes.BeginOpaque();
        passes.Draw(loose.Figures);
        passes.Draw(particles.Chunks);

        passes.BeginVeils();
        passes.Draw(loose.Veils);
        particles.DrawPictures(view, passes);

        // Last, because their depth would hide the effects behind them.
        passes.BeginDepthOnly();
        passes.Draw(loose.Ghosts);
        passes.BeginGhosts();
        passes.Draw(loose.Ghosts);
    }

    /// <summary>
    /// Detaches the batcher from the scene before the buffers go. The device belongs to the caller
    /// and is left alone.
    /// </summary>
    public void Dispose()
    {
        scene.Watcher = null;
        passes.Dispose();
        particles.Dispose();
        foreach (var batch in batcher.Batches)
            batch.Buffers?.Dispose();
    }

    // What is hidden is cheap only if what hides it came first, and the ground is behind everything.
    private float DrawOrder(Batch batch) =>
        Lighting.IsGround(batch.Bounds) ? 1e6f + batch.Cell.Size : Vector3.Distance(eye, batch.Bounds.Center);

    /// <summary>
    /// A scene without daylight falls back to the one kept instance, so the comparison finds no
    /// change from frame to frame.
    /// </summary>
    private void FollowDaylight()
    {
        var daylight = scene.Daylight ?? usualDaylight;
        if (daylight == baker.Lighting.Source)
            return;

        baker = new Baker(new Lighting(daylight));
        foreach (var batch in batcher.Batches)
            batch.IsStale = true;
    }

    // A batch is baked only when it is needed, so what rivals wreck out of sight costs nothing here.
    private void GatherBatches(in Frustum view)
    {
        seen.Clear();
        shading.Clear();
        foreach (var batch in batcher.Batches)
        {
            bool shows = view.Sees(batch.Bounds);
            // Tested apart from the batch itself, because a batch outside the view can still throw
            // its shadow into it.
            bool shades = view.Sees(baker.Lighting.ShadowOf(batch.Bounds));
            // A stale batch that is neither seen nor shading stays stale. Draw uses Buffers
            // without a null check, so the flag must not be cleared before a first bake.
            if (batch.IsStale && (shows || shades))
                Bake(batch);
            if (shows)
                seen.Add(batch);
            if (shades)
                shading.Add(batch);
        }
        eye = view.Eye;
        seen.Sort(nearestFirst);
    }

    /// <summary>
    /// Surfaces and shadows share one geometry, surfaces first. If the surfaces take 300 indices,
    /// the shadows start at index 300, and that number is what splits the buffer for the two
    /// passes.
    /// </summary>
    private void Bake(Batch batch)
    {
        scratch.Clear();
        foreach (var member in batch.Members)
            baker.AddSurface(member, scratch);
        int firstShadowIndex = scratch.IndexCount;
        foreach (var member in batch.Members)
        {
            if (LooseMeshes.ThrowsShadow(member, Pose.BoundsOf(member)))
                baker.AddShadow(member, scratch);
        }
        (batch.Buffers ??= new BatchBuffers(device)).Upload(scratch, firstShadowIndex);
        batch.IsStale = false;
    }
}
