namespace Axleball.Content;

/// <summary>
/// The season's prize bar on the bracket screen: a gold fill along a dark track, the points over its end, and a badge
/// for each tier along it, big for a grand prize, that lights with a tick once opened.
/// </summary>
public static class PrizeBar
{
    public const float Height = 30;

    private const float TrackHeight = 10;

    /// <summary>The room after the track for the points, which may run to "99999/16000".</summary>
    private const float PointsWidth = 80;

    /// <summary>A bar shorter than this is drawn smaller, by <see cref="CompactScale"/>.</summary>
    private const float CompactWidth = 220;

    private const float CompactScale = 0.8f;

    /// <summary>The notch under the track that marks a tier's points, where its badge may stand aside.</summary>
    private const float NotchWidth = 2;

    private const float NotchHeight = 3.5f;

    /// <summary>Below the small badges, in the strip's margin under the track.</summary>
    private const float NotchY = -11.5f;

    /// <summary>Eases the fill: a little past its mark, and back.</summary>
    private static readonly Curve Bounce = Curve.Eased((0, 0), (0.7f, 1.06f), (1, 1));

    /// <summary>A marker's background as its tier opens: it swells and settles.</summary>
    private static readonly Curve Pop = Curve.Eased((0, 1), (0.4f, 1.35f), (1, 1));

    /// <summary>The bar, and its component to initialise once the screen is laid out.</summary>
    /// <param name="width">From the star at the track's start to the points after its end.</param>
    public static Node Build(float width, out TournamentPrizeBarUI bar)
    {
        // On a narrow bar, as a tablet's, the early tiers stand closer: the badges shrink to keep apart.
        var scale = width < CompactWidth ? CompactScale : 1;
        var pointsWidth = PointsWidth * scale;
        var length = width - pointsWidth;
        var fill = Kit.Picture("Fill", "Ui/BarGold").Pivoted(Anchor.Left).Fill(1.5f);
        var markers = Kit.Box("Markers").Span(Anchor.Left, Anchor.Right, new Edges(1.5f, 0));
        var track = Kit.Picture("Track", "Ui/Pill")
            .Sized(length, TrackHeight)
            .Pin(Anchor.Left, length / 2, 0)
            .With(fill, Kit.Glow(length, 5).Tinted(Color.White.WithAlpha(0.12f)).Pin(Anchor.Top, 0, -3), markers);
        var manager = new TournamentPrizeUIManager
        {
            TemplateSmall = Marker("Prize", PrizeIconArt.SmallBadge, 19, PrizeIconArt.Size, scale),
            TemplateBig = Marker("GrandPrize", PrizeIconArt.BigBadge, 27, PrizeIconArt.GrandSize, scale),
            PrizePopCurve = Pop,
        };
        markers.With(manager, manager.TemplateSmall, manager.TemplateBig);
        var points = Kit.Title(size: 10)
            .Tinted(Palette.Gold.Light)
            .Aligned(TextAlign.Right)
            .Sized(pointsWidth - 20, 12)
            .Pin(Anchor.Right, -(pointsWidth - 20) / 2, 0)
            .Out(out Label text);
        bar = new TournamentPrizeBarUI
        {
            prizeUIManager = manager,
            BarFill = fill,
            PrizePointsText = text,
            SimpleBounce = Bounce,
        };
        return Kit.Box("PrizeBar", width, Height)
            .With(bar, Kit.Symbol(Icon.Star, 20).Pin(Anchor.Left, -13, 0), track, points);
    }

    /// <summary>
    /// A tier's marker: a notch under the track at its points, and its badge, its prize on a disc with a glow and a tick
    /// once gained, over the notch or beside it where a neighbour's badge stands close. The badge is clicked to open
    /// its tier.
    /// </summary>
    private static Node Marker(string name, string badge, float size, float icon, float scale)
    {
        var background = Kit.Picture("Background", badge).Sized(size, size).Out(out Image disc);
        var picture = Kit.Picture(
                "Icon",
                ArtCatalogue.Sprites.Get(TournamentPrizeUI.IconName(PrizeIcon.QuestionMark, ""))
            )
            .Sized(icon, icon)
            .Out(out Image image);
        var glow = Kit.Glow(size * 1.8f, size * 1.8f).Tinted(Palette.Gold.Light.WithAlpha(0.55f)).Named("GainedGlow");
        var tick = Kit.Picture("GainedTick", PrizeIconArt.Tick).Sized(9, 9).Pin(Anchor.BottomRight, -1, 1);
        var face = Kit.Pressable("Badge", size, size, glow.Inactive(), background, picture, tick.Inactive())
            .Round()
            .Scaled(scale);
        var marker = new TournamentPrizeUI
        {
            GainedSlice = glow,
            GainedSprite = tick,
            Icon = image,
            Background = disc,
            Badge = face,
        };
        face.OnClick(marker.OnClick);
        var notch = Kit.Picture("Notch", "Ui/BarGold").Sized(NotchWidth, NotchHeight).At(0, NotchY);
        return Kit.Box(name, size * scale, size * scale).Pin(Anchor.Left).With(notch, face).With(marker).Inactive();
    }
}
