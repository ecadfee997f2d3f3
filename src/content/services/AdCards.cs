using Lumora.Local;
using static Brakka.Content.Calm;

namespace Brakka.Content;

/// <summary>The placeholders that the local ad service shows.</summary>
internal static class AdCards
{
    // The screens keep their controls out of the lowest 3.5 % of the window.
    private const float BannerHeight = 64;

    /// <summary>
    /// The texts come in the order in which they are met: while the time runs, once it has run out,
    /// and on the button that then appears.
    /// </summary>
    public static Node Rewarded() => Card("Rewarded ad", "SID_AD_REWARD_WAIT", "SID_AD_REWARD_EARNED", "SID_AD_CLAIM");

    public static Node Interstitial() => Card("Interstitial ad", "SID_AD_INTER_WAIT", "SID_AD_INTER_DONE", "SID_AD_CONTINUE");

    public static Node Banner()
    {
        // The strip starts inactive and BannerStrip sits on its parent, so switching the strip off
        // leaves that component's own node active. The strip must be built first, because
        // background is declared inside its initialiser and used by the root below.
        var strip = new RectNode("Strip", Place.Bottom(1080, BannerHeight))
        {
            Active = false,
            Components = [new Image { Sprite = Frames.Rounded, BorderScale = 0.4f }.As(out var background)],
            Children =
            [
                Mark(Place.Left(190, 44).Move(12, 0), 32),
                Heading("SID_AD_BANNER", Place.Fill(220, 0, 220, 0), 38, Mist),
            ],
        };
        return new RectNode("Banner ad")
        {
            Components = [Overlay(), new BannerStrip { Strip = strip, Background = background }],
            Children = [strip],
        };
    }

    /// <summary>
    /// Overlay(10) gives a sorting order of 110 against the banner's 100, so a card covers the
    /// banner.
    /// </summary>
    private static RectNode Card(string name, string runningSid, string finishedSid, string continueSid)
    {
        // Made ahead of the tree because the initialisers below and Timer write into it. By the
        // time the node is returned, the fader, both buttons and the timer's parts are set.
        var card = new AdCard();
        return new RectNode(name)
        {
            Components = [Overlay(10), new CanvasGroup().As(out card.Fader), card],
            Children =
            [
                new RectNode("Backdrop", Place.Fill())
                {
                    // The backdrop fills the window and takes the pointer, so a press beside the
                    // controls does not reach the game beneath.
                    Components = [new Image { Sprite = CalmArt.Backdrop, BlocksPointer = true }],
                },
                new RectNode("Room", Place.Fill(0, 60, 0, 190))
                {
                    Children =
                    [
                        new RectNode("Body", Place.Center(960, 1500))
                        {
                            // Body is laid out for 960 by 1500 and scaled as a whole, to at most
                            // 1056 by 1650 at 1.1. The places inside can therefore use fixed
                            // numbers.
                            Components = [new ScaleToFit { Margin = 30, MaxScale = 1.1f }],
                            Children =
                            [
                                Picture("Film", Place.Top(880, 500), CalmArt.Landscape, Color.White),
                                Heading("SID_AD_TITLE", Place.Top(940, 110).Move(0, -550), 78, Paper),
                                Paragraph("SID_AD_TEXT", Place.Top(900, 140).Move(0, -665), 48, Haze),
                                Timer(card, runningSid, finishedSid, continueSid),
                            ],
                        },
                    ],
                },
                Mark(Place.TopLeft(260, 80).Move(50, -75), 46),
                new RectNode("Close", Place.TopRight(130, 130).Move(-50, -50))
                {
                    Components =
                    [
                        new Image { Sprite = Frames.Disc, Color = Paper.WithAlpha(0.16f) },
                        new Button().As(out card.CloseButton),
                    ],
                    Children = [Picture("Cross", Place.Fill(18), CalmArt.Cross, Paper)],
                },
            ],
        };
    }

    private static RectNode Mark(Place place, float fontSize) =>
        Picture("Mark", place, Frames.Pill, Sand, Heading("SID_AD_MARK", Place.Fill(22, 0, 22, 0), fontSize, Night));

    /// <summary>
    /// Running and Finished fill the same area and start as active and inactive. Swapping the two
    /// trades the seconds for the tick and brings in the continue button, while the ring stays, as
    /// it belongs to neither.
    /// </summary>
    private static RectNode Timer(AdCard card, string runningSid, string finishedSid, string continueSid)
    {
        // Used by the track, the progress ring, the seconds and the tick, which keeps them on one
        // centre. The inset of 45 leaves the tick 160 of the 250.
        var dial = Place.Top(250, 250);
        // Starts 275 below the top, 25 under the dial, and ends at 405. The continue button's
        // upper edge is at 630 - 60 - 128 = 442, so the text has 37 to spare.
        var status = Place.Top(900, 130).Move(0, -275);
        card.Countdown = new Label { FontSize = 110, Color = Paper };
        // The same ring as the faint track behind it, so the clockwise fill runs exactly along the
        // track.
        card.Progress = new Image { Sprite = CalmArt.Ring, Color = Mint, FillShape = FillShape.Clockwise };
        card.Running = new RectNode("Running", Place.Fill())
        {
            Children =
            [
                new RectNode("Seconds", dial) { Components = [card.Countdown] },
                Paragraph(runningSid, status, 48, Paper),
            ],
        };
        card.Finished = new RectNode("Finished", Place.Fill())
        {
            Active = false,
            Children =
            [
                Picture("Tick", dial.Inset(45, 45, 45, 45), CalmArt.Tick, Mint),
                Paragraph(finishedSid, status, 48, Paper),
                Pill(out card.ContinueButton, continueSid, Place.Bottom(640, 128).Move(0, 60), Mint, Night),
            ],
        };
        // At 630 high it begins 870 below the top of the 1500 body, 65 under the paragraph, which
        // ends at 665 + 140 = 805. A longer paragraph would need room from here.
        return new RectNode("Timer", Place.Bottom(960, 630))
        {
            Children =
            [
                Picture("Track", dial, CalmArt.Ring, Paper.WithAlpha(0.14f)),
                new RectNode("Progress", dial) { Components = [card.Progress] },
                card.Running,
                card.Finished,
            ],
        };
    }
}
