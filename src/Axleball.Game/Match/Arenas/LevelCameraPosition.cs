namespace Axleball.Game;

/// <summary>Where the camera starts a round.</summary>
public enum LevelCameraPosition
{
    Top = 0,
    Lowered = 1,
}
