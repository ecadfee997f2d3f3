namespace Brakka.Content;

/// <summary>Everything the game ships. The window, the tests and the bot all play this same catalog.</summary>
public static class GameContent
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        Texts.Register(catalog);
        ServiceContent.Register(catalog);
        LobbyScreen.Register(catalog);
        Monsters.Register(catalog);
        PickUps.Register(catalog);
        Hud.Register(catalog);
        Heroes.Register(catalog);
        Modes.Register(catalog);
        GameScenes.Register(catalog);
        return catalog;
    }
}
