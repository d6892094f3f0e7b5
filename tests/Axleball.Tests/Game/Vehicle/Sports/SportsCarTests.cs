/*
 * Drives sports cars through a stepped game and checks their skills, collisions, sound,
 * self-righting and trigger cells. xUnit builds a new instance for each test and disposes it
 * afterwards, so no test shares its SportsField with another. A typical test adds a car, which
 * also lets it settle for a second, then presses keys or raises sports events, steps time and
 * reads the car's state. Pressed keys stay down until released, and nothing moves unless the test
 * steps the game, so the order of press, step and assertion is what each test is about.
 */
using SkiaSharp;
using Area = Axleball.Game.Car.CarTriggerAreas;
using State = Axleball.Game.Car.CarRotationalState;

namespace Axleball.Tests;

public sealed class SportsCarTests : IDisposable
{
    private readonly SportsField _field = new();

    private TestGame Game => _field.Game;

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// Two jumps are tried: one with a full charge, which must lift the car, and one straight after
    /// a reset, which must not be kept for later.
    /// </summary>
    [Fact]
    public void A_rocket_jump_rises_and_spends_its_charge_and_one_that_it_cannot_pay_for_is_dropped()
    {
        var car = _field.Add();
        var jump = (JumpSkill)car.Skill1;
        // With the second that Add has already run, the skill has had five seconds to fill up.
        Game.Seconds(4);
        Assert.Equal(jump.MaxSuperJumpCharge, car.Skill1Data!.charge);
        var ground = car.Body.Position.Y;

        Controls[Key.W].Press();
        Game.Frames(2);
        Controls[Key.W].Release();
        // The tolerance of 1 leaves room for charge that flows back in the frames since the jump.
        Assert.Equal(jump.MaxSuperJumpCharge - jump.SkillChargeCost, car.Skill1Data.charge, tolerance: 1);
        // Peak steps the game while it samples, and taking the ground height away leaves the rise
        // alone, so the result does not depend on where the chassis rests.
        Assert.InRange(_field.Track.Peak(1.5f, () => car.Body.Position.Y) - ground, 90, 130);

        Game.Seconds(2);
        // Emptying the charge just before the key goes down makes the next jump one that cannot be
        // paid for.
        SportsEventManager.AddSportsEvent(SportsGameplayEvents.ResetSkill1P1);
        _field.Hold(0.1f, Key.Space);
        Game.Seconds(2);
        // The charge must be enough again by now: only then does a car still on the ground prove
        // that the earlier request was dropped and not merely waiting for its charge.
        Assert.True(car.Skill1.CanUseSkill(car.Skill1Data));
        Assert.True(car.FullyOnGround && car.Body.Position.Y - ground < 2);
    }

    [Fact]
    public void A_wound_up_bumper_throws_back_a_sports_car_that_drives_into_it()
    {
        var car = _field.Add();
        Stage.Add(Hazards.Bumper(onCars: 1).At(car.Body.Position + new Vector2(60, 0)));
        // A second at 60 frames a second, for the bumper to wind up before the car reaches it.
        Game.Frames(60);

        Controls[Key.D].Press();
        // The car drives towards +x, so the sign is turned: a velocity of -300 counts as a throw
        // of 300, and driving forwards can never be the peak.
        var thrownBack = _field.Track.Peak(1.5f, () => -car.Body.Velocity.X);
        Controls[Key.D].Release();

        Assert.InRange(thrownBack, 200, 450);
    }

    /// <summary>
    /// The ball hangs 100 to the right of the car and about 104 above it once the car is lifted, so
    /// the jump has to go off at roughly 45° and a plain upward one would fail.
    /// </summary>
    [Fact]
    public void From_the_air_a_rocket_jump_flies_at_the_ball_and_one_asked_for_in_a_pause_waits_for_the_game()
    {
        var car = _field.Add();
        Game.Seconds(4);
        var ball = SportsField.AddBall(car.Body.Position.X + 100, 260);
        // A falling ball would shift the direction that is compared below.
        ball.Frozen = true;
        SportsField.Move(car, car.Body.Position + new Vector2(0, 140));
        Game.Frames();

        Time.Scale = 0;
        // Hold also releases the key and steps a frame, all while time stands still. The jump seen
        // after the pause must therefore come from the remembered press, as the key is up by then.
        _field.Hold(0.2f, Key.W);
        Assert.Equal(100, car.Skill1Data!.charge);
        Time.Scale = 1;
        Game.Frames(2);

        var toBall = (ball.Position - car.Body.Position).Normalized();
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.98
        // allows about 11° off the line to the ball.
        Assert.InRange(Vector2.Dot(car.Body.Velocity.Normalized(), toBall), 0.98f, 1);
        Assert.Equal(((JumpSkill)car.Skill1).SuperJumpForce, car.Body.Velocity.Length(), tolerance: 15);
    }

