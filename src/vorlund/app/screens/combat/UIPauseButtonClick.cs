namespace Vorlund;

/// <summary>Either button of the pause pop-up: leave the match, or go on with it.</summary>
public class UIPauseButtonClick : UIButtonClick
{
    public bool bExitGame;

    public override void OnButtonClick()
    {
        var hud = GameMode.I.CombatUI;
        if (bExitGame)
            hud.OnRestartClick();
        else
            hud.OnContinuePlaying();
    }
}
