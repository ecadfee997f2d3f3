/*
 * Builds the label as a world canvas around one scaled face, and hands the face's badge, texts and
 * rising number to the HeroUI that drives them.
 */
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The name and power over a hero's head.</summary>
internal static class HeroLabel
{
    private static readonly Template RisingNumber = new(() =>
        Text(out var number, Place.Center(300, 100), 84, color: Theme.Yellow)
            .With(new UIDeltaPowerAnimation { DeltaPowerText = number })
            .Hidden());

    /// <summary>
    /// With equal canvas scales, the player's face is 15% larger than a rival's: where KeepReadable
    /// doubles a rival's, this one gets 2.3.
    /// </summary>
    public static Node ForPlayer() => Build(size: 1.15f);

    public static Node ForRival() => Build(size: 1);

    private static RectNode Build(float size)
    {
        var rising = RisingNumber.Build();
        // The face must stay a direct child of the canvas node, because KeepReadable takes its
        // parent's position and scale as the canvas's.
        var face = new RectNode("Face").With(new KeepReadable { Size = size }).With(
            Plate("Rim", Place.Center(186, 82).Move(0, 50), Frames.Pill, Theme.Ink).With(
                Plate("Badge", Place.Fill(7), Frames.Gloss).As(out var badge),
                Text(out var power, Place.Fill(16, 0, 16, 0), 56)),
            Text(out var name, Place.Center(520, 64).Move(0, 122), 48),
            new RectNode("Rising", Place.Center(0, 0).Move(0, 170)).With(rising));

        // KeepReadable divides by this scale, so it must not be zero.
        return new RectNode("Label")
        {
            Active = false,
            LocalScale = new Vector3(HeroUI.SizeFor(Growth.FirstScale)),
            Children = [face],
            Components =
            [
                new Canvas { InWorld = true },
                new HeroUI
                {
                    Background = badge.Get<Image>()!,
                    NameText = name,
                    PowerText = power,
                    UIDeltaPower = rising.Get<UIDeltaPowerAnimation>()!,
                    Offset = new Vector3(0, 0.16f, -1.1f),
                    ScaleMF = -1.1f,
                },
            ],
        };
    }
}
