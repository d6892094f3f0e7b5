/*
 * Checks how lost cars are replaced and where the cars of a new round stand. The constructor
 * starts an idle match for each test, so nobody drives and cars move only when a test or the
 * physics moves them. A replacement is a new node, so tests hold on to the old one to see that it
 * has gone and to report it again.
 */
namespace Axleball.Tests;

public sealed class RespawnTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LiveMatch _match;

    /// <summary>
    /// Field initialisers run before the constructor's body, so _game is ready here.
    /// </summary>
    public RespawnTests() => _match = LiveMatch.Start(_game, MatchSetup.Idle());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_car_that_leaves_the_arena_is_replaced_once_however_often_it_is_reported()
    {
        var lost = _match.Blue.Node;

        _match.Blue.MoveCarTo(new Vector2(-700, 100));
        _game.RunUntil(() => _match.Blue.Node != lost);
        // The lost node is reported again by both routes. The time that follows would let a
        // wrongly queued third car appear.
        _match.Scene.CarOutOfBounds(lost);
        _match.Scene.CarOutOfBoundsWithNewSpawnPoint(lost, Vector2.Zero, Vector2.Zero, moveCar: false);
        _game.Seconds(1.1f);

        Assert.False(lost.Exists());
        Assert.Equal(2, _match.Scene.cars.Count);
        Assert.Equal(_match.Arena.SpawnPositionP1.X, _match.Blue.Body.Position.X, tolerance: 10);
    }

    [Fact]
    public void A_car_comes_back_where_it_is_sent_at_the_speed_given()
    {
        _match.Scene.CarOutOfBoundsWithNewSpawnPoint(
            _match.Red.Node,
            new Vector2(60, 80),
            new Vector2(-200, 50),
            false
        );

        // No frame runs before these checks, so the new car must be in place, at its given speed,
        // when the call returns.
        Assert.Equal(60, _match.Red.Body.Position.X, tolerance: 10);
        Assert.Equal(new Vector2(-200, 50), _match.Red.Body.Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_respawn_waits_for_room_but_not_beyond_its_round(bool roundChanges)
    {
        // A sensor 4000 wide on the level's layer covers the spawn points without pushing
        // anything, so the respawn finds no room.
        var block = Stage.Add(
            new Node("Block").OnLayer(Layers.Level).With(new BoxCollider { Size = new(4000), IsSensor = true })
        );
        _match.Scene.CarOutOfBounds(_match.Blue.Node);
        _game.Seconds(0.5f);
        Assert.Single(_match.Scene.cars);

        // The retry brings two cars of its own. If the waiting respawn outlived its round,
        // removing the block would add a third.
        if (roundChanges)
            _match.Scene.Retry();
        block.Destroy();
        _game.Seconds(1);

        Assert.Equal(2, _match.Scene.cars.Count);
    }

    [Fact]
    public void Team_mates_are_driven_by_the_computer_start_clear_and_return_each_round()
    {
        // Set while the match is running, so it takes effect when the goal leads to a rebuilt
        // round.
        _game.State.currentGameType = GameManager.GameType.TwoVSTwo;
        var arena = _match.Arena;

        _match.AwardGoal(1);
        _game.RunUntil(() => _match.Arena != arena);

        var cars = _match.Scene.cars;
        Assert.Equal(
            [(1, false), (2, false), (1, true), (2, true)],
            cars.Select(car => (car.GetPlayer(), car.AIControlled))
        );
        // Cars 0 and 2 are both player 1's: far enough apart not to overlap, yet still side by
        // side.
        Assert.InRange(Vector2.Distance(cars[0].Body.Position, cars[2].Body.Position), 40, 120);
    }
}
