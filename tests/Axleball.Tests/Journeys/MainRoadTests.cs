/*
 * Plays a versus match from the root menu with driving, a pause, goals and the prize, then a
 * rematch, and goes back to the menu. The expected coins are carried along in a local and compared
 * with the save after a restart.
 */
namespace Axleball.Tests;

public sealed class MainRoadTests
{
    private const float LongestMatchSeconds = 600;

    [Fact]
    public void A_match_is_played_from_the_root_menu_and_back_and_its_coins_are_kept()
    {
        using var game = new TestGame();
        // The computer's car is drawn by chance, and the first sight of one that is for sale brings up its offer,
        // which has a journey of its own.
        game.Save.seenCars.Add((int)CarID.fox);
        var coins = game.Save.coins;

        game.StartVersusMatch();
        game.Choose("Click or press");
        var hud = Stage.Get<GameUI>();
        var car = hud.SceneScript.GetCarByTeam(1)!.Body;
        var start = car.Position;
        game.Press(Key.D, 0.7f);
        Assert.True(car.Position.X > start.X + 20, $"The car drove from {start} to {car.Position}.");

        game.Choose("Pause");
        var pausedAt = car.Position;
        game.WaitFor("Resume");
        Assert.Equal(pausedAt, car.Position);
        game.Click("Resume");

        game.RunUntil(() => hud.GoalMenu.Active, LongestMatchSeconds);
        game.RunUntil(() => game.State.gameEnded, LongestMatchSeconds);
        var (blue, red) = (game.State.footballScore1, game.State.footballScore2);
        Assert.Equal(3, Math.Max(blue, red));
        game.WaitFor(blue > red ? "Blue wins!" : "Red wins!");
        game.Choose("Watch");
        // Watching adds the second amount: a blue win pays 10 + 250 = 260 coins, a red one 5 + 45
        // = 50.
        game.RunUntil(() => game.Save.coins == coins + (blue > red ? 10 + 250 : 5 + 45));
        coins = game.Save.coins;

        game.Choose("Retry");
        game.WaitFor("Click or press");
        game.Press(Key.Space);
        Assert.True(ScreenView.Shows("0 : 0"));
        game.RunUntil(() => game.State.gameEnded, LongestMatchSeconds);
        // The offer is declined this time, so only the 10 or 5 for the match itself is added. Blue
        // has won exactly when it has three goals.
        coins += game.State.footballScore1 == 3 ? 10 : 5;
        game.Choose("No thanks");
        game.Choose("Menu");
        game.RunUntilScene(SceneNames.Menu);

        game.Restart();
        Assert.Equal(coins, game.Save.coins);
    }
}
