/*
 * Builds the popup in which the player picks a game mode, and holds the two maps from a mode to
 * its colour and its icon. Build stacks three Choice buttons in a PopupPanel that it also hands
 * out, and Choice dresses its button from ColorOf and IconOf. PlayRow fills the lobby's mode
 * button from the same maps, so a change here shows in both places.
 */
using Halvane;
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The choice of game mode, and the colour and icon that each mode is known by.</summary>
internal static class ModeDialog
{
    /// <summary>
    /// DESTROY has no arm and lands on the default, as it does in IconOf. A mode added to the enum
    /// would therefore turn red with the Destroy icon, without an error.
    /// </summary>
    public static Color ColorOf(EGameMode mode) => mode switch
    {
        EGameMode.ARCADE => Theme.Blue,
        EGameMode.ARENA => Theme.Purple,
        _ => Theme.Red,
    };

    public static Sprite IconOf(EGameMode mode) => mode switch
    {
        EGameMode.ARCADE => Icons.Arcade,
        EGameMode.ARENA => Icons.Arena,
        _ => Icons.Destroy,
    };

    public static RectNode Build(out PopupPanel panel) => Dialog(
        panel = new PopupPanel(), "SID_GAME_MODE", 920, 1030, closable: true,
        new RectNode("Modes", Place.Fill(0, 50, 0, TitleRoom))
            .With(new StackLayout { Vertical = true, Spacing = 22 })
            .With(Choice(EGameMode.ARCADE), Choice(EGameMode.ARENA), Choice(EGameMode.DESTROY)));

    /// <summary>
    /// The enum name is part of the text keys: ARENA reads SID_ARENA and SID_ARENA_ABOUT, so
    /// renaming a member also means renaming its texts. The button reference is dropped, as the
    /// mode travels in GameModeButtonClick.
    /// </summary>
    private static RectNode Choice(EGameMode mode) => BevelButton(
            out _, mode.ToString(), Place.Center(820, 264), ColorOf(mode),
            Plate("Glow", Place.Left(250, 220), Frames.Glow, Color.White.WithAlpha(0.6f)),
            Icon(IconOf(mode), Place.Left(190, 190).Move(30, 0)),
            Localised($"SID_{mode}", Place.Fill(250, 124, 24, 14), 68, align: TextAlign.Start),
            Localised($"SID_{mode}_ABOUT", Place.Fill(250, 14, 24, 102), Theme.Small, align: TextAlign.Start, wraps: true))
        .With(new GameModeButtonClick { GM = mode });
}
