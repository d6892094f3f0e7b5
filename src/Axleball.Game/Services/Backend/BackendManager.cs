using System.Text.Json;

namespace Axleball.Game;

/// <summary>Logs in to the backend, if one is set, and fetches the campaigns, videos and links that it offers.</summary>
public sealed class BackendManager
{
    public enum LoginResult
    {
        NA,
        NewAccount,
        OldAccount,
        Error,
    }

    /// <summary>Raised once, when the login has succeeded.</summary>
    public static readonly GameEvent BackendInitialized = new();

    private const string SecondLinkKey = "Second";

    public LoginResult loginResult { get; private set; }

    public string backendId { get; private set; } = "";

    public bool Initialized { get; private set; }

    /// <summary>Authors by video id. Null until the backend has answered.</summary>
    public Dictionary<string, string>? youtubeContent { get; private set; }

    /// <summary>Authors by the id of a shared video. Null until the backend has answered.</summary>
    public Dictionary<string, string>? communityVideoContent { get; private set; }

    private static IBackendClient Client => Service<IBackendClient>();

    /// <summary>
    /// The account id that a player quotes when asking about their data: empty until the backend that is set has
    /// answered, and null while no backend is set and the save holds none, so that screens leave it out.
    /// </summary>
    public static string? QuotedAccountId =>
        GameManager.Instance.PlayerData.playfabID is { Length: > 0 } id ? id
        : Client.HasAddress ? ""
        : null;

    private static GameManager Game => GameManager.Instance;

    public void Initialize()
    {
        if (Client.HasAddress && !(Debug.isDebugBuild && Game.backendDisabledInDebug))
            Login(Service<GameSettings>().BackendTitle);
    }

    public void Login(string titleId) =>
        Client.Login(
            titleId,
            Service<IDeviceInfo>().UniqueIdentifier,
            OnLoggedIn,
            _ => loginResult = LoginResult.Error
        );

    /// <summary>Asks in which order the sports open for a new player.</summary>
    public void StartFirstTimeFlowQuery() =>
        Client.Call("FirstTimeFlowTreeOrder", null, OnFirstTimeFlowOrder, ErrorCallback);

    /// <summary>A failed query leaves its content as it was.</summary>
    private static void ErrorCallback(string error) { }

    private void OnLoggedIn(BackendAccount account)
    {
        // The login is sent before the save is read.
        if (!Game.HasPlayerData)
        {
            Engine.Current.Post(() => OnLoggedIn(account));
            return;
        }
        Game.PlayerData.playfabID = backendId = account.Id;
        Initialized = true;
        BackendInitialized.Raise();
        QueryContent();
        Game.SetDefaultFTFCardOrder();
        loginResult = account.NewlyCreated ? LoginResult.NewAccount : LoginResult.OldAccount;
    }

    private void QueryContent()
    {
        var language = $"{LocalizationManager.Instance.GetCurrentLanguage()}";
        Query(
            "activeCampaigns",
            null,
            "campaigns",
            value => BackendLists.AddCampaigns(value.TextAt(), Game.activeCampaigns)
        );
        Query(
            "youtubeContent",
            null,
            "youtubeVideos",
            value => youtubeContent = BackendLists.ReadVideos(value.TextAt())
        );
        Query(
            "everyplayContent",
            null,
            "everyplayVideos",
            value => communityVideoContent = BackendLists.ReadVideos(value.TextAt())
        );
        QueryText("crosspromoContent", language, "crossPromoTitle", title => Game.CrosspromoTitle = title);
        QueryText("crosspromoSecondContent", language, "crossPromoTitle", title => Game.CrosspromoSecondTitle = title);
        QueryText(
            "crosspromoLink",
            SecondLinkKey,
            "crossPromoLink",
            link => Game.CrossPromoLinks[SecondLinkKey] = link
        );
    }

    private static void Query(string function, string? parameter, string resultKey, Action<JsonElement> store) =>
        Client.Call(
            function,
            parameter,
            result =>
            {
                if (result.ValueKind == JsonValueKind.Object && result.TryGetProperty(resultKey, out var value))
                    store(value);
            },
            ErrorCallback
        );

    private static void QueryText(string function, string parameter, string resultKey, Action<string> store) =>
        Query(
            function,
            parameter,
            resultKey,
            value =>
            {
                if ((value.ValueKind == JsonValueKind.Null ? "" : value.TextAt()) is { } text)
                    store(text);
            }
        );

    private static void OnFirstTimeFlowOrder(JsonElement result)
    {
        if (result.ValueKind != JsonValueKind.Object)
            return;
        if (result.TextAt("Trees") is not { } order)
        {
            Debug.Log("FTF result failed, setting up default");
            Game.SetDefaultFTFCardOrder();
            return;
        }
        Debug.Log($"FTF: {order}");
        if (!BackendLists.AddUnlockHours(order, Game.FirstTimeFlowTimesFromBackend ??= []))
        {
            Debug.Log("FTF Ordering is wrong, setting up default");
            Game.SetDefaultFTFCardOrder();
        }
        Game.PlayerData.FirstTimeFlowTimes ??= Game.FirstTimeFlowTimesFromBackend;
    }
}
