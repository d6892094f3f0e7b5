/*
 * Replaces the record in memory with fresh defaults, sized to the number of cars, and raises the
 * save request, so the old file stays until a later write.
 */
namespace Axleball.Game;

public sealed partial class GameManager
{
    public bool GiveNewSportMission;

    /// <summary>Starts over. The file is replaced by the next write.</summary>
    public void ClearPlayerData()
    {
        Debug.Log("Clearing Player Data");
        CreateEmptyPlayerData();
    }

    public void CreateEmptyPlayerData()
    {
        Debug.Log("Create new empty player data object");
        PlayerData = SaveDefaults.NewPlayer(StaticDataObjects.Cars.Length, Debug.isDebugBuild);
        GiveNewSportMission = true;
        SaveGame();
    }
}
