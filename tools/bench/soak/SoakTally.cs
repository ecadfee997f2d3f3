namespace Brakka.Bench;

/// <summary>What a soak has seen, over one seed or many.</summary>
public sealed class SoakTally
{
    /// <summary>Matches that ended in the mode's game over, whatever came after it on the results screen.</summary>
    public int GameOvers { get; set; }

    /// <summary>Matches that were left before their game over, through the pause menu.</summary>
    public int LeftEarly { get; set; }

    public int RewardedWatched { get; set; }

    public int RewardedClosed { get; set; }

    public int Faults { get; set; }

    public void Print()
    {
        Figures.Print("soak_game_overs", GameOvers);
        Figures.Print("soak_left_early", LeftEarly);
        Figures.Print("soak_rewarded_watched", RewardedWatched);
        Figures.Print("soak_rewarded_closed", RewardedClosed);
        Figures.Print("soak_faults", Faults);
    }
}
