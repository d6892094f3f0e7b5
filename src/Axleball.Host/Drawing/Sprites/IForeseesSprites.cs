namespace Axleball.Host;

/// <summary>A component with large sprites up its sleeve, which a window should paint before they are shown.</summary>
public interface IForeseesSprites
{
    /// <summary>Adds the sprites that it may show soon. Asked several times a second while it runs.</summary>
    void Foresee(List<Sprite> sprites);
}
