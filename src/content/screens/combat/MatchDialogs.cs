/*
 * Builds the dialogs that stop a match and the banner that announces halftime. Each method creates
 * its panel component, lets the widget calls fill the panel's fields, and returns the tree with
 * the panel as an out parameter. The two offers are made of the same pieces: a Prize, an ad button
 * at MainAction and a LateDecline at Decline. The results screen borrows these pieces too, so a
 * change to them shows there as well.
 */
using Halvane;
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>What interrupts a match: the pause, the halftime warning and offer, and the offer of more time.</summary>
internal static class MatchDialogs
{
    /// <summary>
    /// It covers the heights from 190 to 366 above the bottom edge of the dialog.
    /// </summary>
    public static Place MainAction => Place.Bottom(720, 176).Move(0, 190);

    /// <summary>
    /// It reaches from 58 to 168 above the bottom, which leaves a gap of 22 below MainAction.
    /// Raising it or making it taller by more than that would make the two overlap.
    /// </summary>
    public static Place Decline => Place.Bottom(640, 110).Move(0, 58);

    /// <summary>
    /// The buttons are not handed out, because each carries its own UIPauseButtonClick; bExitGame
    /// is what tells leaving from continuing.
    /// </summary>
    public static Node Pause(out PopupPanel panel) => Dialog(
        panel = new PopupPanel(), "SID_PAUSE", 840, 640, closable: false,
        TextButton(out _, "SID_CONTINUE", Place.Bottom(680, 180).Move(0, 280), Theme.Green, Icons.Play)
            .With(new UIPauseButtonClick()),
        TextButton(out _, "SID_LEAVE", Place.Bottom(560, 140).Move(0, 90), Theme.Red)
            .With(new UIPauseButtonClick { bExitGame = true }));

    /// <summary>
    /// Aside is an empty node of no size that serves only as a position, passed on as PositionRef.
    /// The component sits on the hidden Banner node, not on the root. Its curve overshoots to 1.1,
    /// falls back to 0.93, rises to 1.03 and settles at 1.
    /// </summary>
    public static Node HalftimeBanner(out HalftimeWarning warning) => new RectNode("HalftimeWarning", Place.Fill()).With(
        new RectNode("Aside", Place.Top(0, 0).Move(-330, -470)).As(out var aside),
        new RectNode("Banner", Place.Center(1000, 500).Move(0, 510)).Hidden()
            .With(
                Localised("SID_HALFTIME_SOON", Place.Center(980, 340), 120, wraps: true).As(out var title),
                Text(out var seconds, Place.Center(800, 500), 400, color: Theme.Red.Lighter(0.2f)))
            .With(warning = new HalftimeWarning
            {
                HalfTimeText = title.Get<Label>()!,
                TimerText = seconds,
                PositionRef = aside,
                ElasticCurve = Curve.Smooth((0, 0), (0.22f, 1.1f), (0.42f, 0.93f), (0.62f, 1.03f), (1, 1)),
            }));

    public static Node Halftime(out HalftimePanel panel)
    {
        // The panel must exist before the Dialog call, whose arguments write to its fields. Two
        // pairs share a place: the ad button with ContinueButton, and the timer with NoThanks. The
        // second of each pair starts hidden, and ContinueButton also has an alpha of 0, so
        // activating its node is not enough to make it visible.
        panel = new HalftimePanel();
        return Dialog(
            panel, "SID_HALFTIME", 880, 1120, closable: false,
            Prize(Icons.Grow, "×2", "SID_HALFTIME_OFFER"),
            AdButton(out panel.GetBiggerButton, "SID_DOUBLE_POWER", MainAction),
            TextButton(out panel.ContinueButton, "SID_CONTINUE", MainAction, Theme.Green, Icons.Play)
                .With(panel.ContinueButtonCG = new CanvasGroup { Alpha = 0 })
                .Hidden(),
            Text(out panel.TimerText, Decline, Theme.Title, color: Theme.Pale),
            panel.NoThanks = LateDecline(out panel.NoThanksButton, "SID_NO_THANKS"));
    }

    public static Node TimesUp(out UiTimesUpPanel panel)
    {
        // The "+30" below is only a caption. Changing it does not change any amount of time, and
        // this method passes none to the panel.
        panel = new UiTimesUpPanel();
        return Dialog(
            panel, "SID_TIMES_UP", 880, 1120, closable: false,
            Prize(Icons.Clock, "+30", "SID_TIMES_UP_OFFER"),
            AdButton(out panel.AddTimeButton, "SID_MORE_TIME", MainAction),
            LateDecline(out panel.NoThanksButton, "SID_FINISH"));
    }

    /// <summary>A decline that starts hidden and at no size, to be revealed by its screen.</summary>
    public static RectNode LateDecline(out Button button, string sid)
    {
        // A reveal has to do two things, activate the node and bring its scale up from zero;
        // either one alone leaves it unseen.
        var node = new RectNode(sid, Decline) { Active = false, LocalScale = Vector3.Zero };
        var caption = Localised(sid, Place.Fill(), Theme.Large, Theme.Pale);

        // The press animates the caption: the reveal owns the scale of the button's own node.
        return node.With(caption).With(button = new Button(), new ButtonAnimation { transformToScale = caption }, new ButtonClickSound());
    }

    /// <summary>What an offer gives, large on turning rays, with a sentence below.</summary>
    public static RectNode Prize(Sprite icon, string amount, string sentenceSid) =>
        new RectNode("Prize", Place.Top(760, 620).Move(0, -TitleRoom)).With(
            Rays(Place.Top(640, 640).Move(0, 100)),
            Icon(icon, Place.Top(340, 340).Move(0, -50)),
            Text(out _, Place.Top(360, 170).Move(170, -270), Theme.Huge, amount, Theme.Yellow),
            Paragraph(sentenceSid, Place.Bottom(740, 150)));

    /// <summary>
    /// The turning does not follow the game's time scale, so it need not stop with a match that is
    /// halted by it.
    /// </summary>
    public static RectNode Rays(Place place) => Plate("Rays", place, Frames.Rays, Color.White.WithAlpha(0.35f))
        .With(new Rotate { RotateSpeed = new Vector3(0, 0, -14), ignoreTimescale = true });
}
