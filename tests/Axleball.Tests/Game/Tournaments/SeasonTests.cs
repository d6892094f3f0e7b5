/*
 * Checks the season's prize ladder from points to payout: which tier a player stands in, when a
 * tier is pending or opened, and what a restart or a change of season grants. Most tests add
 * points, perhaps open a tier, restart the game and then read the save. A new season is brought in
 * by writing its name to the settings file before the restart. Two tests check the ladder data
 * against the known icons and skins, and the last one feeds round events to the statistics.
 */
using static Axleball.Game.SportsTournamentEvents;
using static Axleball.Game.TournamentPrizeManager;

namespace Axleball.Tests;

public sealed class SeasonTests : IDisposable
{
    /// <summary>
    /// Comes with the 3,000 tier of the season that a new game starts in.
    /// </summary>
    private const string FirstSkin = "ChequeredformulaSkinHelmet";

    private readonly TestGame _game = new();

    private static TournamentPrizeManager Prizes => TournamentPrizeManager.Instance;

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reaching a boundary counts as being past it: 3,000 already gives 3,000 as the last prize.
    /// Beyond the end, both tier numbers turn to -1 while the last and next points stay on the
    /// final pair, 13,500 and 16,000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1500, 0, 1)]
    [InlineData(3000, 3000, 5000, 2, 3)]
    [InlineData(4999, 3000, 5000, 2, 3)]
    [InlineData(20_000, 13_500, 16_000, -1, -1)]
    public void The_ladder_says_where_the_player_stands(int points, int last, int next, int tier, int nextTier)
    {
        Prizes.UpdatePoints(points);

        Assert.Equal(
            (last, next, tier, nextTier),
            (
                Prizes.GetLastPrizePoints(),
                Prizes.GetNextPrizePoints(),
                Prizes.GetCurrentTierNumber(points),
                Prizes.GetNextTierNumber(points)
            )
        );
    }

    [Fact]
    public void A_reached_tier_is_announced_until_it_is_opened_and_pays_once()
    {
        var heard = BusRecorder.Record(TiersUnopened);
        Prizes.UpdatePoints(1499);
        Assert.False(Prizes.OpenTier(1500));
        // UpdatePoints adds to the total, so this makes 1,500 exactly, which is enough to reach
        // the tier.
        Prizes.UpdatePoints(1);
        Assert.Equal(TierState.Pending, Prizes.GetTierState(1500));

        // Opening an opened tier again still returns true but pays nothing: the coins go from 200
        // to 400 once.
        Assert.True(Prizes.OpenTier(1500) && Prizes.OpenTier(1500));
        Prizes.UpdatePoints(1);

        Assert.Equal((400, TierState.Opened), (Save.coins, Prizes.GetTierState(1500)));
        Assert.Single(heard);
    }

    /// <summary>
    /// The 3,100 points reach the tiers at 1,500 and 3,000. Only the second is opened, so the skin
    /// depends on the flag while the coins of the first stay unpaid at 200.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_settles_nothing_of_the_running_season(bool opened)
    {
        Prizes.UpdatePoints(3100);
        if (opened)
            Prizes.OpenTier(3000);

        _game.Restart();

        Assert.Equal((200, opened), (Save.coins, Save.UnlockedParts.Contains(FirstSkin)));
        Assert.Empty(Save.prizesGiven);
        Assert.Empty(Save.pendingNotices);
    }

    [Fact]
    public void A_lost_skin_of_an_opened_tier_comes_back()
    {
        Prizes.UpdatePoints(3100);
        Prizes.OpenTier(3000);
        // The tier still counts as opened in the save, and from that the restart has to restore
        // the skin.
        Save.UnlockedParts.Remove(FirstSkin);

        _game.Restart();

        Assert.Contains(FirstSkin, Save.UnlockedParts);
    }

