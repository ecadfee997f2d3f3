/*
 * Plan builds the port and returns it finished. It cuts the land into rows of blocks, each row
 * with its own cross streets, and passes each block to a district method. Docks then fills
 * everything north of the waterfront, and ruins, larder stock, open sea and a sea wall follow in
 * that order. The methods share the plan and its Random, so moving a call changes the random
 * choices after it.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>
/// An island port in a clear sea light: gabled terraces along a canal, and north of the quay, ships and the lighthouse.
/// </summary>
internal static class Harbour
{
    public static readonly Color Sky = Color.Hex(0xbdeaf5);

    /// <summary>The middle of the road along the quay.</summary>
    private const float Waterfront = 24;

    private static readonly Color Asphalt = Color.Hex(0x6d7d94);
    private static readonly Color Cobbles = Color.Hex(0xe6cdb0);
    private static readonly Color Brick = Color.Hex(0xdf9f80);
    private static readonly Color Grass = Color.Hex(0x79c96d);

    public static Daylight Light() => new()
    {
        Direction = Vector3.Normalize(new(-0.5f, 0.47f, 0.73f)),
        Sun = new(0.54f, 0.5f, 0.41f),
        Ambient = new(0.61f, 0.65f, 0.7f),
        Shadow = new(0.04f, 0.14f, 0.36f, 0.3f),
    };

    public static CityPlan Plan()
    {
        const float ring = Streets.Ring;
        // The seed starts the sequence behind the random choices here and in Docks, so another
        // number gives another town.
        var plan = new CityPlan(seed: 23);
        var streets = new Streets(plan)
        {
            Asphalt = Asphalt,
            Marking = Chalk,
            Paving = Color.Hex(0xdcd6cc),
            Vehicles = [Vehicles.Car, Vehicles.Car, Vehicles.Pickup, Vehicles.Lorry, Vehicles.Car, Vehicles.Bus],
            Menu = [Snacks.Person, Snacks.Person, Snacks.Person, Snacks.Barrel, Snacks.Crate, Snacks.Bench, Snacks.Bush],
            Posts = [Fixtures.Lamp],
        };
        (float South, float North, float[] Roads, Action<CityPlan, Rect>[] Districts)[] rows =
        [
            (-4, Waterfront, [-ring, -40, -13, 15, 41, ring], [Depot, Market, Square, Terraces, Hotels]),
            (-19, -4, [-ring, -27, 27, ring], [Canal, Canal, Canal]),
            (-43, -19, [-ring, -40, -13, 15, 41, ring], [Terraces, Terraces, TownHall, Terraces, Terraces]),
            (-ring, -43, [-ring, -36, -6, 24, 46, ring], [Depot, Terraces, Green, Terraces, Hotels]),
        ];
        // Every row needs one more road than it has districts, as roads[i + 1] is the block's
        // eastern side. Neighbouring rows repeat the line between them, such as -4 or -19, so both
        // copies must change together.
        foreach (var (south, north, roads, districts) in rows)
        {
            foreach (var (i, district) in districts.Index())
                district(plan, streets.Block(roads[i], south, roads[i + 1], north));
        }

        streets.Mark();
        // The docks begin at the road's northern kerb, half a road's width past its middle. They
        // go before the stocking because they add offers of their own to the larder.
        Docks.Draw(plan, Waterfront + Streets.HalfWidth);
        plan.Ruins(Color.Hex(0x9c8f8c));
        plan.Larder.Stock(plan, total: 700);
        OpenSea.Draw(plan, CityPlan.HalfSize + 1, Sky);
        plan.Scenery.Surround(CityPlan.HalfSize + 0.9f, 24, (b, length, i) =>
        {
            // Base and posts both start at -0.4. The base rises to 0.7 and the posts to 1.1, so
            // the red and white posts stand clear of it at the section joints.
            b.Block(new(0, -0.4f, 0), new(length, 1.1f, 1.5f), Paint.Grounded(Stone.Lighter(0.3f), 0.35f));
            b.Block(new(length / 2, -0.4f, 0), new(1.7f, 1.5f, 1.7f), i % 2 == 0 ? Cherry : Chalk, taper: 0.85f);
            // Three rocks at a third of the length apart. Each makes two draws of its own when the
            // section is built, first for its distance out and then for its size.
            for (int rock = -1; rock <= 1; rock++)
                OpenSea.Rock(
                    b, new(rock * length / 3, -0.4f, plan.Random.Between(1.2f, 2)), plan.Random.Between(0.7f, 1.25f), Steel);
        });
        return plan;
    }

    private static void Square(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Cobbles);
        // Moved 1 north to leave room for the pools, whose centres lie 7 south of the lot's
        // middle.
        var center = lot.Off(0, 1);
        foreach (int side in new[] { -1, 1 })
        {
            var pool = Lots.Around(lot.Off(side * 6.2f, -7), 6, 3.8f);
            plan.Basin(pool, Pool);
            plan.Row(Snacks.Duck, pool.Off(-1.7f, 0), pool.Off(1.7f, 0), 4);
            plan.Ground.Disc(lot.Off(side * 7.8f, 7.8f), 1.5f, Grass, sides: 12);
            plan.Put(Plants.Tree, lot.Off(side * 7.8f, 7.8f));
            plan.Put(Fixtures.Stall, lot.Off(side * 4.4f, 8.7f));
            plan.Row(Snacks.Parasol, center + new Vector2(side * 8.2f, -2.4f), center + new Vector2(side * 8.2f, 2.4f), 3);
        }
        plan.Rosette(center, Chalk.Darker(0.04f), Color.Hex(0x4f9fd8));
    }

    private static void Terraces(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, plan.Random.OneOf(Cobbles, Brick), size: 2.6f);
        // The yard keeps 5.2 free at the north and 5.8 at the south, so a strip of 1 and one of
        // 0.8 remain behind the houses, which are 4.2 and 5 deep. The lot has to be more than 11
        // high.
        var yard = Lots.Around(lot.Off(0, 0.3f), lot.Width - 1.2f, lot.Height - 11);
        plan.Lawn(yard, Grass);
        plan.Terrace(lot.Back(4.2f), Houses.Townhouse);
        plan.Terrace(lot.Front(5), plan.Random.Next(3) == 0 ? Houses.Shop : Houses.Townhouse);
        plan.Row(plan.Random.OneOf(Plants.Tree, Plants.Maple), yard.At(0.15f, 0.6f), yard.At(0.85f, 0.6f), 3);
        plan.Speckle(yard, 14, Chalk, Gold);
    }

    private static void Canal(CityPlan plan, Rect lot)
    {
        plan.Basin(lot, OpenSea.Water);
        // Reaches span the lot's full height, so they form one row and i counts them from one end.
        foreach (var (reach, i, _) in lot.Plots(15, lot.Height))
        {
            // Crossings stand where two reaches meet, hence none for the first. The deck is 0.6
            // longer than the lot is high and so rests 0.3 on either bank. It is painted at street
            // level and must follow the basin, which would cover it.
            if (i > 0)
                Docks.Jetty(plan, Lots.Around(reach.At(0, 0.5f), 2.2f, lot.Height + 0.6f), raised: false);
            plan.Put(i % 2 == 0 ? Boats.Trawler : Boats.Yacht, reach.Off(-3, 1), Compass.East);
            plan.Put(Boats.Dinghy, reach.Off(-2, -1.7f), Compass.West);
            plan.Row(Snacks.Duck, reach.Off(1.5f, -0.5f), reach.Off(4.8f, 0.5f), 4, Compass.East);
        }
    }

    private static void Market(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Brick);
        plan.Terrace(lot.Back(4.2f), Houses.Shop);
        plan.Row(Fixtures.Stall, lot.Off(-6, 1.5f), lot.Off(6, 1.5f), 4, Compass.South);
        plan.Row(Snacks.Person, lot.Off(-4, -1.5f), lot.Off(4, -1.5f), 6);
        // The second line of stalls leaves an aisle from -5 to 1.5 for the people at -1.5.
        plan.Row(Fixtures.Stall, lot.Off(-6, -5), lot.Off(6, -5), 4, Compass.South);
        plan.Row(Snacks.Basket, lot.Off(-3, -7.6f), lot.Off(3, -7.6f), 5);
    }

    private static void TownHall(CityPlan plan, Rect lot)
    {
        plan.Lawn(lot, Grass);
        plan.Flags(Lots.Around(lot.Center, 8, lot.Height), Cobbles, size: 2);
        plan.Put(Towers.Belfry, lot.Off(0, 2.5f));
        plan.Cluster(Snacks.Person, lot.Off(0, -4.3f), 7);
        foreach (int side in new[] { -1, 1 })
        {
            plan.Put(Houses.Villa, lot.Off(side * 6.8f, 4.5f));
            plan.Row(Plants.Blossom, lot.Off(side * 7, -5.6f), lot.Off(side * 7, -1), 2);
            // The beds run from 4.45 to 5.15 off the middle, just outside the paved walk, which
            // reaches 4.
            plan.Flowerbed(Lots.Around(lot.Off(side * 4.8f, -3.5f), 0.7f, 6));
        }
    }

    private static void Green(CityPlan plan, Rect lot)
    {
        plan.Lawn(lot, Grass);
        plan.Speckle(lot, 50, Chalk, Gold);
        // Kept to the south-east quarter and a little beyond, away from the sheep and pines in the
        // west and the houses at the back.
        plan.Pond(lot.Part(0.5f, 0.05f, 0.97f, 0.6f), Cream, Pool);
        plan.Terrace(lot.Back(4), Houses.Cottage, Houses.Villa);
        plan.Cluster(Snacks.Sheep, lot.Off(-4.5f, -2.5f), 8, spacing: 1.2f);
        plan.Row(Plants.Pine, lot.Off(-9.5f, -6), lot.Off(-9.5f, 1), 3);
    }

    private static void Hotels(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Cream);
        plan.Terrace(lot.Back(6.4f), Towers.Round, Towers.Glazed);
        plan.Put(Blocks.Flats, lot.Min + new Vector2(3, 3.4f));
        // Measured from the lot's edges instead of its middle: 7 from the west keeps it clear of
        // the flats in the corner, whatever the lot's width.
        var pool = Lots.Between(lot.West + 7, lot.South + 2.6f, lot.East - 0.8f, lot.South + 6.6f);
        plan.Basin(pool, Pool);
        // Fractions outside 0 to 1 fall outside the pool. It is 4 deep, so -0.35 puts the parasols
        // 1.4 south of it and 1.3 puts the palms 1.2 north.
        plan.Row(Snacks.Parasol, pool.At(0.1f, -0.35f), pool.At(0.9f, -0.35f), 3);
        plan.Row(Plants.Palm, pool.At(0.1f, 1.3f), pool.At(0.9f, 1.3f), 2);
    }

    private static void Depot(CityPlan plan, Rect lot)
    {
        plan.Flags(lot, Stone, size: 4);
        plan.Terrace(lot.Back(5.6f), Blocks.Warehouse);
        // The silos take the western 52 percent of the frontage and the lorries start at 55
        // percent, so the two do not meet.
        plan.Terrace(lot.Front(5).Part(0, 0, 0.52f, 1), Blocks.Silo);
        plan.Parking(lot.Front(4.4f).Part(0.55f, 0, 1, 1), Asphalt.Lighter(0.15f), Vehicles.Lorry);
        plan.Cluster(Snacks.Crate, lot.At(0.75f, 0.46f), 5, spacing: 1.05f);
    }
}
