namespace Axleball.Game;

/// <summary>Lays a race track from left to right: a random one, an authored one, or one that never ends.</summary>
public sealed partial class MotorSportsArena : Component
{
    public const string PiecesFolder = "Motorsports/LevelPieces/";

    private const float EndlessBackdropWidth = 5000;
    private const float LookAhead = 500;
    private const float KeepBehind = 1500;

    private float totalPieceWidth;

    /// <summary>Set by the match before <see cref="Init"/>.</summary>
    public LevelID levelId { get; set; }

    /// <summary>The round's backdrop, set by the match before <see cref="Init"/>.</summary>
    public ArenaBackground? bg { get; set; }

    /// <summary>How many pieces lie between the start and the end of a random track.</summary>
    public int trackLength { get; init; } = 10;

    /// <summary>Where the track starts, and later where its last piece lies.</summary>
    public Vector2 previousPosition { get; set; }

    /// <summary>An authored sequence, laid in place of a random track.</summary>
    public IReadOnlyList<Template> customPieces { get; init; } = [];

    public bool isInfinite { get; init; }

    /// <summary>Where the arena leans towards some of its flat pieces; null for an even draw.</summary>
    public FlatLean? flatLean { get; init; }

    /// <summary>The backdrop runs on far past an authored sequence, for a track that goes on beyond it.</summary>
    public bool backdropRunsOn { get; init; }

    /// <summary>The pieces on the stage, from left to right.</summary>
    public List<Node> loadedPieces { get; } = [];

    /// <summary>A season's backdrop has none: it is endless as it is.</summary>
    private ArenaBackgroundMotorsports? Backdrop =>
        (
            bg ?? throw new InvalidOperationException($"{this} was given no backdrop.")
        ).Node.Find<ArenaBackgroundMotorsports>();

    public void Init()
    {
        LoadPieces();
        loadedPieces.Clear();
        if (customPieces.Count > 0 || isInfinite)
            CreateLevelSpecificPieces();
        else
            CreateRandomTrack();

        if (Backdrop is not { } backdrop)
            return;
        backdrop.SetBackgroundWidth(totalPieceWidth);
        backdrop.foregroundClouds = Node.FindInParents<Arena>()?.Node.FindChild("ForegroundClouds");
        backdrop.InitForegroundClouds();
        if (levelId is LevelID.custom320 or LevelID.custom321)
            backdrop.SetAsStatic();
    }

    /// <summary>Keeps an endless track ahead of the leader, and clears it away far behind.</summary>
    public void CheckIfWeNeedANewPiece(Node furthestCar)
    {
        if (!isInfinite)
            return;
        var leader = furthestCar.Position.X;
        if (leader + LookAhead > NextPosition.X)
        {
            var piece = CreateNextPiece(Rng.Pick(piecesInfinite));
            Backdrop?.sky.Position = piece.Position;
        }
        if (loadedPieces[0].Position.X < leader - KeepBehind)
        {
            loadedPieces[0].Destroy();
            loadedPieces.RemoveAt(0);
        }
    }

    /// <summary>Whether a point lies below the bottom of the ground of every piece on the stage.</summary>
    public bool IsBelowTrack(Vector2 point)
    {
        foreach (var piece in loadedPieces)
            if (point.Y >= piece.GetInChildren<SpriteRenderer>().Bounds.Min.Y)
                return false;
        return loadedPieces.Count > 0;
    }

    public override void Check(Findings findings) =>
        findings.Require(!isInfinite || customPieces.Count > 0, "an endless track needs a piece to start from");

    private Vector2 NextPosition =>
        loadedPieces is [.., var last]
            ? previousPosition + new Vector2(MotorSportsLevelPiece.WidthOf(last), 0)
            : previousPosition;

    private void CreateRandomTrack()
    {
        CreateNextPiece(piecesStart[0]);
        var type = TrackPieceType.RoofContinue;
        for (var i = 0; i < trackLength; i++)
        {
            type = ChooseTypeAfter(type);
            CreateNextPiece(PickPiece(type));
        }
        totalPieceWidth = loadedPieces.Sum(MotorSportsLevelPiece.WidthOf);
        CreateNextPiece(piecesEnd[0]);
    }

    private void CreateLevelSpecificPieces()
    {
        foreach (var piece in customPieces)
            CreateNextPiece(piece);
        totalPieceWidth = loadedPieces.Sum(MotorSportsLevelPiece.WidthOf);
        if (backdropRunsOn)
            totalPieceWidth += EndlessBackdropWidth;
    }

    /// <summary>The pieces are this node's children, so they go when the arena does.</summary>
    private Node CreateNextPiece(Template template)
    {
        previousPosition = NextPosition;
        var piece = template.Instantiate(previousPosition, parent: Node);
        loadedPieces.Add(piece);
        return piece;
    }
}
