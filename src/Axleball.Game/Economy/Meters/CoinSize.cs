/*
 * Keeps a scale factor that IncreaseSize raises and each frame lowers, and sizes the rectangle by
 * it.
 */
namespace Axleball.Game;

/// <summary>A coin icon that swells with each coin and shrinks back, in real time.</summary>
public sealed class CoinSize : Component
{
    private float _size = 1;
    private Vector2 _origSize;

    public float minSize { get; init; } = 1;

    public float maxSize { get; init; } = 2;

    public float sizeIncreasePerCoin { get; init; } = 0.1f;

    public float sizeDecreasePerSecond { get; init; } = 1;

    public void IncreaseSize() => _size += sizeIncreasePerCoin;

    /// <summary>
    /// The size at the start stays the base, so that the scaling does not compound from frame to
    /// frame.
    /// </summary>
    protected override void OnStart() => (_size, _origSize) = (minSize, Node.Rect.Size);

    protected override void OnFrame()
    {
        // Limited after shrinking, so however many coins arrive in one frame, the icon is never
        // drawn above maxSize.
        _size = Math.Clamp(_size - sizeDecreasePerSecond * Time.RealDelta, minSize, maxSize);
        Node.Rect.Size = _origSize * _size;
    }
}
