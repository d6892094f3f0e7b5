namespace Axleball.Game;

/// <summary>What a <see cref="ScrollViewBehavior"/> is doing by itself.</summary>
public enum ScrollState
{
    None,
    Sliding,

    /// <summary>It eases to an item.</summary>
    CameraMoving,
    EnteringSpring,
    ReturningSpring,
}
