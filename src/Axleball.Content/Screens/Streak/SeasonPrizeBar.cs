namespace Axleball.Content;

/// <summary>
/// The streak's season prize bar: a gold fill over the tier being climbed, between the numbers of this tier and the
/// next, the points over the tier's length, and under it a badge for each tier of the season, dim until reached.
/// </summary>
public static class SeasonPrizeBar
{
    private const float SlotSize = 20;
    private const float SlotGap = 5;
    private const float PointsWidth = 66;
    private const float TrackHeight = 9;
    private const float TierDisc = 15;
    private const float CaptionWidth = 86;

    /// <summary>The longest ladder that the row makes room for.</summary>
    private const int MostTiers = 8;

    private static readonly Curve Bounce = Curve.Eased((0, 0), (0.7f, 1.06f), (1, 1));
    private static readonly Curve Swell = Curve.Eased((0, 0), (0.35f, 0.08f), (1, 0));

    public static Node Build(float width, float height, out TournamentPrizeBarUINew bar)
    {
        var trackStart = 38f;
        var length = width - trackStart - PointsWidth - 2 * TierDisc - 8;
        var fill = Kit.Picture("Fill", "Ui/BarGold").Pivoted(Anchor.Left).Fill(1.5f);
        var sparks = new Node("Sparks").With(Emitters.Twinkles(Palette.Gold.Light, 4, 6, rate: 14).OverUi());
        var track = Kit.Picture("Track", "Ui/Pill")
            .Sized(length, TrackHeight)
            .With(fill, Kit.Glow(length, 4).Tinted(Color.White.WithAlpha(0.12f)).Pin(Anchor.Top, 0, -2.5f), sparks);
        var current = TierNumber("Current", Hue.Gold, out var currentText);
        var next = TierNumber("Next", Hue.Neutral, out var nextText);
        var progress = Kit.Box("Progress", length + 2 * TierDisc + 8, TierDisc)
            .Pin(Anchor.Left, trackStart + (length + 2 * TierDisc + 8) / 2, 10)
            .With(current.Pin(Anchor.Left, TierDisc / 2, 0), track, next.Pin(Anchor.Right, -TierDisc / 2, 0));
        var points = Kit.Title(size: 10)
            .Tinted(Palette.Gold.Light)
            .Aligned(TextAlign.Right)
            .Sized(PointsWidth - 8, 12)
            .Pin(Anchor.Right, -6 - (PointsWidth - 8) / 2, 10)
            .Out(out Label pointsText);

        var slot = Slot();
        // The row shrinks to keep clear of the caption on a narrow bar, as a tablet's is.
        var room = width - trackStart - CaptionWidth - 8;
        var shrink = MathF.Min(1, room / (MostTiers * (SlotSize + SlotGap)));
        var row = Kit.Row("Tiers", SlotGap)
            .Pin(Anchor.Left, trackStart, -11)
            .Pivoted(Anchor.Left)
            .Scaled(shrink)
            .With(slot);
        var manager = new PrizeUIManagerNew { SlotTemplate = slot };
        row.Add(manager);
        bar = new TournamentPrizeBarUINew
        {
            BarFill = fill,
            PrizePointsText = pointsText,
            TierCurrentText = currentText,
            TierNextText = nextText,
            SimpleBounce = Bounce,
            BarFilledAnimationCurve = Swell,
            PrizeManager = manager,
            ProgressBar = progress,
            BarFillParticleEffect = sparks,
        };
        var caption = Kit.Caption("season_prizes", 7.5f)
            .Aligned(TextAlign.Right)
            .Sized(CaptionWidth, 9)
            .Pin(Anchor.Right, -6 - CaptionWidth / 2, -11);
        return StreakParts.Element(
            Kit.Panel("Prizes", width, height)
                .With(bar, Kit.Symbol(Icon.Star, 22).Pin(Anchor.Left, 18, 0), progress, points, row, caption)
                .Pops()
        );
    }

    /// <summary>A tier's number on a small disc at an end of the track.</summary>
    private static Node TierNumber(string name, Hue hue, out Label text) =>
        Kit.Picture(name, $"Ui/Button{hue}")
            .Sized(TierDisc, TierDisc)
            .With(Kit.Title(size: 8).Fill(new Edges(1, 2.5f, 1, 1)).Out(out text));

    /// <summary>A tier's badge: its prize on a disc, a dim over it until reached and a tick once it is.</summary>
    private static Node Slot()
    {
        var prize = Kit.Picture("Prize", TournamentPrizeUI.IconName(PrizeIcon.QuestionMark, ""))
            .Sized(13, 13)
            .Out(out Image prizeImage);
        var dim = Kit.Picture("Dim", PrizeIconArt.SmallBadge)
            .Sized(SlotSize, SlotSize)
            .Tinted(Palette.Ink.WithAlpha(0.62f))
            .Out(out Image dimImage);
        var tick = Kit.Picture("Tick", PrizeIconArt.Tick)
            .Sized(8, 8)
            .Pin(Anchor.BottomRight, 0, 0)
            .Out(out Image tickImage);
        var number = Kit.Caption(size: 6).Sized(12, 7).Pin(Anchor.Bottom, 0, -5).Out(out Label numberText);
        return Kit.Box("Tier", SlotSize, SlotSize)
            .With(Kit.Picture("Badge", PrizeIconArt.SmallBadge).Sized(SlotSize, SlotSize), prize, dim, tick, number)
            .With(
                new PrizeSlot
                {
                    PrizeSprite = prizeImage,
                    UnlockedIcon = tickImage,
                    TierText = numberText,
                    FadeScreen = dimImage,
                }
            )
            .Inactive();
    }
}
