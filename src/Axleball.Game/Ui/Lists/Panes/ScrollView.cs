namespace Axleball.Game;

/// <summary>
/// A scroll pane that snaps to the child nearest its middle, enlarges it, and can swap its ends for ever, for the
/// skins' and the shop's looping lists.
/// </summary>
public sealed class ScrollView : ScrollPane
{
    /// <summary>How many of the items a looping <see cref="children"/> repeats at each end.</summary>
    private const int Copies = 2;

    private float initialPos;
    private float _lastRemovedWidth;
    private float _widthCorrection;

    /// <summary>
    /// Raised with −1 when the last child has scrolled out and 1 for the first, to add the one that comes in.
    /// </summary>
    public event Action<int>? OnRearreange;

    public bool looping { get; init; } = true;

    /// <summary>The child that has scrolled out is destroyed.</summary>
    public bool removeContent { get; init; } = true;

    public Axis orientation { get; init; } = Axis.Horizontal;

    public float defaultScale { get; init; } = 0.5f;

    /// <summary>What a child in the middle gains in scale.</summary>
    public float zoomAmount { get; init; } = 0.7f;

    public float zoomTresholdDistanceFromCenter { get; init; } = 30;

    /// <summary>The speed below which it snaps.</summary>
    public float snapTresholdSpeed { get; init; } = 2;

    /// <summary>The items in order, for the index operations.</summary>
    public Node[] children { get; set; } = [];

    /// <summary>The index, among the content's children, of the one nearest the middle.</summary>
    public int currentItem { get; private set; }

    public bool initialized { get; private set; }

    private NodeList<Node> Items => Content.Node.Children;

    /// <summary>The coordinate of the content that is in the middle.</summary>
    private float Middle
    {
        get => -Along(Content.Node.LocalPosition);
        set =>
            Content.Node.LocalPosition =
                orientation == Axis.Horizontal
                    ? Content.Node.LocalPosition.WithX(-value)
                    : Content.Node.LocalPosition.WithY(-value);
    }

    public int ContentChildCount() => Items.Count;

    public void AddNewContentAtIndex(Node newItem, int index) =>
        Content.Node.AddChild(newItem.Scaled(1)).SiblingIndex = index;

    public void AddNewContentAtTop(Node newItem) => AddNewContentAtIndex(newItem, 0);

    public void AddNewContentAtLast(Node newItem)
    {
        _widthCorrection = WidthOf(newItem) - _lastRemovedWidth;
        AddNewContentAtIndex(newItem, int.MaxValue);
    }

    public void ClearContent()
    {
        StopMovement();
        foreach (var child in Content.Node.Children)
            child.Destroy();
    }

    public int GetCurrentlySelectedItem() =>
        looping ? (int)Maths.Repeat(currentItem - Copies, children.Length - 2 * Copies) : currentItem;

    /// <summary>Jumps to an item, or to the first entry if there is no such item.</summary>
    public void GoToItemAtIndex(int index)
    {
        var margin = looping ? Copies : 0;
        var entry = index + margin;
        Middle = Along(children[entry >= 0 && entry < children.Length - margin ? entry : 0].LocalPosition);
    }

    /// <summary>Takes every child out. A looping view destroys its copies and hides the rest.</summary>
    public void Clear()
    {
        initialized = false;
        StopMovement();
        while (Items.Count > 0)
            Items[0].SetParent(null);
        for (var i = 0; looping && i < children.Length; i++)
        {
            children[i].Active = false;
            if (i < Copies || i >= children.Length - Copies)
                children[i].Destroy();
        }
    }

    /// <summary>Goes to an item once the content has been laid out.</summary>
    public IEnumerator<Wait> FinishInitialization(int position)
    {
        yield return Wait.Frame;
        GoToItemAtIndex(position);
        StopMovement();
        initialized = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        // Swapping moves the content, so the drag takes hold of it anew.
        if (RearrangeChildren())
            OnBeginDrag(pointer);
    }

    protected override void OnCreate()
    {
        Content.Pivot = Content.Pivot.WithX(0.5f);
        initialPos = Content.Node.LocalPosition.X;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Items.Count == 0)
            return;
        currentItem = 0;
        for (var i = 1; i < Items.Count; i++)
            if (DistanceOf(Items[i]) < DistanceOf(Items[currentItem]))
                currentItem = i;
        if (!IsDragging && MathF.Abs(Along(Velocity)) < snapTresholdSpeed)
        {
            StopMovement();
            Middle = Along(Items[currentItem].LocalPosition);
        }
        foreach (var item in Items)
            item.Scaled(
                defaultScale
                    + zoomAmount * Maths.Clamp01(1 - MathF.Max(DistanceOf(item), 1) / zoomTresholdDistanceFromCenter)
            );
        if (!IsDragging)
            RearrangeChildren();
    }

    private static float WidthOf(Node item) => item.Find<LayoutItem>()?.PreferredWidth ?? item.Rect.Width;

    private float Along(Vector2 vector) => orientation == Axis.Horizontal ? vector.X : vector.Y;

    private float DistanceOf(Node item) => MathF.Abs(Along(item.LocalPosition) - Middle);

    /// <summary>
    /// Once the content has moved by a whole child, swaps the one that has left and moves the content back.
    /// </summary>
    private bool RearrangeChildren()
    {
        var spacing = Node.FindInChildren<StackLayout>()?.Spacing ?? 0;
        var travelled = Content.Node.LocalPosition.X - initialPos;
        if (Items.Count == 0 || MathF.Abs(travelled) <= Items[0].Rect.Width + spacing)
            return false;
        var direction = -MathF.Sign(travelled);
        var leaving = Items[direction < 0 ? Items.Count - 1 : 0];
        OnRearreange?.Invoke(direction);
        if (OnRearreange is not null && removeContent)
        {
            _lastRemovedWidth = direction < 0 ? WidthOf(leaving) : _lastRemovedWidth;
            leaving.Destroy();
        }
        var shift = direction * (leaving.Rect.Width + spacing) + (direction < 0 ? _widthCorrection : 0);
        Content.Node.LocalPosition += new Vector2(shift, 0);
        return true;
    }
}
