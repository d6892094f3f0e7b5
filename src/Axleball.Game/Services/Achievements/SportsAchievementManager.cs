/*
 * Turns running totals into percentages and reports them to the game services, which hold the
 * progress; nothing here stores it, and an achievement's Percent reads it back from there. A fixed
 * table pairs each key with a type and a required amount, and entries may share a type, so one
 * report can move several achievements. Initialize has to succeed first, since both reporting
 * methods return at once until its callback has set the flag.
 */
namespace Axleball.Game;

/// <summary>The achievements, and progress on them.</summary>
public sealed class SportsAchievementManager
{
    public enum AchievementType
    {
        WinSoccerGames,
        PlayMultiplayerMatches,
        ShareClips,
        UnlockCharacters,
        CompleteMissions,
        UseUpgradePoints,
        LeagueReached,
    }

    private const int Complete = 100;

    /// <summary>
    /// Set only by a successful sign-in and never cleared, so Initialize can be called again after
    /// a failure but does nothing more after a success.
    /// </summary>
    private bool _initialized;

    public static IReadOnlyList<Achievement> Achievements { get; } =
    [
        new("win_10", AchievementType.WinSoccerGames, 10),
        new("win_200", AchievementType.WinSoccerGames, 200),
        new("two_player_10", AchievementType.PlayMultiplayerMatches, 10),
        new("share_1", AchievementType.ShareClips, 1),
        new("characters_4", AchievementType.UnlockCharacters, 4),
        new("missions_5", AchievementType.CompleteMissions, 5),
        new("missions_25", AchievementType.CompleteMissions, 25),
        new("upgrades_20", AchievementType.UseUpgradePoints, 20),
        new("upgrades_200", AchievementType.UseUpgradePoints, 200),
        new("league_4", AchievementType.LeagueReached, 4),
        new("league_5", AchievementType.LeagueReached, 5),
        new("league_6", AchievementType.LeagueReached, 6),
    ];

    /// <summary>The ones to show the player: nothing in the game reports progress on the others.</summary>
    public static IEnumerable<Achievement> Attainable =>
        Achievements.Where(static achievement =>
            achievement.type
                is AchievementType.WinSoccerGames
                    or AchievementType.PlayMultiplayerMatches
                    or AchievementType.UnlockCharacters
                    or AchievementType.UseUpgradePoints
        );

    /// <summary>Signs in. Progress that is reported before that has succeeded is dropped.</summary>
    public void Initialize()
    {
        Log.Info("Init Achievement manager");
        if (_initialized)
            return;
        // Raised before the call, so that a callback that runs at once still leaves it lowered.
        GameManager.Instance.loadingSocial = true;
        Service<IGameServices>()
            .Authenticate(succeeded =>
            {
                GameManager.Instance.loadingSocial = false;
                // Keeps an earlier success if a second sign-in, begun before the first had
                // answered, fails.
                _initialized |= succeeded;
                Debug.Log(succeeded ? "Social auth succesful" : "Social auth failed");
            });
    }

    /// <param name="progress">The running total, not the latest gain.</param>
    public void SetAchievementValue(AchievementType type, int progress)
    {
        if (!_initialized)
            return;
        Debug.Log($"Finding Achievement: {type}");
        // Ten wins report 100 for win_10 and 5 for win_200. The division is done in double, as
        // whole numbers would give 0 until the goal, and the cast drops the fraction: 199 of 200
        // gives 99.
        foreach (var achievement in Achievements)
            if (achievement.type == type)
                Service<IGameServices>()
                    .ReportProgress(
                        achievement.achievementKey,
                        (int)((double)progress / achievement.requiredAmount * Complete)
                    );
    }

    /// <summary>
    /// Completes only entries whose required amount equals the value exactly: LeagueReached with 5
    /// completes league_5 but leaves league_4 alone, and 7 matches nothing.
    /// </summary>
    public void CompleteAchievementType(AchievementType type, int value)
    {
        if (!_initialized)
            return;
        foreach (var achievement in Achievements.Where(each => each.type == type && each.requiredAmount == value))
        {
            Service<IGameServices>().ReportProgress(achievement.achievementKey, Complete);
            Debug.Log($"Report achievement {type} progress: done");
        }
    }

    /// <summary>One achievement: reach an amount of something.</summary>
    /// <param name="achievementKey">Its id with the game services.</param>
    public sealed record Achievement(string achievementKey, AchievementType type, int requiredAmount)
    {
        /// <summary>0 to 100.</summary>
        public int Percent => Service<IGameServices>().GetProgress(achievementKey);
    }
}
