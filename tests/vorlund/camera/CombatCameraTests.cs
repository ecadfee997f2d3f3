/*
 * Checks the match camera in a played game, and the shake component alone in a bare test world. A
 * Yard builds the game; each test then sets the player's power or place, lets time run, and
 * compares the follow offset, the lens or the house materials. The rules object belongs to the
 * match, so what a test writes there in the lobby is in force once the match starts.
 */
namespace Vorlund.Tests;

public class CombatCameraTests
{
    [Fact]
    public void The_top_down_view_pulls_back_with_growth_and_closes_in_with_a_loss()
    {
        using var game = new Yard().Start();
        var rules = game.Match.CamFOV;
        float lens = rules.MainCombatCam.FieldOfView;

        foreach (var (power, distance) in new[] { (60, 30), (10, 10) })
        {
            game.Player.WithPower(power);
            // The wait is inversely proportional to the change speed, which leaves the camera time
            // to settle before its offset is read.
            game.Run(8 / rules.CamFOVChangeSpeed);

            var expected = rules.Offset - distance * rules.MainCombatCam.Node.Forward;
            Near.Equal(expected, rules.MainCombatCam.Node.Get<CameraFollow>()!.Offset, 0.1f);
            Assert.Equal(lens, Helpers.Camera!.FieldOfView, 0.01);
        }
    }

    [Fact]
    public void The_stored_lens_view_is_known_in_the_lobby_and_widens_within_its_bounds()
    {
        var yard = new Yard();
        yard.Saves.Saved["bTopdown"] = 0.0;
        using var game = yard.Lobby();
        Assert.False(game.Match.GetCamFOVMode());

        var rules = game.Match.CamFOV;
        (rules.CamBaseFOV, rules.CamMaxFOV, rules.CamFOVChangeSpeed) = (20, 40, 100);
        game.StartMatch();
        // The base of 20 gains 5 at power 10, power 60 is held at the maximum of 40, and power 1
        // comes back to the base. The high change speed lets the single step below reach each
        // value.
        foreach (var (power, lens) in new[] { (10, 25), (60, 40), (1, 20) })
        {
            game.Player.WithPower(power);
            game.Step();
            Assert.Equal(lens, rules.MainCombatCam.FieldOfView, 0.001);
        }
    }

    [Fact]
    public void A_shake_during_another_is_dropped()
    {
        using var test = new TestWorld();
        var view = test.Spawn(new VirtualCamera());
        var shake = test.Spawn(new CamShake { CombatCam = view });

        shake.Shake(0.5f, 0.25f);
        test.Run(0.2);
        // After 0.2 s the first shake, 0.25 s long, is still running, so the gain has to stay 0.5.
        // At 0.3 s it has ended and the same call is accepted.
        shake.Shake(2, 5);
        Assert.Equal(0.5f, view.NoiseGain);

        test.Run(0.1);
        Assert.Equal(0, view.NoiseGain);
        shake.Shake(2, 5);
        Assert.Equal(2, view.NoiseGain);
    }

    [Fact]
    public void Only_the_building_in_front_of_the_player_is_see_through()
    {
        var (solid, glass) = (new Material(), new Material());
        var mesh = new Brakka.Content.MeshBuilder().Build();
        Breakable House(float x, bool fades)
        {
            var house = new Breakable { bSetTransparentIfNeeded = fades, NormalMaterial = solid, TransparentMaterial = glass };
            Yard.Prop(house, 9, x, -2).Node.Add(new MeshRenderer { Mesh = mesh, Material = solid });
            return house;
        }

        Breakable[] row = [House(0, fades: true), House(3, fades: true), House(6, fades: false)];
        using var game = new Yard { Props = [.. row.Select(house => house.Node)] }.Start();

        foreach (var house in row)
        {
            game.Player.PutAt(house.Node.Position.X, 0);
            game.Step();
            // This query is evaluated only inside the assertion. Comparing the whole list also
            // proves that the house faded in the round before is solid again.
            var faded = row.Where(each => each.Node.Get<MeshRenderer>()!.Material == glass);
            Assert.Equal(house.bSetTransparentIfNeeded ? [house] : [], faded);
        }
    }
}
