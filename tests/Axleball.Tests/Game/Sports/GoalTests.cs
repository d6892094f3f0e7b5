/*
 * Checks the goals of the various sports: when a ball scores and for whom, that the cages hold
 * balls and cars as solid things should, and that a car cannot get stuck in or on them. Tests
 * place goals and balls with the statically imported TestCourt helpers and cars through the
 * court's track, then run the game and read the court's Scorers, a list of the players credited.
 * Blue's goal lies to the left and Red's to the right, so a shot into Red's cage counts for player
 * 1. AddCageFor gives the sign of that direction, which lets one test body serve both sides.
 */
using static Axleball.Tests.TestCourt;
using Kind = Axleball.Game.Football.BallType;

namespace Axleball.Tests;

public sealed class GoalTests : IDisposable
{
    private readonly TestCourt _court = new();

    /// <summary>
    /// Kinds without a case of their own in AddCageFor, such as Beach and Cow, are shot at the
    /// soccer cage.
    /// </summary>
    public static TheoryData<Kind, GoalSide> Cages =>
        new()
        {
            { Kind.Classic, GoalSide.Blue },
            { Kind.Classic, GoalSide.Red },
            { Kind.Beach, GoalSide.Red },
            { Kind.Cow, GoalSide.Blue },
            { Kind.Puck, GoalSide.Blue },
            { Kind.Puck, GoalSide.Red },
            { Kind.AmericanFootball, GoalSide.Blue },
            { Kind.AmericanFootball, GoalSide.Red },
        };

    public void Dispose() => _court.Dispose();

    [Theory]
    [MemberData(nameof(Cages))]
    public void A_shot_scores_once_for_the_attacker_and_stays_in_the_net(Kind kind, GoalSide side)
    {
        var way = AddCageFor(kind, side);
        // The ball starts 40 short of the mouth and flies towards it; multiplying by way mirrors
        // the shot for the blue side.
        var ball = Throw(kind, way * 60, 40, speedX: way * 900);

        var furthest = _court.Track.Peak(0.5f, () => way * ball.Position.X);

        // The list must hold exactly one entry, so a ball that stays in the net and scores again
        // fails here.
        Assert.Equal([side == GoalSide.Red ? 1 : 2], _court.Scorers);
        // Depth is counted from the middle with the mouth at 100, so the ball must get in but no
        // further than 60 behind the mouth.
        Assert.InRange(furthest, 100, 160);
    }

    [Theory]
    [MemberData(nameof(Cages))]
    public void A_ball_on_the_roof_slides_back_into_play(Kind kind, GoalSide side)
    {
        var way = AddCageFor(kind, side);
        // The drop point is 35 behind the mouth, above the roof; the American football's posts
        // need a higher one.
        var ball = Throw(kind, way * 135, kind == Kind.AmericanFootball ? 148 : 112);

        // Under 85 means the ball has come out at least 15 in front of the mouth.
        _court.Game.RunUntil(() => way * ball.Position.X < 85, realSeconds: 4);

        Assert.Empty(_court.Scorers);
    }

    /// <summary>
    /// Where a mission's big car, turned over with its middle that far in front of the blue mouth, lay wedged between
    /// the floor and the roof while the other side scored.
    /// </summary>
    [Theory]
    [InlineData(nameof(Goals.Soccer), -7, 180)]
    [InlineData(nameof(Goals.Hockey), -8, 150)]
    [InlineData(nameof(Goals.Hockey), 0, 180)]
    [InlineData(nameof(Goals.Hockey), 12, 210)]
    public void A_big_car_turned_over_in_the_mouth_gets_back_onto_its_tyres(string cage, float ahead, float degrees)
    {
        // The blue mouth is at -100 and the field lies to its right, so a negative distance puts
        // the car's middle inside the net.
        var car = BigCarTurnedOver(cage, -100 + ahead, degrees);

        var righted = false;
        foreach (var way in (float[])[1, -1])
        {
            TestTrack.Steer(car, way);
            // Once the car is righted the short circuit skips further driving, so a success in the
            // first direction is not lost in the second.
            righted = righted || _court.Game.TryRunUntil(() => TestTrack.Lean(car) < 30, realSeconds: 2);
        }
        TestTrack.Steer(car, 0);

        Assert.True(righted, $"It still leans {TestTrack.Lean(car):0} degrees at {car.Body.Position}.");
    }

