/*
 * Registers the templates of the power cars' root and pieces and of a blue and a red thumbnail,
 * pairing each path from ContentPaths with the PowerRacer method that builds it.
 */
namespace Axleball.Content;

/// <summary>The templates of power soccer.</summary>
internal static class PowerSoccerContent
{
    public static void Register(TemplateLibrary templates) =>
        templates
            .Add(ContentPaths.Root(ContentPaths.PowerCars, ContentPaths.PowerCar), PowerRacer.Root)
            .Add(ContentPaths.PiecesOf(ContentPaths.PowerCars, ContentPaths.PowerCar), PowerRacer.Pieces)
            .Add(ContentPaths.PowerCarThumbnail(blue: true), () => PowerRacer.Thumbnail(blue: true))
            .Add(ContentPaths.PowerCarThumbnail(blue: false), () => PowerRacer.Thumbnail(blue: false));
}
