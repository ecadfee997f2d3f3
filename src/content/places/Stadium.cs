/*
 * Builds the arena from a plan that is made once and nodes that are made anew on each call. On
 * first use Grounds runs Plan, which models the rim, stands, floodlights and countryside and
 * chooses the spawn points. Build turns that layout into nodes, then adds the floor plane and an
 * ArenaGenerator that receives the plane and the Sweet template. Everything around the floor is
 * placed by its distance from the centre, starting from Half.
 */
using Vorlund;
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>The arena: a chequered floor laid with sweets, inside a padded rim and full stands.</summary>
internal static class Stadium
{
    public static readonly Color Sky = Color.Hex(0xb4d9ff);

    private const int Size = 100, Tiers = 6;

    // This spacing leaves an aisle between two columns of sweets at x = 1, where the path grid has nodes to start on.
    private const float Step = 4.08f;
    private const float Half = Size / 2f, Track = 3, TierDepth = 1.5f, TierRise = 0.75f;

    private static readonly uint[] FloorPairs = [0x8fd9c4, 0x7bcdb6, 0x9fcdf5, 0x8bbdee, 0xc9b8f2, 0xb9a6ea, 0xffe0a0, 0xf8d088];
    private static readonly Color Trim = Color.Hex(0x4a4f9c);
    private static readonly Template Sweet = new(() => Props.Assorted(Treats.Sweet));
    private static readonly Lazy<Layout> Grounds = new(Plan);

    /// <summary>
    /// The square lies flat in axes where y is up, so its node needs the Upright turn, as the
    /// layout's backdrop does.
    /// </summary>
    private static readonly Mesh Floor = new()
    {
        Positions = [new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5)],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        TexCoords = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public static Node Build()
    {
        var arena = Grounds.Value.Build("Arena", Downtown.Light());
        var plane = new Node("Plane")
        {
            LocalRotation = Rotations.Upright,
            Components =
                [new MeshRenderer { Mesh = Floor, Material = new Material { Shading = Shading.Checker }, CastsShadow = false }],
        };
        plane.SetParent(arena);
        arena.Add(new ArenaGenerator
        {
            Size = (Size, Size),
            Step = Step,
            Colors = [.. FloorPairs.Select(Color.Hex)],
            Plane = plane,
            BreakablePrefab = Sweet
        });
        return arena;
    }

    private static Layout Plan()
    {
        // This comes to 50 + 3 + 6 * 1.5 = 62, where the last tier ends, so a change to the track
        // or the tiers moves the countryside along with it.
        const float outside = Half + Track + Tiers * TierDepth;
        var plan = new CityPlan(seed: 5);
        plan.Scenery.Surround(Half + 0.9f, 20, Rim);
        // The stands draw from the plan's own Random, so any change in how many numbers Stand
        // takes alters what later users of it get.
        plan.Scenery.Surround(Half + Track, 10, (b, length, section) => Stand(b, length, section, plan.Random), shadow: false);
        // The strip reaches 15 outwards from the floor's edge, under rim, track and tiers, and
        // runs 15 past either end so that the corners are covered too.
        plan.Scenery.Surround(
            Half, 1, (b, length, _) => b.Tile(new(0, Ground.Road, 7.5f), length + 30, 15, Trim.Lighter(0.35f)), shadow: false);
        // The negated corner points back at the centre, which turns each floodlight towards the
        // floor.
        foreach (var corner in Lots.Around(default, 2 * Half + 15, 2 * Half + 15).Corners)
            plan.Scenery.Draw(corner, Compass.HeadingOf(-corner), Floodlight);
        Countryside.Draw(plan, outside + 3, Sky, treeSpacing: 8);

        // Headings run from 65 to 296 degrees, leaving 129 free around heading 0, and alternate
        // between two distances. Snapping makes each coordinate one more than a multiple of 4, as
        // in the player's (1, 41): 27 becomes 29.
        var rivals = Enumerable.Range(0, 12)
            .Select(i => Compass.Towards(65 + i * 21) * (i % 2 == 0 ? 42 : 27))
            .Select(point => Vector2.Round(point / 4) * 4 + Vector2.One);
        // There are no placements, so the layout's node for breakables starts out empty.
        return new Layout(Half, Layout.BackdropOf(plan), [], new Vector2(1, 41), [.. rivals]);
    }

