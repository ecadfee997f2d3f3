/*
 * Builds a ValueTween for one property of a widget, which reads the start value when its delay
 * ends, then blends and writes on each step. A new tween doesn't stop an earlier one on the same
 * property, so both would keep writing.
 */
namespace Brakka.Engine;

/// <summary>The tweens of widgets. Each belongs to the widget, not to its node.</summary>
public static class UiTweens
{
    /// <summary>
    /// The blend isn't clamped, so an ease such as OutBack writes values beyond the target on its
    /// way.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) => new ValueTween<Graphic, float>(
        graphic, alpha, seconds, static it => it.Alpha, static (it, value) => it.Alpha = value, float.Lerp);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) => new ValueTween<CanvasGroup, float>(
        group, alpha, seconds, static it => it.Alpha, static (it, value) => it.Alpha = value, float.Lerp);

    public static Tween FillTo(this Image image, float fill, float seconds) => new ValueTween<Image, float>(
        image, fill, seconds, static it => it.Fill, static (it, value) => it.Fill = value, float.Lerp);

    public static Tween ScrollTo(this ScrollView view, float position, float seconds) => new ValueTween<ScrollView, float>(
        view, position, seconds,
        static it => it.NormalizedPosition, static (it, value) => it.NormalizedPosition = value, float.Lerp);

    /// <summary>
    /// The target here is the RectNode itself, so the tween ends when that is destroyed.
    /// </summary>
    public static Tween AnchoredMoveTo(this RectNode node, Vector2 position, float seconds) => new ValueTween<RectNode, Vector2>(
        node, position, seconds,
        static it => it.AnchoredPosition, static (it, value) => it.AnchoredPosition = value, Vector2.Lerp);
}
