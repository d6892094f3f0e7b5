/*
 * Scales a node evenly by a curve read at the height that the base routine passes to Swell. The
 * result is kept in a field that OnFrame writes every frame, so it replaces any scale set
 * elsewhere, and the node has scale 0 until the first swell.
 */
namespace Axleball.Game;

/// <summary>Swells a node now and then, like a twinkle.</summary>
public sealed class RandomScale : RandomSwell
{
    private float _scale;

    public float minTimeToNextScale { get; init; } = 0.1f;

    public float maxTimeToNextScale { get; init; } = 1;

    public float minScaleTime { get; init; } = 0.3f;

    public float maxScaleTime { get; init; } = 0.7f;

    public float scaleMaxTarget { get; init; } = 1;

    public float scaleMinTarget { get; init; }

    public required Curve curve { get; init; }

    protected override Between RestSeconds => (minTimeToNextScale, maxTimeToNextScale);

    protected override Between SwellSeconds => (minScaleTime, maxScaleTime);

    protected override void Swell(float height, bool isRising)
    {
        var scale = float.Lerp(scaleMinTarget, scaleMaxTarget, curve.Evaluate(height));
        // The height may pass 1 or drop below 0 by one frame's step, so each direction is held at
        // the target it moves towards.
        _scale = isRising ? MathF.Min(scale, scaleMaxTarget) : MathF.Max(scale, scaleMinTarget);
    }

    protected override void OnFrame() => Node.LocalScale = new Vector2(_scale);
}
