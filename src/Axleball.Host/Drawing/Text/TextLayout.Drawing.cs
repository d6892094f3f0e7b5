namespace Axleball.Host;

public sealed partial class TextLayout
{
    /// <summary>
    /// After this many frames drawn unchanged, a text is painted as one sprite, ahead of being shown so: a window without
    /// a graphics card pays for each quad, and for each of the three layers of a title's letters.
    /// </summary>
    private const int ForeseenAfter = 75;

    /// <summary>
    /// After this many, it is drawn as that sprite. A text that changes more often, such as a clock's, is never painted
    /// whole and keeps to its letters, which are painted once for every text.
    /// </summary>
    private const int LetteredAfter = 120;

    private TextPaint _steadyPaint;
    private int _steadyFrames;
    private Sprite? _lettering;

    /// <summary>The sprite that the text will soon be drawn as, for a window to paint before it is needed.</summary>
    public Sprite? ForeseenLettering => _steadyFrames >= ForeseenAfter ? _lettering : null;

    /// <summary>Draws the text, aligned in a rectangle of the list's current space. The paint's alpha fades all of it.</summary>
    public void Draw(DrawList list, Rect box, in TextPaint paint)
    {
        if (Lettering(box, paint) is { } lettering)
        {
            var origin = LineStart(box, 0);
            list.Sprite(lettering, new Rect(origin + lettering.Bounds.Min, origin + lettering.Bounds.Max), Color.White);
            return;
        }
        DrawLayers(list, null, box, paint);
    }

    /// <summary>Draws the letters, layer by layer, or notes where each goes from the start of the first line.</summary>
    private void DrawLayers(DrawList? list, LetteredGlyph[]? glyphs, Rect box, in TextPaint paint)
    {
        var fade = Color.White.WithAlpha(paint.Color.A);
        var outline = paint.OutlineColor.A > 0 ? paint.OutlineWidth : 0;
        var next = 0;
        if (paint.ShadowColor.A > 0)
            next = DrawGlyphs(list, glyphs, next, box, paint.ShadowOffset, outline, paint.ShadowColor * fade, false);
        // Layers that fade separately would show the outline through the letters, so it fades faster.
        if (outline > 0)
            next = DrawGlyphs(list, glyphs, next, box, Vector2.Zero, outline, paint.OutlineColor * fade * fade, false);
        DrawGlyphs(list, glyphs, next, box, Vector2.Zero, 0, paint.Color, obeyTags: true);
    }

    /// <summary>
    /// The text as one sprite, once it has been shown unchanged long enough and while its paint fades nothing;
    /// otherwise null. Counts the frame.
    /// </summary>
    private Sprite? Lettering(Rect box, in TextPaint paint)
    {
        // A passing fade shows the letters while it lasts, and keeps the sprite for when it is over.
        var steady = paint with
        {
            Color = paint.Color.WithAlpha(1),
        };
        if (steady != _steadyPaint)
            ForgetLettering(steady);
        if (paint.Color.A < 1)
            return null;
        if (_steadyFrames < LetteredAfter)
            _steadyFrames++;
        if (_steadyFrames == ForeseenAfter && _lettering is null)
        {
            var layers = 1 + (paint.ShadowColor.A > 0 ? 1 : 0) + (paint.OutlineColor.A > 0 ? 1 : 0);
            var characters = 0;
            foreach (var (start, end, _, _) in _lines)
                characters += end - start;
            var glyphs = new LetteredGlyph[layers * characters];
            DrawLayers(null, glyphs, box, paint);
            _lettering = Service<IFontSet>().Lettering(_style.Font, glyphs, FontSize);
        }
        return _steadyFrames >= LetteredAfter ? _lettering : null;
    }

    private void ForgetLettering(in TextPaint paint) => (_steadyPaint, _steadyFrames, _lettering) = (paint, 0, null);

    /// <summary>
    /// Draws one layer of the letters into the list, or notes them in the glyphs from the one numbered
    /// <paramref name="next"/>. Returns the number of the one after them.
    /// </summary>
    private int DrawGlyphs(
        DrawList? list,
        LetteredGlyph[]? glyphs,
        int next,
        Rect box,
        Vector2 offset,
        float outline,
        Color color,
        bool obeyTags
    )
    {
        var fonts = Service<IFontSet>();
        var origin = LineStart(box, 0);
        // Capitals are centred on their line, whatever the font's own idea of ascent.
        offset.Y -= fonts.CapHeight(_style.Font) / 2;
        for (var line = 0; line < _lines.Count; line++)
        {
            var pen = LineStart(box, line) + offset * FontSize;
            for (var i = _lines[line].Start; i < _lines[line].End; i++)
            {
                var (character, tagged) = _characters[i];
                var shade = obeyTags && tagged is { } own ? own.WithAlpha(own.A * color.A) : color;
                if (glyphs is not null)
                    glyphs[next++] = new LetteredGlyph(character, pen - origin, outline, shade);
                else if (fonts.Glyph(_style.Font, character, outline) is { } glyph)
                {
                    var area = new Rect(pen + glyph.Bounds.Min * FontSize, pen + glyph.Bounds.Max * FontSize);
                    list!.Sprite(glyph, area, shade);
                }
                pen.X += _advances[i] * FontSize;
            }
        }
        return next;
    }

    /// <summary>
    /// How far the letters reach above the middle of the first line and below the middle of the last, drawn with an
    /// outline of that share of the font size. Marks over capitals and tails under them reach further than the
    /// capitals, which are centred on their line.
    /// </summary>
    public (float Above, float Below) Reach(float outline)
    {
        if (_lines.Count == 0)
            return (0, 0);
        var fonts = Service<IFontSet>();
        var middle = fonts.CapHeight(_style.Font) / 2;
        var (above, below) = (0f, 0f);
        var (first, last) = (_lines[0], _lines[^1]);
        for (var i = first.Start; i < first.End; i++)
            if (fonts.Glyph(_style.Font, _characters[i].Character, outline) is { } glyph)
                above = MathF.Max(above, glyph.Bounds.Max.Y - middle);
        for (var i = last.Start; i < last.End; i++)
            if (fonts.Glyph(_style.Font, _characters[i].Character, outline) is { } glyph)
                below = MathF.Max(below, middle - glyph.Bounds.Min.Y);
        return (above * FontSize, below * FontSize);
    }

    /// <summary>Where a line's pen starts, at the height of the line's middle.</summary>
    private Vector2 LineStart(Rect box, int line)
    {
        var (row, column) = Math.DivRem((int)_style.Align, 3);
        var top = box.Max.Y - (box.Height - Size.Y) * row / 2;
        var (_, _, lead, width) = _lines[line];
        return new Vector2(
            box.Min.X + (box.Width - width * FontSize) * column / 2 - lead * FontSize,
            top - LineHeight * FontSize * (0.5f + line * _style.LineSpacing)
        );
    }
}
