/*
 * Builds the three upgrade cards and hands out the views that drive them. Build makes one
 * UIBoostView per ELobbyBoostType, and Upgrade wraps a view in a card and fills in its button,
 * texts and price plates. A card gets two places, one for the row of a tall window and one for the
 * column of a wide one.
 */
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The three upgrades: a row under Play in a tall window, a column on the left in a wide one.</summary>
internal static class UpgradeCards
{
    private const float Width = 334;
    private const float Height = 204;

    public static RectNode Build(out UIBoostView[] views)
    {
        // The views follow the enum's numeric order, while texts and icons below are tied to the
        // indexes 0 to 2. The enum needs at least three values, and a new or renumbered one means
        // changing the cards too.
        views = [.. Enum.GetValues<ELobbyBoostType>().Select(type => new UIBoostView { Type = type })];
        var middle = Place.Center(Width, Height);
        Node[] cards =
        [
            Upgrade(views[0], "SID_UPGRADE_SPEED", Icons.Speed, Place.Left(Width, Height), Place.Top(Width, Height)),
            Upgrade(views[1], "SID_UPGRADE_POWER", Icons.Power, middle, middle),
            Upgrade(views[2], "SID_UPGRADE_INCOME", Icons.Income, Place.Right(Width, Height), Place.Bottom(Width, Height)),
        ];
        // Three widths of 334 make 1002, which leaves two gaps of 15 in the row of 1032. In the
        // column, 3 * 204 + 32 = 644 leaves two gaps of 16.
        return new RectNode("Upgrades", Place.AcrossBottom(Height, margin: 24).Move(0, 76))
            .With(new WidePlace(Place.Left(540, 1030).Move(54, 110)))
            .With(new RectNode("Fit", Place.Center(1032, Height))
                .With(new WidePlace(Place.Center(Width, 3 * Height + 32)), new ScaleToFit { MaxScale = 1.7f })
                .With(cards));
    }

    private static RectNode Upgrade(UIBoostView view, string sid, Sprite icon, Place tall, Place wide)
    {
        // The price and the free offer share this place, so they should not be shown together. The
        // card starts with the price, as the ad plate is hidden.
        var price = Place.AcrossBottom(74, margin: 18).Move(0, 22);
        view.CostView = Plate("Price", price, Frames.Button(Theme.Green), borderScale: 0.55f).With(
            Icon(Icons.Coin, Place.Left(54, 54).Move(52, 4)),
            Text(out view.SoftAmountText, Place.Fill(106, 10, 50, 2), 46));
        view.AdView = Plate("Ad", price, Frames.Button(Theme.Orange), borderScale: 0.55f).Hidden().With(
            Icon(Icons.Ad, Place.Left(60, 60).Move(18, 4)),
            Localised("SID_FREE", Place.Fill(84, 10, 18, 2), Theme.Small));
        // Both plates must be in the view by now, since the card takes them from there as its
        // children.
        return Card(view.Type.ToString(), tall)
            .Clickable(out view.MainButton)
            .With(view, view.CGroup = new CanvasGroup(), new WidePlace(wide))
            .With(
                Icon(icon, Place.TopLeft(104, 104).Move(12, -6)),
                Localised(sid, Place.TopRight(200, 48).Move(-18, -14), 38),
                Text(out view.LvlText, Place.TopRight(200, 44).Move(-18, -60), 34, color: Theme.Yellow),
                view.CostView,
                view.AdView);
    }
}
