/*
 * Plan builds the whole city and returns it finished. It lays out a grid of blocks through
 * Streets, hands each block to the district method named in a map, and then marks the streets,
 * adds ruins, stocks the larder and surrounds the town with countryside and a wall. The district
 * methods work alone on the lot they are given and mostly place things by offsets from its middle,
 * so they rely on the lot being large enough. Their one shared state is the plan, and as several
 * draw from its Random, the order of the calls affects the result.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>
/// A grid of streets on a bright morning: towers in the north, gardens in the south, the spire over the square.
/// </summary>
internal static class Downtown
{
    public static readonly Color Sky = Color.Hex(0xa9dcf7);

    private static readonly Color Asphalt = Color.Hex(0x69728e);
    private static readonly Color Grass = Color.Hex(0x84cc58);
    private static readonly Color Plaza = Color.Hex(0xeadfce);
    private static readonly Color Gravel = Color.Hex(0xf2dfae);

    /// <summary>
    /// Normalising means that the ratio of the three direction values counts, not their length.
    /// They must not all be zero, as that would give NaN.
    /// </summary>
    public static Daylight Light() => new()
    {
        Direction = Vector3.Normalize(new(0.52f, 0.45f, 0.73f)),
        Sun = new(0.56f, 0.51f, 0.41f),
        Ambient = new(0.61f, 0.63f, 0.69f),
    };

    public static CityPlan Plan()
    {
        var plan = new CityPlan(seed: 11);
        var streets = new Streets(plan)
        {
            Asphalt = Asphalt,
            Marking = Color.Hex(0xffd75e),
            Paving = Color.Hex(0xcfd0dc),
            Vehicles = [Vehicles.Car, Vehicles.Car, Vehicles.Car, Vehicles.Taxi, Vehicles.Patrol, Vehicles.Bus, Vehicles.Lorry],
            Menu =
                [Snacks.Person, Snacks.Person, Snacks.Person, Snacks.Cone, Snacks.Bin, Snacks.Bench, Snacks.Bush, Snacks.Hydrant],
            Posts = [Fixtures.Signal, Fixtures.Lamp],
        };
        // Six lines bound five blocks each way, so the map below needs five rows of five entries.
        // The lines run upwards from the south while the map is written north row first, hence the
        // reversal in the loop: the last map row lies between y[0] and y[1].
        float[] x = [-Streets.Ring, -40, -13, 15, 41, Streets.Ring], y = [-Streets.Ring, -42, -15, 14, 41, Streets.Ring];
        Action<CityPlan, Rect>?[][] map =
        [
            [Suburb, Flats, HighRises, HighRises, Flats],
            [Flats, HighRises, Spire, HighRises, BuildingSite],
            [Mall, Shops, Square, Shops, Flats],
            [Suburb, Park, null, Flats, Pitch],
            [Suburb, Suburb, Shops, Suburb, Suburb],
        ];

        // A gap in the map widens the block to its west.
        foreach (var (row, districts) in Enumerable.Reverse(map).Index())
        {
            // Enumerable.Reverse is called by name because map.Reverse() on an array can bind to
            // the span method that reverses in place and returns nothing.
            foreach (var (column, district) in districts.Index())
            {
                // Looks one entry ahead. The park in column 1 is followed by null, so its block
                // runs from x[1] = -40 to x[3] = 15. In the last column Take yields nothing,
                // Contains is false, and the index stays within x. Two nulls in a row would still
                // widen by one column.
                int east = column + (districts.Skip(column + 1).Take(1).Contains(null) ? 2 : 1);
                // For a null entry the ?. also skips the arguments, so no block is requested for
                // the gap.
                district?.Invoke(plan, streets.Block(x[column], y[row], x[east], y[row + 1]));
            }
        }

        // The finishing steps follow the last block, and the larder is stocked once the districts
        // and ruins are in place.
        streets.Mark();
        plan.Ruins(Color.Hex(0x9c8f8c));
        plan.Larder.Stock(plan, total: 690);
        Countryside.Draw(plan, CityPlan.HalfSize + 1, Sky);
        // Builds one wall section. The brick starts at -0.2 and is 1.05 high, so the coping begins
        // at 0.85. The pillar stands at the section's end and covers the joint with the next,
        // which is why one per section is enough.
        plan.Scenery.Surround(CityPlan.HalfSize + 0.9f, 24, (b, length, _) => b
            .Block(new(0, -0.2f, 0), new(length, 1.05f, 0.9f), Paint.Grounded(Color.Hex(0xcf6f55), 0.25f))
            .Block(new(0, 0.85f, 0), new(length, 0.16f, 1.1f), Cream)
            .Block(new(length / 2, -0.2f, 0), new(1.4f, 1.75f, 1.4f), Paint.Grounded(Cream), taper: 0.85f));
        return plan;
    }

    private static void Square(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Plaza);
        // The rosette's middle sits 1.5 north of the lot's, because the larger pair of gardens
        // takes up the south side.
        var center = lot.Off(0, 1.5f);
        foreach (int side in new[] { -1, 1 })
        {
            // The gardens are 6.6 wide and centred 6.1 from the middle, which leaves a walk 5.6
            // wide between them.
            var garden = Lots.Around(lot.Off(side * 6.1f, -7.3f), 6.6f, 5.2f);
            plan.Lawn(garden, Grass, rounding: 1.2f);
            plan.Flowerbed(Lots.Around(garden.Off(0, -1.2f), 4.4f, 1.1f));
            plan.Row(Snacks.Bush, garden.Off(-2, 0.8f), garden.Off(2, 0.8f), 4);
            plan.Lawn(Lots.Around(lot.Off(side * 7.3f, 8), 4.2f, 4.2f), Grass, rounding: 1.2f);
            plan.Put(Plants.Blossom, lot.Off(side * 7.6f, 8.4f));
            plan.Put(side < 0 ? Fixtures.Kiosk : Fixtures.Fountain, lot.Off(side * 3.5f, 8.7f));
            plan.Put(Fixtures.Lamp, center + new Vector2(side * 6.9f, 3.4f));
            plan.Row(Snacks.Bench, center + new Vector2(side * 8, -2), center + new Vector2(side * 8, 1.6f), 3, side * 90);
        }
        plan.Rosette(center, Cream, Color.Hex(0xe0805f));
    }

    private static void Spire(CityPlan plan, Rect lot)
    {
        plan.Lawn(lot, Grass);
        plan.Flags(Lots.Around(lot.Center, 12, lot.Height), Plaza, size: 2);
        plan.Put(Landmarks.Spire, lot.Off(0, 2.4f));
        // Has to follow the flags, as it is painted over them. People stand at 1.7 from the
        // middle, between the carpet's edge at 1.1 and the basins' at 2.5.
        plan.Ground.Paint(Lots.Between(lot.Center.X - 1.1f, lot.South, lot.Center.X + 1.1f, lot.Center.Y), Cherry.Darker(0.08f));
        foreach (int side in new[] { -1, 1 })
        {
            plan.Basin(Lots.Around(lot.Off(side * 4.1f, -5.8f), 3.2f, 4.6f), Pool);
            plan.Row(Snacks.Person, lot.Off(side * 1.7f, -8), lot.Off(side * 1.7f, -4), 4, side * 90);
            plan.Row(Plants.Tree, lot.Off(side * 7.9f, -7), lot.Off(side * 7.9f, 7), 4);
        }
    }

    private static void HighRises(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Color.Hex(0xdde0ea));
        PropKind[] towers = [Towers.Glazed, Towers.Stepped, Towers.Round, Towers.Glazed, Towers.Stepped];
        // One offset shifts the whole sequence of towers; the other chooses which of the first two
        // columns holds the garden. A lot a single plot wide would have no garden when open is 1.
        int first = plan.Random.Next(towers.Length), open = plan.Random.Next(2);
        foreach (var (plot, column, row) in lot.Plots(8.5f, 8.5f))
        {
            if (row == 0 && column == open)
            {
                plan.Lawn(plot.Shrunk(0.7f), Grass, rounding: 1.5f);
                plan.Ground.Disc(plot.Center, 2.4f, Gravel);
                plan.Put(Fixtures.Fountain, plot.Center);
                plan.Row(Plants.Maple, plot.Off(-2.7f, 2.7f), plot.Off(2.7f, 2.7f), 2);
                continue;
            }

            plan.Ground.Paint(Lots.Around(plot.Center, 7.2f, 7.2f), Steel.Lighter(0.25f), rounding: 0.5f);
            // With first 3, column 1 and row 1 the index is 6 % 5 = 1, a stepped tower. Neighbours
            // along a row differ for each value of first, the wrap from 4 to 0 included.
            // Neighbours across rows lie two steps apart and can match, as entries 3 and 0 do.
            plan.Put(towers[(first + column + 2 * row) % towers.Length], plot.Center);
        }
    }

    private static void Flats(CityPlan plan, Rect lot)
    {
        plan.Ground.Paint(lot, Plaza);
        // Taking 12 off the height leaves 6 free at both ends, enough for the rows of buildings
        // 5.4 and 6 deep. A lot must therefore be more than 12 high.
        plan.Lawn(Lots.Around(lot.Center, lot.Width - 1, lot.Height - 12), Grass);
        plan.Terrace(lot.Back(5.4f), Blocks.Flats, Blocks.Offices, Blocks.Flats);
        plan.Terrace(lot.Front(6), plan.Random.OneOf(Blocks.Offices, Blocks.Flats), Blocks.Flats, Blocks.Flats);
        plan.Row(Plants.Tree, lot.Off(-6, 1.2f), lot.Off(6, 1.2f), 3);
    }

    private static void Shops(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Color.Hex(0xf0d2b4));
        plan.Terrace(lot.Back(4.2f), Houses.Shop);
        plan.Terrace(lot.Front(5.2f), Houses.Shop, Houses.Townhouse, Houses.Shop);
        // The deck reaches 5.2 either side of the middle, and the tree discs start at 7.2 - 1.3 =
        // 5.9, so they stay clear of it.
        plan.Ground.Paint(Lots.Around(lot.Off(0, 1.3f), 10.4f, 4.4f), Timber.Lighter(0.2f), rounding: 0.8f);
        plan.Put(Fixtures.Kiosk, lot.Off(0, 1.6f));
        plan.Cluster(Snacks.Parasol, lot.Off(-3.2f, 1.3f), 3, spacing: 1.3f);
        plan.Cluster(Snacks.Parasol, lot.Off(3.2f, 1.3f), 3, spacing: 1.3f);
        foreach (int side in new[] { -1, 1 })
        {
            plan.Ground.Disc(lot.Off(side * 7.2f, 1), 1.3f, Grass, sides: 12);
            plan.Put(Plants.Tree, lot.Off(side * 7.2f, 1));
        }
    }

    private static void Suburb(CityPlan plan, Rect lot)
    {
        plan.Ground.Paint(lot, Leaf.Darker(0.12f), rounding: 0.4f);
        // One number settles the villas, the pool and the trees for the whole lot. As 60 divides
        // by both 2 and 3, the remainders used below are equally likely.
        int variant = plan.Random.Next(60);
        foreach (var (plot, column, row) in lot.Shrunk(0.12f).Plots(5.8f, 8))
        {
            var house = plot.Off(0, row == 0 ? 0.2f : 1.6f);
            // The garden ends 1.6 south of the house's middle. On a plot 8 deep that makes it 2.6
            // deep in row 0 and 4 in row 1, where the house stands further back.
            var garden = plot.Front(house.Y - plot.South - 1.6f);
            bool villa = (variant + column + row) % 2 == 0;
            plan.Ground.Paint(plot.Shrunk(0.12f), (column + row) % 2 == 0 ? Grass : Grass.Lighter(0.1f));
            plan.Speckle(plot, 4, Chalk, Gold);
            plan.Put(villa ? Houses.Villa : Houses.Cottage, house, variant: variant + column + 3 * row);
            float door = house.X + (villa ? 0.8f : 0);
            // The pool is 2.6 deep and so goes in the deeper gardens of row 1, in one column of
            // the first three. The path, flowerbed and tree would lie across it and are skipped.
            if (row == 1 && column == variant % 3)
            {
                plan.Basin(Lots.Around(garden.Off(0, 0.2f), 4, 2.6f), Pool);
                continue;
            }

            plan.Ground.Line(new(door, plot.South), new(door, house.Y), 0.9f, Gravel);
            plan.Flowerbed(Lots.Around(new(house.X - 1.5f, garden.North - 0.7f), 1.6f, 0.65f));
            // Plants a tree on about two plots in three; the plots passed over make no draw from
            // Random here.
            if ((column + row + variant) % 3 != 0)
                plan.Put(plan.Random.OneOf(Plants.Tree, Plants.Tree, Plants.Blossom, Plants.Pine), garden.Off(2.1f, -0.2f));
        }
    }

    private static void Park(CityPlan plan, Rect lot)
    {
        plan.Lawn(lot, Grass);
        plan.Speckle(lot, 90, Chalk, Gold, Rose);
        // The lake stretches from 21 west of the middle to the middle itself, so the lot must be
        // over 42 wide. That takes the double block which the null in the map provides.
        var lake = Lots.Around(lot.Off(-10.5f, 0), 21, 14);
        var circus = lot.Off(13.5f, 0);
        // Begins 2 west of the middle, inside the lake's bounds. The pond is laid afterwards and
        // covers that end, so the path runs right up to the bank.
        plan.Ground.Line(lot.Off(-2, 0), lot.At(1, 0.5f), 1.8f, Gravel);
        plan.Ground.Line(circus with { Y = lot.South }, circus with { Y = lot.North }, 1.8f, Gravel);
        plan.Ground.Disc(circus, 3.8f, Gravel);
        plan.Pond(lake, Gravel, Color.Hex(0x45bde8));
        plan.Put(Fixtures.Fountain, circus);
        plan.Cluster(Snacks.Duck, lake.Off(-2, 0), 7);
        plan.Put(Boats.Dinghy, lake.Off(4, 1), heading: 60);
        plan.Row(Snacks.Bench, lot.Off(2, 1.5f), lot.Off(8, 1.5f), 4, Compass.South);
        plan.Cluster(Snacks.Person, lot.Off(5, -4), 6);
        plan.Flowerbed(Lots.Around(circus + new Vector2(6.3f, -2), 3.4f, 1.1f));
        plan.Flowerbed(Lots.Around(circus + new Vector2(6.3f, 2), 3.4f, 1.1f));
        plan.Cluster(Plants.Pine, lot.Off(-20, 6.3f), 3, spacing: 1.5f);
        plan.Cluster(Plants.Maple, lot.Off(-20.3f, -6.3f), 3, spacing: 1.5f);
        plan.Cluster(Plants.Tree, lot.Off(3, 6), 4, spacing: 1.6f);
        plan.Row(Plants.Blossom, circus + new Vector2(-4, -7), circus + new Vector2(4, -7), 2);
        plan.Row(Plants.Tree, circus + new Vector2(7.5f, -6.5f), circus + new Vector2(7.5f, 6), 2);
    }

    private static void Pitch(CityPlan plan, Rect lot)
    {
        var turf = Color.Hex(0x58b852);
        var pitch = Lots.Around(lot.Center, 11.5f, 15.5f);
        plan.Ground.Paint(lot, Color.Hex(0xe0775a), rounding: 2);
        plan.Lawn(pitch.Shrunk(-0.7f), turf);
        // A chalk disc with a turf disc 0.14 smaller on top leaves a ring as wide as the lines
        // drawn below.
        plan.Ground.Disc(pitch.Center, 1.9f, Chalk);
        plan.Ground.Disc(pitch.Center, 1.76f, turf);
        Rect[] halves = [pitch.Part(0, 0, 1, 0.5f), pitch.Part(0, 0.5f, 1, 1)];
        Rect[] goalAreas = [pitch.Part(0.25f, 0, 0.75f, 0.15f), pitch.Part(0.25f, 0.85f, 0.75f, 1)];
        foreach (var box in halves.Concat(goalAreas))
        {
            // Pairs each corner with the next and the last with Min, so it relies on Corners
            // starting at Min. The two halves share an edge, which becomes the halfway line.
            foreach (var (from, to) in box.Corners.Zip([.. box.Corners[1..], box.Min]))
                plan.Ground.Line(from, to, 0.14f, Chalk);
        }
        foreach (int team in new[] { -1, 1 })
        {
            // Multiplying by -1 turns the line-up half a circle about the centre spot. The
            // headings come out as 0 for the southern team and 180 for the northern one.
            foreach (var spot in new Vector2[] { new(0, 6.6f), new(-3, 4), new(3, 4), new(-1.4f, 1.4f), new(1.8f, 1) })
                plan.Put(Snacks.Person, pitch.Center + spot * team, 90 + team * 90, variant: team < 0 ? 0 : 1);
            plan.Row(Fixtures.Lamp, lot.Off(team * 7.6f, -6), lot.Off(team * 7.6f, 6), 2, Compass.South);
        }
    }

    private static void Mall(CityPlan plan, Rect lot)
    {
        plan.Ground.Paint(lot, Asphalt.Lighter(0.12f), rounding: 0.5f);
        plan.Ground.Paint(lot.Back(7), Plaza);
        plan.Terrace(lot.Back(5.4f), Houses.Shop, Blocks.Offices);
        plan.Parking(lot.Part(0.04f, 0.42f, 0.96f, 0.58f), Asphalt.Lighter(0.12f), Vehicles.Car, Vehicles.Pickup);
        plan.Parking(lot.Part(0.04f, 0.04f, 0.96f, 0.2f), Asphalt.Lighter(0.12f), Vehicles.Car);
        // The cones stand halfway between the two parking bands, which leave the stretch from 0.2
        // to 0.42 free.
        plan.Row(Snacks.Cone, lot.At(0.3f, 0.31f), lot.At(0.7f, 0.31f), 5, Compass.South);
    }

    private static void BuildingSite(CityPlan plan, Rect lot)
    {
        var earth = Color.Hex(0xd9a96c);
        plan.Ground.Paint(lot, earth, rounding: 0.5f);
        plan.Ground.Blob(lot.Part(0.05f, 0.05f, 0.7f, 0.55f), earth.Darker(0.1f));
        plan.Speckle(lot, 30, Stone, earth.Darker(0.25f));
        plan.Flags(Lots.Around(lot.Off(-4, 4.5f), 8, 7), Stone);
        plan.Put(Blocks.Offices, lot.Off(-4, 5));
        plan.Put(Blocks.Crane, lot.Off(4.5f, 4), heading: 135);
        plan.Row(Fixtures.Container, lot.Off(6, -6.5f), lot.Off(6, -2.5f), 3, Compass.South);
        plan.Put(Vehicles.Lorry, lot.Off(1.5f, -4.5f));
        plan.Cluster(Snacks.Worker, lot.Off(-4.5f, -3), 5);
        plan.Row(Snacks.Cone, lot.Off(-7.5f, -7.5f), lot.Off(-1.5f, -7.5f), 5, Compass.South);
    }
}
