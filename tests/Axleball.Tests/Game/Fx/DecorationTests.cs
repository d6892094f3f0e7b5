/*
 * Checks decorative components by running them in a simulated game and reading back what they did
 * to sprites, colours, rotations and positions. The usual path is to spawn components through the
 * host, step it by frames or seconds, then compare; the anchors test is plain arithmetic and needs
 * no stepping. xUnit builds a new instance for each case, so the host is made afresh and disposed
 * afterwards. Tests that set Time.Scale do so after spawning, while the host's own steps keep
 * advancing.
 */
namespace Axleball.Tests;

public sealed class DecorationTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first reading comes 3 frames in, at about 0.05 s, and the rest follow 0.1 s apart. With
    /// a new frame each 0.095 s, the readings at 0.05, 0.15, 0.25, 0.35 and 0.45 s fall in steps 0,
    /// 1, 2, 3 and 4. Looping wraps the last two to 0 and 1; otherwise the sprite stays on 2, even
    /// when the node is switched off.
    /// </summary>
    [Theory]
    [InlineData(true, false, "0 1 2 0 1", true)]
    [InlineData(false, false, "0 1 2 2 2", true)]
    [InlineData(false, true, "0 1 2 2 2", false)]
    public void An_images_frames_run_on_in_a_pause(bool loop, bool hideAfterwards, string expected, bool stillShown)
    {
        var (image, frames) = (new Image(), ThreeFrames());
        _host.Spawn(
            image,
            new ImageFrameAnimation
            {
                animationFrames = frames,
                timeBetweenFrames = 0.095f,
                Loop = loop,
                DisableAfterAnimation = hideAfterwards,
            }
        );
        // With scaled time stopped, frames can advance only if the animation counts unscaled time.
        Time.Scale = 0;
        _host.Frames(3);

        Assert.Equal(expected, Samples(5, every: 0.1f, () => Array.IndexOf(frames, image.Sprite)));
        Assert.Equal(stillShown, image.Node.Active);
    }

    /// <summary>
    /// At speed 2 the curve from 0 to 5 gives 0, 1, 2, 3, 4 at readings 0.1 s apart. There are just
    /// three frames, so 3 and 4 must be held at index 2 instead of running past the array.
    /// </summary>
    [Fact]
    public void A_curve_that_outruns_its_frames_rests_on_the_last()
    {
        var frames = ThreeFrames();
        var picture = new SpriteRenderer { Sprite = frames[0] };
        _host.Spawn(
            picture,
            new CurveFrameAnimation
            {
                Frames = frames,
                frameCurve = Curve.Linear(0, 5),
                speed = 2,
            }
        );

        Assert.Equal("0 1 2 2 2", Samples(5, every: 0.1f, () => Array.IndexOf(frames, picture.Sprite)));
    }

    [Fact]
    public void A_cross_fade_swaps_two_sprites_and_removes_itself()
    {
        var (old, fresh) = (new SpriteRenderer(), new SpriteRenderer());
        var fader = _host.Spawn(old, new FadeRendererDestroy()).Get<FadeRendererDestroy>();
        _host.Spawn(fresh);

        fader.StartFade(1, old, fresh);
        _host.Seconds(0.25f);
        // A quarter of the one-second fade has passed. The tolerance of 0.02 leaves room for one
        // frame, about 0.017 s.
        Assert.Equal(0.75, old.Color.A, 0.02);
        Assert.Equal(0.25, fresh.Color.A, 0.02);

        // Brings the total to 1.05 s, just past the end of the fade.
        _host.Seconds(0.8f);
        Assert.Equal((false, 1), (fader.Exists(), fresh.Color.A));
    }

    [Fact]
    public void A_cross_fade_of_no_length_still_ends_with_the_new_image_opaque()
    {
        var (old, fresh) = (new Image(), new Image());
        var fader = _host.Spawn(old, new FadeImageDestroy()).Get<FadeImageDestroy>();
        _host.Spawn(fresh);

        // A zero length gives no span to divide the elapsed time by, yet alpha must land on
        // exactly 1 and the fader must still go.
        fader.StartFade(0, old, fresh);
        _host.Seconds(0.15f);

        Assert.Equal((false, 1), (fader.Exists(), fresh.Alpha));
    }

    [Fact]
    public void The_depth_layers_of_a_turning_group_lie_behind_it_and_turn_with_it()
    {
        var blade = new Node("Blade").At(20, 0).With(new SpriteRenderer { Sprite = Sprite.Solid });
        var rotor = new Node("Rotor").With(blade, new RotationMovement { speed = 90 }, new SpriteEffect3D());
        // Spawn puts the rotor under a node of its own and returns that parent, so the layers are
        // looked for beside the rotor, not inside it.
        var mill = _host.Spawn(rotor);

        _host.Seconds(1);

        // The blade keeps order 0 and six copies take -1 to -6, so they are drawn behind it.
        Assert.Equal(
            [0, -1, -2, -3, -4, -5, -6],
            mill.FindAllInChildren<SpriteRenderer>().Select(each => each.SortingOrder)
        );
        Assert.All(mill.Children, layer => Assert.Equal(90, layer.Rotation, 2f));
    }

    [Theory]
    [InlineData(1, "Blue")]
    [InlineData(-1, "Red")]
    public void Only_a_mirrored_node_plays_the_red_states(int facing, string expected)
    {
        // Written by the curve track of whichever state is playing, so it names the set of states
        // that the animator really ran.
        var shown = "";
        var animator = new Animator { States = [Waving("Blue")] };
        var node = new Node("Flag") { LocalScale = new Vector2(facing, 1) };
        Stage.Add(node.With(animator, new AnimatedBehaviour { redController = [Waving("Red")] }));

        _host.Frames(2);

        Assert.Equal(expected, shown);

        AnimatedState Waving(string colour) =>
            new AnimatedState("Wave", 1).Track(Curve.Constant(0), _ => shown = colour);
    }

    /// <summary>
    /// Horizontally, 1 times the offset 2 is added on each of 60 frames, giving 120. Vertically,
    /// the curve falls from 1 to -1 and its halves cancel; the tolerance of 1.1 covers about one
    /// frame's largest step.
    /// </summary>
    [Fact]
    public void A_drift_adds_its_curves_up_frame_by_frame()
    {
        var node = _host.Spawn(
            new CurveMovement
            {
                horizontalMovement = Curve.Constant(1),
                verticalMovement = Curve.Linear(1, -1),
                horizontalOffset = 2,
                verticalOffset = 1,
            }
        );

        _host.Seconds(1);

        Assert.Equal(120, node.Position.X, 0.1f);
        Assert.Equal(0, node.Position.Y, 1.1f);
    }

    /// <summary>
    /// If the 120 paused frames each added torque, the first spin would be many times the second,
    /// far outside the range of 0.8 to 1.2.
    /// </summary>
    [Fact]
    public void A_pause_stores_up_no_torque()
    {
        var (waited, atOnce) = (SpinAfterPausing(120), SpinAfterPausing(0));

        Assert.True(atOnce > 0);
        Assert.InRange(waited / atOnce, 0.8f, 1.2f);

        float SpinAfterPausing(int frames)
        {
            var body = new RigidBody { GravityScale = 0 };
            _host.Spawn(body, new CircleCollider { Radius = 5 }, new RandomTorque { forceRange = 1000 });
            Time.Scale = 0;
            _host.Frames(frames);
            // Scale must be back at 1 before the half second is run, so both bodies get the same
            // span of moving time.
            Time.Scale = 1;
            _host.Seconds(0.5f);
            body.Node.Destroy();
            return body.AngularVelocity;
        }
    }

    [Fact]
    public void A_flipped_camera_shows_the_right_on_the_left()
    {
        var camera = _host.Spawn(new Camera(), new CameraFlipper()).Get<Camera>();

        // One unit to the right in the world must land at a smaller screen X than the origin.
        Assert.True(camera.WorldToScreen(Vector2.UnitX).X < camera.WorldToScreen(Vector2.Zero).X);
    }

    /// <summary>
    /// Holds when the tests run on one of the three desktop systems named: the first list then
    /// contains the current system, and the second does not.
    /// </summary>
    [Fact]
    public void A_node_stays_off_only_on_the_systems_that_it_lists()
    {
        Assert.False(ShownWithout("Linux", "Windows", "macOS"));
        Assert.True(ShownWithout("Browser"));

        bool ShownWithout(params string[] systems) =>
            _host.Spawn(new DisableObjectOnPlatform { PlatformToDisableOn = systems }).Active;
    }

    /// <summary>
    /// The three sprites must be distinct, because the tests identify the current one by its index
    /// in this array.
    /// </summary>
    private static Sprite[] ThreeFrames() =>
        [IconArt.SpriteOf(Icon.Coin), IconArt.SpriteOf(Icon.Star), IconArt.SpriteOf(Icon.Clock)];

    /// <summary>
    /// Reads before it advances, so the first value is the state at the call. It also advances
    /// after the last reading, so checks made afterwards see a state one interval later.
    /// </summary>
    private string Samples(int count, float every, Func<int> read)
    {
        List<int> seen = [];
        for (; seen.Count < count; _host.Seconds(every))
            seen.Add(read());
        return string.Join(' ', seen);
    }

    [Fact]
    public void Anchors_from_four_numbers_come_back_in_the_same_order()
    {
        // The order is min X, max X, min Y, max Y: 0.1 and 0.2 become Min, 0.9 and 0.8 become Max.
        var numbers = new System.Numerics.Vector4(0.1f, 0.9f, 0.2f, 0.8f);
        var anchors = new RectTransformAnchors(numbers);

        Assert.Equal((new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.8f)), (anchors.Min, anchors.Max));
        Assert.Equal(numbers, anchors.AsVector4());
    }
}
