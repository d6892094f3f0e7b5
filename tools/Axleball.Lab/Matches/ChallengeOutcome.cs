namespace Axleball.Lab;

/// <summary>What a daily challenge came to. A run that never ends has the result -1, and no stars.</summary>
/// <param name="Result">Points, hundredths of a second or hundredths of a metre.</param>
public sealed record ChallengeOutcome(int Id, int Result, int Stars)
{
    /// <summary>The day's best, which in a new game is its only run.</summary>
    public static ChallengeOutcome Today()
    {
        var game = GameManager.Instance;
        var challenge = game.kothChallengeManager.GetKothChallenge();
        var result = game.PlayerData.currentKothScore;
        return new ChallengeOutcome(challenge.id, result, challenge.getStars(result));
    }
}
