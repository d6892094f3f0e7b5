using BubbleButton = Axleball.Game.SportsBobbleHeadBubble.BubbleButton;
using SpeechBubble = Axleball.Game.SportsBobbleHeadBubble.SpeechBubble;

namespace Axleball.Game;

// On the main menu he speaks the next promotion: a line in the bubble that suits it, and the button that acts on it.
public sealed partial class SportsBobbleHeadManager
{
    public const string SiblingCampaign = "Zorbex";
    public const string SecondSiblingCampaign = "ZorbexSecond";

    /// <summary>The key of the second sibling game's store page among <see cref="GameManager.CrossPromoLinks"/>.</summary>
    public const string SecondLinkKey = "Second";

    /// <summary>Names the video in the line that points at it.</summary>
    public const string VideoLine = "check_out_this_awesome";

    /// <summary>A promotion that asks the player to play on, in the cross-promotion's bubble; none has it yet.</summary>
    private const int AskedToPlay = 99;

    private (Button Button, Action Action)? _listening;

    /// <summary>The promotion that he speaks.</summary>
    public PromotionItem? pitem { get; set; }

    /// <summary>Takes the next promotion and speaks it; false when there is none to speak.</summary>
    public bool Setup()
    {
        var promotions = Game.PromotionManager;
        promotions.SetupNextPromotionItem();
        if (!promotions.IsNextPromotionItemAvailable())
            return false;
        var item = promotions.GetNextPromotionItem();
        promotions.ConsumeNextPromotionItem();
        // A promotion whose whole point is a page that this game has no address for would promise what no button
        // gives, so he keeps it to himself.
        if (!HasAddress(item.id))
            return false;
        pitem = item;
        SetupSpeechBubble();
        return true;
    }

    /// <summary>Chooses the bubble, the button with its action and the line for <see cref="pitem"/>.</summary>
    public void SetupSpeechBubble()
    {
        Bubble.Node.Active = false;
        if (pitem is not { } item)
            return;
        var (bubble, button, action, line) = SpeechFor(item);
        Bubble.SetSpeechBubble(bubble);
        var selected = Bubble.SetupButtons(button);
        Listen(selected, action);
        selected?.Node.Active = HasAddress(item.id);
        if (line is (var text, var plain))
            Bubble.SetupText(text, plain);
        if (item.id == PromotionData.TakeTickets)
            LiftTheGift(selected);
        item.OnShow();
    }

    /// <summary>Sends the player to the sibling game's store page.</summary>
    public void OnClickZorbexCrossPromo()
    {
        LogCrossPromoSelected(SiblingCampaign);
        Links.Open(Service<GameSettings>().SiblingGamePage);
    }

    /// <summary>Sends the player to the second sibling game, whose page comes from the backend.</summary>
    public void OnClickZorbexSecondCrossPromo()
    {
        LogCrossPromoSelected(SecondSiblingCampaign);
        if (!Game.CrossPromoLinks.TryGetValue(SecondLinkKey, out var link))
        {
            Debug.Log($"No link found for {SecondLinkKey}");
            return;
        }
        Debug.Log("Opening link: " + link);
        Links.OpenHttps(link);
    }

    private static void LogCrossPromoSelected(string campaign) =>
        AnalyticsController.Event("Crosspromo", [campaign], new() { ["MainMenuBobbleHead"] = "Selected" });

