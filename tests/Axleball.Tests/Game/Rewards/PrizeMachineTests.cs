/*
 * Tests the prize machine on the casino tab and the prize tree behind it. OpenMachine sets up the
 * save and opens the tab, after which the tests press the machine's buttons and watch
 * PrizeWonObject, which holds the prize from the press until it is granted. Coins and pendingCoins
 * are checked together, because the price of a paid play stays pending until the grant. Restarts
 * in the middle of a play check that no prize is lost, and the tree's odds are tested by drawing
 * from the provider alone.
 */
namespace Axleball.Tests;

public sealed class PrizeMachineTests : IDisposable
{
    private readonly TestGame _game = new();

    private PlayerDataObject Save => _game.Save;

    /// <summary>How far in from the edge of a reel's window the ink round its glass reaches, in interface units.</summary>
    private const float WindowOutline = 2;

    private static PrizeMachineUI Machine => Stage.Get<PrizeMachineUI>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Sets the phase and 1000 coins before the tab opens, then gives the menu two frames to take
    /// them up.
    /// </summary>
    private void OpenMachine()
    {
        (Save.gamePhase, Save.coins) = (30, 1000);
        _game.OpenTab(Menus.Casino);
        _game.Frames(2);
    }

    [Fact]
    public void Every_reel_on_the_casino_tab_shows_its_pictures_only_on_the_glass_inside_its_windows_outline()
    {
        OpenMachine();
        _game.Seconds(1);
        var masks = Stage.FindAll<RectClip>().Select(clip => clip.Node).Where(node => node.Name == "Mask").ToList();
        // The prize machine's window and the casino's three reels.
        Assert.Equal(4, masks.Count);
        foreach (var mask in masks)
        {
            var window = mask.Parent!;
            var (shown, frame) = (ScreenRects.Of(mask), ScreenRects.Of(window));
            // The outline is given in interface units but the rectangles are on the screen, so it
            // is scaled by the window's drawn width over its own. A window 100 units wide drawn
            // 200 wide gives a rim of 4 on each side.
            var rim = new Vector2(WindowOutline * frame.Width / window.Rect.Width);
            var glass = new Rect(frame.Min + rim, frame.Max - rim);
            Assert.True(
                glass.Contains(shown.Min) && glass.Contains(shown.Max),
                $"The reel in {window.Name} shows at {shown}, over the outline round the glass at {glass}"
            );
        }
    }

    [Fact]
    public void The_prize_trees_top_level_comes_out_at_the_casinos_odds_and_pays_nothing_owned()
    {
        // With the first prize and other items already owned, the draws follow the general odds
        // and have something to avoid.
        Save.openCarIds.UnionWith([(int)ContentProvider.FirstPrize, 1, 2]);
        Save.openLevelIds.UnionWith([51, 95]);
        var provider = ContentProvider.Instance;

        const int Draws = 100_000;
        List<PrizeMachineObject> drawn = [.. Enumerable.Range(0, Draws).Select(_ => provider.GetRandomPrize())];

        var counts = drawn.CountBy(Kind).ToDictionary();
        // Each share may differ from the dialog's table by one percentage point. A prize that was
        // never drawn counts as zero.
        foreach (var (prize, percent) in ProbabilitiesDialog.Odds)
            Assert.InRange(100.0 * counts.GetValueOrDefault(prize) / Draws, percent - 1, percent + 1);
        Assert.DoesNotContain(
            drawn,
            prize =>
                prize switch
                {
                    PrizeMachineItemCharacter car => Save.openCarIds.Contains((int)car.Character),
                    PrizeMachineItemArena arena => Save.openLevelIds.Contains((int)arena.Arena),
                    PrizeMachineItemSkinPart part => Save.UnlockedParts.Contains(part.OwnershipKey),
                    _ => false,
                }
        );
    }

