namespace Axleball.Game;

// The cars and arenas, and which of them the player has.
public sealed partial class GameManager
{
    private Dictionary<int, CarBehavior> _carDictionary = [];
    private Dictionary<int, Arena> _levelDictionary = [];

    /// <summary>A car's catalogue record. It is not on the stage.</summary>
    public CarBehavior GetCar(int id) =>
        _carDictionary.TryGetValue(id, out var car) ? car : throw new KeyNotFoundException($"There is no car {id}.");

    /// <summary>An arena's catalogue record. It is not on the stage.</summary>
    public Arena GetLevel(int id) =>
        _levelDictionary.TryGetValue(id, out var arena)
            ? arena
            : throw new KeyNotFoundException($"There is no arena {id}.");

    public bool HasLevel(int id) => _levelDictionary.ContainsKey(id);

    /// <summary>Whether players may pick that arena: a menu's backdrop is none.</summary>
    public bool IsPickableLevel(int id) =>
        _levelDictionary.TryGetValue(id, out var arena) && arena.unlockedBy != UnlockedBy.None;

    /// <summary>None on a bare stage, where the catalogue was never loaded.</summary>
    private int LevelCount => _levelDictionary.Count;

    public HashSet<int> GetAllUnlockableItems(ItemType type, UnlockedBy way) =>
        type switch
        {
            ItemType.Car => [.. StaticDataObjects.Cars.Where(car => car.unlockedBy == way).Select(car => car.id)],
            ItemType.Level =>
            [
                .. StaticDataObjects.Levels.Where(arena => arena.unlockedBy == way).Select(arena => arena.id),
            ],
            _ => [],
        };

    public HashSet<int> GetUnlockedItems(ItemType type, UnlockedBy way) =>
        [.. GetAllUnlockableItems(type, way).Intersect(OwnedIds(type) ?? [])];

    public HashSet<int> GetLockedItems(ItemType type, UnlockedBy way) =>
        [.. GetAllUnlockableItems(type, way).Except(OwnedIds(type) ?? [])];

    public void AddItemToPlayersCollection(ItemType type, int id)
    {
        if (OwnedIds(type) is not { } owned)
            return;
        owned.Add(id);
        saveGameCalled = true;
    }

    /// <summary>
    /// Counts a car that the player has bought or won, however it came, and reports the count to the achievement of
    /// unlocking cars.
    /// </summary>
    public void CountCarGained()
    {
        PlayerData.statistics.charactersUnlocked = Saturating.Add(PlayerData.statistics.charactersUnlocked, 1);
        SAM.SetAchievementValue(
            SportsAchievementManager.AchievementType.UnlockCharacters,
            PlayerData.statistics.charactersUnlocked
        );
    }

    public bool BuyCharacter(int id) => BuyCharacter(id, ZorbexStoreAssets.CHARACTERPRIZES[id]);

    public bool BuyLevel(int id) => BuyLevel(id, ZorbexStoreAssets.LEVELPRICES[id]);

    /// <summary>Buys a car with coins. With too few it changes nothing and returns false.</summary>
    public bool BuyCharacter(int id, int price)
    {
        var car = GetCar(id);
        if (!Buy(ItemType.Car, car.id, price))
            return false;
        CountCarGained();
        AnalyticsManager.Instance.LogEventCoinsSpent("BoughtCharacter", car.localizationKey, price);
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Unlocked_Directly);
        return true;
    }

    /// <summary>Buys an arena with coins. With too few it changes nothing and returns false.</summary>
    public bool BuyLevel(int id, int price)
    {
        var arena = GetLevel(id);
        if (!Buy(ItemType.Level, arena.id, price))
            return false;
        AnalyticsManager.Instance.LogEventCoinsSpent("BoughtLevel", arena.nameKey, price);
        SportsEventManager.AddSportsEvent(SportsEvents.Level_Unlocked_Directly);
        return true;
    }

    /// <summary>How many more upgrade points the car needs to reach all its highest levels.</summary>
    public int MissingUpgradePointsForCar(int id)
    {
        if (id > StaticDataObjects.Cars.Length)
            return 0;
        var index = id - 1;
        var car = StaticDataObjects.Cars[index];
        var earned =
            PlayerData.characterUpgradePoints.GetValueOrDefault(index)
            + PlayerData.accelerationLevels.GetValueOrDefault(index)
            + PlayerData.massLevels.GetValueOrDefault(index)
            + PlayerData.handlingLevels.GetValueOrDefault(index);
        return car.maxDensityLevel + car.maxHandlingLevel + car.maxVelocityLevel - earned;
    }

    /// <summary>A random owned car that can still use upgrade points, or -1, and how many of them it can take.</summary>
    public int GetCharIdForUpgrades(int upgradesToGive, out int upgradesCanGive)
    {
        int[] candidates =
        [
            .. StaticDataObjects
                .Cars.Select(car => car.id)
                .Where(id => PlayerData.openCarIds.Contains(id) && MissingUpgradePointsForCar(id) > 0),
        ];
        upgradesCanGive = 0;
        if (candidates.Length == 0 || upgradesToGive == 0)
            return -1;
        var chosen = Rng.Pick(candidates);
        upgradesCanGive = Math.Min(upgradesToGive, MissingUpgradePointsForCar(chosen));
        return chosen;
    }

    public bool CheckAchievementCondition(AchievementConditionType type, int valueToAchieve)
    {
        var statistics = PlayerData.statistics;
        int? value = type switch
        {
            AchievementConditionType.GamesPlayed1PScore => statistics.gamesPlayed1PScore,
            AchievementConditionType.GamesPlayed2PScore => statistics.gamesPlayed2PScore,
            AchievementConditionType.FlawlessVictories => statistics.flawlessVictories,
            AchievementConditionType.MissionsCompleted => statistics.missionCompleted,
            _ => null,
        };
        return value >= valueToAchieve;
    }

    public void LoadData()
    {
        StaticDataObjects.LoadCarData();
        StaticDataObjects.LoadLevelData();
        _carDictionary = StaticDataObjects.Cars.ToDictionary(car => car.id);
        _levelDictionary = StaticDataObjects.Levels.ToDictionary(arena => arena.id);
    }

    private SerializableSet<int>? OwnedIds(ItemType type) =>
        type switch
        {
            ItemType.Car => PlayerData.openCarIds,
            ItemType.Level => PlayerData.openLevelIds,
            _ => null,
        };

    private bool Buy(ItemType type, int id, int price)
    {
        if (PlayerData.coins < price)
            return false;
        PlayerData.coins -= price;
        AddItemToPlayersCollection(type, id);
        return true;
    }
}
