using System.Net;
using System.Net.NetworkInformation;

namespace Axleball.Desktop;

/// <summary>This machine, as far as the game needs to know it.</summary>
public sealed class LocalDeviceInfo : IDeviceInfo
{
    private const string LinuxBootIdFile = "/proc/sys/kernel/random/boot_id";

    public string UniqueIdentifier => StoredId.Get("deviceId");

    public string Model => "Desktop";

    public string Platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    // Only the system's own calendar counts its uptime from the machine's start.
    public Guid? BootId =>
        App.Calendar == TimeProvider.System
        && File.Exists(LinuxBootIdFile)
        && Guid.TryParse(File.ReadAllText(LinuxBootIdFile), out var id)
            ? id
            : null;

    public IEnumerable<IPAddress> Addresses =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address);

    public void RequestAdvertisingId(Action<string, bool, string> answered) =>
        Engine.Current.Post(() => answered(StoredId.Get("advertisingId"), false, ""));
}
