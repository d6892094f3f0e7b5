namespace Axleball.Game;

/// <summary>Insets a panel at its sides and bottom on a notched device.</summary>
public sealed class SafeZoneRect : Component
{
    private static readonly SafeZoneLayout Margins = new(
        SafeZoneLayout.Notch,
        SafeZoneLayout.Notch,
        TopMargin: 0,
        SafeZoneLayout.HomeBar
    );

    /// <summary>In a development build, takes the device to be <see cref="DeviceModel"/>.</summary>
    public bool ForceDeviceModel { get; init; }

    public string DeviceModel { get; init; } = "iPhone10,3";

    protected override void OnStart()
    {
        var model = ForceDeviceModel && Debug.isDebugBuild ? DeviceModel : Service<IDeviceInfo>().Model;
        if (SafeZoneLayout.DeviceOf(model) != Devices.none)
            Margins.Inset(Node.Rect);
    }
}
