/*
 * Walks through the match set-up as players do, by mouse, wheel, keys and pad: buying, choosing
 * cars and arenas, filtering by sport and starting the match. xUnit builds the class anew for each
 * test, so the game in _game is fresh each time and Dispose ends it. Match and Menu look up the
 * current settings and screen at each use. Tests steer through Tap and MoveFocusTo, then compare
 * what the screen shows with the match settings, the save or the scene that opens.
 */
namespace Axleball.Tests;

public sealed class SetUpJourneyTests : IDisposable
{
    private const LevelID LockedArena = LevelID.slam_dunk_center;

    private readonly TestGame _game = new(new() { PlaysDemoMatch = true });

    private GameManager.MatchSettings Match => _game.State.matchSettings;

    /// <summary>
    /// Looked up at each use, because a menu kept in a field could be one that has since left the
    /// stage.
    /// </summary>
    private static CarSelectionMenu Menu => Stage.Get<CarSelectionMenu>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_players_buy_a_car_and_an_arena_play_with_them_and_still_own_them_after_a_restart()
    {
        var (car, arena) = (CarID.sportscar, LockedArena);
        // Exactly enough for both: the car takes 2000 and the arena the remaining 1000.
        _game.Save.coins = 3000;
        _game.OpenSetUp();
        _game.PickCar(1, car);
        // Play stays off while the chosen car is not owned.
        Assert.False(Menu.startGameButton.Interactable);
        BuyWithADoubleClick("Blue");
        Assert.Equal(1000, _game.Save.coins);
        _game.PickArena(arena);
        BuyWithADoubleClick("Arenas");
        _game.Choose("Join");
        _game.PickCar(2, CarID.formula);
        _game.Choose("Play");
        _game.RunUntilScene(SceneNames.Game);
        _game.Press(Key.Enter);
        _game.Seconds(2);

        var scene = Stage.Get<BaseScene>();
        var (blue, red) = (scene.GetCarByTeam(1)!, scene.GetCarByTeam(2)!);
        Assert.Equal((car, CarID.formula, arena), ((CarID)blue.id, (CarID)red.id, (LevelID)scene.mapScript!.id));
        var (blueFrom, redFrom) = (blue.Body.Position.X, red.Body.Position.X);
        // A is held down while Right is pressed, so that both cars drive at the same time.
        Controls[Key.A].Press();
        _game.Press(Key.Right, 0.6f);
        // Blue must go left and red right by more than 15 units, which also shows that neither key
        // moves the other's car.
        Assert.True(blue.Body.Position.X < blueFrom - 15 && red.Body.Position.X > redFrom + 15, "Both drive outwards.");

        _game.Restart();
        Assert.Equal(0, _game.Save.coins);
        Assert.True(_game.Save.openCarIds.Contains((int)car) && _game.Save.openLevelIds.Contains((int)arena));
    }

    [Fact]
    public void With_too_few_coins_the_player_is_told_and_the_list_works_again_after_escape()
    {
        // One coin short of the arena's price of 1000.
        var arena = AskToBuyTheLockedArena(coins: 999);
        _game.WaitFor("Not enough coins");
        _game.Press(Key.Escape);

        Assert.Equal((999, false), (_game.Save.coins, _game.Save.openLevelIds.Contains((int)arena)));
        // The drag proves that the list takes input again after the dialog: the choice must move
        // off the locked arena.
        _game.Drag("Arenas/List", new Vector2(-260, 0));
        Assert.NotEqual((int)arena, Match.level);
    }

    [Fact]
    public void A_key_pressed_on_the_offer_to_buy_for_coins_spends_nothing_until_the_player_steers_to_the_price()
    {
        // The coins would cover the price, so an unspent purse is due to the key and not to a lack
        // of money.
        var arena = AskToBuyTheLockedArena(coins: 3000);
        _game.WaitFor("Button2");

        _game.Press(Key.Space);
        _game.Seconds(1);

        Assert.Equal((3000, false), (_game.Save.coins, _game.Save.openLevelIds.Contains((int)arena)));
    }

