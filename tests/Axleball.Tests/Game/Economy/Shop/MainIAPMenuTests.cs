/*
 * Tests the shop screen that brings in the casino drone, by building its node tree by hand and
 * calling the menu's own steps (WillEnterMenu, DidEnterMenu, WillExitMenu) directly. The tests
 * steer it through state shared with the rest of the game: the store's two start-up flags, the
 * dates and phase in the save, and the active coin meter. They then check what the screen wrote
 * back there or hung into its tree.
 */
namespace Axleball.Tests;

public sealed class MainIAPMenuTests : IDisposable
{
    private readonly TestGame _game = new();

    private PlayerDataObject Save => _game.Save;

    private static IAPManager Store => IAPManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Builds the screen with a single layout and a casino template. Given a drone1, the screen
    /// carries the older list as well. The node joins the stage last, when its children are already
    /// in place.
    /// </summary>
    private MainIAPMenu Screen(Node? drone1 = null)
    {
        var casino = new Template(
            "Drones/TestCasino",
            () => new Node("Casino").With(new DroneMenuItem { moveCurve = Curve.Linear() })
        );
        var screen = new MainIAPMenu
        {
            Drone1 = drone1,
            CoinMeter = new Node("CoinMeter").With(new Node("FlyingCoins").At(40, 40)),
            MenuHandlerScript = Stage.Get<MenuHandler>(),
        };
        var node = new Node("OldShop").With(
            screen,
            new DroneMenuHandler
            {
                layouts = [new Node("Layout").With(new Node("Spot"))],
                droneTemplates = new Dictionary<DroneMenuHandler.DroneType, Template>
                {
                    [DroneMenuHandler.DroneType.Casino] = casino,
                },
            }
        );
        // AnimateFromTop is only added as a child and not assigned to the screen, which has to
        // find it by itself.
        foreach (
            var part in (Node[])[node.Get<DroneMenuHandler>().layouts[0], new Node("AnimateFromTop"), screen.CoinMeter]
        )
            node.AddChild(part);
        if (drone1 is not null)
            node.AddChild(drone1);
        Stage.Add(node);
        return screen;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_casino_comes_in_once_the_store_has_answered_even_if_it_failed_to_start(bool ready)
    {
        (Store.initilized, Store.initFailed) = (false, false);
        var screen = Screen();
        // With both flags false the store has not answered yet, so entering must leave Drone2
        // empty however many frames pass.
        screen.WillEnterMenu();
        _game.Frames(10);
        Assert.Null(screen.Drone2);

        (Store.initilized, Store.initFailed) = (ready, !ready);
        _game.Frames(2);
        var drone = screen.Drone2;
        Assert.NotNull(drone);
        Assert.True(drone.Active);
        Assert.Same(screen.AnimateFromTop, drone.Parent);
        Assert.Equal("AnimateFromTop", screen.AnimateFromTop!.Name);

        // Entering again must reuse the drone already there instead of making a second one.
        screen.WillEnterMenu();
        _game.Frames(2);
        Assert.Same(drone, screen.Drone2);
        Assert.Single(screen.Node.FindAllInChildren<DroneMenuItem>());
    }

    [Fact]
    public void A_screen_that_carries_the_older_list_summons_no_casino_and_greys_the_list_as_it_leaves()
    {
        var (buy, content, words) = (new Button(), new Node("Content"), new Label());
        var list = new Node("Drone1").With(
            new IAPShopMenu
            {
                scrollViewContent = content,
                contentRect = content.Rect,
                descriptionText = words,
            },
            content.With(new Node("Buy").With(buy)),
            new Node("Words").With(words)
        );
        var screen = Screen(list);
        screen.WillEnterMenu();
        _game.Frames(3);
        // The store is not held back here, so it is the older list in Drone1 that keeps the casino
        // away.
        Assert.Null(screen.Drone2);

        screen.WillExitMenu();
        Assert.False(buy.Interactable);
    }

    [Fact]
    public void The_introductory_offers_start_the_first_time_the_screen_is_made_once_a_save()
    {
        // This offer already has a start date, so it must keep that date and must not be added to
        // the seen guide items, unlike the starter pack.
        Save.basketballPackStartDate = new DateTime(2030, 5, 1);
        Screen();
        var started = App.UtcNow;
        Assert.Equal(
            (started, new DateTime(2030, 5, 1), started),
            (Save.starterPackStartDate, Save.basketballPackStartDate, Save.characterPack1StartDate)
        );
        Assert.Contains("starter_pack_promo", Save.seenGuideItems);
        Assert.DoesNotContain("basketball_pack_promo", Save.seenGuideItems);

        // A second screen made five hours later finds the date set and leaves it alone.
        _game.Calendar.Advance(TimeSpan.FromHours(5));
        Screen();
        Assert.Equal(started, Save.starterPackStartDate);
    }

    /// <summary>
    /// Only phase 11 moves on: 11 becomes 12, while 12 and 10 stay. The first-visit flag is cleared
    /// in all three cases.
    /// </summary>
    [Theory]
    [InlineData(11, 12)]
    [InlineData(12, 12)]
    [InlineData(10, 10)]
    public void Entering_in_the_guided_runs_shop_step_moves_it_on_once(int phase, int after)
    {
        Save.gamePhase = phase;
        Save.firstTimeInStore = true;
        var screen = Screen();
        screen.WillEnterMenu();
        screen.DidEnterMenu();
        Assert.Equal(after, Save.gamePhase);
        Assert.False(Save.firstTimeInStore);
    }

    [Fact]
    public void Its_coin_meter_takes_the_coins_until_the_screen_goes()
    {
        var screen = Screen();
        screen.SetupCoins();
        Assert.Same(screen.CoinMeter, _game.State.activeCoinMeter);
        // The coins were placed at (40, 40), so this position can only come from SetupCoins.
        Assert.Equal(new Vector2(0, 5), screen.CoinMeter!.GetChild("FlyingCoins").LocalPosition);

        // Deactivating the node is enough to give up the meter; no exit call is needed.
        screen.Node.Active = false;
        Assert.Null(_game.State.activeCoinMeter);
    }
}
