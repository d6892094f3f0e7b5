namespace Axleball.Host;

/// <summary>An immutable cubic curve through keys. An infinite tangent holds the value until the next key.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params IEnumerable<CurveKey> keys)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        if (_keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
    }

    /// <summary>Whether the curve repeats for ever, rather than holding its end values outside its keys.</summary>
    public bool IsLooping { get; private init; }

    /// <summary>The time of the last key.</summary>
    public float End => _keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>A straight line over times 0 to 1.</summary>
    public static Curve Linear(float from = 0, float to = 1) => Lines((0, from), (1, to));

    /// <summary>Starts slowly, over times 0 to 1.</summary>
    public static Curve EaseIn(float from = 0, float to = 1) =>
        new(new CurveKey(0, from), new CurveKey(1, to, InTangent: 2 * (to - from)));

    /// <summary>Ends slowly, over times 0 to 1.</summary>
    public static Curve EaseOut(float from = 0, float to = 1) =>
        new(new CurveKey(0, from, OutTangent: 2 * (to - from)), new CurveKey(1, to));

    /// <summary>Starts and ends slowly, over times 0 to 1.</summary>
    public static Curve EaseInOut(float from = 0, float to = 1) => Eased((0, from), (1, to));

    /// <summary>Eases from each point to the next, level at every one: good for pops and wobbles.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i))));

        float Slope(int from) =>
            from < 0 || from + 1 == points.Length
                ? 0
                : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    /// <summary>The same curve, repeating for ever.</summary>
    public Curve Looping() => new(_keys) { IsLooping = true };

    public float Evaluate(float time)
    {
        var start = _keys[0].Time;
        if (IsLooping && End - start is var span and > 0)
            time = start + Maths.Repeat(time - start, span);
        if (time <= start)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        if (!float.IsFinite(from.OutTangent) || !float.IsFinite(to.InTangent))
            return from.Value;
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }
}
