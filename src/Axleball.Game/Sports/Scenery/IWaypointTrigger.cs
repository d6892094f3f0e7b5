namespace Axleball.Game;

/// <summary>Something that rides on a <see cref="Plane"/> and wants to know when it reaches a flight point.</summary>
public interface IWaypointTrigger
{
    void OnWaypointReached();
}
