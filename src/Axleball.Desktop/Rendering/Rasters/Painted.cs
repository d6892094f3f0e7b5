namespace Axleball.Desktop;

/// <summary>A raster that the paint shop has finished, and why it was wanted.</summary>
internal readonly record struct Painted(Sprite Sprite, Raster Raster, Urgency Urgency);
