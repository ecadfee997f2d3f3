/*
 * Asks the lobby, if there is one, to switch to GM.
 */
namespace Vorlund;

public class GameModeButtonClick : UIButtonClick
{
    public EGameMode GM;

    public override void OnButtonClick() => GameInstance.I.UILobby?.ChangeGameMode(GM);
}
