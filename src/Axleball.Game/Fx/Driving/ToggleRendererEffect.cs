namespace Axleball.Game;

/// <summary>Shows a renderer only while its car drives.</summary>
public sealed class ToggleRendererEffect : DriveEffect<Renderer>
{
    protected override void OnFrame() => Sibling.Enabled = IsDriving;
}
