namespace Lumora.Local;

/// <summary>A yes-or-no question from the store or the ad SDK, with one line that names a thing and its value.</summary>
public sealed class ChoiceCard : ServiceCard
{
    public Button AcceptButton = null!;
    public Button DeclineButton = null!;
    public Label Subject = null!;
    public Label Value = null!;

    public void Ask(string subject, string value, Action<bool> answered)
    {
        Subject.Text = subject;
        Value.Text = value;
        AcceptButton.Clicked += () => Close(true);
        DeclineButton.Clicked += () => Close(false);
        Open(answered);
    }
}
