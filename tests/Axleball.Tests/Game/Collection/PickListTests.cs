/*
 * Checks the lists from which players pick cars and arenas: their order, locks, random slot,
 * portraits and purchases. Most tests edit the save, open the set-up screen, pick or press
 * something, and then read the match settings and the slots. The save is mostly edited before the
 * screen opens, since the lists are built from what is owned by then. On the set-up lists slot 0
 * is the random choice and real items start at slot 1; the portrait list has no random slot.
 * Selections are given a fraction of a second to take effect before they are read.
 */
namespace Axleball.Tests;

public sealed class PickListTests : IDisposable
{
    private readonly TestGame _game = new();

    private static CarSelectionMenu Menu => Stage.Get<CarSelectionMenu>();

    private GameManager.MatchSettings Match => _game.State.matchSettings;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_run_lists_its_one_car_first_and_the_rest_by_sport_then_number()
    {
        _game.OpenSetUp();
        var list = Menu.scrollViewCarsBlue;
        // Counting starts at 1 to leave out the random slot.
        var cars = Enumerable.Range(1, list.ItemCount - 1).Select(slot => Slot(list, slot)).ToList();

        Assert.Equal(((int)CarID.formula, false), (cars[0].objectId, cars[0].isLocked));
        Assert.All(cars[1..], car => Assert.True(car.isLocked));
        // Tuples compare by theme first and then by id, so a list equal to its own sorted copy is
        // in the promised order.
        var rest = cars[1..].Select(car => ((int)_game.State.GetCar(car.objectId).theme, car.objectId)).ToList();
        Assert.Equal(rest.Order(), rest);

        // With a single car owned the random choice can lead nowhere else, so the slot shows that
        // car and no question mark.
        var random = Slot(list, 0);
        Assert.Equal("formula_blue_built", random.sprite?.Name);
        Assert.False(random.questionMark?.Active);
    }

