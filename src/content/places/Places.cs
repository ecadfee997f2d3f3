namespace Brakka.Content;

/// <summary>The cities and the arena. Each is planned and modelled when first visited; after that only nodes are made.</summary>
public static class Places
{
    public static IReadOnlyList<Location> Cities { get; } =
    [
        City("Downtown", Downtown.Sky, Downtown.Light, Downtown.Plan),
        City("Harbour", Harbour.Sky, Harbour.Light, Harbour.Plan),
        City("Oasis", Oasis.Sky, Oasis.Light, Oasis.Plan),
    ];

    public static Location Arena { get; } = new("Arena", Stadium.Sky, Stadium.Build);

    private static Location City(string name, Color sky, Func<Daylight> light, Func<CityPlan> plan)
    {
        var layout = new Lazy<Layout>(() => Layout.Of(plan()));
        return new Location(name, sky, () => layout.Value.Build(name, light()));
    }
}
