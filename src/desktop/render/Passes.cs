/*
 * Sets up the graphics device and one shared effect for each kind of drawing. LookThrough takes
 * over the camera and has to come before the passes of a frame, because Begin applies the effect
 * with whatever view it then holds. A Begin method stays in force until the next one, and both
 * Draw and buffers drawn straight on the device rely on it.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

namespace Brakka.Desktop;

/// <summary>The states of the graphics device for each kind of thing that is drawn.</summary>
internal sealed class Passes(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// The marks differ, so that a ghost still shows where a shadow has marked the pixel. Marks
    /// left from an earlier frame would hold back new pixels, so the stencil needs clearing in
    /// between.
    /// </summary>
    private const int ShadowMark = 1;
    private const int GhostMark = 2;

    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    private readonly BlendState noColor = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly DepthStencilState shadowOnce = OncePerPixel(ShadowMark);
    private readonly DepthStencilState ghostOnce = OncePerPixel(GhostMark);
    /// <summary>
    /// Smooths within a single mip level, and clamps so that a picture's opposite edge does not
    /// bleed in.
    /// </summary>
    private readonly SamplerState oneMipLevel = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    private Matrix4x4 shadowLift;

    public void LookThrough(in Frustum view)
    {
        effect.View = view.View;
        effect.Projection = view.Projection;
        shadowLift = view.LiftGround(Lighting.GroundThickness);
    }

    public void BeginOpaque() => Begin(BlendState.Opaque, DepthStencilState.Default, RasterizerState.CullCounterClockwise);

    /// <summary>
    /// The triangles lie at height zero, and the lift brings them above whatever counts as ground
    /// without shifting them on screen.
    /// </summary>
    public void BeginShadows() => Begin(BlendState.AlphaBlend, shadowOnce, RasterizerState.CullNone, shadowLift);

    public void BeginVeils() => Begin(BlendState.AlphaBlend, DepthStencilState.DepthRead, RasterizerState.CullCounterClockwise);

    public void BeginPictures(Texture2D texture)
    {
        device.SamplerStates[0] = oneMipLevel;
        Begin(BlendState.AlphaBlend, DepthStencilState.DepthRead, RasterizerState.CullNone, texture: texture);
    }

    /// <summary>
    /// Leaves depth but no colour. The same triangles drawn again after BeginGhosts then pass the
    /// depth test only where they are nearest.
    /// </summary>
    public void BeginDepthOnly() => Begin(noColor, DepthStencilState.Default, RasterizerState.CullCounterClockwise);

    public void BeginGhosts() => Begin(BlendState.AlphaBlend, ghostOnce, RasterizerState.CullCounterClockwise);

    public void Draw<TVertex>(Geometry<TVertex> geometry) where TVertex : struct, IVertexType
    {
        if (geometry.IndexCount > 0)
        {
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, geometry.Vertices, 0, geometry.VertexCount,
                geometry.Indices, 0, geometry.IndexCount / 3);
        }
    }

    /// <summary>
    /// Releases only what was created here; the built-in states are shared with others.
    /// </summary>
    public void Dispose()
    {
        effect.Dispose();
        noColor.Dispose();
        shadowOnce.Dispose();
        ghostOnce.Dispose();
        oneMipLevel.Dispose();
    }

    // Overlapping triangles would otherwise blend twice.
    private static DepthStencilState OncePerPixel(int mark) => new()
    {
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        ReferenceStencil = mark,
        StencilFunction = CompareFunction.NotEqual,
        StencilPass = StencilOperation.Replace,
    };

    private void Begin(
        BlendState blend, DepthStencilState depth, RasterizerState culling, Matrix4x4? world = null, Texture2D? texture = null)
    {
        device.BlendState = blend;
        device.DepthStencilState = depth;
        device.RasterizerState = culling;
        // Vertices are already in world space. Resetting to identity also keeps the shadows' lift
        // out of the next pass.
        effect.World = world ?? Matrix4x4.Identity;
        effect.TextureEnabled = texture is not null;
        effect.Texture = texture;
        // Must come last, as it hands the values set above to the device.
        effect.CurrentTechnique.Passes[0].Apply();
    }
}
