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
