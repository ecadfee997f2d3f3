namespace Halvane;

/// <summary>Gives the button that its node must carry the click sound.</summary>
public sealed class ButtonClickSound : Component
{
    public Button? Button;

    protected override void OnStart()
    {
        Button = Node.Get<Button>()!;
        Button.Clicked += static () => Audio.I?.PlaySound("Click", -1, Audio.ESFXType.UI);
    }
}
