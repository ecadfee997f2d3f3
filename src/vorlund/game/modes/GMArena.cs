namespace Vorlund;

/// <summary>The same rivals on a field of one-hit breakables. It pays only in skin progress.</summary>
public class GMArena : GMArcade
{
    public override void OnEnvironmentLoaded()
    {
        Environment.Node.Get<ArenaGenerator>()?.Generate().Forget(this);
        base.OnEnvironmentLoaded();
    }

    public override void HandleGameOver(bool bIsTimeOut)
    {
        CombatReward = new FReward { PlayerHeroPercentage = SkinPercentForTimePlayed };
        GameInstance.I.SaveBestScore_Arena(PlayerHero.PowerLvl);
        base.HandleGameOver(bIsTimeOut);
    }
}
