/*
 * Tests the demo match that plays in the background: when its cars are replaced, what playing it
 * anew changes, and what its big screen shows. The game is started with PlaysDemoMatch set, so the
 * scene is there from the first line of each test. The tests disturb a car or start the scene
 * again, let time pass and compare the scene's cars and arena with those noted before.
 */
namespace Axleball.Tests;

public sealed class DemoMatchTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the game must stand before the scene that is
    /// looked up on its stage.
    /// </summary>
    private readonly TestGame _game = new(new() { PlaysDemoMatch = true });
    private readonly BackgroundScene _demo = Stage.Get<BackgroundScene>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Both_cars_are_replaced_when_one_falls()
    {
        // A copy, so the old cars can still be checked once the scene's own list holds new ones.
        CarBehavior[] before = [.. _demo.cars];

        before[1].MoveCarTo(new Vector2(0, -2000));
        _game.Seconds(0.8f);

        Assert.DoesNotContain(before, car => car.Exists());
        Assert.Equal([1, 2], _demo.cars.Select(car => car.GetPlayer()));
    }

    [Fact]
    public void Both_cars_are_replaced_when_one_lies_on_its_roof()
    {
        CarBehavior[] before = [.. _demo.cars];

        // Wedged against a goal, say, where the driver cannot roll it back.
        TurnOver(before[0]);
        // Without this the driver could turn the car back onto its wheels, and nothing would need
        // replacing.
        before[0].Body.FixedRotation = true;
        _game.Seconds(3);
        // Three seconds on the roof are still tolerated; the cars are gone only by the sixth.
        Assert.All(before, car => Assert.True(car.Exists()));
        _game.Seconds(3);

        Assert.DoesNotContain(before, car => car.Exists());
        Assert.Equal([1, 2], _demo.cars.Select(car => car.GetPlayer()));
    }

    [Fact]
    public void Played_anew_it_has_a_new_arena_and_two_cars_of_one_kind()
    {
        var arena = _demo.mapScript;

        _demo.PlayBGScene(GameMode.Football);
        _game.Seconds(1);

        Assert.False(arena.Exists());
        Assert.Equal([(1, true), (2, true)], _demo.cars.Select(car => (car.GetPlayer(), car.AIControlled)));
        Assert.Single(_demo.cars.DistinctBy(car => car.id));
    }

    [Fact]
    public void Its_big_screen_shows_a_live_picture_but_keeps_nothing_to_replay()
    {
        _game.Seconds(2);

        var screen = Stage.Get<BgScreen>();
        Assert.Equal(0, screen.GetRecordingDuration());
        // Inactive cameras are searched too, so the screen's own camera must be the only one of
        // all that draws into a texture.
        Assert.Equal(
            [screen.screenCamera.Target],
            Stage.FindAll<Camera>(includeInactive: true).Select(c => c.Target).OfType<RenderTexture>()
        );
    }

    /// <summary>Turns the car upside down about its body, a little above where it stood.</summary>
    private static void TurnOver(CarBehavior car)
    {
        var pivot = car.Body.Node.Position + new Vector2(0, 30);
        foreach (var piece in car.Node.Children)
        {
            // A half turn mirrors each piece through the pivot. With the pivot at (100, 80), a
            // piece at (110, 50) moves to (90, 110), and the added 180 degrees keep the pieces
            // fitting together.
            piece.Position = 2 * pivot - piece.Position;
            piece.Rotation += 180;
        }
    }
}
