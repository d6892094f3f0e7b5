/*
 * Checks the hazards and pickups of the arenas, among them mines, bombs, bullets, bumpers,
 * liquids, ice, lifts and random spawners. Tests set a hazard beside a car or ball on a test
 * track, run the game and measure the outcome as a time, a peak value or what is left on the
 * stage. Many also check that a hazard clears up after itself, since leftovers would pile up
 * during a match. Spawns and collisions need game frames to take effect, which is why short runs
 * of frames stand between an action and its check.
 */
namespace Axleball.Tests;

public sealed class HazardTests : IDisposable
{
    private readonly TestTrack _track = new();

    private TestGame Game => _track.Game;

    public void Dispose() => _track.Dispose();

    [Fact]
    public void A_mine_sleeps_on_the_ground_and_throws_a_car_half_a_second_after_its_touch()
    {
        var mine = Hazards.Mine.Instantiate(new Vector2(45, 20)).Get<Mine>();
        var car = _track.Add();
        Assert.False(mine.IsTriggered);

        TestTrack.Steer(car, 1);
        Game.RunUntil(() => mine.IsTriggered);
        TestTrack.Steer(car, 0);

        // The time runs from the touch, as the loop above stops at the trigger, and it may be off
        // by a twentieth of a second.
        Assert.Equal(0.5f, _track.TimeUntil(() => !mine.Exists()), 0.05f);
        Assert.True(_track.Peak(0.2f, () => car.Body.Velocity.Y) > 80);
        Game.Seconds(1.2f);
        Assert.Empty(Stage.FindAll<MineExplosion>());
    }

