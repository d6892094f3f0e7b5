namespace Axleball.Game;

/// <summary>Fades an effect in while its car drives, and out while it does not.</summary>
public abstract class DriveFade<T> : DriveEffect<T>
    where T : Component
{
    private float _alpha;

    public float maxAlpha { get; init; } = 1;

    public float minAlpha { get; init; }

    /// <summary>Opacity a game second.</summary>
    public float speed { get; init; } = 1;

    protected abstract void SetAlpha(float alpha);

    protected override void OnFrame()
    {
        _alpha = Math.Clamp(_alpha + (IsDriving ? speed : -speed) * Time.Delta, minAlpha, maxAlpha);
        SetAlpha(_alpha);
    }
}
