namespace Axleball.Game;

/// <summary>Makes the button beside it stop the analytics and erase what they have kept on this machine.</summary>
public sealed class DataErasureButton : ButtonAction
{
    protected override void OnButtonOnClick()
    {
        DataCollectionSettings.IsDataRemovalRequested = true;
        Service<IAppAnalytics>().ResetAnalyticsData();
        PrivacyReport.Record("erasure", PrivacyReport.Success);
        PrivacyNotice.Tell("data_erasure_done");
        DialogManager.Instance.CloseDialog();
    }
}
