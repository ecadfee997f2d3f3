namespace Brakka.Engine;

/// <summary>A label's text broken into lines at the largest size that fits, kept until something changes.</summary>
internal sealed class TextLayout
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.16f;

    /// <summary>Ems from the top of a line down to its baseline, such that capitals sit in the middle of the line.</summary>
    public const float Baseline = 0.93f;

    private const float ShrinkStep = 0.95f;

    private Request last;

    public float FontSize { get; private set; }

    public List<Line> Lines { get; } = [];

    public TextLayout Of(Request request)
    {
        if (request == last)
            return this;

        last = request;
        FontSize = request.FontSize;
        float share = Break();

        // A rectangle without an area marks a spot and sets no bounds.
        if (!request.Shrinks || request.Room.X <= 0 || request.Room.Y <= 0)
            return this;

        // Smaller text breaks elsewhere, so wrapped text has to feel its way down.
        while (request.Wraps && share < 1 && FontSize > 1)
        {
            FontSize *= ShrinkStep;
            share = Break();
        }
        FontSize *= Math.Min(share, 1);
        return this;
    }

    /// <summary>Breaks the text at the current size and returns by how much it could be scaled and still fit.</summary>
    private float Break()
    {
        Lines.Clear();
        float limit = last.Wraps && last.Room.X > 0 ? last.Room.X / FontSize - 2 * last.Outline : float.MaxValue;
        foreach (var paragraph in last.Text.AsSpan().Split('\n'))
            BreakParagraph(paragraph.Start.Value, paragraph.End.Value, limit);

        float widest = 0;
        foreach (var line in Lines)
            widest = Math.Max(widest, line.Width);
        return Math.Min(last.Room.X / (widest + 2 * last.Outline), last.Room.Y / (Lines.Count * LineHeight)) / FontSize;
    }

    private void BreakParagraph(int start, int end, float limit)
    {
        do
        {
            int stop = end;
            float width = Measure(start, stop);
            while (width > limit && last.Text.AsSpan(start, stop - start).LastIndexOf(' ') is > 0 and var space)
            {
                stop = start + space;
                width = Measure(start, stop);
            }
            Lines.Add(new Line(start, stop - start, width));
            start = stop + 1;
        }
        while (start < end);
    }

    private float Measure(int start, int end) =>
        World.Current.Platform.Text.Width(last.Text.AsSpan(start, end - start), last.Weight);

    public readonly record struct Request(
        string Text, float FontSize, FontWeight Weight, float Outline, Vector2 Room, bool Wraps, bool Shrinks);

    /// <summary>A stretch of the text and its width in ems.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
