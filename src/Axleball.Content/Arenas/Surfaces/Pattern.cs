namespace Axleball.Content;

/// <summary>Paints a surface's detail over one area of a piece of terrain. It must look the same however the areas are cut.</summary>
public delegate void Pattern(Painter painter, TerrainPicture terrain, Rect area);
