/*
 * Walks through the lobby, its dialogs, a match and the results, and measures the labels on each.
 * One Read overload opens a single dialog, passes its node to the other and closes it again. The
 * other resizes the window and checks every label that IsMeantToShow lets through for raw ids, for
 * leaving the window and for shrinking too far.
 */
using Brakka.Desktop;
using Halvane;
using Vorlund;

namespace Brakka.Content.Tests;

/// <summary>Opens every screen with the real font, and reads it in a wide, a tall and a very wide window.</summary>
public class ScreenFitTests
{
    private static readonly Vector2[] Windows = [new(1280, 720), new(540, 960), new(2560, 1080)];

    [Theory]
    [InlineData("en", EGameMode.ARCADE)]
    [InlineData("ru", EGameMode.ARCADE)]
    [InlineData("ru", EGameMode.DESTROY)]
    public void No_text_is_cut_off_squeezed_or_a_bare_id(string language, EGameMode mode)
    {
        var launch = new Launch { Language = language, Mode = mode, Settings = new() { ["localAds.gdprRegion"] = true } };
        using var game = new ShippedGame(launch, booting => booting.World.Platform.Text = new Fonts());
        var (lobby, hud) = (game.Lobby, game.Hud);

        Read(game, lobby.Node);
        // A five-digit amount makes the text long enough to test the fit; the power added in the
        // match does the same.
        lobby.IncomePanel.Init(12345);
        foreach (var dialog in (PopupPanel[])[lobby.SettingsPanel, lobby.ChangeGMPanel, lobby.AdsFreePanel, lobby.IncomePanel])
            Read(game, dialog);
        game.App.RateUsController.ShowRateUsPanel();
        GameInstance.ShowInfoPanel(Vorlund.Constants.SIDS.NO_ADS);
        Read(game, lobby.UIPopUps.Node, lobby.PanelsTransform);

        game.StartQuietMatch();
        game.Player.AddPower(12345, bAddRaw: true);
        hud.ShowHalftimeWarning();
        Read(game, hud.Node);
        foreach (var dialog in (PopupPanel[])[hud.PausePanel, hud.HalfTimePanel, hud.TimesUpPanel])
            Read(game, dialog);

        var results = game.TimeOut();
        // A plain time-out leaves parts of the results hidden, so they are switched on to have
        // their text measured too.
        results.WasKilledPart.Active = results.HeroPercentPart.Active = results.CongratsText.Node.Active = true;
        game.Run(3);
        Read(game, results.Node);
    }

    private static void Read(ShippedGame game, PopupPanel dialog)
    {
        dialog.Show();
        Read(game, dialog.Node);
        dialog.Close();
        // Waits until the dialog is gone, so the next one does not open on top of it.
        game.RunUntil(() => !dialog.Node.Active);
    }

    private static void Read(ShippedGame game, params Node[] screens)
    {
        game.Run(0.7);
        foreach (var size in Windows)
        {
            game.World.ScreenSize = size;
            // Gives the layout two frames to follow the new window size.
            game.Step(2);
            var labels = screens.SelectMany(screen => screen.FindAll<Label>()).Where(IsMeantToShow).ToList();
            // Assert.All passes on an empty list, so a screen without labels has to fail here.
            Assert.NotEmpty(labels);
            Assert.All(labels, label =>
            {
                var box = ((RectNode)label.Node).ScreenRect;
                // Allows one pixel of overhang on each side.
                var window = new Rect(-1, -1, size.X + 2, size.Y + 2);
                Assert.False(label.Text.Contains("SID_") || label.Text.Contains("\\N"), label.Text);
                Assert.True(window.Contains(box.Min) && window.Contains(box.Max), $"'{label.Text}' leaves a window of {size}");
                // A label may shrink to 60 % of its font size, or to 30 if that is smaller: size
                // 40 may go down to 24, size 80 to 30.
                Assert.True(
                    label.FittedSize >= Math.Min(0.6f * label.FontSize, 30), $"'{label.Text}' is squeezed to {label.FittedSize}");
            });
        }
    }

    // The strip of skins runs on beyond its window, and the player's extra row waits outside the screen.
    private static bool IsMeantToShow(Label label) =>
        label.Text != "" && label.Node.FindAbove<ScrollView>() is null
        && label.Node.FindAbove<UIScoresStat>() is not { OrderNum: > UIScoresStat.TopPlaces };
}
