/*
 * Opens the lobby's ads-free panel, if there is a lobby.
 */
namespace Vorlund;

public class UIAdsFreeButton : UIButtonClick
{
    public override void OnButtonClick()
    {
        if (GameInstance.Exist)
            GameInstance.I.UILobby?.ShowAdsFreePanel();
    }
}
