/*
 * Counts the match down in steps of one second. RestartTimer begins the loop after the countdown
 * and after a revive, and StopGameProcess ends it. AddExtraTime changes GameTime under the running
 * loop, which reads the new value on its next pass. On the way down the loop triggers the halftime
 * warning and offer, and at zero the time-out display.
 */
namespace Vorlund;

// The match clock, with its halftime and time-out marks.
public partial class GameMode
{
    private const float HalftimeWarningLead = 11;

    /// <summary>Seconds left in the match.</summary>
    public float GameTime;
    public bool bHalfTimeShown;
    public float Halftime;
    private Routine? TimerC;

    public void AddExtraTime(float SecondsToAdd, bool bRestartCoroutine)
    {
        GameTime += SecondsToAdd;
        if (bRestartCoroutine)
            RestartTimer();
        // Seconds until halftime, rounded down: 65.5 left with halftime at 60 gives 5. Past
        // halftime the number is negative.
        CombatUI.UpdateHalftimeWarning((int)MathF.Floor(GameTime - Halftime));
    }

    public void StopGameProcess()
    {
        TimerC?.Stop();
        TimerC = null;
        CombatUI.DisableHalftimePauseTimers();
    }

    public void OnHalftime()
    {
        // Set even if no offer follows, so time added later cannot bring the mark round again.
        bHalfTimeShown = true;
        var offer = CombatUI.HalfTimePanel;
        if (offer.bShownAlready || offer.Node.Active || CombatUI.GameOverPanel.Node.Active)
            return;

        PauseGame(true);
        offer.Init();
    }

    private void RestartTimer()
    {
        // Without the stop, two loops would each take a second off GameTime.
        TimerC?.Stop();
        TimerC = StartRoutine(RunTimer());
    }

    private IEnumerator<Wait> RunTimer()
    {
        var second = Helpers.GetWaitForSeconds(1);
        while (GameTime > 0)
        {
            CombatUI.UpdateTimer(GameTime);

            // Exact hits, not crossings: an odd match time or a fractional time boost steps over both marks.
            if (!bHalfTimeShown && GameTime == Halftime + HalftimeWarningLead)
                CombatUI.ShowHalftimeWarning();
            if (!bHalfTimeShown && GameTime == Halftime)
                OnHalftime();

            // The display comes before the wait: from 3 it shows 3, 2 and 1, and the loop ends at
            // 0 without showing it.
            yield return second;
            GameTime -= 1;
        }

        if (bRunning)
            CombatUI.ShowTimeOut();
    }
}
