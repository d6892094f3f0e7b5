/*
 * Pairs the ground that cars drive on with the paint of the structures built on it. The ready-made
 * surfaces all go through Road, which sets the cap depth, friction and soil and derives the dark
 * Depths colour from the earth colour. TrackPainter draws banks, decks and chasms from Ground and
 * pillars from Trim, while courses pick a surface or copy one with a few members changed.
 */
using static Axleball.Content.Patterns;

namespace Axleball.Content;

/// <summary>What a track is made of.</summary>
/// <param name="Trim">The paint of its roofs and machines.</param>
public sealed record TrackSurface(Surface Ground, Shade Trim)
{
    /// <summary>
    /// Road gives it to the ground and TrackProps to planks and rollers, so that tyres hold equally
    /// on both.
    /// </summary>
    public const float Grip = 0.8f;

    public static TrackSurface Tarmac { get; } =
        new(Road(new(0x6a7290, 0x3c425e), 0x6d4a48, Kerb(0xffffff, 0xf0404e)), Palette.Steel);

    public static TrackSurface Dirt { get; } =
        new(
            Road(new(0xf0a860, 0xb5652f), 0x7c4230, Specks(7, Color.Hex(0x7a3d1c, 0.5f)), GroundType.Sand),
            Palette.Gold
        );

    /// <summary>
    /// A soil pattern passed here replaces Road's strata and pebbles altogether; it is not laid
    /// over them.
    /// </summary>
    public static TrackSurface Neon { get; } =
        new(Road(new(0x5a5fc0, 0x33357e), 0x272660, Kerb(0x5ff5ff, 0xff6ad5), soil: Blocks(40, 20)), Palette.Purple);

    public static TrackSurface Sand { get; } =
        new(
            Road(new(0xfff0b8, 0xe8b865), 0xa8744a, Specks(7, Color.Hex(0xb9803f, 0.5f)), GroundType.Sand),
            new(0xa9b56a, 0x66753c)
        );

    public static TrackSurface Mud { get; } =
        new(
            Road(new(0x9a7450, 0x6b4a34), 0x48322e, Kerb(0xffd23d, 0x2a2c40), GroundType.Sand),
            new(0xffb13d, 0xe0601a)
        );

    /// <summary>
    /// The ticks on the cap are the earth's own colour at 30% opacity.
    /// </summary>
    public static TrackSurface RedRock { get; } =
        new(
            Road(new(0xffb884, 0xd9704a), 0x9c4040, Ticks(20, Color.Hex(0x9c4040, 0.3f), 1), GroundType.Sand),
            Palette.Steel
        );

    public static TrackSurface Boardwalk { get; } =
        new(
            Road(new(0xffd590, 0xb9793f), 0x485c7c, Ticks(10, Color.Hex(0x6e3d2b, 0.6f), 0.9f), soil: Blocks(40, 16)),
            new(0x6fe8cf, 0x1fa596)
        );

    public static TrackSurface Turf { get; } =
        new(Road(Palette.Green, 0x66463c, Stripes(10, Color.Hex(0x0b6b3a, 0.2f))), Palette.Gold);

    public static TrackSurface Basalt { get; } =
        new(Road(new(0x7a6f88, 0x4c4260), 0x33263f, Kerb(0xffc23d, 0xff6a2a)), new(0xb0a8c4, 0x6a6288));

    /// <summary>The soil is of one colour, since a gradient would differ from one stretch to the next.</summary>
    private static Surface Road(
        Shade cap,
        int earth,
        Pattern onCap,
        GroundType dust = GroundType.Stone,
        Pattern? soil = null
    ) =>
        new(cap, new Shade(earth, earth))
        {
            CapDepth = 15,
            Friction = Grip,
            Dust = dust,
            Depths = Color.Lerp(Color.Hex(earth), Color.Hex(0x140f24), 0.72f),
            OnCap = onCap,
            InSoil = soil ?? Strata(Palette.Ink.WithAlpha(0.12f), 40, 72) + Pebbles(30, Color.White.WithAlpha(0.12f)),
        };

    /// <summary>
    /// Blocks alternate between the two colours, even ones taking the first. Each spans -0.5 to
    /// 11.5, so at a step of 10 it overlaps the next by 2 and leaves no gap.
    /// </summary>
    private static Pattern Kerb(int first, int second) =>
        Along(10, (painter, index) => painter.Fill(Figure.Box(-0.5f, -5.5f, 12, 9), index % 2 == 0 ? first : second));
}
