namespace Axleball.Content;

/// <summary>
/// The daily tickets button, with the bubbles that its waiting tickets float out in, and the box above it that keeps
/// them in.
/// </summary>
internal static class TicketsButton
{
    public const float Width = 92;
    public const float Height = 36;

    /// <summary>Where the count and the countdown start, right of the ticket.</summary>
    private const float ReadoutLeft = 30;

    private const float BubbleRadius = 13;
    private const string Bubble = "Tickets/Bubble";
    private const string Burst = "Tickets/Burst";

    /// <summary>Half the box's width.</summary>
    private const float BoxHalfWidth = 23;

    /// <summary>
    /// How far the box's middle lies left of the button's: the box stands over the button's left part, out of the way
    /// of the cards behind the front one, which on a narrow screen reach over the button's right half.
    /// </summary>
    private const float BoxShift = 27;

    /// <summary>
    /// The label's room over the button, under which the bubbles never come: the box's floor runs along its top, so
    /// that no bubble settles on the label.
    /// </summary>
    private const float LabelRoom = 16;

    /// <summary>How far the box's floor lies below its middle, of the reference height that its sizer keeps it to.</summary>
    private const float FloorDepth = 0.25f;

    private const float ChimneyHalfWidth = 11;
    private const float ShoulderStep = 12;

    public static void Register(SpriteLibrary sprites) =>
        sprites.Paint(Bubble, 30, 30, PaintBubble).Paint(Burst, 36, 36, PaintBurst);

