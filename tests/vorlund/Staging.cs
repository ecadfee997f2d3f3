namespace Vorlund.Tests;

/// <summary>Puts heroes into the situation that a test is about.</summary>
internal static class Staging
{
    public static Hero Rival(this ShippedGame game, int index = 0) => game.Match.Enemies![index].Hero;

    public static Hero PutAt(this Hero hero, float x, float y)
    {
        hero.Node.Position = new Vector3(x, y, 0);
        hero.AIAgent?.Node.Position = hero.Node.Position;
        return hero;
    }

    public static Hero WithPower(this Hero hero, int power)
    {
        hero.AddPower(power - hero.PowerLvl, bAddRaw: true);
        return hero;
    }

    /// <summary>Stands the hero against the left face of a unit box.</summary>
    public static void Touch(this Hero hero, Breakable prop) => hero.PutAt(prop.Node.Position.X - 0.6f, prop.Node.Position.Y);

    public static void Give(this Hero hero, FBoost.EBoostType type, float seconds, float magnitude = 0) =>
        hero.HeroBoosts.AddBoost(new FBoost { Type = type, TimeLeft = seconds, MF = magnitude });
}
