namespace Axleball.Game;

/// <summary>Where the content registers the templates of cars and arenas, which game code finds by id.</summary>
public static class ContentPaths
{
    /// <summary>The cars' roots: all that menus need to read.</summary>
    public const string Cars = "Cars";

    /// <summary>The family of the power-soccer car, which every player drives there.</summary>
    public const string PowerCars = "SecretSoccerCars";

    /// <summary>The power-soccer car's name in its family.</summary>
    public const string PowerCar = "Car5";

    /// <summary>The sports cars of the event-driven matches, one for each character and side.</summary>
    public const string SportsCars = "NewCars";

    /// <summary>The arenas' roots: their records and markers.</summary>
    public const string Arenas = "Levels";

    /// <summary>The dressed cars that menus show.</summary>
    public const string CarThumbnails = "CarThumbnailsGenerated";

    /// <summary>The suffix of a family of roots that names the family of the pieces that go with them.</summary>
    private const string Pieces = "Actual";

    public static string CarRoot(int id) => Root(Cars, $"Car{id}");

    public static string CarPieces(int id) => PiecesOf(Cars, $"Car{id}");

    public static string CarThumbnail(int id) => $"{CarThumbnails}/Car{id}";

    /// <summary>The power-soccer car still, in one side's colour, which its body and tyres always show.</summary>
    public static string PowerCarThumbnail(bool blue) => $"{CarThumbnails}/{PowerCars}{(blue ? "Blue" : "Red")}";

    /// <summary>A sports car by its character's name and its player's number, such as "NewCars/formula_1".</summary>
    public static string SportsCar(CarID character, int player) =>
        FormattableString.Invariant($"{SportsCars}/{character}_{player}");

    public static string ArenaRoot(int id) => Root(Arenas, $"Level{id}");

    public static string ArenaContents(int id) => PiecesOf(Arenas, $"Level{id}");

    public static string Root(string family, string name) => $"{family}/{name}";

    public static string PiecesOf(string family, string name) => $"{family}{Pieces}/{name}";
}
