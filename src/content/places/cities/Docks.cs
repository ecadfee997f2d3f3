/*
 * Lays the sea north of the quay first, then builds the beach, pier, container yard, mole and
 * marina over it, and last sets out lamps, larder offers, buoys and ships at fixed coordinates.
 * Draw is the way in for the harbour: it derives the quay line from the kerb and passes it, or
 * rectangles measured from it, to the builders. They share no state but the plan, and several draw
 * from its Random, so changing their order changes later picks. Jetty also serves the canals in
 * Harbour.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>
/// The harbour's basin, from west to east: the container terminal, the lighthouse's mole, the marina and the beach.
/// </summary>
internal static class Docks
{
    /// <summary>
    /// Half a unit beyond the plan's half-size, so the basin runs on towards the wall that Harbour
    /// sets at HalfSize + 0.9.
    /// </summary>
    private const float Edge = CityPlan.HalfSize + 0.5f;

    private static readonly PropKind[] Afloat = [Snacks.Buoy, Snacks.Buoy, Snacks.Duck];

    /// <param name="kerb">Where the town's last road ends and the quay begins.</param>
    public static void Draw(CityPlan plan, float kerb)
    {
        float quay = kerb + 4;
        // The water starts one unit short of the quay's edge, so the pier raised later overlaps it
        // and leaves no seam.
        var basin = Lots.Between(-Edge, quay - 1, Edge, Edge);
        plan.Ground.Lay(basin, Ground.Sea, OpenSea.Water, Surface.Water);
        plan.Ripples(basin.Shrunk(1), 260, OpenSea.Water.Lighter(0.45f), length: 1.6f);

        Beach(plan, Lots.Between(46, quay, Edge, Edge));
        Pier(plan, Lots.Between(-Edge, kerb, Edge, quay), Color.Hex(0xe6cdb0));
        Terminal(plan, Lots.Between(-Edge, quay, -30, 60));
        Mole(plan, quay);
        Marina(plan, Lots.Between(13, quay, 43, 54));

        plan.Row(Fixtures.Lamp, new(-22, quay - 0.8f), new(62, quay - 0.8f), 8, Compass.South);
        // Steps from -62 to 64, which makes fifteen offers. They have to be in the larder before
        // Harbour stocks it, after this method returns.
        for (float x = -62; x < 65; x += 9)
            plan.Larder.Offer(
                new(x, kerb + 1.7f), Vector2.UnitX, Compass.South, [Snacks.Person, Snacks.Person, Snacks.Bench, Snacks.Barrel]);
        // Ends at x = 37, because the next step would be 46, where the beach begins.
        for (float x = -62; x < 45; x += 9)
            plan.Larder.Offer(new(x, 64.5f), Vector2.UnitX, Compass.East, Afloat);
        plan.Row(Snacks.Buoy, new(-11, 36), new(-11, 43), 4);
        plan.Row(Snacks.Buoy, new(9, 35), new(9, 42), 4);
        plan.Put(Boats.Freighter, new(-26.5f, 42), Compass.North, variant: 0);
        plan.Put(Boats.Freighter, new(-18, 53), heading: 160, variant: 1);
        plan.Row(Boats.Trawler, new(-20, 33.6f), new(-7, 33.6f), 3, Compass.South);
        plan.Row(Boats.Yacht, new(14, 59), new(38, 59), 3, heading: 250);
    }

    public static void Jetty(CityPlan plan, Rect deck, bool raised = true)
    {
        if (raised)
            plan.Ground.Raise(deck.Corners, Ground.Sea, Timber);
        else
            plan.Ground.Paint(deck, Timber);
        // Plots as wide as the deck form a single column, so row counts the planks and the even
        // ones get the lighter tone.
        foreach (var (plank, _, row) in deck.Plots(deck.Width, 0.55f))
        {
            if (row % 2 == 0)
                plan.Ground.Paint(plank, Timber.Lighter(0.14f));
        }
    }

    private static void Pier(CityPlan plan, Rect area, Color paving, float flag = 3.2f)
    {
        // The paving is inset by 0.35, which leaves a chalk rim along the raised edge.
        plan.Ground.Raise(area.Corners, Ground.Sea, Chalk);
        plan.Flags(area.Shrunk(0.35f), paving, flag);
    }

    private static void Terminal(CityPlan plan, Rect yard)
    {
        Pier(plan, yard, Color.Hex(0xb9bfcc), flag: 5);
        plan.Ground.Line(yard.At(0.86f, 0.03f), yard.At(0.86f, 0.97f), 0.25f, Gold);
        plan.Row(Blocks.Crane, new(yard.East - 2.6f, yard.South + 7), new(yard.East - 2.6f, yard.North - 5), 3, Compass.East);
        plan.Terrace(yard.Back(7).Part(0.06f, 0, 0.8f, 1), Blocks.Warehouse, Blocks.Warehouse, Blocks.Silo);
        foreach (var (stack, column, row) in yard.Part(0.08f, 0.06f, 0.82f, 0.72f).Plots(9.5f, 9))
        {
            var bay = Lots.Around(stack.Off(0, 1), 8, 4.2f);
            // A negative shrink grows the bay, so the steel painted over it leaves a gold border
            // 0.15 wide.
            plan.Ground.Paint(bay.Shrunk(-0.15f), Gold);
            plan.Ground.Paint(bay, Steel);
            // Next(8) is 0 about once in eight, and that slot stays empty.
            foreach (var (slot, _, _) in bay.Shrunk(0.2f).Plots(3.6f, 1.8f).Where(_ => plan.Random.Next(8) > 0))
                plan.Put(Fixtures.Container, slot.Center);
            PropKind[] goods = [Snacks.Worker, Snacks.Crate, Snacks.Barrel];
            plan.Row(goods[(column + row) % goods.Length], stack.Off(-2, -3), stack.Off(2, -3), 4);
        }
    }

    private static void Mole(CityPlan plan, float quay)
    {
        Vector2 head = new(1, 52);
        // The layers go from wide to narrow, as each covers the middle of the one before: pale
        // water to 9.2, chalk to 8.1, grass to 7.7 and cream to 6.2.
        plan.Ground.Disc(head, 9.2f, OpenSea.Water.Lighter(0.35f), sides: 16, Surface.Water);
        Pier(plan, Lots.Between(head.X - 2.6f, quay, head.X + 2.6f, head.Y - 7.9f), Color.Hex(0xe6cdb0), flag: 2.2f);
        plan.Ground.Raise([.. Outline.Circle(8.1f, 16).Select(corner => head + corner)], Ground.Sea, Chalk);
        plan.Ground.Disc(head, 7.7f, Color.Hex(0x79c96d), sides: 16);
        plan.Ground.Disc(head, 6.2f, Cream, sides: 16);
        plan.Put(Landmarks.Lighthouse, head);
        plan.Row(Snacks.Person, new(0, quay + 3), new(0, quay + 11), 5);
        // Radius 7 falls in the grass ring between 6.2 and 7.7. Starting at 18 degrees leaves the
        // headings 0 and 180 free of bushes.
        for (int i = 0; i < 10; i++)
            plan.Drop(Snacks.Bush, head + Compass.Towards(i * 36 + 18) * 7);
    }

    private static void Marina(CityPlan plan, Rect water)
    {
        foreach (var (berths, _, _) in water.Plots(10, water.Height))
        {
            Jetty(plan, Lots.Around(berths.Center, 1.8f, berths.Height));
            plan.Row(Snacks.Person, berths.At(0.5f, 0.62f), berths.At(0.5f, 0.9f), 4);
            foreach (var (berth, side, row) in berths.Shrunk(0.5f).Plots(4.5f, 5))
            {
                // Picked before the test for an empty berth, so an empty one uses up a random draw
                // too.
                var boat = plan.Random.OneOf(Boats.Yacht, Boats.Yacht, Boats.Dinghy);
                if ((side + row) % 4 != 3)
                    plan.Put(boat, berth.Off(side - 0.5f, 0), side == 0 ? Compass.West : Compass.East);
            }
        }
    }

    private static void Beach(CityPlan plan, Rect area)
    {
        var sand = Color.Hex(0xfbe6ac);
        // The same outline is laid four times, each less far out to sea, so strips of the earlier
        // ones stay visible: 1.8 of shallows, 0.5 of foam and 1.5 of wet sand before the raised
        // dry sand.
        plan.Ground.Paint(Shore(3.2f), OpenSea.Water.Lighter(0.25f), Surface.Water);
        plan.Ground.Paint(Shore(1.4f), Color.White, Surface.Water);
        plan.Ground.Paint(Shore(0.9f), sand.Darker(0.08f));
        plan.Ground.Raise(Shore(-0.6f), Ground.Sea, sand);
        foreach (var (pitch, column, row) in area.Part(0.22f, 0.04f, 0.8f, 0.92f).Plots(4.6f, 6.5f))
        {
            // The margin of 1.5 is just what the towel needs: its centre lies 1.1 east and its
            // half-width is 0.4, and southwards 0.7 + 0.8 gives 1.5 again.
            var spot = plan.Random.Within(pitch.Shrunk(1.5f));
            plan.Ground.Paint(Lots.Around(spot + new Vector2(1.1f, -0.7f), 0.8f, 1.6f), Color.Hex(plan.Random.OneOf(Brights)));
            plan.Put((column + row) % 4 == 3 ? Plants.Palm : Snacks.Parasol, spot);
            // Palms stand where the sum leaves 3 when divided by 4, which is odd, so a palm pitch
            // gets a towel but no person.
            if ((column + row) % 2 == 0)
                plan.Drop(Snacks.Person, spot + new Vector2(1.15f, -0.6f));
        }
        plan.Row(Fixtures.Kiosk, area.At(0.88f, 0.2f), area.At(0.88f, 0.8f), 3, Compass.South);

        // Seventeen points follow the western waterline from south to north, wavering between 0.01
        // and 0.15 of the width, and the two eastern corners close the shape. A larger argument
        // moves the waterline west, a negative one inland.
        Vector2[] Shore(float seawards) =>
        [
            .. Enumerable.Range(0, 17)
                .Select(i => area.At(0.08f + 0.07f * MathF.Sin(i * 0.7f), i / 16f) - new Vector2(seawards, 0)),
            area.Max,
            area.At(1, 0),
        ];
    }
}
