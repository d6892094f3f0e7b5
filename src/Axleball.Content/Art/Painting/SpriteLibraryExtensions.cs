namespace Axleball.Content;

/// <summary>The ways to declare a sprite that is drawn by code.</summary>
public static class SpriteLibraryExtensions
{
    extension(SpriteLibrary sprites)
    {
        /// <summary>A sprite that covers <paramref name="bounds"/> around its pivot.</summary>
        public SpriteLibrary Paint(string name, Rect bounds, Action<Painter> paint, SliceBorder border = default)
        {
            sprites.Add(name, () => Picture.Sprite(name, bounds, paint, border));
            return sprites;
        }

        /// <summary>A sprite with its pivot in the middle.</summary>
        public SpriteLibrary Paint(
            string name,
            float width,
            float height,
            Action<Painter> paint,
            SliceBorder border = default
        ) => sprites.Paint(name, Rect.Around(Vector2.Zero, new Vector2(width, height)), paint, border);

        /// <summary>A glow or a haze with its pivot in the middle. See <see cref="Picture.FixedDensity"/>.</summary>
        public SpriteLibrary PaintSoft(string name, float width, float height, float density, Action<Painter> paint)
        {
            var bounds = Rect.Around(Vector2.Zero, new Vector2(width, height));
            sprites.Add(name, () => new Sprite(name, bounds, new Picture(paint) { FixedDensity = density }));
            return sprites;
        }

        /// <summary>Two sprites, "name_blue" and "name_red", painted with each player's shade.</summary>
        public SpriteLibrary PaintTwins(string name, Rect bounds, Action<Painter, Shade> paint) =>
            sprites
                .Paint($"{name}_blue", bounds, painter => paint(painter, Palette.Blue))
                .Paint($"{name}_red", bounds, painter => paint(painter, Palette.Red));
    }
}
