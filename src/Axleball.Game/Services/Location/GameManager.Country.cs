namespace Axleball.Game;

// Finding out, once per device, which country the player is in.
public sealed partial class GameManager
{
    private const string CountryCodeKey = "countryCode";
    private const float CountryLookupSeconds = 20;

    /// <summary>Where European data protection applies. Greece and the United Kingdom go by two codes each.</summary>
    private const string EuropeanCountries =
        "BE BG CZ DK DE EE IE EL ES FR HR IT CY LV LT LU HU MT NL AT PL PT RO SI SK "
        + "FI SE UK IS LI NO CH GB IM GR AD ME BA AL MC JE MK MD RS AX FO GL GG XK";

    /// <summary>A player whose country is unknown gets the stricter rules.</summary>
    public static bool IsUserEUCitizen() =>
        Prefs.GetString(CountryCodeKey) is var code && (code == "" || EuropeanCountries.Split(' ').Contains(code));

    /// <summary>Tries the lookup services that have an address, each for <paramref name="timeOut"/> real seconds.</summary>
    public IEnumerator<Wait> CheckGeoLocation(float timeOut)
    {
        if (Prefs.GetString(CountryCodeKey) != "")
        {
            Debug.Log("Geolocation already exists, not checking again");
            yield break;
        }

        foreach (var lookup in CountryLookups())
        {
            lookup.Launch();
            for (var budget = timeOut; budget > 0 && !lookup.JobDone; budget -= Time.RealDelta)
                yield return Wait.Frame;
            if (!lookup.JobDone)
                continue;
            if (lookup.Successful)
            {
                Prefs.SetString(CountryCodeKey, lookup.GetResult());
                Debug.Log($"Geolocation job done, result: {lookup.GetResult()}");
                yield break;
            }
            Log.Warning($"Geolocation job failed, error: {lookup.GetError()}");
        }
    }

    /// <summary>In random order, to share the load.</summary>
    private static List<GetGeoLocation> CountryLookups()
    {
        var (settings, web) = (Service<GameSettings>(), Service<IWebClient>());
        List<GetGeoLocation> lookups = [];
        if (settings.CountryObjectService is { } objectService)
            lookups.Add(new GetGeoLocationNekudo(web, objectService));
        if (settings.CountryCodeService is { } codeService)
            lookups.Add(new GetGeoLocationPetabyet(web, codeService));
        if (lookups.Count > 1 && Rng.Range(0, 2) == 1)
            lookups.Reverse();
        return lookups;
    }
}
