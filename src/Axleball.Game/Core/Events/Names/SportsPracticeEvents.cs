namespace Axleball.Game;

/// <summary>Requests and news of the practice mode.</summary>
public enum SportsPracticeEvents
{
    LoadScene,
    LoadLevel,
    LoadCar,
    GoalP1,
    GoalP2,

    /// <summary>Payload: a Vector2 in the world.</summary>
    DrawTargetMarker,
}
