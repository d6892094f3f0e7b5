/*
 * Derives a pool's surface colour and its depth sprite from one shade and opacity, so that the
 * waves and the body below them meet in the same colour and alpha.
 */
namespace Axleball.Content;

/// <summary>What a pool is filled with: its colours and its splash.</summary>
public sealed record Liquid(string Name, Shade Shade, Color Foam, float Opacity, Template Splash)
{
    public static Liquid Water { get; } =
        new("Water", new(0x4cc4ff, 0x1650c8), Color.Hex(0xeafaff), 0.7f, EffectTemplates.WaterSplash);

    public static Liquid Acid { get; } =
        new("Acid", new(0xa6f542, 0x1f9a3c), Color.Hex(0xf2ffb8), 0.82f, EffectTemplates.AcidSplash);

    public static Liquid PumpkinJuice { get; } =
        new("PumpkinJuice", new(0xffb13d, 0xb8480f), Color.Hex(0xffe9b8), 0.85f, EffectTemplates.PumpkinJuiceSplash);

    public static Liquid Lava { get; } =
        new("Lava", new(0xff8f24, 0xc4141f), Color.Hex(0xffec80), 0.94f, EffectTemplates.LavaSplash);

    /// <summary>
    /// Worked out on each read, while Depth is built once by the constructor: a copy made using a
    /// with expression that changes Shade or Opacity gets a new Surface but keeps the old Depth.
    /// </summary>
    public Color Surface => Shade.Light.WithAlpha(Opacity);

    /// <summary>The fade from just under the waves to the bottom.</summary>
    public Sprite Depth { get; } =
        new(
            $"{Name}Depth",
            new Rect(-8, -8, 16, 16),
            new Picture(p =>
                p.Fill(
                    Figure.Box(-9, -9, 18, 18),
                    Brush.Down(Shade.Light.WithAlpha(Opacity), Shade.Dark.WithAlpha(MathF.Sqrt(Opacity)))
                )
            )
            {
                FixedDensity = 8,
            }
        );
}
