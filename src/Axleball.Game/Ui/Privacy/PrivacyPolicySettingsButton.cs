namespace Axleball.Game;

/// <summary>Makes the button beside it open the data request. Outside Europe, or without an address, it removes the button.</summary>
public sealed class PrivacyPolicySettingsButton : ButtonAction
{
    protected override void OnCreate()
    {
        if (!GameManager.IsUserEUCitizen() || !Service<IDataRequestService>().HasEndpoint)
            Node.Destroy();
    }

    protected override void OnButtonOnClick() => DialogManager.Instance.GetDialog<DataRequestDialog>()?.Show();
}
