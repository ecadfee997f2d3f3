using Halvane;
using Lumora.Local;

namespace Brakka.Bench;

/// <summary>
/// Where the trial clicks in the window, measured on the shipped game without a window, with the same profile and the
/// same window size. Each point is checked under every dialog that may be up when it is clicked: in its own it must hit
/// its own button, and in the others a way out or nothing, since a click that lands elsewhere would do what the trial
/// never asked.
/// </summary>
internal sealed class ClickMap
{
    private static readonly string[] WaysOut = ["close modes", "close offer", "decline", "collect", "pause", "continue"];

    // Buttons that cover others whole, where the mistake saves nothing: a match started by mistake is left at once, and
    // a checkout opened by mistake goes unanswered.
    private static readonly (string Click, string Hit)[] Tolerated =
        [("buy", "play"), ("decline", "play"), ("collect", "play"), ("decline", "buy")];

    private readonly Dictionary<string, Vector2> points = [];
    private readonly Dictionary<string, string[]> checkedIn = [];
    private readonly Dictionary<string, Vector2[]> candidates = [];
    private readonly Dictionary<string, bool[]> safe = [];
    private readonly List<string> clashes = [];
    private readonly List<string> faults = [];
    private Dictionary<Button, string> named = [];

    private ClickMap()
    {
    }

    /// <summary>The unlocked skins that the strip shows whole, in unlock order.</summary>
    public List<string> Skins { get; } = [];

    /// <summary>Every hero, in unlock order.</summary>
    public List<string> Heroes { get; } = [];

    public int CostPerLevel { get; private set; }

    public Vector2 this[string name] => points[name];

    public static string UpgradeOf(ELobbyBoostType type) => $"upgrade {type}";

    public static string ModeOf(EGameMode mode) => $"mode {mode}";

    public static string SkinOf(string hero) => $"skin {hero}";

    /// <exception cref="InvalidOperationException">A point hits a button it must not.</exception>
    public static ClickMap Measure(Dictionary<string, object> saves)
    {
        var map = new ClickMap();
        var stored = new MemoryPreferences();
        stored.Save(saves);
        using var twin = new ShippedGame(new Launch { Saves = stored });
        map.CostPerLevel = Configs.I.BoostCostCoeff;
        map.Heroes.AddRange(Configs.GetHeroes()!.Select(hero => hero.UID));
        map.Visit(twin, check: false);
        map.Visit(twin, check: true);
        map.Choose();
        if (map.faults.Count > 0)
            throw new InvalidOperationException("The clicks of the trial would hit the wrong buttons: " + string.Join("; ", map.faults));
        return map;
    }

