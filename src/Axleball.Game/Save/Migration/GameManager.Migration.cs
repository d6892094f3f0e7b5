namespace Axleball.Game;

public sealed partial class GameManager
{
    private const string LastAnnouncedStep = "2.0.1";

    /// <summary>Brings a record that was just read up to this version of the game.</summary>
    public void ApplySaveDataVersionFixes()
    {
        var data = PlayerData;
        Log.Info($"Found save file: {data.saveVersion}");
        CheckNulls();
        for (var index = 0; index < StaticDataObjects.Cars.Length; index++)
            data.characterUpgradePoints.TryAdd(index, 0);
        data.statistics.footballGamesStarted = Math.Max(data.statistics.footballGamesStarted, 0);

        // The steps reset progress, so a stamp that makes no sense must not pass for an old one.
        if (data.saveVersion is null || IsComparable(data.saveVersion))
            RunMigrationSteps();
        else
            Debug.LogError($"The save's version \"{data.saveVersion}\" is not a version; its data is taken as current");

        DropUnknownIds(data);
        OwnSomethingToPlay(data);
        data.saveVersion = CurrentBundleVersion.version;
        SaveGame();
        Debug.Log($"Saving player version: {data.saveVersion}");
    }

    /// <summary>Gives the record each container that a new one has and its file lacked.</summary>
    public void CheckNulls() => FillMissing(PlayerData, new PlayerDataObject());

    private static void FillMissing(object record, object fresh)
    {
        foreach (var field in SaveClasses.Of(record.GetType()).Fields)
        {
            if (field.Get(record) is not { } value)
                field.Set(record, field.Get(fresh));
            else if (value is SportsStatistics)
                FillMissing(value, new SportsStatistics());
        }
    }

    // A car or an arena that the game does not have has no picture or template, and the screens that list what the
    // player owns would stop at it, so the ids that no catalogue knows go, with one line in the log.
    private void DropUnknownIds(PlayerDataObject data)
    {
        // A catalogue that holds nothing was never loaded, as on a test's bare stage, and judges nothing. Plain loops,
        // as every start runs this, and queries over ids would first be compiled for it.
        var cars = new HashSet<int>();
        var arenas = new List<int>();
        if (_carDictionary.Count > 0)
        {
            foreach (var id in data.openCarIds)
                if (!_carDictionary.ContainsKey(id))
                    cars.Add(id);
            foreach (var id in data.seenCars)
                if (!_carDictionary.ContainsKey(id))
                    cars.Add(id);
        }
        if (LevelCount > 0)
            foreach (var id in data.openLevelIds)
                if (!HasLevel(id))
                    arenas.Add(id);
        if (cars.Count + arenas.Count == 0)
            return;
        data.openCarIds.ExceptWith(cars);
        data.seenCars.RemoveAll(cars.Contains);
        data.openLevelIds.ExceptWith(arenas);
        Log.Warning(
            $"The save named cars [{string.Join(", ", cars.Order())}] and arenas [{string.Join(", ", arenas.Order())}] that the game does not have; they are dropped"
        );
    }

    // With no car, or no arena that players pick (a menu's backdrop is none), no match could be set up, so the
    // record is given those of a new player.
    private void OwnSomethingToPlay(PlayerDataObject data)
    {
        if (!data.openCarIds.Any(_carDictionary.ContainsKey) && _carDictionary.ContainsKey((int)SaveDefaults.FirstCar))
            data.openCarIds.Add((int)SaveDefaults.FirstCar);
        if (!data.openLevelIds.Any(IsPickableLevel))
            data.openLevelIds.UnionWith(SaveDefaults.FirstArenas.Select(static arena => (int)arena).Where(HasLevel));
    }

    private void RunMigrationSteps()
    {
        foreach (var (version, apply) in new MigrationSteps(this, PlayerData).InOrder())
        {
            if (!SaveFileVersionIsOlderThan(version))
                continue;
            if (CompareVersion(version, LastAnnouncedStep) <= 0)
                Log.Info($"Found save file older than: {version}");
            apply();
        }
    }
}
