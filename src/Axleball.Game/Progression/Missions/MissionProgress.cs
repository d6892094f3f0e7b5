using static Axleball.Game.MissionDataObject;
using static Axleball.Game.RewardDataObject;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Game;

/// <summary>The saved states of the trees' nodes, missions and rewards. Each record is made when it is first needed.</summary>
public static class MissionProgress
{
    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public static NodeStateEnum GetNodeState(SportsNode node) => RecordOf(node).NState;

    public static NodeType GetNodeType(SportsNode node) => RecordOf(node).NType;

    public static void SetNodeState(SportsNode node, NodeStateEnum state)
    {
        var record = RecordOf(node);
        if (state != record.NState)
            AnalyticsManager.Instance.LogEventNodeStateChanged(state, record.NState, record);
        // A reward costs no tickets: once it is within reach it can be claimed.
        var isFree = record.NType == NodeType.RewardNode && state == NodeStateEnum.Unlockable;
        record.NState = isFree ? NodeStateEnum.Unlocked : state;
        GameManager.Instance.SaveGame();
    }

    public static MissionStateEnum GetMissionState(int id) => MissionRecord(id).MissionState;

    public static void SetMissionState(int id, MissionStateEnum state)
    {
        MissionRecord(id).MissionState = state;
        GameManager.Instance.SaveGame();
    }

    public static RewardStateEnum GetRewardState(int id) => RewardRecord(id).RewardState;

    public static void SetRewardState(int id, RewardStateEnum state)
    {
        RewardRecord(id).RewardState = state;
        GameManager.Instance.SaveGame();
    }

    /// <summary>The entry under that key, which is added and saved if it is missing.</summary>
    internal static TValue Entry<TKey, TValue>(SerializableDictionary<TKey, TValue> records, TKey key, TValue initial)
        where TKey : notnull
    {
        if (records.TryGetValue(key, out var known))
            return known;
        GameManager.Instance.SaveGame();
        return records[key] = initial;
    }

    private static TreeNodeDataObject RecordOf(SportsNode node) =>
        Entry(
            Save.NodeStates,
            node.nodeID,
            new TreeNodeDataObject(node.nodeID, node.nodeType, node.status, node.dataId)
        );

    private static MissionDataObject MissionRecord(int id) =>
        Entry(Save.MissionStates, id, new MissionDataObject(MissionStateEnum.Unplayed));

    private static RewardDataObject RewardRecord(int id) =>
        Entry(Save.RewardStates, id, new RewardDataObject(RewardStateEnum.Unclaimed));
}
