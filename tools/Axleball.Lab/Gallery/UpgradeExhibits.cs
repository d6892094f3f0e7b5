namespace Axleball.Lab;

/// <summary>The upgrade and the statistics tabs, on a save that has played a while.</summary>
public static class UpgradeExhibits
{
    public static IEnumerable<Exhibit> All => [new("screens", "Statistics", Statistics)];

    private static void Statistics(GameSession game)
    {
        var save = GameManager.Instance.PlayerData;
        var stats = save.statistics;
        (stats.gamesPlayed1PScore, stats.gamesWon1PScore, stats.gamesPlayed2PScore) = (57, 34, 6);
        (stats.gamesPlayed1PKot, stats.kotAverageScore, stats.totalPlayTimeHours) = (12, 3.5f, 7.25f);
        (stats.killedByWater, stats.missionCompleted) = (3, 9);
        stats.IncreasePlayTimesToCar((int)CarID.formula);
        stats.AddKillToNemesis((int)CarID.monster);
        save.openCarIds.Add((int)CarID.monster);
        game.OpenTab(Menus.Statistics);
        game.Seconds(1);
    }
}
