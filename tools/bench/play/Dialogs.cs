using Halvane;

namespace Brakka.Bench;

/// <summary>How a player who wants nothing gets out of whatever is open.</summary>
public static class Dialogs
{
    /// <summary>The decline or close button that can be clicked right now, if there is one.</summary>
    public static Button? WayOut()
    {
        if (World.Current.Interruption is { } card)
            return card.Root.FindAll<Button>().FindLast(IsReachable);

        if (!GameMode.Exist || (GameMode.bRunning && Clock.Scale > 0 && !GameInstance.bLobbyState))
            return null;

        if (GameInstance.bLobbyState)
            return Scenes.FindAll<PopupPanel>().Select(CloserOf).FirstOrDefault(IsReachable);

        var hud = GameMode.I.CombatUI;
        var results = hud.GameOverPanel;
        Button[] declines =
        [
            hud.HalfTimePanel.NoThanksButton, hud.TimesUpPanel.NoThanksButton, results.DontRebornBiggerButton,
            results.ContinueWithYourMoneyButton, results.DontAddPercentageButton,
        ];
        return Array.Find(declines, IsReachable);
    }

    public static bool IsReachable(Button? button) =>
        button is { IsRunning: true, Node: RectNode rect } && World.Current.Ui.Reaches(rect);

    /// <summary>Queues a click for the next frame.</summary>
    public static void Click(Button button) => ClickAt(((RectNode)button.Node).ScreenRect.Center);

    public static void ClickAt(Vector2 point)
    {
        World.Current.Input.SetPointer(point, isDown: true);
        World.Current.Input.SetPointer(point, isDown: false);
    }

    private static Button? CloserOf(PopupPanel panel) => (panel as UIIncomePanel)?.CollectButton ?? panel.CloseButton;
}
