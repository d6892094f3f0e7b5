namespace Axleball.Game;

/// <summary>Shows the ids that a player quotes when asking about their data. One that cannot be had is left blank.</summary>
public sealed class DeviceInfoLabel : SelfFillingLabel
{
    private string? adId;
    private string? analyticsId;

    public event Action? OnDataFill;

    public bool HasDeviceAllInfo { get; private set; }

    /// <summary>Blank while there is nobody to quote it to: reading the addresses opens a socket.</summary>
    public static string GetIP() =>
        Service<IDataRequestService>().HasEndpoint ? $"{Service<IDeviceInfo>().Addresses.LastOrDefault()}" : "";

    // Erasing the analytics changes their id, so it is asked for each time the label comes into view.
    protected override void OnEnable()
    {
        (adId, analyticsId, HasDeviceAllInfo) = (null, null, false);
        Text = LocalizationManager.Instance.GetString("loading");
        Service<IDeviceInfo>()
            .RequestAdvertisingId(
                (id, _, error) =>
                {
                    adId = error == "" ? id : "";
                    FillDeviceInfo();
                }
            );
        Service<IAppAnalytics>()
            .RequestInstanceId(id =>
            {
                analyticsId = id;
                FillDeviceInfo();
            });
    }

    private void FillDeviceInfo()
    {
        if (adId is null || analyticsId is null || IsDestroyed)
            return;
        var device = Service<IDeviceInfo>();
        Text = string.Join(
            '\n',
            $"device: {device.UniqueIdentifier}",
            $"ip_address: {GetIP()}",
            $"platform: {device.Platform}",
            $"playfab_id: {GameManager.Instance.PlayerData.playfabID}",
            $"ad_id: {adId}",
            $"analytics_id: {analyticsId}"
        );
        OnDataFill?.Invoke();
        HasDeviceAllInfo = true;
    }
}