    [Fact]
    public void A_car_that_got_out_from_under_the_roof_meets_it_again_when_it_comes_back_and_jumps()
    {
        // The car starts upside down 7 behind the mouth, under the roof.
        var car = BigCarTurnedOver(nameof(Goals.Soccer), -107, 180);
        TestTrack.Steer(car, 1);
        // It must be both upright and far out on the field, so that it has clearly left the roof
        // before it turns back.
        _court.Game.RunUntil(() => TestTrack.Lean(car) < 30 && car.Body.Position.X > 100, realSeconds: 6);
        TestTrack.Steer(car, -1);
        // At -105 the car is under the roof again. It is then left to stand for a second, so that
        // the jump starts from rest.
        _court.Game.RunUntil(() => car.Body.Position.X < -105, realSeconds: 6);
        TestTrack.Steer(car, 0);
        _court.Game.Seconds(1);

        // The roof's underside is 75 to 94 above the floor.
        Assert.InRange(HelmetPeakOnAJump(car), 0, 94);
    }

    [Fact]
    public void A_car_on_its_tyres_in_the_net_still_meets_the_roof_when_it_jumps()
    {
        AddGoal(Goals.Soccer, GoalSide.Blue, -100);
        var car = _court.Track.Add(x: -130);

        // The roof is 84 above the floor there, and a jump in the open lifts the helmet past 120.
        Assert.InRange(HelmetPeakOnAJump(car), 0, 84);
    }

    [Fact]
    public void A_car_that_lands_upside_down_on_the_roof_stays_on_top_of_it()
    {
        AddGoal(Goals.Soccer, GoalSide.Blue, -100);
        var car = _court.Track.Add(x: -130);
        TestTrack.Pose(car, 180, height: 150);

        // It slides down the roof and off its front, never into the net under it.
        var lowestInside = _court.Track.Peak(2, () => car.Body.Position.X < -100 ? -car.Body.Position.Y : -200);

        // Samples taken in front of the mouth count as a height of 200, so only those behind it
        // can lower the result. A car that fell through the roof would show less than 90 here.
        Assert.InRange(-lowestInside, 90, 200);
    }

    [Fact]
    public void A_goal_that_was_made_taller_takes_a_higher_shot()
    {
        // The goal grows by 2 a frame: 15 frames make 30, and 20 more are enough to reach the full
        // 60.
        var resizer = AddGoal(Goals.Soccer, GoalSide.Red, 100).Get<GoalResizer>();
        resizer.StartResizer(60, stepSize: 2);
        _court.Game.Frames(15);
        Assert.Equal(30, resizer.CurrentSize);
        _court.Game.Frames(20);

        // At 115 the ball flies above the usual roof, whose underside is at most 94, so it can
        // only score in the taller goal.
        Throw(Kind.Classic, 60, 115, speedX: 400);
        _court.Game.Seconds(0.4f);

        Assert.Equal([1], _court.Scorers);
    }

    /// <summary>
    /// The basket hangs at 100. The first three balls start above it, one of them 18 off centre;
    /// the fourth rises from 40 and the fifth comes in from the side at 95, and neither may count.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0, 0, true)]
    [InlineData(0, 150, 0, -360, true)]
    [InlineData(18, 125, 0, 0, true)]
    [InlineData(0, 40, 0, 300, false)]
    [InlineData(60, 95, -250, 0, false)]
    public void A_basket_counts_only_from_above(float x, float y, float speedX, float speedY, bool counts)
    {
        AddGoal(Goals.Basket, GoalSide.Blue, 0, y: 100);
        Throw(Kind.Basketball, x, y, speedX, speedY);

        _court.Game.Seconds(1.2f);

        Assert.Equal(counts ? [2] : [], _court.Scorers);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(80)]
    [InlineData(180)]
    [InlineData(-80)]
    public void A_car_that_falls_on_a_basket_comes_down_again(float degrees)
    {
        var car = _court.Track.Add(x: 0);
        TestTrack.Pose(car, degrees, height: 170);
        // The basket is put in place under a car already posed at 170, so the car is sure to fall
        // onto it. A middle still above 40 after five seconds means that it is caught there.
        AddGoal(Goals.Basket, GoalSide.Blue, 0, y: 110);

        _court.Game.Seconds(5);

        Assert.InRange(car.Body.Position.Y, 0, 40);
    }

    [Fact]
    public void A_golf_ball_rolls_over_the_hole_until_played_and_then_scores_for_its_last_toucher()
    {
        var hole = AddGoal(Goals.GolfGreen, GoalSide.Red, 400);
        var (blue, red) = (_court.Track.Add(x: -100), _court.Track.Add(player: 2, x: 100));
        var ball = Throw(Kind.GolfBall, 400, 40);
        ball.Node.Get<GolfBall>().Release();
        _court.Game.Seconds(1.5f);
        // A ball nobody has touched must stay above the hole, although it was dropped right over
        // it.
        Assert.True(ball.Position.Y > 30);

        // The order matters: red touches the ball last, so the point is red's even though the hole
        // is on the red side, where a shot at a cage would count for player 1.
        _court.DropOn(blue, ball);
        _court.DropOn(red, ball);
        (ball.Position, ball.Velocity) = (new Vector2(375, 36), new Vector2(90, 0));
        _court.Game.RunUntil(() => _court.Scorers.Count > 0, realSeconds: 2);

        Assert.Equal([2], _court.Scorers);
        var glow = hole.GetChild("Parts/Glow");
        // The glow must first grow to full size and then shrink to nothing. Waiting for zero alone
        // could succeed before it had ever lit up.
        _court.Game.RunUntil(() => glow.LocalScale.X == 1, realSeconds: 1);
        _court.Game.RunUntil(() => glow.LocalScale.X == 0, realSeconds: 2);
    }

