namespace Axleball.Game;

// What a message's button does. Its addresses come from the messages and the backend, so only https ones are opened.
public sealed partial class NewBobbleheadManager
{
    public const string ToPowerSoccer = "powersoccer";
    public const string ToUpgrades = "upgrade";

    public void DoButtonStuff(BobbleheadMessage message)
    {
        switch (message.ParameterType)
        {
            case BobbleheadParameterType.none:
                break;
            case BobbleheadParameterType.url:
                Links.OpenHttps(message.ParameterData1);
                break;
            case BobbleheadParameterType.urlPlatformSpecific:
                Links.OpenHttps(message.ParameterData2);
                break;
            case BobbleheadParameterType.ZXCrosspromo:
                Links.OpenHttps(Service<GameSettings>().SiblingGamePage?.OriginalString);
                break;
            case BobbleheadParameterType.SecondCrosspromo:
                Links.OpenHttps(
                    GameManager.Instance.CrossPromoLinks.GetValueOrDefault(SportsBobbleHeadManager.SecondLinkKey)
                );
                break;
            case BobbleheadParameterType.Facebook:
                OnClickFacebook();
                break;
            case BobbleheadParameterType.WhatsNew:
                OnClickWhatsNew();
                break;
            case BobbleheadParameterType.Navigate:
                OnClickNavigate(message.ParameterData1);
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(message),
                    message.ParameterType,
                    $"The mascot's message {message} has a button of no known kind."
                );
        }
    }

    /// <summary>The desktop has no app of the social network, so its page opens in the browser.</summary>
    public void OnClickFacebook() => MainScreenExtras.OpenSocialPage();

    /// <summary>Opens the video about the game's latest update; nothing when there is no such video or video site.</summary>
    public void OnClickWhatsNew()
    {
        if (SportsBobbleHeadManager.WhatsNewVideo(GameManager.Instance.BackendManager.youtubeContent) is not { } id)
            return;
        Links.OpenHttps(Links.Video(id)?.OriginalString);
    }

    public void OnClickNavigate(string parameter)
    {
        Menus? target = parameter switch
        {
            ToPowerSoccer => Menus.PowerSoccerMenu,
            ToUpgrades => Menus.CharacterUpgrade,
            _ => null,
        };
        if (target is { } menu)
            SportsEventManager.AddSportsEvent(SportsEvents.Navigate, menu);
    }
}
