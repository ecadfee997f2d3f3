/*
 * Checks the loading screen that covers everything between scenes. The constructor builds an
 * inactive loader with one visible image and one on an inactive node, plus the normal and hint
 * objects. Tests call Show, Hide or ShowHideOverlay and measure when the callback comes and how
 * opaque the images are by then.
 */
namespace Halvane.Tests;

public sealed class LoaderTests : CanvasFixture
{
    private readonly Image shown = new();
    private readonly Image spare = new() { Alpha = 0.3f };
    private readonly UILoaderBetween loader;

    public LoaderTests()
    {
        var group = new CanvasGroup { Alpha = 0 };
        loader = new() { LoaderBcgrImages = [shown, spare], CanvasGroup = group, NormalObject = Box(), HintObject = Box() };
        var unused = new RectNode("Spare") { Active = false, Components = [spare] };
        new RectNode("Loader")
        {
            Active = false,
            Components = [loader, group],
            Children = [Box(shown), unused, loader.NormalObject, loader.HintObject],
        }.Spawn(Root);
        // A later sibling, so that the loader has to move to the end of the root's children to
        // cover it.
        Box().Spawn(Root);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_fades_in_over_everything_in_scaled_time(bool hint)
    {
        bool covered = false;
        Clock.Scale = 0;
        loader.Show(() => covered = true, hint);
        Run(1);
        Assert.Equal((0f, !hint, hint), (shown.Alpha, loader.NormalObject!.Active, loader.HintObject!.Active));
        Assert.Same(loader.Node, Root.Children[^1]);

        Clock.Scale = 1;
        AssertTakes(0.5, () => covered);
        // The image on the inactive node keeps its 0.3, since showing fades just the active one.
        Assert.Equal((1f, 0.3f, 1f), (shown.Alpha, spare.Alpha, loader.CanvasGroup!.Alpha));
    }

    [Fact]
    public void It_fades_every_image_out_from_full_and_is_off_before_it_reports()
    {
        // Null until the callback runs, so it tells both that it came and whether the node was
        // still on.
        bool? wasActive = null;
        loader.Hide(() => wasActive = loader.Node.Active, false);
        // Hiding first sets both images to full, even the spare one that stood at 0.3.
        Assert.Equal(1, spare.Alpha);

        AssertTakes(0.5, () => wasActive is not null);
        Assert.Equal((false, 0f, 0f), (wasActive, shown.Alpha, spare.Alpha));
    }

    [Fact]
    public void An_overlay_acts_while_it_covers_the_screen()
    {
        List<float> coverage = [];
        loader.timeToShowHide = 1;
        loader.ShowHideOverlay(() => coverage.Add(shown.Alpha), false);

        // One second in and one out; the action runs once in between, at full coverage.
        AssertTakes(2, () => !loader.Node.Active);
        Assert.Equal(1, Assert.Single(coverage), 0.01f);
        Assert.Equal(0, loader.CanvasGroup!.Alpha);
    }
}
