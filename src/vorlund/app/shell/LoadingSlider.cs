namespace Vorlund;

/// <summary>The bar of the loading screen. It shows that time passes, not how much is left.</summary>
public class LoadingSlider : Component
{
    public Slider Slider = null!;

    protected override void OnStart() => StartRoutine(Creep());

    private IEnumerator<Wait> Creep()
    {
        Slider.Value = 0.05f;
        while (true)
        {
            Slider.Value += Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}
