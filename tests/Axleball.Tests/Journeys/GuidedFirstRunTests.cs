/*
 * Checks that the guided first run, whose progress is the step number in the save's gamePhase,
 * moves on, holds or recovers as it should. One theory plays the whole run through GuidedRun; many
 * other tests start at a given step with MascotBubbleTests.Guided, wait until GuideTarget.Find
 * returns what the arrow points at, and then act directly or through GuidedPlayer. Loops around
 * GuidedPlayer.Act are bounded, so a guide that leads nowhere ends in a failed assertion and not
 * in an endless test. The last theories check which saved steps are kept and which count as a
 * finished run.
 */
namespace Axleball.Tests;

public sealed class GuidedFirstRunTests
{
    /// <summary>
    /// Ways to disturb a step. Steps takes up a new member by itself, but Interrupt has no default
    /// case, so a member without its own case there would disturb nothing and still pass.
    /// </summary>
    public enum Interruption
    {
        LockedClick,
        BackKey,
        Pause,
        Minimise,
    }

    /// <summary>
    /// The steps of a run without restarts, in the order they are reached. The numbers have gaps:
    /// 15 leads to 18, and 25 to 30.
    /// </summary>
    private static readonly int[] EveryStep =
    [
        0,
        1,
        2,
        3,
        4,
        5,
        6,
        7,
        8,
        9,
        10,
        11,
        12,
        13,
        14,
        15,
        18,
        19,
        20,
        21,
        22,
        23,
        24,
        25,
        30,
        31,
        32,
    ];

    [Theory]
    [InlineData(GuideHands.Pointer, 0)]
    [InlineData(GuideHands.Keys, 0)]
    [InlineData(GuideHands.Pointer, 3)]
    [InlineData(GuideHands.Pad, 6)]
    public void A_new_player_who_does_what_the_guide_asks_goes_from_the_first_mission_to_power_soccer(
        GuideHands hands,
        int restartEvery
    )
    {
        // Collects what the run writes, to serve as the message if it fails.
        var output = new StringWriter();
        var run = new GuidedRun(new SessionOptions(), hands, restartEvery, 20 * 60, 6 * 60) { Output = output };
        Assert.True(run.Play(), output.ToString());
        // Restarts may see a step come and go within one press, and see a step again after one.
        if (restartEvery == 0)
            Assert.Equal(EveryStep, run.Reached);
        else
            Assert.Subset(EveryStep.ToHashSet(), run.Reached.ToHashSet());
        // The subset check would also pass for a run that stopped halfway, so the last step is
        // checked on its own.
        Assert.Equal(32, run.Reached[^1]);
        // Whatever the guide points at has the highlight as it comes up.
        Assert.Equal(0, run.FocusMoves);
    }

