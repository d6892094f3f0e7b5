namespace Axleball.Game;

// The online services that the game state holds, and what it answers from them.
public sealed partial class GameManager
{
    /// <summary>A video by this author is about the game's latest update.</summary>
    public const string OwnVideoAuthor = "Axleball";

    public SportsAchievementManager SAM { get; } = new();

    public BackendManager BackendManager { get; } = new();

    public SportsLeaderboardManager? GetLeaderBoard() => Node.Find<SportsLeaderboardManager>();

    public void GotIncomeFromSource(int amount, string source) =>
        AnalyticsController.Event($"Income from {source}", ["Income"], new() { ["value"] = $"{amount}" });

    public bool ShouldShowWhatsNewVideo() =>
        Unseen(BackendManager.youtubeContent, PlayerData.shownYoutubeVideos)
            .Any(video => video.Value == OwnVideoAuthor);

    public bool ShouldShowYoutubeVideo() => Unseen(BackendManager.youtubeContent, PlayerData.shownYoutubeVideos).Any();

    public bool ShouldShowCommunityVideo() =>
        Unseen(BackendManager.communityVideoContent, PlayerData.shownEveryplayVideos).Any();

    private static IEnumerable<KeyValuePair<string, string>> Unseen(
        Dictionary<string, string>? videos,
        List<string> shown
    ) => videos?.Where(video => !shown.Contains(video.Key)) ?? [];

    /// <summary>Keeps the save's record of being signed in up to date, except while a sign-in is under way.</summary>
    private void FollowSignIn()
    {
        var signedIn = Service<IGameServices>().IsAuthenticated;
        if (loadingSocial || signedIn == PlayerData.askLogin)
            return;
        PlayerData.askLogin = signedIn;
        SaveGame();
    }
}
