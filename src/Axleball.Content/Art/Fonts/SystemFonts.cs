using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Axleball.Content;

/// <summary>The best fonts that this machine has for each role. Each character is a sprite, made on first use.</summary>
public sealed class SystemFonts : IFontSet
{
    /// <summary>Outlines come in steps of this share of the font size, so that labels share their glyphs.</summary>
    private const float OutlineStep = 0.01f;

    /// <summary>Room around a glyph for its smoothed edge.</summary>
    private const float Margin = 0.06f;

    /// <summary>Any narrower, and the outlines of two words run together.</summary>
    private const float NarrowestSpace = 0.27f;

    private static readonly string[] Latin = ["Lato", "Avenir Next", "Segoe UI", "Noto Sans", "DejaVu Sans", "Arial"];
    private static readonly string[] Cjk = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];

    private readonly Lazy<SystemFont>[] _fonts =
    [
        new(() => SystemFont.FirstOf(Latin, SKFontStyleWeight.Bold, SKFontStyleSlant.Upright)),
        new(() => SystemFont.FirstOf(Latin, SKFontStyleWeight.Black, SKFontStyleSlant.Italic)),
        new(() => SystemFont.FirstOf(Cjk, SKFontStyleWeight.Bold, SKFontStyleSlant.Upright)),
    ];
    private readonly ConcurrentDictionary<(FontRole, Rune), (Figure Figure, float Advance)> _characters = new();
    private readonly ConcurrentDictionary<(FontRole, Rune, int), Sprite?> _glyphs = new();

    private SystemFonts() { }

    public static SystemFonts Shared { get; } = new();

    public float CapHeight(FontRole role) => Font(role).CapHeight;

    public float Advance(FontRole role, Rune character) => Character(role, character).Advance;

    public float Kerning(FontRole role, Rune left, Rune right) => Font(role).Kerning(left, right);

    public (float Left, float Right) Ink(FontRole role, Rune character) =>
        Character(role, character) is { Figure.Bounds: { IsEmpty: false } ink }
            ? (ink.Min.X, ink.Max.X)
            : (0, Advance(role, character));

    public Sprite? Glyph(FontRole role, Rune character, float outline) =>
        _glyphs.GetOrAdd(
            (role, character, (int)MathF.Round(outline / OutlineStep)),
            static (key, fonts) => fonts.MakeGlyph(key.Item1, key.Item2, key.Item3 * OutlineStep),
            this
        );

    public Sprite? Lettering(FontRole role, LetteredGlyph[] glyphs, float fontSize)
    {
        // The glyphs' own figures, moved and scaled as they are painted, so that a text holds no paths of its own.
        Rect? bounds = null;
        foreach (var glyph in glyphs)
        {
            if (Shown(glyph) is not { } figure)
                continue;
            var reach = Rect.Around(
                glyph.Pen + figure.Bounds.Center * fontSize,
                (figure.Bounds.Size + new Vector2(2 * (Outline(glyph) + Margin))) * fontSize
            );
            bounds = bounds?.Union(reach) ?? reach;
        }
        return bounds is { } whole ? Picture.Sprite("Lettering", whole, Paint) : null;

        Figure? Shown(in LetteredGlyph glyph) =>
            Character(role, glyph.Character).Figure is { Bounds.IsEmpty: false } figure && glyph.Color.A > 0
                ? figure
                : null;

        // In the steps of the single glyphs, so that a text looks the same either way.
        static float Outline(in LetteredGlyph glyph) => MathF.Round(glyph.Outline / OutlineStep) * OutlineStep;

        // A glyph's fill and outline are one shape, which a see-through colour must not darken where they overlap.
        void Paint(Painter painter)
        {
            foreach (var glyph in glyphs)
                if (Shown(glyph) is not { } figure)
                    continue;
                else if (Outline(glyph) > 0 && glyph.Color.A < 1)
                    painter.Tinted(glyph.Color, tinted => Glyph(tinted, figure, glyph with { Color = Color.White }));
                else
                    Glyph(painter, figure, glyph);
        }

        void Glyph(Painter painter, Figure figure, LetteredGlyph glyph) =>
            painter.At(
                glyph.Pen.X,
                glyph.Pen.Y,
                inside =>
                {
                    inside.Fill(figure, glyph.Color);
                    if (Outline(glyph) is > 0 and var outline)
                        inside.Stroke(figure, glyph.Color, 2 * outline);
                },
                scale: fontSize
            );
    }

    /// <summary>One line of text at size 1, centred on the origin.</summary>
    internal Figure Lettering(FontRole role, string text) =>
        Figure.Built(path =>
        {
            var x = -text.EnumerateRunes().Sum(character => Advance(role, character)) / 2;
            foreach (var character in text.EnumerateRunes())
            {
                path.AddPath(Character(role, character).Figure.Moved(x, -CapHeight(role) / 2).Path);
                x += Advance(role, character);
            }
        });

    private SystemFont Font(FontRole role) => _fonts[(int)role].Value;

    private (Figure Figure, float Advance) Character(FontRole role, Rune character) =>
        _characters.GetOrAdd((role, character), static (key, fonts) => fonts.Trace(key.Item1, key.Item2), this);

    private (Figure, float) Trace(FontRole role, Rune character)
    {
        if (Rune.IsControl(character))
            return (Figure.Built(_ => { }), 0);
        var font =
            Font(role).Has(character) ? Font(role)
            : Font(FontRole.Fallback).Has(character) ? Font(FontRole.Fallback)
            : SystemFont.AnyWith(character) ?? Font(role);
        var (figure, advance) = font.Trace(character);
        return (figure, character.Value == ' ' ? MathF.Max(advance, NarrowestSpace) : advance);
    }

    private Sprite? MakeGlyph(FontRole role, Rune character, float outline)
    {
        var figure = Character(role, character).Figure;
        if (figure.Bounds.IsEmpty)
            return null;
        var bounds = Rect.Around(figure.Bounds.Center, figure.Bounds.Size + new Vector2(2 * (outline + Margin)));
        return Picture.Sprite(
            character.ToString(),
            bounds,
            painter =>
            {
                painter.Fill(figure, Color.White);
                if (outline > 0)
                    painter.Stroke(figure, Color.White, 2 * outline);
            }
        );
    }
}