    /// <summary>
    /// A layer with the button, pinned by its bottom left corner, and its bubbles' box. It must not slide with the
    /// screen: the bubbles move in the world, and the box would sweep them away.
    /// </summary>
    public static Node Build(float left, float bottom)
    {
        var bubble = BubbleTemplate().Inactive();
        // Once the free tickets are taken the button offers one more for an advert, and says so on its face.
        var offer = Kit.Box("AdvertOffer")
            .Fill(new Edges(30, 4, 6, 3))
            .With(
                Kit.Symbol(Icon.Video, 18).Pin(Anchor.Left, 11, 0),
                Kit.Title(size: 15).Named("Amount").Fill(new Edges(22, 0, 0, 0)).Saying("+1")
            )
            .Inactive();
        // At the ceiling no ticket comes, so the count and the countdown go; with the counter full, this says why.
        var full = Kit.Title("tickets_full", 13).Named("Full").Fill(new Edges(30, 4, 6, 3)).Inactive();
        var face = Kit.Button(
            "DailyTickets",
            Hue.Gold,
            Width,
            Height,
            Kit.Symbol(Icon.Ticket, 24).Pin(Anchor.Left, 16, 1),
            // The count stands over its countdown, and alone in the middle once all the tickets wait and none is due.
            Kit.Box("Readout")
                .Fill(new Edges(ReadoutLeft, 3, 6, 3))
                .With(
                    new StackLayout { Axis = Axis.Vertical },
                    Kit.Title(size: 11).Named("Count").Sized(Width - ReadoutLeft - 6, 17).Out(out Label count),
                    Kit.Box("Countdown", Width - ReadoutLeft, 12)
                        .With(
                            Kit.Symbol(Icon.Clock, 10).Pin(Anchor.Left, 4, 0),
                            Kit.Caption(size: 7.5f).Named("Time").Fill(new Edges(10, 0, 0, 0)).Out(out Label time)
                        )
                        .As(out var countdown)
                ),
            offer,
            full
        );
        count.AllCaps = false;
        // Says what this second count of tickets is: those that come by themselves and wait to be taken.
        face.AddChild(Kit.Title("free_tickets", 8).Sized(Width, 11).Pin(Anchor.Top, 0, 8));
        var button = face.Pin(Anchor.BottomLeft, left + Width / 2, bottom + Height / 2)
            .With(
                new DailyTicketScript
                {
                    TicketBubbleTemplate = bubble,
                    timeText = time,
                    ticketText = count,
                    Stopwatch = countdown,
                    AdTicketButton = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Purple}"),
                    AdTicketButtoDown = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Purple}Down"),
                    AdTicketButtonLit = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Purple}Lit"),
                    AdvertOffer = offer,
                    FullNote = full,
                }
            );
        var middle = left + Width / 2 - BoxShift;
        var floor = bottom + Height + LabelRoom;
        bubble.Pin(Anchor.BottomLeft, middle, floor + BubbleRadius);
        return Kit.Layer("Tickets").With(Box(middle, floor), bubble, button.Scaled(0));
    }

    /// <summary>
    /// The room the bubbles drift in, as tall as the interface: shoulders beside a chimney that reaches the top, so
    /// that the outline is hollow. Its heights follow the interface's reference height, and it stands on its floor
    /// from the bottom edge as the button does: a screen taller than the reference, as 16:10 is, would otherwise
    /// lift the floor over the bubbles' starting place, and they drifted out beneath it, over the label and away.
    /// </summary>
    private static Node Box(float x, float floor)
    {
        var height = GameManager.CanvasSize.Y;
        Vector2[] points =
        [
            new(-BoxHalfWidth, 0.4f * height),
            new(-ChimneyHalfWidth, 0.4f * height),
            new(-ChimneyHalfWidth, 0.4f * height + ShoulderStep / 2),
            new(-ChimneyHalfWidth / 2, 0.4f * height + ShoulderStep / 2),
            new(-ChimneyHalfWidth / 2, 0.5f * height),
            new(ChimneyHalfWidth / 2, 0.5f * height),
            new(ChimneyHalfWidth / 2, 0.4f * height + ShoulderStep / 2),
            new(BoxHalfWidth, 0.4f * height + ShoulderStep / 2),
            new(BoxHalfWidth, -FloorDepth * height),
            new(-BoxHalfWidth, -FloorDepth * height),
        ];
        // From the left edge, as the button is: a wide screen's interface is wider than the reference.
        return Kit.Box("BubbleBox", 0, 0)
            .Pin(Anchor.BottomLeft, x, floor + FloorDepth * height)
            .OnLayer(Layers.TicketBubbles)
            .With(
                new PolygonCollider
                {
                    Points = points,
                    Material = new SurfaceMaterial { Bounce = 1, Friction = 0 },
                },
                new TicketBoundingBoxAutoSizer()
            );
    }

    private static Node BubbleTemplate()
    {
        var node = Kit.Box("TicketBubble", 2 * BubbleRadius, 2 * BubbleRadius)
            .OnLayer(Layers.TicketBubbles)
            .With(
                Kit.Picture("Bubble", Bubble).Sized(2 * BubbleRadius + 2, 2 * BubbleRadius + 2),
                Kit.Symbol(Icon.Ticket, 16).Turned(-12),
                Kit.Picture("Burst", Burst).With(new AnimateOnActivation { Scaling = Tweens.Overshoot }).Inactive()
            );
        // Only a touch claims a bubble, so the keys pass it by: the tickets button claims them all for the keys.
        return node.With(
            new Image { Color = Color.Clear },
            new SoundButton
            {
                onButtonDownSound = "ButtonDown",
                onButtonUpSound = "ButtonUp",
                IsRound = true,
                Focusable = false,
            },
            new RigidBody
            {
                GravityScale = 0,
                FixedRotation = true,
                Drag = 0,
            },
            new CircleCollider
            {
                Radius = BubbleRadius,
                Material = new SurfaceMaterial { Bounce = 1, Friction = 0 },
            },
            new TicketBubbleScript { ScaleEasing = Curve.Eased((0, 0.2f), (0.6f, 1.15f), (1, 1)) }
        );
    }

    private static void PaintBubble(Painter p)
    {
        var ball = Figure.Circle(0, 0, 13.5f);
        p.Fill(
                ball,
                Brush.Radial(
                    Color.White.WithAlpha(0.1f),
                    Palette.Blue.Light.WithAlpha(0.35f),
                    Palette.Blue.Light.WithAlpha(0.75f)
                )
            )
            .Stroke(ball, Palette.Ink, 1.5f)
            .Stroke(Figure.Line(new(-8, 6), new(-4, 9.5f)), Color.White.WithAlpha(0.85f), 2)
            .Fill(Figure.Circle(6, -7, 1.6f), Color.White.WithAlpha(0.6f));
    }

    private static void PaintBurst(Painter p)
    {
        for (var angle = 0; angle < 360; angle += 45)
        {
            var at = Maths.Direction(angle) * 13;
            p.Inked(Figure.Circle(at.X, at.Y, 2.4f), Palette.Blue.Light, 1.1f);
        }
        p.Stroke(Figure.Circle(0, 0, 8), Color.White.WithAlpha(0.7f), 1.4f);
    }
}
