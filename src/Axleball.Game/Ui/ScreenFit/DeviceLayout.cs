namespace Axleball.Game;

/// <summary>The margins that clear a device's notch and corners.</summary>
public readonly record struct DeviceLayout(Devices DeviceType, SafeZoneLayout Layout);
