/*
 * Checks achievement progress from the value reported to the percentage kept and shown.
 * SetAchievementValue turns a running total into a percentage for each achievement of that type,
 * and LocalGameServices keeps the results in a file that is read again at a restart.
 */
using static Axleball.Game.SportsAchievementManager;

namespace Axleball.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void Running_totals_are_kept_as_the_highest_percentage_over_a_restart()
    {
        using var game = new TestGame();

        // 25 wins go past the goal of the first achievement, which stops at 100, and give 12 for
        // the second. Reporting a single win after the restart must not lower either.
        for (var wins = 1; wins <= 25; wins++)
            game.State.SAM.SetAchievementValue(AchievementType.WinSoccerGames, wins);
        game.Restart();
        game.State.SAM.SetAchievementValue(AchievementType.WinSoccerGames, 1);
        game.State.SAM.SetAchievementValue(AchievementType.UnlockCharacters, 3);

        Assert.Equal([100, 12, 0, 75, 0, 0], Attainable.Select(achievement => achievement.Percent));
        Assert.Equal((true, false), (game.Save.askLogin, game.State.loadingSocial));
    }

    /// <summary>
    /// Three presses raise the points used from 18 to 21. That is over 20, so the first row is
    /// complete, while 21 of 200 is 10.5 and shows as 10%.
    /// </summary>
    [Fact]
    public void Points_spent_on_the_upgrade_screen_show_as_progress_in_the_achievements()
    {
        using var game = new TestGame();
        const int formula = (int)CarID.formula;
        game.Save.gamePhase = 40;
        game.Save.statistics.upgradePointsUsed = 18;
        game.Save.characterUpgradePoints[formula - 1] = 3;
        game.State.activeCharacter = formula;
        game.OpenTab(Menus.CharacterUpgrade);
        game.Seconds(1);
        for (var press = 0; press < 3; press++)
            game.Choose("speed/Plus");

        game.OpenDaily();
        game.Choose("Achievements");
        game.WaitFor("Master mechanic");

        var rows = Stage
            .Get<AchievementsDialog>()
            .Rows.Where(row => row.Achievement.type == AchievementType.UseUpgradePoints);
        Assert.Equal(
            [("upgrades_20", "100%", true), ("upgrades_200", "10%", false)],
            rows.Select(row => (row.Achievement.achievementKey, row.Percent.Text, row.Completed.Active))
        );
    }

    /// <summary>
    /// The cut-off text must survive unchanged under the new name, while 5 wins towards 10 count as
    /// 50%.
    /// </summary>
    [Fact]
    public void A_damaged_file_is_set_aside_and_progress_goes_on()
    {
        using var game = new TestGame();
        var path = Path.Combine(game.DataDirectory, LocalGameServices.FileName);
        File.WriteAllText(path, "{ \"win_10\": ");
        game.Restart();

        game.State.SAM.SetAchievementValue(AchievementType.WinSoccerGames, 5);

        Assert.Equal(50, Achievements[0].Percent);
        Assert.Equal("{ \"win_10\": ", File.ReadAllText($"{path}.damaged"));
    }
}
