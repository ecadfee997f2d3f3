namespace Brakka.Engine;

public enum FillShape
{
    LeftToRight,
    BottomToTop,
    TopToBottom,

    /// <summary>From twelve o'clock. The sprite is not sliced.</summary>
    Clockwise,
}

/// <summary>A sprite multiplied by the colour, or without one a plain rectangle. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle unstretched.</summary>
    public bool KeepAspect { get; init; }

    /// <summary>Canvas units to a pixel of the sprite's border. Borders shrink further where they would not fit.</summary>
    public float BorderScale { get; init; } = 1;

    public FillShape FillShape { get; init; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    internal override void Draw(in DrawState state, DrawList list)
    {
        var rect = RectNode.Rect;
        if (Fill <= 0 || !rect.Bounds(state.ToScreen).Overlaps(state.Clip))
            return;

        var texture = Sprite?.Texture;
        var pixels = texture is null ? rect.Size : new Vector2(texture.Width, texture.Height);
        if (KeepAspect)
        {
            var half = pixels * Math.Min(rect.Width / pixels.X, rect.Height / pixels.Y) / 2;
            rect = Rect.Between(rect.Center - half, rect.Center + half);
        }

        var shapes = new ImageShapes(list, state, texture, Color, rect);
        if (FillShape == FillShape.Clockwise && Fill < 1)
        {
            shapes.Sweep(Fill);
            return;
        }

        float border = Sprite?.Border ?? 0;
        var shown = FillShape switch
        {
            FillShape.BottomToTop => rect with { Height = rect.Height * Fill },
            FillShape.TopToBottom => rect with { Y = rect.Max.Y - rect.Height * Fill },
            _ => rect with { Width = rect.Width * Fill },
        };
        shapes.Slices(Math.Min(border * BorderScale, Math.Min(rect.Width, rect.Height) / 2), new Vector2(border) / pixels, shown);
    }
}
