/*
 * Builds four tower props whose variants come from a list of colours. Glazed, Stepped and Belfry
 * raise their bodies with Storeys and dress them through OnWalls, whereas Round uses a cylinder
 * and goes round its sides with Around. Facades.Grid repeats windows and bars, and Glazed and
 * Stepped share Lobby for the ground floor. Where wall pieces overlap, a higher coat number puts a
 * piece over those with lower ones.
 */
using static Brakka.Content.Hues;

namespace Brakka.Content;

/// <summary>The high-rises.</summary>
public static class Towers
{
    public static PropKind Glazed { get; } = new(
        "Glazed tower", Tier.Tower, new(5.9f), [0x3f8fe0, 0x2fb5b0, 0x6f74d9], (s, tint) =>
    {
        const float top = 11;
        s.Storeys(5.6f, 5.6f, 0, top, Chalk, Chalk, Slate.Lighter(0.15f));
        s.Trim.OnWalls(5.6f, 5.6f, (span, front) =>
        {
            s.Trim.Panel(0, 6.2f, span - 0.5f, 8.8f, new Paint(tint.Darker(0.35f), tint.Lighter(0.45f)));
            // The bars start at 2.9, half a storey above the first row of panes at 2.35, and share
            // its step of 1.1, so they fall between rows.
            Facades.Grid(span, 1, 2.9f, 7, 1.1f, (_, y, _) => s.Trim.Panel(0, y, span - 0.5f, 0.1f, tint.Lighter(0.6f), coat: 3));
            // The odd 1.78 matches the bars to the panes below: 3.82 / 3 and 5.1 / 4 both give a
            // column pitch of about 1.27. Change the number of panes and this has to be worked out
            // again.
            Facades.Grid(span - 1.78f, 3, 6.2f, 1, 0, (x, y, _) => s.Trim.Panel(x, y, 0.1f, 8.8f, Chalk, coat: 4));
            Facades.Grid(span - 0.5f, 4, 2.35f, 8, 1.1f, (x, y, lit) =>
            {
                if (lit)
                    s.Trim.Panel(x, y, 1.25f, 1.05f, tint.Lighter(0.62f), coat: 2);
            });
            Lobby(s.Trim, span, front, tint);
        });
        s.Trim.Helipad(top, 2.1f);
        s.Mast(2.25f, top, -2.25f, 1.9f);
    });

    public static PropKind Stepped { get; } = new(
        "Stepped tower", Tier.Tower, new(6), [0xf0c98f, 0xd9826b, 0xc9c3d9], (s, wall) =>
    {
        (float Width, float Bottom, int Floors)[] steps = [(5.8f, 0, 5), (4.4f, 6.4f, 3), (2.8f, 10.2f, 1)];
        foreach (var (width, bottom, floors) in steps)
        {
            // The tops must meet the next Bottom: 5 * 1.2 + 0.4 = 6.4, then 6.4 + 3.6 + 0.2 =
            // 10.2, and the last ends at 11.6, where the roof is set.
            s.Storeys(width, width, bottom, bottom + floors * 1.2f + (bottom == 0 ? 0.4f : 0.2f), wall, Cream, wall.Darker(0.3f));
            // The lowest step gives up its first row of windows to the lobby, so it has four rows
            // starting at 2.1.
            int skipped = bottom == 0 ? 1 : 0;
            s.Trim.OnWalls(width, width, (span, _) => Facades.Grid(
                span - 0.5f, (int)(span / 1.1f), bottom + 0.7f + skipped * 1.4f, floors - skipped, 1.15f,
                (x, y, lit) => s.Trim.Panel(x, y, 0.58f, 0.8f, lit ? LitGlass : Glass)));
        }
        s.Trim.OnWalls(5.8f, 5.8f, (span, front) => Lobby(s.Trim, span, front, Cherry.Darker(0.15f)));
        s.Part().Roof(new(0, 11.6f, 0), new(2.3f, 1.4f, 2.3f), new Paint(Teal.Darker(0.15f), Teal.Lighter(0.4f)), ridge: 0);
    });

