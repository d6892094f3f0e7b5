namespace Axleball.Game;

/// <summary>Mirrors a camera's picture while it is enabled, for a match seen from the other side.</summary>
public sealed class CameraFlipper : Beside<Camera>
{
    protected override void OnEnable() => Sibling.Mirrored = true;

    protected override void OnDisable() => Sibling.Mirrored = false;
}
