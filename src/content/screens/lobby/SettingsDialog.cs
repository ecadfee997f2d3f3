/*
 * Builds the settings popup: four rows with a switch, two wide buttons, two quiet links and a
 * version label. Build creates the SettingsPanel first, and the controls are then written into its
 * fields through out arguments while the tree is put together. Arguments are evaluated before the
 * call, so the panel has its controls by the time Dialog runs. The two switch pictures are painted
 * once and shared by the rows.
 */
using Torvel;
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

internal static class SettingsDialog
{
    private const float RowWidth = 820;

    private static readonly Sprite SwitchOn = Switch(Theme.Green, knobAt: 44);
    private static readonly Sprite SwitchOff = Switch(Theme.Ink.Lighter(0.22f), knobAt: -44);

    public static RectNode Build(out SettingsPanel settings)
    {
        var panel = settings = new SettingsPanel();
        return Dialog(
            panel, "SID_SETTINGS", 920, 1270, closable: true,
            new RectNode("Rows", Place.Fill(0, 190, 0, TitleRoom)).With(new StackLayout { Vertical = true, Spacing = 18 }).With(
                Row("SID_SOUNDS", Icons.Sound, out panel.SFXButton, out panel.SFXOnImage, out panel.SFXOffImage),
                Row("SID_MUSIC", Icons.Music, out panel.MusicButton, out panel.MusicOnImage, out panel.MusicOffImage),
                Row("SID_VIBRATION", Icons.Vibration, out panel.VibroButton, out panel.VibroOnImage, out panel.VibroOffImage),
                Row("SID_TOP_VIEW", Icons.Camera, out panel.CamButton, out panel.TopDownCamOnImage, out panel.TopDownCamOffImage),
                TextButton(out panel.RestorePurchasesButton, "SID_RESTORE_PURCHASES", Place.Center(RowWidth, 126), Theme.Blue),
                TextButton(out _, "SID_CONSENT_SETTINGS", Place.Center(RowWidth, 126), Theme.Blue)
                    .With(new UIUMPSettingsButton())),
            QuietButton(out panel.TermsButton, "SID_TERMS", Place.BottomLeft(410, 90).Move(50, 100), Theme.Small),
            QuietButton(out panel.PrivacyButton, "SID_PRIVACY", Place.BottomRight(410, 90).Move(-50, 100), Theme.Small),
            new RectNode("Version", Place.Bottom(400, 50).Move(0, 44))
                .With(panel.Version = new Label { FontSize = 36, Color = Theme.Pale }));
    }

    /// <summary>
    /// The whole row is the button, not just the switch. The caller gets both pictures back to show
    /// one or the other.
    /// </summary>
    private static RectNode Row(string sid, Sprite icon, out Button button, out Image on, out Image off)
    {
        // Both pictures take this one place, so they cover each other exactly. The text ends 236
        // from the right edge, which clears the 200 of the switch and its inset of 20 with 16 to
        // spare.
        var place = Place.Right(200, 112).Move(-20, 0);
        var row = Well(sid, Place.Center(RowWidth, 146)).Clickable(out button).With(
            Icon(icon, Place.Left(104, 104).Move(26, 0)),
            Localised(sid, Place.Fill(156, 0, 236, 0), 54, align: TextAlign.Start),
            Icon(out off, SwitchOff, place),
            Icon(out on, SwitchOn, place));
        // A row starts out as on. Without this line both pictures would be enabled at once, one
        // over the other.
        off.Enabled = false;
        return row;
    }

    /// <summary>
    /// The sign of knobAt also picks the knob's colour: white to the right of the middle, grey to
    /// the left or at zero. At 44 with a radius of 41 the knob reaches 85, inside the track's half
    /// width of 90.
    /// </summary>
    private static Sprite Switch(Color track, float knobAt) => Painter.Sprite(200, 112, p => p
        .Fill(Shape.Box(0, 0, 194, 104, 52), Theme.Ink)
        .Fill(Shape.Box(0, 0, 180, 90, 45), Theme.Shade(track), track)
        .Sticker(Shape.Circle(knobAt, 2, 41), knobAt > 0 ? Theme.White : Theme.Grey, line: 7));
}