    public static PropKind Round { get; } = new("Round tower", Tier.Tower, new(5.6f), [0xff7a6b, 0xffc247], (s, accent) =>
    {
        const float top = 10;
        const int sides = 12;
        // Stops one coat short of top so that the cylinder's lid does not share a plane with the
        // roof laid at top.
        s.Solid().Cylinder(default, 2.9f, top - Facades.Coat, Paint.Grounded(Chalk), sides);
        s.Trim.Around(sides, side =>
        {
            // With twelve sides of 30 degrees, these five are centred on side 6, opposite side 0,
            // and are left without windows.
            if (side is >= 4 and <= 8)
                return;
            // 2.8 is the distance to the middle of a flat side, 2.9 * cos 15°, and not the
            // cylinder's radius.
            using (s.Trim.At(0, 0, 2.8f))
                Facades.Grid(1, 1, 0.8f, 8, 1.17f, (_, y, _) =>
                    s.Trim.Panel(0, y, 1.36f, 0.72f, (side * 3 + (int)y) % 11 == 0 ? LitGlass : Glass));
        });
        s.Trim.Parapet(Outline.Circle(3.05f, sides), Outline.Circle(2.65f, sides), top, accent, Cream);
        s.Trim.Tile(new(0, top + Facades.Coat, 1), 3, 1.8f, Chalk).Tile(new(0, top + 2 * Facades.Coat, 1), 2.7f, 1.5f, Pool);
        s.Part().Cylinder(new(0, top, -1.2f), 1.1f, 1, Glass).Cylinder(new(0, top + 1, -1.2f), 1.25f, 0.18f, accent);
        s.Mast(0, top + 1.18f, -1.2f, 1.6f);
    });

    public static PropKind Belfry { get; } = new("Belfry", Tier.Tower, new(4.8f), [0xc9604a, 0xf0dcb4], (s, wall) =>
    {
        s.Storeys(4.6f, 4.6f, 0, 3, wall, Chalk, Slate);
        s.Storeys(3.4f, 3.4f, 3, 9.2f, wall, Chalk, Slate);
        s.Trim.OnWalls(4.6f, 4.6f, (_, _) => s.Trim.Arch(0, 0, 1.6f, 2.4f, Chalk).Arch(0, 0, 1.2f, 2.1f, Bark, coat: 2)
            .Mirrored(_ => s.Trim.Arch(1.55f, 1, 0.55f, 1.2f, Glass)));
        s.Trim.OnWalls(3.4f, 3.4f, (span, _) => s.Trim
            .Mirrored(_ => s.Trim.Arch(0.65f, 4, 0.6f, 1.6f, Glass))
            .Panel(0, 6.2f, span, 0.2f, Chalk)
            .Disc(0, 7.7f, 1.15f, Gold).Disc(0, 7.7f, 0.95f, Chalk, coat: 2)
            .Panel(0, 8, 0.13f, 0.75f, Soot, coat: 3).Panel(0.25f, 7.7f, 0.55f, 0.13f, Soot, coat: 3));
        s.Part().Roof(new(0, 9.2f, 0), new(3.1f, 3.2f, 3.1f), new Paint(Teal.Darker(0.2f), Teal.Lighter(0.35f)), ridge: 0)
            .Ball(new(0, 12.5f, 0), 0.26f, Gold, sides: 4, bands: 2);
    });

    private static void Lobby(MeshBuilder b, float span, bool front, Color accent)
    {
        // The slate base ends at 1.4, so the callers start their upper glazing above that. Only
        // the front gets the lit glass, canopy and door.
        b.Panel(0, 0.7f, span, 1.4f, Paint.Grounded(Slate)).Panel(0, 0.65f, span - 1, 0.95f, front ? LitGlass : Glass, coat: 2);
        if (front)
            b.Block(new(0, 1.3f, 0.3f), new(2.6f, 0.2f, 0.6f), accent).Panel(0, 0.55f, 1, 1.1f, Soot, coat: 3);
    }
}
