/*
 * Checks the dialogs around a tournament: the points dialog's layout, sums and timing, the order
 * of dialogs after a won final, and the forfeit question when a match is quit. ShowPoints opens
 * the points dialog directly with chosen rows, while Visit shows the bracket, which settles any
 * match result left pending in the save. Dialogs animate in game time, so each test must let some
 * pass before it reads texts, alphas or positions. Shown, Text and Texts fetch what is then
 * compared.
 */
using static Axleball.Game.SportsTournamentEvents;

namespace Axleball.Tests;

public sealed class TournamentDialogTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static DialogManager Dialogs => DialogManager.Instance;

    /// <summary>
    /// Each call adds a new controller to the stage, like coming back to the bracket screen, so
    /// calling it again shows whether a result is settled twice.
    /// </summary>
    private static TournamentController Visit()
    {
        var bracket = Stage
            .Add(new Node("Bracket").With(new TournamentController { PlayerIconEntries = [new(Sprite.Solid, "Red")] }))
            .Get<TournamentController>();
        bracket.ShowTournament();
        return bracket;
    }

    /// <summary>
    /// The rank points are fixed at 40 for all callers; the sum is worked out by the dialog from
    /// the rows.
    /// </summary>
    private static TournamentPointsGainedDialog ShowPoints(params (string Label, int Points)[] rows)
    {
        var dialog = Dialogs.GetDialog<TournamentPointsGainedDialog>()!;
        dialog.Show("Points", rows.Select(row => KeyValuePair.Create(row.Label, row.Points)), 40);
        return dialog;
    }

    [Fact]
    public void The_lines_share_the_well_top_to_bottom_and_add_up()
    {
        var dialog = ShowPoints(("Base", 10), ("Round", 0), ("Victory", 180));
        _game.Seconds(1.5f);

        // Inactive children are left out, as they take no share of the height. Three lines get a
        // third each, the first at the top from 0.667 to 1.
        var lines = dialog.ItemContainer.Children.Where(line => line.Active).Select(line => line.Rect).ToList();
        Assert.Equal(
            [(0.667, 1), (0.333, 0.667), (0, 0.333)],
            lines.Select(rect => (Math.Round(rect.AnchorMin.Y, 3), Math.Round(rect.AnchorMax.Y, 3)))
        );
        // A row worth nothing is still listed, as "+0".
        Assert.Equal(["Base", "+10", "Round", "+0", "Victory", "+180"], Texts(dialog.ItemContainer));
        Assert.Equal(("190", "+40"), (dialog._sumText.Text, dialog._rankPointsText.Text));
        Assert.All(
            lines,
            rect => Assert.Equal((0, 1f), (Math.Round(rect.AnchoredPosition.Y, 2), rect.Node.Get<UiGroup>().Alpha))
        );
    }

    [Fact]
    public void In_every_language_a_won_tournaments_sum_stands_clear_of_its_rank_points()
    {
        var dialog = ShowPoints(("Base", 10), ("Round", 40), ("Victory", 360), ("Cleared", 590));
        _game.Seconds(1.5f);
        var rank = ScreenRects.Of(dialog._rankPointsRT.Node);
        var texts = LocalizationManager.Instance;
        // Collected and not asserted one by one, so that a failure names every language at fault.
        List<string> faults = [];
        foreach (var language in LanguageCheck.Shipped)
        {
            texts.LoadLanguage($"{language}");
            // Written again after each load, so that the amount is measured as this language
            // writes it. It equals the rows' sum, 10 + 40 + 360 + 590.
            dialog._sumText.Text = Amounts.Write(1000);
            if (ScreenRects.Lettering(dialog._sumText).Overlaps(rank))
                faults.Add($"{language} \"{dialog._sumText.Text}\" runs under the rank points");
        }
        // Puts English back, since the language was changed on the shared manager.
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_words_rise_while_the_panel_pops_so_that_it_never_stands_empty()
    {
        var dialog = ShowPoints(("Base", 10), ("Round", 0), ("Victory", 180));
        _game.RunUntil(() => dialog.Node.IsActiveOnStage);
        // The panel has popped in by now, and the title and the first line have risen into place.
        _game.Seconds(0.3f);

        var title = dialog._title.Node.Get<UiGroup>().Alpha;
        var firstLine = dialog.ItemContainer.Children.First(line => line.Active).Get<UiGroup>().Alpha;
        Assert.Equal((1f, 1f), (title, firstLine));
    }

    [Fact]
    public void The_close_button_waits_for_the_lines_and_the_close_is_announced_once()
    {
        var heard = BusRecorder.Record(PointPopupClosed);
        var dialog = ShowPoints();
        _game.Frames(3);
        // Comes too early, while the dialog is still opening, and must have no effect: the dialog
        // is the active one a second later.
        dialog._closeButton.Click();
        _game.Seconds(1);
        Assert.Same(dialog, Dialogs.ActiveDialog);
        Assert.Equal(["0", "+40"], [dialog._sumText.Text, dialog._rankPointsText.Text]);

        dialog._closeButton.Click();
        // The second click falls into the closing and must not announce it again.
        dialog._closeButton.Click();
        _game.Seconds(1.5f);

        Assert.Null(Dialogs.ActiveDialog);
        Assert.Equal(["PointPopupClosed"], heard);
    }

    [Fact]
    public void A_won_final_tells_of_the_tournament_before_its_points()
    {
        Visit();
        // Each pass stores a win and visits the bracket to settle it. The dialogs of the last
        // round are left open, because their order is what is checked.
        for (var round = 1; round <= TournamentPoints.Rounds; round++)
        {
            _game.Save.pendingTournamentMatchResult = (int)TournamentMatchResult.P1Won;
            Visit();
            if (round < TournamentPoints.Rounds)
                CloseAll();
        }

        Assert.IsType<TournamentWonDialog>(Shown());
        _game.WaitFor(Text("tournament_won_1"));
        // Closing the first dialog lets the points dialog, which waits behind it, come up.
        Dialogs.CloseDialog();
        _game.Seconds(1);
        var points = Assert.IsType<TournamentPointsGainedDialog>(Shown());
        _game.Seconds(2);
        // The rows 10, 50, 450 and 490 make the 1,000 of the sum.
        Assert.Equal(
            [
                Text("star_points_gained"),
                Text("base_points"),
                "+10",
                Text("round_bonus"),
                "+50",
                Text("victory_bonus"),
                "+450",
                Text("tournament_cleared"),
                "+490",
            ],
            [points._title.Text, .. Texts(points.ItemContainer)]
        );
        Assert.Equal(("1,000", "+200"), (points._sumText.Text, points._rankPointsText.Text));
    }

    [Fact]
    public void Quitting_a_tournament_match_asks_first_and_then_counts_as_lost_once()
    {
        _game.Save.energy = 30;
        var bracket = Visit();
        var match = LiveMatch.Load(_game, new MatchSetup { Mode = GameMode.Tournament }, bracket.StartRound).KickOff();
        match.Play(1);
        _game.Choose("Pause");
        _game.Choose("Quit");
        var ask = Assert.IsType<TournamentForfeitDialog>(Shown());

        _game.Choose("Stay");
        _game.Seconds(1);
        // A closed dialog may be marked for removal or already be gone, depending on the frame.
        Assert.True(ask.Node.IsDoomed || !ask.Node.Exists());
        Assert.Equal(SceneNames.Game, Stage.ActiveScene);

        // Recording starts after "Stay", so what is heard comes from the forfeit alone.
        var heard = BusRecorder.Record(RoundLost);
        _game.Choose("Quit");
        _game.Choose("Forfeit");
        _game.RunUntilScene(SceneNames.Menu);
        // The first visit settles the loss; the second must find nothing pending, or the event and
        // the 20 points would come twice.
        Visit();
        Visit();

        Assert.Equal(["RoundLost 1"], heard);
        Assert.Equal(20, TournamentPrizeManager.Instance.GetPrizePoints());
    }

    /// <summary>
    /// Returns null when no dialog comes up in time and leaves the failure to the caller's type
    /// check.
    /// </summary>
    private Dialog? Shown()
    {
        _game.TryRunUntil(() => Dialogs.ActiveDialog is not null, 2);
        return Dialogs.ActiveDialog;
    }

    private void CloseAll()
    {
        Dialogs.CloseAllDialogs();
        _game.Seconds(1);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetString(key);

    /// <summary>
    /// Gives title and amount in turn for each active line, so the expected lists alternate in the
    /// same way.
    /// </summary>
    private static List<string> Texts(Node lines) =>
        [
            .. lines
                .Children.Where(line => line.Active)
                .SelectMany(line =>
                    new[] { line.Get<PrizePointItem>().PointTitle.Text, line.Get<PrizePointItem>().PointAmount.Text }
                ),
        ];
}
