using System.Globalization;
using Halvane;

namespace Brakka.Bench;

/// <summary>
/// What a player knows of a match: what the camera shows now, and a memory of what it showed before. Props and pick-ups
/// are remembered where and as they were last seen, so one broken out of sight still stands in memory until the camera
/// shows it again, and one seen broken stays broken until it is seen rebuilt. Rivals are known only while in view, with
/// the power that their labels show.
/// </summary>
public sealed class Sight
{
    private readonly GameMode match = GameMode.I;
    private readonly List<Breakable> props = Scenes.FindAll<Breakable>();
    private readonly Dictionary<Node, Sighting> things = [];
    private readonly List<RivalSighting> rivals = [];
    private readonly FieldMap field = new(PathGrid.Active?.HalfSize ?? Vorlund.Environment.FieldHalfSize);

    /// <summary>Props and pick-ups that stood when last seen, in the scene's order.</summary>
    public IEnumerable<Sighting> Standing
    {
        get
        {
            foreach (var prop in props)
            {
                if (things.TryGetValue(prop.Node, out var seen) && seen.Standing)
                    yield return seen;
            }
            foreach (var pickUp in PickUps)
            {
                if (things.TryGetValue(pickUp, out var seen) && seen.Standing)
                    yield return seen;
            }
        }
    }

    /// <summary>Rivals in view, in the match's order.</summary>
    public IReadOnlyList<RivalSighting> Rivals => rivals;

    private IReadOnlyList<Node> PickUps => match.BoostsFactory?.Node.Children ?? [];

    /// <summary>Takes in what the screen shows now.</summary>
    public void Look()
    {
        if (Helpers.Camera is not { } camera)
            return;

        // A prop's collider goes off in the frame that it crumbles or is swallowed, and on again when it is rebuilt.
        foreach (var prop in props)
            See(camera, prop.Node, prop.Collider2D is { IsRunning: true }, prop);
        foreach (var pickUp in PickUps)
            See(camera, pickUp, pickUp.ActiveInScene && pickUp.LocalScale.X > 0, prop: null);

        ReadBars();
        rivals.Clear();
        foreach (var rival in match.Enemies ?? [])
        {
            // A dying monster is plain to see, and one whose label is not up yet gives nothing to judge it by.
            if (rival.Hero is { bAlive: true, Node.ActiveInScene: true } hero && hero.Node.IsInView() && ShownPower(hero) is { } power)
                rivals.Add(new RivalSighting(hero, hero.Node.Position.XY(), hero.Collider2D.Radius, power));
        }
        field.Mark(camera, Clock.Now);
    }

    /// <summary>The middle of the part of the field that has gone longest unseen, the nearest of any that never was.</summary>
    public Vector2 Stalest(Vector2 from) => field.Stalest(from);

    private void See(Camera camera, Node node, bool standing, Breakable? prop)
    {
        things.TryGetValue(node, out var seen);
        if (!camera.IsOnScreen(node.Position))
        {
            if (seen is null)
                return;

            // No longer where it was seen: a vehicle drove on, or a pick-up was taken and grows back elsewhere.
            if (camera.IsOnScreen(seen.Place.WithZ(0)))
                things.Remove(node);
            return;
        }

        if (seen is null)
        {
            seen = new Sighting { Node = node, Prop = prop, Toughness = prop is null ? 0 : Toughness.Of(prop) };
            things[node] = seen;
        }
        if (standing && !seen.Standing)
            seen.ShareLeft = 1;
        (seen.Place, seen.Standing) = (node.Position.XY(), standing);
    }

    // The bar over a prop that the player works on shows the share of hit points left.
    private void ReadBars()
    {
        foreach (var bar in match.CombatUI.BreakablesParent.Children)
        {
            if (bar.Get<BreakableUI>() is { Node.ActiveInScene: true, LifeTimer: { } timer } shown
                && things.TryGetValue(timer.Node, out var seen))
                seen.ShareLeft = shown.Slider.Fill;
        }
    }

    private static int? ShownPower(Hero hero) =>
        hero.HeroUI is { Node.ActiveInScene: true } label
        && int.TryParse(label.PowerText.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int power)
            ? power
            : null;
}

/// <summary>A prop or a pick-up as it was last seen.</summary>
public sealed class Sighting
{
    public required Node Node { get; init; }

    /// <summary>None for a pick-up.</summary>
    public Breakable? Prop { get; init; }

    /// <summary>Hit points, judged by size.</summary>
    public int Toughness { get; init; }

    public Vector2 Place { get; set; }

    public bool Standing { get; set; }

    /// <summary>As its bar showed it last; whole until the player has worked on it.</summary>
    public float ShareLeft { get; set; } = 1;
}

/// <param name="Radius">How big its body looks.</param>
/// <param name="Power">As its label shows it.</param>
public readonly record struct RivalSighting(Hero Hero, Vector2 Place, float Radius, int Power);
