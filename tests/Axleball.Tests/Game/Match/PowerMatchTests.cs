/*
 * Covers the power mode from its paid launch to its end panel: price and streak, prize dialog,
 * charge bars, loose tyres, names on screen and the layout with its own controller. Most tests
 * start from the shared Power setup, then call a car's or scene's methods directly and read bars,
 * labels or bodies after a few frames. Launch settings live in preferences and names in the game
 * state, so both are written before the match or button that reads them. Where a rebuild matters,
 * the test asks for it explicitly.
 */
namespace Axleball.Tests;

public sealed class PowerMatchTests : IDisposable
{
    private static readonly MatchSetup Power = new() { Mode = GameMode.SecretSoccer };

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With 49 coins the price of 50 is refused and nothing changes. With 80 it leaves 30, and a
    /// streak of 10 stays at 10 while 3 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(49, 3, 49, 3, SceneNames.Menu)]
    [InlineData(50, 3, 0, 4, SceneNames.Game)]
    [InlineData(80, 10, 30, 10, SceneNames.Game)]
    public void A_launch_takes_its_price_and_counts(int coins, int streak, int left, int newStreak, string scene)
    {
        (_game.Save.coins, _game.Save.powerSoccerStreak) = (coins, streak);
        // Starts switched on so that the launch has something to switch off; a refused launch must
        // leave it on.
        Prefs.SetInt(SettingKeys.SpecialBallsEnabled, SettingKeys.On);
        var button = _game.Spawn(new Button(), new LaunchSecretSoccer { cost = 50 }).Get<Button>();
        button.Click();
        _game.Seconds(4);

        Assert.Equal((left, newStreak, scene), (_game.Save.coins, _game.Save.powerSoccerStreak, Stage.ActiveScene));
        var launched = scene == SceneNames.Game;
        // Both preferences change exactly when the match was launched, so each comparison has to
        // equal launched, also when that is false.
        Assert.Equal(launched, Prefs.GetInt(SettingKeys.SpecialBallsEnabled) == SettingKeys.Off);
        Assert.Equal(launched, Prefs.GetInt(SettingKeys.ContinousMatchesEnabled) == SettingKeys.On);
    }

    [Fact]
    public void A_second_press_does_not_launch_again()
    {
        _game.OpenPowerSoccer();
        _game.Press(Key.Up);
        // The presses after the first arrive while the launch is already under way. A streak of 1
        // shows that they were not counted.
        for (var presses = 0; presses < 3; presses++)
            _game.Press(Key.Enter);
        _game.RunUntilScene(SceneNames.Game);
        Assert.Equal(1, _game.Save.powerSoccerStreak);
    }

