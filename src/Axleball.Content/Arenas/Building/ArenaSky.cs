/*
 * Paints the cloud picture and builds the two pieces of weather that ArenaDesign.BuildRoot hangs
 * on an arena's root. Register files the wisps in the sprite library under the key by which Clouds
 * later fetches them. Clouds goes on each arena in the colour its design chose, Snowfall only
 * where the sport's theme is ice hockey.
 */
namespace Axleball.Content;

/// <summary>The weather in front of an arena, which slow devices do without.</summary>
internal static class ArenaSky
{
    private const string Wisps = "Arenas/Wisps";
    private const float WispsWidth = 900;
    private const float WispsHeight = 60;
    /// <summary>
    /// Measured before BuildRoot lowers the clouds with the arena: a design lowered by 40 has them
    /// at 250.
    /// </summary>
    private const float CloudBase = 290;

    public static void Register(SpriteLibrary sprites) =>
        sprites.Paint(
            Wisps,
            WispsWidth,
            WispsHeight,
            painter =>
            {
                // Each wisp is a flat bar centred on x with a shorter puff on its upper half. The
                // first bar runs from -425 to -255, its puff from -382.5 to -306. They are white
                // so that the renderer's colour alone tints them.
                foreach (
                    var (x, y, width) in (ReadOnlySpan<(float, float, float)>)
                        [(-340, -14, 170), (-90, 12, 130), (130, -6, 190), (360, 14, 120)]
                )
                    painter.Fill(
                        Figure.Box(x - width / 2, y - 5, width, 10, 5)
                            + Figure.Box(x - width / 4, y, width * 0.45f, 13, 6.5f),
                        Color.White
                    );
            }
        );

    /// <summary>The cloud is one unit high and scaled up, because a race sets that scale to make it taller.</summary>
    public static Node Clouds(Color color) =>
        new Node("ForegroundClouds").With(
            new Node("PixelCloud")
                .At(0, CloudBase)
                .Scaled(1, WispsHeight)
                .With(
                    new SpriteRenderer
                    {
                        Sprite = ArtCatalogue.Sprites.Get(Wisps),
                        Size = new Vector2(WispsWidth, 1),
                        Color = color,
                        SortingLayer = SortingLayers.Foreground,
                    }
                )
        );

    /// <summary>
    /// A flake covers only some 42 to 150 units in its life (14 × 3 to 30 × 5), so flakes have to
    /// start all over a wide area, not just along its top.
    /// </summary>
    public static Node Snowfall() =>
        new Node("SnowFlake")
            .At(0, 130)
            .With(
                new ParticleEmitter
                {
                    Sprite = ArtCatalogue.Sprites.Get("Fx/Disc"),
                    SortingLayer = SortingLayers.Foreground,
                    Loops = true,
                    Rate = 22,
                    Area = new Vector2(1100, 380),
                    Direction = -100,
                    Spread = 30,
                    StartSpeed = (14, 30),
                    StartSize = (1.5f, 3.5f),
                    StartLifetime = (3, 5),
                    StartColor = Color.White.WithAlpha(0.7f),
                    AlphaOverLife = Tweens.Bump,
                }
            );
}
