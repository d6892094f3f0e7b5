namespace Axleball.Content;

/// <summary>
/// The cards of the missions' carousel, one for each sport with a tree, and their pictures: the sport's arena
/// behind its ball, framed in the sport's colour, and dimmed behind a padlock while the card is locked.
/// </summary>
internal static class SportCards
{
    public const float Width = 78;

    /// <summary>The height at which a card rests away from the middle.</summary>
    public const float RestingHeight = 92;

    /// <summary>The picture inside the frame, as tall as the frame of a card in the middle.</summary>
    public const float PictureWidth = Width - 2 * FrameSide;

    public const float PictureHeight = CardCarouselItem.SelectedHeight - FrameTop - FrameBottom;

    public const float FrameSide = 4;
    public const float FrameTop = 4;
    public const float FrameBottom = 4;

    private const float Rounding = 8;
    private const float Ink = 1.5f;

    /// <summary>In the order of the ring before the hours of the guided first run reorder it.</summary>
    public static IReadOnlyList<Card> All { get; } =
    [
        new(SportsType.Football, Hue.Green, LevelID.soccerfield, "Balls/Soccer"),
        new(SportsType.AmericanFootball, Hue.Red, LevelID.kickoff, "Balls/Oval"),
        new(SportsType.Icehockey, Hue.Blue, LevelID.open_rink, "Balls/Puck0"),
        new(SportsType.Volleyball, Hue.Gold, LevelID.beachvolley, "Balls/Volleyball"),
        new(SportsType.MotorSports, Hue.Purple, LevelID.high_speed_track, IconArt.NameOf(Icon.Flag)),
        new(SportsType.Golf, Hue.Green, LevelID.planet_valley, "Balls/Golf"),
        new(SportsType.Basketball, Hue.Red, LevelID.slam_dunk_center, "Balls/Basketball"),
    ];

    public static string FrameOf(Hue hue) => $"Cards/Frame{hue}";

    public static string HighlightOf(Hue hue) => $"Cards/Highlight{hue}";

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var hue in All.Select(card => card.Hue).Distinct())
        {
            var shade = ShadeOf(hue);
            sprites.Paint(
                FrameOf(hue),
                new Rect(-Width / 2, 0, Width, RestingHeight),
                p => Frame(p, shade),
                new SliceBorder(12)
            );
            sprites.PaintSoft(
                HighlightOf(hue),
                64,
                64,
                density: 2.5f,
                p =>
                    p.Fill(
                        Figure.Circle(0, 0, 32),
                        Brush.Radial(shade.Light, shade.Light.WithAlpha(0.4f), shade.Light.WithAlpha(0))
                    )
            );
        }
        foreach (var card in All)
        {
            var bounds = new Rect(-PictureWidth / 2, -PictureHeight, PictureWidth, PictureHeight);
            sprites
                .Paint(card.Picture, bounds, p => Picture(p, card, sprites))
                .Paint(card.LockedPicture, bounds, p => Locked(p, card, sprites));
        }
        sprites.Paint(
            "Cards/Wait",
            26,
            26,
            p =>
                p.Inked(Figure.Circle(0, 0, 11), Palette.Gold)
                    .At(0, 0, inner => inner.Sprite(IconArt.SpriteOf(Icon.Clock)), scale: 0.8f)
        );
    }

    private static Shade ShadeOf(Hue hue) =>
        hue switch
        {
            Hue.Green => Palette.Green,
            Hue.Red => Palette.Red,
            Hue.Blue => Palette.Blue,
            Hue.Gold => Palette.Gold,
            _ => Palette.Purple,
        };

    /// <summary>A rim in the sport's colour round a dark window, the ink outside it.</summary>
    private static void Frame(Painter p, Shade shade)
    {
        var box = new Rect(-Width / 2, 0, Width, RestingHeight);
        var rim = Figure.Box(((Edges)Ink).Inset(box), Rounding - Ink);
        var window = Figure.Box(
            new Edges(FrameSide, FrameBottom, FrameSide, FrameTop).Inset(box),
            Rounding - FrameSide
        );
        p.Fill(Figure.Box(box, Rounding), Palette.Ink)
            .Fill(rim, shade)
            .Fill(rim - rim.Moved(0, -1.5f), Color.White.WithAlpha(0.35f))
            .Fill(window, Palette.Ink)
            .Highlight(Figure.Line(new(box.Min.X + 8, box.Max.Y - 2.4f), new(box.Max.X - 8, box.Max.Y - 2.4f)), 1.2f);
    }

    /// <summary>The arena, cut to fill the window, with the sport's ball above a glow.</summary>
    private static void Picture(Painter p, Card card, SpriteLibrary sprites)
    {
        var arena = sprites.Get($"level{(int)card.Arena}");
        var ball = sprites.Get(card.Ball);
        var cover = MathF.Max(PictureWidth / arena.Size.X, PictureHeight / arena.Size.Y) * 1.05f;
        var window = Figure.Box(-PictureWidth / 2, -PictureHeight, PictureWidth, PictureHeight, Rounding - FrameSide);
        p.Inside(
            window,
            inside =>
                inside
                    .At(0, -PictureHeight / 2, a => a.Sprite(arena), scale: cover)
                    .Fill(
                        window,
                        Brush.Down(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.15f), Palette.Ink.WithAlpha(0.55f))
                    )
                    .Glow(Figure.Circle(0, -PictureHeight * 0.36f, 20), ShadeOf(card.Hue).Light.WithAlpha(0.7f), 7)
                    .At(0, -PictureHeight * 0.36f, b => b.Sprite(ball), scale: 34 / MathF.Max(ball.Size.X, ball.Size.Y))
        );
    }

    /// <summary>The same, darkened and without colour, behind a padlock.</summary>
    private static void Locked(Painter p, Card card, SpriteLibrary sprites) =>
        p.Tinted(Color.Hex(0x5d6690), dim => Picture(dim, card, sprites))
            .At(0, -PictureHeight * 0.36f, l => l.Sprite(IconArt.SpriteOf(Icon.Lock)), scale: 1.5f);

    /// <summary>A sport's card: its colour, the arena behind its picture, and what stands for the sport in it.</summary>
    public sealed record Card(SportsType Sport, Hue Hue, LevelID Arena, string Ball)
    {
        public string Picture => $"Cards/{Sport}";

        public string LockedPicture => $"Cards/{Sport}Locked";

        public string NameKey => $"theme_{Sport}";
    }
}
