namespace Axleball.Content;

// What the basketball and volleyball arenas share.
public sealed partial class ArenaDesign
{
    private const float BehindBackboard = 36;
    private const float FenceFooting = 130;

    /// <summary>The sport's baskets, by the middle of the rim, with a fence flush behind each backboard.</summary>
    /// <param name="x">Of the right-hand rim.</param>
    /// <param name="rim">At least 90 above the floor, or a car can hang itself on it.</param>
    public ArenaDesign Hoops(float x, float rim) => Goals(x, rim).Fences(x + BehindBackboard, rim - FenceFooting);

    /// <summary>A volleyball court on a level floor: its two halves, the net, and the cannon that serves.</summary>
    /// <param name="x">Of the right-hand base line. The computer waits at 200.</param>
    /// <param name="floor">The height of the floor.</param>
    /// <param name="net">The net's height above it.</param>
    public ArenaDesign Court(float x, float floor, float net) =>
        Goals(x, floor)
            .With(() => Content.Goals.VolleyballNet(floor, net))
            .Cannon(() => Content.Cannon.Serving(floor + net + 45));

    /// <summary>A moving <see cref="Solid"/> that carries pictures, which are drawn about its pivot.</summary>
    public ArenaDesign Carrying(Figure outline, Surface surface, Motion motion, params Decor[] pictures)
    {
        var slab = new Slab(outline, surface, motion);
        return With(() => slab.Build().With(pictures.Select(picture => picture.Build())));
    }
}
