/*
 * Registers the seasonal sprites and menu effects under "Themes/{season}/…" names, and makes the
 * arena nodes that show a season's graphics. Each season passes through AddSeason, which adds a
 * header, a standing ornament and a garland; the default look gets a header alone. The painting
 * actions and looks are handed on as delegates, so a look is fetched only when its header is
 * painted. Theme archives refer to these names, so renaming one here means changing it there too.
 */
namespace Axleball.Content;

/// <summary>The pictures and effects that the theme archives beside this file name.</summary>
public static class SeasonalArt
{
    /// <summary>In front of any backdrop, and behind the menus.</summary>
    private const int WeatherOrder = -50;

    private static readonly Vector2 MenuSky = new(660, 400);

    public static void Register(SpriteLibrary sprites)
    {
        AddHeader(sprites, "Default", () => Looks.Soccer);
        // One pumpkin serves twice: at 1.5 times its size as the ornament, and at 0.9, lowered by
        // 14, as what hangs from the garland.
        AddSeason(
            sprites,
            "Halloween",
            () => Looks.Halloween,
            p => p.At(0, 0, Graveyard.PaintPumpkin, scale: 1.5f),
            (p, _) => p.At(0, -14, Graveyard.PaintPumpkin, scale: 0.9f)
        );
        AddSeason(sprites, "Winter", () => Looks.Winter, SnowVillage.PaintSnowman, PaintBauble);
        AddSeason(
            sprites,
            "ChineseNewYear",
            () => Looks.ChineseNewYear,
            PaintLanternPost,
            (p, _) => LanternFestival.PaintLantern(p)
        );
    }

    public static void Register(TemplateLibrary templates) =>
        templates
            .Add(
                "Themes/Halloween/Leaves",
                () =>
                    Weather.Falling(
                        "Leaves",
                        "Fx/Confetti",
                        Color.Hex(0xe07c2c, 0.8f),
                        (3, 5),
                        10,
                        MenuSky,
                        WeatherOrder
                    )
            )
            .Add(
                "Themes/Winter/Snowfall",
                () =>
                    Weather.Falling(
                        "Snowfall",
                        "Fx/Disc",
                        Color.White.WithAlpha(0.8f),
                        (1.5f, 3.5f),
                        40,
                        MenuSky,
                        WeatherOrder
                    )
            )
            .Add("Themes/ChineseNewYear/Fireworks", () => LanternFestival.Fireworks(WeatherOrder).Scaled(0.75f));

    /// <summary>
    /// A place in a tournament's arena that is empty out of season. A middle piece is a garland that hangs from the
    /// node; a side piece is an ornament that stands on it.
    /// </summary>
    public static Node Decoration(ThemeDataAsset.ThemedLevelGraphics slot) =>
        new Node("SeasonalDecoration").With(
            new SpriteRenderer { SortingLayer = SortingLayers.Arena, SortingOrder = 20 },
            new ThemedLevelGraphicChanger { GraphicType = slot }
        );

    /// <summary>
    /// The ornament's art has to fit x from -26 to 26 and y from -17 to 43. The garland's box
    /// reaches 32 below its pivot but only 8 above, which leaves the room for what hangs.
    /// </summary>
    private static void AddSeason(
        SpriteLibrary sprites,
        string season,
        Func<Look> look,
        Action<Painter> ornament,
        Action<Painter, int> hung
    )
    {
        AddHeader(sprites, season, look);
        sprites
            .Paint($"Themes/{season}/Ornament", new Rect(-26, -17, 52, 60), ornament)
            .Paint(
                $"Themes/{season}/Garland",
                new Rect(-130, -32, 260, 40),
                painter => painter.Both(half => half.Garland(124, 8, 4, Palette.Gold.Dark, hung))
            );
    }

    private static void AddHeader(SpriteLibrary sprites, string season, Func<Look> look)
    {
        const float Zoom = 0.4f;
        // The part of the look's scene that the header shows, in scene units. At a zoom of 0.4 its
        // 540 by 140 become a sprite of 216 by 56.
        var view = new Rect(-270, 0, 540, 140);
        sprites.Paint(
            $"Themes/{season}/Header",
            view.Width * Zoom,
            view.Height * Zoom,
            painter =>
            {
                // The frame is 214 by 54, which leaves 1 unit clear on each side for the 0.8 of
                // the outline that lies outside it. The scene's middle is at y = 70, so it is
                // moved down by 70 * 0.4 = 28 to meet the pivot. The outline comes after the
                // clipped scene, so it is whole and covers the cut edge.
                var frame = Figure.Box(Rect.Around(Vector2.Zero, view.Size * Zoom - new Vector2(2)), 8);
                painter
                    .Inside(
                        frame,
                        inside => inside.At(0, -view.Center.Y * Zoom, at => look().Sketch(at, view), scale: Zoom)
                    )
                    .Stroke(frame, Palette.Ink, Painter.InkWidth);
            }
        );
    }

    /// <summary>
    /// Even places on the garland get a red bauble and odd ones gold. The ball's top, at -4.5,
    /// covers the end of the thread at -5.
    /// </summary>
    private static void PaintBauble(Painter painter, int index) =>
        painter
            .Stroke("M0 0 V-5", Palette.Gold.Dark, 1.6f)
            .Fill(Figure.Circle(0, -9.5f, 5), index % 2 == 0 ? Palette.Red : Palette.Gold)
            .Highlight("M-3 -9 Q-2.6 -7 -1 -6.5", 1);

    /// <summary>
    /// The post rises 38 from the pivot's level and its arm runs right to x = 3; the lantern is
    /// placed just inside that end.
    /// </summary>
    private static void PaintLanternPost(Painter painter) =>
        painter.Stroke("M-10 0 V38 H3", 0x8e2836, 2.4f).At(2, 37, LanternFestival.PaintLantern, scale: 1.2f);
}
