namespace Vorlund;

// The gold that is earned while the game is closed or in the background.
public partial class GameInstance : IFocusListener
{
    private const int GoldPerHourAndLevel = 50;
    private const int SecondsPerHour = 3600;

    /// <summary>The UTC time from which income is counted; the default value while that is not known.</summary>
    public DateTime LastSaveTime;

    private static DateTime StoredSaveTime => Persistence.GetTimeFromPersistByKey(Constants.Keys.INCOME, bSaveSeconds: true);

    public void OnFocusChanged(bool focused)
    {
        if (focused)
            CalculateOfflineProfit();
        else
            SaveTime();
    }

    private void SaveTime()
    {
        // Until the first lobby has paid for the last run's stamp, that stamp is income still owed.
        if (LastSaveTime == default && StoredSaveTime != default)
            return;

        LastSaveTime = Clock.UtcNow;
        Persistence.SaveTimeToPersist(Constants.Keys.INCOME, LastSaveTime, bSaveSeconds: true);
    }

    private void PayIncomeSinceLastRun()
    {
        if (LastSaveTime != default)
            return;

        LastSaveTime = StoredSaveTime;
        CalculateOfflineProfit();
    }

    private int GetOfflineSeconds()
    {
        if (LastSaveTime == default || !Configs.Exist)
            return -1;

        double away = (Clock.UtcNow - LastSaveTime).TotalSeconds;
        var (shortest, cap) = Configs.I.PossibleOfflineSeconds;
        return away < shortest ? 0 : away > cap ? cap : (int)Math.Round(away);
    }

    private void CalculateOfflineProfit()
    {
        if (LastSaveTime == default || User?.Data?.UnitData is not { } unit)
            return;

        long earned = (long)Math.Max(GetOfflineSeconds(), 0) * unit.IncomeLvl * GoldPerHourAndLevel / SecondsPerHour;
        if (earned >= 1)
        {
            int gold = int.CreateSaturating(earned);
            User.Inv.AddGold(gold);
            if (UILobby.IsAlive())
                UILobby.ShowIncomePanel(gold);
        }
        LastSaveTime = Clock.UtcNow;
    }
}
