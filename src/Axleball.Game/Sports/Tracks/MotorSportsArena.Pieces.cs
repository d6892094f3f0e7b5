/*
 * Loads an arena's track pieces by folder and draws the middle pieces of a random track.
 * LoadPieces must run first, as Init does, because it fills the lists and restarts the flat count.
 * CreateRandomTrack then alternates ChooseTypeAfter, which keeps roofs opening and closing in
 * order, with PickPiece, which draws a piece of that type.
 */
namespace Axleball.Game;

/// <summary>Which pieces an arena may use, and which of them comes next.</summary>
public sealed partial class MotorSportsArena
{
    private const int MostTypeDraws = 499;
    private const int FirstChallengeArena = 300;

    private static readonly TrackPieceType[] AfterFlat = [TrackPieceType.Flat, TrackPieceType.RoofStart];
    private static readonly TrackPieceType[] AfterRoofEnd = [TrackPieceType.Flat];
    private static readonly TrackPieceType[] UnderRoof =
    [
        TrackPieceType.RoofContinue,
        TrackPieceType.RoofEnd,
        TrackPieceType.RoofStartAndEnd,
    ];

    private readonly Dictionary<TrackPieceType, List<Template>> _middlePieces = [];
    private List<Template> piecesInfinite = [];
    private List<Template> piecesSpecials = [];
    private List<Template> piecesStart = [];
    private List<Template> piecesEnd = [];
    private FlatLean? _lean;
    private int _flatPicks;

    public void RemoveWrongLevelPieces(List<Template> pieces)
    {
        // Filters the given list in place. An arena outside the choosy set keeps every piece, and
        // is only logged when its id is below 300.
        if (MotorSportsLevelPiece.ChoosyArenas.Contains(levelId))
            pieces.RemoveAll(piece => !piece.Prototype.Get<MotorSportsLevelPiece>().Arenas.Contains(levelId));
        else if ((int)levelId < FirstChallengeArena)
            Debug.LogError("ADD MOTORSPORTS LEVEL TO LEVEL PIECES!", this);
    }

    private void LoadPieces()
    {
        // Each enum member's name is also its folder's name, so renaming one changes where its
        // pieces are looked up.
        foreach (var type in Enum.GetValues<TrackPieceType>())
            _middlePieces[type] = LoadFolder(type.ToString());
        piecesInfinite = LoadFolder("Infinite");
        piecesSpecials = LoadFolder("Specials");
        piecesStart = LoadFolder("Starts");
        piecesEnd = LoadFolder("Ends");
        _lean = flatLean;
        _flatPicks = 0;
        // Dropping a lean that lacks its pieces matters to SpecialEvery, which reads the first
        // special without checking.
        if (flatLean?.Lacks(_middlePieces[TrackPieceType.Flat], piecesSpecials) is { } lack)
        {
            Debug.LogError($"{levelId}'s track lacks {lack}, so it draws its flats evenly", this);
            _lean = null;
        }
    }

    private List<Template> LoadFolder(string name)
    {
        var pieces = Templates.InFolder($"{PiecesFolder}{name}/");
        RemoveWrongLevelPieces(pieces);
        return pieces;
    }

    private TrackPieceType ChooseTypeAfter(TrackPieceType previous)
    {
        var choices = previous switch
        {
            TrackPieceType.Flat => AfterFlat,
            TrackPieceType.RoofEnd => AfterRoofEnd,
            _ => UnderRoof,
        };
        // A type without pieces is drawn again; when 499 draws find none, the track goes on with a
        // flat.
        for (var draw = 0; draw < MostTypeDraws; draw++)
        {
            var type = Rng.Pick(choices);
            if (_middlePieces[type].Count > 0)
                return type;
        }
        return TrackPieceType.Flat;
    }

    private Template PickPiece(TrackPieceType type)
    {
        var drawn = Rng.Pick(_middlePieces[type]);
        if (type != TrackPieceType.Flat)
            return drawn;
        // Only flats advance the count, so SpecialEvery(2) lays its special at flat picks 0, 3 and
        // 6. A null answer keeps the drawn piece.
        return _lean?.Instead(_flatPicks++, _middlePieces[type], piecesSpecials) ?? drawn;
    }
}
