namespace Axleball.Content;

// What is only seen or heard.
public sealed partial class ArenaDesign
{
    /// <summary>Paints within an area of the arena, behind the terrain.</summary>
    public ArenaDesign Behind(Rect area, Action<Painter> paint) => With(new Decor(area, paint).Build);

    /// <summary>Paints within an area of the arena, over the terrain but under the cars.</summary>
    public ArenaDesign Over(Rect area, Action<Painter> paint) => With(new Decor(area, paint, Decor.OnTerrain).Build);

    /// <summary>A light that runs along these places, in their order.</summary>
    public ArenaDesign ChaseLights(Color color, float diameter, IEnumerable<Vector2> places) =>
        With(() =>
            new Node("ChaseLights")
                .With(places.Select(place => new Node("Lamp").At(place).With(Lamp(color, diameter))))
                .With(new ChildSpriteBlinker { blinkTime = 0.12f, fadeTime = 0.12f })
        );

    /// <summary>Plays one of these sounds about every so many seconds.</summary>
    public ArenaDesign Ambience(float seconds, params string[] sounds) =>
        With(() =>
            new Node("Ambience").With(
                new AudioScript
                {
                    effectsToPlay = sounds,
                    RandomTimeMinInSeconds = seconds * 0.6f,
                    RandomTimeMaxInSeconds = seconds * 1.4f,
                }
            )
        );

    private static SpriteRenderer Lamp(Color color, float diameter)
    {
        var lamp = SportParts.Glare(color, diameter, Decor.OnTerrain + 1);
        lamp.SortingLayer = SortingLayers.Arena;
        return lamp;
    }
}
