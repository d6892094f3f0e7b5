namespace Axleball.Game;

// The popup of the daily login reward, whose streak belongs to the save.
public sealed partial class DailyReward
{
    /// <summary>Sets the popup up for today's reward, if one is due. Nothing shows the popup yet.</summary>
    public bool TryGetDailyRewardPopup(DailyRewardPopup popup)
    {
        if (!TryClaim())
            return false;
        popup.Init(consecutiveDays, nextRewardTime);
        return true;
    }
}
