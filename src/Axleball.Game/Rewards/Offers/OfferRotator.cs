namespace Axleball.Game;

/// <summary>Shows the offer that runs on a menu screen, and when the rotation moves on, shrinks it away for the next.</summary>
public sealed class OfferRotator : Component, IHVEventObserver, IMenuScreenElementBehaviour
{
    private Routine? _swap;
    private bool _swapAgain;

    /// <summary>What the panel is laid in.</summary>
    public required Node OfferContainer { get; init; }

    /// <summary>The panel on show, if any.</summary>
    public Node? Shown { get; private set; }

    public void EventHappened(HVEvent e)
    {
        if (!e.Is(SportsOfferEvents.OfferChanged))
            return;
        // A change during a swap is taken up once that swap is over.
        if (_swap is { IsRunning: true })
            _swapAgain = true;
        else
            _swap = StartRoutine(OfferChanged());
    }

    public string ObserverId() => nameof(OfferRotator);

    public void OnShowMenuScreenElement() { }

    public void OnCloseMenuScreenElement() { }

    public IEnumerator<Wait> SetOffer(OfferBase? offer)
    {
        if (offer?.OfferTemplate is not { } template)
            yield break;
        var panel = template.Instantiate();
        OfferContainer.AddChild(panel);
        panel.LocalScale = Vector2.One;
        panel.LocalPosition = Vector2.Zero;
        var rect = panel.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (offer.CanvasAnchors.Min, offer.CanvasAnchors.Max);
        rect.ExtraSize = Vector2.Zero;
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        Shown = panel;
        yield return Wait.Frame;
    }

    /// <summary>Shrinks the panel to nothing over a second of play, and destroys it.</summary>
    public IEnumerator<Wait> DestroyOldOffer()
    {
        yield return Wait.Frame;
        if (Shown is not { } panel)
            yield break;
        for (var scale = 1f; scale > 0; scale -= Time.Delta)
        {
            panel.LocalScale = new Vector2(scale, scale);
            yield return Wait.Frame;
        }
        panel.Destroy();
        Shown = null;
    }

    public IEnumerator<Wait> OfferChanged()
    {
        do
        {
            _swapAgain = false;
            if (Shown is not null)
                yield return Wait.For(DestroyOldOffer());
            yield return Wait.For(SetOffer(OfferManager.Instance.GetActiveOffer()));
        } while (_swapAgain);
    }

    protected override void OnCreate() => StartRoutine(SetOffer(OfferManager.Instance.GetActiveOffer()));

    protected override void OnEnable() => SportsEventManager.AddObserver(this, SportsOfferEvents.OfferChanged);

    protected override void OnDisable() => SportsEventManager.RemoveObserver(this, SportsOfferEvents.OfferChanged);
}
