namespace Axleball.Game;

/// <summary>The saved result of one mission of a progression tree.</summary>
public sealed class MissionDataObject(MissionDataObject.MissionStateEnum state)
{
    public enum MissionStateEnum
    {
        Unplayed,
        Played,
        Star1,
        Star2,
        Star3,
    }

    public MissionStateEnum MissionState = state;
}
