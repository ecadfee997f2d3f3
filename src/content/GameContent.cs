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
        PrepareWhatTheLobbyShows(catalog);
        return catalog;
    }

    // Building a tree once makes its shared meshes; its sprites have to be asked for.
    private static void PrepareWhatTheLobbyShows(Catalog catalog)
    {
        catalog.Preparations.Add(() => PaintSprites([LoadingScreen.Build()]));
        catalog.Preparations.Add(() => PaintSprites(LobbyScreen.Build()));
        foreach (var place in Places.Cities.Append(Places.Arena))
            catalog.Preparations.Add(() => place.Build());
        foreach (string uid in Monsters.UIDs)
            catalog.Preparations.Add(() => _ = ((Sprite)catalog.Assets[Vorlund.AssetKeys.HeroIcon(uid)].Value).Texture);
    }

    private static void PaintSprites(Node[] trees)
    {
        foreach (var image in trees.SelectMany(tree => tree.FindAll<Image>()))
            _ = image.Sprite?.Texture;
    }
}