    /// <summary>
    /// Both players are tried because they face opposite ways, and the last case checks that a ball
    /// without the Ball component is flipped as well.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_ball_that_lands_on_the_back_is_flipped_up_and_over_the_nose(int player, bool withSuperShot)
    {
        var car = _field.Add(player);
        // Multiplying by this makes forwards positive for either player: for player 2 a ball
        // moving at -80 gives 80, and the ball's start 34 behind the chassis lies at a larger x.
        var ahead = player == 1 ? 1 : -1;
        var ball = SportsField.AddBall(car.Body.Position.X - 34 * ahead, 45, withSuperShot);

        // The ball is dropped from above, so its first upward velocity marks the contact with the
        // car's back.
        Game.RunUntil(() => ball.Velocity.Y > 0, realSeconds: 2);
        Game.Frames(3);
        Assert.True(ball.Velocity.Y > 150, $"{ball.Velocity}");
        Assert.True(ball.Velocity.X * ahead > 50, $"{ball.Velocity}");
    }

    [Fact]
    public void A_power_shot_charges_beside_the_ball_and_fires_it_from_the_nose_at_the_other_goal()
    {
        var car = _field.Add();
        var ball = SportsField.AddBall(car.Body.Position.X + 70);
        // Both events write to one list, so it records their order as well as how often each came.
        List<string> heard = [];
        Car.OnSkill2.Add((sender, player) => heard.Add($"{player}"));
        Car.OnSkill2Available.Add((sender, player) => heard.Add("ready"));

        _field.Track.TimeUntil(() => car.Skill2.CanUseSkill(car.Skill2Data!), atMost: 6);
        // Exactly one entry shows that readiness is announced once and that no shot went off while
        // the car stood still.
        Assert.Equal(["ready"], heard);
        Controls[Key.D].Press();
        // The second entry can only be the shot itself or a repeated announcement; the comparison
        // of the whole list below tells them apart.
        Game.RunUntil(() => heard.Count > 1, realSeconds: 2);
        Controls[Key.D].Release();
        Game.Frames(3);

        Assert.Equal(["ready", "Player1"], heard);
        // Aims at the spot where SportsField puts the second player's goal, measured from where
        // the ball is now.
        var toGoal = new Vector2(SportsField.GoalX, 40) - ball.Position;
        Assert.InRange(ball.Velocity.Length(), 300, 600);
        // A cosine of 0.95 lets the shot stray about 18° from the line to the goal.
        Assert.InRange(Vector2.Dot(ball.Velocity.Normalized(), toGoal.Normalized()), 0.95f, 1);
        Assert.True(car.Skill2.CanUseSkill(car.Skill2Data!), "a shot spends no charge");
    }

    /// <summary>
    /// The ball comes from behind at 300 along +x, so the car is thrown forwards, and the hit must
    /// also use up the ball's super shot.
    /// </summary>
    [Fact]
    public void A_ball_on_a_super_shot_throws_the_car_away()
    {
        var car = _field.Add();
        var ball = SportsField.AddBall(car.Body.Position.X - 60, 20);
        ball.Node.Get<Ball>().SuperShot();
        // Set after SuperShot, so that the ball starts at this speed whatever that call does to
        // its velocity.
        ball.Velocity = new Vector2(300, 0);

        Game.RunUntil(() => car.Body.Velocity.X > 100, realSeconds: 1);
        Assert.Equal(250, car.Body.Velocity.Length(), tolerance: 40);
        Assert.False(ball.Node.Get<Ball>().SuperShotActive);
    }

