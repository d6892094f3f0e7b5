namespace Axleball.Game;

/// <summary>The turning points of a match.</summary>
public enum GameStateEvent
{
    RoundEnded = 0,
    RoundStarted = 1,
    GameEnded = 2,
    GameStarted = 3,
}
