namespace Axleball.Host;

/// <summary>The margins of a sprite, in units, that keep their size when it is drawn sliced.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public SliceBorder(float all)
        : this(all, all, all, all) { }
}
