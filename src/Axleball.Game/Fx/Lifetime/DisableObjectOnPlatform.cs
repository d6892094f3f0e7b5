namespace Axleball.Game;

/// <summary>Keeps its node switched off on some operating systems, for a part of a screen that one of them has no use for.</summary>
public sealed class DisableObjectOnPlatform : Component
{
    /// <summary>Names as <see cref="OperatingSystem.IsOSPlatform"/> knows them, such as "Linux".</summary>
    public required string[] PlatformToDisableOn { get; init; }

    protected override void OnEnable() => Node.Active = !PlatformToDisableOn.Any(OperatingSystem.IsOSPlatform);
}
