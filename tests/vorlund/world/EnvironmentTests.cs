/*
 * Checks how the surroundings are kept up: broken props come back in arcade, and the arena builds
 * its own grid. A prop is rebuilt only after it has been out of view for some seconds, so the
 * tests break it, move the player far away and wait for the node or collider to return. Two tests
 * call BreakIntoPieces directly to reach breaks that happen before the match or out of sight, and
 * the last one runs the generator alone.
 */
using Brakka.Content;

namespace Vorlund.Tests;

public class EnvironmentTests
{
    [Theory]
    [InlineData(EGameMode.ARCADE, true)]
    [InlineData(EGameMode.ARENA, false)]
    [InlineData(EGameMode.DESTROY, false)]
    public void Only_arcade_rebuilds_and_only_out_of_sight_even_while_paused(EGameMode mode, bool rebuilt)
    {
        var prop = Yard.Prop(1, 2, 0);
        // The second prop stays whole, which keeps destroy mode from ending the match when the
        // first one breaks.
        using var game = new Yard { Mode = mode, Props = [prop.Node, Yard.Prop(1, -60, -60).Node] }.Start();
        game.Player.Touch(prop);
        // Twelve seconds in view must not bring the prop back, although about five out of view are
        // enough.
        game.Run(12);
        Assert.False(prop.Node.Active);

        game.Player.PutAt(65, 0);
        game.RunUntil(() => !prop.Node.IsInView());
        GameMode.PauseGame(true);
        game.Run(5.1);

        Assert.Equal((rebuilt, rebuilt ? 1 : 0), (prop.Collider2D!.IsRunning, prop.LifeTimer.HPLeft));
    }

    [Fact]
    public void A_rebuilt_prop_pays_and_comes_back_again()
    {
        var prop = Yard.Prop(1, 2, 0);
        using var game = new Yard { Props = [prop.Node] }.Start();

        foreach (int power in (int[])[2, 3])
        {
            game.Player.Touch(prop);
            game.RunUntil(() => !prop.Node.Active);
            game.Player.PutAt(65, 0);
            game.RunUntil(() => prop.Node.Active, limitSeconds: 7);

            // Each round pays 1 for the one hit point, so power goes from 1 to 2 to 3, and the
            // piece must be back at full size.
            Assert.Equal((power, Vector3.One), (game.Player.PowerLvl, prop.Pieces!.Children[0].LocalScale));
        }
    }

    [Fact]
    public void A_prop_that_broke_before_its_turn_to_be_watched_is_rebuilt_too()
    {
        var late = Yard.Prop(1, -60, -60);
        // These come before the late prop in the list, which puts off its turn.
        Node[] waiting = [.. Enumerable.Range(0, 300).Select(_ => Yard.Prop(1, 60, 60).Node)];
        using var game = new Yard { Props = [.. waiting, late.Node] }.Lobby();

        late.BreakIntoPieces();
        game.StartMatch();

        // The prop must still be broken once the match runs, or its return below would prove
        // nothing.
        Assert.True(late.bBreakComplete);
        game.RunUntil(() => late.Node.Active, limitSeconds: 6);
        Assert.False(late.bBreakComplete);
    }

    [Fact]
    public void A_city_prop_that_left_without_playing_its_pieces_is_rebuilt_with_them_in_place()
    {
        using var game = new ShippedGame();
        game.StartMatch();
        var unseen = Scenes.FindAll<Breakable>().FindAll(prop => prop.Collider2D!.Enabled && !prop.Node.IsInView(800));
        var pieces = unseen.SelectMany(prop => prop.Node.FindAll<Piece>(includeInactive: true)).ToList();
        // Noted before the break, as the places to which the rebuild must lead.
        var places = pieces.ConvertAll(piece => piece.Node.LocalPosition);

        unseen.ForEach(prop => prop.BreakIntoPieces());
        unseen.ForEach(prop => prop.HandleRevive());
        game.Step();

        // Two empty lists would be equal as well, so there must be pieces for the next check to
        // mean anything.
        Assert.NotEmpty(pieces);
        Assert.Equal(places, pieces.Select(piece => piece.Node.LocalPosition));
    }

    [Theory]
    [InlineData(100, 351)]
    [InlineData(9, 0)]
    public void The_arena_is_a_staggered_grid_of_one_hit_props_on_a_floor_to_match(int width, int count)
    {
        using var game = new Yard { Mode = EGameMode.ARENA }.Lobby();
        var generator = game.Spawn(new ArenaGenerator
        {
            Size = (width, 100),
            Colors = [Color.Black, Color.White, Color.Hex(0xFF0000)],
            Plane = Places.Arena.Build().Find<ArenaGenerator>(includeInactive: true)!.Plane,
            BreakablePrefab = new Template(() => Yard.Prop(9, 0, 0).Node),
        });

        Assert.True(generator.Generate().IsCompletedSuccessfully);
        game.Step();

        var props = game.Match.BreakablesParent.FindAll<LifeTimer>();
        Assert.Equal(count, props.Count);
        // The prefab has 9 hit points, so the generator has to set them to 1.
        Assert.All(props, life => Assert.Equal(1, life.HPLeft));
        // GroupBy keeps the order of first appearance, so this also requires the columns to be
        // built from left to right. Neighbours are shifted by 2.5, half the spacing of 5.
        foreach (var (index, column) in props.GroupBy(life => life.Node.Position.X, life => life.Node.Position.Y).Index())
        {
            float reach = index % 2 == 0 ? 42.5f : 45;
            Assert.Equal((-45 + 5 * index, -reach, reach), (column.Key, column.Min(), column.Max()));
        }

        var floor = generator.Plane.Get<MeshRenderer>()!.Material;
        Near.Equal(new Vector3(width / 10f + 0.2f, 1, 10.2f), generator.Plane.LocalScale);
        Assert.Equal(new Vector4(width / 10f, 10, 0, 0), floor.GetVector("Tiling"));
        // The floor takes the first two of the three colours.
        Assert.Equal((Color.Black, Color.White), (floor.GetColor("Color_1"), floor.GetColor("Color_2")));
    }
}
