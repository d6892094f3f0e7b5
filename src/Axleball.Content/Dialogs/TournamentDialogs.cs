namespace Axleball.Content;

/// <summary>
/// The tournament's dialogs: the points that a match earned, a won tournament, giving up a match, the last chance after
/// a lost one, the two booster offers, and the news of a new season.
/// </summary>
internal static class TournamentDialogs
{
    private const float PointsWidth = 250;
    private const float PointsHeight = 196;

    /// <summary>The question to give up a match is long in many languages, and its ribbon takes most of the dialog.</summary>
    private const float ForfeitTitleWidth = 210;

    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<SeasonChangedDialog>(SeasonChanged),
            DialogDesign.Of<TournamentPointsGainedDialog>(PointsGained),
            DialogDesign.Of<TournamentWonDialog>(TournamentWon, informational: true),
            DialogDesign.Of<TournamentForfeitDialog>(Forfeit),
            DialogDesign.Of<LastChanceDialog>(LastChance),
            DialogDesign.Of<BoosterPointsDialog>(() =>
                BoosterOffer(
                    (title, text) => new BoosterPointsDialog { Title = title, Description = text },
                    Hue.Purple,
                    Icon.Star
                )
            ),
            DialogDesign.Of<BoosterEnergyDialog>(() =>
                BoosterOffer(
                    (title, text) => new BoosterEnergyDialog { Title = title, Description = text },
                    Hue.Blue,
                    Icon.Energy,
                    "energy_booster"
                )
            ),
        ];

    private static Node SeasonChanged()
    {
        Node[] content =
        [
            Emblem(Hue.Purple, Icon.Trophy).At(-88, 12),
            Kit.SeasonalGarland(264),
            Kit.DialogTitle(hue: Hue.Purple).Out(out Label title),
            Kit.Body(size: 11).Sized(166, 80).At(46, 12).Out(out Label desc),
            Kit.DialogButtons(Kit.OkButton()),
        ];
        return Kit.Dialog(new SeasonChangedDialog { Title = title, Desc = desc }, 284, 152, content);
    }

    /// <summary>
    /// A gold ribbon whose words rise into it, the lines of points in a well below, then the sum beside a star and the
    /// rank points. Each of those rolls, and so has a group to fade.
    /// </summary>
    private static Node PointsGained()
    {
        var ribbon = Kit.DialogTitle(hue: Hue.Gold, width: 200);
        var title = ribbon.GetChild("Title").With(new UiGroup()).Get<Label>();
        var line = Kit.Box("Line")
            .With(
                new UiGroup(),
                Kit.Body(size: 10).Aligned(TextAlign.Left).Fill(new Edges(10, 2, 60, 2)).Out(out Label source),
                Kit.Title(size: 12)
                    .Tinted(Palette.Gold.Light)
                    .Aligned(TextAlign.Right)
                    .Dock(Anchor.Right, 56, gap: 10)
                    .Out(out Label amount)
            );
        line.Add(new PrizePointItem { PointTitle = source, PointAmount = amount });
        var lines = Kit.Well("Lines", 210, 88).At(0, 30).With(line.Inactive());
        // The sum stands clear of the rank points at its greatest, a won tournament's thousand.
        var sum = Kit.Box("Sum", 140, 30)
            .At(-38, -30)
            .With(
                new UiGroup(),
                Kit.Caption("points_total", 9).Aligned(TextAlign.Right).Dock(Anchor.Left, 56),
                Kit.Symbol(Icon.Star, 24).Pin(Anchor.Left, 72, 0),
                Kit.Title(size: 22)
                    .Tinted(Palette.Gold.Light)
                    .Aligned(TextAlign.Left)
                    .Dock(Anchor.Right, 54)
                    .Out(out Label sumText)
            );
        var rank = Kit.Pill("Rank", Icon.Ranking, out var rankText, width: 66)
            .At(70, -32)
            .With(new UiGroup(), Kit.Caption("rank_points", 6.5f).Sized(70, 8).Pin(Anchor.Top, 0, 6));
        var close = Kit.Button("Close", "ok", width: 96).Out(out Button closeButton);
        var dialog = new TournamentPointsGainedDialog
        {
            _title = title,
            _itemTemplate = line,
            ItemContainer = lines,
            _sumText = sumText,
            _rankPointsText = rankText,
            _pointSumRT = sum.Rect,
            _rankPointsRT = rank.Rect,
            _closeButton = closeButton,
        };
        close.OnClick(dialog.OnClickClose);
        return Kit.Dialog(
            dialog,
            PointsWidth,
            PointsHeight,
            Kit.Rays(150).Tinted(Palette.Gold.Light.WithAlpha(0.18f)).Pin(Anchor.Top, 0, -8).Spinning(18),
            ribbon,
            lines,
            sum,
            rank,
            Kit.DialogButtons(close)
        );
    }

    private static Node TournamentWon()
    {
        Node[] content =
        [
            Kit.Rays(190).Tinted(Palette.Gold.Light.WithAlpha(0.35f)).At(0, 26).Spinning(10),
            Kit.Glow(120, 120).Tinted(Palette.Gold.Light.WithAlpha(0.5f)).At(0, 26),
            Kit.Symbol(Icon.Trophy, 76).At(0, 30).Named("Trophy").PopsInAndBreathes(0.2f),
            Kit.DialogTitle(hue: Hue.Gold, width: 190).Out(out Label title),
            Kit.Body(size: 11).Sized(220, 34).At(0, -28).Out(out Label desc),
            Kit.DialogButtons(Kit.OkButton()),
        ];
        return Kit.Dialog(new TournamentWonDialog { _title = title, _desc = desc }, 256, 190, content);
    }

    private static Node Forfeit() =>
        Kit.Question(
            new TournamentForfeitDialog(),
            Kit.DialogTitle("forfeit_title", Hue.Red, ForfeitTitleWidth),
            Icon.Flag,
            Kit.Body("forfeit_text", 10.5f),
            Kit.NoButton("no", Hue.Neutral).Named("Stay"),
            Kit.YesButton("yes", Hue.Red).Named("Forfeit")
        );

    private static Node LastChance() =>
        Kit.Question(
            new LastChanceDialog(),
            Kit.DialogTitle("last_chance", Hue.Gold),
            Icon.Retry,
            Kit.Body("last_chance_text", 11),
            Kit.NoButton("no_thanks", Hue.Neutral),
            WatchButton()
        );

    /// <summary>A booster offer: its emblem beside what it does, and an advert to watch for it.</summary>
    private static Node BoosterOffer<T>(Func<Label, Label, T> offer, Hue hue, Icon icon, string? title = null)
        where T : BoosterOfferDialog<T>
    {
        var ribbon = Kit.DialogTitle(title, Hue.Gold, 200);
        var text = Kit.Body(size: 10.5f).Sized(150, 70).At(42, 10).Out(out Label description);
        var buttons = Kit.DialogButtons(Kit.NoButton("no_thanks", Hue.Neutral), WatchButton());
        Node[] content = [Emblem(hue, icon).At(-80, 10), ribbon, text, buttons];
        return Kit.Dialog(offer(ribbon.GetChild("Title").Get<Label>(), description), 270, 150, content);
    }

    /// <summary>
    /// The yes of an offer that an advert pays for. The keys come to the no first: the board opens its offers by itself,
    /// after a won round as after a lost one, just as the player's keys reach for what comes next.
    /// </summary>
    private static Node WatchButton() =>
        Kit.Button("Yes", "watch", Hue.Green, 92, icon: Icon.Video)
            .With(new BooleanDialogButton { ButtonValue = true })
            .Pays();

    private static Node Emblem(Hue hue, Icon icon) =>
        Kit.Card("Emblem", hue, 80, 80).With(Kit.Rays(84).Spinning(12), Kit.Symbol(icon, 54));
}
