/*
 * Tests the casino tab: its price and balance texts, its odds, the fixed first prizes, the bet,
 * the hurry press and the win popup. OpenCasino prepares the save before it opens the tab, and
 * Play carries one play through to its end. Most of the state lies in the shared save, which the
 * tests change directly to make a new, seasoned or poor player. The odds are tested by calling the
 * draw alone, without running the reels.
 */
using System.Globalization;

namespace Axleball.Tests;

public sealed class CasinoTests : IDisposable
{
    private readonly TestGame _game = new();

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The 10,000 coins cover the longest run here, 42 plays at 100 each, even if no coins are won.
    /// </summary>
    private CasinoMenu OpenCasino()
    {
        (Save.gamePhase, Save.coins) = (30, 10_000);
        _game.OpenTab(Menus.Casino);
        return Stage.Get<CasinoMenu>();
    }

    [Fact]
    public void The_box_beside_spin_follows_a_play_of_the_prize_machine_and_the_button_shows_the_price()
    {
        var casino = OpenCasino();
        _game.Frames(2);
        Assert.Equal(
            ("10,000", "100", true),
            (casino.coinsTotalText.Text, casino.priceText!.Text, casino.priceText.Node.IsActiveOnStage)
        );

        // This play starts on a different component from the casino menu, yet the menu's balance
        // text has to follow it.
        Stage.Get<PrizeMachineUI>().OnClickPrizeMachineButton();
        _game.Frames(2);

        Assert.Equal(Save.coins.ToString("N0", CultureInfo.InvariantCulture), casino.coinsTotalText.Text);
        Assert.Equal(9900, Save.coins);
    }

    [Fact]
    public void A_seasoned_players_draws_come_out_at_the_odds_that_the_info_dialog_shows()
    {
        var casino = OpenCasino();
        // The owned items and the two first-win flags set below take the player past the fixed
        // prizes that a new player gets first.
        Save.openCarIds.UnionWith([1, 2, 3, 5]);
        Save.openLevelIds.UnionWith([51, 95, 113]);
        (Save.firstCarWon, Save.firstUpgradePointWon) = (true, true);
        DialogManager.Instance.GetDialog<ProbabilitiesDialog>()!.Show();
        _game.RunUntil(() => Stage.Find<ProbabilitiesDialog>() is not null, awaited: "the odds");
        var dialog = Stage.Get<ProbabilitiesDialog>();
        // Pairs each prize with the label that shows its odds. The labels named for 50 and 75
        // coins belong to Coins125 and Coins250.
        var shown = new Dictionary<CasinoMenu.Prize, Label>
        {
            [CasinoMenu.Prize.UpgradePoint1] = dialog.UpgradePointsX1prob,
            [CasinoMenu.Prize.UpgradePoint2] = dialog.UpgradePointsX2prob,
            [CasinoMenu.Prize.UpgradePoint3] = dialog.UpgradePointsX3prob,
            [CasinoMenu.Prize.UpgradePoint10] = dialog.UpgradePointsX10prob,
            [CasinoMenu.Prize.Car] = dialog.Carprob,
            [CasinoMenu.Prize.Level] = dialog.Levelprob,
            [CasinoMenu.Prize.Coins125] = dialog.Coins50prob,
            [CasinoMenu.Prize.Coins250] = dialog.Coins75prob,
        };

        const int Draws = 100_000;
        // CountBy leaves out a prize that was not drawn, so the lookup below falls back to zero
        // for it.
        var counts = Enumerable.Range(0, Draws).CountBy(_ => casino.GiveRandomPrize()).ToDictionary();

        foreach (var (prize, label) in shown)
        {
            var odds = double.Parse(label.Text.TrimEnd('%'), CultureInfo.InvariantCulture);
            // With 100,000 draws the standard deviation of a share is at most about 0.16 of a
            // point, so a margin of one point leaves ample room for chance.
            Assert.InRange(100.0 * counts.GetValueOrDefault(prize) / Draws, odds - 1, odds + 1);
        }
    }

