namespace Axleball.Host;

/// <summary>A window onto a larger child that follows drags and the wheel, coasts, and springs back at its ends.</summary>
public class ScrollPane : Component, IDragTarget, IWheelTarget
{
    /// <summary>The share of a drag past an end that the content follows.</summary>
    private const float Stretch = 0.35f;

    /// <summary>The share of an overshoot that is taken back in each frame.</summary>
    private const float SpringBack = 0.2f;

    private const float RestingSpeed = 1;
    private const float RevealMargin = 6;

    /// <summary>A move shorter than this, in the pane's units, is no move at all.</summary>
    private const float StillEnough = 0.5f;

    private Vector2 _grip;
    private Vector2 _lastPosition;

    /// <summary>The child that moves. A screen that swaps what it shows may hand it another.</summary>
    public required UiRect Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>False lets the content move without end.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>The share of its speed that coasting content has left after a second.</summary>
    public float Coasting { get; set; } = 0.135f;

    /// <summary>Units moved by a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 24;

    /// <summary>In units a real second.</summary>
    public Vector2 Velocity { get; set; }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    /// <summary>0 when the content's left or bottom end shows, 1 at the other end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (least, most) = Limits();
            return (most - Position) / Vector2.Max(most - least, new Vector2(1e-3f));
        }
        set
        {
            UiSystem.Current.LayOutNow();
            var (least, most) = Limits();
            MoveBy(most - (most - least) * value - Position);
            StopMovement();
        }
    }

    private Vector2 Position => Content.Node.LocalPosition;

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void Reveal(UiRect item)
    {
        if (ToReveal(item) is { } distance)
            Jump(distance);
    }

    /// <summary>
    /// Whether the pane can now move the item wholly into its window: not while a way that it would have to go is shut,
    /// as while the screen moves the content itself.
    /// </summary>
    public bool CanReveal(UiRect item) =>
        ToReveal(item) is { } distance
        && Vector2.Abs(distance * (Vector2.One - Freedom)) is { X: < StillEnough, Y: < StillEnough };

    /// <summary>How far the content would move to bring the item wholly into the window, in the pane's units.</summary>
    private Vector2? ToReveal(UiRect item)
    {
        if (!Matrix3x2.Invert(Node.LocalToWorld, out var toLocal))
            return null;
        var wanted = item.WorldArea.Transformed(toLocal);
        var view = ((Edges)RevealMargin).Inset(Node.Rect.Area);
        return Vector2.Max(view.Min - wanted.Min, Vector2.Zero) + Vector2.Min(view.Max - wanted.Max, Vector2.Zero);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _lastPosition = Position;
        _grip = Position - Canvas.ScreenToLocal(Node, pointer.Position - pointer.Delta);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = _grip + Canvas.ScreenToLocal(Node, pointer.Position);
        MoveBy(Vector2.Lerp(Confined(wanted), wanted, Stretch) - Position);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches) =>
        Jump(Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(notches * WheelStep, 0));

    public override void Check(Findings findings) =>
        findings.Require(Content.Node.Parent == Node, "its content is not its child");

    protected internal override void OnLateFrame()
    {
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Position - _lastPosition) / Time.RealDelta, 0.3f);
        else
            Coast();
        _lastPosition = Position;
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    private void Coast()
    {
        MoveBy(Velocity * Time.RealDelta);
        var back = (Confined(Position) - Position) * Freedom;
        MoveBy(back.Length() < 0.1f ? back : back * SpringBack);
        Velocity *= back == Vector2.Zero ? MathF.Pow(Coasting, Time.RealDelta) : 0.5f;
        if (Velocity.Length() < RestingSpeed)
            StopMovement();
    }

    private void Jump(Vector2 distance)
    {
        StopMovement();
        MoveBy(Confined(Position + distance) - Position);
    }

    private void MoveBy(Vector2 distance) => Content.Node.LocalPosition += distance * Freedom;

    private Vector2 Confined(Vector2 position)
    {
        var (least, most) = Limits();
        return Bounded ? Vector2.Clamp(position, least, most) : position;
    }

    /// <summary>The range of the content's position. Content smaller than the window rests where its pivot says.</summary>
    private (Vector2 Least, Vector2 Most) Limits()
    {
        var view = Node.Rect.Area;
        var size = Vector2.Max(Content.Size * Content.Node.LocalScale, view.Size);
        var most = view.Min + size * Content.Pivot;
        return (most - (size - view.Size), most);
    }
}
