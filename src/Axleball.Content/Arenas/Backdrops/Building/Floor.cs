namespace Axleball.Content;

/// <summary>Ground that runs from a far edge towards the viewer, in stripes that fan out, and fades into the depths.</summary>
public sealed class Floor(float edge, Shade ground, int depths, float stripeWidth = 30, float contrast = 0.07f) : Piece
{
    /// <summary>How far below the edge the ground has its darker tone, and where it has gone.</summary>
    private const float Near = 90;
    private const float Gone = 260;

    /// <summary>How far above the edge the stripes would meet.</summary>
    private const float VanishingHeight = 130;

    private readonly Wash _beyond = new((edge - Gone, depths));

    public override void Draw(DrawList list, Rect view)
    {
        _beyond.Draw(list, view);
        for (var i = FirstStripe(view); i * stripeWidth < MathF.Max(view.Max.X, 0); i++)
        {
            var (far, near) = (Tone(ground.Light, i), Tone(ground.Dark, i));
            DrawPart(list, i, 0, Near, far, near);
            DrawPart(list, i, Near, Gone, near, Color.Hex(depths));
        }
    }

    public override void Paint(Painter painter, Rect view)
    {
        _beyond.Paint(painter, view);
        for (var i = FirstStripe(view); i * stripeWidth < MathF.Max(view.Max.X, 0); i++)
        {
            // Two stripes wide, under the next, so that no seam shows between them.
            var stripe = Figure.Polygon(Corner(i, 0), Corner(i + 2, 0), Corner(i + 2, Gone), Corner(i, Gone));
            var (near, deep) = (Tone(ground.Dark, i), Color.Hex(depths));
            painter.Fill(stripe, Brush.Down(Tone(ground.Light, i), near, Color.Lerp(near, deep, 0.5f), deep));
        }
    }

    private int FirstStripe(Rect view) => (int)MathF.Floor(MathF.Min(view.Min.X, 0) / stripeWidth);

    private Color Tone(Color color, int stripe) =>
        stripe % 2 == 0 ? color : Color.Lerp(color, Color.Hex(depths), contrast);

    private Vector2 Corner(int line, float depth) =>
        new(line * stripeWidth * (1 + depth / VanishingHeight), edge - depth);

    private void DrawPart(DrawList list, int stripe, float from, float to, Color far, Color near) =>
        list.Quad(
            null,
            new Vertex(Corner(stripe, to), default, near),
            new Vertex(Corner(stripe + 1, to), default, near),
            new Vertex(Corner(stripe + 1, from), default, far),
            new Vertex(Corner(stripe, from), default, far)
        );
}
