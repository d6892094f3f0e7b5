namespace Axleball.Game;

/// <summary>News from the platform.</summary>
public enum HVPlatformEvents
{
    RemoteSettingsUpdated,
}
