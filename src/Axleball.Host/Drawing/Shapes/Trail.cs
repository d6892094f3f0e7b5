namespace Axleball.Host;

/// <summary>A ribbon along the way that the node has just come. Widths are in world units. Disabling it wipes it.</summary>
public sealed class Trail : Renderer
{
    /// <summary>A new point is left only this far from the last, so that a resting node leaves none.</summary>
    private const float Spacing = 2;

    /// <summary>A longer step in one frame is a teleport, which starts the trail anew.</summary>
    private const float LongestStep = 100;
    private const int MostPoints = 128;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector2 Position, float Time)> _points = [];

    /// <summary>How long a point of the way stays, in game seconds.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>At the node.</summary>
    public float StartWidth { get; set; } = 10;

    public float EndWidth { get; set; }

    /// <summary>At the node.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        if (_points.Count < 2 || Seconds <= 0)
            return;
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[_points.Count];
        var (newest, oldest) = (_points[^1].Time, _points[0].Time);
        for (var i = 0; i < ribbon.Length; i++)
        {
            var (position, time) = _points[^(i + 1)];
            var along = Maths.InverseLerp(newest, oldest, time);
            var width = Maths.Lerp(StartWidth, EndWidth, along);
            ribbon[i] = new RibbonPoint(position, width, Color.Lerp(StartColor, EndColor, along), along);
        }
        list.Transform = Matrix3x2.Identity;
        Ribbon.Draw(list, ribbon);
    }

    /// <summary>
    /// Makes room for as many points as the trail keeps, at most one a frame, as the node comes on stage: a ball that
    /// comes into play does not grow its list step by step in the frames that follow.
    /// </summary>
    protected internal override void OnEnable()
    {
        _points.Clear();
        _points.EnsureCapacity(Math.Min(MostPoints, (int)MathF.Ceiling(Seconds * Clock.FramesPerSecond) + 2));
    }

    protected internal override void OnLateFrame()
    {
        var position = Node.Position;
        var step = _points.Count > 0 ? Vector2.Distance(position, _points[^1].Position) : Spacing;
        if (step > LongestStep)
            _points.Clear();
        if (step >= Spacing)
            _points.Add((position, Time.Now));
        while (_points.Count > MostPoints || _points.Count > 0 && Time.Now - _points[0].Time > Seconds)
            _points.RemoveAt(0);
    }
}
