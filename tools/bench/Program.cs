/*
 * Picks the report to run from the arguments and returns its exit code. The patterns fix the
 * number of arguments, and one that does not parse, or a negative number of kills, falls through
 * to the usage text.
 */
using Brakka.Bench;

return args switch
{
    ["balance"] => BalanceReport.Print(),
    ["speed"] => SpeedReport.Print(),
    ["render"] => RenderReport.Print(),
    ["soak"] => Soak.Run(firstSeed: 1, gameOvers: 200),
    ["soak", var count] when int.TryParse(count, out int gameOvers) => Soak.Run(firstSeed: 1, gameOvers),
    ["soak", "seed", var number] when int.TryParse(number, out int seed) => Soak.Replay(seed),
    ["kill"] => KillReport.Run(firstSeed: 1, kills: 50),
    ["kill", var count] when int.TryParse(count, out int kills) && kills >= 0 => KillReport.Run(firstSeed: 1, kills),
    ["kill", "seed", var number] when int.TryParse(number, out int seed) => KillReport.Run(seed, kills: 1),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: balance | speed | render | soak [GAME_OVERS] | soak seed SEED | kill [KILLS] | kill seed SEED");
    // Tells a calling script that no report was run.
    return 2;
}
