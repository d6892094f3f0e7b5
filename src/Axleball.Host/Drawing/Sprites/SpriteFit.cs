namespace Axleball.Host;

/// <summary>How a sprite fills a rectangle of another size.</summary>
public enum SpriteFit
{
    Stretched,
    Sliced,
    Tiled,
}
