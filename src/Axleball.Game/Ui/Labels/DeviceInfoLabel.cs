namespace Axleball.Game;

/// <summary>
/// Shows the ids that a player quotes when asking about their data. One that cannot be had is left blank; the address
/// and the backend's id, which only a configured service has, are left out until it is set.
/// </summary>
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
        List<string> lines = [$"device: {device.UniqueIdentifier}"];
        if (Service<IDataRequestService>().HasEndpoint)
            lines.Add($"ip_address: {GetIP()}");
        lines.Add($"platform: {device.Platform}");
        if (BackendManager.QuotedAccountId is { } accountId)
            lines.Add($"playfab_id: {accountId}");
        lines.Add($"ad_id: {adId}");
        lines.Add($"analytics_id: {analyticsId}");
        Text = string.Join('\n', lines);
        OnDataFill?.Invoke();
        HasDeviceAllInfo = true;
    }
}
