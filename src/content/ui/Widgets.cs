using Halvane;

namespace Brakka.Content;

/// <summary>The recipes that screens are put together from: text, pictures and bars in the game's one look.</summary>
public static partial class Widgets
{
    public static RectNode With(this RectNode node, params Node[] children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static RectNode With(this RectNode node, params Component[] components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Starts switched off.</summary>
    public static RectNode Hidden(this RectNode node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>A canvas over the whole window.</summary>
    public static RectNode ScreenCanvas(string name, int sortOrder) =>
        new(name, Place.Center(1080, Canvas.Height)) { Components = [new Canvas { SortOrder = sortOrder }] };

    /// <summary>Outlined text that code writes. It shrinks to stay within its place.</summary>
    public static RectNode Text(
        out Label label, Place place, float size, string text = "", Color? color = null,
        TextAlign align = TextAlign.Center, bool wraps = false)
    {
        label = new Label
        {
            Text = text,
            FontSize = size,
            Color = color ?? Color.White,
            Weight = FontWeight.Black,
            Align = align,
            Wraps = wraps,
            Outline = size < 90 ? 0.1f : 0.08f,
            OutlineColor = Theme.Ink,
            Shadow = 0.07f,
            ShadowColor = Theme.Ink,
        };
        return new RectNode("Text", place) { Components = [label] };
    }

    /// <summary>Outlined text from the language files.</summary>
    public static RectNode Localised(
        string sid, Place place, float size, Color? color = null, TextAlign align = TextAlign.Center, bool wraps = false) =>
        Text(out _, place, size, sid, color, align, wraps).With(Translation());

    /// <summary>Running text from the language files, without an outline, for sentences on a card.</summary>
    public static RectNode Paragraph(string sid, Place place, float size = Theme.Normal) => new("Paragraph", place)
    {
        Components = [new Label { Text = sid, FontSize = size, Color = Theme.White, Wraps = true }, Translation()],
    };

    public static RectNode Icon(Sprite? sprite, Place place) => Icon(out _, sprite, place);

    public static RectNode Icon(out Image image, Sprite? sprite, Place place) =>
        new("Icon", place) { Components = [image = new Image { Sprite = sprite, KeepAspect = true }] };

    /// <summary>A stretched sprite, such as one of the <see cref="Frames"/>.</summary>
    public static RectNode Plate(string name, Place place, Sprite? sprite, Color? color = null, float borderScale = 1) =>
        new RectNode(name, place).With(new Image { Sprite = sprite, Color = color ?? Color.White, BorderScale = borderScale });

    /// <summary>A raised card.</summary>
    public static RectNode Card(string name, Place place, Color? color = null) =>
        Plate(name, place, Frames.Card(color ?? Theme.Card), borderScale: 0.7f);

    /// <summary>A hollow in a card, for a row or a prize.</summary>
    public static RectNode Well(string name, Place place) => Plate(name, place, Frames.Rounded, Theme.Well);

    /// <summary>A dark backing that keeps a number readable over the city.</summary>
    public static RectNode Pill(string name, Place place) => Plate(name, place, Frames.Pill, Theme.Ink.WithAlpha(0.78f));

    /// <summary>A pill with an icon over its left end and a number in the rest. Its place must have a fixed height.</summary>
    public static RectNode Counter(out Label label, string name, Place place, Sprite icon, string text = "0")
    {
        float height = place.Size.Y;
        return Pill(name, place).With(
            Icon(icon, Place.Left(height * 1.3f, height * 1.3f).Move(-height * 0.2f, 0)),
            Text(out label, Place.Fill(height * 1.1f, 0, height * 0.3f, 0), height * 0.62f, text));
    }

    /// <summary>A progress bar driven by a slider's value.</summary>
    public static RectNode Bar(out Slider slider, Place place, Color color) => Plate("Bar", place, Frames.Pill, Theme.Ink)
        .With(Plate("Track", Place.Fill(7), Frames.Pill, Theme.Well)
            .With(Plate("Filled", Place.Fill(), Frames.Gloss, color).As(out var bar)))
        .With(slider = new Slider { Bar = bar, Interactable = false }, new CanvasGroup { BlocksPointer = false });

    /// <summary>The whole of its parent as the place to steer from. It goes first, so that buttons lie over it.</summary>
    public static RectNode JoystickArea(out Joystick joystick) => new RectNode("Joystick", Place.Fill())
        .With(Plate("Base", Place.Center(380, 380), Frames.Disc, Theme.Ink.WithAlpha(0.28f)).Hidden().As(out var pad).With(
            Plate("Rim", Place.Fill(), JoystickRim),
            Plate("Knob", Place.Center(170, 170), JoystickKnob).As(out var knob)))
        .With(joystick = new Joystick { Base = pad, Knob = knob });

    private static Sprite JoystickRim { get; } = Stickers.Icon(pixels: 384, paint: p => p.Fill(
        Shape.Circle(0, 0, 48).Edge(2.4f) | Shape.Line(2.4f, -4.5f, 37, 0, 41, 4.5f, 37).Around(4),
        Color.White.WithAlpha(0.75f)));

    private static Sprite JoystickKnob { get; } = Stickers.Icon(p => p
        .Sticker(Shape.Circle(0, 1, 43), Theme.White, line: 3.5f)
        .Fill(Shape.Circle(0, 2, 27), Theme.Pale, Color.White));

    private static LocaleText Translation() => new() { IsCheckForNewline = true };
}
