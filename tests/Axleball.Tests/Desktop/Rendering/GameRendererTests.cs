namespace Axleball.Tests;

/// <summary>A process has one window, so every test that opens it belongs in this collection.</summary>
[Collection(nameof(GameWindow))]
public sealed class GameRendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [DisplayFact]
    public void Opaque_translucent_and_additive_sprites_stack_in_order()
    {
        using var host = new TestHost();
        using var renderer = new OffscreenRenderer();
        var hill = Picture.Sprite(
            "Hill",
            new Rect(-640, -360, 1280, 720),
            p => p.Fill(Figure.Box(-640, -360, 1280, 360), Green)
        );
        host.Spawn(new Camera { Size = 360, Background = Blue });
        Square(host, -300, Red);
        host.Spawn(new SpriteRenderer { Sprite = hill });
        Square(host, 0, Red.WithAlpha(0.5f));
        Square(host, 300, Red).Material = Material.Additive;

        using var picture = renderer.Capture();

        Assert.Equal(["#ffff0000", "#ff80007f", "#ffff00ff"], Row(340));
        Assert.Equal(["#ff00ff00", "#ff807f00", "#ffffff00"], Row(380));

        string[] Row(int y) => Array.ConvertAll([340, 640, 940], (int x) => picture.GetPixel(x, y).ToString());
    }

    private static SpriteRenderer Square(TestHost host, float x, Color color)
    {
        host.Spawn(
                new SpriteRenderer
                {
                    Sprite = Sprite.Solid,
                    Size = new(100),
                    Color = color,
                }.As(out var square)
            )
            .At(x, 0);
        return square;
    }
}
