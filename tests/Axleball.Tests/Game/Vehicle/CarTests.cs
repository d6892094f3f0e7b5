/*
 * Tests the formula car on a track: how difficulty and upgrades scale it, how it jumps, and how it
 * responds to lost tyres, boost pads, water and competing controls. Save values are set before the
 * car that should feel them is added, and a plain car or an earlier reading on the same run often
 * serves as the yardstick. Keys or steering are then held while the game is stepped, and the
 * outcome is read from the car, the game state or the save.
 */
namespace Axleball.Tests;

public sealed class CarTests : IDisposable
{
    /// <summary>
    /// Upgrade levels are indexed from zero, one below the car's id.
    /// </summary>
    private const int SaveKey = (int)CarID.formula - 1;

    private readonly TestTrack _track = new();

    private TestGame Game => _track.Game;

    private static CarBehavior Record => GameManager.Instance.GetCar((int)CarID.formula);

    public void Dispose() => _track.Dispose();

    [Theory]
    [InlineData(0, 0.5f, 0.75f, 0)]
    [InlineData(15, 1, 1, 1)]
    [InlineData(21, 1.2f, 1.1f, 2)]
    [InlineData(30, 1.5f, 1.25f, 3)]
    public void The_computers_car_grows_with_the_difficulty(int difficulty, float strength, float jump, int upgrades)
    {
        // Added as the yardstick for mass and jump force. The tyre speed is compared with the
        // lower bound in the car's record instead.
        var human = _track.Add();
        Game.Save.AIDifficulty = difficulty;

        var car = _track.Add(player: 2, x: 200, ai: true);

        Assert.Equal(strength, car.Body.Mass / human.Body.Mass, 0.001f);
        Assert.Equal(strength, car.tyreAngularVelocity / Record.tyreAngularVelocityMin, 0.001f);
        Assert.Equal(jump, car.JumpForce / human.JumpForce, 0.001f);
        // Counts the outfit's groups that wear the upgraded skin, so at difficulty 30 three of
        // them do.
        Assert.Equal(
            upgrades,
            car.CurrentOutfit!.SkinsetGroupToSkinsetID.Values.Count("UpgradedRedformulaSkin".Equals)
        );
    }

    [Fact]
    public void Each_upgrade_level_covers_a_fiftieth_of_the_way_that_is_left()
    {
        var plain = _track.Add();
        Game.Save.massLevels[SaveKey] = 2;

        var upgraded = _track.Add(x: 200);

        // Two levels leave 0.98 × 0.98 = 0.9604 of the way, so 0.0396 is covered. The ratio 1.0792
        // is 1 + 2 × 0.0396, which puts the far end at three times the plain mass.
        Assert.Equal(1.0792f, upgraded.Helmet.Mass / plain.Helmet.Mass, 0.0001f);
    }

    [Fact]
    public void A_held_button_jumps_once_and_a_fresh_press_only_after_landing()
    {
        var car = _track.Add();

        TestTrack.HoldJump(car, true);
        Game.Seconds(3);
        // The clock still runs from the first jump, so three seconds of holding have not set off
        // another.
        Assert.Equal(3, car.TimeSinceLastJump, 0.1f);

        TestTrack.HoldJump(car, false);
        Game.Frames(3);
        _track.Jump(car);
        Game.Seconds(1.1f);
        TestTrack.HoldJump(car, true);
        Game.Frames(3);
        // An accepted press would put the clock back to about zero. This one comes 1.1 seconds
        // into the second jump and is ignored.
        Assert.InRange(car.TimeSinceLastJump, 1.1f, 1.4f);
    }

    [Fact]
    public void A_car_taken_away_in_mid_jump_does_not_leave_the_jump_spent()
    {
        var car = _track.Add();
        _track.Jump(car);
        // The flag lives in the game state and not in the car, so it could outlast the destroyed
        // node.
        Assert.True(Game.State.Player1Jumped);

        car.Node.Destroy();
        _track.Add(x: 200);

        Assert.False(Game.State.Player1Jumped);
    }

