namespace Axleball.Host;

/// <summary>
/// Gives a node a rectangle that hangs between two anchors in its parent's rectangle. The node's position is the
/// pivot and stays the only record of where the rectangle is, so tweens may move and scale the node freely.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Node? _owner;
    private Vector2? _authoredPosition;
    private Vector2 _anchorPoint;
    private Rect _area;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point of the rectangle that the node's position marks, as a fraction of it.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _owner is null ? _authoredPosition ?? Vector2.Zero : _owner.LocalPosition - _anchorPoint;
        set
        {
            if (_owner is null)
                _authoredPosition = value;
            else
                _owner.LocalPosition = _anchorPoint + value;
        }
    }

    public Vector2 Size
    {
        get => _area.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize.WithX(value - AnchorSpan.X);
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize.WithY(value - AnchorSpan.Y);
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => _area;

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public Rect WorldArea => _area.Transformed(Node.LocalToWorld);

    private Rect ParentArea => _owner?.Parent?.OwnRect?._area ?? default;

    private Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }

    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(Node.LocalToWorld, out var toLocal) && _area.Contains(Vector2.Transform(point, toLocal));

    internal void AttachTo(Node node)
    {
        _owner = node;
        if (_authoredPosition is { } position)
            AnchoredPosition = position;
        _authoredPosition = null;
        Follow();
        MoveChildren();
    }

    /// <summary>Catches up with the parent's rectangle, moving the node along with its anchors unless told to stay.</summary>
    internal void Follow(bool stayInPlace = false)
    {
        var parent = ParentArea;
        var anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (_owner is not null && !stayInPlace)
            _owner.LocalPosition += anchorPoint - _anchorPoint;
        _anchorPoint = anchorPoint;

        var size = AnchorSpan + ExtraSize;
        var area = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (area == _area)
            return;
        _area = area;
        MoveChildren();
    }

    private void MoveChildren()
    {
        if (_owner is null)
            return;
        foreach (var child in _owner.Children)
            child.OwnRect?.Follow();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Follow();
    }
}
