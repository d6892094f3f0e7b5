namespace Axleball.Desktop;

/// <summary>Why a raster is wanted, the most pressing reason first.</summary>
internal enum Urgency
{
    /// <summary>The sprite is on screen and has nothing to show.</summary>
    Missing,

    /// <summary>A raster of another density stands in.</summary>
    Sharper,

    /// <summary>The sprite may come on screen soon.</summary>
    Foreseen,
}