    // Goes through every dialog the trial meets, in an order that ends in a fresh lobby.
    private void Visit(ShippedGame twin, bool check)
    {
        named = [];
        twin.Run(1);
        twin.DeclineUntil(() => !Scenes.FindAll<PopupPanel>().Any(panel => panel.IsPanelShown));
        var lobby = twin.Lobby;
        const string Lobby = "lobby", Modes = "modes", Offer = "offer", Checkout = "checkout", Income = "income";
        const string Match = "match", Pause = "pause";

        // A skin is clicked to find out whether the lobby answers, while what opens by itself may still be opening.
        var profile = twin.Profile;
        foreach (var tile in lobby.UIHeroesChooser.Parent.Children.Select(child => child.Get<UIHeroView>()!))
        {
            if (tile.Idx <= profile.OpenedSkinIdx && twin.CanClick(tile.MainButton))
            {
                Add(SkinOf(tile.UID!), tile.MainButton, Lobby, Income, Offer);
                if (!check)
                    Skins.Add(tile.UID!);
            }
        }
        Add("play", lobby.PlayButton, Lobby);
        Add("mode", lobby.ModeButton, Lobby);
        Add("ads free", lobby.AdsFreeButton.Node.FindAll<Button>()[0], Lobby);
        foreach (var view in lobby.BoostViews)
            Add(UpgradeOf(view.Type), view.MainButton, Lobby);
        Check(Lobby);

        // Each button of a dialog may also be clicked when its dialog did not open or has closed already.
        var modes = lobby.ChangeGMPanel;
        twin.Click(lobby.ModeButton);
        twin.RunUntil(() => modes is { IsPanelShown: true, IsShowingAnim: false });
        foreach (var choice in modes.Node.FindAll<GameModeButtonClick>())
            Add(ModeOf(choice.GM), choice.MyButton!, Modes, Lobby);
        Add("close modes", modes.CloseButton!, Modes, Lobby);
        Check(Modes);
        twin.Click(modes.CloseButton!);
        twin.RunUntil(() => !modes.IsPanelShown);

        var offer = lobby.AdsFreePanel;
        twin.Click(lobby.AdsFreeButton.Node.FindAll<Button>()[0]);
        twin.RunUntil(() => offer is { IsPanelShown: true, IsShowingAnim: false });
        Add("buy", offer.BuyButton, Offer, Lobby);
        Add("close offer", offer.CloseButton!, Offer, Income, Lobby);
        Check(Offer);
        twin.Click(offer.BuyButton);
        twin.RunUntil(() => World.Current.Interruption?.Root.Get<ChoiceCard>() is not null);
        twin.Step(20);
        var checkout = World.Current.Interruption!.Root.Get<ChoiceCard>()!;
        Add("accept", checkout.AcceptButton, Checkout, Offer, Lobby);
        Add("decline", checkout.DeclineButton, Checkout, Offer, Lobby);
        Check(Checkout);
        twin.Click(checkout.DeclineButton);
        twin.RunUntil(() => World.Current.Interruption is null && !offer.IsShowingAnim);
        twin.RunUntil(() => !offer.IsPanelShown);

        lobby.ShowIncomePanel(1);
        twin.RunUntil(() => lobby.IncomePanel is { IsPanelShown: true, IsShowingAnim: false });
        Add("collect", lobby.IncomePanel.CollectButton, Income, Lobby);
        Check(Income);
        twin.Click(lobby.IncomePanel.CollectButton);
        twin.RunUntil(() => !lobby.IncomePanel.IsPanelShown);

        twin.StartMatch();
        var hud = twin.Hud;
        Add("pause", hud.PauseButton, Match, Pause);
        Check(Match);
        twin.Click(hud.PauseButton);
        twin.RunUntil(() => hud.PausePanel is { IsPanelShown: true, IsShowingAnim: false });
        foreach (var choice in hud.PausePanel.Node.FindAll<UIPauseButtonClick>())
            Add(choice.bExitGame ? "exit" : "continue", choice.MyButton!, choice.bExitGame ? [Pause, Match] : []);
        Check(Pause);
        twin.Click(named.First(pair => pair.Value == "exit").Key);
        twin.AwaitLobby();

        void Add(string name, Button button, params string[] states)
        {
            named[button] = name;
            if (check)
                return;

            checkedIn[name] = states;
            candidates[name] = Candidates(((RectNode)button.Node).ScreenRect);
            safe[name] = [.. candidates[name].Select(_ => true)];
        }

        // A candidate is safe where it hits its own button, a way out, or nothing; in its own dialog it must hit itself.
        void Check(string state)
        {
            if (!check)
                return;

            foreach (var (name, points) in candidates)
            {
                if (!checkedIn[name].Contains(state))
                    continue;

                bool own = checkedIn[name][0] == state;
                for (int i = 0; i < points.Length; i++)
                {
                    var hit = ButtonAt(InScreen(points[i]));
                    string? hitName = hit is null ? null : named.GetValueOrDefault(hit, $"'{hit.Node.Name}'");
                    bool harmless = hitName is null || hitName == name || WaysOut.Contains(hitName)
                        || Tolerated.Contains((name, hitName));
                    if (own ? hitName != name : !harmless)
                    {
                        safe[name][i] = false;
                        if (i == 0)
                            clashes.Add($"{name} hits {hitName ?? "nothing"} in the {state}");
                    }
                }
            }
        }
    }

    private void Choose()
    {
        foreach (var (name, points) in candidates)
        {
            int first = Array.IndexOf(safe[name], true);
            if (first < 0)
                faults.Add(clashes.Where(clash => clash.StartsWith(name + " ", StringComparison.Ordinal)).FirstOrDefault() ?? name);
            else
                this.points[name] = points[first];
        }
    }

    // Points on a grid over the inner part of the button, the middle first.
    private static Vector2[] Candidates(Rect rect)
    {
        List<Vector2> grid = [];
        for (int x = -3; x <= 3; x++)
        {
            for (int y = -2; y <= 2; y++)
                grid.Add(InWindow(rect.Center + rect.Size * new Vector2(x / 8f, y / 6f)));
        }
        return [.. grid.OrderBy(point => Vector2.DistanceSquared(point, InWindow(rect.Center)))];
    }

    private static Button? ButtonAt(Vector2 point)
    {
        for (var node = World.Current.Ui.NodeAt(point); node is not null; node = node.Parent)
        {
            if (node.Get<Button>() is { } button)
                return button;
        }
        return null;
    }

    // The window counts its pixels from the top left, the game from the lower left.
    private static Vector2 InWindow(Vector2 screen) => new(MathF.Floor(screen.X), MathF.Floor(Screen.Size.Y - screen.Y));

    private static Vector2 InScreen(Vector2 window) => new(window.X + 0.5f, Screen.Size.Y - window.Y - 0.5f);
}
