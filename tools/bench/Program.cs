using Brakka.Bench;

return args switch
{
    ["balance"] => BalanceReport.Print(),
    ["speed"] => SpeedReport.Print(),
    ["render"] => RenderReport.Print(),
    ["soak"] => Soak.Run(firstSeed: 1, matches: 200),
    ["soak", var count] when int.TryParse(count, out int matches) => Soak.Run(firstSeed: 1, matches),
    ["soak", "seed", var number] when int.TryParse(number, out int seed) => Soak.Run(seed, Soak.MatchesPerSeed),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: balance | speed | render | soak [MATCHES] | soak seed SEED");
    return 2;
}
