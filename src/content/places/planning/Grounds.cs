using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>Ways of dressing open land that every city uses.</summary>
internal static class Grounds
{
    public static void Lawn(this CityPlan plan, Rect area, Color grass, float rounding = 0.6f)
    {
        plan.Ground.Paint(area, grass, rounding);
        foreach (var (strip, column, _) in area.Shrunk(0.35f).Plots(1.5f, area.Height))
        {
            if (column % 2 == 1)
                plan.Ground.Paint(strip, grass.Lighter(0.07f));
        }
    }

    /// <summary>Flagstones in two shades, like a chessboard.</summary>
    public static void Flags(this CityPlan plan, Rect area, Color stone, float size = 2.2f)
    {
        plan.Ground.Paint(area, stone);
        foreach (var (flag, column, row) in area.Plots(size, size))
        {
            if ((column + row) % 2 == 0)
                plan.Ground.Paint(flag, stone.Darker(0.05f));
        }
    }

    public static void Flowerbed(this CityPlan plan, Rect bed)
    {
        var bloom = plan.Random.OneOf(Rose, Gold, Cherry.Lighter(0.15f), Color.Hex(0xc79bff));
        plan.Ground.Paint(bed, Leaf.Darker(0.25f));
        foreach (var (spot, column, row) in bed.Shrunk(0.06f).Plots(0.46f, 0.46f))
            plan.Ground.Star(spot.Center, 0.19f, 0.19f, 2, (column + row) % 3 == 0 ? Chalk : bloom);
    }

    /// <summary>Daisies, pebbles or tufts, strewn about.</summary>
    public static void Speckle(this CityPlan plan, Rect area, int count, params Color[] colors)
    {
        for (int i = 0; i < count; i++)
            plan.Ground.Disc(
                plan.Random.Within(area.Shrunk(0.4f)), plan.Random.Between(0.09f, 0.17f), plan.Random.OneOf(colors), sides: 5);
    }

    public static void Ripples(this CityPlan plan, Rect area, int count, Color foam, float length = 1.2f)
    {
        for (int i = 0; i < count; i++)
        {
            var crest = plan.Random.Within(area);
            float half = length * plan.Random.Between(0.3f, 0.7f);
            Vector2 along = new(half, 0), up = new(0, half * 0.2f);
            plan.Ground.Paint([crest - along, crest + up, crest + along, crest - up * 0.4f], foam, Surface.Film);
        }
    }

    public static void Pond(this CityPlan plan, Rect area, Color bank, Color water)
    {
        float shape = plan.Random.Between(0, 6);
        plan.Ground.Blob(area, bank, shape);
        plan.Ground.Blob(area.Shrunk(0.7f), water.Lighter(0.3f), shape, surface: Surface.Water);
        plan.Ground.Blob(area.Shrunk(1.4f), water, shape, surface: Surface.Water);
        plan.Ripples(area.Part(0.28f, 0.3f, 0.72f, 0.7f), (int)area.Width, water.Lighter(0.55f));
    }

    /// <summary>Still water in a stone surround, with the far wall showing below its rim.</summary>
    public static void Basin(this CityPlan plan, Rect area, Color water)
    {
        var inside = area.Shrunk(0.3f);
        plan.Ground.Paint(area, Chalk);
        plan.Ground.Paint(inside, water, surface: Surface.Water);
        plan.Ground.Paint(inside with { Y = inside.North - 0.3f, Height = 0.3f }, water.Darker(0.25f), surface: Surface.Water);
        plan.Ripples(inside.Shrunk(0.7f), (int)(inside.Width * inside.Height / 7), water.Lighter(0.5f));
    }

    /// <summary>
    /// Where the player starts: a paved rosette, a ring of onlookers to eat, and nothing tall towards the lobby's camera.
    /// </summary>
    public static void Rosette(this CityPlan plan, Vector2 center, Color light, Color accent)
    {
        plan.SetPlayerSpawn(center);
        plan.Ground.Disc(center, 6.3f, accent, sides: 32);
        plan.Ground.Disc(center, 5.95f, light, sides: 32);
        plan.Ground.Disc(center, 3.7f, accent, sides: 32);
        plan.Ground.Disc(center, 3.45f, Color.Lerp(light, accent, 0.25f), sides: 32);
        plan.Ground.Star(center, 3.3f, 1.75f, 8, light.Lighter(0.5f));
        plan.Ground.Disc(center, 1.3f, Color.Lerp(light, accent, 0.45f));

        // Nobody stands due north: in the lobby they would seem to sit on the monster's head.
        foreach (int i in Enumerable.Range(-7, 15).Where(i => i != 0))
            plan.Put(Snacks.Person, center + Compass.Towards(i * 19) * (i % 2 == 0 ? 4.6f : 5.2f), i * 19 + 180, i + 7);
    }

    /// <summary>Rubble under every building, hidden until it falls: a monster leaves a trail.</summary>
    public static void Ruins(this CityPlan plan, Color rubble)
    {
        foreach (var prop in plan.Props.Where(prop => prop.Kind.LeavesRuin))
        {
            var site = prop.Area.Shrunk(0.25f);
            plan.Ground.Blob(site, rubble, shape: site.X, sides: 11);
            plan.Ground.Star(site.Center, MathF.Min(site.Width, site.Height) * 0.34f, site.Width * 0.12f, 5, rubble.Darker(0.2f));
            for (int i = 0; i < 4; i++)
            {
                var outwards = Compass.Towards(i * 90 + plan.Random.Between(0, 70));
                var stone = site.Center + outwards * site.Size * plan.Random.Between(0.2f, 0.4f);
                plan.Ground.Disc(stone, plan.Random.Between(0.2f, 0.36f), rubble.Lighter(0.4f), sides: 4 + i % 2);
            }
        }
    }

    /// <summary>Marked bays along the lot's length, most of them taken.</summary>
    public static void Parking(this CityPlan plan, Rect bays, Color asphalt, params PropKind[] vehicles)
    {
        plan.Ground.Paint(bays, asphalt);
        foreach (var (bay, _, _) in bays.Shrunk(0.25f).Plots(1.9f, bays.Height))
        {
            plan.Ground.Line(bay.At(0, 0), bay.At(0, 1), 0.1f, Chalk);
            if (plan.Random.Next(5) < 3)
                plan.Put(plan.Random.OneOf(vehicles), bay.Center, plan.Random.OneOf(Compass.North, Compass.South));
        }
    }

    /// <summary>Buildings shoulder to shoulder along a strip, no two neighbours alike.</summary>
    public static void Terrace(this CityPlan plan, Rect strip, params PropKind[] kinds)
    {
        int variant = plan.Random.Next(60);
        foreach (var (plot, column, _) in strip.Plots(kinds.Max(kind => kind.Footprint.X) + 0.15f, strip.Height))
            plan.Put(kinds[column % kinds.Length], plot.Center, variant: variant + column);
    }

    /// <summary>The strip of that depth along a lot's south side.</summary>
    public static Rect Front(this Rect lot, float depth) => lot with { Height = depth };

    public static Rect Back(this Rect lot, float depth) => lot with { Y = lot.North - depth, Height = depth };
}
