using Halvane;

namespace Brakka.Content;

// Buttons. Their places must have a fixed height, which the captions are sized by.
public static partial class Widgets
{
    /// <summary>Makes any node a button, with the press animation and the click sound.</summary>
    public static RectNode Clickable(this RectNode node, out Button button) =>
        node.With(button = new Button(), new ButtonAnimation(), new ButtonClickSound());

    /// <summary>A bevelled button with <paramref name="content"/> placed on its face.</summary>
    public static RectNode BevelButton(out Button button, string name, Place place, Color color, params Node[] content)
    {
        float scale = Math.Clamp(place.Size.Y / 150, 0.7f, 1.3f);
        return Plate(name, place, Frames.Button(color), borderScale: scale)
            .Clickable(out button)
            .With(new RectNode("Face", Place.Fill(8 * scale, (Frames.ButtonLip + 4) * scale, 8 * scale, 8 * scale))
                .With(content));
    }

    /// <summary>A button with a caption from the language files, and an icon before it if one is given.</summary>
    public static RectNode TextButton(out Button button, string sid, Place place, Color color, Sprite? icon = null)
    {
        float height = place.Size.Y;
        float iconSize = height * 0.62f;
        var caption = Localised(sid, Place.Fill(icon is null ? 22 : iconSize + 34, 0, 22, 0), height * 0.42f);
        return icon is null
            ? BevelButton(out button, sid, place, color, caption)
            : BevelButton(out button, sid, place, color, Icon(icon, Place.Left(iconSize, iconSize).Move(24, 0)), caption);
    }

    /// <summary>A button that costs an ad, and says so.</summary>
    public static RectNode AdButton(out Button button, string sid, Place place) =>
        TextButton(out button, sid, place, Theme.Orange, Icons.Ad);

    public static RectNode IconButton(out Button button, string name, Place place, Color color, Sprite icon) =>
        BevelButton(out button, name, place, color, Icon(icon, Place.Fill(place.Size.Y * 0.08f)));

    /// <summary>Bare text that can be clicked, for declining and for links.</summary>
    public static RectNode QuietButton(out Button button, string sid, Place place, float size = Theme.Normal) =>
        new RectNode(sid, place).Clickable(out button).With(Localised(sid, Place.Fill(), size, Theme.Pale));
}
