/*
 * Builds a query string from public fields that the caller sets, usually through
 * RequestWithAction. QueryString joins the filter, limit, range, offset and sort, and leaves out
 * each part that is null or empty. Relative dates are worked out from the current game time on
 * each call, so the same request can give a different string later.
 */
using System.Text.Json;

namespace Axleball.Game;

/// <summary>
/// Builds the query that lists shared replays at a video service, for a browser of the community's replays.
/// </summary>
public sealed class ReplayVideoRequest
{
    public enum SortElement
    {
        None,
        CreatedAt,
        Views,
        Likes,
        Custom,
    }

    public enum RangeElement
    {
        None,
        Day,
        Week,
    }

    public enum SinceDateType
    {
        None,
        Day,
        Week,
        Month,
        Custom,
    }

    public enum SpecialContentType
    {
        None,
        Normal,
        BestReplays,
        DeveloperWeekly,
        Other,
    }

    /// <summary>
    /// Any negative number leaves the mission out of the filter; 0 is a mission like any other.
    /// </summary>
    public int missionId = -1;
    public SortElement sortElement = SortElement.CreatedAt;
    public string? customSortElement;
    public bool sortAscending;
    public RangeElement rangeElement;
    public SinceDateType sinceDateType;
    public DateTime customSinceDate;
    public SpecialContentType specialContentType = SpecialContentType.Normal;
    public int limit = 10;
    public int offset;

    /// <summary>Further members of the filter, in JSON syntax.</summary>
    public string? filters;

    public static ReplayVideoRequest RequestWithAction(Action<ReplayVideoRequest> action)
    {
        var request = new ReplayVideoRequest();
        action(request);
        return request;
    }

    /// <summary>
    /// An untouched request gives
    /// filter={"metadata.contentType":"normal"}&amp;limit=10&amp;sort=created_at:desc. There is no
    /// leading question mark.
    /// </summary>
    public string QueryString() =>
        Join(
            '&',
            FilterString(),
            $"limit={limit}",
            RangeString(),
            offset > 0 ? $"offset={offset}" : null,
            SortString() is { } sort ? $"sort={sort}" : null
        );

    /// <summary>
    /// Null, and so no sort part, for None or for Custom while customSortElement is null.
    /// </summary>
    public string? SortString()
    {
        var key = sortElement switch
        {
            SortElement.CreatedAt => "created_at",
            SortElement.Views => "views",
            SortElement.Likes => "likes_count",
            SortElement.Custom => customSortElement,
            _ => null,
        };
        return key is null ? null : $"{key}:{(sortAscending ? "asc" : "desc")}";
    }

    public string? RangeString() => rangeElement == RangeElement.None ? null : $"range={CamelCase(rangeElement)}";

    public string? FilterString()
    {
        // The time of day is dropped: Week, asked on the 10th at 15:00, gives midnight at the
        // start of the 3rd.
        var members = Join(
            ',',
            missionId >= 0 ? $"\"metadata.missionId\":\"{missionId}\"" : null,
            specialContentType == SpecialContentType.None
                ? null
                : $"\"metadata.contentType\":\"{CamelCase(specialContentType)}\"",
            SinceDate() is { } date ? $"\"created_at\":{{\"gt\":\"{date:yyyy-M-d}T00:00:00.000Z\"}}" : null,
            filters
        );
        return members == "" ? null : $"filter={{{members}}}";
    }

    private static string Join(char separator, params string?[] parts) =>
        string.Join(separator, parts.Where(part => !string.IsNullOrEmpty(part)));

    /// <summary>
    /// Enum member names become query values here, DeveloperWeekly as developerWeekly, so renaming
    /// a member of RangeElement or SpecialContentType changes what is sent.
    /// </summary>
    private static string CamelCase(Enum member) => JsonNamingPolicy.CamelCase.ConvertName($"{member}");

    /// <summary>
    /// A month is a fixed 30 days, whatever the calendar says.
    /// </summary>
    private DateTime? SinceDate() =>
        sinceDateType switch
        {
            SinceDateType.Day => GameManager.GetServerOrDeviceTime().AddDays(-1),
            SinceDateType.Week => GameManager.GetServerOrDeviceTime().AddDays(-7),
            SinceDateType.Month => GameManager.GetServerOrDeviceTime().AddDays(-30),
            SinceDateType.Custom => customSinceDate,
            _ => null,
        };
}
