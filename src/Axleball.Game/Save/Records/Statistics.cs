/*
 * Counts what the player has done and works out the most used car and the most frequent opponent.
 * IncreasePlayTimesToCar and AddKillToNemesis each raise a count by car id, then pick the highest
 * through MostCounted and store its text key beside the dictionary. GameManager.FillMissing does
 * not descend into this class, so a dictionary missing from a save can still be null, and the
 * methods here cope with that.
 */
namespace Axleball.Game;

/// <summary>Lifetime play statistics.</summary>
public sealed class Statistics
{
    /// <summary>
    /// MostCounted returns this when nothing was counted, and NameKey turns it into "".
    /// </summary>
    private const int NoCar = -1;

    public int gamesPlayed1PScore;
    public int gamesPlayed2PScore;
    public int gamesPlayed1PKot;
    public float kotAverageScore;
    public int gamesWon1PScore;
    public int helmetSmashed;
    public int missionCompleted;
    public int killedByMeteor;
    public int killedByWater;
    public int flawlessVictories;
    public int unicornsKilled;
    public int headshots;
    public int dailyChallengesCompleted;
    public float openCarsPercentage;
    public float openArenasPercentage;
    public float openHelmetsPercentage;
    public float totalPlayTimeHours;
    public string? favoriteCar;
    public string? deadliestNemesis;
    /// <summary>
    /// GameManager.ApplySaveDataVersionFixes raises a negative value to 0 after a save is read.
    /// </summary>
    public int footballGamesStarted;
    public int footballMatchesWon;
    public int football2PMatchesPlayed;
    public int charactersUnlocked;
    public int dailySportsChallengesCompleted;
    public int upgradePointsUsed;
    /// <summary>
    /// The 1.7.0 migration step sets this to the best finished season, or 0 if there is none.
    /// </summary>
    public int highestStarAmount;

    /// <summary>Matches played, by the id of the player's car.</summary>
    public SerializableDictionary<int, int>? favoriteCarDict = [];

    /// <summary>Defeats, by the id of the opponent's car.</summary>
    public SerializableDictionary<int, int>? deadliestNemesisDict = [];

    /// <summary>
    /// This property and those below pass straight through to their fields without a check, so
    /// writing either one has the same effect.
    /// </summary>
    public int GamesPlayed1PScore
    {
        get => gamesPlayed1PScore;
        set => gamesPlayed1PScore = value;
    }

    public int GamesPlayed2PScore
    {
        get => gamesPlayed2PScore;
        set => gamesPlayed2PScore = value;
    }

    public int GamesPlayed1PKot
    {
        get => gamesPlayed1PKot;
        set => gamesPlayed1PKot = value;
    }

    public float KotAverageScore
    {
        get => kotAverageScore;
        set => kotAverageScore = value;
    }

    public int GamesWon1PScore
    {
        get => gamesWon1PScore;
        set => gamesWon1PScore = value;
    }

    public int HelmetSmashed
    {
        get => helmetSmashed;
        set => helmetSmashed = value;
    }

    public int MissionCompleted
    {
        get => missionCompleted;
        set => missionCompleted = value;
    }

    public int KilledByMeteor
    {
        get => killedByMeteor;
        set => killedByMeteor = value;
    }

    public int KilledByWater
    {
        get => killedByWater;
        set => killedByWater = value;
    }

    public int FlawlessVictories
    {
        get => flawlessVictories;
        set => flawlessVictories = value;
    }

    public int UnicornsKilled
    {
        get => unicornsKilled;
        set => unicornsKilled = value;
    }

    public int Headshots
    {
        get => headshots;
        set => headshots = value;
    }

    public int DailyChallengesCompleted
    {
        get => dailyChallengesCompleted;
        set => dailyChallengesCompleted = value;
    }

    public float OpenCarsPercentage
    {
        get => openCarsPercentage;
        set => openCarsPercentage = value;
    }

    public float OpenArenasPercentage
    {
        get => openArenasPercentage;
        set => openArenasPercentage = value;
    }

    public float OpenHelmetsPercentage
    {
        get => openHelmetsPercentage;
        set => openHelmetsPercentage = value;
    }

    public float TotalPlayTimeHours
    {
        get => totalPlayTimeHours;
        set => totalPlayTimeHours = value;
    }

    public void IncreasePlayTimesToCar(int carID)
    {
        Count(favoriteCarDict ??= [], carID);
        // The stored key is a derived value and has to be refreshed after each count, or it would
        // lag behind the dictionary.
        favoriteCar = FavoriteCar();
    }

    /// <summary>The text key of the most played car's name, or "".</summary>
    public string FavoriteCar() => NameKey(WhichCarIsFavorite());

    /// <summary>
    /// A missing dictionary is treated as empty but not stored, so this read leaves the record
    /// unchanged and returns -1.
    /// </summary>
    public int WhichCarIsFavorite() => MostCounted(favoriteCarDict ?? []);

    public void AddKillToNemesis(int carID)
    {
        Count(deadliestNemesisDict ??= [], carID);
        deadliestNemesis = NemesisCar();
    }

    /// <summary>The text key of the name of the car that beat the player most often, or "".</summary>
    public string NemesisCar()
    {
        if (deadliestNemesisDict is null)
        {
            Debug.Log("nemesis dictionary null");
            return "";
        }
        // Defeats counted under none belong to no car, so they are removed for good before the
        // highest is picked; otherwise they could win. This makes the method change the record,
        // though it reads like a query.
        deadliestNemesisDict.Remove((int)CarID.none);
        return NameKey(MostCounted(deadliestNemesisDict));
    }

    /// <summary>
    /// Unlike NemesisCar this removes nothing itself, but AddKillToNemesis ends with that call, so
    /// a none count added there is already gone.
    /// </summary>
    public int WhoIsYourNemesis() => MostCounted(deadliestNemesisDict ??= []);

    /// <summary>
    /// A car not yet in the dictionary reads as 0, so its first count stores 1.
    /// </summary>
    private static void Count(Dictionary<int, int> counts, int carID) =>
        counts[carID] = counts.GetValueOrDefault(carID) + 1;

    // A tie goes to the car that was counted first.
    private static int MostCounted(Dictionary<int, int> counts)
    {
        var (chosen, best) = (NoCar, -1);
        foreach (var (carID, count) in counts)
        {
            // With counts of 2 for car 3, 4 for car 5 and 4 for car 7, car 5 replaces car 3 and
            // then stays, as an equal count does not pass. Starting from -1 lets even a count of 0
            // be chosen.
            if (count > best)
                (chosen, best) = (carID, count);
        }
        return chosen;
    }

    /// <summary>
    /// Car ids start at 1, so the check keeps the "no car" result away from the car lookup.
    /// </summary>
    private static string NameKey(int carID) => carID > 0 ? GameManager.Instance.GetCar(carID).localizationKey : "";
}
