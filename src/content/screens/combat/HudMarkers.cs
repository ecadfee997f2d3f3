/*
 * Defines the node trees of the boost timer, the rival pointer and the hit point bar. The first
 * two are Templates around a lambda, and the HUD calls their Build; the bar is a plain method that
 * the HUD registers in the catalog. Each tree collects its images and labels in out variables
 * first and attaches the component that needs them afterwards.
 */
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The small things that the HUD has several of.</summary>
internal static class HudMarkers
{
    /// <summary>
    /// Spent comes after the icon, so its translucent ink darkens the picture below it as far as
    /// the clockwise fill reaches. Colors and Icons are listed in step: blue with Speed, red with
    /// Carnage.
    /// </summary>
    public static Template BoostTimer { get; } = new(() => Plate("BoostTimer", Place.Center(136, 136), Frames.Disc, Theme.Ink)
        .With(
            Icon(out var face, Frames.Disc, Place.Fill(8)),
            Icon(out var icon, null, Place.Fill(20)),
            new RectNode("Spent", Place.Fill(6)).With(
                new Image { Sprite = Frames.Disc, Color = Theme.Ink.WithAlpha(0.62f), FillShape = FillShape.Clockwise }.As(out var spent)))
        .With(new UIBoostTimer
        {
            FillImage = spent,
            IconImage = icon,
            BackgroundImage = face,
            Colors = [Theme.Blue, Theme.Red],
            Icons = [Icons.Speed, Icons.Carnage],
        })
        .Hidden());

    /// <summary>At rest it points right. Whoever places it gives it its area.</summary>
    public static Template RivalPointer { get; } = new(() => new RectNode("Pointer")
        .With(new RectNode("Arrow", Place.Center(110, 110).Move(72, 0).Pivoted(-0.15f, 0.5f)).Hidden()
            .With(new Image { Sprite = Icons.PointerTip }.As(out var arrow))
            .With(Plate("Circle", Place.Center(128, 128).Move(-72, 0), Icons.PointerDisc).As(out var circle)
                .With(Text(out var power, Place.Fill(14), 46))))
        .With(new UIEnemyPoiner { ArrowImage = arrow, CircleWithText = circle, PowerAmountText = power, ScreenPaddingPercent = 0.04f }));

    /// <summary>
    /// Both strips fill the same rectangle and the red one is drawn over the white, so white shows
    /// only where the red is cut shorter.
    /// </summary>
    public static Node HitPointBar() => Plate("BreakableBar", Place.Center(280, 52), Frames.Pill, Theme.Ink)
        .With(
            Strip(out var left, Color.White),
            Strip(out var afterNextBlow, Theme.Red))
        .With(new BreakableUI { Slider = left, DecorSlider = afterNextBlow, Offset = new Vector3(0, 24, 0) })
        .Hidden();

    /// <summary>
    /// The inset of 7 leaves a rim of the plate visible: in the 280 by 52 bar a full strip measures
    /// 266 by 38.
    /// </summary>
    private static RectNode Strip(out Image image, Color color) =>
        new RectNode("Strip", Place.Fill(7)).With(image = new Image { Sprite = Frames.Gloss, Color = color });
}
