namespace Axleball.Game;

/// <summary>A golf ball. Fired again it looks white, but still belongs to whoever touched it last.</summary>
public sealed class GolfBall : ClaimedBall
{
    private static readonly Color blueColor = new(0, 1, 1);
    private static readonly Color redColor = Color.Hex(0xff0079);

    public Color color { get; private set; } = Color.White;

    public override void Release()
    {
        base.Release();
        // Only a ball that nobody has played rests on the lid of a hole; one that still belongs to somebody drops in.
        Node.Layer = Node.Tag == Tags.Football ? Layers.Football : Layers.GolfBall;
        Node.Get<SpriteRenderer>().Color = Color.White;
    }

    protected override bool Wear(int player)
    {
        var before = color;
        Node.Get<SpriteRenderer>().Color = color = player == 1 ? blueColor : redColor;
        return color != before;
    }
}
