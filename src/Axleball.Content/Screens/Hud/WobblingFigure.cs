namespace Axleball.Content;

/// <summary>
/// The commentator as a figure that swings up from below on his feet, wobbles against his raised hand while his bubble
/// shows a promotion, and whose head, on a spring, can be flicked. No screen shows him yet; one that brings
/// promotions by a figure would place this template and call its swing-in.
/// </summary>
internal static class WobblingFigure
{
    public static Template Template { get; } = new("Mascot/WobblingFigure", Build);

    /// <summary>Lying on his back out of sight, and upright.</summary>
    private const float BodyHidden = -100;
    private const float BodyShown = 0;

    /// <summary>The hand down by his side while he swings, and raised to the bubble once he stands.</summary>
    private const float HandHidden = 70;
    private const float HandShown = -25;

    private const float NeckHeight = 62;
    private const float HeadAboveNeck = 34;
    private const float HeadMass = 0.2f;

    private const float BubbleWidth = 150;
    private const float BubbleHeight = 62;
    private const float ButtonWidth = 70;

    private static Node Build()
    {
        var wardrobe = SportsBobbleHeadManager.Wardrobe;
        var neck = new Node("Neck").At(0, NeckHeight).With(new RigidBody { Kind = BodyKind.Kinematic });
        var head = Kit.Picture("Head", "Hud/CommentatorHead")
            .Sized(68, 68)
            .At(0, NeckHeight + HeadAboveNeck)
            .With(
                // Light, so that a flick of 15 throws it well off its neck.
                new RigidBody
                {
                    GravityScale = 0,
                    AngularDrag = 4,
                    Mass = HeadMass,
                },
                new CircleCollider { Radius = 26 },
                new SpringJoint
                {
                    ConnectedBody = neck.Get<RigidBody>(),
                    ConnectedAnchor = new Vector2(0, HeadAboveNeck),
                    Length = 0,
                    Frequency = 2.5f,
                    Damping = 0.35f,
                }
            );
        var hand = Kit.Box("HandPivot").At(18, 40).With(Kit.Picture("Hands", wardrobe + "hands").At(0, -10));
        var body = Kit.Box("BodyPivot")
            .With(
                Kit.Picture("Legs", wardrobe + SportsBobbleHeadManager.Trousers).At(0, 14),
                Kit.Picture("Middle", wardrobe + "middle").At(0, 36),
                Kit.Picture("Top", wardrobe + "top").At(0, 60),
                neck,
                head,
                hand
            );
        var bubble = Bubble(out var controllerHooks);
        var figure = new BobbleheadController
        {
            RotationPoint = body,
            HandRotationPoint = hand,
            Head = head.Get<RigidBody>(),
            Bubble = bubble.Get<BobbleheadBubble>(),
            EasingCurve = Tweens.Overshoot,
            // From one side to the other and back, so that each wobble joins the next.
            WobbleCurve = Curve.Eased((0, 0), (0.5f, 1), (1, 0)),
            StartRotation = BodyHidden,
            EndRotation = BodyShown,
            HandStartRotation = HandHidden,
            HandEndRotation = HandShown,
        };
        controllerHooks(figure);
        head.Get<Image>().TakesPointer = true;
        head.With(new Button()).OnClick(figure.HeadTouched);
        return Kit.Box("WobblingFigure", 120, 160).With(figure, body, bubble.At(110, 120)).Inactive();
    }

    /// <summary>His bubble, to the right of his head; the dismiss cross waits for the figure to be wired to it.</summary>
    private static Node Bubble(out Action<BobbleheadController> wire)
    {
        var text = Kit.Body(size: 10).Tinted(Palette.Ink).Fill(new Edges(CommentatorArt.Tail + 7, 24, 7, 5));
        var one = Kit.Button("Button1", null, Hue.Green, ButtonWidth, 22).Pin(Anchor.Bottom, -ButtonWidth / 2 - 3, 2);
        var two = Kit.Button("Button2", null, Hue.Blue, ButtonWidth, 22).Pin(Anchor.Bottom, ButtonWidth / 2 + 3, 2);
        var replay = Kit.Picture("Replay", "Ui/Well")
            .Sized(40, 24)
            .Pin(Anchor.TopRight, -24, 14)
            .With(new ConstantWiggleMovement { rectSize = 3, maxRotation = 4 })
            .Inactive();
        var dismiss = Kit.CornerCross().Pin(Anchor.TopRight, 4, 4);
        var bubble = new BobbleheadBubble
        {
            TextElement = text.Get<Label>(),
            Button1 = one,
            Button2 = two,
            Button1Text = one.GetInChildren<Label>(),
            Button2Text = two.GetInChildren<Label>(),
            ReplayImage = replay,
            DismissButton = dismiss.Get<Button>(),
            UseScaleAnimation = true,
            ScaleSpeed = 3,
            ScaleCurve = Tweens.Overshoot,
        };
        one.OnClick(bubble.Btn1Selected);
        two.OnClick(bubble.Btn2Selected);
        wire = figure => dismiss.OnClick(figure.DismissSelected);
        return Kit.Picture("Bubble", CommentatorArt.Bubble)
            .Sized(BubbleWidth, BubbleHeight)
            .Pivoted(Anchor.Left)
            .With(bubble)
            .With(text, replay, one, two, dismiss);
    }
}