    /// <summary>
    /// The same walk runs once on the keyboard and once on the first pad, without the pointer.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape)]
    [InlineData(Key.Pad1South, Key.Pad1Up, Key.Pad1Down, Key.Pad1Left, Key.Pad1Right, Key.Pad1Start)]
    public void Keys_or_a_pad_alone_lead_into_a_match_and_back(
        Key submit,
        Key up,
        Key down,
        Key left,
        Key right,
        Key back
    )
    {
        _game.WaitFor("VS");
        Tap(submit, up, up);
        Assert.Equal("Join", UiSystem.Current.Focus.Focused?.Node.Name);
        MoveFocusTo(Menu.startGameButton, down);
        Tap(left);
        Assert.True(Menu.scrollViewArenas.Node.Get<Selectable>().IsFocused);
        Tap(right);
        // Right moved the arena list on by one and left the blue cars alone, so the focus decides
        // which list steps.
        Assert.Equal((0, 1), (Menu.scrollViewCarsBlue.CurrentItem, Menu.scrollViewArenas.CurrentItem));
        Tap(down);
        MoveFocusTo(ScreenView.Buttons.Single(button => button.Node.Name == "Join"), up);
        Tap(submit);
        // Join has put a second player in the computer's place.
        Assert.False(Match.p2AIOn);
        MoveFocusTo(Menu.scrollViewCarsRed.Node.Get<Selectable>(), up);
        Tap(right);
        Assert.Equal((0, (int)CarID.formula), (Match.p1Car, Match.p2Car));
        // Noted before Play, to compare with the map that the scene loads.
        var arena = Match.level;
        MoveFocusTo(Menu.startGameButton, down);
        Tap(submit);
        _game.RunUntilScene(SceneNames.Game);
        Assert.Equal(arena, Stage.Get<BaseScene>().mapScript!.id);

        Tap(submit, back, down);
        MoveFocusTo(ScreenView.Buttons.Single(button => button.Node.Name == "Quit"), down);
        Tap(submit);
        _game.RunUntil(() => Stage.Find<GameModesMenu>() is not null);
        // A ball on stage behind the menu shows that the demo match, asked for in the session
        // options, is running again.
        _game.RunUntil(() => Stage.Find<Football>() is not null);
    }

