/*
 * Ranks the rivals and the player in one list, sorted by falling power every 1.5 seconds of real
 * time, and copies its head into the rows. Init fills the list and sets bPlaying, without which
 * the sorting loop ends at once. Both Init and OnEnable restart the loop, since it is started only
 * while the node is active in the scene.
 */
namespace Vorlund;

/// <summary>The live ranking: the top rows, and an extra one for a player who is not among them.</summary>
public class UIScores : Component
{
    private const float SortPeriod = 1.5f;

    public List<UIScoresStat> AllStats = [];
    public UIScoresStat ExtraScoresStat = null!;

    private readonly List<Hero> AllHeroes = [];
    private bool bPlaying;
    private GMArcade? ArcadeMode;
    private Hero? PlayerHero;
    private Routine? C;

    public void Init()
    {
        Node.Active = true;
        ArcadeMode = GameMode.I as GMArcade;
        var rivals = ArcadeMode?.Enemies ?? [];
        AllHeroes.AddRange(rivals.Select(rival => rival.Hero).Where(hero => hero.IsAlive() && hero.ID >= 1));
        FillRows();

        PlayerHero = GameMode.I.GetPlayerHero()!;
        AllHeroes.Add(PlayerHero);
        ExtraScoresStat.Init(PlayerHero);
        // Places count from 0, so the extra row first reads 4, until a sort finds the player's
        // real place.
        ExtraScoresStat.Show(UIScoresStat.TopPlaces);

        bPlaying = true;
        RestartSorting();
    }

    public void OnRevive() => Node.Active = true;

    protected override void OnEnable() => RestartSorting();

    // The board is filled during the countdown, while the HUD around it is still hidden.
    private void RestartSorting()
    {
        // Stopping the previous routine keeps two loops from sorting side by side.
        C?.Stop();
        C = Node.ActiveInScene ? StartRoutine(SortPlayersCoroutine()) : null;
    }

    private IEnumerator<Wait> SortPlayersCoroutine()
    {
        while (bPlaying)
        {
            AllHeroes.Sort(static (a, b) => b.PowerLvl.CompareTo(a.PowerLvl));
            FillRows();
            ExtraScoresStat.Show(AllHeroes.IndexOf(PlayerHero!));
            yield return Helpers.GetWaitForSecondsRealTime(SortPeriod);
        }
    }

    private void FillRows()
    {
        for (int i = 0; i < AllStats.Count; i++)
        {
            // With fewer heroes than rows, the spare rows are hidden.
            AllStats[i].Node.Active = i < AllHeroes.Count;
            if (i < AllHeroes.Count)
                AllStats[i].Init(AllHeroes[i]);
        }
    }
}
