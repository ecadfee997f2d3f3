/*
 * Plan places the blocks one by one instead of on a grid, gives each to a district method, and
 * then adds street markings, ruins, larder stock, the badlands and the rampart. The district
 * methods lay their ground first, often through Dust, and build upon it, since later paint covers
 * earlier. Dust and Carpet are the helpers they have in common. All of them work on the one plan,
 * and many draw from its Random, so a call added or moved changes the choices that follow.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>A walled desert town late in the day: uneven quarters wheel about the ziggurat, the bazaar and the spring.</summary>
internal static class Oasis
{
    public static readonly Color Sky = Color.Hex(0xffdcb0);

    private static readonly Color Sand = Badlands.Sand;
    private static readonly Color Tiles = Color.Hex(0xf8e8cc);
    private static readonly Color Terracotta = Color.Hex(0xe8b488);
    private static readonly Color Grass = Color.Hex(0x93c653);
    private static readonly Color Water = Color.Hex(0x2fc4cf);

    public static Daylight Light() => new()
    {
        Direction = Vector3.Normalize(new(0.56f, 0.45f, 0.7f)),
        Sun = new(0.58f, 0.53f, 0.4f),
        Ambient = new(0.6f, 0.62f, 0.69f),
        Shadow = new(0.28f, 0.08f, 0.34f, 0.32f),
    };

    public static CityPlan Plan()
    {
        const float ring = Streets.Ring;
        var plan = new CityPlan(seed: 37);
        var streets = new Streets(plan)
        {
            Asphalt = Color.Hex(0x8f7f88),
            Marking = Cream,
            Paving = Color.Hex(0xecd3b0),
            Vehicles = [Vehicles.Pickup, Vehicles.Pickup, Vehicles.Car, Vehicles.Taxi, Vehicles.Bus],
            Menu = [Snacks.Person, Snacks.Person, Snacks.Jar, Snacks.Jar, Snacks.Basket, Snacks.Crate],
            Posts = [Plants.Palm, Fixtures.Lamp],
        };

        // The blocks fit together without gaps or overlaps, and neighbours repeat the line they
        // share: y = 3 ends the square and begins the court. Move a line in all the blocks that
        // name it. The arguments run west, south, east, north.
        Square(plan, streets.Block(-15, -26, 17, 3));
        Court(plan, streets.Block(-15, 3, 17, 40));
        Spring(plan, streets.Block(17, -26, ring, 12));
        Bazaar(plan, streets.Block(-43, -14, -15, 22));
        Citadel(plan, streets.Block(-30, 40, 17, ring));
        Quarter(plan, streets.Block(17, 12, 43, 46));
        Inns(plan, streets.Block(43, 12, ring, 46));
        Quarter(plan, streets.Block(17, 46, ring, ring));
        Inns(plan, streets.Block(-43, 22, -15, 40));
        Camp(plan, streets.Block(-ring, 40, -30, ring));
        Quarter(plan, streets.Block(-ring, 6, -43, 40));
        Quarter(plan, streets.Block(-ring, -38, -43, 6));
        Inns(plan, streets.Block(-43, -38, -15, -14));
        Farm(plan, streets.Block(-ring, -ring, -15, -38));
        Quarter(plan, streets.Block(-15, -47, 30, -26));
        Quarter(plan, streets.Block(-15, -ring, 30, -47));
        Citadel(plan, streets.Block(30, -ring, ring, -26));

        streets.Mark();
        plan.Ruins(Color.Hex(0xb98a68));
        plan.Larder.Stock(plan, total: 700);
        Badlands.Draw(plan, CityPlan.HalfSize + 1, Sky);
        plan.Scenery.Surround(CityPlan.HalfSize + 1.1f, 20, Rampart);
        return plan;
    }

    private static void Rampart(MeshBuilder b, float length, int section)
    {
        var clay = Color.Hex(0xdc8a58);
        // The wall starts at -0.2 and is 1.3 high, so its top is at 1.1, where the merlons begin.
        b.Block(new(0, -0.2f, 0), new(length, 1.3f, 1.3f), Paint.Grounded(clay, 0.25f));
        // Runs through -1.5, -0.5, 0.5 and 1.5, all exact in binary. The four merlons stand a
        // quarter of the length apart, and the gap across a joint is the same: from 0.375 of one
        // section to 0.125 of the next.
        for (float merlon = -1.5f; merlon <= 1.5f; merlon++)
            b.Block(new(merlon * length / 4, 1.1f, 0.35f), new(0.9f, 0.45f, 0.6f), clay.Lighter(0.2f));
        // A tower at the end of each fourth section, starting with section 0. It rises 2.5 from
        // -0.2, so the roof sits at 2.3.
        if (section % 4 == 0)
            b.Cylinder(new(length / 2, -0.2f, 0.4f), 1.7f, 2.5f, Paint.Grounded(clay), sides: 8, taper: 0.85f)
                .Cone(new(length / 2, 2.3f, 0.4f), 1.7f, 1.3f, new Paint(Teal, Pool));
    }

    private static void Square(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Terracotta);
        var center = lot.Off(0, 0.5f);
        foreach (int side in new[] { -1, 1 })
        {
            plan.Basin(Lots.Around(lot.Off(side * 7, -8), 7.5f, 2.8f), Water);
            plan.Row(Snacks.Jar, lot.Off(side * 4.2f, -5.7f), lot.Off(side * 9.4f, -5.7f), 5);
            plan.Row(Snacks.Basket, center + new Vector2(side * 7.8f, -2), center + new Vector2(side * 7.8f, 2), 4);
            plan.Row(Plants.Palm, lot.Off(side * 10.3f, 2.5f), lot.Off(side * 10.3f, 8.6f), 2);
            // The row slants, from 8.8 near the middle to 8 further out, and so bends a little
            // round the rosette.
            plan.Row(Fixtures.Stall, lot.Off(side * 3.8f, 8.8f), lot.Off(side * 7.2f, 8), 2, Compass.South);
        }
        plan.Rosette(center, Tiles, Teal);
    }

    private static void Court(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Tiles);
        // Star and ziggurat share a centre 5.5 north of the middle, which leaves the southern part
        // to the long basin.
        plan.Ground.Star(lot.Off(0, 5.5f), 8.6f, 6.9f, 8, Teal.Lighter(0.35f));
        plan.Put(Landmarks.Ziggurat, lot.Off(0, 5.5f));
        plan.Basin(Lots.Around(lot.Off(0, -8), 4, 9.5f), Water);
        foreach (int side in new[] { -1, 1 })
        {
            var garden = Lots.Around(lot.Off(side * 7.8f, -7.5f), 6, 11.5f);
            plan.Lawn(garden, Grass);
            // Multiplying by -side shifts the bed towards the basin, while the palms in the next
            // row shift outwards, so the two halves mirror each other.
            plan.Flowerbed(Lots.Around(garden.Off(side * -1.7f, 0), 1.1f, 9));
            plan.Row(Plants.Palm, garden.Off(side, -4.2f), garden.Off(side, 4.2f), 3);
            // People line the basin between its edge at 2 and the garden's at 4.8.
            plan.Row(Snacks.Person, lot.Off(side * 3.3f, -12), lot.Off(side * 3.3f, -4), 5, side * 90);
            plan.Put(Adobes.Domed, lot.Off(side * 9.3f, 11.5f), variant: 2);
            plan.Put(Fixtures.Fountain, lot.Off(side * 9.6f, 2));
        }
    }

    private static void Spring(CityPlan plan, Rect lot)
    {
        Dust(plan, lot);
        plan.Ground.Blob(lot.Shrunk(-1), Grass, shape: 2);
        // The shrink of 6.5 leaves a shore on all sides for the palms, animals and tents; a lot 13
        // wide or less would have no lake.
        var lake = lot.Shrunk(6.5f);
        plan.Pond(lake, Tiles, Water);
        plan.Cluster(Snacks.Duck, lake.Off(-5, 0), 6);
        plan.Cluster(Snacks.Duck, lake.Off(6, 0), 5);
        plan.Put(Boats.Yacht, lake.Off(0.5f, 1.5f), heading: 250);
        for (int i = 0; i < 18; i++)
        {
            // Eighteen steps of 20 degrees go once round. The jitter of up to 5 either way keeps
            // neighbours at least 10 degrees apart.
            var outwards = Compass.Towards(i * 20 + plan.Random.Between(-5, 5));
            // The vectors are multiplied part by part, which puts the palm on an ellipse and not a
            // circle. With a lake 28 by 24 and a margin of 1 the half-axes are 15 and 13.
            plan.Put(
                Plants.Palm,
                lake.Center + outwards * (lake.Size / 2 + new Vector2(plan.Random.Between(0.3f, 3))),
                plan.Random.Between(0, 360));
        }
        plan.Cluster(Snacks.Sheep, lot.At(0.1f, 0.15f), 5, spacing: 1.2f);
        plan.Cluster(Fixtures.Camel, lot.At(0.9f, 0.15f), 3, spacing: 2);
        plan.Cluster(Fixtures.Tent, lot.At(0.9f, 0.85f), 2, spacing: 3);
        plan.Put(Adobes.Domed, lot.At(0.07f, 0.88f));
    }

    private static void Bazaar(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Tiles);
        plan.Terrace(lot.Back(5.4f), Adobes.Inn);
        // Taking 6 off the height keeps the aisles clear of the inns, which are 5.4 deep. Plots as
        // wide as the lot make one aisle per row.
        foreach (var (aisle, _, row) in lot.Front(lot.Height - 6).Plots(lot.Width, 7))
        {
            plan.Row(Fixtures.Stall, aisle.Off(-6.6f, 1.6f), aisle.Off(6.6f, 1.6f), 5, Compass.South);
            // A strip of 16.5 cut into pitches of 3.3 gives five carpets centred from -6.6 to 6.6,
            // the same span as the five stalls behind them.
            foreach (var (pitch, _, _) in Lots.Around(aisle.Off(0, -0.3f), 16.5f, 1.3f).Plots(3.3f, 1.3f))
                Carpet(plan, Lots.Around(pitch.Center, 2.2f, 1.3f));
            plan.Row(row == 1 ? Snacks.Basket : Snacks.Person, aisle.Off(-3.5f, -2), aisle.Off(3.5f, -2), 6);
        }
    }

    private static void Quarter(CityPlan plan, Rect lot)
    {
        Dust(plan, lot);
        int variant = plan.Random.Next(60);
        foreach (var (plot, column, row) in lot.Plots(4.9f, 5.2f))
        {
            // The house may shift by what the plot has to spare: on one of 4.9 by 5.2 that is 0.15
            // sideways and 0.1 up or down. The spot is drawn for garden and carpet plots as well,
            // though they do not use it.
            var spot = plan.Random.Within(Lots.Around(plot.Center, plot.Width - 4.6f, plot.Height - 5));
            // The remainder moves on by 2 per column and 3 per row, so a row passes through all
            // seven values before it repeats. With variant 0, column 1 and row 1 it is 5, a
            // terraced house on tiles.
            switch ((column * 2 + row * 3 + variant) % 7)
            {
                case 0:
                    plan.Ground.Disc(plot.Center, 1.9f, Grass, sides: 10);
                    plan.Drop(Plants.Palm, plot.Center);
                    break;
                case 3:
                    Carpet(plan, Lots.Around(plot.Center, 3.6f, 2.6f));
                    plan.Cluster(plan.Random.OneOf(Snacks.Jar, Snacks.Person, Snacks.Basket), plot.Center, 3);
                    break;
                // Takes the five remainders left over, 1, 2, 4, 5 and 6, so about five plots in
                // seven have a house. Of these, 1 and 4 are domed.
                case var house:
                    plan.Ground.Paint(Lots.Around(spot - new Vector2(0, 0.25f), 4.5f, 4.8f), house % 2 == 0 ? Terracotta : Tiles);
                    plan.Put(house is 1 or 4 ? Adobes.Domed : Adobes.Terraced, spot);
                    break;
            }
        }
    }

    private static void Inns(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Terracotta, size: 2.6f);
        foreach (var (strip, _, row) in lot.Plots(lot.Width, 7.5f))
        {
            // Odd rows mix domed houses with the inns. The buildings take the back 5.6 of a strip
            // about 7.5 deep, and in the first row the parasols use the space in front.
            plan.Terrace(strip.Back(5.6f), Adobes.Inn, row % 2 == 0 ? Adobes.Inn : Adobes.Domed);
            if (row == 0)
                plan.Row(Snacks.Parasol, strip.At(0.3f, 0.14f), strip.At(0.7f, 0.14f), 3);
        }
    }

    private static void Citadel(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Tiles, size: 2.8f);
        foreach (var (plot, column, row) in lot.Plots(9, 9))
        {
            // A chequerboard: (0, 0) and (1, 1) hold keeps, (1, 0) a garden and (0, 1) an inn.
            // Gardens therefore occur in the first row alone.
            if ((column + row) % 2 == 0)
            {
                plan.Ground.Star(plot.Center, 4.4f, 3.6f, 8, Terracotta);
                plan.Put(Adobes.Keep, plot.Center);
            }
            else if (row == 0)
            {
                plan.Lawn(plot.Shrunk(0.8f), Grass, rounding: 1.2f);
                plan.Put(Fixtures.Fountain, plot.Center);
                plan.Row(Plants.Palm, plot.Off(-2.6f, 2.6f), plot.Off(2.6f, 2.6f), 2);
            }
            else
            {
                plan.Put(Adobes.Inn, plot.Off(0, 1));
                plan.Row(Snacks.Jar, plot.Off(-1.5f, -2.8f), plot.Off(1.5f, -2.8f), 3);
            }
        }
    }

    private static void Camp(CityPlan plan, Rect lot)
    {
        Dust(plan, lot);
        plan.Row(Fixtures.Tent, lot.Off(-11, 6), lot.Off(11, 6), 5, Compass.South);
        plan.Row(Fixtures.Camel, lot.Off(-11, -5.5f), lot.Off(-1, -5.5f), 5, Compass.East);
        // Shares its centre with the group of people placed next, so they sit on the carpet.
        Carpet(plan, Lots.Around(lot.Off(-5, 0.8f), 6, 4));
        plan.Cluster(Snacks.Person, lot.Off(-5, 0.8f), 5);
        plan.Cluster(Plants.Cactus, lot.Off(8, -3), 5, spacing: 2.1f);
    }

    private static void Farm(CityPlan plan, Rect lot)
    {
        Dust(plan, lot);
        foreach (var (plot, column, row) in lot.Plots(10, 9))
        {
            var bed = plot.Shrunk(0.8f);
            // Twice the row is even, so a remainder of 3 needs an odd column: column 1 in odd rows
            // and column 3 in even ones. These plots get a farmstead in place of a field.
            if ((column + 2 * row) % 4 == 3)
            {
                plan.Terrace(bed.Back(4.4f), Adobes.Terraced, Adobes.Domed);
                plan.Put(Vehicles.Pickup, bed.At(0.5f, 0.2f), Compass.East);
                continue;
            }

            // The water reaches 0.3 past the bed, and the lawn laid over it leaves a ditch of that
            // width all round. Swapping the two calls would drown the field.
            plan.Ground.Paint(bed.Shrunk(-0.3f), Water, surface: Surface.Water);
            plan.Lawn(bed, column % 2 == 0 ? Grass : Color.Hex(0xb5cf5a), rounding: 0);
            plan.Row(Plants.Palm, bed.At(0.2f, 0.75f), bed.At(0.8f, 0.75f), 2);
            plan.Row((column + row) % 2 == 0 ? Snacks.Basket : Snacks.Sheep, bed.At(0.2f, 0.3f), bed.At(0.8f, 0.3f), 4);
        }
    }

    private static void Dust(CityPlan plan, Rect lot)
    {
        plan.Ground.Paint(lot, Sand, rounding: 0.5f);
        // One ripple for every 16 square units and one speck for every 40, so a lot of 20 by 32
        // gets 40 and 16. The cast drops fractions, and a very small lot gets none.
        plan.Ripples(lot.Shrunk(1.2f), (int)(lot.Width * lot.Height / 16), Sand.Darker(0.08f), length: 1.6f);
        plan.Speckle(lot, (int)(lot.Width * lot.Height / 40), Terracotta, Tiles);
    }

    private static void Carpet(CityPlan plan, Rect area)
    {
        // Hex literals of this size are of type int, so the type is given to make OneOf return
        // uint. Each carpet takes one random draw.
        var wool = Color.Hex(plan.Random.OneOf<uint>(0xc93f4a, 0x3d5fc0, 0x7a4fb5, 0x1f9f9a));
        plan.Ground.Paint(area, Gold);
        // The inset of 0.12 leaves the gold showing as a border.
        plan.Ground.Paint(area.Shrunk(0.12f), wool);
        // Four points, west, north, east and south in turn, make a lozenge in the middle.
        plan.Ground.Paint(
            [area.At(0.15f, 0.5f), area.At(0.5f, 0.82f), area.At(0.85f, 0.5f), area.At(0.5f, 0.18f)], wool.Lighter(0.3f));
    }
}
