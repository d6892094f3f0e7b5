namespace Axleball.Host;

public sealed partial class TextLayout
{
    /// <summary>Draws the text, aligned in a rectangle of the list's current space. The paint's alpha fades all of it.</summary>
    public void Draw(DrawList list, Rect box, in TextPaint paint)
    {
        var fade = Color.White.WithAlpha(paint.Color.A);
        var outline = paint.OutlineColor.A > 0 ? paint.OutlineWidth : 0;
        if (paint.ShadowColor.A > 0)
            DrawGlyphs(list, box, paint.ShadowOffset, outline, paint.ShadowColor * fade, obeyTags: false);
        // Layers that fade separately would show the outline through the letters, so it fades faster.
        if (outline > 0)
            DrawGlyphs(list, box, Vector2.Zero, outline, paint.OutlineColor * fade * fade, obeyTags: false);
        DrawGlyphs(list, box, Vector2.Zero, 0, paint.Color, obeyTags: true);
    }

    private void DrawGlyphs(DrawList list, Rect box, Vector2 offset, float outline, Color color, bool obeyTags)
    {
        var fonts = Service<IFontSet>();
        // Capitals are centred on their line, whatever the font's own idea of ascent.
        offset.Y -= fonts.CapHeight(_style.Font) / 2;
        for (var line = 0; line < _lines.Count; line++)
        {
            var pen = LineStart(box, line) + offset * FontSize;
            for (var i = _lines[line].Start; i < _lines[line].End; i++)
            {
                var (character, tagged) = _characters[i];
                if (fonts.Glyph(_style.Font, character, outline) is { } glyph)
                {
                    var area = new Rect(pen + glyph.Bounds.Min * FontSize, pen + glyph.Bounds.Max * FontSize);
                    list.Sprite(glyph, area, obeyTags && tagged is { } own ? own.WithAlpha(own.A * color.A) : color);
                }
                pen.X += _advances[i] * FontSize;
            }
        }
    }

    /// <summary>The middle of a line's left edge.</summary>
    private Vector2 LineStart(Rect box, int line)
    {
        var (row, column) = Math.DivRem((int)_style.Align, 3);
        var top = box.Max.Y - (box.Height - Size.Y) * row / 2;
        return new Vector2(
            box.Min.X + (box.Width - _lines[line].Width * FontSize) * column / 2,
            top - LineHeight * FontSize * (0.5f + line * _style.LineSpacing)
        );
    }
}
