/*
 * Builds a long-bodied monster as two chains that both start at the figure's root: tapering
 * segments running backwards, and an upright waist, chest and head. Segment returns its joint so
 * that the next one can hang from it, which lets small turns add up towards the tail. Ring dresses
 * waist and chest alike, each with a belly patch and a pair of arms. Shapes go on after the joint
 * that carries them, so the calls must keep their order.
 */
using static Brakka.Content.Moves;

namespace Brakka.Content;

/// <summary>Ozzla: three eyes, ten boots and an appetite, rearing up from a long pink body.</summary>
internal sealed class Centipede : MonsterDesign
{
    /// <summary>
    /// The tail horns in Sculpt are placed by hand for five segments and do not follow this count.
    /// Sizes shrink by 2 each time, so a ninth segment would have size 2 and a negative depth.
    /// </summary>
    private const int Segments = 5;

    private static readonly Paint Hide = Fade(0xF02AA0, 0xFF73C4);
    private static readonly Paint DarkHide = Fade(0xA81AAD, 0xE03DC9);
    private static readonly Paint Belly = Bright(0xFFB08F, 0xFFEBB8);
    private static readonly Paint Lime = Bright(0x8FD91A, 0xE0F542);
    private static readonly Color Plum = Color.Hex(0x4A1266);

    public override string UID => "Ozzla";

    public override Repertoire Acts { get; } = new(
        Gaits.Idle(5.2f),
        Gaits.Walk(0.5f, bounce: 3, roll: 7, lean: 10, armSwing: 35),
        Attacks.Bite,
        Deaths.KeelOver(88, 20),
        Wins.Leap);

    public override void Sculpt(Figure figure)
    {
        var link = figure.Root;
        for (int i = 0; i < Segments; i++)
            link = Segment(figure, link, i);
        figure.BothSides(() => figure.Mesh.Horn(new(3, 14, -50), new(15, 18, -60), new(7, 30, -67), 4, Lime, 5, 3));

        // Waist and chest each take half of Lean, so a lean of 10 is 5 at the waist and adds up to
        // 10 at the chest. The chest undoes half of the sway, which bends the body into a curve.
        var waist = figure.Joint("Waist", figure.Root, new(0, 22, 10), (in s) =>
            Turn(s.Lean / 2, s.Twist, s.Sway).Shifted(0, s.Bob, s.Lunge / 2));
        Ring(figure, waist, new Blob(new(0, 35, 12), new(17, 13, 16)), DarkHide);
        var chest = figure.Joint("Chest", waist, new(0, 42, 11), (in s) =>
            Turn(s.Lean / 2, 0, -s.Sway / 2).Shifted(0, s.Bob / 2, s.Lunge / 2).Scaled(1 + s.Puff, 1), lag: 1);
        Ring(figure, chest, new Blob(new(0, 50, 10), new(15.5f, 12, 14.5f)), Hide);
        Head(figure, chest);
    }

    private static Joint Segment(Figure figure, Joint ahead, int index)
    {
        // Sizes run 18, 16, 14, 12, 10. The squared term closes the gaps as the rings shrink: z is
        // 10, -6.3, -21.2, -34.7 and -46.8. The growing phase makes the sway pass down the body as
        // a wave.
        float size = 18 - 2 * index, z = 10 - 17 * index + 0.7f * index * index, phase = 0.2f * index;
        float sway = index == 0 ? 0 : 7, curl = index < 2 ? 0 : 11;
        // The pivot lies between this ring and the one ahead. With no Flare, a Limp of 1 stops the
        // sway and turns each curling segment by -16.5, which the chain adds up to -49.5 at the
        // last one.
        var link = figure.Leg($"Segment{index}", new(0, size, z + size / 2), (in s) =>
            Turn(curl * s.Flare - 1.5f * curl * s.Limp, sway * (1 + s.Stride) * (1 - s.Limp) * Act.Wave(s.Beat - phase)), ahead);

        var ring = new Blob(new(0, size + 3, z), new(size + 1, size - 2, size - 3));
        figure.Mesh.Mass(ring, index % 2 == 0 ? Hide : DarkHide, 8, 4);
        if (index > 0)
            figure.Mesh.Thorn(ring, 180, 78, 12 - index, 5, Lime, 4);
        figure.BothSides(() =>
        {
            figure.Leg($"Leg{index}", new(size - 4, 13, z), SideLeg(0.3f * index, 32), link);
            figure.Mesh.Limb(Plum, 4, new(size - 5, 15, z, 3), new(size + 5, 13, z, 2.6f), new(size + 7, 4, z, 2.4f))
                .Mass(new Blob(new(size + 7.5f, 0.5f, z + 1.5f), new(4.6f, 6.5f, 6.2f)), Lime, 5, 2, -10, 90);
        });
        return link;
    }

