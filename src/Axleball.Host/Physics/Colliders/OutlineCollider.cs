namespace Axleball.Host;

/// <summary>A collider that is given by a row of points.</summary>
public abstract class OutlineCollider : Collider
{
    private Vector2[] _points = [];

    /// <summary>Copied when set. Setting the same points again costs nothing, so it may be done every frame.</summary>
    public required IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            if (HasPoints(value))
                return;
            _points = [.. value];
            NoteReshaped();
        }
    }

    private protected ReadOnlySpan<Vector2> Outline => _points;

    private bool HasPoints(IReadOnlyList<Vector2> points)
    {
        var same = points.Count == _points.Length;
        for (var i = 0; same && i < _points.Length; i++)
            same = points[i] == _points[i];
        return same;
    }
}
