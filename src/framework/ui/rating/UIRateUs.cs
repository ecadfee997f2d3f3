/*
 * Toggle binds the buttons and shows the pop-up, or unbinds them and closes it, while PopupPanel
 * does the animation.
 */
namespace Halvane;

/// <summary>The rating prompt's yes-or-no pop-up.</summary>
public class UIRateUs : PopupPanel
{
    public Button? YesButton;
    public Button? NoButton;

    /// <summary>
    /// Kept because removing a handler takes the same delegate that was added.
    /// </summary>
    private Action? CurrentYesCallback;
    private Action? CurrentNoCallback;
    private Action? CurrentCloseCallback;

    /// <summary>Binds three callbacks, or unbinds the three that were bound last.</summary>
    public void ToggleListeners(bool bOn, Action? Yes = null, Action? No = null, Action? Close = null)
    {
        if (bOn)
        {
            (CurrentYesCallback, CurrentNoCallback, CurrentCloseCallback) = (Yes, No, Close);
            YesButton?.Clicked += Yes;
            NoButton?.Clicked += No;
            // PopupPanel binds its own Close to this button too. Whichever closes second is
            // ignored, as the closing animation already runs.
            CloseButton?.Clicked += Close;
        }
        else
        {
            YesButton?.Clicked -= CurrentYesCallback;
            NoButton?.Clicked -= CurrentNoCallback;
            CloseButton?.Clicked -= CurrentCloseCallback;
        }
    }

    public void Toggle(bool bShow, Action? Yes, Action? No, Action? Close)
    {
        // Unbinding comes before the close animation, so a click during it cannot answer again.
        ToggleListeners(bShow, Yes, No, Close);
        if (bShow)
            Show();
        else
            this.Close();
    }
}
