/*
 * Lays out an arena without a ball, where hinged planks hang over a pit and a trestle and pin are
 * drawn at the point they turn about. PinX and PinY place plank, pictures and spawns together, and
 * AcidLevel sets both the pool and the lower limit, so each is changed in one place.
 */
namespace Axleball.Content;

/// <summary>Two planks on pins over acid. A car that strays from a pin tips its plank, and so does every newcomer.</summary>
internal static class BalanceBoards
{
    /// <summary>
    /// Drawn from the pin at the origin down to -136, which is -176 in the arena and so below
    /// AcidLevel.
    /// </summary>
    private const string Lattice = "M0 0 L-34 -136 M0 0 L34 -136 M-10 -40 H10 L-19 -76 H19 L-28 -112 H28";
    private const float PinX = 135;
    private const float PinY = -40;
    private const float HalfLength = 120;
    private const float AcidLevel = -135;
    private const int BetweenChasmAndPlanks = -2;

    private static readonly Surface Plank = Surfaces.Wood with
    {
        Friction = 0.35f,
        OnCap = Patterns.Stripes(9, Palette.Ink.WithAlpha(0.55f), slant: 0.8f),
        Cap = Palette.Gold,
    };

    /// <summary>
    /// The steel stroke over the wider ink one leaves a dark rim of 1.25 on either side.
    /// </summary>
    private static readonly Decor Trestle = new(
        new Rect(-40, -140, 80, 146),
        p => p.Stroke(Lattice, Palette.Ink, 6.5f).Stroke(Lattice, Palette.Steel, 4),
        BetweenChasmAndPlanks
    );

    private static readonly Decor Pin = new(
        new Rect(-8, -8, 16, 16),
        p => p.Inked(Figure.Circle(0, 0, 5.5f), Palette.Steel).Fill(Figure.Circle(0, 0, 1.8f), Palette.Ink),
        Decor.OnTerrain
    );

    /// <summary>
    /// The plank's box spans x 15 to 255 and y -46 to -34, so its middle is the pin at (135, -40).
    /// The hinge names no pivot and relies on that. Cars start 22 to the outer side of the pin, so
    /// a plank is loaded off its balance from the start.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.balanceboards, "Balance Boards", Sport.Soccer)
            .Bends(ArenaQuirks.RedFromBothSides)
            .In(Looks.Street)
            .MadeOf(Surfaces.Asphalt)
            .Ground("M-460 -70 H-420 L-400 -260 H400 L420 -70 H460")
            .Chasm(430, top: -72)
            .Solids(Figure.Box(PinX - HalfLength, PinY - 6, 2 * HalfLength, 12, 3), Plank, Motion.Hinge(32, 9000))
            .WithPair(() => new Node("Trestle").At(PinX, PinY).With(Trestle.Build(), Pin.Build()))
            .With(() => Hazards.Pool(Liquid.Acid, 830, 130, lift: 0).At(0, AcidLevel))
            .Limits(new Rect(new Vector2(-400, AcidLevel - 10), new Vector2(400, 900)))
            .WithoutBall(blueMark: new(-PinX, -60), redMark: new(PinX, 10))
            .CameraReach(280)
            .Spawns(x: PinX + 22, y: PinY + 38)
            .Framed(680, y: 10);
}
