namespace Axleball.Game;

/// <summary>Insets a panel on every side on a notched device, the top included.</summary>
public sealed class SafeZoneRectAdvanced : Component
{
    /// <summary>Clears the screen's rounded corners at the top, where the S8 needs only half the home bar's room.</summary>
    private const float S8Top = 0.028444445f;

    private static readonly GameLocal<Devices> Forced = new();

    /// <summary>
    /// A development build's start-up writes its test device here, and every panel clears it as it starts, so that the
    /// machine's own model always decides.
    /// </summary>
    public static ref Devices _ForcedDevice => ref Forced.Value;

    /// <summary>Only the iPhone's models are known, so the first layout serves every device found.</summary>
    public IReadOnlyList<DeviceLayout> Layouts { get; init; } =
    [
        new(
            Devices.ios_IPhone10,
            new(SafeZoneLayout.Notch, SafeZoneLayout.Notch, SafeZoneLayout.HomeBar, SafeZoneLayout.HomeBar)
        ),
        new(Devices.android_S8, new(SafeZoneLayout.Notch, SafeZoneLayout.Notch, S8Top, SafeZoneLayout.HomeBar)),
    ];

    protected override void OnStart()
    {
        var model = Service<IDeviceInfo>().Model;
        Debug.Log($"Device: {model}");
        _ForcedDevice = Devices.none;
        if (SafeZoneLayout.DeviceOf(model) != Devices.none && Layouts is [var first, ..])
            first.Layout.Inset(Node.Rect);
    }
}