    private (SpeechBubble Bubble, BubbleButton Button, Action? Action, (string Text, bool Plain)? Line) SpeechFor(
        PromotionItem item
    )
    {
        (string, bool)? key = (item.textKeys is [var first, ..] ? first : "", false);
        var backend = Game.BackendManager;
        var save = Game.PlayerData;
        return item.id switch
        {
            PromotionData.TakeTickets => (SpeechBubble.Onboard, BubbleButton.DailyChallenge, OnClickAddTickets, null),
            AskedToPlay => (SpeechBubble.CrossPromo, BubbleButton.DailyChallenge, OnClickMission, key),
            PromotionData.WhatsNew => (SpeechBubble.Normal, BubbleButton.Out, OnClickWhatsNewVideo, key),
            PromotionData.NextChallenge => (SpeechBubble.Normal, BubbleButton.DailyChallenge, OnClickMission, key),
            PromotionData.LikeUs => (
                SpeechBubble.Normal,
                BubbleButton.Facebook,
                () => Stage.Find<MainMenu>()?.FacebookLikeClicked(),
                key
            ),
            PromotionData.WinNewContent => (SpeechBubble.Normal, BubbleButton.Casino, OpenPrizeMachine, key),
            PromotionData.UpgradeCars => (
                SpeechBubble.Normal,
                BubbleButton.Upgrade,
                () => Sidebar?.OnClick(Menus.CharacterUpgrade),
                key
            ),
            PromotionData.CrossPromotion => (
                SpeechBubble.CrossPromo,
                BubbleButton.CrossPromo,
                OnClickZorbexCrossPromo,
                (Game.CrosspromoTitle, true)
            ),
            PromotionData.FeaturedVideo => (
                SpeechBubble.Normal,
                BubbleButton.Video,
                OnClickYoutubeVideo,
                (
                    NameVideo(backend.youtubeContent, FeaturedVideo(backend.youtubeContent, save.shownYoutubeVideos)),
                    true
                )
            ),
            PromotionData.CommunityVideo => (
                SpeechBubble.Normal,
                BubbleButton.Video,
                OnClickEveryPlayVideo,
                (
                    NameVideo(
                        backend.communityVideoContent,
                        CommunityVideo(backend.communityVideoContent, save.shownEveryplayVideos)
                    ),
                    true
                )
            ),
            PromotionData.SecondCrossPromotion => (
                SpeechBubble.CrossPromoSecond,
                BubbleButton.CrossPromoSecond,
                OnClickZorbexSecondCrossPromo,
                (Game.CrosspromoSecondTitle, true)
            ),
            _ => (SpeechBubble.Normal, BubbleButton.None, null, key),
        };
    }

    /// <summary>Whether the button's page can be opened, where it opens one: a button without an address is hidden.</summary>
    internal static bool HasAddress(int id)
    {
        var settings = Service<GameSettings>();
        var videos = Game.BackendManager.youtubeContent;
        return id switch
        {
            PromotionData.LikeUs => Links.CanOpen(settings.SocialPage),
            PromotionData.CrossPromotion => Links.CanOpen(settings.SiblingGamePage),
            PromotionData.SecondCrossPromotion => Game.CrossPromoLinks.TryGetValue(SecondLinkKey, out var link)
                && Uri.TryCreate(link, UriKind.Absolute, out var page)
                && Links.CanOpen(page),
            PromotionData.WhatsNew => WhatsNewVideo(videos) is { } news && Links.CanOpen(Links.Video(news)),
            PromotionData.FeaturedVideo => FeaturedVideo(videos, Game.PlayerData.shownYoutubeVideos) is { } video
                && Links.CanOpen(Links.Video(video)),
            _ => true,
        };
    }

    private static SidebarScript? Sidebar => Stage.Find<MenuHandler>()?.Sidebar;

    private static void OpenPrizeMachine()
    {
        Game.showPrizeInsteadOfShop = true;
        Sidebar?.OnClick(Menus.IAPShop);
    }

    private static string NameVideo(IReadOnlyDictionary<string, string>? videos, string? id) =>
        LocalizationManager.Instance.GetFormattedString(
            VideoLine,
            id is not null && videos is not null ? videos[id] : ""
        );

    /// <summary>The figure is kept from one visit of the menu to the next, so the last action must go first.</summary>
    private void Listen(Button? button, Action? action)
    {
        if (_listening is var (previous, old))
            previous.Clicked -= old;
        _listening = null;
        if (button is null || action is null)
            return;
        button.Clicked += action;
        _listening = (button, action);
    }
}
