namespace Axleball.Game;

/// <summary>Makes the button beside it offer to stop the analytics, or to resume them, and says which.</summary>
public sealed class DataErasureLabel : ButtonAction
{
    private static bool OffersErasure => !DataCollectionSettings.IsDataRemovalRequested;

    protected override void OnEnable()
    {
        base.OnEnable();
        DataCollectionSettings.RemovalRequestChanged.Add(ShowOffer);
        ShowOffer();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DataCollectionSettings.RemovalRequestChanged.Remove(ShowOffer);
    }

    protected override void OnButtonOnClick()
    {
        // A second click can land before the dim has come up.
        if (DialogManager.Instance.IsShowingDialog)
            return;
        if (OffersErasure)
        {
            DialogManager.Instance.GetDialog<ConfirmDataErasureDialog>()?.Show();
            return;
        }
        DataCollectionSettings.IsDataRemovalRequested = false;
        PrivacyReport.Record("analytics enabled", PrivacyReport.Success);
        PrivacyNotice.Tell("analytics_enabled");
    }

    private void ShowOffer() =>
        Node.GetInChildren<LocalizedLabel>().SetKey(OffersErasure ? "erase_data" : "turn_on_analytics");
}
