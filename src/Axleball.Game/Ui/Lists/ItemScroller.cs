namespace Axleball.Game;

/// <summary>
/// A selection among evenly spaced items that is dragged, coasts and snaps. It is one number, the position: item i
/// is in the middle at <see cref="SpringLength"/> + i × <see cref="Spacing"/>. Subclasses lay the items out.
/// </summary>
public abstract partial class ItemScroller : TouchArea
{
    protected const float MoveSeconds = 0.2f;

    private int _currentItem;
    private int _previousItem = -1;

    public bool vertical { get; init; }

    public bool snapToClosest { get; init; } = true;

    /// <summary>The first item follows the last.</summary>
    public bool repeating { get; init; } = true;

    /// <summary>The scale of the item in the middle.</summary>
    public float itemScaleFactor { get; init; } = 1;

    public float minObjectScale { get; init; } = 0.5f;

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

    protected abstract float Spacing { get; }

    protected float FullScrollingLength => Spacing * (ItemCount - 1);

    /// <summary>One round of a repeating list.</summary>
    protected float Turn => Spacing * ItemCount;

    private float MinPosition => SpringLength;

    private float MaxPosition => SpringLength + FullScrollingLength;

    /// <summary>Sets <see cref="ItemCount"/>. It runs when the list starts, unless it has items by then.</summary>
    public abstract void CreateList();

    /// <summary>An item's node. It may be null only if it has not been made and need not be.</summary>
    public abstract Node? ObjectAtIndex(int index, bool loadIfNotInCache);

    public override void ScrollUpdate()
    {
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

    protected abstract void UpdateItemPositions();

    /// <summary>Starts the move to an item.</summary>
    protected abstract void SnapTo(int itemIndex);

    protected float PositionOf(int index) => SpringLength + Spacing * index;

    protected int Clamped(int index) => Math.Clamp(index, 0, Math.Max(0, ItemCount - 1));

    /// <summary>Goes to an item, the first unless told, without reporting it, for a list that has been rebuilt.</summary>
    protected void Rewind(int index = 0)
    {
        JumpTo(index);
        _previousItem = _currentItem;
    }

    /// <summary>An item's node, as an active child of the list.</summary>
    protected Node ShowItem(int index)
    {
        var item = LoadItem(index);
        item.SetParent(Node, keepWorldPose: false);
        item.Active = true;
        return item;
    }

    protected Node LoadItem(int index) =>
        ObjectAtIndex(index, loadIfNotInCache: true)
        ?? throw new InvalidOperationException($"{this} has no item {index}.");

    protected void ClampToSprings()
    {
        if (!repeating)
            Position = Math.Clamp(Position, 0, FullScrollingLength + 2 * SpringLength);
    }

    private void JumpTo(int index)
    {
        _currentItem = Clamped(index);
        (Position, Speed, State) = (PositionOf(_currentItem), 0, ScrollState.None);
    }

    private int NearestItem()
    {
        var nearest = (int)MathF.Floor(MathF.Floor(Position - SpringLength) / Spacing + 0.5f);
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