    /// <summary>A segment of the part that rears up, whose legs serve as arms.</summary>
    private static void Ring(Figure figure, Joint joint, Blob ring, Paint paint)
    {
        figure.Mesh.Mass(ring, paint, 8, 4).Spot(ring, 0, -4, new(44, 32), Belly, 0.4f, 6).Thorn(ring, 180, 20, 9, 4.5f, Lime, 4);
        figure.BothSides(() =>
        {
            var shoulder = ring.At(75, 0, -2);
            // Putting the joint's name in front gives WaistArm and ChestArm, so the two rings do
            // not share arm names.
            figure.Joint(joint.Name + "Arm", joint, shoulder, (in s) => Turn(-0.5f * s.Arm.Swing, 0, s.Arm.Spread), lag: 2);
            using (figure.Mesh.At(shoulder))
            {
                figure.Mesh.Limb(Plum, 4, new(-2, 0, 0, 3), new(8, -3, 2, 2.6f), new(10, -3, 8, 2.4f))
                    .Horn(new(10, -3, 6), new(11, -2, 14), new(8, -8, 17), 4, Lime, 4, 2);
            }
        });
    }

    private static void Head(Figure figure, Joint chest)
    {
        var head = figure.Joint("Head", chest, new(0, 58, 10), Moves.Head, lag: 2);
        var skull = new Blob(new(0, 73, 14), new(23, 16, 19)) { Boxy = 0.2f, Taper = -0.1f };
        figure.Mesh.Mass(skull, Hide, 12, 6).Thorn(skull, 180, 58, 11, 5, Lime, 4).Thorn(skull, 180, 20, 11, 5, Lime, 4);
        figure.Fangs(skull, -27, 7, 3.1f, 14, 42);
        // The middle eye lies on the centre line, so it is made once, outside BothSides.
        figure.Eye(head, new(0, 82, 27), 7.6f, Color.Hex(0x7FE01A), Color.Hex(0xD433B8), slant: 0, open: 48);
        figure.BothSides(() =>
        {
            figure.Mesh.Spot(skull, 125, 38, new(13, 13), Belly, 0.2f).Spot(skull, 105, 10, new(9, 10), Belly, 0.2f);
            figure.Eye(head, new(13.5f, 76.5f, 26), 6.3f, Color.Hex(0x7FE01A), Color.Hex(0xD433B8), slant: 14, open: 44);
            figure.Brow(head, new(9.5f, 83.5f, 28.5f), new(20, 84.5f, 23), 2, Plum);
            // Subtracting part of Lean turns the feelers against the body's tilt, and a Limp of 1
            // adds 50 degrees so that they droop.
            figure.Joint("Feeler", head, new(8, 86, 12), (in s) =>
                Turn(9 * Act.Wave(s.Beat) - 0.7f * s.Lean + 50 * s.Limp, 0, -16 * s.Flare), lag: 3);
            figure.Mesh.Limb(Plum, 4, new(8, 85, 12, 2.2f), new(12, 96, 9, 1.6f), new(20, 102, 12, 1.4f))
                .Mass(new Blob(new(22, 103, 13), new(4.8f)), Lime, 6, 3);
        });

        var jaw = new Blob(new(0, 58, 16.5f), new(21.5f, 9, 19.5f));
        figure.Jaw(head, jaw, Belly, gape: 36, smile: 5, sides: 10);
        figure.Teeth(jaw, 5, 2.6f, 0, 30);
    }
}
