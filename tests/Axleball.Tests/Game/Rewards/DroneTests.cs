/*
 * Tests the menu drones in two parts: their flight to and from a spot, and the rewards they pay.
 * Handler builds a small layout and a template in code, so the positions and the flight curve are
 * known. The reward tests spawn a DroneReward with just the labels or button they need. They then
 * call its claim methods directly and read the coins from the save.
 */
namespace Axleball.Tests;

public sealed class DroneTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hands back Spot1, the spot at index 1 that the test enters. The curve is linear, so half the
    /// time means half the way. Only the Casino type has a template.
    /// </summary>
    private DroneMenuHandler Handler(out Node spot)
    {
        var layout = new Node("Layout0").With(new Node("Spot0").At(-100, 0), new Node("Spot1").At(150, 40));
        spot = layout.Children[1];
        var template = new Template(
            "Drones/Test",
            () =>
                new Node("Drone").With(
                    new DroneMenuItem { moveCurve = Curve.Linear(), hideDirection = DroneMenuItem.Direction.Right }
                )
        );
        return _game
            .Spawn(
                new DroneMenuHandler
                {
                    layouts = [layout],
                    droneTemplates = new Dictionary<DroneMenuHandler.DroneType, Template>
                    {
                        [DroneMenuHandler.DroneType.Casino] = template,
                    },
                }
            )
            .With(layout)
            .Get<DroneMenuHandler>();
    }

    [Fact]
    public void A_drone_comes_in_from_a_screen_away_within_a_third_of_a_second_and_goes_out_again()
    {
        var handler = Handler(out var spot);
        handler.HideAllMenuItems();

        var drone = handler.EnterMenuItem(DroneMenuHandler.DroneType.Casino, 1)!;
        var item = drone.Get<DroneMenuItem>();
        // The drone starts a full offset from its spot. Ten frames bring it halfway, and by frame
        // 21 it has arrived, which fits a flight of twenty frames.
        Assert.Equal(spot.Position + handler.OffsetVector(item), drone.Position);
        Assert.Same(drone, handler.GetDroneObject(DroneMenuHandler.DroneType.Casino));
        _game.Frames(10);
        Assert.True(Vector2.Distance(spot.Position + handler.OffsetVector(item) / 2, drone.Position) < 1);
        _game.Frames(11);
        Assert.Equal(spot.Position, drone.Position);
        Assert.False(item.IsFlying);

        handler.HideAllMenuItems();
        // One step of the way out covers a twentieth of the offset, the same pace as the way in.
        item.UpdateFlight(1);
        Assert.True(Vector2.Distance(spot.Position + handler.OffsetVector(item) * 0.05f, drone.Position) < 0.01f);
        // No Replay drone was sent in, so the lookup gives null.
        Assert.Null(handler.GetDroneObject(DroneMenuHandler.DroneType.Replay));
    }

    /// <summary>
    /// The higher pair, 10 and 60, needs both a score that reaches the match length of 3 and a
    /// computer opponent. Missing either one gives 5 and 45.
    /// </summary>
    [Theory]
    [InlineData(3, true, 10, 60)]
    [InlineData(3, false, 5, 45)]
    [InlineData(2, true, 5, 45)]
    public void A_reward_drone_pays_more_for_a_win_against_the_computer(int score, bool againstAi, int normal, int big)
    {
        var game = _game.State;
        (game.footballScore1, game.matchLength, game.matchSettings.p2AIOn) = (score, 3, againstAi);
        var (small, large) = (new Label(), new Label());
        _game.Spawn(small);
        _game.Spawn(large);
        var drone = _game
            .Spawn(new DroneReward { normalRewardAmountText = small, adRewardAmountText = large })
            .Get<DroneReward>();
        drone.UpdateCoinTexts();
        var coins = _game.Save.coins;

        drone.claimNormalReward();

        Assert.Equal(($"{normal}", $"{big}"), (small.Text, large.Text));
        Assert.Equal(coins + normal, _game.Save.coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_big_rewards_coins_fly_from_its_drone_only_once_the_advert_has_paid_them(bool watched)
    {
        var button = new Button();
        // A position away from the origin lets the later comparison show that the coins start from
        // this button.
        _game.Spawn(button).Position = new Vector2(120, -40);
        var drone = _game.Spawn(new DroneReward { claimBigRewardButton = button }).Get<DroneReward>();
        var coins = _game.Save.coins;

        drone.claimBigReward();
        _game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
        // While the advert is up no source may be set, or coins would fly before they are earned.
        Assert.Null(CoinCountUpdater.PositionCoinsAreComingFrom);
        if (!watched)
            _game.Choose("Skip");
        _game.RunUntil(() => Stage.Find<AdvertCard>() is null, awaited: "the advert's end");

        Assert.Equal(watched ? coins + DroneReward.AdReward : coins, _game.Save.coins);
        // A skipped advert pays nothing and leaves the source null.
        Assert.Equal(watched ? button.Node.Position : null, CoinCountUpdater.PositionCoinsAreComingFrom);
    }

    [Fact]
    public void The_big_reward_cannot_be_tapped_twice_within_two_seconds_even_while_its_advert_stops_the_clock()
    {
        var button = new Button();
        _game.Spawn(button);
        var drone = _game.Spawn(new DroneReward { claimBigRewardButton = button }).Get<DroneReward>();

        drone.claimBigReward();
        // The lock is set by the claim and lasts two seconds: still off at 1.8, on again at 2.1.
        // The advert is open meanwhile, so the lock cannot depend on a clock that the advert
        // stops.
        _game.Seconds(1.8f);
        Assert.False(button.Interactable);
        _game.Seconds(0.3f);
        Assert.True(button.Interactable);
        _game.RunUntil(() => Stage.Find<AdvertCard>() is null, awaited: "the advert's end");
    }
}
