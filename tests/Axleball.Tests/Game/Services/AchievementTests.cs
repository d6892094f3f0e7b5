using static Axleball.Game.SportsAchievementManager;

namespace Axleball.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void RunningTotalsAreKeptAsTheHighestPercentageOverARestart()
    {
        using var game = new TestGame();

        for (var wins = 1; wins <= 25; wins++)
            game.State.SAM.SetAchievementValue(AchievementType.WinSoccerGames, wins);
        game.Restart();
        game.State.SAM.SetAchievementValue(AchievementType.WinSoccerGames, 1);
        game.State.SAM.SetAchievementValue(AchievementType.UnlockCharacters, 3);

        Assert.Equal([100, 12, 0, 75], Attainable.Select(achievement => achievement.Percent));
        Assert.Equal((true, false), (game.Save.askLogin, game.State.loadingSocial));
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndProgressGoesOn()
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
