namespace Brakka.Content;

/// <summary>
/// The far distance: land or sea that fades into the sky, and for the lobby's level view, mountains and clouds.
/// </summary>
internal static class Horizon
{
    /// <summary>How far the widest view reaches from the field's corner, and so how far there is something to look at.</summary>
    public const float Reach = 200;

    private const float End = 560;

    // Brighter than white, so that it stays white on its shaded side.
    private static readonly Color Cloud = new(1.3f, 1.3f, 1.3f);

    /// <summary>A plain from <paramref name="inner"/> outwards.</summary>
    public static void Spread(this CityPlan plan, float inner, float level, Color color, Color sky)
    {
        plan.Ground.Lay(Lots.Between(-Reach, inner, Reach, Reach), level, color);
        plan.Ground.Lay(Lots.Between(-Reach, -Reach, Reach, -inner), level, color);
        plan.Ground.Lay(Lots.Between(-Reach, -inner - 1, -inner, inner + 1), level, color);
        plan.Ground.Lay(Lots.Between(inner, -inner - 1, Reach, inner + 1), level, color);

        // Paint fades by height, so the far rim lies a little lower.
        const float near = Reach - 1, far = End - Reach;
        plan.Scenery.Surround(
            Reach,
            1,
            (b, _, _) => b.Face(
                new Paint(sky, color),
                new(-End, level - 1, far),
                new(End, level - 1, far),
                new(near, level - 0.02f, -1),
                new(-near, level - 0.02f, -1)));
    }

    /// <param name="peak">The size of the top as a share of the foot: 0 for a mountain, more for a mesa.</param>
    public static void Range(this CityPlan plan, Paint rock, Color sky, float peak = 0)
    {
        for (float x = -330; x <= 330; x += 38)
        {
            float distance = plan.Random.Between(0, 1), height = plan.Random.Between(16, 32);
            float radius = plan.Random.Between(30, 44);
            var hazy = new Paint(
                Color.Lerp(rock.Bottom, sky, 0.25f + distance * 0.3f), Color.Lerp(rock.Top, sky, 0.25f + distance * 0.3f));
            plan.Scenery.Draw(new(x, 225 + distance * 70), x * 7, b =>
                b.Cylinder(new(0, -1, 0), radius, height, hazy, sides: 6, peak));
        }

        for (float x = -300; x <= 300; x += 75)
        {
            float height = plan.Random.Between(40, 75);
            plan.Scenery.Draw(new(x + plan.Random.Between(-20, 20), 350), 0, b => b
                .Dome(new(0, height, 0), new(18, 11, 8), Cloud, sides: 8)
                .Dome(new(16, height, -2), new(14, 7, 7), Cloud, sides: 8)
                .Dome(new(-17, height, -2), new(12, 6, 7), Cloud, sides: 8));
        }
    }

    /// <summary>
    /// One point in each cell of a grid over the land beyond <paramref name="inner"/>, thinning out with distance.
    /// </summary>
    public static IEnumerable<Vector2> Outskirts(this CityPlan plan, float inner, float spacing)
    {
        foreach (var (cell, _, _) in Lots.Between(-Reach + 15, -130, Reach - 15, 165).Plots(spacing, spacing))
        {
            var point = plan.Random.Within(cell.Shrunk(spacing * 0.15f));
            float beyond = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) - inner;
            if (beyond > 0 && plan.Random.Between(0, 1) < 1 / (1 + beyond * beyond / 900))
                yield return point;
        }
    }
}
