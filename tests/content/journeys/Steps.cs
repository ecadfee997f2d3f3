using Lumora.Local;
using Vorlund;

namespace Brakka.Content.Tests;

/// <summary>How a rewarded offer can turn out.</summary>
public enum Outcome
{
    Watched,
    ClosedEarly,
    NoAd,
}

/// <summary>The steps that journeys are made of. Only the match clock and a hero's death are ever forced.</summary>
internal static class Steps
{
    public static Launch For(this Launch launch, Outcome outcome) =>
        launch with { Settings = new() { ["localAds.noFill"] = outcome == Outcome.NoAd } };

    /// <summary>Clicks an offer and sees its ad through.</summary>
    public static void Take(this ShippedGame game, Button offer, Outcome outcome = Outcome.Watched)
    {
        game.ClickWhenReady(offer);
        if (outcome == Outcome.NoAd)
        {
            string notice = Halvane.Locale.GetText(Constants.SIDS.NO_ADS);
            game.RunUntil(() => Scenes.FindAll<Label>().Exists(label => label.Text == notice), limitSeconds: 1);
            return;
        }

        var card = game.AwaitCard<AdCard>();
        game.ClickWhenReady(outcome == Outcome.Watched ? card.ContinueButton : card.CloseButton);
        game.Step(3);
    }

    public static T AwaitCard<T>(this ShippedGame game) where T : ServiceCard
    {
        game.RunUntil(() => game.World.Interruption is T, limitSeconds: 2);
        return (T)game.World.Interruption!;
    }

    /// <summary>Starts a match in which nothing happens by itself: the player stands, and nothing can touch it.</summary>
    public static void StartQuietMatch(this ShippedGame game)
    {
        game.StartMatch();
        game.Player.Collider2D.Enabled = false;
        game.Match.BoostsFactory!.Node.Active = false;
    }

    public static void RunClockDownTo(this ShippedGame game, float seconds)
    {
        game.Match.GameTime = seconds + 1;
        game.RunUntil(() => game.Match.GameTime == seconds, limitSeconds: 2);
    }

    /// <summary>Ends the match by time-out and waits for the results.</summary>
    public static UIGameOverPanel TimeOut(this ShippedGame game)
    {
        game.RunClockDownTo(0);
        game.ClickWhenReady(game.Hud.TimesUpPanel.NoThanksButton);
        game.RunUntil(() => game.Hud.GameOverPanel.Node.Active);
        return game.Hud.GameOverPanel;
    }

    public static void BuyAdsFree(this ShippedGame game, bool confirm)
    {
        game.ClickWhenReady(game.Lobby.AdsFreeButton.Node.Find<Button>()!);
        game.ClickWhenReady(game.Lobby.AdsFreePanel.BuyButton);
        var checkout = game.AwaitCard<ChoiceCard>();
        game.ClickWhenReady(confirm ? checkout.AcceptButton : checkout.DeclineButton);
        game.RunUntil(() => !game.Lobby.AdsFreePanel.Node.Active);
    }

    public static UIHeroView Tile(this ShippedGame game, int index) =>
        game.Lobby.UIHeroesChooser.Parent.Children[index].Get<UIHeroView>()!;

    public static UIBoostView Upgrade(this ShippedGame game, ELobbyBoostType type) =>
        game.Lobby.BoostViews.Single(view => view.Type == type);
}
