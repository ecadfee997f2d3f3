/*
 * Loads the configs if they are not there yet, then the prefab of the selected mode, and hands
 * over to its OnLoaded. The order matters because the mode and its heroes look their data up in
 * Configs.
 */
namespace Vorlund;

/// <summary>Brings the selected mode into a freshly loaded scene.</summary>
public class GameModeSelector : Component
{
    public GameMode? GameMode;

    public async Task Load()
    {
        if (!Configs.Exist)
            await StartRoutine(Configs.Load()).AsTask(DestroyToken);

        await LoadGameMode(GameInstance.SelectedGameMode);
        // A load that failed has been logged in LoadGameMode; with no living mode there is nothing
        // to start.
        if (GameMode.IsAlive())
            GameMode.OnLoaded();
    }

    public async Task LoadGameMode(EGameMode SelectedMode)
    {
        if (await Assets.Instantiate(AssetKeys.Mode(SelectedMode), cancel: DestroyToken) is { } instance)
            GameMode = instance.Get<GameMode>();
        else
            Log.Error("Unable to load Game Mode: " + AssetKeys.ModeName(SelectedMode));
    }
}
