/*
 * Builds a horned beetle from a set of colours, a list of acts and a body sculpted in code. Sculpt
 * makes the body joint and lays the torso on it, then the helpers add wings, legs and head. Mesh
 * calls name no joint, so each shape must follow the call that makes the joint meant to carry it.
 * Paired parts are described once, at positive x, and BothSides makes the pair.
 */
using static Brakka.Content.Moves;

namespace Brakka.Content;

/// <summary>Dozrik: an armoured beetle behind a golden fork of a horn, with wings far too small for him.</summary>
internal sealed class Beetle : MonsterDesign
{
    private static readonly Paint Armour = Fade(0x5724DB, 0xB066FF);
    private static readonly Paint Chitin = Fade(0x3A2290, 0x241457);
    private static readonly Paint Gold = Bright(0xFFA014, 0xFFD63D);
    private static readonly Paint Face = Fade(0x1FCFC4, 0x6BFFD9);

    public override string UID => "Dozrik";

    /// <summary>
    /// This body has no arm joints, so the walk gets an arm swing of 0.
    /// </summary>
    public override Repertoire Acts { get; } = new(
        Gaits.Idle(6.5f),
        Gaits.Walk(0.5f, bounce: 2.5f, roll: 4, lean: 2, armSwing: 0),
        Attacks.Ram,
        Deaths.KeelOver(170, 68),
        Wins.Leap);

    public override void Sculpt(Figure figure)
    {
        var body = figure.Joint("Body", figure.Root, new(0, 26, -4), Carapace);
        var collar = new Blob(new(0, 48, 7), new(26, 23, 16)) { Boxy = 0.3f, Turn = new(14, 0, 0) };
        figure.Mesh.Mass(new Blob(new(0, 31, -11), new(24, 19, 32)), Fade(0xE07A1F, 0xFFC95C), 8, 4).Mass(collar, Armour, 10, 6);
        figure.BothSides(() =>
        {
            figure.Mesh.Horn(collar.At(80, 40, -3), new(29, 70, 14), new(25, 77, 24), 5.5f, Gold, 5, 3);
            Wing(figure, body);
            for (int i = 0; i < 3; i++)
                Leg(figure, i);
        });
        Head(figure, body);
    }

    private static void Head(Figure figure, Joint body)
    {
        // Moves.Head needs its prefix because this class's own Head method hides the name brought
        // in by the using static line.
        var head = figure.Joint("Head", body, new(0, 40, 14), Moves.Head, lag: 1);
        var skull = new Blob(new(0, 45, 24), new(20, 16, 16)) { Boxy = 0.4f, Taper = -0.08f };
        figure.Mesh.Mass(skull, Face, 10, 5, -50, 90)
            .Limb(Gold, 7, new(0, 54, 25, 8), new(0, 66, 33, 6), new(0, 78, 36, 5), new(0, 88, 34, 5), new(0, 93, 32, 0));
        figure.Fangs(skull, -24, 6, 3, 15);
        figure.BothSides(() =>
        {
            // The prongs start at height 85 inside the middle horn, whose points at 78 and 88 put
            // its centre near z 34.6 there.
            figure.Mesh.Horn(new(0, 85, 35), new(17, 89, 35), new(15, 104, 28), 5, Bright(0xFFC733, 0xFFE98A), 5, 3);
            figure.Eye(head, new(9.6f, 49, 36), 7.3f, Color.Hex(0xF5386B), Color.Hex(0x1FBDB5), slant: 10, open: 30);
            figure.Brow(head, new(4.5f, 56, 40), new(18, 58.5f, 34), 2.6f, Chitin);
        });

        var jaw = new Blob(new(0, 31.5f, 27), new(20, 10, 18)) { Boxy = 0.4f };
        // Teeth and cheek horns come after the jaw so that they swing with it.
        figure.Jaw(head, jaw, Bright(0x5FD9C4, 0xC4FFE3), gape: 30, sides: 10);
        figure.Teeth(jaw, 5, 2.6f, 0, 32);
        figure.BothSides(() => figure.Mesh.Horn(new(16, 32, 31), new(27, 33, 43), new(14, 36, 51), 4.2f, Gold, 5, 3));
    }

    private static void Wing(Figure figure, Joint body)
    {
        // Flare drives both wing layers. At 0 the angles here are 0 and the case lies shut; at 1
        // it turns by 34, -42 and 36.
        figure.Joint("WingCase", body, new(4, 62, 0), (in s) => Turn(34 * s.Flare, -42 * s.Flare, 36 * s.Flare), lag: 2);
        var shell = new Blob(new(11, 43, -17), new(21, 27, 31)) { Boxy = 0.2f, Taper = -0.12f, Turn = new(-8, 0, 0) };
        figure.Mesh.Mass(shell, Armour, 10, 6, -60, 90)
            .Spot(shell, 115, 52, new(17, 14), Gold, 0.4f, 7)
            .Spot(shell, 88, 14, new(13, 15), Gold, 0.4f, 7)
            .Spot(shell, 146, 16, new(14, 13), Gold, 0.4f, 7);

        // Hangs from the body and not from the case, so the two can open by different angles.
        // Flare multiplies the flutter as well, so a closed wing keeps still; with Flare at 1 and
        // the wave at 0 it turns by 48 and widens to 1.3.
        figure.Joint("Wing", body, new(6, 50, -6), (in s) =>
            Turn(s.Flare * (48 + 18 * Act.Wave(2 * s.Beat)), -22 * s.Flare).Scaled(1 + 0.3f * s.Flare, 1), lag: 3);
        figure.Mesh.Mass(new Blob(new(11, 50, -23), new(9, 1.5f, 20)), new Color(0.8f, 1.15f, 1.25f), 8, 2);
    }

    private static void Leg(Figure figure, int row)
    {
        // Rows 0, 1 and 2 sit at z 6, -9 and -24 and are turned by -32, 2 and 36 degrees. Joint
        // and mesh frame share this hip, so the limb's points are relative to it and the leg
        // swings from its root.
        var hip = new Vector3(16, 24, 6 - 15 * row);
        figure.Leg($"Leg{row}", hip, SideLeg(row * 0.5f));
        using (figure.Mesh.At(hip, new Vector3(0, -32 + 34 * row, 0)))
        {
            figure.Mesh.Limb(Chitin, 5, new(-5, 1, 0, 4), new(11, 2, 0, 4), new(18, -3, 0, 5.5f), new(21, -14, 0, 4))
                .Limb(Gold, 5, new(20.5f, -11.5f, 0, 3), new(20.8f, -13, 0, 6.2f), new(22.5f, -19, 0, 4.5f), new(25, -24, 0, 0));
        }
    }
}
