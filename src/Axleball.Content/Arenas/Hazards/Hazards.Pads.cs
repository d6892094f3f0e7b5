namespace Axleball.Content;

/// <summary>Pads and ice. They are flush with the floor, so they need one under them; turn them to suit a slope.</summary>
public static partial class Hazards
{
    private const float PadDepth = 12;
    private const float ArrowSpacing = 11;

    /// <summary>Tyres spin twice as fast on it, whichever way they drive. Its lights follow them.</summary>
    /// <param name="pointing">1 for arrows to the right, −1 to the left, 0 for both ways from the middle.</param>
    public static Node SpeedPad(float width, int pointing = 0)
    {
        var pad = Pad("SpeedPad", width).With(new SpeedBoostMat());
        foreach (var x in Across(width - 6, ArrowSpacing))
        {
            var turn = (pointing == 0 ? x : pointing) < 0 ? 180 : 0;
            var light = Look("Shine", ArrowSpacing, 16, Palette.Gold.Light.WithAlpha(0), 2);
            pad.With(Arrow(x, turn, Palette.Gold.Middle));
            pad.With(new Node("Light").At(x, 0).With(light, Sensor(ArrowSpacing, 6, 2), new SpeedLightScript()));
        }
        return pad;
    }

    /// <summary>A jump from it goes much higher.</summary>
    public static Node JumpPad(float width = 50)
    {
        var green = Palette.Green.Light;
        var gust = Emitters
            .Stream("Hazards/Arrow", green, rate: 40, speed: (120, 220), size: (8, 13), life: (0.3f, 0.5f))
            .Tuned(it => (it.Area, it.Spread, it.StartRotation) = (new Vector2(width, 0), 0, 90));
        return Pad("JumpPad", width)
            .With(Across(width - 6, ArrowSpacing).Select(x => Arrow(x, 90, green)))
            .With(
                new Node("Lights").Inactive().With(Look("Shine", width - 2, 30, green)).As(out var lights),
                new Node("Gust").Inactive().With(gust, Emitters.Ring(green, width * 1.5f)).As(out var jump),
                new ForceJumpMat { Lights = lights, JumpAnimation = jump }
            );
    }

    /// <summary>Tyres and balls lose their grip on it.</summary>
    public static Node Ice(float width) =>
        new Node("Ice")
            .With(
                Sensor(width, 8, 2),
                new IceCollider
                {
                    iceRubber = new SurfaceMaterial { Friction = 0.04f },
                    icePuck = new SurfaceMaterial { Friction = 0.001f, Bounce = 0.3f },
                    snowPuck = new SurfaceMaterial { Friction = 0.3f, Bounce = 0.3f },
                },
                new Node("Sheet").At(0, 1 - PadDepth / 2).With(Slab("Ice", width, PadDepth)),
                new Node("Sparkle").With(Emitters.Twinkles(Color.White, width, 6, rate: width / 30))
            )
            .With(Across(width - 10, 34).Select(x => new Node("Glint").At(x, -6).With(Look("IceGlint", 1))));

    private static Node Pad(string name, float width) =>
        new Node(name).With(
            Sensor(width, 8, 2),
            new Node("Plate").At(0, 1 - PadDepth / 2).With(Slab("PadPlate", width, PadDepth))
        );

    private static Node Arrow(float x, float turn, Color color) =>
        new Node("Arrow").At(x, 1 - PadDepth / 2).Turned(turn).With(Look("Arrow", 12, 11, color, 1));
}