    [Fact]
    public void A_new_player_wins_three_points_then_the_sheriff_and_an_owned_car_is_never_paid()
    {
        var casino = OpenCasino();
        // A copy, because the save's own set grows as cars are won. The last assertion uses it to
        // show that no starting car was lost.
        var cars = Save.openCarIds.ToHashSet();

        Assert.Equal(CasinoMenu.Prize.UpgradePoint3, Play(casino));
        Assert.Equal(3, Save.characterUpgradePoints.Values.Sum());
        Assert.Equal(CasinoMenu.Prize.Car, Play(casino));
        Assert.Contains((int)ContentProvider.FirstPrize, Save.openCarIds);
        Assert.True(Save.firstCarWon);

        for (var play = 0; play < 40; play++)
        {
            // Taken before the play, since the play adds its prize to these sets and would make a
            // new item look owned.
            var owned = (Save.openCarIds.ToHashSet(), Save.openLevelIds.ToHashSet());
            var won = Play(casino);
            if (won is CasinoMenu.Prize.Car or CasinoMenu.Prize.Level)
                Assert.DoesNotContain(casino.prizeItemId, won == CasinoMenu.Prize.Car ? owned.Item1 : owned.Item2);
        }
        Assert.Subset(Save.openCarIds.ToHashSet(), cars);
    }

    /// <summary>
    /// The bet is 100: a balance of 100 goes to 0 and the play starts, while 99 stays untouched. In
    /// that refused case the button remains interactable.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void A_play_takes_its_bet_only_from_a_balance_that_covers_it(int coins, bool plays)
    {
        var casino = OpenCasino();
        Save.coins = coins;

        casino.OnStartButtonClick();

        Assert.Equal(plays, casino.IsPlaying);
        Assert.Equal(plays ? 0 : 99, Save.coins);
        Assert.Equal(!plays, casino.isStartButtonInteractable());
    }

    /// <summary>
    /// The same handler acts in two ways. During a play it cuts the delay to 0.05 and sets speedUp;
    /// on an idle machine it puts back 0.25 and clears the flag.
    /// </summary>
    [Fact]
    public void Hurrying_a_running_play_shortens_the_reels_delays_until_the_next_press_on_an_idle_machine()
    {
        var casino = OpenCasino();
        casino.OnStartButtonClick();

        casino.OnStartButtonDown();
        Assert.Equal((0.05f, true), (casino.slotAnimDelay, casino.speedUp));

        _game.RunUntil(() => !casino.IsPlaying, awaited: "the play's end");
        casino.OnStartButtonDown();
        Assert.Equal((0.25f, false), (casino.slotAnimDelay, casino.speedUp));
    }

    /// <summary>
    /// A new player's first play gives three upgrade points, so the text is known beforehand.
    /// French needs a no-break space before its mark, and Japanese a zero-width space and a
    /// full-width mark.
    /// </summary>
    [Theory]
    [InlineData("English", "Upgrade points ×3!")]
    [InlineData("Spanish", "¡Puntos de mejora ×3!")]
    [InlineData("French", "Points d'amélioration ×3\u00a0!")]
    [InlineData("Japanese", "強化\u200bポイント3！")]
    public void The_win_popup_cries_out_the_prize_with_the_marks_of_its_language(string language, string reads)
    {
        LocalizationManager.Instance.LoadLanguage(language);
        var casino = OpenCasino();

        casino.OnStartButtonClick();
        _game.RunUntil(() => casino.winPopup.IsActiveOnStage, awaited: "the win popup");

        Assert.Equal(reads, casino.winPopupText.Text);
    }

    /// <summary>A whole play, from the press to the popup's close.</summary>
    private CasinoMenu.Prize Play(CasinoMenu casino)
    {
        casino.OnStartButtonClick();
        _game.RunUntil(() => !casino.IsPlaying, awaited: "the play's end");
        // Counting must be on and the button ready when a play ends, or the next call of Play
        // could not start.
        Assert.True(CountUpdater.UpdateCount);
        Assert.True(casino.isStartButtonInteractable());
        return casino.LastPrize;
    }
}
