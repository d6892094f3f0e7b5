/*
 * Plays the two-card reward dialog by clicks and keys, and compares the balances in the save
 * before and after. Open sets known balances, shows the dialog with a callback that counts in
 * _clicks, and waits for its buttons. Gained turns a prize into a coin and energy pair, so one
 * comparison covers both balances. Some tests restart the game before comparing, which proves that
 * the prize reached the stored save.
 */
using static Axleball.Game.PickCardRewardDialog;

namespace Axleball.Tests;

public sealed class CardPickTests : IDisposable
{
    private static readonly int[] CoinScale = [15, 35, 75, 100, 125];
    private static readonly int[] EnergyScale = [5, 15, 45, 75, 100];

    private readonly TestGame _game = new();
    /// <summary>
    /// Counts the calls of the callback given to Show, which tells the caller that the dialog is
    /// done.
    /// </summary>
    private int _clicks;

    public void Dispose() => _game.Dispose();

    private PlayerDataObject Save => _game.Save;

    [Fact]
    public void The_cards_are_one_of_coins_and_one_of_energy_on_the_scale_either_way_round()
    {
        // Collects the kinds dealt to the left card. Both must turn up within the twelve deals, or
        // the final count falls short of 2.
        HashSet<RewardType> lefts = [];
        for (var deal = 0; deal < 12; deal++)
        {
            var dialog = Open();
            var (left, right) = (dialog.LeftPrize!, dialog.RightPrize!);
            lefts.Add(left.RewardType);

            // Sorting drops the side each prize lay on, so the expected list must follow the
            // enum's own order, coins before energy.
            Assert.Equal([RewardType.Coin, RewardType.Energy], new[] { left, right }.Select(p => p.RewardType).Order());
            foreach (var prize in (RewardBundle[])[left, right])
                Assert.Contains(
                    prize.RarityIntTuple.IntValue,
                    prize.RewardType == RewardType.Coin ? CoinScale : EnergyScale
                );
            Assert.Equal($"+{left.RarityIntTuple.IntValue}", dialog._leftCard._textLabel.Text);
            // The next Open must not meet this deal again, so the loop waits until the dialog has
            // gone.
            DialogManager.Instance.CloseAllDialogs();
            _game.RunUntil(() => !DialogManager.Instance.IsShowingDialog, awaited: "the close");
        }
        Assert.Equal(2, lefts.Count);
    }

    [Theory]
    [InlineData("Left", false)]
    [InlineData("Right", false)]
    [InlineData("Left", true)]
    public void A_free_card_pays_only_itself_once_and_closes_a_second_later(string card, bool quitWhileClosing)
    {
        var dialog = Open();
        var before = (Save.coins, Save.energy);
        var taken = card == "Left" ? dialog.LeftPrize! : dialog.RightPrize!;

        _game.Click(card);
        // The other card and the button are clicked while the dialog is closing. Neither may add
        // to the prize already taken.
        _game.Click(card == "Left" ? "Right" : "Left");
        _game.Click("Take both");
        _game.Seconds(0.5f);
        // Half a second in, the dialog is still closing and the caller has not been told.
        Assert.Equal(0, _clicks);
        // A restart cuts the close short, so the callback does not run, yet the prize must already
        // be in the save.
        if (quitWhileClosing)
            _game.Restart();
        else
            _game.RunUntil(() => Stage.Find<PickCardRewardDialog>() is null, awaited: "the close");

        Assert.Equal(Gained(taken), (Save.coins - before.coins, Save.energy - before.energy));
        Assert.Equal(quitWhileClosing ? 0 : 1, _clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_cards_pay_for_a_watched_advert_and_a_skipped_one_still_pays_the_left(bool watched)
    {
        var dialog = Open();
        var before = (Save.coins, Save.energy);
        _game.Click("Take both");
        _game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
        if (!watched)
            _game.Choose("Skip");
        _game.RunUntil(() => Stage.Find<PickCardRewardDialog>() is null, awaited: "the close");
        // Comparing after a restart shows that the payment was stored and not only held in memory.
        _game.Restart();

        var left = Gained(dialog.LeftPrize!);
        var right = watched ? Gained(dialog.RightPrize!) : (Coins: 0, Energy: 0);
        Assert.Equal(
            (left.Coins + right.Coins, left.Energy + right.Energy),
            (Save.coins - before.coins, Save.energy - before.energy)
        );
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_back_key_leaves_both_cards_and_tells_the_caller()
    {
        Open();
        var before = (Save.coins, Save.energy);
        _game.Press(Key.Escape);
        _game.RunUntil(() => Stage.Find<PickCardRewardDialog>() is null, awaited: "the close");

        Assert.Equal(before, (Save.coins, Save.energy));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_panel_and_its_ribbon_stand_wholly_on_a_wide_screen()
    {
        var dialog = Open();
        _game.Seconds(1);
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        foreach (var part in (string[])["Panel", "Panel/Ribbon"])
        {
            var rect = ScreenRects.Of(dialog.Node.GetChild(part));
            Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max), $"{part} at {rect} on {screen}");
        }
    }

    /// <summary>
    /// Balances are set before Show, and the wait for the button means a test can click as soon as
    /// it has the dialog.
    /// </summary>
    private PickCardRewardDialog Open()
    {
        (Save.energy, Save.coins) = (0, 100);
        DialogManager.Instance.GetDialog<PickCardRewardDialog>()!.Show(() => _clicks++);
        _game.WaitFor("Take both");
        return Stage.Get<PickCardRewardDialog>();
    }

    /// <summary>
    /// One half of the pair is zero: a coin prize of 35 gives (35, 0), an energy prize of 45 gives
    /// (0, 45).
    /// </summary>
    private static (int Coins, int Energy) Gained(RewardBundle prize) =>
        prize.RewardType == RewardType.Coin ? (prize.RarityIntTuple.IntValue, 0) : (0, prize.RarityIntTuple.IntValue);
}
