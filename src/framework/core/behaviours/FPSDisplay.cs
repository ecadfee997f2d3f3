namespace Halvane;

/// <summary>Shows the frame rate on the label beside it, in the colours of a traffic light.</summary>
public class FPSDisplay : Component, IUpdatable
{
    public float MeasureInterval = 0.5f;
    private Label? TextLabel;
    private float ElapsedTime;
    private int FramesCount;

    public void OnUpdate()
    {
        if (ElapsedTime < MeasureInterval)
        {
            FramesCount++;
            ElapsedTime += Clock.UnscaledDelta;
            return;
        }

        // Sixty sixtieths add up to a hair over one, which would read as 59.
        int rate = (int)(FramesCount / ElapsedTime + 1e-3f);
        TextLabel?.Text = $"{rate} FPS";
        TextLabel?.Color = rate switch
        {
            < 15 => new Color(1, 0, 0),
            < 25 => new Color(1, 0.92156863f, 0.015686275f),
            _ => new Color(0, 1, 0),
        };
        (FramesCount, ElapsedTime) = (0, 0);
    }

    protected override void OnStart() => TextLabel = Node.Get<Label>();
}