    [Fact]
    public void A_car_drives_over_a_golf_hole()
    {
        AddGoal(Goals.GolfGreen, GoalSide.Red, 150);
        var car = _court.Track.Add();

        TestTrack.Steer(car, 1);

        // Past 260 the car has the hole at 150 well behind it, so it neither fell in nor stuck.
        _court.Game.RunUntil(() => car.Body.Position.X > 260, realSeconds: 3);
    }

    [Fact]
    public void A_street_ball_scores_only_once_touched_and_for_its_toucher()
    {
        AddGoal(Goals.StreetHoop, GoalSide.Red, 200, y: 100);
        var red = _court.Track.Add(player: 2);
        var ball = Throw(Kind.StreetBasketball, 200, 130);
        // The first drop goes through the hoop at 100 untouched and must not count.
        _court.Game.RunUntil(() => ball.Position.Y < 50, realSeconds: 2);
        Assert.Empty(_court.Scorers);

        // After red's touch the same drop scores for player 2, although the hoop is on the red
        // side: the toucher decides, not the side.
        _court.DropOn(red, ball);
        (ball.Position, ball.Velocity) = (new Vector2(200, 130), Vector2.Zero);
        _court.Game.Seconds(1);

        Assert.Equal([2], _court.Scorers);
    }

    [Fact]
    public void A_volleyball_scores_on_the_floor_and_takes_its_marks_with_it()
    {
        AddGoal(Goals.VolleyballFloor, GoalSide.Blue, -250);
        AddGoal(Goals.VolleyballFloor, GoalSide.Red, 250);
        Stage.Add(Goals.VolleyballNet(floor: 0));
        // The ball is thrown at the net from the blue half. The point for player 2 shows that it
        // came down on blue's floor, so the net held it.
        var ball = Throw(Kind.Volleyball, -60, 60, speedX: 300);

        _court.Game.RunUntil(() => _court.Scorers.Count > 0, realSeconds: 2);
        Assert.Equal([2], _court.Scorers);
        Assert.NotNull(Stage.FindNamed("VolleyMark"));

        ball.Node.Destroy();
        _court.Game.Frames(2);
        Assert.Null(Stage.FindNamed("VolleyMark"));
    }

    /// <summary>A mission's starting car at one and a half times its size, posed by its middle at a blue goal's mouth at -100.</summary>
    /// <summary>How high the car's helmet rises in the second after it jumps.</summary>
    private float HelmetPeakOnAJump(CarBehavior car)
    {
        // The jump comes right before the sampling, so the second measured takes in the whole
        // rise, and a roof in the way shows as a lower peak.
        _court.Track.Jump(car);
        return _court.Track.Peak(1, () => car.Helmet.Position.Y);
    }

    private CarBehavior BigCarTurnedOver(string cage, float x, float degrees)
    {
        // Mode and scale are set before the car is added, so that it is made with them.
        var settings = _court.Game.State.matchSettings;
        (settings.gameMode, settings.p1Scale) = (GameMode.FootballMission, 1.5f);
        AddGoal(cage == nameof(Goals.Soccer) ? Goals.Soccer : Goals.Hockey, GoalSide.Blue, -100);
        var car = _court.Track.Add(x: x);
        // Pose turns the car by an angle, so its present rotation is taken off to end at the given
        // one. The 1.5 seconds after it let the car settle into its wedged position.
        TestTrack.Pose(car, degrees - car.Body.Rotation, height: 48);
        _court.Game.Seconds(1.5f);
        return car;
    }

    /// <summary>With its mouth 100 from the middle. Returns the sign of the way to it.</summary>
    private static int AddCageFor(Kind kind, GoalSide side)
    {
        var way = side == GoalSide.Red ? 1 : -1;
        // The cages share one signature, so the kind only picks which to build and the placing
        // below stays the same.
        Func<GoalSide, Vector2, Node> cage = kind switch
        {
            Kind.Puck => Goals.Hockey,
            Kind.AmericanFootball => Goals.Posts,
            _ => Goals.Soccer,
        };
        AddGoal(cage, side, way * 100);
        return way;
    }
}
