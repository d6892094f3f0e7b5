namespace Axleball.Game;

/// <summary>What the commentator says after a challenge: two text keys, and a figure to follow the second.</summary>
public sealed record KothVerdict(string Title, string Description, string Extra)
{
    /// <param name="best">Today's best score, this attempt included.</param>
    /// <param name="success">This attempt gained a star.</param>
    /// <param name="beforeColon">What the language sets between the words and the colon before the next target.</param>
    public static KothVerdict Of(DailyKothChallenge challenge, int best, bool success, string beforeColon = "")
    {
        if (challenge.NextTarget(best) is { } target)
            return new(
                success ? "great_job" : "almost",
                "next_star",
                $"{beforeColon}: {challenge.ScoreText(target, "0.##")}"
            );
        return success ? new("great_job", "", "") : new("top_score", "", challenge.ScoreText(best, "0.00"));
    }
}
