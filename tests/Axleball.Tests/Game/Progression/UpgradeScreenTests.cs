/*
 * Exercises the upgrade screen from the arithmetic of its bars to purchases, earned parts, saving,
 * previews and changing cars. Most tests set up the save first, then call Open, which brings up
 * the screen on the formula car, and then press buttons and compare the rows with the save. That
 * order matters, because opening the tab can itself change the save: it lowers excessive levels
 * and carries out a step of the guided start. The constructor puts the save at a later phase, and
 * the tests about guidance set an earlier one.
 */
namespace Axleball.Tests;

public sealed class UpgradeScreenTests : IDisposable
{
    private const int Formula = (int)CarID.formula;
    /// <summary>
    /// Position of the formula in the lists kept per car, which start at 0 where car ids start at
    /// 1.
    /// </summary>
    private const int Key = Formula - 1;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case has its own game
    /// and save, disposed of at its end.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>
    /// Phase 40 lies beyond the guided steps tested below, so opening the tab neither tops up
    /// points nor moves the phase on.
    /// </summary>
    public UpgradeScreenTests() => _game.Save.gamePhase = 40;

    private static CharacterUpgradeMenu Menu => Stage.Get<CharacterUpgradeMenu>();

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Level 1 counts as the start of the bar, so levels 0 and 1 both give width 0, and the highest
    /// level gives 8, the full width of the background.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(5, 8)]
    public void A_bar_is_empty_up_to_level_one_and_full_at_the_highest(int level, float width)
    {
        var car = new CarBehavior { maxDensityLevel = 5 };
        Assert.Equal(width, UpgradeStat.Mass.BarWidth(car, level), 3);
        Assert.Equal(8, UpgradeStat.Mass.BackgroundWidth(car), 3);
    }

    /// <summary>
    /// An odd highest level has no exact half: of five, the marker stands at level 2, yet the part
    /// is earned only at level 3.
    /// </summary>
    [Fact]
    public void With_a_highest_of_five_the_marker_stands_at_two_and_level_three_earns_the_part()
    {
        var car = new CarBehavior { maxDensityLevel = 5 };
        var atTwo = UpgradeStat.Mass.BarWidth(car, 2);
        Assert.Equal(UpgradeStat.MarkerOffset + atTwo, UpgradeStat.Mass.MarkerX(car), 3);
        Assert.Equal([false, true], new[] { 2, 3 }.Select(level => UpgradeStat.Mass.IsEarned(car, level)));
    }

    [Fact]
    public void Points_spent_fill_the_bar_and_handle_the_car_better_in_the_next_match()
    {
        Save.characterUpgradePoints[Key] = 3;
        Open();
        var row = Menu.RowOf(UpgradeStat.Handling);
        Assert.Equal(0, row.Bar.Node.Rect.Width);

        for (var buy = 0; buy < 3; buy++)
            _game.Choose("handling/Plus");
        var car = StaticDataObjects.Cars[Key];
        Assert.Equal(("3/80", "0"), (row.Level.Text, Menu.points.Text));
        Assert.Equal(UpgradeStat.Handling.BarWidth(car, 3), row.Bar.Node.Rect.Width, 3);
        Assert.True(row.Bar.Node.Rect.Width > 0);
        Assert.Equal(
            (3, 0, 3),
            (Save.handlingLevels[Key], Save.characterUpgradePoints[Key], Save.statistics.upgradePointsUsed)
        );

        // The three points are spent, so a fourth press must leave the level alone.
        _game.Choose("handling/Plus");
        Assert.Equal("3/80", row.Level.Text);

        var match = LiveMatch.Start(_game, MatchSetup.Idle());
        var ratio = (float)GlobalConstants.BodyTorqueRatio;
        Assert.Equal(car.GetCurrentAirTorqueValue(3) * ratio, match.Blue.bodyTorqueFactorAir, 1);
        // Without this comparison the test would also pass if levels had no effect on the torque
        // at all.
        Assert.True(match.Blue.bodyTorqueFactorAir > car.GetCurrentAirTorqueValue(0) * ratio);
    }

    [Fact]
    public void Half_way_up_a_stat_dresses_both_sides_in_its_part_once()
    {
        (Save.massLevels[Key], Save.characterUpgradePoints[Key]) = (49, 2);
        // Level 49 with two points: the first purchase reaches 50, where the part is earned, and
        // the second goes past it.
        Open();
        var mass = Menu.RowOf(UpgradeStat.Mass);
        Assert.Equal("upgrade_preview_button", mass.MarkerImage.Sprite!.Name);

        _game.Choose("mass/Plus");
        Assert.Equal("upgrade_preview_button_check_mark", mass.MarkerImage.Sprite!.Name);
        Assert.Contains("UpgradedformulaSkinCar", Save.UnlockedParts);
        Assert.Contains("UpgradedRedformulaSkinCar", Save.UnlockedParts);
        Assert.Equal("UpgradedformulaSkin", Outfit(blue: true)[SkinGroups.Car]);
        Assert.Equal("UpgradedRedformulaSkin", Outfit(blue: false)[SkinGroups.Car]);
        // Mass earns the car part only, so the helmet keeps its default look.
        Assert.Equal("DefaultformulaSkin", Outfit(blue: true)[SkinGroups.Helmet]);

        // Puts the old look back on, as a player might. The purchase of level 51 must not dress
        // the car again, because the part is put on only when its level is first reached.
        Outfit(blue: true)[SkinGroups.Car] = "DefaultformulaSkin";
        _game.Choose("mass/Plus");
        Assert.Equal("DefaultformulaSkin", Outfit(blue: true)[SkinGroups.Car]);
    }

