namespace Axleball.Game;

/// <summary>Opens addresses outside the game. Some come from the backend, so only https and mailto get through.</summary>
public static class Links
{
    /// <summary>Whether a button for this address should be shown at all.</summary>
    public static bool CanOpen(Uri? address) => address is { IsAbsoluteUri: true, Scheme: "https" or "mailto" };

    /// <summary>Does nothing without an address.</summary>
    public static void Open(Uri? address)
    {
        if (CanOpen(address))
            Service<ILinkOpener>().Open(address!);
        else if (address is not null)
            Refuse(address.OriginalString);
    }

    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            Open(parsed);
        else
            Refuse(address);
    }

    /// <summary>
    /// Opens an address that the backend or a message brought, only when it is an absolute https one; anything else,
    /// or nothing, opens nothing. Says whether it opened.
    /// </summary>
    public static bool OpenHttps(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed) || parsed.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning($"Not opening \"{address}\": it is no absolute https address.");
            return false;
        }
        Open(parsed);
        return true;
    }

    /// <summary>The page of a video from the backend's list, if a video site is set.</summary>
    public static Uri? Video(string id) => WithId(Service<GameSettings>().VideoPage, id);

    /// <summary>The page of a video that a player shared, if a site for those is set.</summary>
    public static Uri? CommunityVideo(string id) => WithId(Service<GameSettings>().CommunityVideoPage, id);

    private static Uri? WithId(Uri? pattern, string id) =>
        // Escaping leaves dots alone, and in a path these two would lead to another page.
        pattern is null
        || id is "." or ".."
            ? null
            : new Uri(pattern.OriginalString.Replace(GameSettings.IdPlaceholder, Uri.EscapeDataString(id)));

    private static void Refuse(string address) =>
        Log.Warning($"Not opening \"{address}\": it is no https or mailto address.");
}