    [Fact]
    public void Switching_a_skill_off_clears_its_charge_once_and_a_reset_clears_it_silently()
    {
        var car = _field.Add();
        // The power shot charges only with a ball in play, so without this one the second skill
        // would have nothing to clear.
        SportsField.AddBall(car.Body.Position.X + 60);
        List<float> jumpCharges = [];
        Car.OnSkill1ChargeChanged.Add((sender, player, charge) => jumpCharges.Add(charge));
        Game.Seconds(1);
        Assert.True(car.Skill1Data!.charge > 0 && car.Skill2Data!.charge > 0);

        SportsEventManager.AddSportsEvent(SportsGameplayEvents.DisableSkill1P2);
        SportsEventManager.AddSportsEvent(SportsGameplayEvents.ResetSkill2P1);
        // No frame has run since the event, so the reset must act within the call.
        Assert.Equal(0, car.Skill2Data.charge);
        SportsEventManager.AddSportsEvent(SportsGameplayEvents.DisableSkill1P1);
        // Whatever was reported up to here is forgotten; the single 0 expected below has to come
        // from the frames that follow, and a report in every frame would give some sixty.
        jumpCharges.Clear();
        Game.Seconds(1);
        Assert.Equal([0], jumpCharges);
        Assert.True(car.Skill2Data.charge > 0);

        SportsEventManager.AddSportsEvent(SportsGameplayEvents.EnableSkill1P1);
        Game.Frames(3);
        // The list still begins with the 0 from switching off, so three frames of charging make
        // four entries, less that one.
        Assert.Equal(3, jumpCharges.Count - 1);
        Assert.InRange(car.Skill1Data.charge, 0.1f, 2);
    }

