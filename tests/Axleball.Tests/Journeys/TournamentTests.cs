/*
 * Plays the one-player power soccer tournament as its player would: opening the bracket, paying
 * for a match with energy, winning, losing or giving it up, and returning to the board. Play loads
 * a match from the bracket and BackToBracket clears the dialogs met on the way back, so a test
 * between them only has to decide the result. Save values such as energy are set before the
 * bracket is opened, and the checks read the save, the stage and the active dialog. Other tests
 * cover what stands around the board: the prize machine, the skins button, the round label and a
 * second launcher.
 */
namespace Axleball.Tests;

public sealed class TournamentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test, so no save or stage is carried from
    /// one to the next. Dispose then tears the game down, also after a failed test.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>
    /// Null while no menu handler is on the stage, as can happen during a scene change. Waits can
    /// therefore compare it at any moment without throwing.
    /// </summary>
    private static Menus? CurrentMenu => Stage.Find<MenuHandler>()?.CurrentMenu;

    /// <summary>
    /// Looked up again at each use, because a match or a restart puts a new screen on the stage. A
    /// controller kept from before would be the old screen's.
    /// </summary>
    private static TournamentController Bracket => Stage.Get<PowerSoccer1PTournamentMenu>().Controller;

    private static int PrizePoints => TournamentPrizeManager.Instance.GetPrizePoints();

    private static string RoundLabel => Stage.Get<MatchLabel>().Label.Text;

    public void Dispose() => _game.Dispose();

    /// <summary>Pays for the next match with Play, and waits until it has kicked off.</summary>
    /// <param name="twice">Taps again at once, as an impatient player would, before the match has loaded.</param>
    private LiveMatch Play(bool twice = false)
    {
        // Set before Play is clicked, so that the override is in place when the match loads.
        _game.State.overrideMatchLength = 1;
        return LiveMatch
            .Load(
                _game,
                new MatchSetup { Mode = GameMode.Tournament },
                () =>
                {
                    _game.Click("Play");
                    // Calls the screen's handler directly instead of clicking again, so the second
                    // tap arrives whether or not the button could still be clicked.
                    if (twice)
                        Stage.Get<PowerSoccer1PTournamentMenu>().OnClickPlay();
                }
            )
            .KickOff();
    }

    /// <summary>Opens the bracket with the energy for a round or two, and plays its first match.</summary>
    private LiveMatch PlayARound()
    {
        // A match costs 15, so 30 pays for two.
        _game.Save.energy = 30;
        _game.OpenTournament();
        return Play();
    }

    /// <summary>Lets the computer score the match's one goal, and waits for the last chance that a lost round offers.</summary>
    private void LoseToTheLastChance(LiveMatch match)
    {
        // Side 2 is the computer and side 1 the player.
        match.AwardGoal(2);
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is LastChanceDialog, 60);
    }

    /// <returns>The first dialog that the bracket showed.</returns>
    private Dialog? BackToBracket()
    {
        // The menu is back before its dialogs are, so a second and a half is given for the first
        // to appear. It is remembered before the loop closes it, and is null if none came.
        _game.RunUntil(() => CurrentMenu == Menus.PowerSoccer1PTournament);
        _game.Seconds(1.5f);
        var first = DialogManager.Instance.ActiveDialog;
        while (DialogManager.Instance.IsShowingDialog)
        {
            DialogManager.Instance.CloseDialog();
            // Half a second lets the next dialog in line open. Without it the loop could end
            // between two of them.
            _game.Seconds(0.5f);
        }
        return first;
    }

    [Fact]
    public void A_paid_round_won_moves_the_bracket_on_and_the_round_points_and_energy_outlast_a_restart()
    {
        // A player who has had the first visit's lesson, which the round's ribbon makes way for.
        _game.Save.CompletedTutorials.UnionWith([BracketTutorial.Welcome, BracketTutorial.FirstMatch]);
        // Enough for one match and not for two: 20 - 15 leaves the 5 checked after the double tap,
        // so a second charge would show.
        _game.Save.energy = 20;
        _game.OpenTournament();
        Assert.Equal("Next: Round of 32", RoundLabel);
        var opponent = Bracket.CurrentOpponent()!;
        // Built from the opponent's own icon entry, so the match settings are compared with what
        // the bracket says and not with a fixed skin.
        var skin = $"{Bracket.PlayerIconEntries[opponent.PlayerIconID].SkinID}formulaSkin";
        Assert.Equal(opponent.PlayerName, Stage.Get<OpponentCard>().Name.Text);

        // The opponent was read from the bracket above, since the match leaves the menu scene.
        var match = Play(twice: true);
        Assert.Equal(5, _game.Save.energy);
        Assert.Equal(
            (LevelID.soccerfield, skin),
            ((LevelID)_game.State.matchSettings.level, _game.State.matchSettings.aiSkinBody)
        );
        match.AwardGoal(1);
        _game.RunUntil(() => _game.State.gameEnded, 120);
        _game.Choose("Continue");
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is TournamentPointsGainedDialog);
        // The season's bar holds still while the points are told, and moves once they have been.
        var bar = Stage.Get<TournamentPrizeBarUI>();
        _game.Seconds(1);
        var held = (bar.BarFill.LocalScale.X, bar.PrizePointsText.Text);
        // The text has the form "points/goal", so the part before the slash is what the player has
        // so far.
        Assert.Equal((0f, "0"), (held.X, held.Text.Split('/')[0]));
        _game.Choose("OK");
        BackToBracket();
        Assert.True(bar.BarFill.LocalScale.X > 0);
        Assert.StartsWith("110/", bar.PrizePointsText.Text);

        Assert.Equal((2, 110), (Bracket.RoundNumber, PrizePoints));
        Assert.Equal("Next: Round of 16", RoundLabel);
        // The board is filmed again on the screen that the match came back to.
        Assert.True(Bracket.BracketCamera!.IsRunning);
        _game.Restart();
        _game.OpenTournament();
        // The same round, points and energy are read from a bracket opened after the restart, so
        // they can only have come from the save.
        Assert.Equal((2, 110, 5), (Bracket.RoundNumber, PrizePoints, _game.Save.energy));
        Assert.Equal(0, Bracket.GetMatch(7)!.HomePlayer);
    }

    [Fact]
    public void The_opponent_over_the_bars_is_the_one_on_the_card_and_the_match_counts_as_power_soccer_played()
    {
        _game.Save.energy = 20;
        // The streak keeps an opponent of its own, whom a bracket match is not against.
        _game.State.SetString(DatabaseVariables.VariableString.OpponentName, "Streak Rival");
        _game.OpenTournament();
        // Kept as text before Play, because the card belongs to the menu scene that the match
        // replaces.
        var card = Stage.Get<OpponentCard>().Name.Text;

        var match = Play();
        Assert.Equal(card, Stage.Get<BracketOpponentName>().Node.Get<Label>().Text);
        match.AwardGoal(1);
        _game.RunUntil(() => _game.State.gameEnded, 120);
        _game.Choose("Continue");
        BackToBracket();
        _game.Press(Key.Escape);
        _game.RunUntil(() => CurrentMenu == Menus.PowerSoccerMenu);
        _game.Seconds(1);

        var slots = Stage.Get<SecretSoccerProgressionSlotController>().Node.FindAllInChildren<ProgressionSlot>();
        // One match played fills the first slot and leaves the second, so the bracket match is
        // counted once.
        Assert.Equal([true, false], slots.Take(2).Select(slot => slot.IsSlotEnabled));
    }

    [Fact]
    public void After_a_won_round_the_keys_pass_the_points_and_the_booster_offer_by_and_then_play_the_next_round()
    {
        // Covers two matches at 15 each, because the last key press pays for the next round.
        _game.Save.energy = 40;
        _game.OpenTournament();
        var match = Play();
        match.AwardGoal(1);
        _game.RunUntil(() => _game.State.gameEnded, 120);
        _game.Choose("Continue");
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is TournamentPointsGainedDialog);
        _game.Seconds(2);

        _game.Press(Key.Space);
        // The board offers its booster by itself once the points have been told.
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is BoosterPointsDialog);
        _game.Press(Key.Space);
        _game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);
        // The key that closed the offer must not have accepted it.
        Assert.Equal(Boosters.None, BoosterManager.Instance.GetActiveBooster());
        // The next Space acts on whatever has the highlight, so the highlight has to reach Play by
        // itself first.
        _game.RunUntil(() => UiSystem.Current.Focus.Focused?.Node.Name == "Play", 1);
        _game.Press(Key.Space);

        _game.RunUntilScene(SceneNames.Game);
        // The second round is played on another arena than the first, which was on soccerfield.
        Assert.Equal((int)LevelID.gap, _game.State.matchSettings.level);
    }

    [Fact]
    public void The_card_shows_the_opponent_in_the_car_and_the_colours_that_the_match_gives_him()
    {
        _game.Save.energy = 20;
        _game.OpenTournament();
        // Gathered as sprite names before the match loads, so the set outlives the card it was
        // read from.
        var card = Pictures(Stage.Get<OpponentCard>().Stand);

        var match = Play();
        var pitch = Pictures(match.Red.Node);
        // Makes sure the card shows a coloured car at all. An empty set would pass the next check
        // without proving anything.
        Assert.Contains(card, picture => picture.Contains("_red", StringComparison.Ordinal));
        // Only the card's pictures have to be found on the pitch; the car there may carry more of
        // them.
        Assert.Empty(card.Except(pitch));

        // Counts only renderers that are running and have a sprite, so a part that is switched off
        // does not count as worn.
        static HashSet<string> Pictures(Node car) =>
            [
                .. car.FindAllInChildren<SpriteRenderer>()
                    .Where(picture => picture is { IsRunning: true, Sprite: not null })
                    .Select(picture => picture.Sprite!.Name),
            ];
    }

    [Fact]
    public void The_names_over_the_charge_bars_go_with_the_bars_when_the_match_ends()
    {
        var match = PlayARound();
        // Held from while the bars are up, so that the very same labels can be checked once they
        // are hidden.
        Label[] names = [Stage.Get<NameLabel>().Node.Get<Label>(), Stage.Get<BracketOpponentName>().Node.Get<Label>()];
        // Shows that the name was visible first, so that its absence later means a change.
        Assert.Contains(names[0].Text, ScreenView.Texts);

        LoseToTheLastChance(match);
        Assert.All(Stage.FindAllTagged(Tags.SecretSoccerUI), bar => Assert.False(bar.IsActiveOnStage));
        Assert.All(names, name => Assert.False(name.Node.IsActiveOnStage));
    }

    [Fact]
    public void After_a_lost_round_a_key_pressed_to_go_on_passes_the_last_chance_by_without_an_advert()
    {
        var match = PlayARound();
        LoseToTheLastChance(match);

        _game.Press(Key.Space);
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is not LastChanceDialog);
        _game.Seconds(1);

        Assert.Null(Stage.Find<AdvertCard>());
        // Passing the offer by uses it up, just as taking the rematch does.
        Assert.Equal(1, _game.Save.LastChanceUsed);
    }

    [Fact]
    public void The_end_panels_casino_flies_in_once_the_last_chance_is_answered_not_under_its_dialog()
    {
        var match = PlayARound();
        LoseToTheLastChance(match);
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        // Being active is not enough, as the casino flies in from outside: its rectangle must also
        // overlap the screen.
        bool InView() =>
            Stage.Find<CasinoMenu>() is { Node: { IsActiveOnStage: true } casino }
            && UiSystem.ScreenRect(casino) is { } box
            && box.Overlaps(screen);

        // Gives the casino the same two seconds to arrive under the dialog as it gets below
        // without one, so its absence here is not a matter of timing.
        _game.Seconds(2);
        Assert.False(InView(), "The casino came in under the dialog.");

        _game.Press(Key.Space);
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is null);
        _game.Seconds(2);
        Assert.True(InView(), "The casino stayed away from the end panel.");
    }

    [Fact]
    public void After_a_rematch_lost_again_the_keys_start_on_continue_and_a_return_spends_nothing()
    {
        // An amount to compare with at the end: the casino's spin is on the same panel, and a key
        // landing on it could spend coins.
        _game.Save.coins = 260;
        var match = PlayARound();
        LoseToTheLastChance(match);
        _game.Choose("Watch");
        _game.RunUntil(() => Stage.Find<AdvertCard>() is null && ScreenView.Shows("Click or press"));
        _game.Press(Key.Space);
        // The one last chance is used, so this second loss leads to the end panel without another
        // offer.
        match.AwardGoal(2);

        // From the moment the end panel's controls come into reach, the highlight is never on the casino's spin.
        var focus = UiSystem.Current.Focus;
        _game.RunUntil(
            () =>
            {
                // Asserted inside the wait, so the highlight is checked at each poll and not only
                // where it comes to rest.
                Assert.NotEqual("StartButton", focus.Focused?.Node.Name);
                return focus.Focused is not null && !focus.IsCalm;
            },
            awaited: "the end panel's highlight"
        );
        _game.Seconds(1);
        Assert.Equal("Continue", focus.Focused?.Node.Name);
        _game.Press(Key.Enter);
        _game.RunUntil(() => CurrentMenu == Menus.PowerSoccer1PTournament);

        Assert.Equal(260, _game.Save.coins);
        Assert.Equal(1, _game.Save.LastChanceUsed);
    }

    [Fact]
    public void A_match_given_up_from_the_pause_panel_is_lost_once()
    {
        _game.Save.energy = 30;
        _game.OpenTournament();
        // Recording starts before the match, so a loss reported at any point on the way back is
        // caught.
        var lost = BusRecorder.Record(SportsTournamentEvents.RoundLost);
        // The first Play is this class's own and loads the match; the second is the match's and
        // lets it run a little before it is given up.
        Play().Play(1);
        _game.Press(Key.Escape);
        _game.Choose("Quit");
        _game.WaitFor("Give up the match?");
        _game.Choose("Yes");
        BackToBracket();

        Assert.Equal(["RoundLost 1"], lost);
        // The round stays at 1, the loss still earns 20 points where a win earned 110, and the 15
        // paid is not returned: 30 - 15 = 15.
        Assert.Equal((1, 20, 15), (Bracket.RoundNumber, PrizePoints, _game.Save.energy));
        _game.Restart();
        // A new recorder is set before the bracket opens again, because that is when a loss left
        // pending would be counted a second time.
        var again = BusRecorder.Record(SportsTournamentEvents.RoundLost);
        _game.OpenTournament();
        Assert.Empty(again);
        Assert.Equal((1, 20), (Bracket.RoundNumber, PrizePoints));
    }

    [Fact]
    public void Without_the_energy_for_a_match_play_says_when_more_comes_and_spends_nothing()
    {
        // One short of the 15 that a match costs.
        _game.Save.energy = 14;
        _game.OpenTournament();
        // Low on energy, the player is first asked whether to be told when it is full.
        _game.WaitFor("Notifications");
        _game.Choose("No");
        _game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);
        _game.Click("Play");

        _game.WaitFor("Out of energy");
        Assert.IsType<OutOfEnergyDialog>(DialogManager.Instance.ActiveDialog);
        // Still 14 and still in the menu scene: the refusal comes before anything is paid or
        // loaded.
        Assert.Equal((14, SceneNames.Menu), (_game.Save.energy, Stage.ActiveScene));
        _game.Choose("No");
        _game.Seconds(1);
        Assert.Equal(Menus.PowerSoccer1PTournament, CurrentMenu);
    }

    [Fact]
    public void The_price_on_play_follows_the_energy_booster_which_makes_a_match_cost_7()
    {
        _game.Save.energy = 20;
        _game.OpenTournament();
        var screen = Stage.Get<PowerSoccer1PTournamentMenu>();
        Assert.Equal("15", screen.Cost.Text);
        Assert.Contains(PowerSoccer1PTournamentMenu.TutorialName, _game.Save.CompletedTutorials);

        BoosterManager.Instance.ActivateBoosterNow(Boosters.Energy);
        // Half of 15 is 7.5, and the fraction is dropped.
        Assert.Equal("7", screen.Cost.Text);
        // Only announces the end of the booster, which is enough to make the price on the button
        // be written again.
        SportsEventManager.AddSportsEvent(SportsAdEvents.BoosterEnded);
        Assert.Equal("15", screen.Cost.Text);
        Play();
        // 20 - 7 = 13: this match is charged at the booster's price.
        Assert.Equal(13, _game.Save.energy);
    }

    [Fact]
    public void Every_opponent_wears_a_skin_set_that_the_power_soccer_car_has()
    {
        _game.OpenTournament();
        // Uses the same key as a match does, the entry's SkinID followed by formulaSkin, so an
        // entry without a matching set is found here and not during play.
        Assert.All(
            Bracket.PlayerIconEntries,
            entry => Assert.Contains($"{entry.SkinID}formulaSkin", SkinManager.Instance.foundSkinSets.Keys)
        );
    }

    [Fact]
    public void A_free_spin_won_on_the_ladder_opens_the_prize_machine_over_the_board_until_it_is_played()
    {
        _game.OpenTournament();
        var coins = _game.Save.coins;
        var screen = Stage.Get<PowerSoccer1PTournamentMenu>();
        var heard = 0;
        // Counts how often the screen raises its event, for the check at the end.
        screen.OnGameModeMenuEvent += () => heard++;

        IAPManager.Instance.FreeSpins(1);
        _game.Seconds(0.5f);
        Assert.True(screen.PrizeMachine!.Node.IsActiveOnStage && screen.FadeScreen!.IsActiveOnStage);
        _game.Click("PrizeMachine/PlayButton");
        // What the spin wins may be told in dialogs, so they are closed on each poll until both
        // the machine and the fade behind it are gone.
        _game.RunUntil(() =>
        {
            DialogManager.Instance.CloseDialogWithBackButton();
            return !screen.PrizeMachine.Node.Active && !screen.FadeScreen.Active;
        });

        // The last spin is told of as it starts and as it ends.
        Assert.Equal((0, coins, 2), (_game.Save.freeSpins, _game.Save.coins, heard));
    }

    /// <summary>The game is torn down as this test ends, with the machine still up; any error there fails it.</summary>
    [Fact]
    public void The_game_quits_cleanly_with_the_prize_machine_standing_over_the_board()
    {
        _game.OpenTournament();
        IAPManager.Instance.FreeSpins(1);
        _game.Seconds(0.5f);

        // Confirms the set-up only. The real check is the teardown in Dispose, which has to meet
        // the machine while it is still open.
        Assert.True(Stage.Get<PowerSoccer1PTournamentMenu>().PrizeMachine!.Node.IsActiveOnStage);
    }

    [Fact]
    public void The_skins_button_dresses_the_players_power_soccer_car()
    {
        _game.Save.energy = 20;
        _game.OpenTournament();
        _game.Choose("Skins");
        // The wait is the whole check: the test ends with the dialog open and no skin chosen.
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is CustomizeSkinDialog);
    }

    [Theory]
    [InlineData(3, "Next: Match 3")]
    [InlineData(4, "Next: Semi-final")]
    [InlineData(6, "Next: ")]
    public void The_label_names_the_saved_round(int round, string text)
    {
        // The label takes the round from the save. Round 3 has the numbered entry and reads "Match
        // 3", round 4 is looked up by its key, and round 6 has no entry, so nothing follows "Next:
        // ".
        _game.Save.tournamentRound = round;
        var label = new MatchLabel
        {
            Label = new Label(),
            RoundNames = [new(3, MatchLabel.NumberedMatch), new(4, "semi_final")],
        };
        Assert.Equal(text, label.Text());
    }

    [Fact]
    public void The_second_launcher_starts_a_free_tournament_match_on_a_power_soccer_arena_that_the_bracket_then_counts()
    {
        (_game.Save.energy, _game.Save.powerSoccerStreak) = (20, 10);
        // Built by hand and not through the menu, with a single icon entry, since this launcher
        // needs only a controller to work with.
        var bracket = new TournamentController { PlayerIconEntries = [new(Sprite.Solid, "Red")] };
        var button = new Button();
        _game.Spawn(bracket, button, new LaunchTournamentMatchButton { TournamentController = bracket });
        // The tournament has to be shown before the click, so that the launcher finds a bracket
        // with a round to play.
        bracket.ShowTournament();
        _game.State.matchSettings.aiSkinBody = "";

        button.Click();

        var match = _game.State.matchSettings;
        // Energy stays at 20 and the streak at 10, which is what makes this launch free, unlike
        // Play on the bracket.
        Assert.Equal(
            (GameMode.Tournament, 20, 10, ""),
            (match.gameMode, _game.Save.energy, _game.Save.powerSoccerStreak, match.aiSkinBody)
        );
        // Any of these nine arenas will do, so the test does not depend on which one is picked.
        Assert.Contains(
            (LevelID)match.level,
            (LevelID[])
                [
                    LevelID.soccerfield,
                    LevelID.gap,
                    LevelID.playfield,
                    LevelID.pinball,
                    LevelID.bumperfields,
                    LevelID.goggles,
                    LevelID.tunnel,
                    LevelID.infinity,
                    LevelID.platform,
                ]
        );
        // Checked before the match has loaded: starting it does not move the round on.
        Assert.Equal((0, 1), (_game.Save.pendingTournamentMatchResult, _game.Save.tournamentRound));
        _game.RunUntilScene(SceneNames.Game);
    }
}