    /// <summary>
    /// Crosses five steps with each interruption, which makes 20 cases.
    /// </summary>
    public static TheoryData<int, Interruption> Steps()
    {
        var data = new TheoryData<int, Interruption>();
        foreach (var step in (int[])[0, 1, 9, 12, 19])
        foreach (var interruption in Enum.GetValues<Interruption>())
            data.Add(step, interruption);
        return data;
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_outlasts_a_click_on_what_is_locked_the_back_key_a_pause_and_a_minimised_window(
        int step,
        Interruption interruption
    )
    {
        using var game = MascotBubbleTests.Guided(atPhase: step);
        // The interruption has to hit a step that is already pointing at something, not one still
        // coming up.
        game.RunUntil(() => GuideTarget.Find() is not null, 10);

        Interrupt(game, interruption);
        game.Seconds(1);
        Assert.Equal(step, game.Save.gamePhase);

        // Whatever the interruption, the guide still leads on from there.
        var player = new GuidedPlayer(game, GuideHands.Pointer);
        Assert.True(game.TryRunUntil(() => GuideTarget.Find() is not null, 10), "the guide points at nothing");
        // Stops at the first change of step; 60 actions without one count as being stuck, and the
        // assertion below then reports the last action and the screen.
        for (var actions = 0; actions < 60 && game.Save.gamePhase == step; actions++)
            player.Act();
        Assert.True(
            step != game.Save.gamePhase,
            $"{player.LastAction}; {GuidedRun.Screen()}: {string.Join(", ", ScreenView.Describe())}"
        );
    }

    [Fact]
    public void Cards_tapped_beside_soccer_turn_the_ring_and_the_arrow_leads_back_to_soccer_by_cards_in_view()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 0);
        // The way in is by the keys, whose highlight should then be where the arrow points.
        var keys = new GuidedPlayer(game, GuideHands.Keys);
        for (
            var actions = 0;
            actions < 30 && Stage.Find<CardCarousel>() is not { Node.IsActiveOnStage: true };
            actions++
        )
            keys.Act();
        var carousel = Stage.Get<CardCarousel>();
        var soccer = carousel.GetCard(nameof(SportsType.Football));
        game.RunUntil(() => GuideTarget.Find() is not null, 5);
        Assert.Same(soccer, GuideTarget.Find());
        // The arrow points at the card's node but the highlight sits on its button, so the button
        // is looked up through the card that owns the node.
        Assert.Same(carousel.Cards.Single(card => card.Node == soccer).Button, UiSystem.Current.Focus.Focused);
        var player = new GuidedPlayer(game, GuideHands.Pointer);

        // Two taps on the card left of the middle put soccer two cards to the right, behind the one beside the middle.
        for (var tap = 0; tap < 2; tap++)
        {
            // Beside is worked out anew for each tap, because the first tap has already turned the
            // ring. If soccer stands at index 3, the taps bring 2 and then 1 to the middle, and
            // soccer is two places to the right.
            game.ClickAt(ScreenView.CenterOf(Beside(-1)));
            game.Seconds(1);
        }
        Assert.Equal(0, game.Save.gamePhase);
        // Soccer is not in reach from here, so the arrow names the next card on the way to it.
        Assert.Same(Beside(1), GuideTarget.Find());

        // Each card that the arrow points at is in the middle, from the left, or beside it, from above.
        for (var actions = 0; actions < 20 && game.Save.gamePhase == 0; actions++)
        {
            // There may be no target while the ring turns, and the cards are gone once soccer has
            // been entered; the check is skipped then, but the player still acts.
            if (GuideTarget.Find() is { } target && carousel.Node.IsActiveOnStage)
            {
                Assert.Contains(target, (Node[])[Beside(-1), Beside(0), Beside(1)]);
                var arrow = Assert.Single(FirstTimeFlowHighlighter.Instance.Highlights).Get<ArrowHighlight>();
                Assert.Equal(target == Beside(0) ? new Vector2(-1, 0) : new Vector2(0, -1), arrow.Direction);
            }
            player.Act();
        }
        Assert.Equal(1, game.Save.gamePhase);

