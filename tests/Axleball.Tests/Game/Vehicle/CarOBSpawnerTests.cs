/*
 * Lays a sensor with a spawner over the blue car of a live match and checks that a single
 * replacement arrives near the spawn point.
 */
namespace Axleball.Tests;

public class CarOBSpawnerTests
{
    [Fact]
    public void A_car_that_falls_in_with_all_its_pieces_comes_back_once()
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle());
        var (fallen, spawn) = (match.Blue, game.Spawn().At(-40, 0));

        game.Spawn(new BoxCollider { Size = new(80), IsSensor = true }, new CarOBSpawner { SpawnLocation = spawn })
            .At(fallen.Body.Position);
        game.RunUntil(() => match.Scene.GetCarByTeam(1) is { } car && car != fallen);
        Assert.Equal(-40, match.Blue.Body.Position.X, 15f);
        // Gives a second, unwanted replacement time to show up in the count.
        game.Seconds(2);

        Assert.Equal(2, Stage.FindAll<CarBehavior>().Count);
    }
}
