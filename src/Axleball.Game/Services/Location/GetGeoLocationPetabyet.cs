namespace Axleball.Game;

/// <summary>The lookup whose answer holds the code at its top level.</summary>
public sealed class GetGeoLocationPetabyet(IWebClient web, Uri address) : GetGeoLocation(web, address, "country_code");
