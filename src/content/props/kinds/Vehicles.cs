/*
 * Builds road vehicles from two shared pieces: Chassis makes the body with its lights and wheels,
 * and Cabin the glass and roof. Saloon joins them for Car, Taxi and Patrol, while Pickup and Lorry
 * place the cabin themselves and Bus builds its own upper half. The helpers return a MeshBuilder
 * so that callers can chain more blocks. Vehicles point along +z, and the body's top at 0.62 is
 * the height that cabins and loads rest on.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>What drives the streets, or is parked beside them.</summary>
public static class Vehicles
{
    /// <summary>
    /// Must stay above the kinds that use it, since static initialisers run in textual order.
    /// Placed below, it would silently be read as a zero size.
    /// </summary>
    private static readonly Vector2 CarSize = new(1.1f, 2.2f);

    public static PropKind Car { get; } =
        new("Car", Tier.Car, CarSize, [0xec4b47, 0x3d8fe8, 0xf4f1ea, 0x35c2a0, 0xff8a30, 0xa06be0], (s, color) =>
            Saloon(s, color, color));

    public static PropKind Taxi { get; } = new("Taxi", Tier.Car, CarSize, 1, (s, _) =>
        Saloon(s, Gold, Gold).Block(new(0, 1, -0.15f), new(0.42f, 0.14f, 0.2f), Soot));

    public static PropKind Patrol { get; } = new(
        "Patrol car", Tier.Car, CarSize, 1, (s, _) => Saloon(s, Color.Hex(0x2f4a8f), Chalk)
        .Block(new(0.17f, 1, -0.15f), new(0.32f, 0.13f, 0.2f), Cherry)
        .Block(new(-0.17f, 1, -0.15f), new(0.32f, 0.13f, 0.2f), Cobalt));

    public static PropKind Pickup { get; } = new("Pickup", Tier.Car, CarSize, [0x27b5ab, 0xd9573f, 0xf4f1ea], (s, color) =>
    {
        Chassis(s, 1.05f, 2.2f, color).Tile(new(0, 0.64f, -0.6f), 0.8f, 0.8f, color.Darker(0.45f));
        Cabin(s, 0.25f, 0.85f, color);
        s.Part().Block(new(0.05f, 0.62f, -0.62f), new(0.52f, 0.36f, 0.52f), Paint.Grounded(Timber));
    });

    public static PropKind Bus { get; } = new("Bus", Tier.Kiosk, new(1.35f, 3.8f), [0xec4b47, 0xffb92e, 0x2fb5c9], (s, color) =>
    {
        Chassis(s, 1.35f, 3.8f, color);
        var b = s.Part().Block(new(0, 0.62f, 0), new(1.28f, 0.55f, 3.66f), Glass)
            .Block(new(0, 1.17f, 0), new(1.35f, 0.2f, 3.75f), color, taper: 0.95f);
        b.Tile(new(0, 1.39f, 0), 0.95f, 3.2f, Chalk).Block(new(0, 1.39f, -0.7f), new(0.65f, 0.14f, 0.9f), Steel);
        for (int post = -2; post <= 2; post++)
        {
            // After the turn of 90 degrees, the two repeats face the bus's sides. At 0.66 the
            // posts stand 0.02 outside the glass, whose half-width is 0.64.
            using (b.At(0, 0, post * 0.86f, 90))
                b.Around(2, _ => b.Quad(new(0, 0.9f, 0.66f), 0.16f, 0.56f, color));
        }
    })
    { Effect = Tier.Car.Effect };

    public static PropKind Lorry { get; } = new(
        "Lorry", Tier.Kiosk, new(1.3f, 3.3f), [0x3d7fe0, 0xff8a30, 0x58b647], (s, color) =>
    {
        Chassis(s, 1.25f, 3.3f, color);
        Cabin(s, 1.1f, 0.9f, color);
        var load = s.Part().Block(new(0, 0.62f, -0.52f), new(1.32f, 1.05f, 2.2f), Paint.Grounded(Chalk))
            .Tile(new(0, 1.69f, -0.52f), 0.4f, 2.2f, color);
        using (load.At(0, 0, -0.52f, 90))
            load.Around(2, _ => load.Quad(new(0, 1.15f, 0.68f), 1.7f, 0.36f, color));
    })
    { Effect = Tier.Car.Effect };

    private static MeshBuilder Saloon(PropSketch s, Color body, Color roof)
    {
        Chassis(s, 1.05f, 2.2f, body);
        // Returns the cabin's builder, not the chassis's, so the signs and lamps that Taxi and
        // Patrol chain on join the cabin. Its roof ends at 1, where they are placed.
        return Cabin(s, -0.12f, 1.35f, roof);
    }

    private static MeshBuilder Cabin(PropSketch s, float z, float length, Color roof) => s.Part()
        .Wedge(new(0, 0.62f, z), new(0.94f, 0.33f, length), new(0.8f, length * 0.6f), Glass, new(0, -0.04f))
        .Block(new(0, 0.95f, z - 0.04f), new(0.82f, 0.05f, length * 0.62f), roof.Lighter(0.12f));

    private static MeshBuilder Chassis(PropSketch s, float width, float length, Color color)
    {
        var plan = Outline.Rectangle(width, length, chamfer: 0.14f);
        var b = s.Part().Prism(new(0, 0.14f, 0), plan, 0.48f, Paint.Grounded(color, 0.25f), taper: 0.97f);
        // End 0 is the front with pale lamps, and end 1, half a turn round, has red ones. Mirrored
        // makes a pair of each.
        b.Around(2, end =>
            b.Mirrored(_ => b.Quad(new(width * 0.25f, 0.46f, length / 2 + 0.01f), 0.22f, 0.14f, end == 0 ? Lamplight : Cherry)));
        foreach (float z in new[] { length * 0.3f, length * -0.3f })
            s.Part().Rod(new(-width / 2 - 0.05f, 0.15f, z), new(width / 2 + 0.05f, 0.15f, z), 0.26f, Soot, sides: 6);
        return b;
    }
}
