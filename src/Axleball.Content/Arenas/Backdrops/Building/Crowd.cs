namespace Axleball.Content;

/// <summary>
/// Rows of fans, blue on the left and red on the right. The piece itself draws them in shadow; their colours lie over
/// it in a node of their own, faintly until a goal lights them up.
/// </summary>
public sealed class Crowd : Piece
{
    /// <summary>What a backdrop sets its crowd to between goals.</summary>
    private const float RestingOpacity = 0.3f;

    /// <summary>Enough blocks of seats to reach the side of the widest view.</summary>
    private const int BlocksPerSide = 9;

    private readonly Side[] _sides;
    private readonly Seating _seating;

    public Crowd(Seating seating)
    {
        _seating = seating;
        _sides = [SideOf(1), SideOf(2)];
    }

    public override void Draw(DrawList list, Rect view)
    {
        foreach (var side in _sides)
            if (side.PartOf(view) is { IsEmpty: false } part)
                Strip.Draw(list, side.Shadowed, part);
    }

    public override void Paint(Painter painter, Rect view)
    {
        foreach (var side in _sides)
        {
            var resting = Block("Resting", p => _seating.PaintBlock(p, side.Player, RestingOpacity));
            Strip.Paint(painter, resting, side.PartOf(view));
        }
    }

    public override void Sketch(Painter painter, Rect view) => _seating.SketchSeats(painter, view);

    internal Node Build(int order) =>
        new Node("Crowd").With([new ChildOpacity(), .. _sides.Select(side => Fans(side, order)), Flashes(order)]);

    private Side SideOf(int player) =>
        new(
            player,
            Block("Shadowed", painter => _seating.PaintBlock(painter, player, lit: 0)),
            Block("Seated", painter => _seating.PaintFans(painter, player, cheer: null)),
            // As the seated fans over the shadow are drawn, so that their soft edges match too.
            Block(
                "Resting",
                painter =>
                {
                    _seating.PaintBlock(painter, player, lit: 0);
                    painter.Tinted(
                        Color.White.WithAlpha(RestingOpacity),
                        fans => _seating.PaintFans(fans, player, cheer: null)
                    );
                }
            ),
            [.. Enumerable.Range(0, 2).Select(pose => Block("Cheering", p => _seating.PaintFans(p, player, pose)))]
        );

    private Sprite Block(string name, Action<Painter> paint) => Picture.Sprite($"Crowd{name}", _seating.Block, paint);

    private Node Fans(Side side, int order)
    {
        var block = _seating.Block;
        var width = block.Width * BlocksPerSide;
        var fans = Tiles(side.Seated, Color.White.WithAlpha(RestingOpacity));
        // Until the fans are seen to sit at rest.
        var resting = Tiles(side.Resting, Color.White);
        resting.Enabled = false;
        return new Node($"Fans{side.Player}")
            .At(side.Player == 1 ? -width : 0, 0)
            .With(
                fans,
                new CheeringFans
                {
                    Player = side.Player,
                    Fans = fans,
                    CheerPoses = side.Cheering,
                    Resting = resting,
                    RestingAlpha = RestingOpacity,
                },
                // A child, so that the fans' opacity passes it by.
                new Node("Resting").With(resting)
            );

        SpriteRenderer Tiles(Sprite sprite, Color color) =>
            new()
            {
                Sprite = sprite,
                Color = color,
                Size = block.Size.WithX(width),
                Fit = SpriteFit.Tiled,
                SortingLayer = SortingLayers.Background,
                SortingOrder = order,
            };
    }

    private Node Flashes(int order)
    {
        const float Width = 1100;
        var height = _seating.Rows * Seating.RowHeight;
        var flashes = Emitters.Twinkles(Color.White.WithAlpha(0.85f), Width, height - 6, rate: 1.4f * _seating.Rows);
        flashes.Tuned(it => (it.StartLifetime, it.StartSpeed) = ((0.15f, 0.3f), 0)).InScenery(order);
        return new Node("CameraFlashes").At(0, _seating.Y + height / 2).With(flashes);
    }

    /// <param name="Resting">The shadowed crowd with the seated fans over it at their resting opacity.</param>
    private sealed record Side(int Player, Sprite Shadowed, Sprite Seated, Sprite Resting, Sprite[] Cheering)
    {
        public Rect PartOf(Rect view) =>
            Player == 1
                ? view with
                {
                    Max = view.Max.WithX(MathF.Min(view.Max.X, 0)),
                }
                : view with
                {
                    Min = view.Min.WithX(MathF.Max(view.Min.X, 0)),
                };
    }
}
