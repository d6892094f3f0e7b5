using System.Text.Json;

namespace Axleball.Game;

/// <summary>Picks texts out of JSON from outside, which may have any shape.</summary>
public static class JsonText
{
    /// <summary>The string at the end of that chain of members, or null if there is no such string.</summary>
    public static string? TextAt(this JsonElement element, params ReadOnlySpan<string> path)
    {
        try
        {
            foreach (var member in path)
                if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(member, out element))
                    return null;
            return element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // An escape such as a lone "\ud800" parses, but is no text.
            return null;
        }
    }
}
