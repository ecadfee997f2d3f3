/*
 * Checks the UI pieces around consent and ads: the consent settings button, the rewarded and
 * interstitial buttons, and the terms panel. Buttons are built on a canvas by ButtonWith, clicked
 * like a player would, and judged by their state, the card that interrupts the world and the log.
 * The terms test uses ScriptedAds instead, to see the consent that is passed to the SDK.
 */
using Adrelix;
using Brakka.Content;
using Lumora.Local;
using Torvel;

namespace Lumora.Tests;

public class ConsentAndButtonTests
{
    [Fact]
    public void OutsideTheGdprRegionTheConsentButtonHidesItself()
    {
        using var test = new ServicesWorld();

        Assert.False(ButtonWith(test, new UIUMPSettingsButton()).Node.Active);
    }

    [Fact]
    public void TheConsentButtonOpensOneFormHoweverOftenItWasShownAndTheChoiceIsKept()
    {
        using var test = ServicesWorld.With("localAds.gdprRegion", true);
        var button = ButtonWith(test, new UIUMPSettingsButton());
        // Hiding and showing the node runs its enabling code again. If that added a second click
        // handler, another form would still be open after the answer, which the null check on
        // Interruption rules out.
        button.Node.Active = false;
        button.Node.Active = true;

        test.Click(button);
        Assert.Equal("Not allowed", test.AwaitCard<ChoiceCard>().Value.Text);
        test.Answer(accept: true);
        Assert.Null(test.World.Interruption);

        test.Click(button);
        // The second form shows the stored answer, so accepting the first one was kept.
        Assert.Equal("Allowed", test.AwaitCard<ChoiceCard>().Value.Text);
    }

    [Fact]
    public void TheAdButtonsAreOffWhileTheirAdRunsAndUsableAfterARefusal()
    {
        using var test = new ServicesWorld();
        var rewarded = ButtonWith(test, new AdButton());
        test.Click(rewarded);
        Assert.False(rewarded.Interactable);
        test.Click(test.AwaitCard<AdCard>().CloseButton);
        test.Step();
        Assert.True(rewarded.Interactable);
        Assert.Contains("[Lumora] User closed rewarded ad before it was finished", test.Log.Take(LogLevel.Info));

        // The rewarded ad has just closed, so the interstitial is refused with nearly 30 seconds
        // still to wait. A refused click must leave the button usable. Single works because the
        // Take above emptied the info log.
        var interstitial = ButtonWith(test, new InterstitialButton());
        test.Click(interstitial);

        Assert.True(interstitial.Interactable);
        Assert.Contains("Can show inter in 29.9", Assert.Single(test.Log.Take(LogLevel.Info)));
    }

    [Fact]
    public void TheTermsAreAskedForOnce()
    {
        var sdk = new ScriptedAds();
        using var test = sdk.Start();
        int accepted = 0;
        var terms = test.Spawn(new TermsAndATT
        {
            TermsPanelPrefab = (Template)test.Catalog.Assets[ServiceContent.TermsPanelKey].Value,
            EventOnTermsAccepted = () => accepted++,
        });
        // There is no canvas yet, so this call logs an error and asks nothing. The next call, with
        // a canvas, opens the panel.
        terms.BeginPlay();
        Assert.Equal(["Adrelix: Unable to find proper canvas for Terms panel!"], test.Log.TakeErrors());

        new RectNode("Canvas") { Components = [new Canvas()] }.Spawn();
        terms.BeginPlay();
        test.ClickWhenReady(terms.PanelInstance!.PrivacyButton);
        test.Click(terms.PanelInstance.AcceptButton);
        terms.BeginPlay();

        // One acceptance comes from the click and one from the last BeginPlay, which finds the
        // terms accepted and reports so without a panel.
        Assert.Equal(2, accepted);
        Assert.Null(Scenes.Find<UITermsPanel>());
        Assert.Equal([Device.Settings.Text("links.privacy")], test.Outputs.Links);
        Assert.EndsWith("consent True", sdk.TakeCalls());
    }

    /// <summary>
    /// Puts the behaviour on the same node as a Button, under a canvas of its own, and steps once
    /// so that the components have started before the test clicks.
    /// </summary>
    private static Button ButtonWith(ServicesWorld test, Component behaviour)
    {
        var node = new RectNode("Button", Place.Center(200, 200)) { Components = [new Button().As(out var button), behaviour] };
        new RectNode("Canvas") { Components = [new Canvas()], Children = [node] }.Spawn();
        test.Step();
        return button;
    }
}
