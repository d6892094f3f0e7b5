namespace Axleball.Game;

/// <summary>
/// A list whose items stand on a ring seen from the side, smaller and fainter towards the back: the base of the card
/// carousel.
/// </summary>
public abstract class RingViewBehavior : ItemScroller
{
    public const float MAX_SCROLL_SWIPING_DELTA = 40;

    private const float SpringShare = 0.7f;
    private const int OrdersPerScale = 500;
    private const int LowestOrder = -1000;

    private (int Item, float MoveSeconds, float WaitSeconds) _pending;

    /// <summary>How the items spread round the ring.</summary>
    public enum NonLinearType
    {
        None,
        Exponential,

        /// <summary>One spacing in front and another behind, meeting at <see cref="splitPosition"/>.</summary>
        Split,
    }

    public NonLinearType nonlinear { get; init; }

    /// <summary>The exponent of the exponential spread.</summary>
    public float distanceModifier { get; init; } = 1.3f;

    public Vector2 splitPosition { get; init; } = new(0.5f, 0.8f);

    public float minObjectOpacity { get; set; } = 0.5f;

    public float ringWidth { get; set; } = 300;

    public float ringHeight { get; set; } = 80;

    /// <summary>How many items fit round the ring.</summary>
    public int visibleItemCount { get; set; } = 10;

    protected override float MaxSpeed => MAX_SCROLL_SWIPING_DELTA;

    protected override float Spacing
    {
        get
        {
            var angle = MathF.Tau / visibleItemCount;
            return ringWidth
                / 2
                * nonlinear switch
                {
                    NonLinearType.Exponential => MathF.Sin(MathF.Pow(angle, distanceModifier)),
                    NonLinearType.Split => MathF.Sin(angle) * splitPosition.Y / splitPosition.X,
                    _ => MathF.Sin(angle),
                };
        }
    }

    private float HalfRing => Spacing * visibleItemCount / 2;

    protected override void OnStart()
    {
        // The list sets the ring's size and count, which the spacing and so the spring are taken from.
        base.OnStart();
        Position = SpringLength = SpringShare * Spacing;
        AfterStart();
    }

    protected virtual void AfterStart() { }

    /// <summary>Fades an item for its depth in the ring.</summary>
    protected virtual void SetOpacity(Node item, float opacity) => item.Find<UiGroup>()?.Alpha = opacity;

    /// <summary>Eases to an item, the shorter way round, and forward if both are as long.</summary>
    protected void GoToItem(int itemIndex, float time = MoveSeconds)
    {
        var index = Clamped(itemIndex);
        Wrap();
        var steps = index - CurrentItem;
        if (repeating && ItemCount > 0)
        {
            steps = (steps + ItemCount) % ItemCount;
            steps -= ItemCount - steps < steps ? ItemCount : 0;
        }
        MoveBy(PositionOf(CurrentItem + steps) - Position, index, time);
    }

    protected void GoToItemAfterTime(int itemIndex, float moveTime, float waitTime) =>
        (_pending, State) = ((itemIndex, moveTime, waitTime), ScrollState.CameraWaiting);

    protected override void SnapTo(int itemIndex) => GoToItem(itemIndex);

    protected override void Step(float seconds)
    {
        if (State != ScrollState.CameraWaiting)
            base.Step(seconds);
        else if ((_pending.WaitSeconds -= seconds) <= 0)
            GoToItem(_pending.Item, _pending.MoveSeconds);
    }

    protected override void UpdateItemPositions()
    {
        ClampToSprings();
        for (var i = 0; i < ItemCount; i++)
        {
            var offset = PositionOf(i) - Position;
            if (repeating && MathF.Abs(offset) > Turn / 2)
                offset -= MathF.Sign(offset) * Spacing * Math.Max(ItemCount, visibleItemCount);
            if (ItemCount <= visibleItemCount || MathF.Abs(offset) <= HalfRing)
            {
                Place(ShowItem(i), Spread(offset / HalfRing));
                continue;
            }
            var item = LoadItem(i);
            item.Active = false;
            item.SetParent(Node, keepWorldPose: false);
        }
    }

    /// <summary>From a share of the way to the back to half turns round the ring.</summary>
    private float Spread(float share)
    {
        var (sign, size, knee) = (MathF.Sign(share), MathF.Abs(share), splitPosition);
        return sign
            * nonlinear switch
            {
                NonLinearType.Exponential => 1 - MathF.Pow(MathF.Abs(size - 1), distanceModifier),
                NonLinearType.Split when size < knee.X => size * knee.Y / knee.X,
                NonLinearType.Split => knee.Y + (size - knee.X) * (1 - knee.Y) / (1 - knee.X),
                _ => size,
            };
    }

    private void Place(Node item, float halfTurns)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * (0.5f + halfTurns));
        var (along, across) = (-ringWidth / 2 * cos, -ringHeight / 2 * sin);
        var depth = (1 - (vertical ? cos : sin)) / 2;
        var scale = itemScaleFactor * (1 - minObjectScale * depth);
        item.Scaled(scale).At(vertical ? new(across, along) : new Vector2(along, across));
        item.Find<Canvas>()?.SortingOrder = LowestOrder + (int)(scale * OrdersPerScale);

        var nearness = (scale - (1 - minObjectScale)) / minObjectScale;
        var clearness = nearness switch
        {
            > 0.95f => 1,
            > 0.8f => 0.9f,
            > 0.7f => nearness,
            _ => nearness * nearness,
        };
        SetOpacity(item, float.Lerp(minObjectOpacity, 1, clearness));
    }
}
