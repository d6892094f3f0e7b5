namespace Axleball.Tests;

public sealed class TutorialJourneyTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tutorials").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    private static Label Bubble => Stage.Get<TutorialBubbleController>().Node.Get<Label>();

    /// <summary>What the bubble shows so far, without the rest that is laid out in clear ink.</summary>
    private static string Said => Bubble.Text.Split("<color=")[0];

    private static string Text(string key) => LocalizationManager.Instance.GetString(key);

    [Fact]
    public void The_bracket_s_first_visit_talks_it_through_points_at_play_and_never_again()
    {
        using var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        game.Save.energy = 40;
        List<string> played = [];
        Engine.Current.System<SoundSystem>().Played += clip => played.Add(clip.Name);
        game.OpenTournament();
        game.WaitFor("Balloon");
        Assert.Contains("char_swap", played);
        Assert.StartsWith(Text("tutorial_bracket_welcome")[..3], Said);
        Assert.NotEqual(Text("tutorial_bracket_welcome"), Said);

        game.Click("Balloon");
        Assert.Equal(Text("tutorial_bracket_welcome"), Said);
        // A tap in the pause skips nothing: the next message comes a second after the first one ended.
        game.Click("Balloon");
        game.Seconds(1.1f);
        Assert.StartsWith(Text("tutorial_bracket_rounds")[..2], Said);

        // The player leaves before the end, and the lesson starts over on the next visit.
        game.Press(Key.Escape);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu != Menus.PowerSoccer1PTournament);
        game.Seconds(1);
        game.Choose("Tournament");
        game.WaitFor("Balloon");
        for (var message = 0; message < 3; message++)
        {
            game.RunUntil(() => Said.Length > 0);
            game.Click("Balloon");
            game.Seconds(1.1f);
        }
        Assert.Equal(Text("tutorial_bracket_play"), Said);
        Assert.True(Stage.Find<TutorialArrow>()?.Node.IsActiveOnStage);
        Assert.Contains(BracketTutorial.Welcome, game.Save.CompletedTutorials);

        game.Click("Play");
        game.RunUntilScene(SceneNames.Game);
        Assert.Contains(BracketTutorial.FirstMatch, game.Save.CompletedTutorials);

        game.Restart();
        game.OpenTournament();
        game.Seconds(2);
        Assert.False(ScreenView.Shows("Balloon"));
    }

    [Fact]
    public void While_the_commentator_talks_a_key_goes_on_with_his_talk_and_spends_no_energy_and_after_it_plays()
    {
        using var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        game.Save.energy = 40;
        game.OpenTournament();
        game.WaitFor("Balloon");
        var play = Text("tutorial_bracket_play");

        // Mid-word, and in the pause after it, the keys skip his typing and press nothing else.
        game.RunUntil(() => Said.Length > 3);
        game.Press(Key.Enter);
        Assert.Equal(Text("tutorial_bracket_welcome"), Said);
        game.Press(Key.Space);
        game.Seconds(1.1f);
        Assert.StartsWith(Text("tutorial_bracket_rounds")[..2], Said);
        while (Said != play)
        {
            game.RunUntil(() => Said.Length > 0);
            game.Press(Key.Enter);
            game.Seconds(1.1f);
        }
        Assert.Equal(40, game.Save.energy);
        Assert.Equal(Menus.PowerSoccer1PTournament, Stage.Get<MenuHandler>().CurrentMenu);

        // His last word said, the keys are Play's again, as the arrow shows.
        game.Press(Key.Enter);
        game.RunUntilScene(SceneNames.Game);
        Assert.True(game.Save.energy < 40);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_played_a_bracket_match_before_the_lesson_was_over_is_not_told_to_meet_the_first_opponent(
        bool atTheLastWord
    )
    {
        using var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        game.Save.energy = 40;
        game.State.overrideMatchLength = 1;
        game.OpenTournament();
        game.WaitFor("Balloon");
        // Play while the welcome still talks, or while the last word, which points at Play, is still being typed.
        var play = Text("tutorial_bracket_play");
        if (atTheLastWord)
            game.RunUntil(() => Said.Length > 3 && play.StartsWith(Said) && Said != play, 40, "the last word");

        LiveMatch.Load(game, new MatchSetup { Mode = GameMode.Tournament }, () => game.Click("Play")).KickOff();
        game.Press(Key.Escape);
        game.Choose("Quit");
        game.WaitFor("Give up the match?");
        game.Choose("Yes");
        game.RunUntil(() => Stage.Find<MenuHandler>()?.CurrentMenu == Menus.PowerSoccer1PTournament);
        game.Seconds(1.5f);
        while (DialogManager.Instance.IsShowingDialog)
        {
            DialogManager.Instance.CloseDialog();
            game.Seconds(0.5f);
        }
        game.Seconds(3);

        Assert.False(ScreenView.Shows("Balloon"), "The lesson goes on after a match.");
        Assert.True(Stage.Get<MatchLabel>().Node.IsActiveOnStage, "The lesson left the round's ribbon covered.");
        Assert.Contains(BracketTutorial.FirstMatch, game.Save.CompletedTutorials);
    }

    /// <summary>Has the window take a new shape, and waits for the menus built again for it to show the bubble.</summary>
    private static void Reshape(TestGame game, Vector2 size)
    {
        var handler = Stage.Get<MenuHandler>();
        App.ResizeWindow(size);
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } rebuilt && rebuilt != handler, awaited: "a new menu");
        game.WaitFor("Balloon");
        game.RunUntil(() => Said.Length > 0);
    }

    [Fact]
    public void The_bracket_s_lesson_carries_on_where_it_was_on_the_menus_built_again_for_a_new_shape()
    {
        using var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        game.OpenTournament();
        game.WaitFor("Balloon");
        game.Click("Balloon");
        var rounds = Text("tutorial_bracket_rounds");
        game.RunUntil(() => Said.StartsWith(rounds[..2]) && Said.Length > 6, awaited: "the second message");
        var typed = Said;

        // Half typed, the message goes on from where it was, and the next one follows it.
        Reshape(game, new Vector2(1024, 768));
        Assert.StartsWith(typed, Said);
        Assert.NotEqual(rounds, Said);
        game.RunUntil(() => Said == rounds, awaited: "the second message typed");
        game.RunUntil(() => Said.StartsWith(Text("tutorial_bracket_points")[..3]), awaited: "the third message");

        // The last word, which waits for Play, stands whole at once, with its arrow.
        game.RunUntil(() => Said == Text("tutorial_bracket_play"), awaited: "the last message");
        game.Seconds(0.5f);
        Reshape(game, new Vector2(1280, 720));
        Assert.Equal(Text("tutorial_bracket_play"), Said);
        Assert.True(Stage.Find<TutorialArrow>()?.Node.IsActiveOnStage);
        Assert.Contains(BracketTutorial.Welcome, game.Save.CompletedTutorials);
    }

    [Fact]
    public void On_a_new_save_the_bracket_s_lesson_waits_for_the_guides_welcome_to_go_rather_than_talk_over_it()
    {
        using var game = new TestGame(
            new SessionOptions
            {
                DataDirectory = _dataDirectory,
                IsDevelopmentBuild = true,
                PlaysGuidedFirstRun = true,
            }
        );
        // A new save reaches the bracket before the guided run leads there by the streak's hub.
        SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);
        game.RunUntilScene(SceneNames.TournamentMenuBase);
        game.WaitForStreakScreen(SceneNames.TournamentMenu);
        game.Choose("Back");
        game.WaitForStreakScreen(SceneNames.MainMenu);
        game.Choose("Bracket");
        game.RunUntilScene(SceneNames.Menu);
        game.RunUntil(() => GuideTarget.GuideButton() is not null);
        game.Seconds(2);
        Assert.False(ScreenView.Shows("Balloon"), "The lesson talks over the guide's welcome");

        game.ClickAt(ScreenView.CenterOf(GuideTarget.GuideButton()!));
        game.WaitFor("Balloon");
        Assert.False(Stage.Get<MenuHandler>().BobbleheadUI!.IsOnScreen);
        game.RunUntil(() => Said.Length > 3);
        Assert.StartsWith(Said, Text("tutorial_bracket_welcome"));
    }

    /// <summary>Away from the goals, where a ball dropped on the car would only go in.</summary>
    private static void ToTheMiddle(Car car)
    {
        var offset = new Vector2(-car.Body.Position.X, 0);
        foreach (var body in car.ConnectedBodies)
            body.Position += offset;
        car.ResetActingForces();
    }

    [Fact]
    public void A_new_player_of_group_a_learns_to_drive_jump_hit_charge_and_score_and_is_sent_on()
    {
        File.WriteAllText(
            Path.Combine(_dataDirectory, "settings.json"),
            """{ "remoteSettings": { "ABTestGroup": "a" } }"""
        );
        using var game = new TestGame(new SessionOptions { DataDirectory = _dataDirectory });
        var practice = LiveSportsMatch.Join(game);
        var car = practice.Car(PlayerType.Player1);
        game.WaitFor("Balloon");
        // Under the HUD, the bubble still takes a tap.
        game.Click("Balloon");
        Assert.Equal(Text("tutorial_practice_welcome"), Said);
        var done = game.Save.CompletedTutorials;

        // Alone, he may drive with either set of keys.
        game.Press(Key.Right, 0.5f);
        game.Press(Key.A, 0.5f);
        game.RunUntil(() => done.Contains(PracticeTutorials.Drive), realSeconds: 10);
        game.RunUntil(() => Said.StartsWith(Text("tutorial_practice_jump")[..4]), realSeconds: 1);

        game.RunUntil(() => car.FullyOnGround);
        game.Press(Key.W);
        game.Seconds(1.5f);
        game.Press(Key.W);
        game.RunUntil(() => done.Contains(PracticeTutorials.Jump), realSeconds: 10);

        ToTheMiddle(car);

        // The ball is dropped on the car again and again; one that bounces into a goal is replaced meanwhile.
        var frames = 0;
        game.RunUntil(
            () =>
            {
                if (frames++ % 40 == 0 && BasicScene.ActiveBalls is [var ball, ..])
                    (ball.Position, ball.Velocity) = (car.Body.Position + new Vector2(0, 40), new Vector2(0, -100));
                return done.Contains(PracticeTutorials.Hit);
            },
            realSeconds: 10
        );

        ToTheMiddle(car);
        // Held near the car, but out of its reach, which would fire the shot and spend the charge.
        game.RunUntil(
            () =>
            {
                if (BasicScene.ActiveBalls is [var ball, ..])
                    (ball.Position, ball.Velocity) = (car.Body.Position + new Vector2(0, 60), Vector2.Zero);
                return done.Contains(PracticeTutorials.Charge);
            },
            realSeconds: 10
        );

        practice.Shoot(PlayerType.Player1);
        game.Seconds(1);
        Assert.DoesNotContain(PracticeTutorials.Score, done);
        practice.Shoot(PlayerType.Player2);
        game.RunUntil(() => done.Contains(PracticeTutorials.Score), realSeconds: 5);
        game.RunUntil(() => Said.StartsWith(Text("tutorial_practice_done")[..4]), realSeconds: 1);

        game.RunUntilScene(SceneNames.TournamentMenuBase);
        Assert.Contains(PracticeTutorials.Done, done);
    }
}
