using SkiaSharp;

namespace Axleball.Content;

/// <summary>Paints a sprite in its own units, with y up and the pivot at the origin. Calls chain.</summary>
public sealed class Painter(SKCanvas canvas)
{
    public const float InkWidth = 1.6f;

    private static readonly Color Gloss = Color.White.WithAlpha(0.65f);

    /// <summary>For what the painter has no word for.</summary>
    public SKCanvas Canvas => canvas;

    public Painter Fill(Figure figure, Brush brush) => Draw(figure, brush, new SKPaint());

    /// <summary>A line along the figure, with round ends and corners.</summary>
    public Painter Stroke(Figure figure, Brush brush, float width) =>
        Draw(
            figure,
            brush,
            new SKPaint
            {
                Style = SKPaintStyle.Stroke,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            }
        );

    /// <summary>Fills the figure and gives it the ink outline, half of which lies outside it.</summary>
    public Painter Inked(Figure figure, Brush brush, float width = InkWidth) =>
        Fill(figure, brush).Stroke(figure, Palette.Ink, width);

    /// <summary>A streak of gloss along a line.</summary>
    public Painter Highlight(Figure line, float width = InkWidth) => Stroke(line, Gloss, width);

    /// <summary>A blurred fill, for glows and soft shadows. It spreads about three times the blur.</summary>
    public Painter Glow(Figure figure, Brush brush, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return Draw(figure, brush, new SKPaint { MaskFilter = filter });
    }

    /// <summary>Another sprite, with its pivot at the origin.</summary>
    public Painter Sprite(Sprite sprite)
    {
        var picture = sprite.Source as Picture ?? throw new ArgumentException($"{sprite} has no picture to paint.");
        return Inside(Figure.Box(sprite.Bounds), picture.Paint);
    }

    /// <summary>Keeps what <paramref name="paint"/> paints within the figure.</summary>
    public Painter Inside(Figure figure, Action<Painter> paint)
    {
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        return PaintAndRestore(paint);
    }

    /// <summary>Paints with the origin moved, turned, scaled and perhaps mirrored.</summary>
    public Painter At(
        float x,
        float y,
        Action<Painter> paint,
        float degrees = 0,
        float scale = 1,
        bool mirrored = false
    )
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        return PaintAndRestore(paint);
    }

    /// <summary>Multiplies all that <paramref name="paint"/> paints, as one, by a colour and its opacity.</summary>
    public Painter Tinted(Color tint, Action<Painter> paint)
    {
        using var filter = SKColorFilter.CreateBlendMode(Brush.ToSkia(tint), SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        return PaintAndRestore(paint);
    }

    private Painter PaintAndRestore(Action<Painter> paint)
    {
        paint(this);
        canvas.Restore();
        return this;
    }

    private Painter Draw(Figure figure, Brush brush, SKPaint paint)
    {
        var box = figure.Bounds;
        using (paint)
        {
            paint.IsAntialias = true;
            brush.Load(paint, new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
            canvas.DrawPath(figure.Path, paint);
        }
        return this;
    }
}
