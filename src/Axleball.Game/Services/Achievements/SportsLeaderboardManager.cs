namespace Axleball.Game;

/// <summary>
/// Signs the player in to the game services at start-up. Scores are posted nowhere: the best ones stay in the save,
/// where <see cref="LeaderboardDialog"/> finds them.
/// </summary>
public sealed class SportsLeaderboardManager : Component
{
    public IEnumerator<Wait> Init()
    {
        AuthenticateToGameCenter();

        // A local profile has no sign-in screen to spare the player, so achievements count from the first match.
        GameManager.Instance.SAM.Initialize();
        yield return Wait.Frame;
    }

    /// <summary>Signs in a player who has signed in before.</summary>
    public void AuthenticateToGameCenter()
    {
        var game = GameManager.Instance;
        game.loadingSocial = game.PlayerData.askLogin;
        if (!game.loadingSocial)
            return;
        Service<IGameServices>()
            .Authenticate(succeeded =>
            {
                game.loadingSocial = false;
                Debug.Log(succeeded ? "Authentication successful" : "Authentication failed");
            });
    }

    public void ReportScore(long score, string leaderboardID)
    {
        Log.Info($"Reporting score {score} on leaderboard {leaderboardID}");
        Debug.Log("DEBUG BUILD - NOT POSTING SCORE!");
    }

    /// <summary>There is none.</summary>
    public int GetHighScore() => -1;

    /// <summary>A score to beat on today's challenge, for want of other players' scores.</summary>
    public string GetHighScoreToString() =>
        GameManager.Instance.kothChallengeManager.GetKothChallenge().isBetterThan(1, 2) ? "1" : "50";
}
