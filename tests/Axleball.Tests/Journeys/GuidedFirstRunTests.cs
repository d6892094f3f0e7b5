namespace Axleball.Tests;

public sealed class GuidedFirstRunTests
{
    public enum Interruption
    {
        LockedClick,
        BackKey,
        Pause,
        Minimise,
    }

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
    [InlineData(GuideHands.Pad, 6)]
    public void A_new_player_who_does_what_the_guide_asks_goes_from_the_first_mission_to_power_soccer(
        GuideHands hands,
        int restartEvery
    )
    {
        var output = new StringWriter();
        var run = new GuidedRun(new SessionOptions(), hands, restartEvery, 20 * 60, 6 * 60) { Output = output };
        Assert.True(run.Play(), output.ToString());
        // Restarts may see a step come and go within one press, and see a step again after one.
        if (restartEvery == 0)
            Assert.Equal(EveryStep, run.Reached);
        else
            Assert.Subset(EveryStep.ToHashSet(), run.Reached.ToHashSet());
        Assert.Equal(32, run.Reached[^1]);
    }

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
        game.RunUntil(() => GuideTarget.Find() is not null, 10);

        Interrupt(game, interruption);
        game.Seconds(1);
        Assert.Equal(step, game.Save.gamePhase);

        // Whatever the interruption, the guide still leads on from there.
        var player = new GuidedPlayer(game, GuideHands.Pointer);
        Assert.True(game.TryRunUntil(() => GuideTarget.Find() is not null, 10), "the guide points at nothing");
        for (var actions = 0; actions < 60 && game.Save.gamePhase == step; actions++)
            player.Act();
        Assert.True(
            step != game.Save.gamePhase,
            $"{player.LastAction}; {GuidedRun.Screen()}: {string.Join(", ", ScreenView.Describe())}"
        );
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
        Assert.Equal((2, 0f), (game.Save.gamePhase, Time.Scale));
        game.Press(Key.Escape);
        for (var actions = 0; actions < 2000 && game.Save.gamePhase == 2; actions++)
            player.Act();
        Assert.Equal(3, game.Save.gamePhase);

        static bool IsPlaying() => Stage.Find<GameUI>() is not null && Time.Scale > 0;
    }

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
        game.State.SaveGameNow();
        game.Restart();
        Assert.Equal((32, true), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.Null(GuideTarget.GuideButton());
        game.OpenTab(Menus.Casino);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(33, true)]
    [InlineData(40, false)]
    public void A_sound_step_is_kept(int phase, bool done)
    {
        var save = new PlayerDataObject { gamePhase = phase, FirstTimeFlowDone = done };
        Assert.False(GameManager.SettleFirstTimeFlow(save));
        Assert.Equal((phase, done), (save.gamePhase, save.FirstTimeFlowDone));
    }

    private static void Interrupt(GameSession game, Interruption interruption)
    {
        switch (interruption)
        {
            case Interruption.LockedClick:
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
