/*
 * Tabulates the mascot's promotions with their conditions, weights and spacing rules, which
 * PromotionManager tests at each choice. The manager walks the table from the top: the first item
 * that may show with a priority above TakenAtOnce wins immediately, and the rest enter a draw by
 * priority. Moving an entry can therefore change which urgent promotion wins. The table is built
 * once, but its conditions are delegates that read the game and its save afresh whenever they run.
 */
namespace Axleball.Game;

/// <summary>The ten promotions that the mascot chooses from, in the order in which they are weighed.</summary>
public sealed class PromotionData
{
    /// <summary>
    /// These ids key the records of showings in the save, so a changed id would lose its
    /// promotion's count and last time.
    /// </summary>
    public const int TakeTickets = 98;
    public const int WhatsNew = 100;
    public const int NextChallenge = 101;
    public const int LikeUs = 102;
    public const int WinNewContent = 103;
    public const int UpgradeCars = 104;
    public const int CrossPromotion = 105;
    public const int FeaturedVideo = 106;
    public const int CommunityVideo = 107;
    public const int SecondCrossPromotion = 108;

    /// <summary>The phase of the guided run at which the mascot hands out tickets.</summary>
    private const int TicketPhase = 6;

    /// <summary>Casino content is pointed at only to a player with more coins than this.</summary>
    private const int CoinsToSpend = 299;

    private const int UpgradePointsToSpend = 15;

    private const string SecondCampaign = "ZorbexSecond";
    private const string Campaign = "Zorbex";

    // Each game has its own, since an item keeps the state of its video's fetch.
    private static readonly GameLocal<PromotionItem[]> Items = new(Build);

    /// <summary>Built on first use, and never changed after.</summary>
    public static IReadOnlyList<PromotionItem> PromotionItems => Items.Value;

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataObject Save => Game.PlayerData;

    private static PromotionItem[] Build() =>
        [
            PromotionItem.ItemWithAction(item =>
            {
                item.id = TakeTickets;
                item.textKeys = ["congratulations_take_tickets"];
                // The phase must match exactly, so the offer ends as soon as the phase moves on.
                item.canShow = () => Save.gamePhase == TicketPhase;
                // Since 10,000 exceeds TakenAtOnce and this entry comes first, it beats every
                // other promotion while it may show.
                item.priority = 10_000;
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = SecondCrossPromotion;
                item.textKeys = ["crosspromo_message_b"];
                item.canShow = () => Debug.isDebugBuild && Game.ShouldShowCampaign(SecondCampaign);
                item.minIndex = 3;
                // Last shown at index 10, it must wait until the count reaches 17, as 17 - 10 - 1
                // = 6.
                item.minShowDelay = 6;
                item.priority = 101;
                item.btn1TextKey = "check_out";
                item.onShow = () =>
                    AnalyticsController.Event(
                        "Crosspromo",
                        [SecondCampaign],
                        new() { ["MainMenuBobbleHead"] = "Shown" }
                    );
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = WhatsNew;
                item.textKeys = ["check_out_whats_new"];
                // Requiring a phase beyond the tickets' keeps this one and the ticket offer from
                // being eligible together.
                item.canShow = () => Game.ShouldShowWhatsNewVideo() && Save.gamePhase > TicketPhase;
                item.priority = 10_000;
                item.btn1TextKey = "click_to_watch";
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = NextChallenge;
                item.textKeys = ["next_challenge_is_open"];
                item.canShow = () => !Save.waitingForNewLevel && Save.gamePhase > TicketPhase;
                // Zero lifts the default delay of two other promotions, so this one can come up
                // twice running, once 30 seconds have passed.
                item.minShowDelay = 0;
                item.minTimeBetweenShows = 30;
                item.priority = 10_000;
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = LikeUs;
                item.textKeys = ["like_us_on_facebook"];
                item.canShow = () => !Save.fbLikeRewardReclaimed;
                // Half an hour in seconds, required on top of the default delay of two other
                // promotions.
                item.minTimeBetweenShows = 1800;
                item.priority = 85;
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = WinNewContent;
                item.textKeys = ["spend_coins_to_win_new_content"];
                // The comparison is strict: 299 coins are too few and 300 are enough.
                item.canShow = () => CasinoContentLeft() && Save.coins > CoinsToSpend;
                item.minTimeBetweenShows = 60;
                item.priority = 90;
                item.btn1TextKey = "";
                item.btn1Delegate = screen => screen.TransitionToNextScreen(Menus.Casino);
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = UpgradeCars;
                item.textKeys = ["upgrade_vehicles_help_text"];
                // The points are summed over all entries, so 16 qualify even when they are spread
                // thinly over several cars.
                item.canShow = () => Save.characterUpgradePoints.Values.Sum() > UpgradePointsToSpend;
                item.priority = 95;
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = CrossPromotion;
                item.textKeys = ["crosspromo_message_a"];
                item.canShow = () => Game.ShouldShowCampaign(Campaign);
                item.minIndex = 3;
                item.minShowDelay = 6;
                item.btn1TextKey = "check_out";
                item.onShow = static () => { };
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = FeaturedVideo;
                item.textKeys = ["check_out_this_video"];
                item.canShow = () => Game.ShouldShowYoutubeVideo();
                item.priority = 87;
                item.btn1TextKey = "click_to_watch";
            }),
            PromotionItem.ItemWithAction(item =>
            {
                item.id = CommunityVideo;
                item.textKeys = ["checkout_this_everyplay_video"];
                item.canShow = () => Game.ShouldShowCommunityVideo() && Save.gamePhase > TicketPhase;
                // As the last urgent entry it is reached only when no earlier one may show, yet it
                // still goes ahead of all the weighted ones.
                item.priority = 10_000;
                item.btn1TextKey = "click_to_watch";
            }),
        ];

    /// <summary>
    /// Whether the slot machine still has cars and arenas to win, as owned cars and arenas against locked ones, where a
    /// locked arena counts twice.
    /// </summary>
    private static bool CasinoContentLeft()
    {
        // Counts all open cars and arenas, however they were obtained, whereas the locked side
        // counts only what the slot machine unlocks.
        var owned = Save.openCarIds.Count + Save.openLevelIds.Count;
        var locked =
            Game.GetLockedItems(ItemType.Car, UnlockedBy.SlotMachine).Count
            + 2 * Game.GetLockedItems(ItemType.Level, UnlockedBy.SlotMachine).Count;
        // A tie counts as false: 8 owned against 4 locked cars and 2 locked arenas gives 8 < 4 + 2
        // * 2, so the promotion stays hidden.
        return owned < locked;
    }
}
