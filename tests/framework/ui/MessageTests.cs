/*
 * Checks short messages that slide in, stay and leave, and the element that moves or scales them.
 * The host loads the template named by InfoPanelRef, adds it as a child and keeps at most three
 * loaded messages before it reuses the oldest. The Show helper asks for a message and steps one
 * frame so that it is loaded.
 */
namespace Halvane.Tests;

public sealed class MessageTests : CanvasFixture
{
    private static readonly Vector2 Hidden = new(0, -300);

    private readonly UIPopUps host;

    public MessageTests()
    {
        // The message finds its label and slide through these references, so the three components
        // of a box must be wired to each other.
        Catalog.AddTemplate("Message", () => Box(
            new Label().As(out var label),
            new UIShowHideElement { bMove = true, HiddenPosition = Hidden }.As(out var slide),
            new UIPopupMessage { Description = label, SHE = slide }));
        Catalog.AddTemplate("Other", () => Box());
        host = Add(new UIPopUps { InfoPanelRef = "Message" });
    }

    private IEnumerable<string> Texts => host.Node.FindAll<Label>().Select(label => label.Text);

    [Fact]
    public void A_message_slides_in_stays_and_leaves_also_in_a_pause()
    {
        Clock.Scale = 0;
        var message = Show("a");
        Assert.Equal(Hidden, message.AnchoredPosition);

        AssertTakes(0.3, () => message.AnchoredPosition == default);
        // With the 0.3 seconds of sliding in, a message lives 0.3 + 0.9 + 0.3 = 1.5 seconds.
        AssertTakes(0.9 + 0.3, () => !message.Active);
        Assert.Equal(Hidden, message.AnchoredPosition);
    }

    /// <summary>
    /// The times fall into the stay, the slide out from 1.2 to 1.5 seconds, and the time after it.
    /// In each case the reused node starts a full life of 1.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.3)]
    [InlineData(3)]
    public void The_fourth_message_takes_over_the_oldest_whether_that_is_up_leaving_or_gone(double after)
    {
        var oldest = Show("a");
        Show("b");
        Show("c");
        Run(after);

        Assert.Same(oldest, Show("d"));
        Assert.Equal((3, "d"), (host.Node.Children.Count, Texts.Last()));
        AssertTakes(1.5, () => !oldest.Active);
    }

    [Fact]
    public void Messages_that_are_still_loading_do_not_count()
    {
        // Four requests in one frame pass the limit of three, as none is loaded yet. The fifth
        // then takes over the node of "a", which leaves four.
        foreach (string text in (string[])["a", "b", "c", "d"])
            host.ShowInfoPanel(text);
        Step();
        Show("e");

        Assert.Equal(["b", "c", "d", "e"], Texts);
    }

    [Theory]
    [InlineData("Unknown")]
    [InlineData("Other")]
    public void What_is_no_message_shows_nothing_and_takes_no_place(string key)
    {
        host.InfoPanelRef = key;
        // Four failures are one more than the limit, so places lost to them would show.
        for (int i = 0; i < 4; i++, Step())
            host.ShowInfoPanel("lost");

        host.InfoPanelRef = "Message";
        Show("a");
        Assert.Equal(["a"], Texts);
    }

    [Fact]
    public void An_element_scales_from_where_it_is_after_its_delay()
    {
        var element = Add(new UIShowHideElement { bScale = true, ShownScale = new(3), Delay = 0.5f, Duration = 1 });
        (element.Ease, element.DisableAfterHide) = (Ease.Linear, false);
        // Scaling starts from the node's present 1, even with bFromHidden. After the delay of 0.5,
        // half of the duration has passed at one second: 1 + (3 - 1) / 2 = 2.
        element.Show(bFromHidden: true);
        Run(1);
        Near.Equal(new Vector3(2), element.Node.LocalScale);

        Run(0.5);
        element.Hide(bFromShown: true);
        AssertTakes(1.5, () => element.Node.LocalScale == default);
        Assert.True(element.Node.Active);
    }

    private RectNode Show(string text)
    {
        host.ShowInfoPanel(text);
        Step();
        // A new or reused message is moved to the end of the children, so the last one is the one
        // just shown.
        return (RectNode)host.Node.Children[^1];
    }
}
