/*
 * Plays rounds of the streak from its menu through the match-up screen, the match and the end
 * screen, and checks energy, points, round and pending result along the way. Entering a match
 * takes the energy and saves the round as lost at once, and a win replaces that later, so a game
 * that closes in between still counts as a loss. The menu settles the saved result when it next
 * opens, which is why the tests let its dialogs finish before they compare. A restart on the same
 * data shows what was kept.
 */
namespace Axleball.Tests;

public sealed class StreakTests : IDisposable
{
    /// <summary>
    /// Holds the files of the games that are started with it. It has to outlive them, so those
    /// tests dispose their game before they end, and Dispose then deletes the directory.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("streak").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    private static int PrizePoints => TournamentPrizeManager.Instance.GetPrizePoints();

    private static WinStreakUIManager Row => Stage.Get<WinStreakUIManager>();

    /// <summary>A new player of group "a", who starts on the practice ground and leaves it for the streak.</summary>
    private TestGame FromPracticeGround()
    {
        // Written before the game is made, so that the settings are there when it starts.
        File.WriteAllText(
            Path.Combine(_dataDirectory, "settings.json"),
            """{ "remoteSettings": { "ABTestGroup": "a" } }"""
        );
        var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        Assert.Equal(SceneNames.PracticeMenuBase, SceneController.Instance.CurrentScene);
        LiveSportsMatch.Join(game);
        game.Press(Key.Escape);
        game.Choose("Quit");
        game.RunUntilScene(SceneNames.TournamentMenuBase);
        game.WaitForStreakScreen(SceneNames.TournamentMenu);
        return game;
    }

    /// <summary>Plays from the streak's screen into the round's match, which waits for the script with its computer still.</summary>
    private static LiveSportsMatch IntoMatch(TestGame game)
    {
        game.Choose("Play");
        game.WaitForStreakScreen(SceneNames.MatchUp);
        // Waits for the flag that lets the match-up go on, since a click before it may be lost.
        game.RunUntil(() => Stage.Get<MatchUpController>()._canContinueToGame);
        game.ClickAt(App.ScreenSize / 2);
        game.RunUntilScene(SceneNames.TournamentGameScene);
        var match = LiveSportsMatch.Join(game);
        // With the computer stopped, just the script's shots make the score.
        match.Scene.StopAI();
        return match;
    }

    /// <summary>Three goals into one side's net, and the end screen that follows.</summary>
    private static void Finish(TestGame game, LiveSportsMatch match, bool won)
    {
        // The number of goals comes from the scene's own limit. The side named is the one whose
        // net is hit, so a win shoots at Player2.
        for (var goal = 0; goal < match.Scene.MaxGoals; goal++)
            match.Shoot(won ? PlayerType.Player2 : PlayerType.Player1);
        game.RunUntil(() => Stage.Find<MatchEndScreenController>() is not null);
    }

    /// <summary>Continues from the end screen, declining a rematch and whatever reward it offers.</summary>
    private static void Continue(TestGame game)
    {
        // Closing dialogs and looking for the button happen in one poll, because a dialog may come
        // up late and keep the button from being pressed.
        game.RunUntil(() =>
        {
            if (DialogManager.Instance.IsShowingDialog)
                DialogManager.Instance.CloseDialogWithBackButton();
            return ScreenView.Find("Continue").Any(ScreenView.CanPress);
        });
        game.Click("Continue");
        game.RunUntilScene(SceneNames.TournamentMenuBase);
    }

    /// <summary>Closes whatever the streak's screen tells, and waits until it has settled.</summary>
    private static void Settle(TestGame game)
    {
        // One closed dialog may be followed by another, so the wait ends only when none is
        // showing, no switch is running and the streak's own screen is the current one.
        game.RunUntil(() =>
        {
            if (DialogManager.Instance.IsShowingDialog)
                DialogManager.Instance.CloseDialogWithBackButton();
            return !DialogManager.Instance.IsShowingDialog
                && Stage.Find<MenuController>()
                    is { IsSwitching: false, CurrentMenuScreen.MenuScreenID: SceneNames.TournamentMenu };
        });
    }

