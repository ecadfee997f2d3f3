/*
 * Fills a match with computer-driven heroes. Generate starts a fresh list and awaits CreateEnemy
 * for one id after another, which loads the body, then its model, then its agent. Once the loop is
 * through, the HUD gets the list and bInitialized goes up, the sign that the rivals may be set
 * moving.
 */
namespace Vorlund;

/// <summary>Makes the rivals of a match, strictly one after another.</summary>
public class EnemiesGenerator
{
    public List<AIController> EnemiesList = [];

    /// <summary>Every rival exists and the HUD has been told.</summary>
    public bool bInitialized;

    public async Task Generate(GMConfigSO Config, Node HeroesParent, Node AIParent, UICombat CombatUI, EGameMode GMType)
    {
        EnemiesList = [];
        // The player holds id 0 and is counted in HeroesCount, so a count of 8 asks for seven
        // rivals, ids 1 to 7.
        for (int id = 1; id < Config.HeroesCount; id++)
            await CreateEnemy(id, HeroesParent, AIParent, GMType);

        CombatUI.InitPointers(EnemiesList);
        CombatUI.InitScoresboard();
        bInitialized = true;
    }

    public async Task CreateEnemy(int ID, Node HeroesParent, Node AIParent, EGameMode GMType)
    {
        var sceneGone = HeroesParent.DestroyToken;
        // An id whose body does not load is passed over, so the list can be shorter than
        // HeroesCount - 1.
        if (await Assets.Instantiate(AssetKeys.Enemy, HeroesParent, sceneGone) is not { } body)
            return;

        var hero = body.Get<Hero>()!;
        var controller = body.Get<AIController>()!;
        hero.BeginPlay(Configs.GetRandomEnemyData(GameInstance.I.User.Data.UnitData, GMType), controller, ID);
        await hero.StartRoutine(hero.HeroVisuals.LoadVisualForHero(null)).AsTask(sceneGone);

        if (await Assets.Instantiate(AssetKeys.Agent, AIParent, sceneGone) is { } agent)
        {
            controller.InitAI(agent);
            controller.BeginPlay(hero);
            controller.SetPosition(GameMode.I.Environment.GetSpawnPoint());
        }
        EnemiesList.Add(controller);
    }
}
