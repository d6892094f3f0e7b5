namespace Axleball.Game;

/// <summary>
/// A straight list of evenly spaced items that is dragged, coasts and snaps, and whose items shrink away from the
/// middle. It is one number, the position: item i is in the middle at <see cref="SpringLength"/> + i ×
/// <see cref="distanceBetweenItems"/>. Subclasses make the items. It also follows the wheel, keys and pads.
/// </summary>
public abstract partial class ScrollViewBehavior : TouchArea
{
    public const float MAX_SCROLL_SWIPING_DELTA = 60;

    private const float MoveSeconds = 0.2f;

    private int _currentItem;
    private int _previousItem = -1;

    public bool vertical { get; init; }

    public bool snapToClosest { get; init; } = true;

    /// <summary>The first item follows the last.</summary>
    public bool repeating { get; init; } = true;

    public float distanceBetweenItems { get; init; } = 70;

    public int ItemCount { get; protected set; }

    /// <summary>How far a list with ends can be pulled past one.</summary>
    public float SpringLength { get; set; } = 30;

    public float Position { get; protected set; } = 30;

    public ScrollState State { get; protected set; }

    /// <summary>The item nearest the middle. Setting it jumps there.</summary>
    public int CurrentItem
    {
        get => _currentItem;
        set
        {
            if (ItemCount == 0)
                return;
            JumpTo(value);
            UpdateDelegate();
            UpdateItemPositions();
        }
    }

    private float FullScrollingLength => distanceBetweenItems * (ItemCount - 1);

    /// <summary>One round of a repeating list.</summary>
    private float Turn => distanceBetweenItems * ItemCount;

    private float MinPosition => SpringLength;

    private float MaxPosition => SpringLength + FullScrollingLength;

    /// <summary>Sets <see cref="ItemCount"/>. It runs when the list starts, unless it has items by then.</summary>
    public abstract void CreateList();

    /// <summary>An item's node. It may be null only if it has not been made and need not be.</summary>
    public abstract Node? ObjectAtIndex(int index, bool loadIfNotInCache);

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

    public override void ScrollUpdate()
    {
        if (inputControlEnabled && !IsTouched)
            FollowAxes();
        else
            _input = 0;
        if (ItemCount == 0)
            return;
        _currentItem = NearestItem();
        Step(Time.Delta);
        ForgetSpeedOfIdleFinger();
        UpdateDelegate();
        UpdateItemPositions();
    }

    protected override void OnStart()
    {
        if (ItemCount == 0)
            CreateList();
    }

    /// <summary>Another item has come to the middle, if only in passing.</summary>
    protected abstract void ItemSelected(Node item);

    /// <summary>Goes back to the first item without reporting it, for a list that has been rebuilt.</summary>
    protected void Rewind()
    {
        JumpTo(0);
        _previousItem = 0;
    }

    private float PositionOf(int index) => SpringLength + distanceBetweenItems * index;

    private int Clamped(int index) => Math.Clamp(index, 0, Math.Max(0, ItemCount - 1));

    /// <summary>Counts on from a move under way, so that quick presses all count.</summary>
    private void StepBy(int items)
    {
        if (ItemCount > 0)
            GoToItem(((Destination + items) % ItemCount + ItemCount) % ItemCount);
    }

    private void JumpTo(int index)
    {
        _currentItem = Clamped(index);
        (Position, Speed, State) = (PositionOf(_currentItem), 0, ScrollState.None);
    }

    private int NearestItem()
    {
        var nearest = (int)MathF.Floor(MathF.Floor(Position - SpringLength) / distanceBetweenItems + 0.5f);
        return repeating ? (nearest % ItemCount + ItemCount) % ItemCount : Clamped(nearest);
    }

    private void UpdateDelegate()
    {
        if (_currentItem == _previousItem)
            return;
        _previousItem = _currentItem;
        ItemSelected(LoadItem(_currentItem));
    }
}
