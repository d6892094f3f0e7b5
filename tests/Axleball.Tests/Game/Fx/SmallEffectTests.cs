/*
 * Exercises small visual effects one at a time: pulses, countdowns, sprite loops, shakes, spins,
 * trails and lights. Each test spawns an effect with just the neighbours it needs and steps the
 * host. Where the order of states matters, Sample records a value after every frame, and the
 * expected indexes follow from that. Some tests change Time.Scale or Time.PhysicsStep to show
 * which clock an effect uses.
 */
namespace Axleball.Tests;

public sealed class SmallEffectTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// After 2.65 s the pulse is partly faded in again. Flash must then start from full alpha and
    /// fall by 1 a second, so half a second later alpha is 0.5 and the parent stands 0.05 above its
    /// own scale of 2.
    /// </summary>
    [Fact]
    public void A_pulse_stopped_while_fading_in_restarts_at_its_own_rate()
    {
        var pulse = new PulseWhite { flash = new Image(), decreaseAmount = 1 };
        var parent = _host.Spawn(new Node("Flash").With(pulse.flash, pulse)).Scaled(2);
        _host.Frames();
        pulse.Flash();
        _host.Seconds(2.65f);
        Assert.InRange(pulse.flash.Alpha, 0.1f, 0.4f);

        // Stopping in the middle of a fade in must leave neither its direction nor a swollen
        // parent scale for the next flash to build on.
        pulse.Stop();
        pulse.Flash();
        _host.Seconds(0.5f);

        Assert.Equal(0.5f, pulse.flash.Alpha, 0.01f);
        Assert.Equal(2.05f, parent.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// No frame runs between spawning and Flash, and the scale of 2 is set after Spawn. The effect
    /// must still take 2 as its base, and return the parent to exactly 2 when the flash has faded.
    /// </summary>
    [Fact]
    public void A_pulse_asked_for_before_its_first_frame_swells_from_the_parent_s_own_scale()
    {
        var pulse = new PulseWhite { flash = new Image() };
        var parent = _host.Spawn(new Node("Flash").With(pulse.flash, pulse)).Scaled(2);

        pulse.Flash();
        _host.Frames();
        Assert.InRange(pulse.flash.Alpha, 0.9f, 1);
        Assert.InRange(parent.LocalScale.X, 2.05f, 2.1f);

        _host.Seconds(1);
        Assert.Equal((0f, 2f), (pulse.flash.Alpha, parent.LocalScale.X));
    }

    [Fact]
    public void A_passing_label_hides_in_a_pause()
    {
        var node = _host.Spawn(new Label(), new InactivateAfterDelay { fade = Curve.Linear(1, 0), lifeTime = 0.5f });
        Time.Scale = 0;

        // The lifetime of 0.5 s must run out although scaled time stands still.
        _host.Seconds(0.6f);

        Assert.False(node.Active);
    }

    /// <summary>
    /// At half speed, 1.9 s of host time is 0.95 s of game time and 2.1 s is 1.05 s, so the default
    /// lifetime of one second ends between the two checks.
    /// </summary>
    [Fact]
    public void A_countdown_counts_game_time_from_its_enabling()
    {
        var node = _host.Spawn(new DestroyAfterTime());
        Time.Scale = 0.5f;

        _host.Seconds(1.9f);
        Assert.True(node.Exists());
        _host.Seconds(0.2f);
        Assert.False(node.Exists());
    }

    /// <summary>
    /// Steps of 0.002 s put about eight in one frame. The countdown ends partway through a frame,
    /// and the steps left in it must not spawn a second effect. Comparing the whole list of roots
    /// also shows that the original node is gone and that the effect took its position.
    /// </summary>
    [Fact]
    public void A_countdown_in_physics_steps_leaves_one_death_effect_even_with_several_steps_a_frame()
    {
        var node = _host.Spawn(new DestroyAfterTime { UsePhysicsStep = true }).At(5, 6);
        node.Get<DestroyAfterTime>().SetTime(0.105f).SetDeathEffect(new Template("Remains", () => new Node("Remains")));
        Time.PhysicsStep = 0.002f;

        _host.Seconds(0.2f);

        Assert.Equal([("Remains", new Vector2(5, 6))], Stage.Roots.Select(root => (root.Name, root.Position)));
    }

    /// <summary>
    /// A step time of 0 moves on one sprite per frame, and readings come after the frame, so they
    /// begin at 1. Without ping-pong the index wraps or stays at 3; with it, the index turns at
    /// both ends, or with play-once swings between 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, "12301230")]
    [InlineData(false, true, "12333333")]
    [InlineData(true, false, "12321012")]
    [InlineData(true, true, "12323232")]
    public void Sprite_frames_come_in_the_order_of_their_mode(bool pingPong, bool once, string expected)
    {
        var renderer = new SpriteRenderer();
        var frames = "0123".Select(digit => new Sprite($"{digit}", default, null)).ToArray();
        _host.Spawn(
            renderer,
            new SpriteRendererFrameAnimation
            {
                AnimationFrames = frames,
                FrameStepTime = 0,
                PingPong = pingPong,
                PlayOnce = once,
            }
        );

        Assert.Equal(expected, string.Concat(Sample(8, () => renderer.Sprite!.Name)));
    }

    /// <summary>
    /// The light moves on every 6 frames, starting at lamp 1, so readings 3, 9, 15 and 21 find 1,
    /// 2, 0 and 1. The alpha test skips a lamp that is still fading, which is why two may be
    /// enabled at once.
    /// </summary>
    [Fact]
    public void A_chase_light_goes_round_and_shows_two_lamps_at_most()
    {
        SpriteRenderer[] lamps = [new(), new(), new()];
        _host.Spawn([new ChildSpriteBlinker(), .. lamps.Select(lamp => new Node("Lamp").With(lamp))]);

        var lit = Sample(22, () => Array.FindIndex(lamps, lamp => lamp is { Enabled: true, Color.A: > 0.9f }));

        Assert.Equal([1, 2, 0, 1], [lit[3], lit[9], lit[15], lit[21]]);
        Assert.Equal(2, lamps.Count(lamp => lamp.Enabled));
    }

    /// <summary>
    /// The distance is the full width of the shake, so 1 means half a unit to either side. Over 200
    /// frames, a drift would push one of the extremes past its mark.
    /// </summary>
    [Fact]
    public void A_shake_starts_in_the_middle_and_never_drifts()
    {
        var node = _host.Spawn(new ShakeEffect { horizontalDistance = 1, horizontalSpeed = 0.3f });

        var xs = Sample(200, () => node.Position.X);

        Assert.Equal(0.5f, xs.Max(), 0.001f);
        Assert.Equal(-0.5f, xs.Min(), 0.001f);
    }

    /// <summary>
    /// The spin turns 1 degree a frame and reverses after passing a limit, so it overshoots by one
    /// step: -11 and 21 for limits of -10 and 20.
    /// </summary>
    [Fact]
    public void A_limited_spin_swings_between_its_angles()
    {
        var node = _host.Spawn(
            new RotateAroundSelfMovement
            {
                speed = 1,
                UseLimits = true,
                minAngle = -10,
                maxAngle = 20,
            }
        );

        var angles = Sample(200, () => Maths.SignedAngle(node.Rotation));

        Assert.Equal((-11, 21), (angles.Min(), angles.Max()));
    }

    /// <summary>
    /// The start at -50 is well outside the range of -20 to 20. Reversing on each frame spent
    /// outside would leave the node trembling there, so it has to head inward.
    /// </summary>
    [Fact]
    public void A_patrol_that_starts_beyond_its_border_comes_back()
    {
        var node = _host.Spawn(new SineMovement()).At(-50, 0);

        _host.Seconds(3);

        Assert.InRange(node.Position.X, -20, 20);
    }

    /// <summary>
    /// Forward is negative input for player 1 and positive for player 2. Without the forward-only
    /// flag either direction counts, but an input as small as 0.1 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true, -0.5f, true)]
    [InlineData(1, true, 0.5f, false)]
    [InlineData(2, true, 0.5f, true)]
    [InlineData(2, false, -0.5f, true)]
    [InlineData(2, false, 0.1f, false)]
    public void Drive_effects_follow_the_cars_input(int player, bool onlyForward, float input, bool shown)
    {
        var renderer = new SpriteRenderer();
        _host.Spawn(
            new ParkedCar(player, input),
            new Node("Flame").With(renderer, new ToggleRendererEffect { toggleOnlyForward = onlyForward })
        );

        _host.Frames();

        Assert.Equal(shown, renderer.Enabled);
    }

    /// <summary>
    /// The figures fit a base of 12 plus up to 20 for sideways motion: at speed 100, 90 degrees
    /// gives 32 and 45 degrees gives 22. Heading -135 lies on the same line as 45 and gives the
    /// same width. At speed 60 even a full crossing adds nothing.
    /// </summary>
    [Theory]
    [InlineData(60, 90, 12)]
    [InlineData(100, 45, 22)]
    [InlineData(100, -135, 22)]
    [InlineData(100, 90, 32)]
    public void A_trail_widens_as_its_body_moves_across(float speed, float heading, float width)
    {
        var (trail, body) = (new Trail(), new RigidBody { GravityScale = 0 });
        _host.Spawn(body, new Node("Trail").With(trail, new TrailWidthBehaviour()));
        body.Velocity = Maths.Direction(heading) * speed;

        _host.Frames(3);

        Assert.Equal(width, trail.StartWidth, 0.01f);
    }

    /// <summary>
    /// The tyre moves 1 unit a frame from -30. With its radius of 5 and the sensor's half width of
    /// 10, they touch from about -15 to 15, or frames 15 to 45. Reading 5 is before that, reading
    /// 30 within it, and the end after it.
    /// </summary>
    [Fact]
    public void A_speed_light_shines_while_a_tyre_rolls_over_it()
    {
        var (light, tyre) = (new SpriteRenderer(), new RigidBody { GravityScale = 0 });
        _host.Spawn(light, new BoxCollider { Size = new Vector2(20), IsSensor = true }, new SpeedLightScript());
        Stage.Add(new Node("Tyre").Tagged(Tags.Tyre).At(-30, 0).With(tyre, new CircleCollider { Radius = 5 }));
        tyre.Velocity = new Vector2(60, 0);

        var lit = Sample(70, () => light.Enabled && light.Color.A >= 1);

        Assert.Equal((false, true, false), (lit[5], lit[30], light.Enabled));
    }

    /// <summary>
    /// Runs a frame before each reading, so index i holds the state after i + 1 frames and the
    /// starting state is not recorded.
    /// </summary>
    private List<T> Sample<T>(int frames, Func<T> read)
    {
        List<T> samples = [];
        for (var i = 0; i < frames; i++)
        {
            _host.Frames();
            samples.Add(read());
        }
        return samples;
    }

    /// <summary>A car with its pedal held and nothing else to it.</summary>
    private sealed class ParkedCar : CarBehavior
    {
        /// <summary>
        /// Sets player and input at construction, so they are in place before the first frame reads
        /// them.
        /// </summary>
        public ParkedCar(int player, float input) => (_player, Input) = (player, input);

        /// <summary>
        /// Left empty so that no start-up work runs for a car that has no other parts.
        /// </summary>
        protected override void OnStart() { }
    }
}