    [Fact]
    public void The_random_slot_shows_each_owned_car_in_turn_even_in_a_pause()
    {
        _game.Save.openCarIds.Add((int)CarID.monster);
        _game.OpenSetUp();
        var random = Slot(Menu.scrollViewCarsBlue, 0);
        Assert.True(random.questionMark?.Active);

        // A scale of 0 stands for the pause; the pictures must keep turning without game time.
        Time.Scale = 0;
        var (last, changes) = (random.sprite, 0);
        HashSet<string?> shown = [last?.Name];
        // Changes are counted as well as names, because the names alone would not show the pace.
        // Three or four changes in 120 frames is roughly one every 30 to 40 frames.
        for (var frame = 0; frame < 120; frame++, _game.Frames())
        {
            if (random.sprite == last)
                continue;
            (last, changes) = (random.sprite, changes + 1);
            shown.Add(last?.Name);
        }
        // The scale is static, so it is put back before the assertions, where a failure would
        // otherwise leave the game paused.
        Time.Scale = 1;

        Assert.InRange(changes, 3, 4);
        Assert.Equal(["formula_blue_built", "monster_blue_built"], shown.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_random_arena_narrowed_to_a_sport_shows_only_the_owned_arenas_it_may_lead_to_until_the_slot_is_left(
        bool ownsStreetCourts
    )
    {
        if (!ownsStreetCourts)
            _game.Save.openLevelIds.Remove((int)LevelID.rimshot_audit);
        // Counted after the removal, so that it is the right number in both cases.
        var owned = _game.Save.openLevelIds.Count;
        _game.OpenSetUp();
        var arenas = Menu.scrollViewArenas;
        var random = Slot(arenas, 0);
        for (var press = 0; press < 5; press++)
            arenas.OnClickTheme();

        // A level below zero holds the sport the random choice is narrowed to, and 0 means any
        // arena. Five presses of the theme button arrive at -6.
        Assert.Equal(-6, Match.level);
        // Half the draws ask for a street court, and with none owned the match takes any arena.
        if (ownsStreetCourts)
            Assert.Equal(["level128", "level129"], Shown());
        else
            Assert.Equal(owned, Shown().Count);

        // Moving to slot 1 and back is what drops the narrowing: the level returns to 0 and the
        // slot shows all owned arenas again.
        arenas.CurrentItem = 1;
        _game.Seconds(0.3f);
        arenas.CurrentItem = 0;
        _game.Seconds(0.3f);
        Assert.Equal(0, Match.level);
        Assert.Equal(owned, Shown().Count);

        // Gathers the distinct picture names over 600 frames, long enough for the slot to go
        // through its choices, and sorts them because the order of the draws is not fixed.
        List<string?> Shown()
        {
            HashSet<string?> shown = [];
            for (var frame = 0; frame < 600; frame++, _game.Frames())
                shown.Add(random.sprite?.Name);
            return [.. shown.Order()];
        }
    }

    [Fact]
    public void A_random_slot_with_nothing_owned_says_so_and_shows_no_picture()
    {
        _game.Save.openLevelIds.Clear();
        _game.OpenSetUp();

        Assert.Null(Slot(Menu.scrollViewArenas, 0).sprite);
        // The same error may be logged more than once while the screen is open, so repeats are
        // folded into one.
        Assert.Equal(["No sprite for: Random"], _game.TakeErrors().Distinct());
    }

    [Fact]
    public void Choosing_the_random_slot_sets_no_car_and_counts_as_owned()
    {
        _game.OpenSetUp();
        // A locked car is chosen first, so that the later true for UnlockedItemSelected is a real
        // change and not the starting value.
        _game.PickCar(1, CarID.sportscar);
        Assert.False(Menu.scrollViewCarsBlue.UnlockedItemSelected);

        Menu.scrollViewCarsBlue.CurrentItem = 0;
        _game.Seconds(0.3f);

        var portrait = Menu.scrollViewCarsBlue.Portrait;
        Assert.Equal((0, true), (Match.p1Car, Menu.scrollViewCarsBlue.UnlockedItemSelected));
        Assert.Equal(
            ("Character Portraits/character_portrait_0_blue", Color.White),
            (portrait.Sprite?.Name, portrait.Color)
        );
    }

    [Fact]
    public void A_car_bought_on_one_side_is_owned_on_the_other_which_goes_back_to_random()
    {
        _game.Save.coins = 5000;
        _game.OpenSetUp();
        _game.Choose("Join");
        // The second player holds an owned car and the first a locked one, so the purchase can be
        // seen to reset the red side to slot 0 and car 0 while blue keeps what it bought.
        _game.PickCar(2, CarID.formula);
        _game.PickCar(1, CarID.sportscar);

        _game.Choose("Blue/Strip/Name/Buy");
        _game.Choose("Button2");
        _game.Seconds(0.5f);

        var red = Menu.scrollViewCarsRed;
        Assert.Equal(((int)CarID.sportscar, 0, 0), (Match.p1Car, red.CurrentItem, Match.p2Car));
        Assert.Contains(
            Enumerable.Range(1, red.ItemCount - 1).Select(slot => Slot(red, slot)),
            car => car.objectId == (int)CarID.sportscar && !car.isLocked
        );
    }

    [Fact]
    public void An_owned_volleyball_arena_shows_its_sport_and_a_locked_one_the_padlock_beside_its_sport_s_name()
    {
        _game.Save.openLevelIds.Add((int)LevelID.volleyhall);
        _game.Save.openLevelIds.Remove((int)LevelID.faceoff);
        _game.OpenSetUp();
        var icon = Menu.scrollViewArenas.themeIconScript;

        _game.PickArena(LevelID.volleyhall);
        Assert.Equal(icon.Icons[LevelTheme.Volleyball], icon.Node.Get<Image>().Sprite);

        // The padlock takes the place of the sport's picture, so the caption is what still tells
        // the player which sport it is.
        _game.PickArena(LevelID.faceoff);
        Assert.Equal(icon.LockedIcon, icon.Node.Get<Image>().Sprite);
        Assert.Equal("theme_Icehockey", icon.Caption?.localizationKey);
    }

    [Fact]
    public void The_guided_run_moves_on_once_on_reaching_the_set_up_screen_and_keeps_play_shut()
    {
        _game.Save.gamePhase = 18;
        _game.OpenSetUp();
        Assert.Equal(19, _game.Save.gamePhase);

        // Leaving and coming back must not advance the phase a second time: it goes from 18 to 19
        // once and stays there.
        _game.Press(Key.Escape);
        _game.OpenSetUp();
        _game.Frames();

        Assert.Equal((19, false), (_game.Save.gamePhase, Menu.startGameButton.Interactable));
    }

    [Fact]
    public void A_locked_car_s_padlock_lies_over_it_also_on_the_challenge_s_popup()
    {
        _game.Save.openCarIds.Add((int)CarID.motocross2);
        _game.Save.gamePhase = 40;
        _game.OpenDaily();
        _game.Choose("Play today's challenge");
        _game.Choose("Play");
        _game.RunUntil(() => Stage.Find<CarSelectionScrollView>() is not null);

        var list = Stage.Get<CarSelectionScrollView>();
        var locked = Enumerable
            .Range(1, list.ItemCount - 1)
            .Select(slot => Slot(list, slot))
            .First(car => car.isLocked);
        // The padlock is itself among the slot's renderers and is left out, since it cannot lie
        // above itself. The node's path is passed along to name the offending piece on failure.
        var padlock = locked.Padlock!.Get<SpriteRenderer>();
        Assert.All(
            locked.Node.FindAllInChildren<SpriteRenderer>().Where(piece => piece != padlock),
            piece => Assert.True(piece.SortingOrder < padlock.SortingOrder, piece.Node.Path)
        );
    }

    [Fact]
    public void The_portraits_choose_the_car_to_upgrade_and_keep_their_order_after_a_purchase()
    {
        var (name, buy) = (new Label(), new EmergeButtonScript());
        var list = new PortraitScrollView
        {
            scrollViewItemTemplate = Templates.Get("Lists/CarSlot"),
            currentItemName = name,
            BuyButton = buy,
        };
        var price = new Node("Buy").With(
            buy,
            new Animator { States = [new("Idle")] },
            new Node("Price").With(new Label())
        );
        // The list writes to the name label and the buy button, so they are staged together with
        // it, and two frames pass before its slots are read.
        Stage.Add(Kit.Screen().With(Kit.Box("Portraits", 200, 80).With(list), new Node("Name").With(name, price)));
        _game.Frames(2);
        var order = Ids(list);
        Assert.Equal((int)CarID.formula, order[0]);
        Assert.Equal(
            ((int)CarID.formula, "Character Portraits/character_portrait_5_blue"),
            (_game.State.activeCharacter, Slot(list, 0).sprite?.Name)
        );

        // The last car is locked, yet it still becomes the active character; the name reads Locked
        // and the buy button appears.
        list.CurrentItem = order.Count - 1;
        _game.Seconds(0.5f);
        Assert.Equal((order[^1], "Locked", true), (_game.State.activeCharacter, name.Text, buy.Node.Active));

        // Owning the car and refreshing must unlock it where it stands. Sorting owned cars to the
        // front again would move it away from under the player's selection.
        _game.Save.openCarIds.Add(order[^1]);
        list.Refresh();
        Assert.Equal(order, Ids(list));
        Assert.False(Slot(list, order.Count - 1).isLocked);
    }

    [Fact]
    public void The_second_player_s_card_can_be_emptied_and_the_cpu_button_does_so()
    {
        _game.OpenSetUp();
        _game.Choose("Join");
        _game.PickCar(2, CarID.formula);
        var portrait = Menu.scrollViewCarsRed.Portrait;
        Assert.Equal("Character Portraits/character_portrait_5_red", portrait.Sprite?.Name);

        Menu.OnClickUseCPU();

        Assert.Equal(
            ("Character Portraits/character_portrait_0_red", Color.White),
            (portrait.Sprite?.Name, portrait.Color)
        );
    }

    [Fact]
    public void Swapping_to_helmets_hides_the_car_lists_until_swapped_back_and_a_second_player_waits_for_that()
    {
        _game.OpenSetUp();
        bool[] Shown() => [Menu.showCars, Menu.scrollViewCarsBlue.Node.Active, Menu.scrollViewCarsRed.Node.Active];

        Menu.SwapCarsToHelmets();
        Assert.Equal([false, false, false], Shown());
        // Joining while the helmets are shown does not bring the red list up at once; it appears
        // with the next swap back.
        Menu.OnClickTapToJoin();
        Assert.Equal([false, false, false], Shown());

        Menu.SwapCarsToHelmets();
        Assert.Equal([true, true, true], Shown());
        // Once the CPU has taken the second side, swapping there and back must not revive the red
        // list.
        Menu.OnClickUseCPU();
        Menu.SwapCarsToHelmets();
        Menu.SwapCarsToHelmets();
        Assert.Equal([true, true, false], Shown());
    }

    private static List<int> Ids(PickList list) =>
        [.. Enumerable.Range(0, list.ItemCount).Select(slot => Slot(list, slot).objectId)];

    /// <summary>
    /// Slots out of view may not be built yet, so the item is loaded on demand; the index must lie
    /// within ItemCount.
    /// </summary>
    private static CarSelectionScrollViewItem Slot(PickList list, int slot) =>
        list.ObjectAtIndex(slot, loadIfNotInCache: true)!.Get<CarSelectionScrollViewItem>();
}
