/*
 * Describes short-lived effects as templates, each pairing a path under Effects with a function
 * that builds the node tree. The four bursts share one recipe and differ in name and colour, while
 * the volleyball mark has its own parts and no Lifetime.
 */
using static Axleball.Content.SportParts;

namespace Axleball.Content;

/// <summary>The explosions and impacts of play.</summary>
public static class SportEffects
{
    public static Template BallBurst { get; } = Explosion("BallBurst", Palette.Gold.Light);

    public static Template FieryBurst { get; } = Explosion("FieryBurst", Color.Hex(0xff6a2b));

    public static Template EnergyBurst { get; } = Explosion("EnergyBurst", Color.Hex(0x6ff3ff));

    public static Template SpookyBurst { get; } = Explosion("SpookyBurst", Color.Hex(0x9dff57));

    /// <summary>Marks where a volleyball has come down. The ball removes it.</summary>
    public static Template VolleyMark { get; } =
        new(
            "Effects/VolleyMark",
            () =>
                new Node("VolleyMark").With(
                    new Node("Mark")
                        .At(0, -12)
                        .With(
                            Drawn("Goals/LandingMark", BehindPlay),
                            new SpriteRendererAlphaFade { fadeDuration = 0.4f, minAlpha = 0.4f }
                        ),
                    Emitters.Puffs(Color.White, 12).MadeOf("DustSand"),
                    Emitters.Stars(Palette.Gold.Light, 8),
                    Emitters.Ring(Color.White)
                )
        );

    /// <summary>
    /// Registration walks this list, so a new effect must be added here too. The array is made
    /// afresh on each read.
    /// </summary>
    internal static Template[] All => [BallBurst, FieryBurst, EnergyBurst, SpookyBurst, VolleyMark];

    /// <summary>
    /// The name serves as both path and node name, so "BallBurst" becomes "Effects/BallBurst". The
    /// Lifetime of 1.3 counts from enabling, not from building.
    /// </summary>
    private static Template Explosion(string name, Color color) =>
        new(
            $"Effects/{name}",
            () =>
                Emitters
                    .Explosion(name, color)
                    .Scaled(1.4f)
                    .With(Emitters.Stars(color, 8), new Lifetime { LifetimeAfterEnable = 1.3f })
        );
}
