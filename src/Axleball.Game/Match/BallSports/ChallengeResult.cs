namespace Axleball.Game;

/// <summary>Books the score of a daily challenge: its rewards, the day's best and the best ever.</summary>
internal static class ChallengeResult
{
    public static void Record(DailyKothChallenge challenge, int score)
    {
        var game = GameManager.Instance;
        var save = game.PlayerData;
        var today = game.oldKothScore = save.currentKothScore;
        var isBetter = challenge.isBetterThan(score, today);
        if (isBetter)
            AwardStars(challenge.getStars(score) - challenge.getStars(today));
        if (today >= 0 && !isBetter)
            return;

        save.currentKothScore = score;
        if (save.kothHighScores.TryGetValue(challenge.id, out var best) && !challenge.isBetterThan(score, best))
            return;
        save.kothHighScores[challenge.id] = score;
        game.GetLeaderBoard()?.ReportScore(score, challenge.leaderboardIdAndroid);
    }

    /// <summary>Each new star wins one of the day's rewards that are left, drawn by chance.</summary>
    private static void AwardStars(int stars)
    {
        var save = GameManager.Instance.PlayerData;
        var challenges = GameManager.Instance.kothChallengeManager;
        List<Action> rewards = [];
        if (!save.kothTickets)
            rewards.Add(() => challenges.AwardTickets = true);
        if (!save.kothCoins)
            rewards.Add(() => challenges.AwardCoins = true);
        if (!save.kothUpgradePoints)
            rewards.Add(() => challenges.AwardUpgradePoints = true);
        for (var star = 0; star < stars && rewards.Count > 0; star++)
        {
            var award = Rng.Pick(rewards);
            rewards.Remove(award);
            award();
        }
    }
}
