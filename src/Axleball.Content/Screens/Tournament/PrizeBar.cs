namespace Axleball.Content;

/// <summary>
/// The season's prize bar on the bracket screen: a gold fill along a dark track, the points over its end, and a badge
/// for each tier along it, big for a grand prize, that lights with a tick once opened.
/// </summary>
public static class PrizeBar
{
    public const float Height = 40;

    private const float TrackHeight = 12;
    private const float TrackY = -8;

    /// <summary>Eases the fill: a little past its mark, and back.</summary>
    private static readonly Curve Bounce = Curve.Eased((0, 0), (0.7f, 1.06f), (1, 1));

    /// <summary>A marker's background as its tier opens: it swells and settles.</summary>
    private static readonly Curve Pop = Curve.Eased((0, 1), (0.4f, 1.35f), (1, 1));

    /// <summary>The bar, and its component to initialise once the screen is laid out.</summary>
    /// <param name="width">The length of the track, from the star at its start to its end.</param>
    public static Node Build(float width, out TournamentPrizeBarUI bar)
    {
        var track = Kit.Picture("Track", "Ui/Pill").Sized(width, TrackHeight).Pin(Anchor.Left, 0, TrackY);
        var fill = Kit.Picture("Fill", "Ui/BarGold").Pivoted(Anchor.Left).Fill(1.5f);
        track.With(fill, Kit.Glow(width, 6).Tinted(Color.White.WithAlpha(0.12f)).Pin(Anchor.Top, 0, -3));
        var markers = Kit.Box("Markers").Span(Anchor.Left, Anchor.Right, new Edges(1.5f, 0)).At(0, TrackY);
        var manager = new TournamentPrizeUIManager
        {
            TemplateSmall = Marker("Prize", PrizeIconArt.SmallBadge, 26, 20),
            TemplateBig = Marker("GrandPrize", PrizeIconArt.BigBadge, 36, 30),
            PrizePopCurve = Pop,
        };
        markers.With(manager, manager.TemplateSmall, manager.TemplateBig);
        var points = Kit.Title(size: 13)
            .Tinted(Palette.Gold.Light)
            .Aligned(TextAlign.Right)
            .Sized(140, 16)
            .Pin(Anchor.TopRight, -70, -5)
            .Out(out Label text);
        bar = new TournamentPrizeBarUI
        {
            prizeUIManager = manager,
            BarFill = fill,
            PrizePointsText = text,
            SimpleBounce = Bounce,
        };
        return Kit.Box("PrizeBar", width, Height)
            .With(bar, Kit.Symbol(Icon.Star, 24).Pin(Anchor.Left, -14, TrackY), track, markers, points);
    }

    /// <summary>A tier's badge: its prize on a disc, a glow and a tick once gained. It is clicked to open its tier.</summary>
    private static Node Marker(string name, string badge, float size, float icon)
    {
        var background = Kit.Picture("Background", badge).Sized(size, size).Out(out Image disc);
        var picture = Kit.Picture(
                "Icon",
                ArtCatalogue.Sprites.Get(TournamentPrizeUI.IconName(PrizeIcon.QuestionMark, ""))
            )
            .Sized(icon, icon)
            .Out(out Image image);
        var glow = Kit.Glow(size * 1.8f, size * 1.8f).Tinted(Palette.Gold.Light.WithAlpha(0.55f)).Named("GainedGlow");
        var tick = Kit.Picture("GainedTick", PrizeIconArt.Tick).Pin(Anchor.BottomRight, -2, 2);
        var marker = new TournamentPrizeUI
        {
            GainedSlice = glow,
            GainedSprite = tick,
            Icon = image,
            Background = disc,
        };
        var node = Kit.Pressable(name, size, size, glow.Inactive(), background, picture, tick.Inactive())
            .Pin(Anchor.Left)
            .With(marker);
        node.OnClick(marker.OnClick);
        return node.Inactive();
    }
}
