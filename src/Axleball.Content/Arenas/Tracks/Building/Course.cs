namespace Axleball.Content;

/// <summary>
/// One race arena and the pieces that its tracks are built from: a random track from <see cref="Flats"/>, a fixed one
/// from <see cref="Sequence"/>, or an endless one that carries a sequence on with <see cref="Endless"/>.
/// </summary>
/// <param name="Showpiece">The stretch that its thumbnail shows.</param>
public sealed record Course(LevelID Id, string Name, TrackSurface Surface, Stretch Showpiece)
{
    /// <summary>How far a track usually lies below <see cref="PaintedGround"/>.</summary>
    private const float UsualDrop = 85;

    /// <summary>Where the pictures of a place expect the ground, and where the thumbnail stands its showpiece.</summary>
    private const float PaintedGround = -60;

    /// <summary>Where the first piece lies across, which puts the grid just left of the middle of the first view.</summary>
    private const float StartX = -660;

    /// <summary>
    /// The lowest that the race camera shows above the drive buttons as a race starts. It never looks below the world's
    /// zero, and then shows 220 either side of its middle; the buttons' tops lie at 86% of the picture's height on every
    /// screen shape.
    /// </summary>
    private const float DeepestInView = -(0.86f - 0.5f) * 2 * 220;

    /// <summary>How far a roof stops short of its piece's end, where it opens or closes.</summary>
    private const float RoofSetback = 60;

    /// <summary>
    /// How far the track lies below <see cref="PaintedGround"/>, with its scenery and all that stands on it. The race
    /// camera never looks below the world's zero: a track near it would sit high in the picture over a bank of earth,
    /// and this low it sits near the bottom, with the sky over it. A track that dips deep lies less low, so that the
    /// cars in its dips are not drawn under the drive buttons.
    /// </summary>
    public float Drop => MathF.Min(UsualDrop, PaintedGround + Laid.Min(stretch => stretch.Lowest) - DeepestInView);

    /// <summary>Where the first piece lies.</summary>
    public Vector2 Origin => new(StartX, PaintedGround - Drop);

    /// <summary>Where it stands, if not at the circuit.</summary>
    public Look? Scenery { get; init; }

    /// <summary>Listing one twice makes it twice as likely. A track's own rules may count on the first two.</summary>
    public Stretch[] Flats { get; init; } = [];

    /// <summary>Those that are low enough to run under a roof. Without any, the track has no roofs.</summary>
    public Stretch[] Roofed { get; init; } = [];

    public Stretch? Special { get; init; }

    /// <summary>What follows the start. End it with <see cref="Stretches.End"/> unless it is endless.</summary>
    public Stretch[] Sequence { get; init; } = [];

    /// <summary>Only for the arenas among <see cref="MotorSportsLevelPiece.ChoosyArenas"/>.</summary>
    public Stretch[] Endless { get; init; } = [];

    /// <summary>How its random track leans towards some of its flats, if it does.</summary>
    public FlatLean? FlatLean { get; init; }

    /// <summary>Its backdrop runs on far past its sequence.</summary>
    public bool BackdropRunsOn { get; init; }

    /// <summary>The number of stretches between the start and the end of a random track.</summary>
    public int Length { get; init; } = 10;

    /// <summary>Every stretch that its tracks may be laid from.</summary>
    private IEnumerable<Stretch> Laid =>
        [
            Stretches.Start,
            Stretches.End,
            .. Flats,
            .. Roofed,
            .. Special is null ? [] : (Stretch[])[Special],
            .. Sequence,
            .. Endless,
        ];

    /// <summary>Every piece that the track builder looks for by its folder.</summary>
    public IEnumerable<Template> Pieces() =>
        [
            .. Flats.Length == 0 ? [] : (Template[])[Start(), Piece("Ends", Stretches.End)],
            .. Flats.Select((stretch, i) => Piece("Flat", stretch, i)),
            .. Roofed.SelectMany(RoofedPieces),
            .. Special is null ? [] : (Template[])[Piece("Specials", Special)],
            .. Endless.Select((stretch, i) => Piece("Infinite", stretch, i)),
        ];

    public ArenaQuirks Quirks { get; init; }

    public ArenaDesign Design()
    {
        var grid = Origin + new Vector2(Stretches.GridX, 32);
        var hidden = new Vector2(300, -2000);
        var design = new ArenaDesign(Id, Name, Sport.Racing)
            .Bends(Quirks)
            .Lowered(Drop)
            .MadeOf(Surface.Ground)
            .Spawns(blue: grid, red: grid + new Vector2(Stretches.Stagger, Stretches.UpperLane))
            .DrawsLanes(Sequence.Length == 0)
            .Goals(hidden.X, hidden.Y)
            .Cannon(Cannon.Stowed)
            .Limits(null)
            .With(Track)
            .Showing(() => Showpiece.Build(Surface).At(-Showpiece.Width / 2, PaintedGround))
            .Framed(Showpiece.Width - 4, y: PaintedGround + Showpiece.Width * 0.12f);
        return Scenery is null ? design : design.In(Scenery);
    }

    private Node Track() =>
        new Node("Track").With(
            new MotorSportsArena
            {
                previousPosition = Origin,
                trackLength = Length,
                isInfinite = Endless.Length > 0,
                flatLean = FlatLean,
                backdropRunsOn = BackdropRunsOn,
                customPieces =
                    Sequence.Length == 0
                        ? []
                        : [Start(), .. Sequence.Select((stretch, i) => Piece("Sequence", stretch, i))],
            }
        );

    /// <summary>A random track with roofs always starts under one.</summary>
    private Template Start() =>
        Piece(
            "Starts",
            Stretches.Start,
            roofs: Roofed.Length > 0 ? [(Stretches.Start.Width - 90, Stretches.Start.Width)] : []
        );

    private IEnumerable<Template> RoofedPieces(Stretch stretch, int number)
    {
        var width = stretch.Width;
        yield return Piece("RoofStart", stretch, number, (RoofSetback, width));
        yield return Piece("RoofContinue", stretch, number, (0, width));
        yield return Piece("RoofEnd", stretch, number, (0, width - RoofSetback));
        yield return Piece("RoofStartAndEnd", stretch, number, (0, RoofSetback), (width - RoofSetback, width));
    }

    private Template Piece(string folder, Stretch stretch, int number = 0, params (float From, float To)[] roofs)
    {
        var name = stretch.IsAskedForByName ? stretch.Name : $"{(int)Id}-{number:00}-{stretch.Name}";
        return new Template(
            $"{MotorSportsArena.PiecesFolder}{folder}/{name}",
            () =>
                stretch
                    .Build(Surface)
                    .With(new MotorSportsLevelPiece { Arenas = [Id] })
                    .With(roofs.Select(roof => TrackProps.Roof(roof.From, roof.To, Surface)))
        );
    }
}
