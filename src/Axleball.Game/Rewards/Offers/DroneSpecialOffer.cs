namespace Axleball.Game;

/// <summary>A drone that flies a special offer in. Either of its buttons sends it away; what the first does besides is its template's.</summary>
public sealed class DroneSpecialOffer : Component
{
    private const float SecondsBeforeGone = 0.5f;

    public required Button WatchAd { get; init; }

    public required Button Close { get; init; }

    public void Show() => Node.Active = true;

    public void Hide() => CallAfter(SecondsBeforeGone, () => Node.Active = false);

    protected override void OnCreate()
    {
        WatchAd.Clicked += Hide;
        Close.Clicked += Hide;
    }
}
