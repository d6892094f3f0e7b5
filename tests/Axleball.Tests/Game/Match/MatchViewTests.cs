/*
 * Checks what the player sees: the camera's view of cars and turf, the big screen's replay and the
 * flexible background. Cars and ball are moved to set places, the camera is given time to follow,
 * and its view rectangle is then measured. Two tests compare the view before a first start with
 * the one after a retry, so they record the first before KickOff. Bounds are mostly ranges, since
 * the camera glides and need not have come fully to rest.
 */
namespace Axleball.Tests;

public sealed class MatchViewTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_camera_glides_on_every_frame_although_some_have_no_physics_step()
    {
        var match = LiveMatch.Start(_game, MatchSetup.Idle());
        var camera = Camera.Main!;
        match.PlaceBall(new Vector2(0, -45));
        // Red comes in to the left of the centre, which gives the camera a reason to glide left.
        match.Red.MoveCarTo(new Vector2(-60, -40));
        _game.Frames(4);

        for (var frame = 0; frame < 18; frame++)
        {
            var x = camera.Node.Position.X;
            _game.Frames();
            // The camera must move left by at least 0.2 in each single frame. A camera tied to
            // physics steps would stand still in a frame without one, and by more than 6 it would
            // jump.
            Assert.InRange(x - camera.Node.Position.X, 0.2f, 6);
        }
    }

    [Fact]
    public void Both_cars_stay_in_view_throughout_a_match()
    {
        var match = LiveMatch.Start(_game, new() { Drivers = (DriverKind.Bot, DriverKind.Bot) });

        // The condition is the failure itself: true means that a car's middle left the view, and a
        // pass is the limit of 20 running out.
        var lostOne = match.TryPlayUntil(
            () => !match.Scene.cars.TrueForAll(car => Camera.Main!.View.Contains(car.Body.Position)),
            20
        );

        Assert.False(lostOne);
    }

    [Theory]
    [InlineData(80, 0.75)] // at their places for a kick-off
    [InlineData(215, 0.64)] // in the mouths of the goals, as far out as the camera goes
    public void The_turf_stays_low_in_the_picture_as_the_cars_spread_out(float carsOut, float leastDepth)
    {
        // The plain pitch's turf, with its goals' mouths at 235 either side.
        const float Turf = -60;
        var match = LiveMatch.Start(_game, MatchSetup.Idle());
        match.PlaceBall(new Vector2(0, Turf + 12));
        match.Blue.MoveCarTo(new Vector2(-carsOut, Turf + 25));
        match.Red.MoveCarTo(new Vector2(carsOut, Turf + 25));
        _game.Seconds(2);

        var view = Camera.Main!.View;
        // Wide enough to hold both cars, so at least 160 or 430 units.
        Assert.InRange(view.Width, carsOut * 2, float.MaxValue);
        // This is the share of the picture above the turf. At 0.75 the turf lies a quarter of the
        // height from the bottom, and the upper bound of 0.9 keeps at least a tenth below it.
        Assert.InRange((view.Max.Y - Turf) / view.Height, leastDepth, 0.9f);
    }

    [Fact]
    public void A_match_tried_again_waits_for_its_start_in_the_view_of_the_first_start_not_the_wide_one_of_the_last_end()
    {
        var match = LiveMatch.Open(_game, MatchSetup.Idle());
        _game.WaitFor("Click or press");
        // Taken while the game still waits for the click, the same moment at which the second view
        // is taken.
        var first = Camera.Main!.View;
        match.KickOff();
        match.Blue.MoveCarTo(new Vector2(-215, -35));
        match.Red.MoveCarTo(new Vector2(215, -35));
        _game.Seconds(2);
        // Had the view not widened, a retry that kept the old view would pass unnoticed.
        Assert.True(Camera.Main!.View.Height > first.Height * 1.2f, "The cars spread out widen the view.");

        Stage.Get<GameUI>().OnClickRetry();
        _game.WaitFor("Click or press");
        var again = Camera.Main!.View;
        // The view that the first start waited in, around the cars, the goals and the loaded drone.
        Assert.InRange(again.Height, first.Height * 0.9f, first.Height * 1.1f);
        Assert.InRange(again.Center.Y, first.Center.Y - 10, first.Center.Y + 10);
    }

    [Fact]
    public void A_long_jump_tried_again_waits_for_its_start_in_the_view_of_the_first_start_with_the_car_whole()
    {
        const int LongJump = 12;
        // From the body's middle down past its wheels, with the ground beneath them.
        const float CarAndGround = 45;
        var match = LiveMatch.Open(_game, MatchSetup.ForChallenge(LongJump) with { Drivers = default });
        _game.WaitFor("Click or press");
        var first = Camera.Main!.View;
        match.KickOff();
        // The key is held until the jump is over and let go before the retry, so that it does not
        // drive the new attempt.
        Controls[Key.D].Set(true);
        _game.RunUntil(() => match.IsOver, realSeconds: 30);
        Controls[Key.D].Set(false);

        _game.Choose("Retry");
        _game.WaitFor("Click or press");
        var again = Camera.Main!.View;
        // The first start's view comes most of the way to the rest that a step no longer changes while the curtain opens.
        Assert.InRange(again.Height, first.Height * 0.95f, first.Height * 1.15f);
        Assert.InRange(Vector2.Distance(again.Center, first.Center), 0, 15);
        var car = match.Blue.Body.Position;
        // The car's middle must be at least 45 above the lower edge, and no higher than the view's
        // top.
        Assert.InRange(car.Y - again.Min.Y, CarAndGround, again.Height);
    }

    [Fact]
    public void The_big_screen_records_ten_seconds_replays_them_and_goes_live_again()
    {
        var scene = LiveMatch.Start(_game).Scene;
        var screen = Stage.Get<BgScreen>();
        _game.Frames(2);
        // The scene is disabled, the cars marked not alive and the launcher's queue emptied, to
        // keep the match from cutting into the recording.
        scene.Enabled = false;
        scene.cars.ForEach(car => car.alive = false);
        Stage.Get<BallLauncher>().ClearQueue();
        _game.Seconds(11);
        // Eleven seconds have passed, but the recording holds no more than ten.
        Assert.Equal(10, screen.GetRecordingDuration());

        screen.StartPlayback();
        _game.Seconds(9);
        // After nine of the ten seconds the screen is still far from its resting place.
        Assert.InRange(screen.Node.Position.Y, -2600, -1400);

        // At 10.1 seconds the replay has just ended: the screen is back at its origin and the
        // recording is empty.
        _game.Seconds(1.1f);
        Assert.Equal(0, screen.Node.Position.Length(), tolerance: 0.01);
        Assert.Equal(0, screen.GetRecordingDuration());
    }

    [Fact]
    public void A_flexible_background_reaches_750_beyond_the_outermost_cars()
    {
        var match = LiveMatch.Start(_game, MatchSetup.Idle());
        var pieces = Enumerable.Range(0, 6).Select(_ => new SpriteRenderer { Size = new(10, 40) }).ToArray();
        var frame = new TotalBackground
        {
            BackgroundName = "Plain",
            topLeft = pieces[0],
            topRight = pieces[1],
            left = pieces[2],
            right = pieces[3],
            bottomLeft = pieces[4],
            bottomRight = pieces[5],
        };
        _game.Spawn(frame);
        match.Scene.Pause();
        // The widths are measured from the camera's middle, so the cars are placed relative to it.
        var centre = Camera.Main!.Node.Position.X;
        match.Blue.MoveCarTo(new Vector2(centre - 300, 100));
        match.Red.MoveCarTo(new Vector2(centre + 50, -20));
        _game.Frames(2);

        // Left pieces are 300 + 750 = 1050 wide and right ones 50 + 750 = 800. The top ones reach
        // 100 + 750 = 850 up, the bottom ones 20 + 750 = 770 down, and the side pieces keep their
        // height of 40.
        Assert.Equal(
            [(1050, 850), (800, 850), (1050, 40), (800, 40), (1050, 770), (800, 770)],
            pieces.Select(piece => ((int)MathF.Round(piece.Size!.Value.X), (int)MathF.Round(piece.Size.Value.Y)))
        );
    }
}