    [Fact]
    public void A_new_season_is_announced_and_grants_what_lasts_of_the_old_one_once()
    {
        Prizes.UpdatePoints(3100);
        TournamentRankManager.Instance.UpdateWins(5);
        File.WriteAllText(
            Path.Combine(_game.DataDirectory, SettingsFile.FileName),
            """{ "remoteSettings": { "SeasonName": "spring" } }"""
        );

        _game.Restart();
        MessageManager.Instance.CheckNotices();
        // The skin set that lasts is told of first, part by part.
        foreach (var group in SkinIds.Groups)
            _game.Choose("Close");
        _game.WaitFor(LocalizationManager.Instance.GetString("new_season_started"));
        // The second restart would grant or reset again if the change of season were not
        // remembered.
        _game.Restart();

        Assert.Contains(FirstSkin, Save.UnlockedParts);
        // Both reached tiers are recorded as given, yet the coins stay at 200: of the unopened
        // prizes the skin is granted and the coins are not.
        Assert.Equal((200, 0, 2), (Save.coins, Save.freeSpins, Save.prizesGiven.Count));
        // A season without a ladder answers -1 as its maximum.
        Assert.Equal((0, -1), (Prizes.GetPrizePoints(), Prizes.GetMaxPrizePoints()));
        Assert.Equal(
            (0, 5),
            (TournamentRankManager.Instance.GetSeasonWins(), TournamentRankManager.Instance.GetLifetimeWins())
        );
    }

    [Fact]
    public void The_next_season_through_the_settings_settles_the_unopened_prizes_of_the_last_once_over_restarts()
    {
        // Reaches the tiers at 1,500, 3,000 and 5,000. Opening the first pays its 200 coins at
        // once, which explains the 400 at the end.
        Prizes.UpdatePoints(5100);
        Prizes.OpenTier(1500);
        File.WriteAllText(
            Path.Combine(_game.DataDirectory, SettingsFile.FileName),
            $$"""{ "remoteSettings": { "SeasonName": "{{SeasonLadders.SecondSeason}}" } }"""
        );

        _game.Restart();
        // Copied, so that the comparison after the later restarts is not made between a dictionary
        // and itself.
        Dictionary<string, string> settled = new(Save.prizesGiven);
        _game.Restart();
        _game.Restart(TimeSpan.FromDays(3));

        // The opened tier is recorded along with the two unopened ones.
        Assert.Equal(["preseason9_1500", "preseason9_3000", "preseason9_5000"], Save.prizesGiven.Keys.Order());
        Assert.Equal(settled, Save.prizesGiven);
        Assert.Contains(FirstSkin, Save.UnlockedParts);
        Assert.Equal((400, 0), (Save.coins, Save.freeSpins));
        Assert.Equal(
            (SeasonLadders.SecondSeason, 0, 14_000),
            (TournamentSeasonManager.CurrentSeasonName, Prizes.GetPrizePoints(), Prizes.GetMaxPrizePoints())
        );
        Assert.Empty(Save.tiersOpened);
    }

    [Fact]
    public void Every_tier_has_its_icon() =>
        Assert.All(
            Prizes.SeasonPrizes.SelectMany(season => season.Tiers),
            tier => Assert.True(ArtCatalogue.Sprites.Has(TournamentPrizeUI.IconName(tier.Icon, tier.CustomIconName)))
        );

    [Fact]
    public void Every_skin_on_a_ladder_exists() =>
        Assert.All(
            Prizes
                .SeasonPrizes.SelectMany(season => season.Tiers)
                .SelectMany(tier => tier.Contents)
                .SelectMany(content => content.SkinIDs),
            id => Assert.Contains(id, SkinManager.Instance.foundSkinSets)
        );

    [Fact]
    public void Rounds_are_counted_by_number_and_round_zero_stays_out_of_the_sums()
    {
        foreach (
            var (news, round) in new[]
            {
                (RoundStarted, 0),
                (RoundStarted, 1),
                (RoundWon, 1),
                (RoundStarted, 1),
                (RoundLost, 1),
                (TournamentWon, 5),
            }
        )
            SportsEventManager.AddSportsEvent(news, round);

        var record = Save.SportsStatistics;
        // Round 0 is kept in its own slot but left out of the season sum, so three starts count as
        // two.
        Assert.Equal(
            (2, 1),
            (
                StatisticsManager.Instance.GetCurrentSeasonRoundsStarted(),
                StatisticsManager.Instance.GetCurrentSeasonRoundsWon()
            )
        );
        // The 5 sent with TournamentWon is not added up: one event makes one won tournament.
        Assert.Equal(
            (1, 1, 1),
            (record.TotalTournamentRoundsStarted[0], record.TotalTournamentRoundsLost[1], record.TotalTournamentsWon)
        );
    }
}
