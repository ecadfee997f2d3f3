namespace Vorlund;

/// <summary>Tells the player of offline income. The gold has been paid by the time it opens.</summary>
public class UIIncomePanel : PopupPanel
{
    public Label IncomeText = null!;
    public Button CollectButton = null!;

    public void Init(int IncomeAmount) => IncomeText.Text = IncomeAmount.ToText();

    public void OnCollectClick() => Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        CollectButton.Clicked += OnCollectClick;
    }
}
