namespace Axleball.Lab;

/// <summary>The upgrade and the statistics tabs, on a save that has played a while.</summary>
public static class UpgradeExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "Statistics", Statistics),
            new("screens", "Upgrades", game => Upgrades(game, buys: 0)),
            new("screens", "UpgradesSpent", game => Upgrades(game, buys: 6)),
            new("screens", "UpgradesPreview", game => Upgrades(game, buys: 0, "speed/Track/Marker/Preview")),
            new("screens", "UpgradedMatch", UpgradedMatch),
            new("screens", "UpgradesOutOfPoints", OutOfPoints),
        ];

    /// <summary>A plus pressed with no points left: the box that says where points are won.</summary>
    private static void OutOfPoints(GameSession game)
    {
        GameManager.Instance.PlayerData.characterUpgradePoints[(int)CarID.formula - 1] = 0;
        game.OpenTab(Menus.CharacterUpgrade);
        game.Seconds(1.5f);
        game.Choose("speed/Plus");
        game.Seconds(1);
    }

    /// <summary>The formula car, well on its way: half way up speed, with points to spend.</summary>
    private static void Upgrades(GameSession game, int buys, params string[] clicks)
    {
        var save = GameManager.Instance.PlayerData;
        var key = (int)CarID.formula - 1;
        (save.accelerationLevels[key], save.massLevels[key], save.handlingLevels[key]) = (45, 12, 30);
        save.characterUpgradePoints[key] = 14;
        game.OpenTab(Menus.CharacterUpgrade);
        game.Seconds(1.5f);
        for (var buy = 0; buy < buys; buy++)
            game.Choose($"{UpgradeStat.All[buy % 3].PreviewKey}/Plus");
        foreach (var target in clicks)
            game.Choose(target);
        game.Seconds(1);
    }

    /// <summary>The formula car bought half way up every stat, in its next match: upgraded helmet, body and wheels.</summary>
    private static void UpgradedMatch(GameSession game)
    {
        var save = GameManager.Instance.PlayerData;
        var key = (int)CarID.formula - 1;
        (save.accelerationLevels[key], save.massLevels[key], save.handlingLevels[key]) = (44, 49, 39);
        save.characterUpgradePoints[key] = 3;
        game.OpenTab(Menus.CharacterUpgrade);
        game.Seconds(1.5f);
        foreach (var stat in UpgradeStat.All)
            game.Choose($"{stat.PreviewKey}/Plus");
        var setup = new MatchSetup
        {
            Cars = ((int)CarID.formula, (int)CarID.monster),
            Drivers = (DriverKind.Bot, DriverKind.Ai),
        };
        LiveMatch.Start(game, setup).Play(2);
    }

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
