using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Axleball.Game;

/// <summary>
/// The addresses and overrides of <c>settings.json</c>, described in <c>docs/settings.md</c>. Whatever has no
/// address is skipped or hidden, so by default nothing leaves the machine.
/// </summary>
public sealed record GameSettings
{
    /// <summary>Stands for a video's id in <see cref="VideoPage"/> and <see cref="CommunityVideoPage"/>.</summary>
    public const string IdPlaceholder = "{id}";

    public DnsEndPoint? TimeServer { get; init; }

    public Uri? Backend { get; init; }

    public string BackendTitle { get; init; } = "axleball";

    /// <summary>Answers <c>{ "country": { "code": "FI" } }</c>.</summary>
    public Uri? CountryObjectService { get; init; }

    /// <summary>Answers <c>{ "country_code": "FI" }</c>.</summary>
    public Uri? CountryCodeService { get; init; }

    public Uri? DataRequestEndpoint { get; init; }

    /// <summary>Read for the latest version, and opened to rate or update the game.</summary>
    public Uri? StorePage { get; init; }

    public Uri? PrivacyPolicy { get; init; }

    public Uri? SocialPage { get; init; }

    public Uri? MoreGamesPage { get; init; }

    public Uri? SiblingGamePage { get; init; }

    public Uri? VideoPage { get; init; }

    public Uri? CommunityVideoPage { get; init; }

    /// <summary>The e-mail address that feedback goes to.</summary>
    [JsonConverter(typeof(MailAddressConverter))]
    public string? FeedbackAddress { get; init; }

    public IReadOnlyDictionary<string, JsonElement> RemoteSettings { get; init; } =
        new Dictionary<string, JsonElement>();
}
