/*
 * Keeps a tick box in step with the setting for targeted adverts. A click flips _isToggled and
 * stores it as consent, while enabling the component or a change of the removal request reads it
 * afresh from DataCollectionSettings. Both ways end in UpdateVisuals, which shows exactly one of
 * the two check nodes.
 */
namespace Axleball.Game;

/// <summary>Makes the button beside it the tick box for targeted adverts.</summary>
public sealed class AdsAgreementToggle : ButtonAction
{
    private bool _isToggled = true;

    public required Node ToggledCheck { get; init; }

    public required Node UnToggledCheck { get; init; }

    public void OnAdsAgreementToggleOnClick()
    {
        _isToggled = !_isToggled;
        // The flag is read from IsAllowedToShowTargetedAds, so once flipped it may already equal
        // the stored consent; then nothing is written or recorded.
        if (DataCollectionSettings.IsConsentGivenForDataCollection != _isToggled)
        {
            DataCollectionSettings.IsConsentGivenForDataCollection = _isToggled;
            PrivacyReport.Record("ads", _isToggled ? "on" : "off");
        }
        UpdateVisuals();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DataCollectionSettings.RemovalRequestChanged.Add(ReadConsent);
        ReadConsent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DataCollectionSettings.RemovalRequestChanged.Remove(ReadConsent);
    }

    protected override void OnButtonOnClick() => OnAdsAgreementToggleOnClick();

    private void ReadConsent()
    {
        _isToggled = DataCollectionSettings.IsAllowedToShowTargetedAds;
        UpdateVisuals();
    }

    private void UpdateVisuals() => (ToggledCheck.Active, UnToggledCheck.Active) = (_isToggled, !_isToggled);
}
