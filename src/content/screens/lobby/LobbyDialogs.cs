/*
 * Builds the income, ads-free and rating pop-ups from a common pattern: a picture at the top, a
 * text, and a main button near the bottom. Income and AdsFree hand their panel to the caller,
 * which keeps it in the lobby. Rating returns only its tree, because the lobby registers it as a
 * template in the catalog and not as a fixed part of the screen.
 */
using Halvane;
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The pop-ups that show one picture, say one thing and ask for one click.</summary>
internal static class LobbyDialogs
{
    private const float Width = 900;

    /// <summary>
    /// It ends 230 above the bottom, so whatever stands over it has to start higher, as the income
    /// counter does at 268.
    /// </summary>
    private static Place MainAction => Place.Bottom(560, 170).Move(0, 60);

    /// <summary>
    /// With closable off, the collect button is the one control this dialog sets up for leaving it.
    /// </summary>
    public static RectNode Income(out UIIncomePanel panel) => Dialog(
        panel = new UIIncomePanel(), "SID_WELCOME_BACK", Width, 1080, closable: false,
        Showpiece(Icons.Income),
        Paragraph("SID_INCOME_ABOUT", Place.Bottom(760, 130).Move(0, 410)),
        Counter(out panel.IncomeText, "Amount", Place.Bottom(480, 124).Move(10, 268), Icons.Coin),
        TextButton(out panel.CollectButton, "SID_COLLECT", MainAction, Theme.Green));

    /// <summary>
    /// The price label is the button's only content, so the button is blank until PriceText is
    /// filled.
    /// </summary>
    public static RectNode AdsFree(out UIAdsFreePanel panel) => Dialog(
        panel = new UIAdsFreePanel(), "SID_NO_ADS", Width, 1080, closable: true,
        Showpiece(Icons.NoAds),
        Localised("SID_NO_ADS_ABOUT", Place.Bottom(780, 160).Move(0, 380), 58, wraps: true),
        Paragraph("SID_NO_ADS_NOTE", Place.Bottom(760, 110).Move(0, 256), Theme.Small),
        BevelButton(
            out panel.BuyButton, "Buy", MainAction, Theme.Green,
            Text(out panel.PriceText, Place.Fill(24, 0, 24, 0), Theme.Title)));

    public static RectNode Rating()
    {
        var panel = new UIRateUs();
        // The second argument of Range is a count, so Star receives -2, -1, 0, 1 and 2. The main
        // button is raised by 90 to start at 150, clear of the quiet one, which ends at 136.
        var dialog = Dialog(
            panel, "SID_RATE_TITLE", Width, 900, closable: true,
            new RectNode("Stars", Place.Top(0, 200).Move(0, -150)).With([.. Enumerable.Range(-2, 5).Select(Star)]),
            Paragraph("SID_RATE_ABOUT", Place.Bottom(760, 170).Move(0, 350)),
            TextButton(out var yes, "SID_RATE_YES", MainAction.Move(0, 90), Theme.Green),
            QuietButton(out var no, "SID_RATE_NO", Place.Bottom(460, 90).Move(0, 46)));
        (panel.YesButton, panel.NoButton, panel.DeleteOnClose) = (yes, no, true);
        return dialog;
    }

    private static RectNode Showpiece(Sprite icon) =>
        Plate("Rays", Place.Top(620, 620).Move(0, -14), Frames.Rays, Color.White.WithAlpha(0.45f))
            .With(Icon(icon, Place.Center(360, 360)));

    private static Node Star(int fromMiddle)
    {
        // The sizes are 190 in the middle, then 168 and 146 towards the ends.
        float size = 190 - 22 * Math.Abs(fromMiddle);
        // The square drops both sides alike, by 12 and then 48, which bends the row into an arch.
        var star = Icon(Icons.Star, Place.Center(size, size).Move(158 * fromMiddle, -12 * fromMiddle * fromMiddle));
        star.LocalEuler = new Vector3(0, 0, -9 * fromMiddle);
        return star;
    }
}
