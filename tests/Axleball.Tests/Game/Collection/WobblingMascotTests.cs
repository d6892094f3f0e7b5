/*
 * Tests the mascot that swings in with a speech bubble to show a promotion, and swings out when
 * that is dismissed. The constructor prepares a save with one thing to promote, builds a figure
 * with known angles and adds it to the stage. Tests then call the controller or bubble, advance
 * the game's time and read the angles through Body and Hand. The last test instantiates the game's
 * own template instead, to check its authored values.
 */
namespace Axleball.Tests;

public sealed class WobblingMascotTests : IDisposable
{
    /// <summary>
    /// Angles in degrees at which body and hand come to rest, and about which they wobble.
    /// </summary>
    private const float Shown = 20;
    private const float HandShown = -30;

    private readonly TestGame _game = new();
    private readonly BobbleheadController _figure;
    private readonly BobbleheadBubble _bubble;

    public WobblingMascotTests()
    {
        // A player past the guided run whose only news is the upgrade points he has to spend.
        (_game.Save.gamePhase, _game.Save.waitingForNewLevel, _game.Save.fbLikeRewardReclaimed, _game.Save.coins) = (
            40,
            true,
            true,
            0
        );
        // A running campaign could supply a promotion of its own, and the tests expect the upgrade
        // text.
        _game.State.activeCampaigns.Clear();
        _game.Save.characterUpgradePoints[(int)CarID.formula] = 16;
        _bubble = Bubble(useScale: false);
        var body = new Node("Body");
        var hand = new Node("Hand");
        // Gravity is off, so a velocity read after a flick comes from the flick alone.
        var head = new Node("Head").With(new RigidBody { GravityScale = 0 }, new CircleCollider { Radius = 5 });
        // The linear easing makes the angle proportional to time, so a test can predict it in
        // mid-swing. The wobble curve starts and ends at 0 and peaks halfway.
        _figure = new BobbleheadController
        {
            RotationPoint = body,
            HandRotationPoint = hand,
            Head = head.Get<RigidBody>(),
            Bubble = _bubble,
            EasingCurve = Curve.Linear(),
            WobbleCurve = Curve.Eased((0, 0), (0.5f, 1), (1, 0)),
            StartRotation = -90,
            EndRotation = Shown,
            HandStartRotation = 60,
            HandEndRotation = HandShown,
        };
        Stage.Add(new Node("Figure").With(_figure).With(body, hand, head, _bubble.Node));
    }

    public void Dispose() => _game.Dispose();

    private float Body => Signed(_figure.RotationPoint.LocalRotation);

    private float Hand => Signed(_figure.HandRotationPoint.LocalRotation);

    /// <summary>
    /// Brings any angle into -180 up to but not including 180, so that 270 reads as -90. The second
    /// addition of 360 is needed because % keeps the sign in C#: for -200 the first remainder is
    /// -20, which becomes 340 and then 160.
    /// </summary>
    private static float Signed(float degrees) => ((degrees + 180) % 360 + 360) % 360 - 180;

    private static BobbleheadBubble Bubble(bool useScale)
    {
        Node Button(string name) => new Node(name).With(new Node("Text").With(new Label()));
        var (one, two) = (Button("One"), Button("Two"));
        // Placed off centre so that a test can see the button move to the middle.
        one.Rect.AnchoredPosition = new Vector2(-40, -20);
        var bubble = new BobbleheadBubble
        {
            TextElement = new Node("Text").With(new Label()).Get<Label>(),
            Button1 = one,
            Button2 = two,
            Button1Text = one.GetInChildren<Label>(),
            Button2Text = two.GetInChildren<Label>(),
            ReplayImage = new Node("Replay"),
            DismissButton = new Node("Dismiss").With(new Button()).Get<Button>(),
            UseScaleAnimation = useScale,
            ScaleCurve = Curve.Linear(),
        };
        // The parts must be children of the bubble's node as well as its fields, so that they join
        // the stage with it.
        return new Node("Bubble")
            .With(bubble)
            .With(bubble.TextElement.Node, one, two, bubble.ReplayImage, bubble.DismissButton.Node)
            .Get<BobbleheadBubble>();
    }

    [Fact]
    public void It_swings_in_wobbles_body_against_hand_and_swings_out_when_hidden()
    {
        _figure.AppearAnimation();
        Assert.False(_figure.IsHidden);
        // This text shows that the upgrade promotion was the one chosen.
        Assert.Equal(LocalizationManager.Instance.GetString("upgrade_vehicles_help_text"), _bubble.TextElement.Text);
        _game.Seconds(0.2f);
        // Halfway through a swing from -90 to 20 the body is at -90 + 110 / 2 = -35, so the range
        // fits a swing of about 0.4 s. The next wait takes it past the end.
        Assert.InRange(Body, -45, -25);
        _game.Seconds(0.22f);

        // Each minimum starts at the largest value and each maximum at the smallest, so the first
        // frame replaces them all.
        var (low, high, handLow, handHigh) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 80; frame++)
        {
            _game.Frames();
            (low, high) = (MathF.Min(low, Body), MathF.Max(high, Body));
            (handLow, handHigh) = (MathF.Min(handLow, Hand), MathF.Max(handHigh, Hand));
            // Body and hand wobble by equal amounts in opposite directions, so their sum stays at
            // 20 - 30 = -10 in every frame.
            Assert.Equal(Shown + HandShown, Body + Hand, 2);
        }
        // Rounded to whole degrees because a frame need not fall exactly on a peak. The body
        // ranges from 15 to 25 and the hand from -35 to -25.
        Assert.Equal((Shown - 5, Shown + 5), (MathF.Round(low), MathF.Round(high)));
        Assert.Equal((HandShown - 5, HandShown + 5), (MathF.Round(handLow), MathF.Round(handHigh)));

