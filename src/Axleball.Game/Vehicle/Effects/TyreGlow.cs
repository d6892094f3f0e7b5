namespace Axleball.Game;

/// <summary>The ring round a tyre: dim while the jump cools down, then a flash that dies away.</summary>
public sealed class TyreGlow : Component
{
    public required SpriteRenderer Ring { get; init; }
    public Color Cooling { get; init; } = new(0.6f, 0.65f, 0.8f, 0.3f);
    public Color Ready { get; init; } = Color.White;
    public float FlashSeconds { get; init; } = 0.6f;

    private CarBehavior? _car;
    private float _flash;

    protected override void OnEnable()
    {
        _car = Node.FindInParents<CarBehavior>();
        Ring.Color = Cooling;
        _flash = 1;
    }

    protected override void OnLateFrame()
    {
        var cooling = _car is { grayTyreEffectsOn: true };
        _flash = cooling ? 1 : Maths.MoveTowards(_flash, 0, Time.Delta / FlashSeconds);
        Ring.Color = cooling ? Cooling : Ready.WithAlpha(_flash);
    }
}
