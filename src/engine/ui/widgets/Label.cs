namespace Brakka.Engine;

public enum TextAlign
{
    /// <summary>Left, or top.</summary>
    Start,
    Center,

    /// <summary>Right, or bottom.</summary>
    End,
}

/// <summary>Text in its node's rectangle. Unless told otherwise it shrinks rather than leave it.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>The height of an em in canvas units.</summary>
    public float FontSize { get; set; } = 48;

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextAlign VerticalAlign { get; init; } = TextAlign.Center;

    public bool Wraps { get; init; }

    public bool ShrinksToFit { get; init; } = true;

    /// <summary>The width of the outline in ems, so that it shrinks with the text.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text its shadow falls, in ems.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>The font size that is left after shrinking to fit.</summary>
    public float FittedSize => Layout.FontSize;

    private TextLayout Layout =>
        layout.Of(new TextLayout.Request(Text, FontSize, Weight, Outline, RectNode.Rect.Size, Wraps, ShrinksToFit));

    internal override void Draw(in DrawState state, DrawList list)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        var rect = RectNode.Rect;
        var lines = Layout.Lines;
        float size = layout.FontSize;
        float lineHeight = size * TextLayout.LineHeight;
        float top = rect.Max.Y - (rect.Height - lines.Count * lineHeight) * (int)VerticalAlign / 2;
        var tint = state.Tint with { A = state.Tint.A * Color.A };
        var style = new TextStyle(Weight, Color * state.Tint, Outline, OutlineColor * tint, Shadow, ShadowColor * tint);
        foreach (var line in lines)
        {
            float width = (line.Width + 2 * Outline) * size;
            float left = rect.X + (rect.Width - width) * (int)Align / 2;
            if (new Rect(left, top - lineHeight, width, lineHeight).Bounds(state.ToScreen).Overlaps(state.Clip))
            {
                var pen = Matrix3x2.CreateTranslation(left + Outline * size, top - size * TextLayout.Baseline);
                var emToScreen = Matrix3x2.CreateScale(size) * pen * state.ToScreen;
                list.Add(new TextRun(Text.AsMemory(line.Start, line.Length), emToScreen, style), state.Clip);
            }
            top -= lineHeight;
        }
    }
}
