/*
 * Builds the dialogs for purchase, consent and terms on a common sheet of paper. Checkout and
 * ConsentForm go through Choice, which adds a canvas, a fader and a line with a subject and a
 * value. TermsPanel uses Sheet directly and has no canvas. The component of a dialog is made
 * first, and its buttons are written into it while the controls for Sheet are built.
 */
using Adrelix;
using Lumora.Local;
using static Brakka.Content.Calm;

namespace Brakka.Content;

/// <summary>The questions that come from outside the game: a sheet of paper over the dimmed screen.</summary>
internal static class ServiceDialogs
{
    private const float Inner = 800;

    /// <summary>
    /// Counted from the sheet's bottom edge. The lower button covers 60 to 188 and this one 212 to
    /// 340, which leaves 24 between them.
    /// </summary>
    private static Place UpperButton => Place.Bottom(Inner, 128).Move(0, 212);

    private static Place LowerButton => Place.Bottom(Inner, 128).Move(0, 60);

    public static Node Checkout() =>
        Choice("Checkout", CalmArt.Bag, "SID_STORE_TITLE", "SID_STORE_TEXT", "SID_STORE_CONFIRM", "SID_STORE_CANCEL");

    public static Node ConsentForm() =>
        Choice("Consent form", CalmArt.Shield, "SID_CONSENT_TITLE", "SID_CONSENT_TEXT", "SID_CONSENT_ALLOW", "SID_CONSENT_DENY");

    /// <summary>Unlike the others it has no canvas of its own: the terms flow puts it on one of the scene's.</summary>
    public static Node TermsPanel()
    {
        // Made before the node so that Pill can write both buttons into its fields. The link's
        // address comes from the device settings.
        var panel = new UITermsPanel { PrivacyLink = Device.Settings.Text("links.privacy") };
        return new RectNode("Terms", Place.Fill())
        {
            Components = [panel],
            Children = Sheet(
                1060, CalmArt.Page, "SID_TERMS_TITLE", "SID_TERMS_TEXT",
                Pill(out panel.AcceptButton, "SID_TERMS_ACCEPT", UpperButton, Teal, Paper),
                Pill(out panel.PrivacyButton, "SID_TERMS_READ", LowerButton, Mist, Night)),
        };
    }

    private static RectNode Choice(string name, Sprite sign, string titleSid, string textSid, string acceptSid, string declineSid)
    {
        // The labels have no text yet, as the same card serves for a purchase and for consent.
        // Value takes 274 plus an inset of 36, so Subject, which ends 330 from the right, keeps 20
        // clear of it.
        var card = new ChoiceCard
        {
            Subject = new Label { FontSize = 50, Color = Night, Align = TextAlign.Start },
            Value = new Label { FontSize = 50, Color = Teal, Align = TextAlign.End },
        };
        // The sorting order is 110, as for the full-screen ads, and so above the banner at 100.
        // The height of 1230 makes room for the line: its upper edge is at 1230 - 540 = 690 from
        // the top, 40 below the text.
        return new RectNode(name)
        {
            Components = [Overlay(10), new CanvasGroup().As(out card.Fader), card],
            Children = Sheet(
                1230, sign, titleSid, textSid,
                Picture(
                    "Line", Place.Bottom(Inner, 140).Move(0, 400), Frames.Rounded, Teal.WithAlpha(0.1f),
                    new RectNode("Subject", Place.Fill(36, 0, 330, 0)) { Components = [card.Subject] },
                    new RectNode("Value", Place.Right(274, 140).Move(-36, 0)) { Components = [card.Value] }),
                Pill(out card.AcceptButton, acceptSid, UpperButton, Teal, Paper),
                Pill(out card.DeclineButton, declineSid, LowerButton, Mist, Night)),
        };
    }

    /// <summary>
    /// Returns two siblings for the caller's root, with the shade first so that the paper lies over
    /// it. Title and text hang from the top and end at 400 + 250 = 650, while the callers place
    /// their controls from the bottom, so height decides the gap between. For the terms, 1060 - 340
    /// = 720 leaves 70.
    /// </summary>
    private static Node[] Sheet(float height, Sprite sign, string titleSid, string textSid, params Node[] controls) =>
    [
        new RectNode("Shade", Place.Fill()) { Components = [new Image { Color = Night.WithAlpha(0.78f), BlocksPointer = true }] },
        new RectNode("Sheet", Place.Center(920, height))
        {
            Components =
            [
                new ScaleToFit { Margin = 50, MaxScale = 1.15f },
                new Image { Sprite = Frames.Rounded, BorderScale = 1.6f, Color = Paper },
            ],
            Children =
            [
                Picture(
                    "Badge", Place.Top(190, 190).Move(0, -64), Frames.Disc, Teal,
                    Picture("Sign", Place.Fill(22), sign, Paper)),
                Heading(titleSid, Place.Top(Inner, 100).Move(0, -284), 70, Night),
                Paragraph(textSid, Place.Top(Inner, 250).Move(0, -400), 46, Slate),
                .. controls,
            ],
        },
    ];
}
