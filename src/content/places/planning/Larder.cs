namespace Brakka.Content;

/// <summary>
/// The stretches of a city where a row of snacks could stand. Those farthest from any food are stocked first, so that
/// a small monster finds a bite wherever it goes.
/// </summary>
internal sealed class Larder
{
    private const int RowLength = 4;

    private readonly List<Stretch> stretches = [];

    /// <param name="heading">The way that things with a front, such as benches, face.</param>
    public void Offer(Vector2 middle, Vector2 along, float heading, PropKind[] menu) =>
        stretches.Add(new Stretch(middle, along, heading, menu));

    /// <summary>Adds rows until the plan holds about <paramref name="total"/> props.</summary>
    public void Stock(CityPlan plan, int total)
    {
        int counted = 0;
        while (plan.Props.Count + RowLength <= total && stretches.Count > 0)
        {
            foreach (var snack in plan.Props.Skip(counted).Where(prop => prop.Kind.Tier == Tier.Snack))
                stretches.ForEach(stretch =>
                    stretch.Hunger = MathF.Min(stretch.Hunger, Vector2.Distance(stretch.Middle, snack.Position)));
            counted = plan.Props.Count;

            var hungriest = stretches.MaxBy(stretch => stretch.Hunger)!;
            stretches.Remove(hungriest);
            var kind = plan.Random.OneOf(hungriest.Menu);
            var reach = hungriest.Along * (kind.Footprint.X + 0.6f) * (RowLength - 1) / 2;
            plan.Row(
                kind,
                hungriest.Middle - reach,
                hungriest.Middle + reach,
                RowLength,
                kind == Snacks.Person ? null : hungriest.Heading);
        }
    }

    private sealed record Stretch(Vector2 Middle, Vector2 Along, float Heading, PropKind[] Menu)
    {
        public float Hunger { get; set; } = float.MaxValue;
    }
}
