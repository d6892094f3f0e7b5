namespace Axleball.Game;

/// <summary>The player's profile: signing in, and progress on achievements.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    /// <summary>Whether the player is signed in to an account kept elsewhere, which they can sign out of.</summary>
    bool HasAccount { get; }

    /// <summary>Answers in a later frame, with whether the player is signed in.</summary>
    void Authenticate(Action<bool> answered);

    void SignOut();

    /// <summary>Keeps the highest percentage that was ever reported, up to 100.</summary>
    void ReportProgress(string achievementId, int percent);

    /// <summary>0 to 100.</summary>
    int GetProgress(string achievementId);
}
