/*
 * Runs the daily reward popup from its template and checks the row of days, the payment and the
 * countdown. The constructor puts the popup under the menu's node. Show then sets it up, activates
 * it and gives it a second to run, in that order. The tests read the cells of the active row and
 * compare the save before and after.
 */
namespace Axleball.Tests;

public sealed class DailyRewardTests : IDisposable
{
    private readonly TestGame _game = new();

    private readonly DailyRewardPopup _popup;

    public DailyRewardTests() =>
        _popup = Templates
            .Get(DailyRewardTemplate.Path)
            .Instantiate(Stage.Get<MenuHandler>().Node)
            .Get<DailyRewardPopup>();

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads the text of the named label in each cell of the active row, in cell order, so a set-up
    /// must have chosen the row first.
    /// </summary>
    private string[] Labels(string name) =>
        [
            .. DailyRewardPopup
                .GetDaysFromPanel(_popup._activeSetOfDays!)
                .Select(cell => cell.GetChild(name).Get<Label>().Text),
        ];

    private void Show(int day, DateTime next)
    {
        _popup.Init(day, next);
        _popup.Node.Active = true;
        _game.Seconds(1);
    }

    /// <summary>
    /// Rows hold five days, and the cell is (day - 1) % 5: day 12 lies in the row 11 to 15 at index
    /// 1. A fifth day shows a question mark in place of an amount.
    /// </summary>
    [Theory]
    [InlineData(3, "1 2 3 4 5", "100 150 200 250 ?", 2, 200)]
    [InlineData(12, "11 12 13 14 15", "400 400 400 400 ?", 1, 400)]
    [InlineData(9, "6 7 8 9 10", "300 325 350 375 ?", 3, 375)]
    public void A_coin_day_shows_its_row_ticks_the_days_behind_it_and_pays_its_coins(
        int day,
        string days,
        string rewards,
        int cell,
        int coins
    )
    {
        var before = Save.coins;
        Show(day, GameManager.GetServerOrDeviceTime().AddHours(5));

        Assert.Equal(days.Split(' '), Labels("DayLabel"));
        Assert.Equal(rewards.Split(' '), Labels("RewardLabel"));
        Assert.Equal(cell, _popup._dayIndex);
        // Days 1 to 5 use the first panel, later ones the panel for the next set.
        Assert.Equal(day > 5, _popup._activeSetOfDays == _popup.nextSetOfDaysPanel);
        var cells = DailyRewardPopup.GetDaysFromPanel(_popup._activeSetOfDays!);
        Assert.All(cells.Take(cell), past => Assert.True(past.GetChild("CheckMark").Active));
        // The coins are in the save after the first second, before the popup has reached its Paid
        // state.
        Assert.Equal(before + coins, Save.coins);
        _game.Seconds(2);
        Assert.Equal(DailyRewardPopup.Paid, _popup._state);
        Assert.True(cells[cell].GetChild("CheckMark").Active);
    }

    [Fact]
    public void A_fifth_day_gives_a_car_or_an_arena_the_casino_could_give_then_brings_in_the_next_row()
    {
        var locked = LockedCount();
        Show(5, GameManager.GetServerOrDeviceTime().AddHours(5));
        Assert.Equal(locked - 1, LockedCount());

        _game.Seconds(3.5f);
        var next = DailyRewardPopup.GetDaysFromPanel(_popup.nextSetOfDaysAnimatedPanel);
        Assert.Equal(["6", "7", "8", "9", "10"], next.Select(cell => cell.GetChild("DayLabel").Get<Label>().Text));
        Assert.Equal(DailyRewardPopup.Paid, _popup._state);
    }

    [Fact]
    public void A_fifth_day_with_everything_won_pays_500_coins()
    {
        // With each car and arena owned there is nothing left to give, so a fifth day falls back
        // to coins.
        Save.openCarIds.UnionWith(Enum.GetValues<CarID>().Select(car => (int)car));
        Save.openLevelIds.UnionWith(Enum.GetValues<LevelID>().Select(arena => (int)arena));
        var before = Save.coins;

        Show(10, GameManager.GetServerOrDeviceTime().AddHours(5));

        Assert.Equal(before + DailyRewardPopup.AllWonCoins, Save.coins);
    }

    [Fact]
    public void The_countdown_reads_zero_once_the_time_has_passed_and_a_second_set_up_while_paying_is_ignored()
    {
        // Three hours past due must read as zero, not as a negative time.
        _popup.Init(2, GameManager.GetServerOrDeviceTime().AddHours(-3));
        _popup.Node.Active = true;
        _game.Seconds(0.7f);
        // The popup is still paying for day 2 after 0.7 seconds, so this set-up must not replace
        // the day.
        _popup.Init(7, GameManager.GetServerOrDeviceTime());

        Assert.Equal(2, _popup._day);
        Assert.Equal("Next reward in 00:00:00", _popup.TimeLeftText());
    }

    /// <summary>
    /// Counts only items that the slot machine can unlock. A drop of one therefore shows that the
    /// gift came from the casino's own pool.
    /// </summary>
    private int LockedCount() =>
        _game.State.GetLockedItems(ItemType.Car, UnlockedBy.SlotMachine).Count
        + _game.State.GetLockedItems(ItemType.Level, UnlockedBy.SlotMachine).Count;
}
