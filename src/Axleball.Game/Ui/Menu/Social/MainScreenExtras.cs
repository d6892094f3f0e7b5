namespace Axleball.Game;

/// <summary>What the main screens offer beside the ways to play: the game's page, with a reward for the first visit, and the achievements.</summary>
public static class MainScreenExtras
{
    private static GameManager Game => GameManager.Instance;

    private static Uri? SocialPage => Service<GameSettings>().SocialPage;

    /// <summary>Whether there is a page to show a button for.</summary>
    public static bool HasSocialPage => Links.CanOpen(SocialPage);

    public static void OpenSocialPage()
    {
        Debug.Log("Facebook selected");
        Links.Open(SocialPage);
    }

    /// <summary>Opens the game's page, and pays for the first visit only.</summary>
    public static void OpenSocialPageForReward()
    {
        Links.Open(SocialPage);
        var player = Game.PlayerData;
        if (player.fbLikeRewardReclaimed)
            return;
        player.fbLikeRewardReclaimed = true;
        player.coins = Saturating.Add(player.coins, GlobalConstants.FBLikeRewardAmount);
        Game.GotIncomeFromSource(GlobalConstants.FBLikeRewardAmount, "FB like reward");
        Game.SaveGame();
        Game.AddCoins(GlobalConstants.FBLikeRewardAmount);
        AnalyticsController.Event("Like On Facebook Clicked", ["Social"]);
        Debug.Log("Facebook like complete.");
    }

    /// <summary>Signs the player in if need be, and tells a refusal in the menu's popup.</summary>
    public static void ShowAchievements(MenuHandler handler) =>
        GameCenterServicesButtonScript.SignInAndShow(onRefused: () =>
        {
            var texts = LocalizationManager.Instance;
            var popup = handler.GetPopup(Popups.Info);
            popup.Init(texts.GetString("sorry"), texts.GetString("cannot_log_in"), btn1Del: popup.Hide);
            handler.ShowPopup(popup);
        });
}
