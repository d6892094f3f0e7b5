namespace Axleball.Content;

/// <summary>A pattern that covers an area of any size, as a figure to fill with a livery's trim.</summary>
public delegate Figure Decal(Rect area);
