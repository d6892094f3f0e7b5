namespace Axleball.Host;

/// <summary>What a font is for. Characters that it lacks come from the fallback font.</summary>
public enum FontRole
{
    Normal,

    /// <summary>Heavy and italic, for titles and buttons.</summary>
    Display,

    /// <summary>Covers Chinese, Japanese and Korean.</summary>
    Fallback,
}
