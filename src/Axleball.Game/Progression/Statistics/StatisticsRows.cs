using System.Globalization;

namespace Axleball.Game;

/// <summary>The player's lifetime record, as the rows of the statistics screen and of its picture.</summary>
public static class StatisticsRows
{
    private static readonly UnlockedBy[] WaysToWin = [UnlockedBy.Achievement, UnlockedBy.SlotMachine, UnlockedBy.IAP];

    /// <summary>
    /// In screen order, padded with an empty row to an even count for the picture's two columns; none without a
    /// record.
    /// </summary>
    public static StatisticsMenuEntry[] GetStatisticValues()
    {
        var game = GameManager.Instance;
        if (game.PlayerData.statistics is not { } stats)
        {
            Debug.Log("stats null");
            return [];
        }
        var texts = LocalizationManager.Instance;
        var cars = Logged("cars", game.PlayerData.openCarIds.Count, Available(ItemType.Car));
        var helmets = Logged("helmets", OwnedHelmets(), HelmetsToWin());
        var arenas = Logged("levels", game.PlayerData.openLevelIds.Count, Available(ItemType.Level));
        List<StatisticsMenuEntry> rows =
        [
            Row("cars_unlocked", cars),
            Row("helmets_unlocked", helmets),
            Row("arenas_unlocked", arenas),
            Row("singleplayer_matches_played", Whole(stats.gamesPlayed1PScore)),
            Row("multiplayer_matches_played", Whole(stats.gamesPlayed2PScore)),
            Row("singleplayer_matches_won", Whole(stats.gamesWon1PScore)),
            Row("koth_played", Whole(stats.gamesPlayed1PKot)),
            Row("koth_average_score", Hundredths(stats.kotAverageScore)),
            Row("helmets_smashed", Whole(stats.helmetSmashed)),
            Row("missions_completed", Whole(stats.missionCompleted)),
            Row("killed_by_meteor", Whole(stats.killedByMeteor)),
            Row("killed_by_water", Whole(stats.killedByWater)),
            Row("flawless_victories", Whole(stats.flawlessVictories)),
            Row("headshots", Whole(stats.headshots)),
            Row("unicorns_killed", Whole(stats.unicornsKilled)),
            Row("total_playtime", Hundredths(stats.totalPlayTimeHours)),
            Row("favorite_car", Name(stats.FavoriteCar())),
            Row("deadliest_nemesis", Name(stats.NemesisCar())),
        ];
        if (rows.Count % 2 == 1)
            rows.Add(StatisticsMenuEntry.Empty);
        return [.. rows];

        StatisticsMenuEntry Row(string key, string value) => new(texts.GetString(key), value);

        string Name(string key) => key == "" ? "" : texts.GetString(key);

        int Available(ItemType type) => WaysToWin.Sum(way => game.GetAllUnlockableItems(type, way).Count);
    }

    /// <summary>
    /// A helmet comes with each skin set. One counts as the player's when he has its car and its helmet part, so that
    /// the helmets of the drivers he has are his, and the free looks of cars he has yet to win are not; every car owned
    /// with every look reads 100%.
    /// </summary>
    private static int OwnedHelmets()
    {
        var cars = GameManager.Instance.PlayerData.openCarIds;
        return HelmetSets()
            .Count(set =>
                cars.Contains((int)set.Character) && SkinManager.Instance.HasSkinPart(set.Id, SkinGroups.Helmet)
            );
    }

    private static int HelmetsToWin() => HelmetSets().Count();

    private static IEnumerable<SkinSet> HelmetSets() => SkinManager.Instance.foundSkinSets.Values;

    /// <summary>"3/14    21.4%": owned of those that can be won, and the share. None of none is 0.0%.</summary>
    public static string UnlockLine(int owned, int available) =>
        $"{owned}/{available}    {Amounts.Percent(Share(owned, available), "0.0")}";

    private static float Share(int owned, int available) => available == 0 ? 0 : (float)owned / available * 100;

    private static string Logged(string what, int owned, int available)
    {
        Debug.Log($"unlocked {what}: {owned} available {what}: {available} {Share(owned, available)}");
        return UnlockLine(owned, available);
    }

    // The record writes its counts in plain digits, without grouping, in every language.
    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Hundredths(float value) => Amounts.Write(value, "0.00");
}
