namespace Axleball.Game;

/// <summary>The catalogue: the record on the root of every car and arena template.</summary>
public static class StaticDataObjects
{
    private static readonly GameLocal<CarBehavior[]> LoadedCars = new(static () => []);
    private static readonly GameLocal<Arena[]> LoadedLevels = new(static () => []);
    private static readonly GameLocal<HashSet<int>> ShootingCars = new(static () => []);
    private static readonly GameLocal<ILookup<bool, Template>?> ThumbnailsByIsBlue = new();

    /// <summary>By id, so that a car's index is its id − 1.</summary>
    public static CarBehavior[] Cars => LoadedCars.Value;

    public static Arena[] Levels => LoadedLevels.Value;

    /// <summary>The cars that have a turret.</summary>
    public static HashSet<int> ShootingCarIds => ShootingCars.Value;

    /// <summary>Empty until <see cref="LoadCarThumbnails"/>.</summary>
    public static Template[] CarThumbsBlue => [.. ThumbnailsByIsBlue.Value?[true] ?? []];

    /// <inheritdoc cref="CarThumbsBlue"/>
    public static Template[] CarThumbsRed => [.. ThumbnailsByIsBlue.Value?[false] ?? []];

    /// <summary>Sorts the thumbnails by side: one with "blue" in its name is blue, and any other red.</summary>
    public static void LoadCarThumbnails() =>
        ThumbnailsByIsBlue.Value = Templates
            .InFolder(ContentPaths.CarThumbnails)
            .ToLookup(thumbnail => thumbnail.Prototype.Name.Contains("blue", StringComparison.Ordinal));

    public static void LoadCarData()
    {
        LoadedCars.Value = [.. Records<CarBehavior>(ContentPaths.Cars).OrderBy(car => car.id)];
        ShootingCarIds.UnionWith(Cars.Where(HasTurret).Select(car => car.id));
    }

    public static void LoadLevelData() => LoadedLevels.Value = [.. Records<Arena>(ContentPaths.Arenas)];

    private static bool HasTurret(CarBehavior car) =>
        Templates.Find(ContentPaths.CarPieces(car.id))?.Prototype.FindInChildren<TurretBehaviour>() is not null;

    /// <summary>The records of a folder of templates, which can be read before the catalogue is loaded.</summary>
    public static IEnumerable<T> Records<T>(string folder)
        where T : Component => Templates.InFolder(folder).Select(template => template.Prototype.Get<T>());
}
