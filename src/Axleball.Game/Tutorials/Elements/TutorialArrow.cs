namespace Axleball.Game;

/// <summary>A pointer that pulses while it is shown: it grows tall as it grows thin, and back.</summary>
public sealed class TutorialArrow : Component
{
    /// <summary>The largest change, as a share of its size.</summary>
    public float SizeOffsetMax { get; init; } = 0.5f;

    /// <summary>Radians of the pulse a game second.</summary>
    public float Speed { get; init; } = 5;

    private Vector2? _origScale;

    public void SubscribeToUpdate(bool subscribe) => UpdateManager.OnUpdate.Set(OnUpdate, subscribe);

    public void OnUpdate()
    {
        var size = _origScale ?? Node.LocalScale;
        var s = MathF.Sin(Time.Now * Speed) * SizeOffsetMax;
        Node.LocalScale = new Vector2(size.X - s * size.X, size.Y + s * size.Y);
    }

    protected override void OnEnable()
    {
        _origScale ??= Node.LocalScale;
        SubscribeToUpdate(true);
    }

    protected override void OnDisable() => SubscribeToUpdate(false);
}
