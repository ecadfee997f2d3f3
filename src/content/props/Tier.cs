namespace Brakka.Content;

/// <summary>A size class of props. Size tells toughness at a glance, so all hit points come from this one table.</summary>
/// <param name="Effect">The pool tag of the effect that marks the break, unless the kind names its own.</param>
/// <param name="Rattle">How far the prop shakes while it is being broken.</param>
public sealed record Tier(int HitPoints, string? Effect, float Rattle)
{
    public static Tier Snack { get; } = new(1, null, 0);

    public static Tier Street { get; } = new(2, Effects.DustSmall, 0.06f);

    public static Tier Car { get; } = new(3, Effects.Blast, 0.06f);

    public static Tier Kiosk { get; } = new(5, Effects.DustSmall, 0.07f);

    public static Tier House { get; } = new(9, Effects.DustMedium, 0.09f);

    public static Tier Block { get; } = new(16, Effects.DustMedium, 0.12f);

    public static Tier Tower { get; } = new(28, Effects.DustLarge, 0.15f);

    public static Tier Landmark { get; } = new(50, Effects.DustLarge, 0.2f);
}
