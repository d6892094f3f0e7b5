namespace Axleball.Game;

/// <summary>Shows the game's version.</summary>
public sealed class VersionLabel : SelfFillingLabel
{
    protected override void OnStart() => Text = $"v {CurrentBundleVersion.version}";
}
