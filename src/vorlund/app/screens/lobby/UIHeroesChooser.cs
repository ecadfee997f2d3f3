namespace Vorlund;

/// <summary>The lobby's strip of skins, one tile for each hero in unlock order.</summary>
public class UIHeroesChooser : Component
{
    // The strip must have been laid out before a share of its width means anything.
    private const float ScrollDelay = 0.05f;

    public Template HeroViewPrefab = null!;

    /// <summary>Holds the tiles and nothing else: tile i is child i.</summary>
    public Node Parent = null!;
    public ScrollView ScrollRect = null!;

    public void BeginPlay()
    {
        if (Configs.GetHeroes() is not { Count: > 0 } heroes)
            return;

        var profile = GameInstance.I.User.Data;
        for (int i = 0; i < heroes.Count; i++)
            HeroViewPrefab.Instantiate(Parent).Get<UIHeroView>()!.Init(heroes[i].UID, profile, i, OnViewUnlocked);

        ScrollRect.ScrollTo((float)profile.OpenedSkinIdx / heroes.Count, 0).After(ScrollDelay);
    }

    public void OnViewUnlocked(int IdxUnlocked)
    {
        var tiles = Parent.Children;
        ScrollRect.ScrollTo((float)IdxUnlocked / tiles.Count, 0.3f).After(ScrollDelay);
        if (IdxUnlocked + 1 < tiles.Count)
            tiles[IdxUnlocked + 1].Get<UIHeroView>()?.SetOpeningNow(0);
    }
}
