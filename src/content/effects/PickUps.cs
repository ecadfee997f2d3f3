/*
 * Registers a template for each of the boosts; building one gives a node with a trigger circle,
 * the pick-up component and two children, a glow and a token. The glow's styles are made once per
 * boost and serve each copy. Hovering moves the token alone, so the collider and the glow stay
 * put.
 */
using Vorlund;
using static Brakka.Content.Bits;
using static Vorlund.FBoost;

namespace Brakka.Content;

/// <summary>The four boosts as they lie on the field: a token that hovers in a glow over a pulsing ring.</summary>
public static class PickUps
{
    /// <summary>
    /// Hovering subtracts this from z, since up is negative, and adds a swing of 0.09: the token's
    /// centre moves between 0.76 and 0.94 above its parent.
    /// </summary>
    internal const float TokenHeight = 0.85f;

    private const float Reach = 0.6f;

    private static readonly Material Shining = new() { Color = new Color(1.15f, 1.15f, 1.15f) };

    public static void Register(Catalog catalog)
    {
        Add(catalog, EBoostType.SPEED, Tokens.Bolt, BoostColors.Speed);
        Add(catalog, EBoostType.CARNAGE, Tokens.Flame, BoostColors.Carnage);
        Add(catalog, EBoostType.TIME, Tokens.Stopwatch, BoostColors.Time);
        Add(catalog, EBoostType.GROW, Tokens.Arrow, BoostColors.Grow);
    }

    /// <summary>
    /// The type gives both the asset key and the node's name, as in BP_Boost_SPEED.
    /// </summary>
    private static void Add(Catalog catalog, EBoostType type, Mesh token, Color color)
    {
        var glow = Glow(color);
        catalog.AddTemplate(AssetKeys.PickUp(type), () => new Node($"BP_Boost_{type}")
        {
            Layer = Layers.IndexOf(Vorlund.Constants.Layers.Powerups),
            Components = [new CircleCollider { Radius = Reach, IsTrigger = true }, new BoostPickUp()],
            Children =
            [
                new Node("Glow") { Components = [.. Effects.Play(glow, looping: true)] },
                new Node("Token") { Components = [new MeshRenderer { Mesh = token, Material = Shining }, new Hovering()] },
            ],
        });
    }

    private static ParticleStyle[] Glow(Color color)
    {
        // Each fades in as the one before fades out, so together they burn steadily.
        var steady =
            new ParticleStyle { Look = Stain, Space = Space.Own, Bursts = [(0, 1), (0.5f, 1)], ColorOverLife = FadeInAndOut };
        // The ring lives one second and takes the same two bursts, at 0 and 0.5, so the second
        // sets out when the first is halfway through its life.
        return
        [
            steady with { Size = 1.7f, Colors = [color.WithAlpha(0.6f)] },
            Shockwave(2.3f, color.Lighter(0.3f), 1) with { Space = Space.Own, Bursts = steady.Bursts },
            steady with { Look = Halo, Height = 0.5f, Size = 1.9f, Colors = [color.WithAlpha(0.7f)] },
            new()
            {
                Look = Twinkle,
                Space = Space.Own,
                Rate = 6,
                Lifetime = (0.6f, 1),
                Radius = (0.45f, 0.65f),
                Height = (0.2f, 1),
                Upward = (0.5f, 0.9f),
                Size = (0.2f, 0.36f),
                SizeOverLife = Pop,
                Colors = [Color.White, color.Lighter(0.6f)],
            },
        ];
    }
}