    [Fact]
    public void A_prize_is_claimed_once_however_often_it_is_clicked()
    {
        var claims = 0;
        DialogManager.Instance.GetDialog<SecretSoccerClaimPrizeDialog>()!.Show(() => claims++);
        _game.Seconds(1);
        // The place is worked out once, before the first click, so that the second lands on the
        // same spot whatever the dialog has done meanwhile.
        var place = ScreenView.CenterOf(ScreenView.Find("Claim").First());
        _game.ClickAt(place);
        _game.ClickAt(place);
        _game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);
        Assert.Equal(1, claims);
    }

    [Fact]
    public void A_computer_team_mate_leaves_the_bars_and_the_jump_button_to_the_player()
    {
        var match = LiveMatch.Start(_game, Power);
        var player = (SecretSoccerCarBehaviour)match.Blue;
        match.Scene.CreateCarDoubles();
        _game.Seconds(1);
        // The leader of a side is the player's car; Single also fails if more than one car does
        // not lead.
        var mate = match.Scene.cars.OfType<SecretSoccerCarBehaviour>().Single(car => !car.LeadsItsSide);

        // Two jumps a quarter of a second apart use up the mate's HasJump. The player's own must
        // remain, with no jump recorded for player 1.
        mate.jump();
        _game.Seconds(0.25f);
        mate.jump();
        _game.Frames(2);
        Assert.Equal((false, true, false), (mate.HasJump, player.HasJump, _game.State.Player1Jumped));
        var bar = Stage
            .FindAll<SecretSoccerBar>()
            .Single(each => each is { Player: 1, Kind: SecretSoccerBar.BarType.JumpCharge });
        // The bar follows the player's car, so it is still full after the mate's jumps.
        Assert.Equal(1, bar.BarFill.FillAmount);
    }

    [Fact]
    public void A_side_s_shot_bar_is_its_own_colour_until_charged_and_every_bar_leaves_with_the_end_panel()
    {
        var match = LiveMatch.Start(_game, Power);
        var car = (SecretSoccerCarBehaviour)match.Blue;
        // Fetched while the bars are active, so that the same objects can be checked after the end
        // panel has hidden them.
        var bars = Stage.FindAll<SecretSoccerBar>();
        var shot = bars.Single(each => each is { Player: 1, Kind: SecretSoccerBar.BarType.ShootCharge });
        var own = shot.BarFill.Sprite;

        // The charge goes up to the powered level and back down to 0.1, so the sprite has to
        // change in both directions.
        car.ShootCharge = SecretSoccerCarBehaviour.PoweredUpCharge;
        _game.Frames();
        var charged = shot.BarFill.Sprite;
        car.ShootCharge = 0.1f;
        _game.Frames();

        Assert.Equal("Ui/BarBlue", own?.Name);
        Assert.Equal("Ui/BarGold", charged?.Name);
        Assert.Equal(own, shot.BarFill.Sprite);
        // Goals are awarded until the match reports its end, so the test does not depend on the
        // number needed.
        while (!match.IsOver)
            match.AwardGoals(1);
        _game.Frames();
        Assert.All(bars, bar => Assert.False(bar.Node.Active));
    }

    [Fact]
    public void A_tyre_blown_off_lies_on_through_play_and_leaves_with_its_car_when_the_round_is_rebuilt()
    {
        // In a continuous match a goal rebuilds nothing, so the tyre has to outlast it.
        Prefs.SetInt(SettingKeys.ContinousMatchesEnabled, SettingKeys.On);
        var match = LiveMatch.Start(_game, Power);
        var tyre = match.Red.Node.GetInChildren<TyreBehaviour>();
        tyre.BreakJoint();

        match.AwardGoal(1);
        _game.Seconds(3);
        Assert.Equal(Tags.DetachedPart, tyre.Node.Tag);
        Assert.True(tyre.Node.Exists());

        // Forces the rebuild that the continuous match leaves out after a goal.
        match.Scene.ReloadGameAfterGoal();
        _game.Seconds(1);
        Assert.False(tyre.Node.Exists());
        var tyres = Stage.FindAll<TyreBehaviour>();
        // Two tyres for each of two cars. A leftover would make five, or belong to a car that is
        // no longer in the match.
        Assert.Equal(4, tyres.Count);
        Assert.All(tyres, each => Assert.Contains(each.CarScript!, match.Scene.cars));
    }

    [Fact]
    public void A_tyre_blown_off_falls_as_it_would_and_is_not_thrown_by_its_old_car_s_jumps()
    {
        // Both drivers are idle, so no car drives into the loose tyre.
        var match = LiveMatch.Start(_game, Power with { Drivers = (DriverKind.Idle, DriverKind.Idle) });
        var car = (SecretSoccerCarBehaviour)match.Red;
        var tyre = car.Node.GetInChildren<TyreBehaviour>();
        var loose = tyre.Node.Get<RigidBody>();
        _game.Seconds(1);
        tyre.BreakJoint();
        (loose.Position, loose.Velocity) = (car.Body.Position + new Vector2(0, 80), Vector2.Zero);

        // A tenth of a second under gravity alone takes it down less than a unit.
        _game.Seconds(0.1f);
        Assert.True(car.IsCarGrounded());
        // Measured from where the tyre was let go, 80 above the car, which stands on the ground
        // meanwhile.
        Assert.InRange(car.Body.Position.Y + 80 - loose.Position.Y, 0, 3);

        // Laid beside the car and given a second to settle, so that movement after this comes from
        // the jump.
        loose.Position = car.Body.Position - new Vector2(120, 0);
        _game.Seconds(1);
        var resting = loose.Position;
        car.jump();
        _game.Seconds(0.3f);
        // Without a real jump the check on the tyre would show nothing.
        Assert.True(car.Body.Position.Y > resting.Y + 20, "the car jumped");
        Assert.InRange(Vector2.Distance(resting, loose.Position), 0, 2);
    }

    [Fact]
    public void Other_modes_have_no_bars()
    {
        LiveMatch.Start(_game);
        Assert.Empty(Stage.FindAll<SecretSoccerBar>());
    }

    [Fact]
    public void A_bracket_match_names_the_player_and_the_bracket_opponent_not_the_streaks()
    {
        // Both names are stored, so the test shows which one is preferred in a bracket match.
        _game.State.SetString(DatabaseVariables.VariableString.OpponentName, "Rex");
        _game.State.matchSettings.bracketOpponentName = "Pip Bot";
        LiveMatch.Start(_game, new MatchSetup { Mode = GameMode.Tournament });
        _game.WaitFor("You");
        _game.WaitFor("Pip Bot");
        Assert.DoesNotContain("Rex", ScreenView.Texts);
    }

    /// <summary>
    /// The names need both a computer opponent and a stored name; when either is missing, "You"
    /// goes as well.
    /// </summary>
    [Theory]
    [InlineData(DriverKind.Ai, "Rex", true)]
    [InlineData(DriverKind.Ai, "", false)]
    [InlineData(DriverKind.Idle, "Rex", false)]
    public void A_match_against_the_computer_names_the_player_and_the_stored_opponent_two_players_go_unnamed(
        DriverKind red,
        string stored,
        bool named
    )
    {
        _game.State.SetString(DatabaseVariables.VariableString.OpponentName, stored);
        LiveMatch.Start(_game, Power with { Drivers = (DriverKind.Idle, red) });
        _game.Frames();
        Assert.Equal((named, named), (ScreenView.Shows("You"), ScreenView.Shows("Rex")));
    }

    [Fact]
    public void The_stored_opponents_label_follows_a_new_name()
    {
        _game.State.SetString(DatabaseVariables.VariableString.OpponentName, "Rex");
        var label = new Label();
        _game.Spawn(label, new OpponentName { opponentNameText = label });
        _game.Frames();
        Assert.Equal("Rex", label.Text);
        _game.State.SetString(DatabaseVariables.VariableString.OpponentName, "Ida");
        SportsEventManager.AddGenericEvent(BusEvents.OpponentNameChanged);
        // No frame runs after the event, so the label has to change while the event is handled.
        Assert.Equal("Ida", label.Text);
    }

    [Fact]
    public void Its_own_controller_halves_the_speed_after_a_goal_and_gives_a_player_both_cars()
    {
        var match = LiveMatch.Open(_game, Power with { Scene = GameScene.PowerSoccerLayout });
        // Time stands still in this layout until KickOff.
        Assert.Equal(0, Time.Scale);
        match.KickOff().Scene.CreateCarDoubles();
        // With this controller the double on player 1's side is not driven by the computer; only
        // player 2's cars are.
        Assert.All(match.Scene.cars, car => Assert.Equal(car.GetPlayer() == 2, car.AIControlled));

        match.AwardGoal(1);
        _game.Seconds(0.5f);
        Assert.Equal(0.5f, Time.Scale);
        // The slow motion has to end by itself, within the limit of 3.
        _game.RunUntil(() => Time.Scale == 1, 3);
        Assert.True(match.PlayToEnd(600));
    }
}
