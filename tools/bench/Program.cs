using Brakka.Bench;

return args switch
{
    ["balance"] => BalanceReport.Print(),
    ["speed"] => SpeedReport.Print(),
    ["render"] => RenderReport.Print(),
    ["soak"] => Soak.Run(firstSeed: 1, gameOvers: 200),
    ["soak", var count] when int.TryParse(count, out int gameOvers) => Soak.Run(firstSeed: 1, gameOvers),
    ["soak", "seed", var number] when int.TryParse(number, out int seed) => Soak.Replay(seed),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: balance | speed | render | soak [MATCHES] | soak seed SEED");
    return 2;
}