    [Fact]
    public void Letting_go_of_a_key_stops_the_drive_at_once_while_the_car_still_hears_the_easing_axis()
    {
        var car = _field.Add();
        Controls[Key.D].Press();
        Game.Seconds(0.5f);
        Controls[Key.D].Release();
        Game.Frames();

        // One frame after the release the drive is already off, while H is still on its way back
        // from 1 to 0. The test needs this overlap, as the next key arrives with both in that
        // state.
        Assert.Equal(-1, car.MovingRight);
        Assert.InRange(car.H, 0.01f, 0.99f);
        _field.Hold(0.1f, Key.Up);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void The_engine_revs_up_as_the_car_drives_and_drops_back_when_it_turns_round()
    {
        var car = _field.Add();
        var engine = car.Node.Get<SoundSource>();
        Controls[Key.D].Press();
        Game.Seconds(1);
        Assert.True(engine.IsPlaying && engine.Pitch > 1.3f, $"pitch {engine.Pitch}");
        Assert.Equal(0.45f, engine.Volume, tolerance: 0.001);

        Controls[Key.D].Release();
        Controls[Key.A].Press();
        // Stops in the very frame in which the eased axis crosses to the other side, which is when
        // the pitch has to be back at exactly 1.
        Game.RunUntil(() => car.H < 0, realSeconds: 1);
        Assert.Equal(1, engine.Pitch);
        Controls.ReleaseAll();
    }

    [Fact]
    public void The_halo_lights_once_while_the_power_shot_is_ready_and_goes_out_when_it_is_reset()
    {
        var car = _field.Add();
        var halo = car.Node.FindChild("Chassis/AuraGlow")!;
        List<string> sounds = [];
        // Subscribed after the car has been added, so sounds from its start are not counted.
        Engine.Current.System<SoundSystem>().Played += clip => sounds.Add(clip.Name);
        SportsField.AddBall(car.Body.Position.X + 60);

        _field.Track.TimeUntil(() => halo.Active, atMost: 6);
        Assert.True(car.Skill2.CanUseSkill(car.Skill2Data!));
        // A second with the halo lit gives the loading sound the chance to repeat, which the last
        // assertion would catch.
        Game.Seconds(1);
        SportsEventManager.AddSportsEvent(SportsGameplayEvents.ResetSkill2P1);
        Game.Frames();

        Assert.False(halo.Active);
        Assert.Single(sounds, name => name == "Rocket_Jump_Load");
    }

    /// <summary>
    /// The charge is compared exactly in both standstills, since even one frame's gain would be
    /// wrong; between them a half second of running time proves that it can grow at all.
    /// </summary>
    [Fact]
    public void The_power_shot_gains_nothing_while_the_game_is_paused_or_once_the_ball_is_gone()
    {
        var car = _field.Add();
        var ball = SportsField.AddBall(car.Body.Position.X + 60);
        Game.Frames();
        var before = car.Skill2Data!.charge;

        Time.Scale = 0;
        Game.Frames(30);
        Assert.Equal(before, car.Skill2Data.charge);
        Time.Scale = 1;
        Game.Frames(30);
        Assert.True(car.Skill2Data.charge > before);

        ball.Node.Destroy();
        // The frame lets the removal take effect before the new starting value is read.
        Game.Frames();
        before = car.Skill2Data.charge;
        Game.Frames(30);
        Assert.Equal(before, car.Skill2Data.charge);
    }

    [Fact]
    public void Both_players_drive_at_once_at_the_speed_of_a_racer()
    {
        var blue = _field.Add(1);
        var red = _field.Add(2);
        var (blueX, redX) = (blue.Body.Position.X, red.Body.Position.X);

        Controls[Key.D].Press();
        // The keys go down together, so each player's input must reach its own car without cutting
        // off the other's. Red drives towards -x, hence the turned subtraction below.
        Controls[Key.Left].Press();
        var top = _field.Track.Peak(1.2f, () => blue.Body.Velocity.X);
        Controls.ReleaseAll();

        Assert.True(blue.Body.Position.X - blueX > 150, $"blue went {blue.Body.Position.X - blueX}");
        Assert.True(redX - red.Body.Position.X > 150, $"red went {redX - red.Body.Position.X}");
        Assert.InRange(top, 220, 320);
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.A)]
    public void A_car_that_lands_on_its_roof_rights_itself(Key key)
    {
        var car = _field.Add();
        SportsField.Move(car, new Vector2(0, 40), degrees: 180);
        Game.Seconds(1.5f);
        Assert.Equal(State.UpsideDown, car.CarCurrentRotationalState);
        // On its roof the car counts as fully in the air although it lies on the floor; the
        // helper's contact is what tells this from flying.
        Assert.True(car.HelperOnGround && car.FullyInAir);

        Controls[key].Press();
        _field.Track.TimeUntil(() => car.CarCurrentRotationalState == State.Upright, atMost: 3);
        Controls.ReleaseAll();
        // The keys are up for this time, so the car must stay on its wheels by itself and not just
        // pass through the upright angle.
        Game.Seconds(1.5f);

        Assert.Equal(State.Upright, car.CarCurrentRotationalState);
        Assert.True(car.FullyOnGround);
    }

    // Defending means backing into the own goal or the ball at full throttle; the tail must push them, not be levered
    // up over the front tyres by them, any more than the nose is when it drives into the other goal.
    [Theory]
    [InlineData(1, Key.A, true)]
    [InlineData(2, Key.Right, true)]
    [InlineData(1, Key.D, true)]
    [InlineData(1, Key.A, false)]
    [InlineData(2, Key.Right, false)]
    public void Driving_flat_out_into_a_goal_or_a_ball_leaves_the_car_on_its_wheels(int player, Key key, bool goal)
    {
        // Gives the side on which the obstacle stands, so a key of -x meets the blue goal at -100
        // or a ball at -120.
        var towards = key is Key.A or Key.Left ? -1 : 1;
        if (goal)
            Stage.Add(Goals.Soccer(towards < 0 ? GoalSide.Blue : GoalSide.Red, new Vector2(100 * towards, 0)));
        else
            SportsField.AddBall(120 * towards);
        var car = _field.Add(player, x: 0);

        Controls[key].Press();
        // The highest lean over the whole drive counts, so a car that rears up and drops back is
        // caught too.
        var lean = _field.Track.Peak(3, () => MathF.Abs(Maths.SignedAngle(car.Body.Rotation)));
        Controls.ReleaseAll();
        Game.Seconds(1);

        Assert.True(lean < 30, $"leant {lean}°");
        Assert.True(car.FullyOnGround && car.CarCurrentRotationalState == State.Upright);
    }