    [Fact]
    public void A_round_won_from_the_practice_ground_pays_its_energy_gains_its_slot_and_points_and_outlasts_a_restart()
    {
        var game = FromPracticeGround();
        try
        {
            // A player who has played no round starts the streak at its first, with no slot gained.
            Assert.Equal(0, game.Save.tournamentRound);
            Assert.True(ScreenView.Shows("Round 1 of 5"));
            Assert.DoesNotContain(Row.StreakContainer.Children, slot => slot.Name == "Gained");
            game.Save.energy = 20;
            var round = game.Save.tournamentRound;
            var firstTier = TournamentPrizeManager.Instance.GetPrizeTiers()![0].RequiredPoints;
            // Close below the season's first tier, which this round's points reach.
            var startingPoints = firstTier - StreakPoints.Prize(won: true, last: false, round) / 2;
            // The points start half a prize short of the tier. With a tier at 100 and a prize of
            // 30, say, they begin at 85 and end at 115, which is over the tier by 15.
            TournamentPrizeManager.Instance.UpdatePoints(startingPoints);
            var cost = ResourceManager.Instance.CurrentTournamentCost;
            var match = IntoMatch(game);
            // The round is already booked as lost here, before a goal has been shot.
            Assert.Equal(
                (20 - cost, (int)TournamentMatchResult.P2Won),
                (game.Save.energy, game.Save.pendingTournamentMatchResult)
            );
            Finish(game, match, won: true);
            Assert.True(ScreenView.Shows("Victory!"));
            Continue(game);

            game.RunUntil(() => DialogManager.Instance.ActiveDialog is TournamentPointsGainedDialog);
            Assert.Equal("Gained", Row.StreakContainer.Children[round].Name);
            var bar = Stage.Get<TournamentPrizeBarUINew>();
            // Read while the dialog is still up, so it shows the points from before the win.
            var shown = (bar.BarFill.LocalScale.X, bar.PrizePointsText.Text, bar.TierCurrentText.Text);
            Assert.Equal(($"{startingPoints:N0}/{firstTier:N0}", "0"), (shown.Item2, shown.Item3));
            Settle(game);
            // The bar has filled its first tier, opened it, and gone on into the next.
            var points = startingPoints + StreakPoints.Prize(won: true, last: false, round);
            // The bar counts from the tier it stands on. If the tiers were at 100 and 250, 115
            // points would show as 15/150.
            var next = TournamentPrizeManager.Instance.GetNextPrizePoints();
            Assert.Equal($"{points - firstTier:N0}/{next - firstTier:N0}", bar.PrizePointsText.Text);
            Assert.Equal("1", bar.TierCurrentText.Text);
            Assert.Equal(points, PrizePoints);
            Assert.True(points >= firstTier);
            Assert.Equal(
                TournamentPrizeManager.TierState.Opened,
                TournamentPrizeManager.Instance.GetTierState(firstTier)
            );
            // Read after the tier has opened, so a reward paid a second time on restart would
            // show.
            var coins = game.Save.coins;
            Assert.Equal((round + 1, 0), (game.Save.tournamentRound, game.Save.pendingTournamentMatchResult));

            var energy = game.Save.energy;
            game.Restart();
            Assert.Equal(
                (round + 1, 0, points),
                (game.Save.tournamentRound, game.Save.pendingTournamentMatchResult, PrizePoints)
            );
            // The energy may grow while the game restarts, so a range of one EnergyAmount is
            // allowed.
            Assert.InRange(game.Save.energy, energy, energy + ResourceManager.Instance.EnergyAmount);
            Assert.Equal(
                TournamentPrizeManager.TierState.Opened,
                TournamentPrizeManager.Instance.GetTierState(firstTier)
            );
            Assert.Equal(coins, game.Save.coins);
            game.OpenStreak();
            Assert.Equal(round + 1, Row.currentStreak);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Leaving_a_round_early_loses_it_once_also_when_the_game_closes_during_the_match()
    {
        using var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        game.Save.energy = 60;
        game.Save.tournamentRound = 2;
        game.OpenStreak();
        IntoMatch(game);
        game.Restart();
        // Nobody finished the match, so this is the loss that was saved on entering it.
        Assert.Equal((int)TournamentMatchResult.P2Won, game.Save.pendingTournamentMatchResult);

        game.OpenStreak();
        Settle(game);
        var lost = StreakPoints.Prize(won: false, last: false, round: 2);
        Assert.Equal((0, 0, lost), (game.Save.tournamentRound, game.Save.pendingTournamentMatchResult, PrizePoints));
        game.Restart();
        game.OpenStreak();
        Settle(game);
        // The second restart finds no pending result, so the points stay as they were.
        Assert.Equal(lost, PrizePoints);

        // Quitting through the pause asks first; the back key answers no and leaves the match paused.
        var match = IntoMatch(game);
        game.Press(Key.Escape);
        game.Choose("Quit");
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is TournamentForfeitDialog);
        game.Press(Key.Escape);
        game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);
        Assert.Equal(MatchScene.MatchState.Paused, match.Scene.CurrentMatchState);
        game.Choose("Quit");
        game.Choose("Forfeit");
        Settle(game);
        // The first loss put the round back to 0, so the second loss is paid as round 0's.
        Assert.Equal(lost + StreakPoints.Prize(won: false, last: false, round: 0), PrizePoints);
    }

    [Fact]
    public void A_rematch_for_an_advert_costs_no_energy_and_too_little_energy_spends_nothing_and_offers_more()
    {
        using var game = new TestGame();
        // Just the price of one round, which leaves nothing for a second.
        game.Save.energy = 15;
        game.OpenStreak();
        var match = IntoMatch(game);
        Assert.Equal(0, game.Save.energy);
        Finish(game, match, won: false);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is LastChanceDialog);
        game.Choose("Yes");
        game.RunUntil(() => game.Save.LastChanceUsed == 1, 10);
        // The finished match's end screen has to be gone before the rematch is joined, or the
        // script could take hold of the old match.
        game.RunUntil(() =>
            Stage.Find<MatchEndScreenController>() is null && Stage.Find<TournamentGameScene>() is not null
        );
        match = LiveSportsMatch.Join(game);
        match.Scene.StopAI();
        Assert.Equal((0, (0, 0)), (game.Save.energy, match.Score));
        Finish(game, match, won: false);
        Continue(game);
        Settle(game);

        game.Click("Play");
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is EnergyIAPDialog);
        // A round refused for want of energy must not be saved as a loss either.
        Assert.Equal((0, 0), (game.Save.energy, game.Save.pendingTournamentMatchResult));
        Assert.Equal(SceneNames.TournamentMenu, Stage.Get<MenuController>().CurrentMenuScreen?.MenuScreenID);
        Assert.True(Stage.Get<LeagueManager>().listenToPlayButton);

        // The back key closes the offer first, and then leaves for the tournament's main screen.
        game.Press(Key.Escape);
        game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);
        game.Press(Key.Escape);
        game.WaitForStreakScreen(SceneNames.MainMenu);
    }
}
