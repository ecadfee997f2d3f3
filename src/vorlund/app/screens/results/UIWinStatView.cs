namespace Vorlund;

/// <summary>One row of the final standings.</summary>
public class UIWinStatView : Component
{
    public Label NameAndScoreText = null!;
    public Label PlaceText = null!;
    public Label StarsText = null!;

    /// <summary>Seconds of growing in for every place, so that the lower rows arrive later.</summary>
    public float Delay = 0.1f;

    /// <param name="Place">1 is the first.</param>
    public void Init(FWinStat Stat, int Place)
    {
        NameAndScoreText.Color = Configs.GetHeroUIColor(Stat.HeroID);
        NameAndScoreText.Text = Stat.HeroPowerLvl.ToText() + " - " + Stat.HeroUID;
        PlaceText.Text = Place.ToText();
        StarsText.Text = Configs.GetStarsByPlace(Place).ToText();
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, Delay * Place);
    }
}