    [Fact]
    public void Up_from_the_sport_filter_reaches_the_button_above_it_and_down_comes_back()
    {
        _game.WaitFor("VS");
        Tap(Key.Enter, Key.Up);
        var filter = UiSystem.Current.Focus.Focused!;
        var below = UiSystem.ScreenRect(filter.Node)!.Value;

        Tap(Key.Up);
        var above = UiSystem.Current.Focus.Focused!;
        var area = UiSystem.ScreenRect(above.Node)!.Value;
        Assert.Equal("Join", above.Node.Name);
        // Y grows upwards in these rectangles, so the upper control has the larger values. The
        // second condition rules out a button that lies wholly to the left of the filter.
        Assert.True(area.Min.Y > below.Max.Y && area.Max.X > below.Min.X, $"{area} is not above {below}");
        Tap(Key.Down);
        Assert.Same(filter, UiSystem.Current.Focus.Focused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Down_from_the_top_of_either_column_steps_ever_lower_and_ends_on_play(bool twoPlayers)
    {
        _game.WaitFor("VS");
        Tap(Key.Enter);
        if (twoPlayers)
        {
            MoveFocusTo(ScreenView.Buttons.Single(button => button.Node.Name == "Join"), Key.Up);
            Tap(Key.Enter);
        }
        // From Play, Left leads to the arena list and Right then steps it off its first slot.
        MoveFocusTo(Menu.startGameButton, Key.Down);
        Tap(Key.Left);
        // An arena of its own turns the sport filter off, so that the right column is one shorter.
        Tap(Key.Right);
        // Back heads one column and Settings the other; both walks must end on Play.
        MoveFocusTo(Menu.BackButton!, Key.Up);
        AssertDownStepsLower();

        MoveFocusTo(ScreenView.Buttons.Single(button => button.Node.Name == "Settings"), Key.Up);
        AssertDownStepsLower();
    }

    [Fact]
    public void The_highlight_round_the_sport_filter_leaves_its_hint_above_clear()
    {
        _game.WaitFor("VS");
        Tap(Key.Enter, Key.Up);
        _game.Seconds(0.5f);
        Assert.Equal("SportFilter", UiSystem.Current.Focus.Focused!.Node.Name);

        var frame = UiSystem.ScreenRect(Stage.Get<FocusMarker>().Frame.Node)!.Value;
        var hint = UiSystem.ScreenRect(Menu.Node.SelfAndDescendants().First(node => node.Name == "FilterHint"))!.Value;
        Assert.False(frame.Overlaps(hint), $"The highlight at {frame} lies over the hint at {hint}");
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_but_nothing_scrolls_under_a_dialog()
    {
        _game.OpenSetUp();
        var (list, pointer) = (Menu.scrollViewArenas, Controls.Pointer);
        pointer.MoveTo(ScreenView.CenterOf(list.Node));
        // Three notches of -1 make three steps, with frames between them so that each counts by
        // itself. The blue car list, which is not under the pointer, must stay at 0.
        for (var notch = 0; notch < 3; notch++)
        {
            pointer.Scroll(-1);
            _game.Frames(2);
        }
        _game.Seconds(0.5f);
        Assert.Equal((3, 0), (list.CurrentItem, Menu.scrollViewCarsBlue.CurrentItem));

        DialogManager.Instance.GetDialog<OkDialog>()!.Show("Hello");
        _game.Seconds(1);
        pointer.Scroll(-1);
        pointer.Button.Press();
        // With the button held, the pointer travels 20 times 15, so 300 units to the left. That is
        // further than the drag of 260 that moves this list in another test, yet here the dialog
        // must stop it.
        for (var frame = 0; frame < 20; frame++)
        {
            _game.Frames();
            pointer.MoveTo(pointer.Position - new Vector2(15, 0));
        }
        Assert.Equal(3, list.CurrentItem);
    }

    [Fact]
    public void Arenas_are_listed_owned_first_and_by_sport_downwards()
    {
        _game.OpenSetUp();
        var list = Menu.scrollViewArenas;
        // The first slot is left out: of 10 items, the range gives slots 1 to 9.
        var slots = Enumerable
            .Range(1, list.ItemCount - 1)
            .Select(slot => list.ObjectAtIndex(slot, true)!.Get<CarSelectionScrollViewItem>())
            .ToList();

        // This takes the leading run of unlocked slots. The check that the remaining ones are
        // locked then proves that no owned arena comes later.
        var owned = slots.TakeWhile(slot => !slot.isLocked).Select(slot => slot.objectId).ToList();
        Assert.Equal([132, 135, 129, 128], owned[..4]);
        Assert.Contains(51, owned);
        Assert.All(slots[owned.Count..], slot => Assert.True(slot.isLocked));
        Assert.Equal([141, 142, 133], slots[owned.Count..].Take(3).Select(slot => slot.objectId));
    }

    [Fact]
    public void The_sport_filter_steps_round_only_on_the_random_slot_and_is_forgotten_on_leaving()
    {
        _game.OpenSetUp();
        Assert.True(ScreenView.Shows("FilterHint"));
        _game.PickArena(LevelID.soccerfield);
        // With an arena chosen the filter would do nothing: it shows as off, and its hint invites no click.
        var filter = ScreenView.Find("SportFilter").Single().Get<Button>();
        Assert.False(filter.Interactable);
        Assert.False(ScreenView.Shows("FilterHint"));
        _game.PickArena(0);
        Assert.True(filter.Interactable);
        Assert.True(ScreenView.Shows("FilterHint"));

        // Each element is one click, made as the sequence is read. Seven clicks go once round,
        // from -2 down to -7 and then 0, and the eighth starts again at -2.
        Assert.Equal([-2, -3, -4, -5, -6, -7, 0, -2], Enumerable.Range(0, 8).Select(_ => Filter()));
        Assert.False(_game.Save.showThemeTutorial);

        _game.Press(Key.Escape);
        _game.OpenSetUp();
        // The last click left -2 behind, so 0 shows that leaving has dropped the filter.
        Assert.Equal(0, Match.level);
        _game.PickArena(LevelID.soccerfield);
        Assert.Equal((int)LevelID.soccerfield, Match.level);
        Assert.False(ScreenView.Find("SportFilter").Single().Get<Button>().Interactable);

        int Filter()
        {
            _game.Click("SportFilter");
            return Match.level;
        }
    }

    [Fact]
    public void Neither_escape_nor_a_coasting_list_changes_the_match_once_play_is_pressed()
    {
        _game.OpenSetUp();
        _game.PickArena(LevelID.soccerfield);
        // The list is set moving and Play follows with no frame between, so the match is asked for
        // while the list still has a step to make. The arena picked before must be the one that
        // loads.
        Menu.scrollViewArenas.OnRightClick();
        Menu.startGameButton.Click();
        _game.Press(Key.Escape);
        _game.RunUntilScene(SceneNames.Game);

        Assert.Equal((int)LevelID.soccerfield, Stage.Get<BaseScene>().mapScript!.id);
    }

    /// <summary>Opens the set-up with so many coins and presses Buy on the locked arena, which it returns.</summary>
    private LevelID AskToBuyTheLockedArena(int coins)
    {
        _game.Save.coins = coins;
        _game.OpenSetUp();
        _game.PickArena(LockedArena);
        _game.Choose("Buy");
        return LockedArena;
    }

    /// <summary>
    /// Presses the price twice in quick succession. Callers compare the coins and the owned items
    /// afterwards, so the second press must not disturb the purchase.
    /// </summary>
    private void BuyWithADoubleClick(string panel)
    {
        _game.Choose($"{panel}/Strip/Name/Buy");
        _game.Choose("Button2");
        _game.Click("Button2");
        _game.Seconds(0.5f);
    }

    /// <summary>
    /// Presses the keys one after another, with a rest after each for the focus or screen to settle
    /// before the next.
    /// </summary>
    private void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            _game.Press(key, 0.1f);
            _game.Seconds(0.7f);
        }
    }

    /// <summary>Steps down to the foot of the screen, each step to a control whose middle lies lower.</summary>
    private void AssertDownStepsLower()
    {
        var focus = UiSystem.Current.Focus;
        List<string> steps = [focus.Focused!.Node.Name];
        // The limit of 12 ends a walk that goes round in circles; the check after the loop then
        // fails.
        for (var step = 0; step < 12 && focus.Focused != Menu.startGameButton; step++)
        {
            var from = UiSystem.ScreenRect(focus.Focused!.Node)!.Value;
            Tap(Key.Down);
            var to = UiSystem.ScreenRect(focus.Focused!.Node)!.Value;
            steps.Add(focus.Focused.Node.Name);
            Assert.True(to.Center.Y < from.Center.Y, $"Down went {string.Join(" > ", steps)}, from {from} to {to}");
        }
        Assert.Same(Menu.startGameButton, focus.Focused);
    }

    /// <summary>
    /// Repeats one key until the control has the focus, for at most ten taps. A control already
    /// focused takes no tap, and one that is not reached fails the test here.
    /// </summary>
    private void MoveFocusTo(Selectable control, Key key)
    {
        for (var tries = 0; tries < 10 && !control.IsFocused; tries++)
            Tap(key);
        Assert.True(control.IsFocused);
    }
}
