namespace Axleball.Game;

/// <summary>An invisible area that takes the pointer.</summary>
public sealed class Touchable : Graphic
{
    protected override void Draw(DrawList list, Rect area, Color color) { }
}
