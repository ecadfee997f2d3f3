namespace Vorlund;

/// <summary>Shows how much of a speed or carnage boost has run out.</summary>
public class UIBoostTimer : Component
{
    public Image FillImage = null!;
    public Image IconImage = null!;
    public Image BackgroundImage = null!;

    // Both indexed by the boost's type.
    public Color[] Colors = [];
    public Sprite[] Icons = [];

    public void SetAsNew()
    {
        FillImage.KillTweens();
        FillImage.Fill = 0;
    }

    public void ShowTimer(FBoost BData)
    {
        SetAsNew();
        Node.Active = true;
        FillImage.FillTo(1, BData.TimeLeft).OnComplete(OnComplete);
        IconImage.Sprite = Icons[(int)BData.Type];
        BackgroundImage.Color = Colors[(int)BData.Type];
    }

    public void OnComplete() => Node.Active = false;
}
