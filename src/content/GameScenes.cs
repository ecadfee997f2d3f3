/*
 * Register stores scene builders in the catalog under the names that load them, and no scene node
 * is made until a builder is called. Loading joins the services, the GameInstance node and the
 * loading screen; ModeScene sets up camera, sound, effect pools, place and lobby for a city or the
 * arena. Each scene brings its own Tuning.Root, which is also registered as the Configs template.
 */
using Halvane;
using Lumora.InApps;
using Notifications;
using Vorlund;

namespace Brakka.Content;

/// <summary>The first scene, which boots the game, and one mode scene for every place.</summary>
public static class GameScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.FirstScene = GameInstance.FirstScene;
        catalog.Scenes[GameInstance.FirstScene] = Loading;
        foreach (var city in Places.Cities)
            catalog.Scenes[city.Name] = () => ModeScene(city, Sounds.CityMusic);
        catalog.Scenes[Places.Arena.Name] = () => ModeScene(Places.Arena, Sounds.ArenaMusic);
        catalog.AddTemplate(AssetKeys.Configs, Tuning.Root);
    }

    private static IEnumerable<Node> Loading()
    {
        // The services come first because they hand out two things needed below: the ads
        // component, whose node takes the counter, and the purchaser that the GameInstance refers
        // to.
        var services = ServiceContent.Nodes(out var ads, out var purchaser);
        ads.Node.Add(new IntersCounter());
        return [Tuning.Root(), .. services, AppRoot(purchaser), LoadingScreen.Build()];
    }

    private static Node AppRoot(MobileInAppPurchaser purchaser)
    {
        var audio = new Audio { SFXSource = new(), UISource = new(), MusicSource = new() { Loop = true } };
        var app = new GameInstance
        {
            Audio = audio,
            MobileInAppPurchaser = purchaser,
            GameModeSelector = new GameModeSelector(),
            Notifications = new GameNotificationsManager(),
            RateUsController = new RateUsCTR_VL { UIInfoPanelRef = LobbyScreen.RatingPromptKey },
            User = new User(),
            Locale = new Locale(),
        };
        // The instances that the properties above refer to have to be listed here as well; a new
        // part that is only assigned would belong to no node.
        return new Node("GameInstance")
        {
            Components =
            [
                app, app.GameModeSelector, app.Notifications, app.RateUsController, app.User, app.Locale,
                audio, audio.SFXSource, audio.UISource, audio.MusicSource,
            ],
        };
    }

    private static IEnumerable<Node> ModeScene(Location place, AudioClip music) =>
    [
        Tuning.Root(),
        new Node("Camera") { Components = [new Camera { Background = place.Sky }, new CameraDirector()] },
        new Node("Sound") { Components = [new SceneAudio { AllClips = [.. Sounds.All], BGMusic = music }] },
        new Node("TheObjectPool") { Components = [new TheObjectPool { Pools = [.. Effects.Pools()] }] },
        place.Build(),
        .. LobbyScreen.Build(),
    ];
}
