namespace Axleball.Game;

/// <summary>The lookup whose answer holds a country object.</summary>
public sealed class GetGeoLocationNekudo(IWebClient web, Uri address) : GetGeoLocation(web, address, "country", "code");
