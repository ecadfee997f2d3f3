using Lumora.Local;

namespace Brakka.Bench;

/// <summary>The whole game as it ships, without a window, booted as far as its first lobby.</summary>
public sealed class ShippedGame : TestWorld
{
    public ShippedGame(Launch? launch = null, Action<ShippedGame>? beforeBoot = null)
        : base((launch ??= new Launch()).Catalog(), platform => SetUp(platform, launch))
    {
        beforeBoot?.Invoke(this);
        World.Boot();
        AwaitLobby();
    }

    public GameInstance App => GameInstance.I;

    public FUser Profile => App.User.Data;

    public int Gold => App.User.Inv.Gold;

    public UILobby Lobby => App.UILobby!;

    public GameMode Match => GameMode.I;

    public UICombat Hud => Match.CombatUI;

    public Hero Player => Match.GetPlayerHero()!;

    /// <summary>Steps until a lobby is set up and the loader has left it, past any interstitial that was due.</summary>
    public void AwaitLobby() => DeclineUntil(() => GameInstance.bLobbyState && !App.Loader!.Node.Active);

    /// <summary>Closes whatever the lobby has opened by itself, clicks Play and sits the countdown out.</summary>
    public void StartMatch()
    {
        DeclineUntil(() => this.CanClick(Lobby.PlayButton));
        this.Click(Lobby.PlayButton);
        RunUntil(() => !Hud.UIPreCombatHelper.Node.Active);
    }

    /// <summary>Plays to game over, declining every offer. Without a bot the player stands still.</summary>
    public void PlayOut(Bot? bot, Action? eachFrame = null) => DeclineUntil(
        () => !GameMode.bRunning,
        () =>
        {
            bot?.Steer();
            eachFrame?.Invoke();
        },
        limitSeconds: 900);

    /// <summary>Goes through the results, declining every offer, into the next lobby.</summary>
    public void LeaveResults()
    {
        this.Point(Screen.Size / 2, isDown: false);
        AwaitLobby();
    }

    public void DeclineUntil(Func<bool> condition, Action? eachFrame = null, double limitSeconds = 60) => RunUntil(
        () =>
        {
            if (condition())
                return true;

            eachFrame?.Invoke();
            if (Dialogs.WayOut() is { } button)
            {
                this.Point(Screen.Size / 2, isDown: false);
                Dialogs.Click(button);
            }
            return false;
        },
        limitSeconds);

    private static void SetUp(Platform platform, Launch launch)
    {
        launch.SetUp(platform);
        LocalServices.Install(platform, launch.ServiceFiles);
    }
}
