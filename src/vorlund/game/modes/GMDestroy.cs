/*
 * Scores a solo match by the share of breakables destroyed. StartGame walks the tree under
 * BreakablesParent once, counting each prop and subscribing to its break; every break then updates
 * the HUD, and the last one ends the match. Both endings fill the reward first, because the base
 * HandleGameOver pays whatever CombatReward holds.
 */
namespace Vorlund;

/// <summary>No rivals: break everything in the city before the time runs out. Every breakable counts as one.</summary>
public class GMDestroy : GameMode
{
    public double TotalBreakablesPoints;
    public double EatenPoints;

    /// <summary>
    /// The test avoids 0 / 0 in a scene without breakables; 30 broken out of 120 give 0.25.
    /// </summary>
    private double DestroyedShare => TotalBreakablesPoints > 0 ? EatenPoints / TotalBreakablesPoints : 0;

    public override void StartGame()
    {
        base.StartGame();
        GetTotalBreakables(BreakablesParent);
    }

    public void GetTotalBreakables(Node Parent)
    {
        foreach (var child in Parent.Children)
        {
            // A breakable ends the descent, so anything nested below it is neither counted nor
            // subscribed to.
            if (child.Get<Breakable>() is { } breakable)
            {
                breakable.LifeTimer.OnBreakEvent += OnBreakEvent;
                TotalBreakablesPoints += 1;
            }
            else
            {
                GetTotalBreakables(child);
            }
        }
    }

    public void OnBreakEvent(int Eaten)
    {
        // Eaten is ignored: a large prop moves the percentage no more than a small one.
        EatenPoints += 1;
        CombatUI.UpdatePercentage(DestroyedShare);
        if (EatenPoints >= TotalBreakablesPoints)
            GameOverOnComplete();
    }

    public void GameOverOnComplete()
    {
        StrikeWinPose();
        FillReward();
        HandleGameOver(false);
        GameInstance.I.SaveBestScore_Destroy(DestroyedShare);
    }

    public override void GameOverOnTimeOut()
    {
        FillReward();
        base.GameOverOnTimeOut();
        GameInstance.I.SaveBestScore_Destroy(DestroyedShare);
    }

    private void FillReward() =>
        CombatReward = new FReward { PlayerHeroPercentage = Config.GetHeroPercentByDestroy((float)DestroyedShare) };
}
