using Halvane;

namespace Brakka.Content;

// Pop-ups. They start hidden and can be opened again and again.
public static partial class Widgets
{
    /// <summary>How much of the top of a dialog's card the title covers.</summary>
    public const float TitleRoom = 120;

    /// <summary>
    /// Wires a panel to a dimmed, click-swallowing background and a frameless area of the given size, which is scaled
    /// to the window. The panel is set to hide when it closes.
    /// </summary>
    public static RectNode Popup(PopupPanel panel, string name, float width, float height, params Node[] content)
    {
        panel.DeleteOnClose = false;
        panel.Background = new Image { Color = Theme.Ink.WithAlpha(panel.BackgroundAlpha), BlocksPointer = true };
        panel.InnerCGroup = new CanvasGroup();
        panel.ScalableRect = new RectNode("Content", Place.Fill()).With(panel.InnerCGroup).With(content);
        return new RectNode(name, Place.Fill())
        {
            Active = false,
            Components = [panel],
            Children =
            [
                new RectNode("Dim", Place.Fill()).With(panel.Background),

                // Clear of the title above and of the ad banner below.
                new RectNode("Room", Place.Fill(50, 110, 50, 130)).With(
                    new RectNode("Fit", Place.Center(width, height))
                        .With(new ScaleToFit { MaxScale = 1.3f })
                        .With(panel.ScalableRect)),
            ],
        };
    }

    /// <summary>A pop-up on a card with a title. Content goes on the card, below <see cref="TitleRoom"/>.</summary>
    public static RectNode Dialog(
        PopupPanel panel, string titleSid, float width, float height, bool closable, params Node[] content)
    {
        var card = Plate("Card", Place.Fill(), Frames.Card(Theme.Card))
            .With(content)
            .With(Ribbon(titleSid, Place.Top(width - 200, 200).Move(0, 104), Theme.Purple));
        if (closable)
        {
            card.With(IconButton(out var close, "Close", Place.TopRight(116, 116).Move(28, 34), Theme.Red, Icons.Close));
            panel.CloseButton = close;
        }
        return Popup(panel, titleSid, width, height, card);
    }

    /// <summary>A title on a banner, up to 220 high.</summary>
    public static RectNode Ribbon(string sid, Place place, Color color)
    {
        float height = place.Size.Y;
        return Plate("Ribbon", place, Frames.Ribbon(color))
            .With(Localised(sid, Place.Fill(height * 0.36f, height * 0.27f, height * 0.36f, height * 0.13f), height * 0.38f));
    }
}
