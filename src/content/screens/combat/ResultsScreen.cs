/*
 * Builds the game-over popup, whose three cards lie on the same centre and all start hidden, so
 * that the panel can show one at a time. Build creates the panel, then Revive, Standings and
 * NextSkin each fill their share of its fields and return a card framed by Stage. The prize, the
 * rays, the late decline and the place of the main button come from MatchDialogs.
 */
using Vorlund;
using static Brakka.Content.MatchDialogs;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The three cards of the game-over screen.</summary>
internal static class ResultsScreen
{
    /// <summary>
    /// The popup and its cards share this width; the ribbon is 200 narrower, which makes 700.
    /// </summary>
    private const float Width = 900;

    /// <summary>
    /// The columns are fitted to the width of 790: the name runs from 100 to 620, the star from 636
    /// to 698 and the count from 700 to 774. Widening one means moving its neighbours.
    /// </summary>
    private static readonly Template Row = new(() => Well("Row", Place.Center(790, 76))
        .With(
            Text(out var place, Place.Left(70, 76).Move(14, 0), Theme.Normal),
            Text(out var name, Place.Fill(100, 0, 170, 0), Theme.Normal, align: TextAlign.Start),
            Icon(Icons.Star, Place.Right(62, 62).Move(-92, 0)),
            Text(out var stars, Place.Right(74, 76).Move(-16, 0), Theme.Normal))
        .With(new UIWinStatView { PlaceText = place, NameAndScoreText = name, StarsText = stars }));

    public static Node Build(out UIGameOverPanel panel)
    {
        panel = new UIGameOverPanel();
        return Popup(
            panel, "GameOver", Width, 1400,
            panel.WasKilledPart = Revive(panel),
            panel.WinStatesPart = Standings(panel),
            panel.HeroPercentPart = NextSkin(panel));
    }

    /// <summary>
    /// The title's key also names the node. The ribbon is added after the content so that it lies
    /// on top, and 104 of its 200 units stand out above the card.
    /// </summary>
    private static RectNode Stage(string titleSid, float height, Color ribbon, params Node[] content) =>
        Plate(titleSid, Place.Center(Width, height), Frames.Card(Theme.Card))
            .With(content)
            .With(Ribbon(titleSid, Place.Top(Width - 200, 200).Move(0, 104), ribbon))
            .Hidden();

    /// <summary>
    /// LateDecline gives two things to the panel: the node, which is what gets revealed, and the
    /// button on it, which takes the click.
    /// </summary>
    private static RectNode Revive(UIGameOverPanel panel) => Stage(
        "SID_DEFEATED", 1120, Theme.Red,
        Prize(Icons.Skull, "", "SID_REVIVE_OFFER"),
        AdButton(out panel.RebornBiggerButton, "SID_REVIVE_BIGGER", MainAction),
        panel.LoseAndRebornBigger_NoThanks = LateDecline(out panel.DontRebornBiggerButton, "SID_NO_THANKS"));

    private static RectNode Standings(UIGameOverPanel panel)
    {
        // One real row is built and stays as the first child of Rows, with its view kept in
        // WinStateView. At 76 high and 10 apart, eight rows take 678 of the 690 units; a ninth
        // would run over.
        var first = Row.Build();
        panel.WinStateView = first.Get<UIWinStatView>()!;
        // The ad button and the collect button share MainAction. The second starts hidden and lies
        // on top, so whoever shows it should hide the first.
        return Stage(
            "SID_RESULTS", 1400, Theme.Purple,
            panel.WinStateViewsParent = new RectNode("Rows", Place.Top(790, 690).Move(0, -TitleRoom - 10))
                .With(new StackLayout { Vertical = true, Spacing = 10 })
                .With(first),
            Counter(out panel.GoldAmountText, "Gold", Place.Bottom(400, 120).Move(12, 416), Icons.Coin),
            AdButton(out panel.TripleYourMoneyButton, "SID_TRIPLE_GOLD", MainAction),
            TextButton(out panel.TripleYourMoneyButton_Continue, "SID_COLLECT_TRIPLE", MainAction, Theme.Green, Icons.Coin).Hidden(),
            panel.TripleReward_NoThanks = LateDecline(out panel.ContinueWithYourMoneyButton, "SID_MOVE_ON"));
    }

    private static RectNode NextSkin(UIGameOverPanel panel)
    {
        // The dark image is made ahead of the tree because the Cover node below takes it as its
        // component.
        panel.FillImage = new Image { Color = new Color(0.1f, 0.08f, 0.26f), FillShape = FillShape.TopToBottom };
        // Cover comes last, so the dark fill lies over the skin's picture and the rays. The
        // picture has no sprite yet, and the whole group has no size until something scales it up.
        panel.SkinItemTransform = new RectNode("Skin", Place.Top(560, 560).Move(0, -TitleRoom - 60)) { LocalScale = Vector3.Zero }.With(
            Rays(Place.Center(820, 820)),
            Icon(out panel.SkinImage, null, Place.Fill()),
            new RectNode("Cover", Place.Fill()).With(panel.FillImage));
        var congratulation =
            Localised("SID_CITY_DESTROYED", Place.Top(780, 90).Move(0, -TitleRoom), Theme.Large, Theme.Yellow).Hidden();
        panel.CongratsText = congratulation.Get<Label>()!;

        // Here too two buttons share MainAction: the one for more percent is there from the start,
        // the one for selecting the skin is hidden.
        return Stage(
            "SID_NEXT_MONSTER", 1300, Theme.Purple,
            panel.SkinItemTransform,
            congratulation,
            Text(out panel.HeroPercent, Place.Bottom(600, 160).Move(0, 390), Theme.Huge, color: Theme.Yellow),
            BevelButton(
                out panel.AddPercentageButton, "AddPercent", MainAction, Theme.Orange,
                Icon(Icons.Ad, Place.Left(110, 110).Move(24, 0)),
                Text(out panel.HeroPercentForAdText, Place.Fill(120, 0, 40, 0), 84)),
            TextButton(out panel.SelectUnlockedHeroButton, "SID_SELECT", MainAction, Theme.Green, Icons.Check).Hidden(),
            panel.Hero_NoThanks = LateDecline(out panel.DontAddPercentageButton, "SID_MOVE_ON"));
    }
}
