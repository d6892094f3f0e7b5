using System.Globalization;

namespace Axleball.Game;

/// <summary>Reads the lists that the backend packs into single strings.</summary>
public static class BackendLists
{
    private const string AllPlatforms = "ALL";

    /// <summary>The backend files this game's campaigns under this name, wherever the game runs.</summary>
    private const string OwnPlatform = "Android";

    /// <summary>Reads "campaign-country" and "campaign-country-platform" entries between commas.</summary>
    public static void AddCampaigns(string? list, Dictionary<string, HashSet<string>> countriesByCampaign)
    {
        foreach (var entry in list?.Replace(" ", "").Split(',') ?? [])
        {
            if (entry.Split('-') is not [var campaign, var country, .. var platform] || platform.Length > 1)
                continue;
            if (platform is not ([] or [AllPlatforms or OwnPlatform]))
            {
                Debug.Log($"Did not add non-Android campaign {campaign}");
                continue;
            }
            if (countriesByCampaign.TryAdd(campaign, []))
                Debug.Log($"Added campaign {campaign}");
            countriesByCampaign[campaign].Add(country);
            Debug.Log($"Added country {country} to campaign {campaign}");
        }
    }

    /// <summary>Reads "id,author" entries between semicolons, up to the first that lacks an author or repeats an id.</summary>
    public static Dictionary<string, string> ReadVideos(string? list)
    {
        Dictionary<string, string> authors = [];
        foreach (var entry in list?.Split(';') ?? [])
        {
            if (entry.Split(',') is not [var id, var author, ..] || !authors.TryAdd(id, author))
                break;
            Debug.Log($"Video {id} by {author}");
        }
        return authors;
    }

    /// <summary>Reads "hours,sport,hours,sport". False if it had to stop at something that is not a number.</summary>
    public static bool AddUnlockHours(string list, Dictionary<string, int> hoursBySport)
    {
        foreach (var pair in list.Split(',').Chunk(2))
        {
            if (!int.TryParse(pair[0], CultureInfo.InvariantCulture, out var hours))
                return false;
            if (pair is [_, var sport])
                hoursBySport[sport] = hours;
        }
        return true;
    }
}
