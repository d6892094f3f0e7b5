namespace Axleball.Game;

/// <summary>The two players of a match.</summary>
public enum PlayerType
{
    Player1 = 0,
    Player2 = 1,
}
