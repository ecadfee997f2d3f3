/*
 * Checks pop-ups, big panels and the manager that stacks them. Panels pass through opening, shown,
 * closing and closed, and the tests step time to see each state, what can be clicked and which
 * calls are ignored. Popup builds an inactive pop-up with its card, background and close button,
 * and Big puts a fading panel on a single node. Manager tests go through UIManager.I, whose list
 * of panels decides what is closed next.
 */
namespace Halvane.Tests;

public sealed class PanelTests : CanvasFixture
{
    [Fact]
    public void A_pop_up_opens_closes_and_opens_again_in_a_pause()
    {
        Clock.Scale = 0;
        var popup = Popup(deleteOnClose: false);
        // The second round proves that closing leaves the panel fit to open again from the same
        // start values.
        for (int round = 0; round < 2; round++)
        {
            popup.Show();
            Assert.Equal((0, Vector3.One), (popup.Background!.Alpha, popup.ScalableRect!.LocalScale));
            Run(0.15);
            Near.Equal(new Vector3(1.2f, 1.2f, 1), popup.ScalableRect.LocalScale, 0.01f);
            Assert.False(this.CanClick(popup.CloseButton!));
            // Both calls come during the opening and must be ignored: it still ends at 0.15 + 0.35
            // = 0.5 seconds and no close is pending.
            popup.Show();
            popup.Close();
            AssertTakes(0.35, () => !popup.IsShowing());
            Assert.Equal((0.82f, Vector3.One, false), (popup.Background.Alpha, popup.ScalableRect.LocalScale, popup.IsClosing()));

            this.Click(popup.CloseButton!);
            Assert.False(this.CanClick(popup.CloseButton!));
            // Ignored as well, so the close goes on and ends after 0.4 + 0.2 = 0.6 seconds. Just X
            // and Y shrink, which is why the scale ends as UnitZ.
            popup.Show();
            Run(0.4);
            Assert.Equal((Vector3.UnitZ, true), (popup.ScalableRect.LocalScale, popup.IsPanelShown));
            AssertTakes(0.2, () => !popup.Node.Active);
            Assert.False(popup.IsPanelShown || popup.IsClosing() || popup.IsDestroyed);
        }
    }

    [Fact]
    public void A_pop_up_without_parts_opens_in_scaled_time_and_still_finishes_its_close()
    {
        var bare = Add(new PopupPanel());
        Clock.Scale = 0;
        bare.Show();
        // Without parts to animate, the opening waits in scaled time and stands still here,
        // whereas the close below takes its 0.6 seconds even at scale 0.
        Run(1);
        Clock.Scale = 1;
        AssertTakes(0.5, () => !bare.IsShowing());

        Clock.Scale = 0;
        bare.Close();
        AssertTakes(0.6, () => bare.IsDestroyed);
    }

    [Fact]
    public void A_big_panel_fades_in_scaled_time_and_is_no_wall_once_closed()
    {
        var behind = Add(new Button());
        var big = Big();
        Clock.Scale = 0;
        big.Show();
        Run(1);
        Assert.Equal(0, big.CGroup.Alpha);

        Clock.Scale = 1;
        AssertTakes(0.4, () => !big.IsShowing());
        this.Click(big.CloseButton!);
        AssertTakes(0.4, () => !big.IsPanelShown);
        // The panel stays active in front of the button, so it must let clicks through once it is
        // invisible.
        Assert.Equal((true, 0f, true), (big.Node.Active, big.CGroup.Alpha, this.CanClick(behind)));
    }

    [Fact]
    public void The_manager_closes_the_newest_first_and_deletes_only_those_that_ask()
    {
        List<(string, IPanel)> events = [];
        var manager = UIManager.I;
        manager.PanelStartShowEvent += panel => events.Add(("show", panel));
        manager.PanelStartCloseEvent += panel => events.Add(("closing", panel));
        manager.PanelFinishCloseEvent += panel => events.Add(("closed", panel));
        var (kept, deleted) = (Big(), Big());
        deleted.DeleteOnClose = true;

        manager.ShowPanel(kept);
        manager.ShowPanel(deleted);
        for (int i = 0; i < 3; i++)
        {
            // Running first lets a panel finish opening or closing before the next call. The third
            // call finds no panel left and raises no event.
            Run(1);
            manager.CloseTopPanel(IsByBackButton: true);
        }

        Assert.Equal(
            [("show", kept), ("show", deleted), ("closing", deleted), ("closed", deleted), ("closing", kept), ("closed", kept)],
            events);
        Assert.Equal((true, false), (kept.IsAlive(), deleted.IsAlive()));
    }

    [Fact]
    public void Closing_all_passes_over_a_panel_that_is_gone()
    {
        var (gone, open) = (Popup(), Popup());
        UIManager.I.ShowPanel(gone);
        UIManager.I.ShowPanel(open);
        Run(0.5);
        // The panel goes without telling the manager, so CloseAll meets a destroyed entry and has
        // to pass on to the next.
        gone.Node.DestroyNow();

        UIManager.I.CloseAll();
        Assert.Equal((false, true), (gone.IsClosing(), open.IsClosing()));
        AssertTakes(0.6, () => open.IsDestroyed);
    }

    [Theory]
    [InlineData(3, "Popups")]
    [InlineData(2, "Main")]
    [InlineData(1, "Safe")]
    [InlineData(0, null)]
    public void After_a_scene_load_the_manager_starts_afresh_with_the_best_container(int candidates, string? container)
    {
        // Ordered from the least to the most preferred container, so taking fewer nodes drops the
        // best one left: the PopupsContainer tag wins over the main canvas, and that over a safe
        // area.
        Node[] scene =
        [
            new RectNode("Safe") { Components = [new UISafeArea()] },
            new RectNode("Main") { Tag = "MainCanvas", Components = [new Canvas()] },
            new Node("Popups") { Tag = "PopupsContainer" },
        ];
        Catalog.Scenes["Next"] = () => scene.Take(candidates);
        var manager = UIManager.I;
        manager.ShowPanel(Popup());
        // Fills the container from the old scene first, so that the load has something stale to
        // replace.
        manager.FindPopups();
        Assert.Same(Root, manager.PopupsContainer);

        Scenes.Load("Next");
        Step();

        Assert.Same(manager, UIManager.I);
        Assert.Empty(manager.Panels);
        Assert.Equal(container, manager.PopupsContainer?.Name);
        Assert.Equal(candidates >= 2 ? "Main" : null, manager.MainCanvas?.Node.Name);
    }

    private PopupPanel Popup(bool deleteOnClose = true)
    {
        // The group and the close button sit on the card that is scaled, while the background sits
        // on the panel's own node and fades apart from it.
        var card = Box(new CanvasGroup().As(out var group), new Button().As(out var close));
        var background = new Image();
        var popup = new PopupPanel
        {
            InnerCGroup = group,
            ScalableRect = card,
            Background = background,
            CloseButton = close,
            DeleteOnClose = deleteOnClose,
        };
        new RectNode("Popup", Place.Fill()) { Active = false, Components = [background, popup], Children = [card] }.Spawn(Root);
        return popup;
    }

    private BigPanel Big()
    {
        var big = new BigPanel { CGroup = new CanvasGroup(), CloseButton = new Button() };
        Box(big, big.CGroup, big.CloseButton).Spawn(Root);
        return big;
    }
}
