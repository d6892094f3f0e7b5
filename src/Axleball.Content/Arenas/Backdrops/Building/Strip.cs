using SkiaSharp;

namespace Axleball.Content;

/// <summary>A picture repeated without end to both sides.</summary>
public sealed class Strip : Piece
{
    private readonly Sprite _tile;

    /// <summary>Paints one repeat from x = 0 to its width. What hangs over one side comes back in at the other.</summary>
    public Strip(string name, float width, float bottom, float top, Action<Painter> paint) =>
        _tile = Picture.Sprite(
            name,
            new Rect(0, bottom, width, top - bottom),
            painter => painter.At(-width, 0, paint).At(0, 0, paint).At(width, 0, paint)
        );

    /// <summary>Units a second, for clouds and water.</summary>
    public float Drift { get; init; }

    /// <summary>The colour that carries on below it without end.</summary>
    public int? Below
    {
        get;
        init
        {
            field = value;
            // It starts a little inside the picture, or a hairline could open between them.
            Footing = value is { } rgb ? new Wash((_tile.Bounds.Min.Y + 1, rgb)) : null;
        }
    }

    private Wash? Footing { get; init; }

    public override void Draw(DrawList list, Rect view)
    {
        Draw(list, _tile, view, Drift * Time.Now % _tile.Size.X);
        Footing?.Draw(list, view);
    }

    public override void Foresee(List<Sprite> sprites) => sprites.Add(_tile);

    public override void Paint(Painter painter, Rect view)
    {
        Paint(painter, _tile, view);
        Footing?.Paint(painter, view);
    }

    internal static void Draw(DrawList list, Sprite tile, Rect view, float shift = 0)
    {
        var (width, bounds) = (tile.Size.X, tile.Bounds);
        for (var i = MathF.Floor((view.Min.X - shift) / width); i * width + shift < view.Max.X; i++)
        {
            var area = new Rect(bounds.Min.WithX(i * width + shift), bounds.Max.WithX((i + 1) * width + shift));
            list.Sprite(tile, area, Color.White);
        }
    }

    internal static void Paint(Painter painter, Sprite tile, Rect view)
    {
        var (width, bounds) = (tile.Size.X, tile.Bounds);
        for (var i = MathF.Floor(view.Min.X / width); i * width < view.Max.X; i++)
            painter.At(
                i * width,
                0,
                repeat =>
                {
                    // A smoothed edge would show as a seam.
                    repeat.Canvas.ClipRect(SKRect.Create(0, bounds.Min.Y, width, bounds.Height), antialias: false);
                    ((Picture)tile.Source!).Paint(repeat);
                }
            );
    }
}
