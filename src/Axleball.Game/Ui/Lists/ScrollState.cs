namespace Axleball.Game;

/// <summary>What an <see cref="ItemScroller"/> is doing by itself.</summary>
public enum ScrollState
{
    None,
    Sliding,

    /// <summary>A ring waits to go to an item.</summary>
    CameraWaiting,

    /// <summary>It eases to an item.</summary>
    CameraMoving,
    EnteringSpring,
    ReturningSpring,
}