        // The card that many places from the middle, wrapping round the ring. Adding the count
        // keeps the remainder from going negative: with 5 cards and card 0 in the middle, -1 gives
        // (0 - 1 + 5) % 5 = 4.
        Node Beside(int step) =>
            carousel.Cards[(carousel.CurrentItem + step + carousel.Cards.Count) % carousel.Cards.Count].Node;
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void A_player_who_backs_out_to_the_root_before_the_second_mission_finds_the_trees_arrow_again_by_the_keys(
        int step
    )
    {
        using var game = MascotBubbleTests.Guided(atPhase: step);
        game.RunUntil(() => GuideTarget.Find() is not null, 10);
        // An open popup takes one Escape of its own, which leaves the player on the tree. Only
        // then does the arrow point into the tree, as the next check requires.
        if (Stage.Get<SportsTree>().PopupOpen())
            StepBack(game, Menus.NewProgressionMenu);
        var pointedAt = GuideTarget.Find()!;
        Assert.True(pointedAt.IsWithin(Stage.Get<SportsTree>().Node), pointedAt.Path);
        var node = pointedAt.Name;

        StepBack(game, Menus.Main);
        StepBack(game, Menus.GameModesMenu);
        // The root and the cards point nowhere at this step, but the keys' highlight leads back the way the player came.
        foreach (var screen in (Menus[])[Menus.Main, Menus.NewProgressionMenu])
        {
            // Enter is pressed without steering, so each screen opens only if the highlight
            // already stands on the right way in.
            game.Press(Key.Enter);
            SettleOn(game, screen);
        }

        // The tree is built afresh on each visit.
        game.RunUntil(() => GuideTarget.Find() is not null, 5);
        var target = GuideTarget.Find()!;
        Assert.Equal((step, node), (game.Save.gamePhase, target.Name));
        Assert.True(target.IsWithin(Stage.Get<SportsTree>().Node), target.Path);
        // The arrow's target need not be the control itself, so the nearest selectable at or above
        // it is compared with the highlight.
        Assert.Same(target.FindInParents<Selectable>(), UiSystem.Current.Focus.Focused);

        static void StepBack(TestGame game, Menus to)
        {
            game.Press(Key.Escape);
            SettleOn(game, to);
        }

        static void SettleOn(TestGame game, Menus screen)
        {
            // The menu's value alone could match while the screen is still moving, so the end of
            // its animation is awaited too.
            game.RunUntil(() =>
                Stage.Get<MenuHandler>() is var menus && menus.CurrentMenu == screen && menus.IsAnimationFinished()
            );
            game.Seconds(1);
        }
    }

