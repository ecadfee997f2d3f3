namespace Brakka.Engine;

/// <summary>A screen point in pixels from the lower left, and a texture point in fractions from the top left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>Four corners in order around it. Without a texture it is of plain colour.</summary>
public readonly record struct Quad(Texture? Texture, Color Color, Corner A, Corner B, Corner C, Corner D);

/// <summary>Widths and distances are in ems.</summary>
public readonly record struct TextStyle(
    FontWeight Weight, Color Color, float Outline, Color OutlineColor, float Shadow, Color ShadowColor);

/// <summary>One line of text. Its space has the em as unit and the start of the baseline as origin.</summary>
public readonly record struct TextRun(ReadOnlyMemory<char> Text, Matrix3x2 EmToScreen, TextStyle Style);

/// <summary>An index into the list's quads or its texts, and the part of the screen that it may touch.</summary>
public readonly record struct DrawItem(bool IsText, int Index, Rect Clip);

/// <summary>One frame of UI in the order it is painted. It is all that a renderer knows of the widgets.</summary>
public sealed class DrawList
{
    public List<DrawItem> Items { get; } = [];

    public List<Quad> Quads { get; } = [];

    public List<TextRun> Texts { get; } = [];

    internal void Add(in Quad quad, Rect clip)
    {
        Items.Add(new DrawItem(IsText: false, Quads.Count, clip));
        Quads.Add(quad);
    }

    internal void Add(in TextRun text, Rect clip)
    {
        Items.Add(new DrawItem(IsText: true, Texts.Count, clip));
        Texts.Add(text);
    }

    internal void Clear()
    {
        Items.Clear();
        Quads.Clear();
        Texts.Clear();
    }
}
