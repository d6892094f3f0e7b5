namespace Axleball.Content;

// What cars and balls run on and into. One outline gives both the collider and the picture.
public sealed partial class ArenaDesign
{
    private const float FenceTop = 420;

    /// <summary>How far a backstop's buttress reaches out from its face at the ground.</summary>
    private const float BackstopFoot = 38;

    /// <summary>How far out, and how far down and up from its foot, the ground behind a backstop is out of bounds.</summary>
    private static readonly Rect BehindBackstop = new(BackstopFoot + 2, -300, 400, 1200);

    private Surface _surface = sport.Surface;

    /// <summary>What the terrain from here on is made of, unless it says otherwise. The last one decides the tyres' dust.</summary>
    public ArenaDesign MadeOf(Surface surface) => Do(() => _surface = surface);

    /// <summary>Land below a line that is drawn from left to right. It runs on level beyond both ends.</summary>
    public ArenaDesign Ground(Figure line, Surface? surface = null) =>
        Land(line.Points(), surface, runsLeft: true, runsRight: true);

    /// <summary>The same from its right half, drawn outwards from x = 0.</summary>
    public ArenaDesign MirroredGround(Figure half, Surface? surface = null) =>
        Land([.. Reflected(half.Points()), .. half.Points()], surface, runsLeft: true, runsRight: true);

    /// <summary>Land on both sides of a pit, from the right bank's line, drawn outwards from the brink.</summary>
    public ArenaDesign Banks(Figure line, Surface? surface = null)
    {
        const float BehindBanks = 40;
        var bank = line.Points();
        return Land(bank, surface, runsLeft: false, runsRight: true)
            .Land(Reflected(bank), surface, runsLeft: true, runsRight: false)
            .Chasm(bank[0].X + BehindBanks, bank[0].Y - 2, surface);
    }

    /// <summary>Darkens what lies behind the terrain, from that height down and that far to either side: for pits and pillars.</summary>
    public ArenaDesign Chasm(float x, float top, Surface? surface = null) =>
        With(new Chasm(-x, x, top, surface ?? _surface).Build);

    /// <summary>Land below a line, with a sheer drop at each end.</summary>
    public ArenaDesign Pillar(Figure line, Surface? surface = null) =>
        Land(line.Points(), surface, runsLeft: false, runsRight: false);

    /// <summary>An island, wall, roof or moving piece with one closed outline. It lies behind the land.</summary>
    public ArenaDesign Solid(Figure outline, Surface? surface = null, Motion? motion = null) =>
        With(new Slab(outline, surface ?? _surface, motion).Build);

    /// <summary>A <see cref="Solid"/> and its mirror image.</summary>
    public ArenaDesign Solids(Figure outline, Surface? surface = null, Motion? motion = null) =>
        Solid(outline, surface, motion).Solid(outline.Mirrored(), surface, motion?.Mirrored());

    /// <summary>A see-through net on each side that stops what flies over the goals.</summary>
    public ArenaDesign Fences(float x, float bottom, float top = FenceTop) => WithPair(new Fence(x, bottom, top).Build);

    /// <summary>
    /// Closes both ends, from the ground at that point up: a buttress as high as a goal, and a fence on it. A ball that
    /// still clears a fence comes down where no car can follow, so the ground behind is out of bounds.
    /// </summary>
    public ArenaDesign Backstops(float x, float y, float height = 100, Surface? surface = null)
    {
        var behind = new Rect(BehindBackstop.Min + new Vector2(x, y), BehindBackstop.Max + new Vector2(x, y));
        var mirrored = new Rect(behind.Min with { X = -behind.Max.X }, behind.Max with { X = -behind.Min.X });
        return Fences(x, y + height - 2)
            .Solids(
                Figure.Polygon(new(0, -6), new(0, height), new(16, height), new(BackstopFoot, -6)).Moved(x, y),
                surface ?? Surfaces.Steel
            )
            .With(() => OutOfBounds.Within("BehindRedBackstop", behind))
            .With(() => OutOfBounds.Within("BehindBlueBackstop", mirrored));
    }

    private static Vector2[] Reflected(Vector2[] line) => [.. line.Select(point => point.WithX(-point.X)).Reverse()];

    private ArenaDesign Land(Vector2[] line, Surface? surface, bool runsLeft, bool runsRight) =>
        With(new Landmass(line, surface ?? _surface, runsLeft, runsRight).Build);
}
