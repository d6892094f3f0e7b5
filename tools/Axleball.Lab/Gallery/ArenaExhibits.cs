/*
 * Lists three exhibits for each arena, named by the arena's number within the groups "arenas",
 * "play" and "thumbnails". Listing them starts nothing: each holds a function that sets its scene
 * up when given a session. The first two go through Start for a live match, while the thumbnail
 * puts only a sprite and a camera on the stage.
 */
namespace Axleball.Lab;

/// <summary>Every arena: whole, in play, and as its thumbnail.</summary>
internal static class ArenaExhibits
{
    private const float SecondsOfPlay = 4;

    public static IEnumerable<Exhibit> All =>
        ArenaCatalogue.All.SelectMany<ArenaDesign, Exhibit>(arena =>
            [
                new("arenas", $"{(int)arena.Id}", game => ShowWhole(game, arena)),
                new("play", $"{(int)arena.Id}", game => Start(game, arena).Play(SecondsOfPlay)),
                new("thumbnails", $"{(int)arena.Id}", game => ShowThumbnail(game, arena)),
            ]
        );

    private static LiveMatch Start(GameSession game, ArenaDesign arena) =>
        LiveMatch.Start(game, MatchSetup.ForArena(arena.Id) with { Drivers = (DriverKind.Bot, DriverKind.Ai) });

    private static void ShowWhole(GameSession game, ArenaDesign arena)
    {
        // The match runs briefly and is then paused, so that the arena holds still while the
        // camera is moved.
        var match = Start(game, arena);
        match.Play(1);
        match.Scene.Pause();
        Stage.Get<GameUI>().Node.Root.Active = false;
        var camera = Stage.Get<SteppedCamera>();
        // The portrait frames the arena as its pictures are painted; a lowered world lies that much lower.
        camera.JumpTo(arena.Portrait.Center - new Vector2(0, match.Arena.lowered));
        // Size is half the height in view: a portrait 40 high needs 20.
        camera.Node.Get<Camera>().Size = arena.Portrait.Height / 2;
        game.Frames(2);
    }

    private static void ShowThumbnail(GameSession game, ArenaDesign arena)
    {
        var sprite = Sprites.Get($"level{(int)arena.Id}");
        var picture = new Node("Thumbnail").OnLayer(Layers.BigScreen);
        // It sits on the sprite's own node, so the picture is centred, and it sees that node's
        // layer alone.
        var camera = new Camera
        {
            Depth = float.MaxValue,
            Size = sprite.Size.Y / 2,
            VisibleLayers = Layers.Mask(picture.Layer),
        };
        Stage.Add(picture.With(new SpriteRenderer { Sprite = sprite }, camera));
        game.Frames();
    }
}