    // The fallback table leaves every boundary without a state; the authored one covers 0°.
    [Theory]
    [InlineData(false, 0, State.Unknown)]
    [InlineData(false, 10, State.Upright)]
    [InlineData(false, 100, State.TiltedCCW)]
    [InlineData(false, 180, State.UpsideDown)]
    [InlineData(false, 260, State.TiltedCW)]
    [InlineData(false, 350, State.Upright)]
    [InlineData(false, 120, State.Unknown)]
    [InlineData(true, 0, State.Upright)]
    [InlineData(true, -100, State.TiltedCW)]
    [InlineData(true, 540, State.UpsideDown)]
    public void The_chassis_angle_says_which_way_up_the_car_lies(bool authored, float degrees, State expected)
    {
        // The table has to be taken away before Init runs, which is why it goes through
        // beforeInit.
        var car = _field.Add(beforeInit: car => car.RotationalAngles = authored ? car.RotationalAngles : null);
        // Frozen bodies hold the exact angle through the frame that works out the state. Angles
        // beyond one turn count the same: -100 is 260, and 540 is 180.
        foreach (var body in car.ConnectedBodies)
            body.Frozen = true;
        SportsField.Move(car, new Vector2(0, 300), degrees);
        Game.Frames();

        Assert.Equal(expected, car.CarCurrentRotationalState);
    }

    // The formula cars count as facing left, so a tilt either way turns the cells of the other edge to the front.
    [Theory]
    [InlineData(0, Area.TopFront, Area.TopBack, Area.TopMiddle)]
    [InlineData(180, Area.TopBack, Area.TopFront, Area.TopMiddle)]
    [InlineData(100, Area.TopBack, Area.BottomBack, Area.MiddleMiddle)]
    [InlineData(260, Area.BottomBack, Area.TopBack, Area.MiddleMiddle)]
    public void The_cells_facing_front_back_and_middle_follow_the_way_up(
        float degrees,
        Area front,
        Area back,
        Area middle
    )
    {
        var car = _field.Add();
        foreach (var body in car.ConnectedBodies)
            body.Frozen = true;
        SportsField.Move(car, new Vector2(0, 300), degrees);
        Game.Frames();

        Assert.Contains(front, car.WorldFrontTriggers);
        Assert.Contains(back, car.WorldBackTriggers);
        Assert.Contains(middle, car.WorldMiddleTriggers);
        // Whatever the tilt, no cell may count as front and back at once.
        Assert.Empty(car.WorldFrontTriggers.Intersect(car.WorldBackTriggers));
    }

    [Fact]
    public void A_missing_car_is_reported_by_its_path_and_loads_nothing()
    {
        Assert.Null(_field.Loader.LoadCar(CarID.motocross2, 1, isAI: false));
        // Single both demands that there is just one error and hands it over; the path is made of
        // the car's id and the player's number.
        Assert.Contains("NewCars/motocross2_1", Assert.Single(Game.TakeErrors()));
    }

    /// <summary>A development build shows the nine cells over the car: as frames, through which the car still reads.</summary>
    [Fact]
    public void A_cells_picture_is_a_thin_frame_that_keeps_its_line_at_any_size_of_cell()
    {
        var car = _field.Add();

        foreach (var (cell, area) in car.TriggerAreas)
        {
            var picture = cell.Picture!;
            Assert.Equal(SpriteFit.Sliced, picture.Fit);
            var sprite = picture.Sprite!;
            using var bitmap = new SKBitmap(64, 64);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            ((Picture)sprite.Source!).Paint(canvas, sprite.Bounds, bitmap.Width, bitmap.Height);
            // Its edge is drawn, and all within an eighth of its side from the edge is clear.
            Assert.All(
                [(3, 32), (32, 60)],
                at => Assert.True(bitmap.GetPixel(at.Item1, at.Item2).Alpha > 0, $"{area}")
            );
            // An eighth of 64 is 8 pixels, so the points 12 from the left and 12 above the bottom
            // lie just inside the frame, and the third is the middle.
            Assert.All(
                [(32, 32), (12, 32), (32, 51)],
                at => Assert.Equal(0, bitmap.GetPixel(at.Item1, at.Item2).Alpha)
            );
        }
    }
}
