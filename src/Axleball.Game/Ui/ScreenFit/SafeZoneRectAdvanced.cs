namespace Axleball.Game;

/// <summary>Insets a panel all round on a notched device.</summary>
public sealed class SafeZoneRectAdvanced : Component
{
    private static readonly GameLocal<Devices> Forced = new();

    /// <summary>Cleared whenever a panel starts, so the machine's own model always decides.</summary>
    public static ref Devices _ForcedDevice => ref Forced.Value;

    public SafeZoneLayout Layout { get; init; } =
        new(SafeZoneLayout.Notch, SafeZoneLayout.Notch, SafeZoneLayout.HomeBar, SafeZoneLayout.HomeBar);

    protected override void OnStart()
    {
        _ForcedDevice = Devices.none;
        var model = Service<IDeviceInfo>().Model;
        Debug.Log($"Device: {model}");
        if (SafeZoneLayout.DeviceOf(model) != Devices.none)
            Layout.Inset(Node.Rect);
    }
}
