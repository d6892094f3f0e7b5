namespace Axleball.Game;

/// <summary>Signs the player in to the game services at start-up. Scores are logged, and posted nowhere.</summary>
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
}