        GameManager.Instance.PromotionManager.DismissPromotionItem();
        // The figure counts as hidden at once, yet its node stays active until the swing out ends,
        // between 0.35 and 0.43 s later, back at the starting angles.
        Assert.True(_figure.IsHidden);
        _game.Seconds(0.35f);
        Assert.True(_figure.Node.Active);
        _game.Seconds(0.08f);
        Assert.False(_figure.Node.Active);
        Assert.Equal(-90, Body, 1);
        Assert.Equal(60, Hand, 1);
    }

    [Fact]
    public void Without_a_promotion_to_show_it_stays_hidden_and_a_hide_does_nothing()
    {
        // Removes the only promotion that the constructor set up.
        _game.Save.characterUpgradePoints.Clear();
        _figure.AppearAnimation();
        _figure.Hide();
        _game.Seconds(0.5f);

        Assert.True(_figure.IsHidden);
        // Still the node's initial angle and not the StartRotation of -90, so neither call began a
        // swing.
        Assert.Equal(0, Body);
    }

    [Fact]
    public void A_flick_sends_the_head_down_and_to_the_right()
    {
        _game.Frames();
        for (var flick = 0; flick < 5; flick++)
        {
            // Cleared before each flick, so that the previous one does not add to the direction
            // measured.
            _figure.Head.Velocity = Vector2.Zero;
            _figure.HeadTouched();
            _game.Frames();
            var direction = MathF.Atan2(_figure.Head.Velocity.Y, _figure.Head.Velocity.X);
            // From straight down, -90 degrees, to 36 degrees below the horizontal on the right,
            // with 0.05 radians to spare at both ends.
            Assert.InRange(direction, -MathF.PI / 2 - 0.05f, -MathF.PI / 5 + 0.05f);
        }
    }

    [Fact]
    public void An_item_with_one_action_has_one_button_in_the_middle()
    {
        // The second button has a text but no delegate, and it is the missing action that keeps it
        // hidden. The first button then moves from x = -40 to 0 and keeps its y.
        _bubble.Refresh(
            new PromotionItem
            {
                textKeys = ["play"],
                btn1TextKey = "go",
                btn1Delegate = _ => { },
                btn2TextKey = "no",
            }
        );

        Assert.Equal(
            (true, false, false),
            (_bubble.Button1.Active, _bubble.Button2.Active, _bubble.ReplayImage.Active)
        );
        Assert.Equal(new Vector2(0, -20), _bubble.Button1.Rect.AnchoredPosition);
        Assert.Equal(LocalizationManager.Instance.GetString("go"), _bubble.Button1Text.Text);
        Assert.False(_bubble.DismissButton.Interactable);
    }

    [Fact]
    public void A_scaled_bubble_grows_in_before_its_buttons_show_and_shrinks_away_in_half_the_time()
    {
        // The constructor's bubble does not scale, so this test needs one of its own.
        var bubble = Bubble(useScale: true);
        Stage.Add(bubble.Node);
        bubble.Refresh(new PromotionItem { btn1TextKey = "go", btn1Delegate = _ => { } });
        _game.Seconds(0.5f);
        Assert.False(bubble.Button1.Active);
        // With a linear curve, half the size after 0.5 s means about 1 s to grow in. The button is
        // off until then.
        Assert.InRange(bubble.Node.LocalScale.X, 0.45f, 0.55f);
        _game.Seconds(0.55f);
        Assert.True(bubble.Button1.Active);

        bubble.Hide();
        // Still there after 0.45 s and gone after 0.55 s, which brackets half of the time taken to
        // grow.
        _game.Seconds(0.45f);
        Assert.True(bubble.Node.Active);
        _game.Seconds(0.1f);
        Assert.False(bubble.Node.Active);
    }

    [Fact]
    public void The_authored_figure_stands_up_wobbles_about_upright_and_its_head_springs_back()
    {
        var canvas = Stage.Add(Kit.Screen("Menu"));
        var figure = Templates.Get("Mascot/WobblingFigure").Instantiate(canvas).Get<BobbleheadController>();

        figure.AppearAnimation();
        _game.Seconds(1);

        Assert.True(figure.Node.Active);
        Assert.InRange(Signed(figure.RotationPoint.LocalRotation), -6, 6);
        var neck = figure.RotationPoint.GetChild("Neck").Get<RigidBody>();
        float Stretch() => Vector2.Distance(neck.Position, figure.Head.Position);
        // Measured before the flick, as the length that the spring has to return to.
        var rest = Stretch();
        figure.HeadTouched();
        _game.Seconds(0.1f);
        var flicked = Stretch();
        _game.Seconds(4);
        Assert.True(MathF.Abs(flicked - rest) > 1, $"the flick moved the head by {flicked - rest}");
        // Compared with no decimals, so a small remaining sway passes. The check above, for a move
        // of more than one unit, keeps a head that never moved from passing.
        Assert.Equal(rest, Stretch(), 0);
    }
}
