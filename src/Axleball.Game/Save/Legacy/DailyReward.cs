namespace Axleball.Game;

/// <summary>The streak of the daily login reward of earlier versions. Its popup lies with the daily rewards.</summary>
public sealed partial class DailyReward
{
    public int consecutiveDays;
    public DateTime previousRewardDate;
    public DateTime nextRewardTime;

    /// <summary>Counts today into the streak, unless it has been counted or this is the player's first run.</summary>
    public bool TryClaim()
    {
        var game = GameManager.Instance;
        if (game.FirstRun)
            return false;
        var now = GameManager.GetServerOrDeviceTime();
        Debug.Log($"CURR TIME {now}");
        Debug.Log($"NEXT REWARD TIME {nextRewardTime}");
        game.SaveGame();
        if (now <= nextRewardTime)
            return false;

        consecutiveDays = now.Date == previousRewardDate.Date.AddDays(1) ? consecutiveDays + 1 : 1;
        previousRewardDate = now.Date;
        nextRewardTime = now.Date.AddDays(1);
        return true;
    }
}
