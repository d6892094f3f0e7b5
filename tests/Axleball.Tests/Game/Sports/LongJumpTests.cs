/*
 * Plays the long jump challenge as a live match and checks what ends a run, what distance is
 * scored and what the display shows. The constructor starts the match, and the tests then drive by
 * holding keys, turn the car over or move it along the track. A finished run shows as IsOver with
 * a score of 0 to 1, whatever distance was reached.
 */
namespace Axleball.Tests;

/// <summary>Long Jump Lake: a run ends wherever its car can go no further, not only in the water.</summary>
public sealed class LongJumpTests : IDisposable
{
    private const int FarJump = 12;

    /// <summary>On the flat before the in-run, and on the take-off's deck.</summary>
    private const float BeforeTheInRun = 100;

    private const float OnTheDeck = 800;

    private readonly TestGame _game = new();
    private readonly LiveMatch _match;

    public LongJumpTests() =>
        _match = LiveMatch.Start(_game, MatchSetup.ForChallenge(FarJump) with { Drivers = default });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(BeforeTheInRun)]
    [InlineData(OnTheDeck)]
    public void A_car_left_on_its_roof_ends_the_run_where_it_lies(float x)
    {
        var car = _match.Blue;
        TurnOver(car, x);
        // It lands, rocks, and comes to rest on its roof.
        _game.Seconds(3);
        // Lying on the roof must not end the run at once, since the driver is given time to right
        // the car.
        Assert.False(_match.IsOver);

        _game.RunUntil(() => _match.IsOver, realSeconds: 5);

        Assert.Equal((0, 1), _match.Score);
        var lies = car.Body.Position.X;
        // The distance is the car's own X and may fall short of it by up to 1, but must not exceed
        // it.
        Assert.InRange(_match.Scene.ChallengeScore, lies - 1, lies);
    }

    [Fact]
    public void The_distance_stands_beside_a_flag_where_the_clock_stood()
    {
        var symbol = Stage.Get<SportsHudScript>().TimeSymbol!;
        Controls[Key.D].Set(true);
        // The display changes from a time to metres on the way, which the closing m gives away.
        _game.RunUntil(() => Stage.Get<SportsHudScript>().timeText.Text.EndsWith('m'), realSeconds: 10);
        Controls[Key.D].Set(false);

        Assert.EndsWith("Flag", symbol.Sprite!.Name);
    }

    [Fact]
    public void A_car_righted_in_time_drives_on()
    {
        var car = _match.Blue;
        TurnOver(car, OnTheDeck);
        _game.Seconds(2);

        Controls[Key.A].Set(true);
        _game.Seconds(1.5f);
        Controls[Key.A].Set(false);
        // The car was righted in time, so the wait must be long enough for a countdown that was
        // not called off to end the run.
        _game.Seconds(4);

        Assert.False(_match.IsOver);
        Assert.Equal(2, car.TyresOnGround);
    }

    [Fact]
    public void A_car_that_turns_back_to_where_the_track_has_been_cleared_away_ends_its_run()
    {
        var car = _match.Blue;
        car.MoveCarTo(new Vector2(1100, 0));
        _game.Seconds(1);
        // Moving far ahead makes the track drop its earliest pieces, so the first one still loaded
        // marks where the ground now begins. The check after it makes sure that the start has
        // really gone; otherwise the car would simply land on track.
        var first = _match.Scene.motorsportsArena!.loadedPieces[0].Position.X;
        Assert.True(first > 0, "The start was not cleared away.");

        // 300 before the first piece there is nothing to drive on.
        car.MoveCarTo(new Vector2(first - 300, 0));
        _game.Seconds(5);

        Assert.True(_match.IsOver);
        Assert.Equal((0, 1), _match.Score);
    }

    [Fact]
    public void A_driver_sinks_once_a_run_however_his_head_bobs_in_the_lake()
    {
        foreach (var run in (ReadOnlySpan<int>)[1, 2])
        {
            // The constructor has already started the first run. The second goes through the menu,
            // and the kick-off has to wait until the prompt shows.
            if (run > 1)
            {
                _game.Choose("Retry");
                _game.WaitFor("Click or press");
                _match.KickOff();
            }
            Controls[Key.D].Set(true);
            _game.RunUntil(() => _match.IsOver, realSeconds: 30);
            Controls[Key.D].Set(false);
            // The sunken car goes on bobbing while it fades.
            _game.Seconds(3);

            // The statistic adds up over both runs, so it must equal the run's number; counting
            // each dip of the head would push it higher.
            Assert.Equal(run, _game.Save.statistics.killedByWater);
        }
    }

    /// <summary>Drops the car on its roof onto the ground at <paramref name="x"/>.</summary>
    private static void TurnOver(CarBehavior car, float x)
    {
        var pivot = new Vector2(x, 150);
        // The shift carries the car's body to the pivot, and mirroring through the pivot is then a
        // half turn. With the body at (0, 20) and the pivot at (100, 150), a piece at (0, 50)
        // moves to (100, 180) and ends at (100, 120), as far below the body as it was above.
        var shift = pivot - car.Body.Position;
        // The pieces are placed one by one, and each needs its own half turn besides the move to
        // keep the car's shape.
        foreach (var piece in car.Node.Children)
        {
            piece.Position = 2 * pivot - (piece.Position + shift);
            piece.Rotation += 180;
        }
    }
}
