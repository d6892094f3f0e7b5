/*
 * Plays the power soccer mode by clicks, by keys and with bots at the wheel. Two tests walk
 * through the menus into a match and back out; the others start theirs through LiveMatch with
 * GameMode.SecretSoccer. CarOf and Fills read the cars and bars off the stage, so they are of use
 * only once a match is on it. Press and Enter move through menus by keyboard, with pauses between
 * steps.
 */
namespace Axleball.Tests;

public sealed class PowerSoccerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>
    /// Null while the stage has no MenuHandler, so comparing it with a menu is simply false until
    /// the menus are back.
    /// </summary>
    private static Menus? CurrentMenu => Stage.Find<MenuHandler>()?.CurrentMenu;

    /// <summary>
    /// One value per bar of that player, in the order the stage finds them; the tests rely on that
    /// order when they pick index 0 or 1.
    /// </summary>
    private static float[] Fills(int player) =>
        [.. Stage.FindAll<SecretSoccerBar>().Where(bar => bar.Player == player).Select(bar => bar.BarFill.FillAmount)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_without_coins_clicks_through_a_match_and_back_to_a_longer_streak()
    {
        (_game.Save.coins, _game.State.activeScene) = (0, Scenes.Menu);
        _game.Choose("Power soccer");
        _game.WaitFor("Rocket jump");
        _game.Choose("OK");
        _game.Choose("1 player");
        _game.Choose("Click or press");

        var (blue, red) = (CarOf(1), CarOf(2));
        Assert.Equal((false, true), (blue.AIControlled, red.AIControlled));
        Assert.True(blue.Node.Get<SoundSource>().IsPlaying);
        _game.Choose("P1Jump");
        // Only the one who jumps pays: blue's second bar is down to a little over half, while
        // red's stays full.
        Assert.InRange(Fills(1)[1], 0.5f, 0.6f);
        Assert.Equal(1, Fills(2)[1]);

        _game.RunUntil(() => _game.State.gameEnded, 600);
        _game.Choose("Continue");
        _game.RunUntil(() => CurrentMenu == Menus.PowerSoccerMenu);
        _game.Seconds(1);
        Assert.False(DialogManager.Instance.IsShowingDialog);
        Assert.Single(Stage.FindAll<ProgressionSlot>(), slot => slot.IsSlotEnabled);
        _game.Choose("How to play");
        _game.Choose("OK");
        _game.Choose("Odds");
        _game.RunUntil(() => Stage.Find<ProbabilitiesDialog>() is { Node.Active: true }, awaited: "the odds");
        _game.Press(Key.Escape);
        _game.RunUntil(() => !DialogManager.Instance.IsShowingDialog, awaited: "the odds to close");
        _game.Choose("Back");
        _game.WaitFor("Versus");

        // The streak is read after a restart, so it must have been saved and not just held in
        // memory.
        _game.Restart();
        Assert.Equal(1, _game.Save.powerSoccerStreak);
    }

    [Fact]
    public void Two_players_get_to_a_match_and_out_of_it_by_keys()
    {
        _game.Seconds(1);
        Enter("PowerSoccer");
        Enter("OK");
        Enter("TwoPlayers");
        _game.WaitFor("Click or press");
        Press(Key.Enter);

        var (blue, red) = (CarOf(1).Body, CarOf(2).Body);
        var (blueStart, redStart) = (blue.Position.X, red.Position.X);
        _game.Press(Key.Left, 0.7f);
        // The left arrow belongs to the second player: red must move more than 30 to the left,
        // while blue stays within 10 of its start.
        Assert.True(red.Position.X < redStart - 30, $"Red drove from {redStart} to {red.Position.X}.");
        Assert.Equal(blueStart, blue.Position.X, tolerance: 10);

        Press(Key.Escape);
        Enter("Quit");
        _game.WaitFor("How to play");
        _game.Seconds(1);
        // The menus are built anew after the match, and still highlight the way that the players came.
        var focus = UiSystem.Current.Focus;
        Assert.Equal("TwoPlayers", focus.Focused?.Node.Name);
        Press(Key.Escape);
        Assert.Equal(Menus.GameModesMenu, CurrentMenu);
        Assert.Equal("PowerSoccer", focus.Focused?.Node.Name);
    }

    [Fact]
    public void Keys_alone_charge_a_shot_and_land_it_in_slow_motion()
    {
        var match = LiveMatch.Start(
            _game,
            new MatchSetup
            {
                Mode = GameMode.SecretSoccer,
                Drivers = (DriverKind.Bot, DriverKind.Idle),
                Prepare = game => game.overrideMatchLength = 20,
            }
        );
        match.WaitForBall();
        var ball = match.Ball.Node.Get<PowerSoccerFootball>();

        // Five tries, as a charged shot may miss. Each first waits for the ball to lose its
        // charge, so that one left from the last try is not taken for a new one.
        for (var shots = 0; shots < 5; shots++)
        {
            Assert.True(match.TryPlayUntil(() => !ball.IsSuperCharged, 60));
            Assert.True(match.TryPlayUntil(() => ball.IsSuperCharged, 120));
            Assert.True(Time.Scale < 0.2f && match.Ball.Velocity.X > 0);
            // Noted before the wait, so that only a goal scored within the next 2 counts as this
            // shot's.
            var goals = match.Score.Blue;
            if (!match.TryPlayUntil(() => match.Score.Blue > goals, 2))
                continue;
            // The shot has used up the car's charge; the small margin leaves room for what has
            // built up since.
            Assert.InRange(CarOf(1).ShootCharge, 0, 0.02f);
            return;
        }
        Assert.Fail("No power shot went in.");
    }

    [Fact]
    public void The_offer_leads_to_a_hyper_match()
    {
        var setup = new MatchSetup { Mode = GameMode.SecretSoccer };
        LiveMatch.OpenHyper(_game, setup);
        _game.WaitFor("Score 5 goals to win!");
        _game.Choose("Click or press");
        _game.Seconds(1);
        Assert.Equal([1, 1], [Fills(1)[0], Fills(2)[0]]);

        // Bars may have no such effect, so the first that has one is taken; First throws if there
        // is none.
        var marker = Stage
            .FindAll<SecretSoccerBar>()
            .Select(bar => bar.RechargeParticleEffect)
            .First(node => node is not null)!;
        _game.Press(Key.W, 0.05f);
        Assert.True(marker.Active);
        _game.Seconds(0.8f);
        Assert.False(marker.Active);
    }

    /// <summary>
    /// Only reaching the end within the limit of 300 counts here, whatever the score.
    /// </summary>
    [Fact]
    public void The_bot_finishes_a_match_against_the_computer() =>
        Assert.True(
            LiveMatch
                .Start(
                    _game,
                    new MatchSetup { Mode = GameMode.SecretSoccer, Drivers = (DriverKind.Bot, DriverKind.Ai) }
                )
                .PlayToEnd(300)
        );

    /// <summary>
    /// IsType accepts the exact class alone, so this also checks that the match was given this
    /// mode's own cars.
    /// </summary>
    private static SecretSoccerCarBehaviour CarOf(int player) =>
        Assert.IsType<SecretSoccerCarBehaviour>(Stage.Get<FootballScene>().GetCarByTeam(player));

    private void Press(Key key)
    {
        _game.Press(key);
        _game.Seconds(1);
    }

    private void Enter(string button)
    {
        _game.WaitFor(button);
        _game.Seconds(1);
        var focus = UiSystem.Current.Focus;
        // Walks at most two down and three left, and stops pressing once the highlight shows on
        // the button: if the first Down lands there, the other four keys are skipped. A button
        // that needs Up or Right is out of reach.
        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Left, Key.Left, Key.Left])
            if (!focus.IsShowing || focus.Focused?.Node.Name != button)
                _game.Press(key);
        // Fails here rather than let Enter press some other button.
        Assert.Equal(button, focus.Focused?.Node.Name);
        Press(Key.Enter);
    }
}
