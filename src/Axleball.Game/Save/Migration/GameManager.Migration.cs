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

    // With no car or no arena that exists, no match could be set up, so the record is given those of a new player.
    // Ids that do not exist are left as they are.
    private void OwnSomethingToPlay(PlayerDataObject data)
    {
        if (!data.openCarIds.Any(_carDictionary.ContainsKey) && _carDictionary.ContainsKey((int)SaveDefaults.FirstCar))
            data.openCarIds.Add((int)SaveDefaults.FirstCar);
        if (!data.openLevelIds.Any(_levelDictionary.ContainsKey))
            data.openLevelIds.UnionWith(
                SaveDefaults.FirstArenas.Select(static arena => (int)arena).Where(_levelDictionary.ContainsKey)
            );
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
