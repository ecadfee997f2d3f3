using Halvane;
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>
/// The lobby, and the layers over it that stay when a match starts. The middle of the window is left to the monster
/// and its bottom edge to the ad banner.
/// </summary>
public static class LobbyScreen
{
    public const string RatingPromptKey = "UI/RateUs.prefab";
    public const string InfoMessageKey = "UI/InfoMessage.prefab";

    // The match's canvases lie between the lobby and the notices.
    private const int LobbyOrder = 0;
    private const int NoticesOrder = 30;
    private const int LoaderOrder = 40;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(RatingPromptKey, LobbyDialogs.Rating);
        catalog.AddTemplate(InfoMessageKey, InfoMessage);
    }

    /// <summary>The loose trees that every mode scene carries.</summary>
    public static Node[] Build()
    {
        var lobby = new UILobby { UIPopUps = new UIPopUps { InfoPanelRef = InfoMessageKey } };
        var main = ScreenCanvas("MainCanvas", LobbyOrder).With(new RectNode("Lobby", Place.Fill()).With(lobby).With(
            Turntable(lobby),
            new RectNode("SafeArea", Place.Fill()).With(new UISafeArea()).With(
                LobbyHeader.Build(lobby),
                SkinStrip.Build(out lobby.UIHeroesChooser),
                UpgradeCards.Build(out lobby.BoostViews),
                PlayRow.Build(lobby)),
            new RectNode("Panels", Place.Fill()) { Tag = "PopupsContainer" }.As(out var panels).With(
                ModeDialog.Build(out lobby.ChangeGMPanel),
                SettingsDialog.Build(out lobby.SettingsPanel),
                LobbyDialogs.AdsFree(out lobby.AdsFreePanel))));
        main.Tag = "MainCanvas";
        lobby.PanelsTransform = panels;
        return
        [
            main,
            ScreenCanvas("Notices", NoticesOrder).With(
                LobbyDialogs.Income(out lobby.IncomePanel),
                new RectNode("Messages", Place.Fill()).With(lobby.UIPopUps)),
            ScreenCanvas("LoaderCanvas", LoaderOrder).With(LoadingScreen.Loader()),
        ];
    }

    // It lies under everything else, so a drag anywhere off the controls turns the monster. Up is -z.
    private static RectNode Turntable(UILobby lobby) => new RectNode("Turntable", Place.Fill()).With(
        lobby.DragRotateTag = new DragRotateTag
        {
            Enabled = false,
            bUseCanvasRaycater = true,
            RotationAxis = -Vector3.UnitZ,
            RotationSpeed = 220,
            ROTATE_THRESHOLD = 0.002f,
        });

    private static RectNode InfoMessage()
    {
        var message = new UIPopupMessage
        {
            SHE = new() { bMove = true, HiddenPosition = new(0, 140), ShownPosition = new(0, -420), Ease = Ease.OutBack },
        };
        return Card("InfoMessage", Place.Around(0.5f, 1, 980, 190).Move(0, 140), Theme.Purple).With(message, message.SHE).With(
            Icon(Icons.Info, Place.Left(120, 120).Move(36, 6)),
            Text(out message.Description, Place.Fill(180, 34, 40, 22), Theme.Large, wraps: true));
    }
}