    [Fact]
    public void The_upgraded_part_is_worn_in_the_next_match()
    {
        (Save.accelerationLevels[Key], Save.characterUpgradePoints[Key]) = (44, 1);
        Open();
        // Takes speed from 44 to 45, which earns the helmet part looked for in the match.
        _game.Choose("speed/Plus");

        var match = LiveMatch.Start(_game, MatchSetup.Idle());
        var helmet = match.Blue.Node.Get<CarSkinAnchors>().AddedParts[SkinGroups.Helmet];
        Assert.Contains(
            helmet.SelectMany(part => part.FindAllInChildren<SpriteRenderer>(includeInactive: true)),
            picture => picture.Sprite?.Name.Contains("/Upgraded/", StringComparison.Ordinal) == true
        );
    }

    /// <summary>
    /// The boundary lies between phases 25 and 26. In both cases the purchase is refused, and only
    /// the message differs.
    /// </summary>
    [Theory]
    [InlineData(25, false)]
    [InlineData(26, true)]
    public void Without_points_a_guided_player_is_refused_silently_and_a_later_one_is_told_to_come_back(
        int phase,
        bool told
    )
    {
        Save.gamePhase = phase;
        Open();
        _game.Choose("speed/Plus");
        Assert.Equal(0, Save.accelerationLevels[Key]);
        Assert.Equal(told, Stage.Get<MenuHandler>().IsShowingPopup);
        Assert.Equal(told, ScreenView.Shows("Keep playing to earn more, and come back for this one."));
    }

    [Fact]
    public void A_run_of_purchases_is_saved_once_after_the_last_or_at_once_on_leaving()
    {
        Save.characterUpgradePoints[Key] = 5;
        Open();
        var menu = Menu;
        _game.Choose("speed/Plus");
        _game.Seconds(1);
        _game.Choose("mass/Plus");
        // Now 2.5 seconds after the first purchase but 1.5 after the second, and the save is still
        // pending, so each purchase starts the wait again. At 2.2 seconds after the last one it
        // has been written.
        _game.Seconds(1.5f);
        Assert.True(menu.saveInProgress);
        _game.Seconds(0.7f);
        Assert.False(menu.saveInProgress);

        _game.Choose("mass/Plus");
        _game.Seconds(0.5f);
        // Leaves well before the wait is over, so the save has to be made by the leaving itself.
        _game.OpenTab(Menus.Settings);
        Assert.False(menu.saveInProgress);
        // Reads the save back from storage, so the levels compared are those really written. Of
        // five points three were spent, one on speed and two on mass, which leaves two.
        _game.Restart();
        Assert.Equal(
            (1, 2, 2),
            (_game.Save.accelerationLevels[Key], _game.Save.massLevels[Key], _game.Save.characterUpgradePoints[Key])
        );
    }

    [Fact]
    public void A_level_above_the_highest_is_lowered_to_it()
    {
        Save.handlingLevels[Key] = 95;
        Open();
        // The lowered level is written to the save too, not just shown.
        Assert.Equal(80, Save.handlingLevels[Key]);
        Assert.Equal("80/80", Menu.RowOf(UpgradeStat.Handling).Level.Text);
        Assert.False(Menu.RowOf(UpgradeStat.Handling).Plus.Interactable);
    }

    [Theory]
    [InlineData(14, 1, 1)]
    [InlineData(1, -1, 14)]
    [InlineData(7, 1, 8)]
    public void Next_and_previous_go_round_all_fourteen_cars(int from, int step, int to)
    {
        Open();
        // Set after Open, which always makes the formula the active car.
        _game.State.activeCharacter = from;
        if (step > 0)
            Menu.OnClickNextCharacter();
        else
            Menu.OnClickPreviousCharacter();
        Assert.Equal(to, _game.State.activeCharacter);
    }

    /// <summary>
    /// Points are raised to three only when there are fewer: 1 becomes 3, while 5 stays 5. Opening
    /// moves the phase from 13 to 14, and the first purchase moves it to 15.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(1, 3)]
    public void The_guided_step_tops_the_formula_up_to_three_points_and_moves_on_with_the_first_press(int had, int has)
    {
        (Save.gamePhase, Save.characterUpgradePoints[Key]) = (13, had);
        Open();
        Assert.Equal((14, has), (Save.gamePhase, Save.characterUpgradePoints[Key]));
        _game.Choose("speed/Plus");
        Assert.Equal(15, Save.gamePhase);
    }

