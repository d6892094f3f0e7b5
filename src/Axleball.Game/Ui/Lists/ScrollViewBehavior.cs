namespace Axleball.Game;

/// <summary>A straight list whose items shrink away from the middle. It also follows the wheel, keys and pads.</summary>
public abstract class ScrollViewBehavior : ItemScroller, IWheelTarget
{
    public const float MAX_SCROLL_SWIPING_DELTA = 60;
    public const float INPUT_CONTROL_MULTIPLIER = 10;

    /// <summary>How far off its item a list at rest may be.</summary>
    private const float Tolerance = 0.1f;

    private float _input;
    private bool _inputUsed;
    private float _wheel;

    public float distanceBetweenItems { get; init; } = 70;

    /// <summary>Items further than this from the middle are hidden.</summary>
    public float distanceItemVisible { get; init; } = 100;

    // Between these distances from the middle an item shrinks from its full scale to its least.
    public float scalingMinDistance { get; init; } = 50;
    public float scalingMaxDistance { get; init; } = 100;

    /// <summary>It follows the players' steering axes and shoulder buttons.</summary>
    public bool inputControlEnabled { get; set; }

    /// <summary>Units a second while an axis is held.</summary>
    public float inputControlSpeed { get; init; } = 600;

    protected override float Spacing => distanceBetweenItems;

    protected override float MaxSpeed => MAX_SCROLL_SWIPING_DELTA;

    /// <summary>Eases to an item, the shorter way round.</summary>
    public void GoToItem(int itemIndex)
    {
        var index = Clamped(itemIndex);
        Wrap();
        var length = PositionOf(index) - Position;
        if (repeating && MathF.Abs(length) > Turn / 2)
            length -= MathF.Sign(length) * Turn;
        MoveBy(length, index, MoveSeconds);
    }

    public void OnRightClick() => StepBy(1);

    public void OnLeftClick() => StepBy(-1);

    public void OnWheel(float notches)
    {
        if (!touchEnabled || IsTouched)
            return;
        // A touch pad turns the wheel by fractions.
        _wheel -= notches;
        var steps = (int)_wheel;
        _wheel -= steps;
        if (steps != 0)
            StepBy(steps);
    }

    /// <summary>Hides every item. Those in view come back with the next frame.</summary>
    public virtual void Refresh()
    {
        foreach (var child in Node.Children)
            child.Active = false;
    }

    public override void ScrollUpdate()
    {
        if (inputControlEnabled && !IsTouched)
            FollowAxes();
        else
            _input = 0;
        base.ScrollUpdate();
    }

    /// <summary>An item has scrolled out of view.</summary>
    protected virtual void ObjectHidden(Node item) { }

    protected override void SnapTo(int itemIndex) => GoToItem(itemIndex);

    protected override void Step(float seconds)
    {
        if (State != ScrollState.None)
            base.Step(seconds);
        else if (_input == 0 && !IsTouched && MathF.Abs(Position - PositionOf(CurrentItem)) > Tolerance)
            GoToItem(CurrentItem);
    }

    protected override void UpdateItemPositions()
    {
        ClampToSprings();
        for (var i = 0; i < ItemCount; i++)
        {
            var offset = PositionOf(i) - Position;
            if (repeating)
                offset = Maths.Repeat(offset + Turn / 2, Turn) - Turn / 2;
            if (MathF.Abs(offset) <= distanceItemVisible)
            {
                ShowItem(i).Scaled(ScaleAt(MathF.Abs(offset))).At(vertical ? new(0, offset) : new Vector2(offset, 0));
            }
            else if (ObjectAtIndex(i, loadIfNotInCache: false) is { Active: true } item && item.Parent == Node)
            {
                item.Active = false;
                ObjectHidden(item);
            }
        }
    }

    private static bool IsHeld(string first, string second) =>
        UiSystem.Current.Focus.IsHeld(Controls.Button(first)) || UiSystem.Current.Focus.IsHeld(Controls.Button(second));

    private float ScaleAt(float distance) =>
        scalingMaxDistance <= scalingMinDistance
            ? itemScaleFactor
            : itemScaleFactor
                * Maths.Lerp(1, minObjectScale, Maths.InverseLerp(scalingMinDistance, scalingMaxDistance, distance));

    /// <summary>Counts on from a move under way, so that quick presses all count.</summary>
    private void StepBy(int items)
    {
        if (ItemCount > 0)
            GoToItem(((Destination + items) % ItemCount + ItemCount) % ItemCount);
    }

    /// <summary>A push steps once and then scrolls while it is held. The items go the way of the axis.</summary>
    private void FollowAxes()
    {
        var axis = Controls.Axis(GameUI.P1HorizontalVirtualAxisName).Raw;
        var wasAtRest = _input == 0;
        _input = -(axis != 0 ? axis : Controls.Axis(GameUI.P2HorizontalVirtualAxisName).Raw);
        if (_input == 0)
        {
            FollowShoulders();
            if (_inputUsed)
                State = ScrollState.Sliding;
            _inputUsed = false;
        }
        else if (wasAtRest && MathF.Abs(_input) == 1)
        {
            StepBy((int)_input);
        }
        else
        {
            var distance = inputControlSpeed * _input * Time.Delta;
            PullTo(Position + distance);
            (_inputUsed, State, Speed) = (true, ScrollState.None, distance / INPUT_CONTROL_MULTIPLIER);
        }
    }

    private void FollowShoulders()
    {
        if (State == ScrollState.CameraMoving)
            return;
        if (IsHeld(HumanController.P1RightShoulder, HumanController.P2RightShoulder))
            StepBy(-1);
        else if (IsHeld(HumanController.P1LeftShoulder, HumanController.P2LeftShoulder))
            StepBy(1);
    }
}
