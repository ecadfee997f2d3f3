using Vorlund;

namespace Brakka.Content;

/// <summary>
/// Stands a monster in open water up to its ankles and stirs the water round it. Its looks alone go down: the hero, its
/// collider and its way stay where they are.
/// </summary>
internal sealed class Wading : Component, IUpdatable, ILateUpdatable
{
    // How deep a monster of scale 1 stands, in units below the water's surface.
    private const float Depth = 0.14f;

    // Five of five spots under its body take it in, four of five keep it there, so a shore is not crossed to and fro.
    private const int WetToStepIn = 5, WetToStay = 4;

    // Out to about the body's side, in units for every unit of scale: a giant does not wade in a puddle.
    private const float Footprint = 0.35f;

    private const float SinkRate = 12;
    private const float WalkingSpeed = 0.4f;

    // Longer than anything that it leaves in the water lives.
    private const float Lingering = 1.5f;

    // A foot put back in straight after it came out makes no second splash.
    private const float SplashAgain = 0.4f;

    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private WaterMap? water;
    private Vector2 lastPlace;
    private float sink;
    private float sinkTo;
    private float dryFor;
    private bool wading;
    private bool stirring;

    public required Hero Hero { get; init; }

    /// <summary>For as long as it is in water.</summary>
    public required ParticleSystem[] Ripples { get; init; }

    /// <summary>For as long as it walks in water.</summary>
    public required ParticleSystem[] Spray { get; init; }

    /// <summary>Once as it steps in.</summary>
    public required ParticleSystem[] Splash { get; init; }

    /// <summary>
    /// Footsteps are heard only from a model on screen, and each one draws on the match's random source: so the model
    /// goes down only for the picture, from the late update to the draw, and stands where it always did when they ask.
    /// </summary>
    public void OnUpdate() => Lower(0);

    public void OnLateUpdate()
    {
        float seconds = Clock.Delta;
        if (seconds > 0)
        {
            var place = Hero.Node.Position.XY();
            float speed = Vector2.Distance(place, lastPlace) / seconds;
            lastPlace = place;

            // One that stands on land has nothing to find out.
            if (speed > 0 || wading)
                Feel(place, speed);
            sink = MathF.Abs(sinkTo - sink) < 0.002f ? sinkTo : float.Lerp(sinkTo, sink, MathF.Exp(-SinkRate * seconds));

            if (stirring && !wading && (dryFor += seconds) > Lingering)
                Stir(false);
            if (stirring)
                Node.LocalScale = new Vector3(Hero.Scalable.LocalScale.X);
        }

        // Paused too, or it would stand up out of the water.
        Lower(sink);
    }

    protected override void OnStart()
    {
        water = Scenes.Find<Waters>()?.Map;
        Enabled = water is not null;
    }

    /// <summary>A hero that comes back comes back somewhere else, dry.</summary>
    protected override void OnEnable()
    {
        lastPlace = Hero.Node.Position.XY();
        (wading, sink, sinkTo) = (false, 0, 0);
        Stir(false);
        Lower(0);
    }

    private void Feel(Vector2 place, float speed)
    {
        float reach = Footprint * Hero.Scale;
        var surface = water!.SurfaceAt(place);
        int wet = surface is null ? 0 : 1;
        foreach (var side in Sides)
            wet += water.SurfaceAt(place + side * reach) is null ? 0 : 1;

        bool inWater = surface is not null && wet >= (wading ? WetToStay : WetToStepIn);
        if (inWater && !wading)
            StepIn(surface!.Value);
        else if (!inWater && wading)
            StepOut();

        if (wading)
        {
            Node.LocalPosition = new Vector3(0, 0, surface!.Value);
            sinkTo = surface.Value + Depth * Hero.Scale;
            foreach (var system in Spray)
                system.Emitting = speed > WalkingSpeed;
        }
    }

    private void StepIn(float surface)
    {
        wading = true;
        Node.LocalPosition = new Vector3(0, 0, surface);
        Node.LocalScale = new Vector3(Hero.Scalable.LocalScale.X);
        bool splashes = !stirring || dryFor > SplashAgain;
        Stir(true);
        if (!splashes)
            return;

        // Enabling plays it from the start.
        foreach (var system in Splash)
        {
            system.Enabled = false;
            system.Enabled = true;
        }
    }

    private void StepOut()
    {
        wading = false;
        sinkTo = 0;
        dryFor = 0;
        foreach (var system in Ripples)
            system.Emitting = false;
        foreach (var system in Spray)
            system.Emitting = false;
    }

    private void Stir(bool on)
    {
        stirring = on;
        dryFor = 0;
        foreach (var system in Ripples)
        {
            system.Enabled = on;
            system.Emitting = true;
        }
        foreach (var system in Spray)
        {
            system.Enabled = on;
            system.Emitting = false;
        }
        if (on)
            return;

        foreach (var system in Splash)
            system.Enabled = false;
    }

    // The model hangs under the hero's scaled child, and a new form comes in at the top.
    private void Lower(float depth)
    {
        float scale = Hero.Scalable.LocalScale.Z;
        var shift = new Vector3(0, 0, scale > 0 ? depth / scale : 0);
        Hero.HeroVisuals.FormsVisual?.Node.LocalPosition = shift;
    }
}
