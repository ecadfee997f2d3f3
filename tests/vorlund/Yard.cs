/*
 * Boots the shipped game with its catalogue altered, so that scenes and rivals follow the settings
 * of this record. Lobby starts the game and hands Install the catalogue; Install wraps the scene
 * builders, which keep the shipped roots except the environment, tune the configs and add the node
 * from Field. Start goes on from Lobby into the match and parks the rivals. The same level table
 * serves configs, player and rivals, so their growth agrees.
 */
using Brakka.Content;
using Halvane;

namespace Vorlund.Tests;

/// <summary>
/// The shipped game on an empty field and with round numbers, so that a test of a rule outlives any change of tuning.
/// The player starts at the origin with power 1 and speed 5; rivals stand far away until a test wakes one.
/// </summary>
internal sealed record Yard
{
    public static readonly Vector3 RivalSpawn = new(-50, 50, 0);

    public EGameMode Mode { get; init; } = EGameMode.ARCADE;

    public int Rivals { get; init; }

    public float Seconds { get; init; } = 60;

    public int PickUps { get; init; }

    /// <summary>
    /// Nodes to place on the field, such as the Node of a breakable made by Prop.
    /// </summary>
    public Node[] Props { get; init; } = [];

    public Action<FUser>? Profile { get; init; }

    public MemoryPreferences Saves { get; init; } = new();

    /// <summary>
    /// Five thresholds make levels 0 to 4, the same range that the curves in Tune cover.
    /// </summary>
    private static ProgressConfigSO Levels { get; } = new()
    {
        Key = "",
        ProgressItem = new Item(Constants.Inv.ResType, "POWER", 0, 0),
        Levels = [.. new[] { 0, 10, 30, 60, 100 }.Select(required => new AProgress.Level { Required = required })],
    };

    /// <summary>Level n has scale 1 + n, speed × (1 + n / 2), a pull-back of 10 n and a lens of 10 + 15 n.</summary>
    public static Configs Tune(Configs configs, GMConfigSO mode)
    {
        // All three slots hold the same mode, so the rules do not depend on which one is picked.
        configs.GMConfigs = [mode, mode, mode];
        configs.HeroGrowConfig = Levels;
        configs.SpeedMinMax = (4, 10);
        configs.SpeedCoeff = 1;
        // At level 2, for example, the curves give scale 3, speed factor 2, camera distance 20 and
        // a lens of 40.
        configs.LvlUpConfig = new PowerUpConfigSO
        {
            ScaleCurve = Curve.Linear((0, 1), (4, 5)),
            MoveSpeedCurve = Curve.Linear((0, 1), (4, 3)),
            CameraDistanceCurve = Curve.Linear((0, 0), (4, 40)),
            CameraFOVMFLevelScaleCurve = Curve.Linear((0, 10), (4, 70)),
        };
        return configs;
    }

    /// <summary>A unit box with one piece, which reports two seconds after the break.</summary>
    public static T Prop<T>(T prop, int hitPoints, float x, float y) where T : Breakable
    {
        // The timer must also be among the node's components below, as the prop only refers to it.
        prop.LifeTimer = new LifeTimer { InitialHP = hitPoints, Enabled = false };
        var piece = new Node("Piece") { LocalPosition = Vector3.UnitY, Components = [new Piece()] };
        prop.Pieces = new Node("Pieces") { Children = [piece] };
        // The node needs no variable: it owns the prop as a component, and callers reach it
        // through prop.Node.
        _ = new Node("Prop")
        {
            Layer = Layers.IndexOf(Constants.Layers.Breakables),
            LocalPosition = new Vector3(x, y, 0),
            Components = [new BoxCollider(), prop, prop.LifeTimer],
            Children = [prop.Pieces],
        };
        return prop;
    }

    public static Breakable Prop(int hitPoints, float x, float y) => Prop(new Breakable(), hitPoints, x, y);

    public ShippedGame Lobby()
    {
        var launch = new Launch { Mode = Mode, Profile = Profile, Saves = Saves };
        var game = new ShippedGame(launch, booting => Install(booting.Catalog));
        // The player is adjusted here, after booting, while rivals are adjusted in their template
        // by Install.
        Shrink(game.Player).Node.Position = Vector3.Zero;
        return game;
    }

    /// <summary>The match at the end of its countdown.</summary>
    public ShippedGame Start()
    {
        var game = Lobby();
        game.StartMatch();
        foreach (var (index, rival) in (game.Match.Enemies ?? []).Index())
        {
            // Ends the rival's play and then moves its hero away from the spawn point. They stand
            // 15 apart: the first at (60, -60), the second at (60, -45).
            rival.EndPlay();
            rival.Hero.PutAt(60, -60 + 15 * index);
        }

        game.Step(2);
        return game;
    }

    private static Hero Shrink(Hero hero)
    {
        hero.GrowLevelsProgressConfig = Levels;
        hero.Collider2D.Radius = Hero.RadiusPerScale;
        return hero;
    }

    private void Install(Catalog catalog)
    {
        // Fetched before the loop, which replaces the arena's entry too; a lookup inside the new
        // builder would find that builder and call itself without end.
        var shipped = catalog.Scenes[Places.Arena.Name];
        var mode = new GMConfigSO
        {
            GameTime = Seconds,
            HeroesCount = Rivals + 1,
            MaxHeroPercentForWin = 30,
            MaxBoostAmount = PickUps,
        };
        // The cities are built from the arena's scene as well, so each place opens on the same
        // field.
        foreach (var place in Places.Cities.Append(Places.Arena))
        {
            catalog.Scenes[place.Name] = () =>
            {
                var kept = shipped().Where(root => root.Find<Environment>(includeInactive: true) is null).ToList();
                // Single throws unless exactly one of the kept roots carries Configs, so a change
                // in the shipped scene shows up at once.
                Tune(kept.Select(root => root.Get<Configs>()).OfType<Configs>().Single(), mode);
                return [.. kept, Field()];
            };
        }

        // Held before its key is given the new template, which builds the shipped rival and then
        // shrinks it.
        var rival = (Template)catalog.Assets[AssetKeys.Enemy].Value;
        catalog.AddTemplate(AssetKeys.Enemy, () => Shrink(rival.Build().Get<Hero>()!).Node);
    }

    private Node Field()
    {
        var field = new Environment
        {
            BreakablesParent = new Node("Props") { Children = Props },
            SpawnPointsParent = new Node("Rivals") { Children = [new Node("Spawn") { LocalPosition = RivalSpawn }] },
            PlayerSpawnPointsParent = new Node("Player") { Children = [new Node("Spawn")] },
        };
        // The three parents are both referred to by the environment and attached as children, so
        // that they belong to the scene.
        return new Node("Yard")
        {
            Components = [field, new PathGrid()],
            Children = [field.BreakablesParent, field.SpawnPointsParent, field.PlayerSpawnPointsParent],
        };
    }
}
