/*
 * Runs the engine with two made-up loads and gives the time of a frame for each, plus the bytes
 * allocated per idle frame. Measure first ticks a stage of idle nodes without a display, then
 * opens one, adds the sprites and times ticking and showing together. Both loads share one engine
 * and its stage, so the order of the steps decides what each figure contains.
 */
namespace Axleball.Lab;

/// <summary>What the host costs by itself: a stage of idle nodes, and a screen of moving sprites.</summary>
internal static class HostBench
{
    private const int IdleNodes = 2000;
    private const int MovingSprites = 500;
    private const int CountedFrames = 600;

    public static Figures Measure(SessionOptions options)
    {
        using var engine = new Engine(
            new EngineOptions
            {
                DataDirectory = options.DataDirectory!,
                ScreenSize = options.ScreenSize,
                Services = new ServiceSet().AddContent(),
            }
        );
        for (var i = 0; i < IdleNodes; i++)
            Stage.Add(new Node("Idler").With(new Idler()));
        var idleMs = Timing.WarmMedianMs(engine.Tick);
        // Counted after the timing above, so that what the first ticks allocate once stays out.
        // The counter covers the current thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedFrames; i++)
            engine.Tick();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        using var display = new GameDisplay(options.ScreenSize);
        AddSprites();
        // The idle nodes are still on the stage, so this time includes theirs as well as the
        // sprites'.
        var spritesMs = Timing.WarmMedianMs(() =>
        {
            engine.Tick();
            display.Show();
        });
        // The cast keeps fractions: 300 bytes over 600 frames give 0.5, where whole-number
        // division would give 0.
        return new()
        {
            ["idleNodesMs"] = idleMs,
            ["idleNodesBytesPerFrame"] = (double)allocated / CountedFrames,
            ["movingSpritesMs"] = spritesMs,
        };
    }

    private static void AddSprites()
    {
        Stage.Add(new Node("Camera").With(new Camera { Size = 153.5f }.As(out var camera)));
        var view = camera.View;
        var backdrop = Picture.Sprite("Backdrop", view, painter => Looks.Soccer.Paint(painter, view));
        var ball = Picture.Sprite(
            "Ball",
            Rect.Around(Vector2.Zero, new Vector2(20)),
            painter => painter.Inked(Figure.Circle(0, 0, 8), Palette.Gold)
        );
        Stage.Add(new Node("Backdrop").With(new SpriteRenderer { Sprite = backdrop }));
        for (var i = 0; i < MovingSprites; i++)
        {
            // A random distance of up to half the view's height, turned by a random angle. The
            // orbiter only turns the position, so each ball keeps this distance.
            var orbit = new Vector2(Rng.Range(0, view.Height / 2), 0).Rotated(Rng.Range(0, 360f));
            Stage.Add(new Node("Ball").At(orbit).With(new SpriteRenderer { Sprite = ball }, new Orbiter()));
        }
    }

    /// <summary>Is called every frame, and does nothing.</summary>
    private sealed class Idler : Component
    {
        protected override void OnFrame() { }
    }

    private sealed class Orbiter : Component
    {
        protected override void OnFrame() => Node.Position = Node.Position.Rotated(1);
    }
}
