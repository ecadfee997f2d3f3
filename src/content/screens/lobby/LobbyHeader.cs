/*
 * Lays out the five parts of the lobby's header and stores their controls in the UILobby it is
 * given, which must exist beforehand. Each part goes into a Slot with two places, one for a tall
 * window and one for a wide one. In a tall window the parts form two rows, 105 and 290 below the
 * top edge; in a wide one they form a single row at 140.
 */
using Halvane;
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The top of the lobby: settings, best score, league, the ads-free offer and gold.</summary>
internal static class LobbyHeader
{
    /// <summary>
    /// The places for wide windows must leave room for this scale: the gold counter grows from 320
    /// to 432 wide, and so reaches from 496 to 64 short of the right edge.
    /// </summary>
    private const float WideScale = 1.35f;

    public static RectNode Build(UILobby lobby) => new RectNode("Header", Place.Fill()).With(
        Slot(
            Place.Around(0, 1, 0, 0).Move(100, -105),
            Place.Around(0, 1, 0, 0).Move(150, -140),
            IconButton(out lobby.SettingsButton, "Settings", Place.Center(130, 134), Theme.Blue, Icons.Gear)),
        Slot(Place.Around(0, 1, 0, 0).Move(200, -290), Place.Around(0, 1, 0, 0).Move(520, -140), Best(lobby)),
        Slot(Place.Around(0.5f, 1, 0, 0).Move(-105, -105), Place.Around(0.5f, 1, 0, 0).Move(0, -140), League(lobby)),
        Slot(Place.Around(1, 1, 0, 0).Move(-130, -290), Place.Around(1, 1, 0, 0).Move(-690, -140), AdsFree(lobby)),
        Slot(
            Place.Around(1, 1, 0, 0).Move(-190, -105),
            Place.Around(1, 1, 0, 0).Move(-280, -140),
            Counter(out lobby.UserMoneyText, "Gold", Place.Center(320, 92), Icons.Coin)));

    /// <summary>
    /// The slots are nodes of no size, so the offsets passed in say where the centre of the content
    /// goes. The scale acts on the slot, which leaves the content's own measures alone. The
    /// content's name is reused, as in "BestSlot".
    /// </summary>
    private static RectNode Slot(Place tall, Place wide, RectNode content) =>
        new RectNode(content.Name + "Slot", tall).With(new WidePlace(wide) { Scale = WideScale }).With(content);

    private static RectNode Best(UILobby lobby) => Pill("Best", Place.Center(320, 124)).With(
        Icon(Icons.Trophy, Place.Left(132, 132).Move(-12, 0)),
        Text(out lobby.BestText, Place.Fill(122, 10, 32, 10), 44));

    /// <summary>
    /// The number is a child of the icon, so it stays on the badge when the icon is moved.
    /// </summary>
    private static RectNode League(UILobby lobby) => new RectNode("League", Place.Center(460, 150)).With(
        Localised("SID_LEAGUE", Place.TopLeft(280, 60).Move(160, -8), 46, align: TextAlign.Start),
        Bar(out lobby.LeagueSlider, Place.BottomRight(330, 54).Move(-16, 28), Theme.Yellow),
        Icon(Icons.League, Place.Left(156, 156)).With(Text(out lobby.LeagueNumText, Place.Center(80, 80).Move(0, 4), 66)));

    /// <summary>
    /// The button made by Clickable is not kept; UIAdsFreeButton sits on the same node. What the
    /// lobby receives is the UIShowHideElement, to show or hide the whole offer.
    /// </summary>
    private static RectNode AdsFree(UILobby lobby) => new RectNode("AdsFree", Place.Center(170, 170))
        .Clickable(out _)
        .With(new UIAdsFreeButton(), lobby.AdsFreeButton = new UIShowHideElement())
        .With(
            Icon(Icons.NoAds, Place.Top(140, 140)),
            Localised("SID_NO_ADS", Place.Bottom(220, 50).Move(0, -10), 38));
}
