namespace Axleball.Content;

/// <summary>Who defends a goal.</summary>
public enum GoalSide
{
    /// <summary>Player 1, on the left.</summary>
    Blue,

    /// <summary>Player 2, on the right.</summary>
    Red,
}
