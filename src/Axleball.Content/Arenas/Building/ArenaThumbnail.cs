using SkiaSharp;

namespace Axleball.Content;

/// <summary>Draws an arena's thumbnail from the pictures of the arena itself.</summary>
internal static class ArenaThumbnail
{
    private const float Width = 120;

    public static Sprite Of(ArenaDesign arena)
    {
        var view = arena.Portrait;
        return Picture.Sprite(
            $"level{(int)arena.Id}",
            Rect.Around(Vector2.Zero, view.Size * (Width / view.Width)),
            Shot(arena, view, Width)
        );
    }

    /// <summary>
    /// Paints what of the arena lies in the view, its middle at the origin and its width <paramref name="width"/>
    /// across. The arena is surveyed once, when first painted.
    /// </summary>
    public static Action<Painter> Shot(ArenaDesign arena, Rect view, float width)
    {
        var scale = width / view.Width;
        var pictures = new Lazy<List<Placed>>(() =>
            Task.Factory.StartNew(() => Survey(arena, view), TaskCreationOptions.LongRunning).Result
        );
        return painter => painter.At(-view.Center.X * scale, -view.Center.Y * scale, Paint, scale: scale);

        void Paint(Painter painter)
        {
            arena.Look.Sketch(painter, view);
            foreach (var picture in pictures.Value)
                picture.Paint(painter);
        }
    }

    /// <summary>Templates can be built only inside a game, and a painter may not touch the running one: this starts its own.</summary>
    private static List<Placed> Survey(ArenaDesign arena, Rect view)
    {
        using var game = new Engine(
            new EngineOptions { Templates = GameContent.Templates, Services = new ServiceSet().AddContent() }
        );
        return
        [
            .. arena
                .BuildSitter()
                .FindAllInChildren<SpriteRenderer>()
                .Where(renderer =>
                    renderer is { Enabled: true, Sprite: not null, Color.A: > 0 } && renderer.Bounds.Overlaps(view)
                )
                .Where(renderer => renderer.Material.Blend == Material.Default.Blend)
                // The cannon is the same everywhere, and would draw the eye from what is not.
                .Where(renderer => renderer.Node.FindInParents<BallLauncher>() is null)
                .OrderBy(renderer => renderer.SortingKey)
                .Select(Placed.From),
        ];
    }

    /// <summary>A sprite where it lies in the arena.</summary>
    private sealed record Placed(Sprite Sprite, Matrix3x2 Pose, Color Color)
    {
        public static Placed From(SpriteRenderer renderer)
        {
            var sprite = renderer.Sprite!;
            var stretch =
                (renderer.Size ?? sprite.Size)
                / sprite.Size
                * new Vector2(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
            return new Placed(sprite, Matrix3x2.CreateScale(stretch) * renderer.Node.LocalToWorld, renderer.Color);
        }

        public void Paint(Painter painter) =>
            painter.At(
                0,
                0,
                posed =>
                {
                    posed.Canvas.Concat(
                        new SKMatrix(Pose.M11, Pose.M21, Pose.M31, Pose.M12, Pose.M22, Pose.M32, 0, 0, 1)
                    );
                    // A hard edge: a soft one would show as a seam between the strips of the ground.
                    var (min, max) = (Sprite.Bounds.Min, Sprite.Bounds.Max);
                    posed.Canvas.ClipRect(new SKRect(min.X, min.Y, max.X, max.Y));
                    if (Sprite.Source is Picture picture)
                        posed.Tinted(Color, picture.Paint);
                    else
                        posed.Fill(Figure.Box(Sprite.Bounds), Color);
                }
            );
    }
}
