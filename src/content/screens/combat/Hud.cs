/*
 * Builds the node tree of the combat canvas and fills the fields of one UICombat with the labels,
 * bars, buttons and panels made on the way. Build creates that component first, since the section
 * methods write into it as they run, then returns it and the joystick through out parameters.
 * Later siblings are drawn over earlier ones, so the order of the arguments is also the order of
 * the layers. Register puts the hit point bar's template in the catalog under the key that the
 * UICombat carries.
 */
using Vorlund;
using static Brakka.Content.Widgets;

namespace Brakka.Content;

/// <summary>The layout of the combat HUD. It keeps to the edges and leaves the middle to the monster.</summary>
public static class Hud
{
    /// <summary>
    /// Register and BreakableUIRef must use the same key, or the HUD would ask the catalog for a
    /// template that was never added under that name.
    /// </summary>
    private const string BarKey = "UI/BreakableBar.prefab";

    // A unit is few pixels in a wide window, and there is room to spare.
    private const float WideScale = 1.3f;

    public static void Register(Catalog catalog) => catalog.AddTemplate(BarKey, HudMarkers.HitPointBar);

    public static Node Build(out UICombat hud, out Joystick joystick)
    {
        // This has to come before the tree: the calls below pass hud's fields as out arguments or
        // assign them.
        hud = new UICombat { BreakableUIRef = BarKey };
        var inGame = new RectNode("InGame", Place.Fill()).With(
            hud.BreakablesParent = new RectNode("Bars", Place.Fill()),
            Rivals(hud),
            Clock(hud),
            LevelBar(hud),
            BoostTimers(hud),
            Corner(Place.TopRight(130, 130).Move(-24, -24).Pivoted(1, 1),
                IconButton(out hud.PauseButton, "Pause", Place.Center(130, 130), Theme.Blue, Icons.Pause)),
            Corner(Scoreboard.Corner, Scoreboard.Build(out hud.UIScores)),
            Announcements(hud));

        // The dialogs follow inGame, so they lie over the bars and counters. The canvas itself
        // starts hidden, whatever the state of its children.
        return ScreenCanvas("CombatUI", sortOrder: 10).Hidden().With(hud).With(
            JoystickArea(out joystick),
            inGame,
            Countdown(hud, inGame),
            MatchDialogs.HalftimeBanner(out hud.HalftimeWarning),
            MatchDialogs.Halftime(out hud.HalfTimePanel),
            MatchDialogs.TimesUp(out hud.TimesUpPanel),
            ResultsScreen.Build(out hud.GameOverPanel),
            MatchDialogs.Pause(out hud.PausePanel));
    }

    /// <summary>A group that grows away from its pivot in a wide window.</summary>
    private static RectNode Corner(Place place, params Node[] content) =>
        new RectNode("Corner", place).With(new WidePlace(place) { Scale = WideScale }).With(content);

    /// <summary>
    /// DestroyedContainer is assigned inside the argument list, so that the bar, icon and
    /// percentage below the clock can be reached as one node.
    /// </summary>
    private static RectNode Clock(UICombat hud) => Corner(
        Place.Top(600, 220).Move(0, -34).Pivoted(0.5f, 1),
        Counter(out hud.TimerText, "Clock", Place.Top(290, 96).Move(24, 0), Icons.Clock, ""),
        hud.DestroyedContainer = new RectNode("Destroyed", Place.Bottom(560, 76)).With(
            Bar(out hud.DestroyedPercentageSlider, Place.Fill(30, 0, 0, 0), Theme.Red),
            Icon(Icons.Building, Place.Left(112, 112).Move(-26, 6)),
            Text(out hud.DestroyedPercentageText, Place.Fill(60, 0, 0, 0), Theme.Normal, "0%")));

    private static RectNode LevelBar(UICombat hud) => Corner(
        Place.Bottom(680, 130).Move(0, 96).Pivoted(0.5f, 0),
        Bar(out hud.PlayerPowerSlider, Place.Right(590, 58), Theme.Green),
        Plate("Badge", Place.Left(130, 130), Frames.Disc, Theme.Ink).With(
            Plate("Face", Place.Fill(8), Frames.Disc, Theme.Purple),
            Text(out hud.PlayerGrowLevelText, Place.Fill(16), 70, "1")));

    // They rise from this node's origin, which is low enough that they fade before they reach the monster.
    private static RectNode Announcements(UICombat hud)
    {
        // Localised returns a node, while LvlUpText needs the Label on it, hence the local
        // variable and the Get.
        var levelUp = Localised("SID_LEVEL_UP", Place.Center(820, 150), 110, Theme.Green.Lighter(0.25f)).Hidden();
        hud.LvlUpText = levelUp.Get<Label>()!;
        return new RectNode("Announcements", Place.Center(0, 0).Move(0, -660)).With(
            levelUp,
            Text(out hud.TimeAddedText, Place.Center(900, 280), 100, color: Theme.Yellow).Hidden());
    }

    private static RectNode BoostTimers(UICombat hud)
    {
        // This one timer is built in place and stays in the stack, hidden by its template, with
        // UIBoostTimer pointing at it.
        var template = HudMarkers.BoostTimer.Build();
        hud.UIBoostTimer = template.Get<UIBoostTimer>()!;
        return Corner(Place.TopRight(140, 700).Move(-20, -390).Pivoted(1, 1), template)
            .With(new StackLayout { Vertical = true, Spacing = 14, Align = 0 });
    }

    private static Node Rivals(UICombat hud)
    {
        // RivalPointer's template leaves Parent unset, so it is set below to the same area that
        // holds the pointer.
        var area = new RectNode("Pointers", Place.Fill(84, 140, 84, 120)).With(HudMarkers.RivalPointer.Build().As(out var first));
        hud.UIEnemyPoinerParent = area;
        hud.UIEnemyPoiner = first.Get<UIEnemyPoiner>()!;
        hud.UIEnemyPoiner.Parent = area;

        // The text is looked up once, while the HUD is being built, so the language must be loaded
        // by then. If SID_KILLS gave "Kills: ", the counter would start as "Kills: 0".
        string noKills = Halvane.Locale.GetText("SID_KILLS") + "0";
        var kills = Corner(
            Place.TopRight(330, 280).Move(-24, -24).Pivoted(1, 1),
            Counter(out hud.KillsCountText, "Kills", Place.Bottom(330, 72).Move(0, 50), Icons.Skull, noKills));
        // Pointers and kill counter share this hidden parent, so showing ArcadeRelatedGO brings up
        // both.
        return hud.ArcadeRelatedGO = new RectNode("Rivals", Place.Fill()).Hidden().With(area, kills);
    }

    /// <summary>
    /// The first With assigns number and the second one reads it, so the two can't be swapped. The
    /// helper also receives the inGame node, which Build must therefore make beforehand.
    /// </summary>
    private static RectNode Countdown(UICombat hud, Node inGame) => new RectNode("Countdown", Place.Fill())
        .With(
            Text(out var number, Place.Around(0.5f, 0.72f, 960, 380), 300, color: Theme.Yellow),
            Pill("Hint", Place.Around(0.5f, 0.2f, 1000, 110)).With(Localised("SID_HOW_TO_MOVE", Place.Fill(40, 0, 40, 0), Theme.Normal)))
        .With(hud.UIPreCombatHelper = new UIPreCombatHelper { TimerText = number, InGameUI = inGame });
}
