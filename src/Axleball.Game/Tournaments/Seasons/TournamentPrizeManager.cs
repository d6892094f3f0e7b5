using System.Globalization;

namespace Axleball.Game;

/// <summary>Keeps each season's prize points, opens the tiers of its ladder, and settles the seasons that are over.</summary>
public sealed partial class TournamentPrizeManager : SingletonBase<TournamentPrizeManager>, IHVEventObserver
{
    /// <summary>Every season, past and present.</summary>
    public required IReadOnlyList<SeasonTournamentPrizes> SeasonPrizes { get; init; }

    public string ObserverId => nameof(TournamentPrizeManager);

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    private static string SeasonName => TournamentSeasonManager.CurrentSeasonName;

    private static string Timestamp => GameManager.GetServerTime().ToString(CultureInfo.InvariantCulture);

    private SeasonTournamentPrizes? Season => SeasonPrizes.FirstOrDefault(static season => season.Id == SeasonName);

    /// <summary>It settles nothing yet: until the season is known, the running one would pass for a past one.</summary>
    public IEnumerator<Wait> Init()
    {
        SportsEventManager.AddObserver(this, SportsTournamentEvents.PrizePointsUpdated);
        SportsEventManager.AddObserver(this, SportsTournamentEvents.SeasonUpdated);
        yield return Wait.Frame;
    }

    public int GetPrizePoints() => Save.seasonPrizePoints.Increase(SeasonName, 0);

    /// <summary>Points go on growing past the end of the ladder.</summary>
    public void UpdatePoints(int points)
    {
        Save.seasonPrizePoints.Increase(SeasonName, points);
        SportsEventManager.AddSportsEvent(SportsTournamentEvents.PrizePointsUpdated, points);
    }

    /// <summary>False if it has not been reached. One that is open already grants nothing more.</summary>
    public bool OpenTier(int requiredPoints)
    {
        if (GetPrizePoints() < requiredPoints)
            return false;
        GiveTier(requiredPoints);
        return true;
    }

    public void GiveTier(int requiredPoints)
    {
        if (Season?.Tiers.FirstOrDefault(each => each.RequiredPoints == requiredPoints) is not { } tier)
            return;
        if (!Save.tiersOpened.TryAdd(requiredPoints, Timestamp))
            return;
        AnalyticsManager.Instance.LogEventTournamentPrize(
            AnalyticsManager.TournamentPrizeAnalytics.PrizeClaimed,
            SeasonName,
            $"{requiredPoints}",
            TournamentSeasonManager.IsNewPlayer()
        );
        GiveAndRefund(tier.Contents, giveConsumables: true);
    }

    /// <summary>Starts the current season if it is new, and settles each reached prize of the past ones, once.</summary>
    public void CheckOldPrizes()
    {
        foreach (var season in SeasonPrizes)
        {
            if (season.Id == SeasonName)
            {
                if (Save.seasonPrizePoints.TryAdd(season.Id, 0))
                    Save.tiersOpened = [];
            }
            else if (Save.seasonPrizePoints.TryGetValue(season.Id, out var points))
            {
                Settle(season, points);
            }
        }
        GameManager.Instance.SaveGame();
    }

    /// <summary>Gives back the skins of opened tiers that have gone missing, and announces tiers that wait to be opened.</summary>
    public void UpdateCurrentSeasonPrizes()
    {
        if (Season is not { } season)
            return;
        var isOpen = Reached(season, SavedPoints).ToLookup(tier => Save.tiersOpened.ContainsKey(tier.RequiredPoints));
        foreach (var content in isOpen[true].SelectMany(tier => tier.Contents))
            if (content.SkinIDs.Any(setId => !SkinManager.Instance.HasSkinPart(setId, SkinGroups.Helmet)))
                IAPManager.Instance.GiveContent(content, giveRefundsFromDuplicates: true, giveConsumables: true);
        if (isOpen.Contains(false))
            SportsEventManager.AddSportsEvent(SportsTournamentEvents.TiersUnopened);
    }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsTournamentEvents.SeasonUpdated))
        {
            Save.SportsStatistics.seasonRank.TryAdd(SeasonName, 0);
            CheckOldPrizes();
        }
        UpdateCurrentSeasonPrizes();
    }

    public override void Check(Findings findings)
    {
        foreach (var (name, tiers) in SeasonPrizes)
            findings.Require(
                tiers.Count > 0
                    && tiers.Zip(tiers.Skip(1)).All(pair => pair.First.RequiredPoints < pair.Second.RequiredPoints),
                $"the tiers of {name} do not ascend"
            );
        findings.Require(
            SeasonPrizes.Any(season => season.Id == TournamentSeasonManager.DefaultSeason),
            $"the default season {TournamentSeasonManager.DefaultSeason} has no ladder"
        );
        // Before the season is settled at start-up its name is this placeholder, which must not pass for a season.
        findings.Require(
            SeasonPrizes.All(season => season.Id != TournamentSeasonManager.UnsettledSeason),
            $"a ladder is named {TournamentSeasonManager.UnsettledSeason}"
        );
        var prizes = SeasonPrizes.SelectMany(season => season.Tiers).SelectMany(tier => tier.Prizes);
        foreach (var (id, count) in prizes.CountBy(prize => prize.Id))
            findings.Require(count == 1, $"{count} prizes have the id \"{id}\"");
    }

    private static IEnumerable<TournamentPrizeTier> Reached(SeasonTournamentPrizes season, int points) =>
        season.Tiers.Where(tier => tier.RequiredPoints <= points);

    private static void Settle(SeasonTournamentPrizes season, int points)
    {
        List<IAPContent> owed = [];
        foreach (var prize in Reached(season, points).SelectMany(tier => tier.Prizes))
            if (Save.prizesGiven.TryAdd(prize.Id, Timestamp) && prize.Refundable)
                owed.AddRange(prize.ContentPackage);
        GiveAndRefund(owed, giveConsumables: false);
    }

    private static void GiveAndRefund(IEnumerable<IAPContent> contents, bool giveConsumables)
    {
        var refund = 0;
        foreach (var content in contents)
            refund += IAPManager.Instance.GiveContent(content, giveRefundsFromDuplicates: true, giveConsumables);
        if (refund > 0)
            IAPManager.Instance.GiveCoins(refund);
    }
}