    [Fact]
    public void A_minefield_aims_at_the_leader_and_makes_no_mine_once_the_cars_are_gone()
    {
        // The car further to the right, at 100, is the leader the field must aim at.
        var (behind, ahead) = (_track.Add(x: -100), _track.Add(player: 2, x: 100));
        var field = Stage.Add(Hazards.Minefield(width: 400));
        Game.Frames(4);
        Assert.Same(ahead, field.Get<Minefield>().GetTarget());
        Assert.NotEmpty(Stage.FindAll<Mine>());

        ahead.Node.Destroy();
        Game.Frames();
        // With the leader gone the field must turn to the car that is left instead of keeping a
        // destroyed target.
        Assert.Same(behind, field.Get<Minefield>().GetTarget());

        behind.Destroy();
        Game.Frames();
        // Mines already out may still be around, so they are set apart and only new ones count as
        // a failure. The same list shows below that switching the field off removes its mines.
        var dropped = Stage.FindAll<Mine>();
        Game.Seconds(3);
        Assert.Empty(Stage.FindAll<Mine>().Except(dropped));

        field.Active = false;
        Game.Frames();
        Assert.All(dropped, mine => Assert.False(mine.Exists()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(85)]
    public void A_minefield_drops_its_mines_as_high_over_a_lowered_arena_as_over_a_level_one(float lowered)
    {
        _track.Add();
        var arena = Stage.Add(new Node("Arena").With(new Arena { lowered = lowered }));
        Stage.Add(Hazards.Minefield(width: 400), arena);
        List<Mine> seen = [];
        List<float> heights = [];
        for (var frame = 0; frame < 180; frame++)
        {
            Game.Frames();
            // Except reads the seen mines into a set as the loop begins, so adding to the list
            // inside the loop is allowed and each mine is recorded once, at the height where it
            // first appeared.
            foreach (var mine in Stage.FindAll<Mine>().Except(seen))
            {
                seen.Add(mine);
                // Adding the lowering turns a position into a height above the arena: with 85, a
                // mine at 215 counts as 300.
                heights.Add(mine.Node.Position.Y + lowered);
            }
        }
        // Without enough mines the range check below would pass on an empty list.
        Assert.True(heights.Count >= 3);
        Assert.All(heights, height => Assert.InRange(height, 298, 450));
    }

    /// <summary>
    /// At 0 the bomb falls onto the car and goes off at once; at 300 it misses and lasts until its
    /// fuse ends after about 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(300, 5)]
    public void A_bomb_goes_off_on_a_car_or_when_its_fuse_ends(float x, float seconds)
    {
        _track.Add();
        var bomb = Hazards.Bomb.Instantiate(new Vector2(x, 70));
        Assert.Equal(seconds, _track.TimeUntil(() => !bomb.Exists()), 0.3f);
        Assert.Single(Stage.FindAll<MineExplosion>());
    }

    /// <summary>
    /// The car in the path is player 1's. Its own bullet must not shove it, and player 2's must.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_bullet_shoves_only_the_other_sides_car_and_along_its_own_path(int shooter, bool shoved)
    {
        CarBehavior[] cars = [_track.Add(), _track.Add(player: 2, x: -400)];
        var bullet = Stage.Add(Hazards.Bullet(red: true, impactForce: 20_000).At(-80, 14)).Get<BulletBehaviour>();
        bullet.owner = cars[shooter - 1];
        bullet.SetBulletVelocity(new Vector2(300, 0));

        // A spent bullet is switched off rather than destroyed, so the test waits for an inactive
        // node, and it does so in both cases.
        Game.RunUntil(() => !bullet.Node.Active, realSeconds: 1);

        Assert.Equal(shoved, _track.Peak(0.1f, () => cars[0].Body.Velocity.X) > 30);
    }

    /// <summary>
    /// After 60 frames the bumper gives its full 400, while 22 frames wind it up to only about half
    /// of that.
    /// </summary>
    [Theory]
    [InlineData(60, 400)]
    [InlineData(22, 200)]
    public void A_bumper_kicks_as_hard_as_it_has_wound_up(int frames, float kick)
    {
        Stage.Add(Hazards.Bumper(onBalls: 1).At(0, 200));
        Game.Frames(frames);
        // The ball is set just right of the bumper and drifts into it. Without gravity it stays
        // level, so the kick shows in X alone.
        var ball = TestTrack.AddBall(0);
        (ball.Position, ball.Velocity, ball.GravityScale) = (new Vector2(26.5f, 200), new Vector2(-10, 0), 0);

        Assert.Equal(kick, _track.Peak(0.2f, () => ball.Velocity.X), 30f);
    }

    [Fact]
    public void A_pool_splashes_and_floats_a_ball()
    {
        var pool = Stage.Add(Hazards.Pool(Liquid.Water, 200, 100).At(0, 100));
        var ball = TestTrack.AddBall(0);
        ball.Position = new Vector2(0, 160);

        // The pattern fails on null as well, so the run waits both for the splash to appear and
        // for it to play.
        Game.RunUntil(() => pool.FindInChildren<ParticleSystemWrapper>() is { IsPlaying: true });
        Game.Seconds(4);

        Assert.Equal(100, ball.Position.Y, 8f);
        Assert.Null(pool.FindInChildren<ParticleSystemWrapper>());
    }

    [Fact]
    public void Waves_on_the_camera_roll_and_go_with_their_maker()
    {
        var maker = Game.Spawn(new WaveScript { Water = Material.Default, LineMaterial = Material.Default });
        Game.Frames(2);
        var (camera, before) = (Camera.Main!.Node, Stage.Get<Polyline>().Points[0]);
        // The quads hang under the camera, not under their maker, so they would not go with it as
        // its children. The empty lists at the end show that the maker removes them itself.
        Assert.Equal(199, camera.FindAllInChildren<DynamicQuad>().Count);
        Game.Seconds(1);
        Assert.NotEqual(before, Stage.Get<Polyline>().Points[0]);

        maker.Destroy();
        Game.Frames(2);

        Assert.Empty(Stage.FindAll<DynamicQuad>());
        Assert.Empty(Stage.FindAll<Polyline>());
    }

    [Fact]
    public void Tyres_get_their_grip_back_when_the_ice_is_gone()
    {
        var tyre = _track.Add().Node.GetInChildren<TyreBehaviour>().Node.Get<Collider>();
        // The tyre's own material is kept, because the last check wants the very same one back and
        // not just a similar one.
        var rubber = tyre.Material;
        var ice = Stage.Add(Hazards.Ice(200));
        Game.Frames(4);
        Assert.Same(ice.Get<IceCollider>().iceRubber, tyre.Material);

        // The ice is moved away rather than destroyed, so it is the end of the contact that must
        // restore the grip.
        ice.Position = new Vector2(500, 0);
        Game.Frames(4);

        Assert.Same(rubber, tyre.Material);
    }

    [Fact]
    public void An_updraft_lifts_a_ball()
    {
        Stage.Add(Hazards.Updraft(60, 100));
        var ball = TestTrack.AddBall(0);
        Assert.True(_track.Peak(2, () => ball.Position.Y) > 100);
    }

    [Fact]
    public void A_lift_comes_back_in_at_the_bottom_of_its_shaft()
    {
        // The lift travels below the floor's level, so the floor is taken away first.
        Stage.FindNamed("Floor")!.Destroy();
        var lift = Stage.Add(Hazards.Lift(60, reach: 100).At(0, 90));

        // The lift rises from 90 to its reach of 100 and comes back in at the bottom, so the first
        // position below zero is close to -100. Two seconds later it is near -35, having climbed
        // about 65.
        Game.RunUntil(() => lift.Position.Y < 0, realSeconds: 1);
        Assert.Equal(-99.9f, lift.Position.Y, 1f);
        Game.Seconds(2);

        Assert.Equal(-35, lift.Position.Y, 10f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_energy_boost_comes_back_even_after_a_fading_car_took_it(bool fading)
    {
        var car = _track.Add();
        var pickup = Stage.Add(Hazards.Energy().At(0, 200));
        if (fading)
            car.Destroy();
        Game.Frames();

        // The pickup is brought to the car, and once taken it is moved off again, so that its
        // return after 2 seconds cannot be cut short by the car taking it anew.
        pickup.Position = new Vector2(0, 15);
        Game.RunUntil(() => !pickup.Active, realSeconds: 0.2f);
        pickup.Position = new Vector2(0, 200);

        // A fading car still uses up the pickup but gains no boost from it.
        Assert.Equal(!fading, car.boosted);
        Assert.Equal(2, _track.TimeUntil(() => pickup.Active), 0.05f);
    }

    [Fact]
    public void A_trophy_reports_once_however_many_pieces_touch_it()
    {
        _track.Add();
        var (collection, reports) = (new ItemCollection(), 0);
        collection.AddDelegate(() => reports++);
        // One trophy lies within the car's reach and the other far outside it. The car has several
        // colliding pieces, so a report for each touch would give more than 1.
        Game.Spawn(collection, Hazards.Trophy().At(-10, 15), Hazards.Trophy().At(300, 15));
        Game.Seconds(0.5f);
        Assert.Equal(1, reports);
    }

    [Theory]
    [InlineData(SettingKeys.On, 50, 150)]
    [InlineData(SettingKeys.Off, 0, 0)]
    public void Spawners_follow_their_odds_and_the_setting(int setting, float mines, float penguins)
    {
        Prefs.SetInt(SettingKeys.RandomObjectsEnabled, setting);
        // The outcome is random, so 400 spawners are averaged: about one in eight gives a mine and
        // three in eight a penguin, within 40 and 20 per cent. With the setting off the tolerance
        // is zero too, so a single item fails.
        var spawners = Game.Spawn([
            .. Enumerable
                .Range(0, 400)
                .Select(i => Hazards.RandomItem(ItemSpawner.SpawnerType.Penguin).At(i * 40, 200)),
        ]);
        Game.Frames();

        var items = spawners.FindAllInChildren<RigidBody>().Select(item => item.Node.Name).ToList();
        Assert.Equal(mines, items.Count(name => name == "Mine"), mines * 0.4f);
        Assert.Equal(penguins, items.Count(name => name != "Mine"), penguins * 0.2f);
    }
}
