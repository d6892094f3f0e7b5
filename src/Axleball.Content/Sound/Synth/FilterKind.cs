namespace Axleball.Content;

/// <summary>Which side of its cutoff a filter lets through.</summary>
internal enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass,
}
