namespace Axleball.Game;

/// <summary>
/// A frame of six pictures that moves with the camera and grows with the spread of the cars, for a scene layout that
/// fills a screen wider than the stadium. No layout places one yet.
/// </summary>
public sealed class TotalBackground : Component
{
    private const float Margin = 750;
    private const int PieceCount = 6;

    private BaseScene? scene;

    /// <summary>The folder of the pictures, which are added top to bottom and left before right.</summary>
    public required string BackgroundName { get; init; }

    public required SpriteRenderer topLeft { get; init; }

    public required SpriteRenderer topRight { get; init; }

    public required SpriteRenderer left { get; init; }

    public required SpriteRenderer right { get; init; }

    public required SpriteRenderer bottomLeft { get; init; }

    public required SpriteRenderer bottomRight { get; init; }

    private string Folder => $"Images/FlexibleBackground/{BackgroundName}/";

    private IEnumerable<string> Pictures =>
        Sprites.Names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal));

    public override void Check(Findings findings) =>
        findings.Require(Pictures.Count() >= PieceCount, $"\"{Folder}\" holds fewer than {PieceCount} pictures");

    protected override void OnStart()
    {
        scene = Stage.Find<BaseScene>();
        foreach (var (name, piece) in Pictures.Zip([topLeft, topRight, left, right, bottomLeft, bottomRight]))
            piece.Sprite = Sprites.Get(name);
    }

    protected override void OnLateFrame()
    {
        if (scene is null || Camera.Main is not { } camera)
            return;
        var centre = Node.Position = Node.Position.WithX(camera.Node.Position.X);
        var (min, max) = (centre, centre);
        foreach (var car in scene.cars)
            if (car.Exists())
                (min, max) = (Vector2.Min(min, car.Body.Position), Vector2.Max(max, car.Body.Position));

        var before = centre - min + new Vector2(Margin);
        var after = max - centre + new Vector2(Margin);
        var band = (left.Size ?? left.Sprite?.Size)?.Y ?? 0;
        (topLeft.Size, topRight.Size) = (before.WithY(after.Y), after);
        (left.Size, right.Size) = (before.WithY(band), after.WithY(band));
        (bottomLeft.Size, bottomRight.Size) = (before, after.WithY(before.Y));
    }
}
