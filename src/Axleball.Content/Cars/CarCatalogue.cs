/*
 * Holds the list of car designs and turns each one into templates, sprites and skins. The two
 * Register overloads fill the libraries handed to them, while SkinManager builds its skin sets and
 * groups from the same list, in the same order. Templates are keyed by the number of the car's id,
 * so two designs must not share one.
 */
namespace Axleball.Content;

/// <summary>Every car. A design listed here gets its templates, its pictures and its skins.</summary>
public static class CarCatalogue
{
    public static IReadOnlyList<CarDesign> Designs { get; } =
    [
        Motocross.Design,
        SportsCar.Design,
        MonsterTruck.Design,
        Sheriff.Design,
        Formula.Design,
        Tank.Design,
        QuadKnight.Design,
        HockeyGuy.Design,
        Rhino.Design,
        SoccerPlayer.Design,
        Tiger.Design,
        BasketballPlayer.Design,
        Dragster.Design,
        Fox.Design,
    ];

    /// <summary>
    /// Evaluated lazily: each pass over it builds the skin sets anew, so keep the result if the
    /// same instances are needed twice.
    /// </summary>
    public static IEnumerable<SkinSet> SkinSets => Designs.SelectMany(car => CarSkins.Sets(car).Skinsets);

    public static void Register(TemplateLibrary templates)
    {
        Cannonry.Register(templates);
        foreach (var car in Designs)
        {
            // The nodes are built inside the lambdas, not while registering.
            templates.Add(ContentPaths.CarRoot((int)car.Id), () => CarBuilder.Root(car));
            templates.Add(ContentPaths.CarPieces((int)car.Id), () => CarBuilder.Pieces(car));
            templates.Add(ContentPaths.CarThumbnail((int)car.Id), () => CarBuilder.Thumbnail(car));
        }
    }

    public static void Register(SpriteLibrary sprites)
    {
        CarSprites.RegisterShared(sprites);
        Cannonry.Register(sprites);
        TankTrack.Register(sprites);
        foreach (var car in Designs)
            CarSprites.Register(sprites, car);
    }

    public static SkinManager SkinManager() =>
        new()
        {
            AllSkinsets = [.. Designs.Select(CarSkins.Sets)],
            CharacterSkinGroups = [.. Designs.Select(CarSkins.Groups)],
        };
}