    [Fact]
    public void A_tyre_that_is_blown_off_no_longer_holds_its_car_to_the_ground()
    {
        var car = _track.Add();
        var tyre = car.Node.GetInChildren<TyreBehaviour>();

        // In the mode the track starts with, the call leaves both tyres counted. Only after the
        // switch to `FootballKoth` does it take one off.
        tyre.BreakJoint();
        Assert.Equal(2, car.TyresOnGround);

        Game.State.matchSettings.gameMode = GameMode.FootballKoth;
        tyre.BreakJoint();
        // A tyre still joined to its car would be pulled back from 300 within the two seconds.
        tyre.Node.Position = new(300, 40);
        Game.Seconds(2);

        Assert.Equal(1, car.TyresOnGround);
        Assert.Equal(300, tyre.Node.Position.X, 5f);
    }

    [Fact]
    public void Tyres_throw_dust_backwards_in_every_frame_of_driving_and_in_no_other()
    {
        var car = _track.Add();
        var dust = Stage.FindNamed("TyreDust")!.Get<ParticleEmitter>();
        Assert.False(dust.EmissionEnabled);

        TestTrack.Steer(car, 1);
        Game.Frames(4);
        // The reading is inverted, so a peak of 0 means that the dust was on in every sampled
        // frame.
        Assert.Equal(0, _track.Peak(1, () => dust.EmissionEnabled ? 0 : 1));
        Assert.InRange(dust.Direction, 90, 180);

        TestTrack.Steer(car, 0);
        Game.Frames(4);
        Assert.False(dust.EmissionEnabled);
    }

    [Fact]
    public void A_jump_pad_throws_the_car_higher_and_leaves_it_another_jump()
    {
        var pad = new ForceJumpMat { Lights = new Node("Lights"), JumpAnimation = new Node("Burst") };
        Game.Spawn(pad, pad.Lights, pad.JumpAnimation, Zone(80));
        var car = _track.Add();
        Assert.Equal((true, false), (pad.Lights.Active, pad.JumpAnimation.Active));

        _track.Jump(car);
        Assert.True(pad.JumpAnimation.Active);
        // The first downward speed marks the top of the jump, where the height is measured.
        _track.TimeUntil(() => car.Body.Velocity.Y < 0);
        Assert.InRange(car.Body.Position.Y, 160, 200);
        Assert.False(pad.Lights.Active);

        // The car is still falling here, so a climb of 200 or more can only come from a second
        // jump in the air.
        TestTrack.HoldJump(car, true);
        Game.Frames(2);
        Assert.InRange(car.Body.Velocity.Y, 200, 260);
    }

    [Fact]
    public void A_speed_pad_doubles_the_speed_which_then_wears_off()
    {
        // The pad is 800 wide around 700 and so spans 300 to 1100. The speeds are taken before it
        // at 250, near its end at 1050 and well past it at 1700.
        Game.Spawn(new SpeedBoostMat(), Zone(800)).At(700, 0);
        var car = _track.Add();
        TestTrack.Steer(car, 1);
        float SpeedAt(float x)
        {
            _track.TimeUntil(() => car.Body.Position.X > x);
            return car.Body.Velocity.X;
        }

        var usual = SpeedAt(250);

        Assert.Equal(2, SpeedAt(1050) / usual, 0.1f);
        Assert.Equal(1, SpeedAt(1700) / usual, 0.1f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_ducking_counts_for_a_player_only_and_stops_nobody(bool ai, int counted)
    {
        var car = _track.Add(ai: ai);
        Game.Frames();

        Game.Spawn(Zone(200, height: 200)).OnLayer(Layers.Water);
        Game.Seconds(1);

        Assert.Equal(counted, Game.Save.statistics.killedByWater);
        Assert.True(car.alive);
    }

    [Fact]
    public void A_shoulder_button_wins_over_the_on_screen_controls()
    {
        var car = _track.Add(player: 2);
        // Player 2 faces left, so this steers towards negative X, and the positive speed asserted
        // below shows that the shoulder button has won.
        TestTrack.Steer(car, 1);

        Controls[Key.Pad2RightShoulder].Press();
        Game.Seconds(0.5f);

        Assert.InRange(car.Body.Velocity.X, 50, 200);
    }

    private static BoxCollider Zone(float width, float height = 10) =>
        new() { Size = new(width, height), IsSensor = true };
}
