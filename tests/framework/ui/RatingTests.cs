/*
 * Drives the rating prompt through a real pop-up: when it may appear, what each button stores and
 * what a yes asks of the store review. The constructor registers a template with three buttons and
 * spawns one controller, and the tests go through Ask, which requests the pop-up, lets its
 * animation run and looks it up under Root. The stored result reads 0 without an answer, -1 after
 * a no or a close and 1 after a yes. Waiting times are crossed by moving the wall clock by hand.
 */
namespace Halvane.Tests;

public sealed class RatingTests : CanvasFixture
{
    private readonly Prompt prompt;

    public RatingTests()
    {
        // Initializers run in the order they are written, so Children must come before Components:
        // it assigns the three buttons that UIRateUs receives.
        Catalog.AddTemplate("RateUs", () => new RectNode("RateUs", Place.Fill())
        {
            Children = [Answer(-300, out var yes), Answer(0, out var no), Answer(300, out var close)],
            Components = [new UIRateUs { YesButton = yes, NoButton = no, CloseButton = close }],
        });
        prompt = Spawn(new Prompt { UIInfoPanelRef = "RateUs", RateUsPanelParent = Root });
    }

    [Fact]
    public void It_asks_whenever_the_game_wants_to_until_there_is_an_answer()
    {
        Assert.Null(Ask(wanted: false));
        // Destroying the pop-up without a click is no answer, so the next Ask must show it again.
        Ask()!.Node.DestroyNow();
        Assert.NotNull(Ask());
        Assert.Equal(0, prompt.GetRateUsResult());
    }

    [Fact]
    public void A_pop_up_that_fails_to_load_shows_and_stores_nothing()
    {
        prompt.UIInfoPanelRef = "Unknown";
        Assert.Null(Ask());
        Assert.Equal(0, prompt.GetRateUsResult());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_no_it_waits_three_days(bool byClosing)
    {
        using var device = CultureScope.Foreign();
        var popup = Ask()!;
        this.Click(byClosing ? popup.CloseButton! : popup.NoButton!);
        AssertTakes(0.6, () => popup.IsDestroyed);
        Assert.Equal(-1, prompt.GetRateUsResult());

        // The margin of three seconds exceeds the 0.6 seconds that Ask lets run, so the first Ask
        // falls inside the wait and the second beyond it.
        WallClock.Advance(TimeSpan.FromDays(3) - TimeSpan.FromSeconds(3));
        Assert.Null(Ask());
        WallClock.Advance(TimeSpan.FromSeconds(3));
        Assert.NotNull(Ask());
    }

    [Theory]
    [InlineData("02-03-2025 12.00.00", true)]
    [InlineData("02-03-2025 12.00.01", false)]
    [InlineData("3/31/2025 1:00:00 PM", true)]
    [InlineData("", true)]
    public void The_wait_is_over_on_the_second_or_when_its_start_cannot_be_read(string declinedAt, bool over)
    {
        // The clock stands at noon on 5 March 2025, so a no at noon on 2 March is exactly three
        // days old and one a second later is not. 31 March lies ahead of the clock, so its true
        // can only mean that the text was not read as a date.
        using var device = CultureScope.Foreign();
        Persistence.SaveEncrypted("RateUsLastShow", declinedAt);
        Assert.Equal(over, prompt.IsRateUsDelayElapsed());
    }

    [Theory]
    [InlineData(null, null, true)]
    [InlineData("Offline", null, false)]
    [InlineData(null, "Refused", true)]
    public void A_yes_is_final_whatever_becomes_of_the_review(string? requestError, string? launchError, bool launched)
    {
        var store = new Store(requestError, launchError);
        World.Platform.Provide<IStoreReview>(store);
        var popup = Ask()!;
        this.Click(popup.YesButton!);
        // The pop-up is still closing here, and a late no must not overwrite the stored yes.
        this.Click(popup.NoButton!);
        RunUntil(() => popup.IsDestroyed);

        Assert.Equal(launched ? "ticket" : null, store.LaunchedWith);
        Assert.Equal(requestError ?? launchError, Log.TakeErrors().SingleOrDefault());
        Assert.Equal(1, prompt.GetRateUsResult());
        WallClock.Advance(TimeSpan.FromDays(30));
        Assert.Null(Ask());
    }

    [Fact]
    public void Without_a_store_the_review_reports_so()
    {
        prompt.PlatformNativeRateUs();
        Step();
        Assert.Equal([NoStoreReview.ErrorCode], Log.TakeErrors());
    }

    private static RectNode Answer(float x, out Button button) =>
        new("Answer", Place.Center(200, 100).Move(x, 0)) { Components = [button = new Button()] };

    private UIRateUs? Ask(bool wanted = true)
    {
        // Prompt decides by the bool alone, so the two zeros have no influence.
        prompt.ShowRateUs(0, wanted, 0);
        Run(0.6);
        return Root.Find<UIRateUs>();
    }

    private sealed class Prompt : RateUsController
    {
        public override bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) => BoolParam;
    }

    private sealed class Store(string? requestError, string? launchError) : IStoreReview
    {
        public object? LaunchedWith { get; private set; }

        public Task<ReviewResult> RequestFlow() => Task.FromResult(new ReviewResult(requestError, "ticket"));

        public Task<ReviewResult> LaunchFlow(object? reviewInfo)
        {
            LaunchedWith = reviewInfo;
            return Task.FromResult(new ReviewResult(launchError));
        }
    }
}
