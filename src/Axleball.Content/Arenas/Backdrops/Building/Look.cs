namespace Axleball.Content;

/// <summary>A place at an hour, in layers from the sky forward. It becomes a backdrop, an arena's scenery or a picture.</summary>
public sealed class Look(string name, params SceneryLayer[] layers)
{
    // Sorting orders on the background layer. An arena's own scenery lies between the backdrop and the big screen.
    public const int BackdropOrder = -1000;
    public const int SceneryOrder = -500;
    public const int ScreenOrder = -100;

    private const int OrdersPerLayer = 10;

    public string Name => name;

    /// <summary>The backdrop of a match.</summary>
    public Node Backdrop()
    {
        var root = new Node($"ArenaBackground{name}").With(Layers(BackdropOrder, onMovingRoot: true));
        var screen = new Node("ScreenPlaceHolder").At(Scoreboard.Middle);
        return root.With(
            screen,
            new ArenaBackground
            {
                screenPlaceHolder = screen,
                skyBoxChild = root.GetChild("Sky"),
                crowdOpacity = root.FindInChildren<ChildOpacity>(includeInactive: true),
            }
        );
    }

    /// <summary>For an arena to hold, in place of the backdrop that its sport shares. The big screen stays.</summary>
    /// <param name="lowered">How far below the ground that it is painted for the arena lies.</param>
    public Node Scenery(float lowered = 0)
    {
        var scenery = new Node($"Scenery{name}").With([
            new BackdropCover { FirstVisibleOrder = SceneryOrder },
            .. Layers(SceneryOrder, onMovingRoot: false),
        ]);
        foreach (var layer in scenery.FindAllInChildren<Parallax>(includeInactive: true))
            layer.Rest = new Vector2(0, -lowered);
        return scenery;
    }

    /// <summary>Paints a part of the place as a camera at the origin sees it.</summary>
    public void Paint(Painter painter, Rect view)
    {
        foreach (var piece in layers.SelectMany(layer => layer.Pieces))
            piece.Paint(painter, view);
    }

    /// <summary>The same without crowd and scoreboard, for thumbnails.</summary>
    public void Sketch(Painter painter, Rect view)
    {
        foreach (var piece in layers.SelectMany(layer => layer.Pieces))
            piece.Sketch(painter, view);
    }

    private IEnumerable<Node> Layers(int firstOrder, bool onMovingRoot) =>
        layers.Select((layer, i) => Build(layer, firstOrder + i * OrdersPerLayer, onMovingRoot));

    private static Node Build(SceneryLayer layer, int order, bool onMovingRoot)
    {
        var node = new Node(layer.Name);
        if (!onMovingRoot || layer.Pace != Parallax.Stands)
            node.With(new Parallax { Pace = layer.Pace });

        // The lit crowd is a node of its own, so it parts the pieces into those behind it and those in front.
        var pieces = new ArraySegment<Piece>(layer.Pieces);
        var crowd = Array.FindIndex(layer.Pieces, piece => piece is Crowd);
        if (crowd >= 0)
            node.With(Renderer(pieces[..(crowd + 1)], order), ((Crowd)pieces[crowd]).Build(order + 1));
        node.With(Renderer(pieces[(crowd + 1)..], order + 2));
        return layer.Life is { } life ? node.With(life(order + 3)) : node;
    }

    private static SceneryRenderer Renderer(ArraySegment<Piece> pieces, int order) =>
        new()
        {
            Pieces = pieces,
            SortingLayer = SortingLayers.Background,
            SortingOrder = order,
        };
}
