namespace Axleball.Game;

/// <summary>What lost player 1 a mission, so that its end can say why.</summary>
public enum MissionFailure
{
    None,

    /// <summary>The rival reached the score, or the finish, first.</summary>
    RivalScored,

    /// <summary>The mission allowed no goal against the player, and the rival scored one.</summary>
    GoalConceded,

    /// <summary>The mission had no rival, and the ball went into the player's own goal until that lost it.</summary>
    OwnGoal,

    /// <summary>The clock gave the rival the goal.</summary>
    TimeRanOut,

    /// <summary>The player's car left the arena, where that gives the rival a goal.</summary>
    FellOut,
}
