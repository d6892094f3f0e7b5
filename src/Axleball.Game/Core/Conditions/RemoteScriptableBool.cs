namespace Axleball.Game;

/// <summary>Whether a remote setting is on.</summary>
public sealed class RemoteScriptableBool(string key) : ScriptableBoolValue
{
    protected override bool getValue() => HalvionRemoteSettingsManager.Instance.GetBool(key, false);
}
