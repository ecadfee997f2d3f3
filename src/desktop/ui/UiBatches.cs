using System.Numerics;
using Brakka.Engine;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brakka.Desktop;

/// <summary>
/// Sorts a frame's quads into few draw calls. A quad joins an earlier batch of its texture whenever nothing that was
/// painted in between lies under it, so the picture is the same as in strict order.
/// </summary>
internal sealed class UiBatches
{
    private readonly List<Batch> batches = [];

    public int Count { get; private set; }

    public Batch this[int index] => batches[index];

    public void Clear() => Count = 0;

    /// <summary>The batch for something that will cover <paramref name="box"/> on screen.</summary>
    public Batch For(Texture2D? texture, Rect clip, Rect box)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            if (batches[i].Texture == texture && batches[i].Clip == clip)
                return batches[i].Claim(box);
            if (batches[i].Covers(box))
                break;
        }

        if (Count == batches.Count)
            batches.Add(new Batch());
        return batches[Count++].Reset(texture, clip, box);
    }

    public sealed class Batch
    {
        private readonly List<Rect> boxes = [];
        private Rect extent;

        public Texture2D? Texture { get; private set; }

        public Rect Clip { get; private set; }

        /// <summary>Four to a quad.</summary>
        public List<VertexPositionColorTexture> Vertices { get; } = [];

        public void Add(Color color, params ReadOnlySpan<Corner> corners)
        {
            var premultiplied = new Xna.Color((color * new Color(color.A, color.A, color.A)).Pack());
            foreach (var (at, uv) in corners)
                Vertices.Add(new(new Xna.Vector3(at.X, at.Y, 0), premultiplied, new Xna.Vector2(uv.X, uv.Y)));
        }

        internal Batch Reset(Texture2D? texture, Rect clip, Rect box)
        {
            (Texture, Clip, extent) = (texture, clip, box);
            boxes.Clear();
            Vertices.Clear();
            return Claim(box);
        }

        internal Batch Claim(Rect box)
        {
            boxes.Add(box);
            extent = Rect.Between(Vector2.Min(extent.Min, box.Min), Vector2.Max(extent.Max, box.Max));
            return this;
        }

        internal bool Covers(Rect box)
        {
            if (!extent.Overlaps(box))
                return false;
            foreach (var own in boxes)
            {
                if (own.Overlaps(box))
                    return true;
            }
            return false;
        }
    }
}
