/*
 * Builds the triangles of particle systems in two steps. Gather bakes chunks at once through the
 * Baker and only lists the systems that show pictures, farthest first. DrawPictures then walks
 * that list, builds the quads of one system at a time in a shared buffer and draws them through
 * Passes. It also empties the list, so each Gather needs one DrawPictures after it, or systems
 * would be listed twice.
 */
using System.Numerics;
using Brakka.Engine;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brakka.Desktop;

/// <summary>Turns the particles in view into triangles: chunks to be drawn with the solids, pictures after them.</summary>
internal sealed class ParticlePainter(GraphicsDevice device) : IDisposable
{
    // Above the shadows and every marking of the ground.
    private const float FlatLift = 1.2f * Lighting.GroundThickness;

    private readonly SpriteTextures textures = new(device);
    private readonly Geometry<VertexPositionColorTexture> quads = new();
    private readonly List<(float Distance, ParticleSystem System)> pictured = [];

    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    public Geometry<Vertex> Chunks { get; } = new();

    public void Gather(Roster<ParticleSystem> systems, in Frustum view, Baker baker)
    {
        Chunks.Clear();
        foreach (var system in systems)
        {
            if (system.Simulate().IsEmpty)
                continue;

            var look = system.Style.Look;
            if (look is ParticleLook.Chunk chunk)
                AddChunks(system, chunk.Mesh, view, baker);
            else
                InsertFarthestFirst(system, view.Eye);
        }
    }

    public void DrawPictures(in Frustum view, Passes passes)
    {
        foreach (var (_, system) in pictured)
        {
            var look = (ParticleLook.Picture)system.Style.Look;
            quads.Clear();
            AddPictures(system, look, view);
            if (quads.IndexCount == 0)
                continue;

            // Each system is a draw call of its own, since the textures may differ and the order
            // from far to near must hold.
            passes.BeginPictures(textures.Get(look.Sprite.Texture));
            passes.Draw(quads);
        }
        pictured.Clear();
    }

    public void Dispose() => textures.Dispose();

    // Systems of one effect are equally far, and keep the order in which they were layered.
    private void InsertFarthestFirst(ParticleSystem system, Vector3 eye)
    {
        // Flat pictures count as infinitely far, so they are drawn before the others and lie
        // beneath them.
        float distance = system.Style.Look is ParticleLook.Flat ? float.MaxValue : Vector3.Distance(eye, system.Node.Position);
        int at = pictured.Count;
        // Stops at an equal distance, so a newcomer goes after its equals: 7 joins 9, 7, 5 in
        // third place.
        while (at > 0 && pictured[at - 1].Distance < distance)
            at--;
        pictured.Insert(at, (distance, system));
    }

    private void AddChunks(ParticleSystem system, Mesh mesh, in Frustum view, Baker baker)
    {
        var (style, toWorld) = (system.Style, system.ToWorld);
        foreach (ref readonly var particle in system.Simulate())
        {
            // Scale, then turn, then move, all within the system's own space; its world matrix
            // comes last.
            var placement = Matrix4x4.CreateScale(style.SizeOf(particle))
                * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
            placement.Translation = particle.Position;
            placement *= toWorld;
            // Solids are drawn without blending, so the colour is made opaque.
            if (view.Sees(mesh.Bounds.Transformed(placement)))
                baker.AddSurface(mesh, placement, style.ColorOf(particle).WithAlpha(1), Chunks);
        }
    }

    private void AddPictures(ParticleSystem system, ParticleLook.Picture look, in Frustum view)
    {
        var (style, toWorld) = (system.Style, system.ToWorld);
        // The length of one axis stands for the scale in both directions, which takes an evenly
        // scaled system for granted.
        float scale = toWorld.X.Length();
        var plane = look is ParticleLook.Flat ? Quaternion.Identity : view.Rotation;
        foreach (ref readonly var particle in system.Simulate())
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            // Up is negative Z, so subtracting raises the picture off the ground.
            center.Z -= look is ParticleLook.Flat ? FlatLift : 0;
            var half = new Vector2(style.SizeOf(particle) * scale / 2);
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var up = new Vector2(-sin, cos);
            if (look is ParticleLook.Billboard { Streak: > 0 and var seconds })
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Undoing the plane's rotation gives the motion as seen on the picture; the part
                // towards or away from the eye drops out.
                var way = Vector3.Transform(velocity, Quaternion.Conjugate(plane)).XY();
                up = way.IsZero() ? up : Vector2.Normalize(way);
                // Half the streak goes on each half: a speed of 4 over 0.1 seconds makes the whole
                // quad 0.4 longer.
                half.Y += way.Length() * seconds / 2;
            }
            // Half the diagonal reaches every corner, however the quad is turned.
            if (!view.Sees(new Bounds(center, center).Widened(half.Length())))
                continue;

            var color = Tones.Premultiplied(style.ColorOf(particle).ToVector());
            // With premultiplied colours, less alpha hides less of what is behind: a Glow of 1
            // purely adds light, and 0 blends as usual.
            color.W *= 1 - look.Glow;
            var across = Vector3.Transform(new Vector3(up.Y, -up.X, 0) * half.X, plane);
            var along = Vector3.Transform(new Vector3(up, 0) * half.Y, plane);

            // The ground must not cut a straight edge into it. Shrunk towards the eye, it comes nearer and looks the same.
            float sunk = MathF.Max(center.Z + MathF.Abs(across.Z) + MathF.Abs(along.Z), 0);
            // A round billboard comes nearer by at least half its width, even when none of it is
            // below the ground.
            float rise = look is ParticleLook.Billboard { IsRound: true } ? MathF.Max(sunk, half.X) : sunk;
            // Scaling about the eye brings the lowest corner up to the ground. With the eye at Z
            // -10 and both sunk and rise 0.5, the share is 1 - 0.5 / 10.5, about 0.95, which puts
            // that corner at Z 0. The doubled rise keeps the share from falling below a half.
            float share = rise > 0 ? 1 - rise / MathF.Max(sunk - view.Eye.Z, 2 * rise) : 1;
            AddQuad(Vector3.Lerp(view.Eye, center, share), across * share, along * share, new Xna.Color(Tones.Pack(color)));
        }
    }

    private void AddQuad(Vector3 center, Vector3 right, Vector3 up, Xna.Color color)
    {
        // The indices go first, while VertexCount is still the number of the quad's first corner.
        quads.AddTriangles(QuadCorners, quads.VertexCount);
        var corners = quads.AddVertices(4);
        corners[0] = new(center - right - up, color, new(0, 1));
        corners[1] = new(center - right + up, color, new(0, 0));
        corners[2] = new(center + right + up, color, new(1, 0));
        corners[3] = new(center + right - up, color, new(1, 1));
    }
}
