/*
 * Builds four house-sized props, in each of which a PropKind takes a name, tier, footprint,
 * variant count and a callback that draws variant i into the sketch s. The callbacks work from the
 * bulk outwards: Gabled or Storeys raises the body, OnWalls lays doors and windows on its faces,
 * and chimneys, dormer, cooler or sign go on top. The measures are literals that lean on one
 * another, so a change to a body's size has to be carried into the details placed against it.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>Homes and shops of one to three storeys.</summary>
public static class Houses
{
    /// <summary>
    /// Static initialisers run in textual order, and Cottage and Villa read Homely.Length during
    /// theirs. Placed below them, this array would still be null and the class would fail to
    /// initialise. The same holds for Hanseatic and Townhouse.
    /// </summary>
    private static readonly (uint Wall, uint Roof)[] Homely =
        [(0xfff1d6, 0xe2593f), (0xbfe3f5, 0x4a6fb5), (0xffe08a, 0xc2573f), (0xfbf7ee, 0x2fa597), (0xffc9b8, 0x7a6aa8)];

    private static readonly (uint Wall, uint Roof)[] Hanseatic =
    [
        (0xe8574b, 0x4f5878), (0xffc947, 0xd9603b), (0x4f9fe0, 0xd9603b),
        (0xfbf1dc, 0xc24a3a), (0x4fc2a5, 0x4f5878), (0xff9a5c, 0x9c4638),
    ];

    public static PropKind Cottage { get; } = new("Cottage", Tier.House, new(4, 3.3f), Homely.Length, (s, i) =>
    {
        Color wall = Color.Hex(Homely[i].Wall), roof = Color.Hex(Homely[i].Roof);
        s.Gabled(span: 3.2f, length: 3.9f, eaves: 2, rise: 1.25f, wall, roof, yaw: 90);
        // The yaw of 90 turns the gabled body, so its length now runs along x. The wall sizes are
        // therefore given as 3.9 by 3.2, the reverse of span and length.
        s.Trim.OnWalls(3.9f, 3.2f, (span, front) =>
        {
            s.Trim.Panel(0, 0.14f, span, 0.28f, Stone.Darker(0.15f));
            s.Trim.Mirrored(_ => s.Trim.Window(span * 0.3f, 1, 0.65f, 0.6f));
            if (front)
                s.Trim.Door(0, roof);
        });
        var dormer = s.Part().Block(new(-0.6f, 2.3f, 0.8f), new(0.95f, 0.7f, 1), wall);
        // The dormer block is centred at z 0.8 and is 1 deep, so its front face lies at 1.3, where
        // the window is placed.
        using (dormer.At(-0.6f, 0, 1.3f))
            dormer.Window(0, 2.68f, 0.45f, 0.36f, lit: i % 2 == 0);
        using (dormer.At(-0.6f, 3, 0.7f, 90))
            dormer.Roof(default, new(1.4f, 0.42f, 1.25f), roof.Lighter(0.12f));
        s.Chimney(1.1f, 2.8f, -0.35f);
    });

    public static PropKind Villa { get; } = new("Villa", Tier.House, new(3.7f), Homely.Length, (s, i) =>
    {
        // The roof comes from the pair two places on, so a Villa never repeats the Cottage's
        // pairing. The remainder wraps the index: variant 4 takes roof 6 % 5 = 1.
        Color wall = Color.Hex(Homely[i].Wall), roof = Color.Hex(Homely[(i + 2) % Homely.Length].Roof);
        s.Gabled(span: 3.5f, length: 3.5f, eaves: 2.5f, rise: 1.35f, wall, roof);
        s.Trim.OnWalls(3.5f, 3.5f, (span, front) =>
        {
            s.Trim.Panel(0, 0.14f, span, 0.28f, Stone.Darker(0.15f)).Window(0.8f, 0.95f, 0.9f, 0.65f, lit: front && i % 2 == 1);
            s.Trim.Mirrored(_ => s.Trim.Window(0.8f, 2.05f, 0.55f, 0.5f));
            if (front)
                s.Trim.Door(-0.8f, roof)
                    .Awning(-0.8f, 1.55f, 1.2f, 0.5f, roof, stripes: 1)
                    .Disc(0, 2.95f, 0.25f, Glass, sides: 6);
        });
        s.Chimney(-0.8f, 3, -0.8f);
    });

    public static PropKind Townhouse { get; } = new("Townhouse", Tier.House, new(3.1f, 3.8f), Hanseatic.Length, (s, i) =>
    {
        Color wall = Color.Hex(Hanseatic[i].Wall), roof = Color.Hex(Hanseatic[i].Roof);
        // Heights cycle through 3.3, 3.6 and 3.9, so variants 0 and 3 are equally tall. The attic
        // window and chimney are measured from eaves and follow it.
        float eaves = 3.3f + i % 3 * 0.3f;
        s.Gabled(span: 2.8f, length: 3.6f, eaves, rise: 1.6f, wall, roof);
        s.Trim.OnWalls(2.8f, 3.6f, (span, front) =>
        {
            s.Trim.Panel(0, 0.15f, span, 0.3f, wall.Darker(0.4f));
            Facades.Grid(span - 0.3f, front ? 3 : 2, 1.9f, 2, 0.95f, (x, y, lit) => s.Trim.Window(x, y, 0.42f, 0.52f, lit));
            if (!front)
                return;

            s.Trim.Door(-0.75f, Soot.Lighter(0.15f)).Window(0.5f, 0.8f, 1, 0.6f).Window(0, eaves + 0.45f, 0.4f, 0.45f);
            if (i % 2 == 1)
                s.Trim.Awning(0.5f, 1.45f, 1.4f, 0.45f, roof);
        });
        s.Chimney(0.6f, eaves + 0.8f, -0.9f);
    });

    public static PropKind Shop { get; } = new("Shop", Tier.House, new(4.4f, 3.8f), 5, (s, i) =>
    {
        // The variant count of 5 is written by hand and must match this array; Brights needs at
        // least as many entries.
        Color wall = Color.Hex(new uint[] { 0xfff1d6, 0xffd9a0, 0x8fd6e8, 0xffb9c4, 0xc9e8a0 }[i]);
        Color accent = Color.Hex(Brights[i]);
        s.Storeys(4.2f, 3.6f, 0, 2.9f, wall, accent, Color.Lerp(accent, Slate, 0.6f).Lighter(0.15f));
        s.Trim.OnWalls(4.2f, 3.6f, (span, front) =>
        {
            Facades.Grid(span - 0.4f, front ? 3 : 2, 2.25f, 1, 0, (x, y, lit) => s.Trim.Window(x, y, 0.7f, 0.5f, lit));
            // On the front the window moves right to span -0.6 to 1.7, which leaves room for the
            // door at -1.4.
            s.Trim.Window(front ? 0.55f : 0, 0.75f, 2.3f, 0.85f, lit: front);
            if (front)
                s.Trim.Door(-1.4f, accent).Awning(0, 1.8f, 4.2f, 0.7f, accent, stripes: 9);
        });
        s.Cooler(1.1f, 2.9f, -0.8f);
        var sign = s.Part().Block(new(-0.3f, 2.9f, 0.7f), new(2.4f, 1.1f, 0.16f), Chalk);
        // The board is centred at z 0.7 and 0.16 thick, so 0.78 is its front face and the
        // lettering lies flat on it.
        using (sign.At(-0.3f, 3.55f, 0.78f))
            sign.Disc(0.7f, 0, 0.32f, accent, sides: 8)
                .Panel(-0.4f, 0.14f, 1.2f, 0.2f, accent)
                .Panel(-0.25f, -0.18f, 0.9f, 0.13f, Slate);
    });
}
