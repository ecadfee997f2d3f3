/*
 * Builds the lobby's row of three buttons and writes their parts into the UILobby that is passed
 * in. Build returns the root node, while the buttons, images, text and colour arrays reach the
 * lobby through its fields. Those fields must stay fields, since a property can't be an out
 * argument. Mode prepares the left button together with the arrays that describe its look for each
 * mode.
 */
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>Play, between the mode and the bigger start. In every window it sits four fifths of the way down.</summary>
internal static class PlayRow
{
    /// <summary>
    /// Two sides of 262 and the 460 of Play make 984, which leaves a gap of 24 on either side of
    /// Play in the 1032 row, and 58 in the 1100 of a wide window.
    /// </summary>
    private const float SideWidth = 262;
    private const float SideHeight = 160;

    public static RectNode Build(UILobby lobby) => new RectNode("PlayRow", Place.Around(0.5f, 0.2f, 1032, 180))
        .With(new WidePlace(Place.Around(0.5f, 0.2f, 1100, 180)) { Scale = 1.5f })
        .With(
            Mode(lobby),
            BevelButton(
                out lobby.PlayButton, "Play", Place.Center(460, 180), Theme.Green,
                Localised("SID_PLAY", Place.Fill(30, 0, 30, 0), 100)),
            BevelButton(
                out lobby.GetBiggerButton, "GetBigger", Place.Right(SideWidth, SideHeight), Theme.Orange,
                Icon(Icons.Grow, IconPlace),
                Localised("SID_START_BIGGER", CaptionPlace, Theme.Small),
                Icon(Icons.Ad, Place.TopRight(84, 84).Move(20, 30))));

    private static Place IconPlace => Place.Top(104, 104).Move(0, 26);

    private static Place CaptionPlace => Place.AcrossBottom(54, margin: 10).Move(0, 2);

    // The lobby colours this button by the mode, so it is stacked from white plates.
    private static RectNode Mode(UILobby lobby)
    {
        // GetValues sorts by numeric value, not by the order of declaration. Both arrays below
        // follow that order.
        var modes = Enum.GetValues<EGameMode>();
        lobby.GameMode_Sprites = [.. modes.Select(ModeDialog.IconOf)];
        // Two entries per mode, the plain colour at 2 * i and its shade at 2 * i + 1, whereas the
        // sprites have one at i. The mode at index 1 has its sprite at 1 and its colours at 2 and
        // 3.
        lobby.GameModeColors = [.. modes.Select(ModeDialog.ColorOf).SelectMany(color => new[] { color, Theme.Shade(color) })];
        lobby.GameMode_OuterImage = new Image { Sprite = Frames.Rounded, BorderScale = 1.1f };
        lobby.GameMode_InnerImage = new Image { Sprite = Frames.Rounded, BorderScale = 1.1f };
        // Outer stops 8 above the plate's bottom edge and Inner 24, so a band of 16 in the outer
        // colour shows below the inner one like a bevel.
        return Plate("Mode", Place.Left(SideWidth, SideHeight), Frames.Rounded, Theme.Ink, 1.33f).With(
            new RectNode("Outer", Place.Fill(8)).With(lobby.GameMode_OuterImage),
            new RectNode("Inner", Place.Fill(8, 24, 8, 8)).With(lobby.GameMode_InnerImage).With(
                Icon(out lobby.GameMode_Icon, null, IconPlace),
                Text(out lobby.GameModeText, CaptionPlace.Move(0, -3), Theme.Small)),
            Icon(Icons.Swap, Place.TopLeft(76, 76).Move(-12, 20)))
            .Clickable(out lobby.ModeButton);
    }
}
