namespace Axleball.Game;

/// <summary>Requests to pause, resume or leave a match.</summary>
public enum HVGameEvents
{
    PauseGame,
    UnpauseGame,
    ExitGame,
}
