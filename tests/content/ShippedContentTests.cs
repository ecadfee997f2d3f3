/*
 * Checks the shipped scenes, templates and tuning against what the code expects of them. Each test
 * builds a ShippedGame first and then reads its catalog and the static Configs. AllComponents
 * flattens the content into one list of components, from which the tests gather fields, asset
 * keys, pool tags and text ids. Most checks subtract what exists from what is asked for, so a
 * failure lists the missing names.
 */
using System.Reflection;
using Halvane;
using Vorlund;

namespace Brakka.Content.Tests;

/// <summary>Builds every scene and template, and names whatever in them points at nothing.</summary>
public class ShippedContentTests
{
    /// <summary>
    /// Kept by hand: a sound played under a new name is checked only once it is listed here.
    /// </summary>
    private static readonly string[] SoundsPlayed = ["Click", "Explosion", "PickUp", "NewLevel", "Fireworks", "Footstep", "BoostBought"];

    [Fact]
    public void Every_required_reference_is_set()
    {
        using var game = new ShippedGame();
        var nullability = new NullabilityInfoContext();

        // The nullable annotations decide what is required. A field declared without a question
        // mark must be filled, even one initialised with null!, such as Breakable.LifeTimer;
        // nullable fields and value types are passed over. Grouping by type reads each field's
        // annotation once for all components of that type.
        var unset =
            from kind in AllComponents(game.Catalog).GroupBy(component => component.GetType())
            from field in kind.Key.GetFields(BindingFlags.Public | BindingFlags.Instance)
            where !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull
            from component in kind
            where field.GetValue(component) is null
            select $"{component}.{field.Name}";

        Assert.Empty(unset.Distinct());
    }

    [Fact]
    public void Every_asset_key_pool_tag_and_sound_exists()
    {
        using var game = new ShippedGame();
        var all = AllComponents(game.Catalog);

        string[] keys =
        [
            AssetKeys.Configs, AssetKeys.Enemy, AssetKeys.Agent,
            .. Enum.GetValues<EGameMode>().Select(AssetKeys.Mode),
            .. Enum.GetValues<FBoost.EBoostType>().Select(AssetKeys.PickUp),
            .. Configs.GetHeroes()!.SelectMany(hero => new[] { AssetKeys.HeroModel(hero.UID), AssetKeys.HeroIcon(hero.UID) }),
            .. all.OfType<UICombat>().Select(hud => hud.BreakableUIRef),
            .. all.OfType<UIPopUps>().Select(host => host.InfoPanelRef),
            .. all.OfType<RateUsController>().Select(rating => rating.UIInfoPanelRef),
        ];
        // There is no VFX_BOOST_TIME because HeroBoosts.AddVFX never asks the pool for it.
        string?[] tags =
        [
            "VFX_Death", "VFX_Win", "VFX_BOOST_SPEED", "VFX_BOOST_CARNAGE", "VFX_BOOST_GROW",
            .. all.OfType<Breakable>().Select(prop => prop.SpawnDestroy).Where(tag => tag.NotNulAndEmpty()).Distinct(),
        ];

        Assert.Empty(keys.Except(game.Catalog.Assets.Keys));
        Assert.Empty(Configs.I.CityNames.Append(Configs.I.ArenaName).Except(game.Catalog.Scenes.Keys));
        Assert.All(tags, tag => Assert.True(TheObjectPool.Has(tag), tag));
        game.Run(0.2);
        Assert.All(SoundsPlayed, uid => Assert.True(Audio.I!.PlaySound(uid, -1, Audio.ESFXType.INGAME), uid));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_text_id_is_translated(string language)
    {
        using var game = new ShippedGame(new Launch { Language = language });

        // Only a label with a LocaleText beside it holds an id; the text of other labels is left
        // out.
        var ids = AllComponents(game.Catalog).OfType<Label>().Where(label => label.Node.Get<LocaleText>() is not null)
            .Select(label => label.Text)
            .Concat(["SID_BEST", "SID_LVL", "SID_BUY", "SID_GO", "SID_KILLS", Vorlund.Constants.SIDS.NO_ADS])
            .Concat(Enum.GetNames<EGameMode>().Select(mode => "SID_" + mode));

        // An id that comes back unchanged counts as untranslated.
        Assert.DoesNotContain(ids, id => Locale.GetText(id) == id);
    }

    [Fact]
    public void The_tuning_keeps_to_what_the_rules_rely_on()
    {
        using var game = new ShippedGame();
        var root = Configs.I;

        // The colours must outnumber the heroes: with 8 colours, 7 heroes pass and 8 fail.
        Assert.All(root.GMConfigs, mode => Assert.True(mode!.GameTime % 2 == 0 && mode.HeroesCount < root.HeroUIColors.Length));
        // A TIME boost needs a whole MF: 5 passes, 2.5 fails.
        Assert.All(
            root.BoostsConfig.PossibleBoosts, boost => Assert.True(boost.Type != FBoost.EBoostType.TIME || boost.MF % 1 == 0));
        // Comparing the levels with their sorted copy proves that they are stored in ascending
        // order of Required.
        Assert.Equal(root.HeroGrowConfig.Levels!.OrderBy(level => level.Required), root.HeroGrowConfig.Levels);
        Assert.Equal(Configs.GetScaleByLvl(0), game.Player.Scalable.LocalScale.X);
        Assert.Equal(Configs.GetCamDist(0), game.Match.CamFOV.Distance);
        // Repeated names count once and names outside 2 to 22 characters not at all, so changing
        // the list can mean changing this number.
        Assert.Equal(469, RandomNames.Names.Distinct().Count(name => name.Length is >= 2 and <= 22));
    }

    private static List<Component> AllComponents(Catalog catalog)
    {
        var trees = catalog.Scenes.Values.SelectMany(scene => scene())
            .Concat(catalog.Assets.Values.Select(asset => asset.Value).OfType<Template>().Select(template => template.Build()));
        List<Component> all = [.. trees.SelectMany(tree => tree.FindAll<Component>(includeInactive: true))];

        // These templates hang on fields of components, where a walk through the nodes doesn't
        // reach them. They are followed one level deep: a template held by a component inside one
        // of them is not built.
        Template[] inner =
        [
            .. all.OfType<TheObjectPool>().SelectMany(pool => pool.Pools!).SelectMany(pool => pool!.Templates!),
            .. all.OfType<UIHeroesChooser>().Select(strip => strip.HeroViewPrefab),
            .. all.OfType<ArenaGenerator>().Select(arena => arena.BreakablePrefab),
        ];
        return [.. all, .. inner.SelectMany(template => template.Build().FindAll<Component>(includeInactive: true))];
    }
}
