/*
 * Hands the catalog a factory for each monster's node and icon, next to the emblem. The factories
 * for one monster share a lazy model, which is sculpted when one of them first asks for it and
 * reused afterwards.
 */
using Vorlund;

namespace Brakka.Content;

/// <summary>The playable monsters: their templates and their pictures.</summary>
public static class Monsters
{
    private const int IconSize = 256;
    private const int EmblemSize = 128;

    /// <summary>
    /// Static initialisers run from top to bottom, so this array has to stay above those that read
    /// it. Its first entry also supplies the head for the emblem.
    /// </summary>
    private static readonly MonsterDesign[] Cast =
        [new HornedBrute(), new Crab(), new Robot(), new Centipede(), new Beetle(), new Volcano()];

    private static readonly Lazy<MonsterModel>[] Models =
        Array.ConvertAll(Cast, design => new Lazy<MonsterModel>(() => new(design)));

    /// <summary>In the order in which they unlock.</summary>
    public static IReadOnlyList<string> UIDs { get; } = Array.ConvertAll(Cast, design => design.UID);

    /// <summary>Brakka's head, which stands for the game.</summary>
    public static Sprite Emblem { get; } = new(() => Portrait.Paint(Models[0].Value.Sitting("Head"), EmblemSize));

    public static void Register(Catalog catalog)
    {
        catalog.Icon = Emblem;
        foreach (var (uid, model) in UIDs.Zip(Models))
        {
            catalog.AddTemplate(AssetKeys.HeroModel(uid), () => model.Value.Build());
            catalog.AddAsset(AssetKeys.HeroIcon(uid), () => new Sprite(() => Portrait.Paint(model.Value.Sitting(), IconSize)));
        }
    }
}
