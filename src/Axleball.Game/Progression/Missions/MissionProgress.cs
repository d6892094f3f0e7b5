using static Axleball.Game.MissionDataObject;

namespace Axleball.Game;

/// <summary>The saved states of the missions. Each record is made when it is first needed.</summary>
public static class MissionProgress
{
    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public static MissionStateEnum GetMissionState(int id) => MissionRecord(id).MissionState;

    public static void SetMissionState(int id, MissionStateEnum state)
    {
        MissionRecord(id).MissionState = state;
        GameManager.Instance.SaveGame();
    }

    /// <summary>The record of that mission, which is added and saved if it is missing.</summary>
    private static MissionDataObject MissionRecord(int id)
    {
        if (Save.MissionStates.TryGetValue(id, out var known))
            return known;
        GameManager.Instance.SaveGame();
        return Save.MissionStates[id] = new MissionDataObject(MissionStateEnum.Unplayed);
    }
}
