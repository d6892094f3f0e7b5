namespace Axleball.Game;

/// <summary>A booster's card in the side panel: on offer with an advert button, or running with a draining fill.</summary>
public sealed class BoosterUI : Component
{
    public required Boosters _boosterType { get; init; }

    public Boosters BoosterType => _boosterType;

    /// <summary>The look while the booster is on offer.</summary>
    public required Node Offering { get; init; }

    /// <summary>The look while it runs.</summary>
    public required Node Active { get; init; }

    /// <summary>The burst as it starts.</summary>
    public required Node ActivateEffects { get; init; }

    public required Node AdButton { get; init; }

    /// <summary>The fill whose height shows the time left; it is full with its top offset at 0.</summary>
    public required UiRect _mask { get; init; }

    public UiRect Mask => _mask;

    public void Init(bool activated)
    {
        Active.Active = activated;
        Offering.Active = AdButton.Active = !activated;
        ActivateEffects.Active = false;
    }

    public void ActivateNow()
    {
        Active.Active = ActivateEffects.Active = true;
        Offering.Active = AdButton.Active = false;
    }

    /// <summary>The card itself explains the booster.</summary>
    public void OnClickBG() => BoosterManager.Instance.ShowBoosterPopup(_boosterType);

    /// <summary>The advert button asks for the booster; the manager decides.</summary>
    public void OnClick() => SportsEventManager.AddSportsEvent(SportsAdEvents.BoosterTryToActivate, _boosterType);

    protected override void OnDisable() => ActivateEffects.Active = false;
}
