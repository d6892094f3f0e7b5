namespace Axleball.Game;

/// <summary>Values that steer the game without a new release. A lookup answers at once and never fails.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the game's thread when a set of values has arrived.</summary>
    event Action? Updated;

    bool GetBool(string key, bool fallback);

    string GetString(string key, string fallback);
}