    [Fact]
    public void The_arrow_on_the_back_button_of_the_car_selection_waits_for_the_guides_bubble_to_slide_away()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 19);
        var next = MascotBubbleTests.WaitForGuide(game);
        var bubble = Stage.Get<MenuHandler>().BobbleheadUI!;
        game.ClickAt(ScreenView.CenterOf(next));
        game.Frames();
        Assert.Equal(20, game.Save.gamePhase);
        var frames = 0;
        // Counts the frames that the bubble needs to leave, with no arrow allowed in any of them.
        // The cap of 120 ends the loop if it never goes.
        for (; bubble.IsOnScreen && frames < 120; frames++)
        {
            Assert.Null(GuideTarget.Find());
            game.Frames();
        }
        // At least 10 frames show that there was a slide during which the arrow had to wait; 120
        // would mean that the loop ran into its cap.
        Assert.InRange(frames, 10, 119);
        game.Frames();
        Assert.Same(Stage.Get<CarSelectionMenu>().BackButton!.Node, GuideTarget.Find());
    }

    [Fact]
    public void A_language_chosen_on_the_car_selection_keeps_the_step_there_and_the_guide_goes_on_in_it()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 19);
        // This click takes the run from step 19 to 20, whose arrow is on the back button.
        game.ClickAt(ScreenView.CenterOf(MascotBubbleTests.WaitForGuide(game)));
        game.RunUntil(() => GuideTarget.Find() is not null, 5);

        game.Choose("TopBar/Settings");
        game.Choose("Language");
        game.Choose("Panel/Grid/Italian");
        game.Seconds(2);

        var back = Stage.Get<CarSelectionMenu>().BackButton!.Node;
        Assert.Equal(
            (20, Menus.CarSelection, LocalizationManager.Languages.Italian),
            (game.Save.gamePhase, Stage.Get<MenuHandler>().CurrentMenu, LocalizationManager.Instance.language)
        );
        game.RunUntil(() => GuideTarget.Find() is not null, 5);
        Assert.Same(back, GuideTarget.Find());

        // The way back leads on to the step after, whose word comes in the language chosen.
        game.ClickAt(ScreenView.CenterOf(back));
        MascotBubbleTests.WaitForGuide(game);
        Assert.Equal((21, Menus.GameModesMenu), (game.Save.gamePhase, Stage.Get<MenuHandler>().CurrentMenu));
        var word = LocalizationManager.Instance.GetString("guide_upgrades_text");
        // Makes sure that the text really is the Italian one; otherwise the wait below would be
        // satisfied by the same word in another language.
        Assert.StartsWith("Ogni missione", word);
        game.WaitFor(word);
    }

    [Fact]
    public void Home_while_the_daily_tickets_wait_the_arrow_and_the_keys_lead_to_the_missions_that_hold_them()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 7);
        Assert.Equal(Menus.GameModesMenu, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.True(game.TryRunUntil(() => GuideTarget.Find() is not null, 5), "the guide points at nothing");
        Assert.Same(Stage.Get<GameModesMenu>().MissionsButton!.Node, GuideTarget.Find());

        // No steering comes before Enter, so the missions open only if the highlight is already on
        // the button that the arrow points at.
        game.Press(Key.Enter);
        game.RunUntil(() =>
            Stage.Get<MenuHandler>() is { CurrentMenu: Menus.Main } menus && menus.IsAnimationFinished()
        );
        game.RunUntil(() => GuideTarget.Find() is not null, 5);
        Assert.Same(Stage.Get<MainMenu2>().DailyTicketsButton.Node, GuideTarget.Find());
    }

    [Fact]
    public void The_prize_machines_arrow_points_at_its_button_and_leaves_the_price_in_view()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 10);
        game.RunUntil(() => GuideTarget.Find() is not null, 5);
        var machine = Stage.Get<PrizeMachineUI>();
        Assert.Same(machine.PrizeMachineButton.Node, GuideTarget.Find());
        var arrow = Assert.Single(FirstTimeFlowHighlighter.Instance.Highlights).Get<ArrowHighlight>();
        var graphic = UiSystem.ScreenRect(arrow.ArrowTransform.Children[0])!.Value;
        // The arrow may stand close to the machine's button but must not cover the price tag.
        Assert.False(graphic.Overlaps(UiSystem.ScreenRect(machine.PriceTag!)!.Value));
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        // Cutting the arrow to the screen changes nothing only if all of it is on the screen.
        Assert.Equal(graphic, graphic.Intersection(screen));
    }

    [Fact]
    public void A_pause_in_the_first_mission_holds_its_step_until_the_match_is_won_after_it()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 1);
        var player = new GuidedPlayer(game, GuideHands.Pointer);
        for (var actions = 0; actions < 60 && !IsPlaying(); actions++)
            player.Act();
        Assert.True(IsPlaying());

        game.Press(Key.Escape);
        game.Seconds(2);
        // The start of the match has moved the step from 1 to 2, and the pause stops time without
        // moving it further.
        Assert.Equal((2, 0f), (game.Save.gamePhase, Time.Scale));
        game.Press(Key.Escape);
        // The player now plays the match itself action by action, so the bound is far higher than
        // for walking through menus.
        for (var actions = 0; actions < 2000 && game.Save.gamePhase == 2; actions++)
            player.Act();
        Assert.Equal(3, game.Save.gamePhase);

        // The match's interface alone is not enough: time must also be running, or Escape would be
        // pressed before play has begun.
        static bool IsPlaying() => Stage.Find<GameUI>() is not null && Time.Scale > 0;
    }

    [Fact]
    public void After_losing_the_second_mission_the_keys_highlight_is_on_the_way_out_the_guide_points_at()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 6);
        var player = new GuidedPlayer(game, GuideHands.Keys);
        LoseTheSecondMission(game, player);

        var back = Stage.Get<NewProgressionMenu>().BackButton;
        Assert.Same(back.Node, GuideTarget.Find());
        Assert.Same(back, UiSystem.Current.Focus.Focused);
        // Shows that the highlight is of use: Enter alone must leave the tree.
        game.Press(Key.Enter);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu != Menus.NewProgressionMenu, 3);
    }

    /// <summary>The run holds the tree shut until the daily tickets are taken; a press on the lost mission still answers.</summary>
    [Fact]
    public void A_press_on_the_lost_second_mission_brings_the_guides_word_on_the_daily_tickets_to_the_fore()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 6);
        LoseTheSecondMission(game, new GuidedPlayer(game, GuideHands.Pointer));
        var guide = Stage.Get<MenuHandler>().BobbleheadUI!;
        // The bubble's own entrance must be over, or its growth could be mistaken for the answer
        // to the press measured below.
        game.RunUntil(() => guide is { IsOnScreen: true, animationFinished: true }, 3);
        Assert.Equal(7, guide.currentMsg!.Id);
        var bubble = guide.currentMessageUI!.MessageObject;
        const string lost = "Node102";

        game.Click(lost);
        // Samples the size for 20 frames, the first before any frame has run. The peak is what
        // counts, since the swelling may be over by the last sample.
        var scales = new List<float>();
        for (var frame = 0; frame < 20; frame++, game.Frames(1))
            scales.Add(bubble.LocalScale.X);
        Assert.True(scales.Max() > 1.03f, string.Join(", ", scales));

        // Sent away, the word comes back at the next press.
        guide.HideMessages();
        game.RunUntil(() => !guide.IsOnScreen, 2);
        game.Click(lost);
        game.RunUntil(() => guide is { IsOnScreen: true, animationFinished: true }, 3);
        Assert.Equal(7, guide.currentMsg!.Id);
        // Neither press has opened the mission or moved the run on.
        Assert.Equal((7, Menus.NewProgressionMenu), (game.Save.gamePhase, Stage.Get<MenuHandler>().CurrentMenu));
    }

    /// <summary>
    /// Takes a game at step 6 into the second mission, loses it and returns with the player on the
    /// tree at step 7. The player passed in does the menu work, so its kind of hands decides
    /// whether pointer or keys were used last.
    /// </summary>
    private static void LoseTheSecondMission(TestGame game, GuidedPlayer player)
    {
        var match = LiveMatch.Load(
            game,
            new MatchSetup { Mode = GameMode.FootballMission },
            () =>
            {
                for (var actions = 0; actions < 60 && Stage.Find<GameUI>() is null; actions++)
                    player.Act();
            }
        );
        match.KickOff();
        // The step is already 7 once the match is under way, before any goal, so it does not
        // depend on the result.
        Assert.Equal(7, game.Save.gamePhase);
        // Scores for side 2 until the game reports its end, so the number of goals that loses the
        // mission is not fixed here.
        for (var goals = 0; goals < 10 && !game.State.gameEnded; goals++)
            match.AwardGoals(2);
        Assert.True(game.State.gameEnded, game.State.missionThatWasPlayed.ToString());
        game.Seconds(1);
        // Leads from the end of the match back to the tree, through whatever screens lie between.
        for (var actions = 0; actions < 30 && !IsOnTheTree(); actions++)
            player.Act();
        Assert.True(IsOnTheTree(), player.LastAction);
        game.Seconds(2);

        static bool IsOnTheTree() =>
            Stage.Find<MenuHandler>() is { CurrentMenu: Menus.NewProgressionMenu } menus && menus.IsAnimationFinished();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(null)]
    public void The_missions_screen_opens_versus_power_soccer_and_the_awards_only_as_the_root_screen_opens_them(
        int? step
    )
    {
        // Without a step, a player whose run is done.
        var open = step is null;
        using var game = open ? new TestGame() : MascotBubbleTests.Guided(atPhase: step!.Value);
        if (open)
            game.OpenMissions();
        // A new player comes here as the guide leads him, from the root screen's missions.
        var player = new GuidedPlayer(game, GuideHands.Pointer);
        for (var actions = 0; actions < 30 && !OnTheCards(); actions++)
            player.Act();
        Assert.True(OnTheCards(), player.LastAction);
        game.Seconds(1);

        var menu = Stage.Get<MainMenu2>();
        Button[] ways = [menu.VSButton!, menu.PowerSoccer!, menu.AchievementsButton!];
        // One check covers both cases: the three ways can be pressed if the run is done and cannot
        // if it is not.
        Assert.All(ways, way => Assert.Equal(open, ScreenView.CanPress(way.Node)));
        // Clicks the spot on the screen, because during the run the button is locked and the click
        // must simply have no effect.
        game.ClickAt(ScreenView.CenterOf(menu.VSButton!.Node));
        game.Seconds(1);
        Assert.Equal(open ? Menus.CarSelection : Menus.Main, Stage.Get<MenuHandler>().CurrentMenu);

        static bool OnTheCards() =>
            Stage.Find<MenuHandler>() is { CurrentMenu: Menus.Main } menus && menus.IsAnimationFinished();
    }

    /// <summary>
    /// These values fall outside the known steps (-1, 41, 999), into a gap between them (16, 17),
    /// or contradict the flag, as step 3 with the run marked done.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(41, false)]
    [InlineData(999, true)]
    [InlineData(16, false)]
    [InlineData(17, false)]
    [InlineData(3, true)]
    public void A_damaged_step_in_a_save_counts_as_a_finished_run(int phase, bool done)
    {
        using var game = new TestGame(new SessionOptions { PlaysGuidedFirstRun = true });
        (game.Save.gamePhase, game.Save.FirstTimeFlowDone) = (phase, done);
        // Written out before the restart, so that the damaged values are what the next start
        // loads.
        game.State.SaveGameNow();
        game.Restart();
        // Each case settles on the same pair, the last step with the run marked done, whichever of
        // the two values was wrong.
        Assert.Equal((32, true), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.Null(GuideTarget.GuideButton());
        // Opening another tab and finding no errors shows that the settled save works beyond the
        // values themselves.
        game.OpenTab(Menus.Casino);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The counterpart of the damaged steps: 40 is kept where 41 is not, 30 and 33 agree with a
    /// finished run, and 29 is kept though an undisturbed run never stops there.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(33, true)]
    [InlineData(40, false)]
    public void A_sound_step_is_kept(int phase, bool done)
    {
        var save = new PlayerDataObject { gamePhase = phase, FirstTimeFlowDone = done };
        // False means that nothing had to be settled; the values are compared as well, to show
        // that the save was left as it was.
        Assert.False(GameManager.SettleFirstTimeFlow(save));
        Assert.Equal((phase, done), (save.gamePhase, save.FirstTimeFlowDone));
    }

    /// <summary>
    /// Carries out one interruption and leaves the game running, so the caller can go straight on
    /// to check the step.
    /// </summary>
    private static void Interrupt(GameSession game, Interruption interruption)
    {
        switch (interruption)
        {
            case Interruption.LockedClick:
                // Picks a control that is visible but cannot be used. First throws if there is
                // none, so a step added to Steps needs a locked control on its screen.
                var locked = Stage
                    .FindAll<Selectable>()
                    .First(control =>
                        !control.IsInteractable
                        && control.Node.IsActiveOnStage
                        && ScreenView.Find(control.Node.Path).Any()
                    );
                game.ClickAt(ScreenView.CenterOf(locked.Node));
                break;
            case Interruption.BackKey:
                game.Press(Key.Escape);
                break;
            case Interruption.Pause:
            // Both stop the engine and let the calendar run on meanwhile, by 5 seconds or by 20
            // minutes. The time has to pass between the two SetPaused calls to count as time away,
            // and the frame afterwards lets the game respond to its return.
            case Interruption.Minimise:
                game.Engine.SetPaused(true);
                game.Calendar.Advance(
                    interruption == Interruption.Pause ? TimeSpan.FromSeconds(5) : TimeSpan.FromMinutes(20)
                );
                game.Engine.SetPaused(false);
                game.Frames();
                break;
        }
    }
}
