namespace Vorlund;

/// <summary>One row of the live ranking.</summary>
public class UIScoresStat : Component
{
    public const int TopPlaces = 3;

    // The local x of the player's extra row.
    public const float ShownX = -30;
    public const float HiddenX = -416;

    public Label ScoreText = null!;
    public Label NameText = null!;
    public Label OrderText = null!;
    public Node PlayersFrame = null!;
    public int Score;
    public int ID;
    public int OrderNum;
    public Hero? Owner;
    public bool bShown;

    public void Init(Hero hero)
    {
        NameText.Text = hero.HeroName ?? "";
        ID = hero.ID;
        Owner = hero;
        UpdateScore();
        NameText.Color = ScoreText.Color = Configs.GetHeroUIColor(ID);
        PlayersFrame.Active = hero.bIsPlayer;
    }

    /// <summary>Slides the player's extra row in while the player is outside the top places, and out otherwise.</summary>
    /// <param name="PlayerPlace">0 is the first.</param>
    public void Show(int PlayerPlace)
    {
        bool needed = PlayerPlace >= TopPlaces;
        if (needed)
        {
            UpdateScore();
            OrderText.Text = (PlayerPlace + 1).ToText();
        }

        if (needed == bShown)
            return;

        bShown = needed;
        Node.KillTweens();
        Node.LocalMoveXTo(needed ? ShownX : HiddenX, 0.3f);
    }

    public void UpdateScore()
    {
        if (Owner.IsAlive())
            SetScore(Owner.PowerLvl);
    }

    public void SetScore(int NewScore)
    {
        Score = NewScore;
        ScoreText.Text = NewScore.ToText();
    }
}
