namespace Axleball.Host;

/// <summary>Takes presses on its node or below it. The release comes wherever the pointer is by then.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>
    /// Follows the release, if the pointer is still on the node, the node stayed on the screen since the press and no
    /// other node took it as a drag.
    /// </summary>
    void OnPointerClick(PointerEvent pointer) { }
}
