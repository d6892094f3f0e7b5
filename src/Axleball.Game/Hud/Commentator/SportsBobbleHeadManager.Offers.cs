namespace Axleball.Game;

// What the buttons beside his bubble do on the main menu: videos, the missions and the onboarding's gift of tickets.
public sealed partial class SportsBobbleHeadManager
{
    public const int GiftOfTickets = 5;
    private const int PhaseAfterGift = 10;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// The first video not yet opened that is not about the game's own update, or else the last one there is; none
    /// without videos.
    /// </summary>
    public static string? FeaturedVideo(IReadOnlyDictionary<string, string>? videos, IReadOnlyList<string> shown) =>
        FirstOrLast(videos, video => !shown.Contains(video.Key) && video.Value != GameManager.OwnVideoAuthor);

    /// <summary>The first shared replay not yet opened, or else the last one there is.</summary>
    public static string? CommunityVideo(IReadOnlyDictionary<string, string>? videos, IReadOnlyList<string> shown) =>
        FirstOrLast(videos, video => !shown.Contains(video.Key));

    /// <summary>The first video about the game's own update, or else the last one there is.</summary>
    public static string? WhatsNewVideo(IReadOnlyDictionary<string, string>? videos) =>
        FirstOrLast(videos, video => video.Value == GameManager.OwnVideoAuthor);

    public void OnClickYoutubeVideo() =>
        OpenVideo(FeaturedVideo(Game.BackendManager.youtubeContent, Game.PlayerData.shownYoutubeVideos), "featured");

    public void OnClickWhatsNewVideo() => OpenVideo(WhatsNewVideo(Game.BackendManager.youtubeContent), "New");

    /// <summary>Shared replays are only counted as seen: the desktop has no player for them.</summary>
    public void OnClickEveryPlayVideo()
    {
        var save = Game.PlayerData;
        if (CommunityVideo(Game.BackendManager.communityVideoContent, save.shownEveryplayVideos) is not { } id)
            return;
        AnalyticsManager.Instance.LogEventOutgoing("Everyplay", id);
        save.shownEveryplayVideos.Add(id);
        Game.SaveGame();
    }

    public void OnClickMission() => Stage.Get<MenuHandler>().TransitionToNextScreen(Menus.MissionSelection);

    /// <summary>Carries out the third action of the promotion that he speaks, if it has one.</summary>
    public void OnClickButton1() => pitem?.btn3Delegate?.Invoke();

    /// <summary>The onboarding's gift: tickets, and the onboarding done.</summary>
    public void OnClickAddTickets()
    {
        var save = Game.PlayerData;
        save.tickets = Saturating.Add(save.tickets, GiftOfTickets);
        OnboardingBlackLayerV2.InstanceOrNull?.ResetHighlight();
        Node.Active = false;
        save.gamePhase = PhaseAfterGift;
        Game.SaveGame();
        AnalyticsManager.Instance.LogEventCustom(
            AnalyticsManager.SportsCustomEventType.FirstTimeFlow,
            new() { ["Part"] = "Part 6b - FirstTimeFlow Done" }
        );
    }

    private static string? FirstOrLast(
        IReadOnlyDictionary<string, string>? videos,
        Func<KeyValuePair<string, string>, bool> wanted
    ) => videos is null ? null : videos.FirstOrDefault(wanted).Key ?? videos.Keys.LastOrDefault();

    private static void OpenVideo(string? id, string kind)
    {
        if (id is null)
            return;
        // The id comes from the backend: escaped into the video site's address, which opens only over https.
        Links.OpenHttps(Links.Video(id)?.OriginalString);
        AnalyticsManager.Instance.LogEventOutgoing($"Youtube:{kind}", id);
        Game.PlayerData.shownYoutubeVideos.Add(id);
        Game.SaveGame();
    }
}
