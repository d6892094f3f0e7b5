namespace Axleball.Game;

/// <summary>Whether one reward of a progression tree was taken.</summary>
public sealed class RewardDataObject(RewardDataObject.RewardStateEnum state)
{
    public enum RewardStateEnum
    {
        Unclaimed,
        Claimed,
    }

    public RewardStateEnum RewardState = state;
}