    /// <summary>
    /// The post stands at one end only, so sections laid end to end get a single post at each
    /// joint.
    /// </summary>
    private static void Rim(MeshBuilder b, float length, int section) => b
        .Block(new(0, -0.3f, 0), new(length, 1.4f, 1.2f), Paint.Grounded(section % 2 == 0 ? Cherry : Chalk), bevel: 0.25f)
        .Cylinder(new(length / 2, 0, 0), 0.75f, 1.35f, Paint.Grounded(Gold), sides: 6, taper: 0.85f);

    private static void Stand(MeshBuilder b, float length, int section, Random random)
    {
        var team = Color.Hex(Brights[section % Brights.Length]);
        for (int tier = Tiers - 1; tier >= 0; tier--)
        {
            // Tops climb from 1.1 to 4.85. Each tier is a block from just below the ground up to
            // its top, so no gap shows under the higher ones.
            float top = 1.1f + tier * TierRise, z = (tier + 0.5f) * TierDepth;
            b.Block(new(0, -0.1f, z), new(length, top + 0.1f, TierDepth), Color.Lerp(Trim, team, tier % 2 == 0 ? 0.5f : 0.65f));
            b.Tile(new(length / 2 - 0.5f, top + Facades.Coat, z), 1, TierDepth, Cream);
            // Seats stop 1.4 short of the end where the pale strip takes up the last 1, which
            // keeps the steps free of seats.
            for (float x = 0.8f - length / 2; x < length / 2 - 1.4f; x += 1.3f)
            {
                // The shirt is drawn before it is known whether the seat is taken, so empty seats
                // use up random numbers too; moving this line would change the whole crowd after
                // it.
                var shirt = random.Next(3) == 0 ? Chalk : Color.Hex(random.OneOf(Brights));
                if (random.Next(5) > 0)
                    Fan(b, new(x + random.Between(-0.15f, 0.15f), top, z), shirt);
            }
        }

        float back = Tiers * TierDepth, roof = 1.1f + Tiers * TierRise;
        b.Block(new(0, -0.1f, back + 0.3f), new(length, roof + 0.8f, 0.6f), Paint.Grounded(Chalk, 0.3f));
        b.Cylinder(new(0, roof, back + 0.3f), 0.09f, 3.6f, Chalk, sides: 4);
        // The pennant's upper corner is at 2.9 + 0.7 = 3.6 above roof, level with the top of the
        // pole.
        b.Extrude(new(0, roof + 2.9f, back + 0.3f), [new(0, 0.7f), new(2.4f, 0), new(0, -0.7f)], 0.1f, team);
    }

    private static void Fan(MeshBuilder b, Vector3 seat, Color shirt) => b
        .Cone(seat, 0.52f, 1, shirt, sides: 4)
        .Ball(seat + new Vector3(0, 0.9f, 0), 0.33f, Color.Hex(0xf7c69c), sides: 4, bands: 2);

    private static void Floodlight(MeshBuilder b)
    {
        // The foot ends at 1.5, exactly where the mast begins.
        b.Cylinder(new(0, -0.1f, 0), 3.6f, 1.6f, Paint.Grounded(Trim), taper: 0.85f)
            .Cylinder(new(0, 1.5f, 0), 0.7f, 10, Paint.Grounded(Chalk), sides: 6, taper: 0.5f);
        using (b.At(new Vector3(0, 12, 0), new Vector3(15, 0, 0)))
        {
            b.Box(new(0, 0, -0.35f), new(5, 3, 0.7f), Trim);
            Facades.Grid(4.6f, 3, -0.7f, 2, 1.4f, (x, y, _) => b.Disc(x, y, 0.58f, Lamplight, sides: 8));
        }
    }
}