    [Fact]
    public void The_same_marker_twice_closes_its_preview_and_another_replaces_it()
    {
        Open();
        _game.Choose("speed/Track/Marker/Preview");
        var popup = Menu.UpgradePopupScript;
        Assert.Equal(("speed", true), (popup.shownUpgrade, popup.Node.Active));
        Assert.True(Save.ClickedOnUpgradePreview);

        // A press on another marker switches the open preview in one go, without closing it first.
        _game.Choose("mass/Track/Marker/Preview");
        Assert.Equal("mass", popup.shownUpgrade);
        _game.Choose("mass/Track/Marker/Preview");
        _game.Frames(1);
        // A closed preview forgets its stat and its car picture. The empty name lets a later press
        // on the same marker count as an opening.
        Assert.Equal(("", false), (popup.shownUpgrade, popup.Node.Active));
        Assert.Null(popup.thumbnail);
    }

    [Fact]
    public void The_markers_flash_until_a_preview_has_been_opened_once()
    {
        Open();
        var glows = UpgradeStat.All.Select(stat =>
            Menu.RowOf(stat).MarkerImage.Node.GetInChildren<PulseWhite>(includeInactive: true).flash
        );
        Assert.True(Menu.flashing);
        var brightest = new float[3];
        // The glow rises and falls, so a single frame could catch it dark. The highest alpha over
        // 150 frames is kept for each marker instead.
        for (var frame = 0; frame < 150; frame++)
        {
            _game.Frames(1);
            foreach (var (index, glow) in glows.Index())
                brightest[index] = MathF.Max(brightest[index], glow.Color.A);
        }
        Assert.All(brightest, alpha => Assert.True(alpha > 0.5f));

        _game.Choose("handling/Track/Marker/Preview");
        Assert.False(Menu.flashing);
        Assert.All(glows, glow => Assert.Equal(0, glow.Color.A));
        // A new visit must not start the flashing again once a preview has been opened.
        _game.OpenTab(Menus.Settings);
        _game.OpenTab(Menus.CharacterUpgrade);
        _game.Seconds(2);
        Assert.False(Menu.flashing);
    }

    [Fact]
    public void A_locked_car_puts_its_data_away_and_an_owned_one_brings_it_back_with_its_own_levels()
    {
        Save.massLevels[(int)CarID.tank - 1] = 7;
        Open();
        var list = Menu.scrollViewPortrait;
        list.SelectItem((int)CarID.tank);
        _game.Seconds(1);
        Assert.Equal(((int)CarID.tank, false), (_game.State.activeCharacter, Menu.CharacterData.shown));
        // The level of a car not yet owned is still filled in, though its data is put away.
        Assert.Equal("7/100", Menu.RowOf(UpgradeStat.Mass).Level.Text);

        Save.openCarIds.Add((int)CarID.tank);
        // Steps off the tank and back on, so that it is selected anew now that it is owned.
        list.OnRightClick();
        _game.Seconds(1);
        list.OnLeftClick();
        _game.Seconds(1);
        Assert.True(Menu.CharacterData.shown);
    }

    [Fact]
    public void The_arrows_beside_the_points_rise_only_while_there_are_points_to_spend()
    {
        Save.characterUpgradePoints[Key] = 1;
        Open();
        var arrows = Menu.PointsToSpend!;
        Assert.True(arrows.IsActiveOnStage);
        _game.Seconds(0.5f);
        // The arrows light up one after another, so it is enough that one of them is visible at
        // this moment.
        Assert.Contains(arrows.FindAllInChildren<Image>(), arrow => arrow.Color.A > 0);

        _game.Choose("speed/Plus");
        Assert.Equal("0", Menu.points.Text);
        Assert.False(arrows.IsActiveOnStage);
        _game.OpenTab(Menus.Settings);
        _game.OpenTab(Menus.CharacterUpgrade);
        _game.Seconds(1);
        Assert.False(arrows.IsActiveOnStage);
    }

    /// <summary>
    /// Call it after the save has been prepared, since the screen acts on the save as it opens. The
    /// active car is set before the tab is opened, and the closing check makes sure that the screen
    /// has not moved to another car, on which every index by Key would be wrong.
    /// </summary>
    private void Open()
    {
        _game.State.activeCharacter = Formula;
        _game.OpenTab(Menus.CharacterUpgrade);
        _game.Seconds(1);
        Assert.Equal(Formula, _game.State.activeCharacter);
    }

    /// <summary>
    /// Gives the look worn in each skin group by the formula on one side. One test also assigns
    /// through the result to change the outfit.
    /// </summary>
    private Dictionary<SkinGroups, string> Outfit(bool blue) =>
        Save.CustomOutfits[SkinIds.OutfitKey(CarID.formula, blue)].SkinsetGroupToSkinsetID;
}