    [Fact]
    public void A_press_while_the_stopped_reel_winds_down_neither_pays_again_nor_loses_the_prize()
    {
        OpenMachine();
        Machine.OnClickPrizeMachineButton();
        // The prize is fixed as soon as the button is pressed; the reel only reveals it.
        var prize = Machine.PrizeWonObject;
        _game.Seconds(1);

        // This press stops the reel. The next one arrives while it winds down and must neither
        // start nor charge a second play.
        Machine.OnClickBackgroundButton();
        Machine.OnClickPrizeMachineButton();
        _game.Frames();

        Assert.Same(prize, Machine.PrizeWonObject);
        // A coin prize would already be in the balance, so it is taken off before comparing: 1000
        // - 100 = 900. A second charge would leave 800 and more than 100 pending.
        Assert.Equal((900, 100), (Save.coins - CoinsOf(prize), Save.pendingCoins));
        _game.RunUntil(() => Machine.PrizeWonObject is null, awaited: "the grant");
        Assert.Equal(0, Save.pendingCoins);
        Assert.Contains((int)ContentProvider.FirstPrize, Save.openCarIds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_free_spin_pays_a_prize_that_is_still_owned_after_a_restart(bool quitMidPlay)
    {
        Save.freeSpins = 1;
        OpenMachine();
        // The machine keeps its own count of free spins, which the test sets from the save before
        // the tags are read.
        Machine.freeSpins = Save.freeSpins;
        _game.Frames();
        Assert.Equal((false, true), (Machine.PriceTag!.Active, Machine.FreeTag!.Active));

        Machine.OnClickPrizeMachineButton();
        // Half a second in, the reel is still turning, so here the restart has to bring the prize
        // through by itself.
        if (quitMidPlay)
            _game.Seconds(0.5f);
        else
            _game.RunUntil(() => Machine.PrizeWonObject is null, awaited: "the grant");
        _game.Restart();

        Assert.Contains((int)ContentProvider.FirstPrize, Save.openCarIds);
        // The spin is used up, and the 1000 coins are untouched with nothing pending.
        Assert.Equal((0, 1000, 0), (Save.freeSpins, Save.coins, Save.pendingCoins));
    }

    [Fact]
    public void The_guided_runs_play_is_shown_free_and_its_gift_and_price_never_show_on_the_balance()
    {
        (Save.gamePhase, Save.coins) = (9, 215);
        _game.OpenTab(Menus.Casino);
        _game.Frames(2);
        Assert.Equal((true, false), (Machine.FreeTag!.Active, Machine.PriceTag!.Active));
        // Opening the tab moves the phase from 9 to 10 and adds the gift: 215 + 100 = 315 in the
        // save, though the counters must still read 215.
        Assert.Equal((10, 315), (Save.gamePhase, Save.coins));

        // A set keeps one copy of each text seen. If it holds only 215 at the end, no other
        // balance appeared in any of the looks.
        HashSet<string> shown = [];
        void Look()
        {
            foreach (var counter in Stage.FindAll<CoinCountUpdater>().Where(counter => counter.Node.IsActiveOnStage))
                shown.Add(counter.CoinText.Text);
            shown.Add(Stage.Get<CasinoMenu>().coinsTotalText.Text);
        }
        Look();
        Machine.OnClickPrizeMachineButton();
        // Looks after each frame until the phase leaves 10, with 600 frames as the limit so that a
        // stuck play ends in a failed assertion.
        for (var frame = 0; frame < 600 && Save.gamePhase == 10; frame++)
        {
            _game.Frames();
            Look();
        }
        _game.Seconds(1);
        Look();

        // The prize of the guided play is a car, and the gift paid for it.
        Assert.Equal((11, 215), (Save.gamePhase, Save.coins));
        Assert.Equal(["215"], shown);
        Assert.Equal((false, true), (Machine.FreeTag.Active, Machine.PriceTag.Active));
    }

    [Fact]
    public void A_coin_prize_of_an_amount_without_its_own_pile_shows_a_pile_of_coins()
    {
        OpenMachine();
        // Showing a car first leaves a different picture in place, so the coin picture below must
        // come from the second call.
        Machine.GetPrizeUIComponent(new PrizeMachineItemCharacter(CarID.formula));

        Machine.GetPrizeUIComponent(new PrizeMachineItemCoins(100));

        Assert.Equal("coins75", Machine.PrizeWonSprite?.Name);
    }

    [Fact]
    public void Without_coins_or_a_free_spin_the_button_is_off_and_a_press_takes_nothing()
    {
        OpenMachine();
        Save.coins = 99;
        _game.Frames(2);
        List<PrizeMachineUI.PrizeMachineStateChanged> heard = [];
        // Subscribed after the tab has opened, so that the list holds only what the press causes.
        Machine.stateChangedDelegate += heard.Add;

        Machine.OnClickPrizeMachineButton();

        Assert.False(Machine.PrizeMachineButton.Enabled);
        Assert.Equal((99, 0, false), (Save.coins, Save.pendingCoins, Machine.animate));
        // Started is reported even for a refused press, so a listener cannot take it as proof that
        // coins were taken or that the reel turns.
        Assert.Equal([PrizeMachineUI.PrizeMachineStateChanged.Started], heard);
    }

    /// <summary>
    /// Coins the prize adds to the balance: zero for a null prize or one of another kind.
    /// </summary>
    private static int CoinsOf(PrizeMachineObject? prize) =>
        prize is PrizeMachineItemCoins coins ? coins.CoinAmount : 0;

    /// <summary>The casino's kind of prize that a leaf of the tree stands for.</summary>
    private static CasinoMenu.Prize Kind(PrizeMachineObject prize) =>
        prize switch
        {
            PrizeMachineItemCharacter or PrizeMachineItemSkinPart => CasinoMenu.Prize.Car,
            PrizeMachineItemArena => CasinoMenu.Prize.Level,
            PrizeMachineItemUpgradePoint { UpgradePointAmount: 1 } => CasinoMenu.Prize.UpgradePoint1,
            PrizeMachineItemUpgradePoint { UpgradePointAmount: 2 } => CasinoMenu.Prize.UpgradePoint2,
            PrizeMachineItemUpgradePoint { UpgradePointAmount: 3 } => CasinoMenu.Prize.UpgradePoint3,
            PrizeMachineItemUpgradePoint => CasinoMenu.Prize.UpgradePoint10,
            PrizeMachineItemCoins { CoinAmount: 50 } => CasinoMenu.Prize.Coins125,
            _ => CasinoMenu.Prize.Coins250,
        };
}
