/*
 * Checks which promotion the PromotionManager picks, how long an item stays away after a showing,
 * and how priorities weigh the draw. The constructor makes every item used here ineligible, and
 * each test then lets in the ones it needs through the save or the game state. ShowNext runs one
 * whole showing; the showing count and the calendar are moved by hand to stand for other showings
 * and for time passed.
 */
namespace Axleball.Tests;

public sealed class PromotionTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Each value holds back an item that a test lets in later: gamePhase 98, waitingForNewLevel
    /// 101, fbLikeRewardReclaimed 102, coins 103, the upgrade points 104 and the campaigns 105.
    /// </summary>
    public PromotionTests()
    {
        // A player past the guided run to whom nothing is worth pointing out, until a test says otherwise.
        (Save.gamePhase, Save.waitingForNewLevel, Save.fbLikeRewardReclaimed, Save.coins) = (40, true, true, 0);
        Save.characterUpgradePoints.Clear();
        _game.State.activeCampaigns.Clear();
    }

    private static PromotionManager Promotions => GameManager.Instance.PromotionManager;

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cross_promotion_waits_for_three_showings_in_all_and_then_for_six_others_between_its_own()
    {
        _game.State.ForceZorbexCampaign();
        Assert.Equal([null, null, null], [ShowAt(0), ShowAt(1), ShowAt(2)]);
        Assert.Equal(105, ShowAt(3));
        Assert.Null(ShowAt(9));
        // Its own showing was number 3, so a count of 9 leaves five others since then (4 to 8) and
        // a count of 10 leaves six.
        Assert.Equal(105, ShowAt(10));
    }

    [Fact]
    public void An_item_comes_back_only_after_two_others_and_a_showing_is_recorded()
    {
        Save.characterUpgradePoints[(int)CarID.formula] = 16;
        Assert.Equal(104, ShowNext());
        var seen = Save.seenPromotionItems[104];
        // lastIndex holds the count from before the showing, so the first one is recorded as 0
        // while the total moves on to 1.
        Assert.Equal((1, 0, 1), (seen.times, seen.lastIndex, Save.seenPromotionItemsCount));
        Assert.Equal(GameManager.GetServerOrDeviceUtcTime(), seen.lastDateTime);

        Assert.Null(ShowNext());
        // Raising the count stands for a showing of some other item, without touching the record
        // of 104.
        Save.seenPromotionItemsCount += 1;
        Assert.Null(ShowNext());
        Save.seenPromotionItemsCount += 1;
        Assert.Equal(104, ShowNext());
        Assert.Equal((2, 3), (seen.times, seen.lastIndex));
    }

    [Theory]
    [InlineData(101, 29, 30)]
    [InlineData(102, 1799, 1800)]
    [InlineData(103, 59, 60)]
    public void Each_item_keeps_its_time_apart(int item, int tooSoon, int soonEnough)
    {
        (Save.waitingForNewLevel, Save.fbLikeRewardReclaimed, Save.coins) = (
            item != 101,
            item != 102,
            item == 103 ? 500 : 0
        );
        Assert.Equal(item, ShowNext());
        // Others were shown meanwhile, so only the time keeps it back.
        Save.seenPromotionItemsCount += 5;

        _game.Calendar.Advance(TimeSpan.FromSeconds(tooSoon));
        Assert.Null(ShowNext());
        // Adds just the missing second, for example 30 - 29, to land exactly on the limit.
        _game.Calendar.Advance(TimeSpan.FromSeconds(soonEnough - tooSoon));
        Assert.Equal(item, ShowNext());
    }

    [Fact]
    public void The_draw_weighs_the_candidates_by_their_priorities()
    {
        (Save.fbLikeRewardReclaimed, Save.coins) = (false, 500);
        var first = 0;
        const int draws = 4000;
        for (var draw = 0; draw < draws; draw++)
        {
            Promotions.SetupNextPromotionItem();
            first += Promotions.GetNextPromotionItem().id == 102 ? 1 : 0;
            Promotions.ConsumeNextPromotionItem();
            // Wiping the records and the count lets both items compete again in the next draw;
            // otherwise the one just shown would have to wait.
            Save.seenPromotionItems.Clear();
            Save.seenPromotionItemsCount = 0;
        }

        // 102 weighs 85 and 103 weighs 90; the draw runs from 1 to 174.
        Assert.InRange(first / (double)draws, 85 / 174.0 - 0.03, 85 / 174.0 + 0.03);
    }

    [Fact]
    public void The_guided_run_s_tickets_win_at_every_choice_and_nothing_eligible_chooses_nothing()
    {
        Assert.Null(ShowNext());
        Save.gamePhase = 6;
        (Save.fbLikeRewardReclaimed, Save.coins) = (false, 500);
        // 102 and 103 are eligible too, yet 98 wins three times running, so neither the weights
        // nor the gap between showings applies to it.
        Assert.Equal([98, 98, 98], [ShowNext(), ShowNext(), ShowNext()]);
        Assert.Equal(3, Save.seenPromotionItems[98].times);
    }

    private int? ShowAt(int showingsSoFar)
    {
        Save.seenPromotionItemsCount = showingsSoFar;
        return ShowNext();
    }

    /// <summary>
    /// Runs the steps in the order the manager needs: set up, ask whether there is an item, read
    /// it, then consume it. Consuming is what records the showing, so a null result leaves the
    /// records as they were.
    /// </summary>
    private static int? ShowNext()
    {
        Promotions.SetupNextPromotionItem();
        if (!Promotions.IsNextPromotionItemAvailable())
            return null;
        var item = Promotions.GetNextPromotionItem();
        Promotions.ConsumeNextPromotionItem();
        return item.id;
    }
}
