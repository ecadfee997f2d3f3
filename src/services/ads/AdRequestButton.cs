namespace Adrelix;

/// <summary>Makes the button on its node ask for an ad, and keeps it switched off until there is an outcome.</summary>
public abstract class AdRequestButton : Component
{
    protected const string NotLoaded = "[Lumora] Ad has not been loaded yet";

    public Button? MyButton;

    protected abstract void RequestAd();

    protected void Conclude(string outcome)
    {
        Log.Info(outcome);
        MyButton?.Interactable = true;
    }

    protected override void OnStart()
    {
        MyButton = Node.Get<Button>();
        if (MyButton is null)
            Log.Error("[Lumora] Please add a Button component!", this);
        else
            MyButton.Clicked += OnClick;
    }

    private void OnClick()
    {
        MyButton?.Interactable = false;
        RequestAd();
    }
}
