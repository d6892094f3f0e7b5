/*
 * Names and paints the sprites that cars are drawn with. RegisterShared paints what does not
 * depend on a car, and Register paints one car's pieces for each of its liveries, then the whole
 * car and the portrait in blue and in red. The piece names come from NameOf and JetOf, which the
 * skins and the jump flame also call to find the same sprites. PaintSlots does the composing for
 * both the whole car and the portrait.
 */
namespace Axleball.Content;

/// <summary>Lists a car's sprites: each piece in each livery, the whole car, and its driver's portrait.</summary>
internal static class CarSprites
{
    public const string Beam = "Cars/Beam";
    public const string Glow = "Cars/TyreGlow";
    public const string RocketFlame = "Cars/RocketFlame";

    /// <summary>The radius of the tyre that the glow fits.</summary>
    public const float GlowRadius = 8;

    private const string PortraitPrefix = "Character Portraits/character_portrait_";
    private static readonly Rect PortraitBounds = Rect.Around(Vector2.Zero, new Vector2(48));
    private static readonly Rect JetBounds = new(-10, -31, 20, 36);

    /// <summary>
    /// The anchor is the only part that tells one car's slots apart, so two slots on the same
    /// anchor would share a sprite name.
    /// </summary>
    public static string NameOf(CarDesign car, Livery livery, CarSlot slot) =>
        $"Cars/{car.Id}/{livery.Name}/{slot.Anchor}";

    /// <summary>
    /// The car's id is left out, so cars with the same livery share one jet.
    /// </summary>
    public static string JetOf(Livery livery) => $"Cars/Jets/{livery.Name}";

    /// <summary>
    /// What all of the car's pictures cover together. Every car's is wanted at start, where a query over the slots had the
    /// runtime compile its steps for rectangles on the spot.
    /// </summary>
    public static Rect Bounds(CarDesign car)
    {
        // Starts as null rather than an empty rectangle, which would pull the origin into the
        // union: a lone picture from 10 to 20 must give 10 to 20, not 0 to 20.
        Rect? whole = null;
        foreach (var slot in car.Slots)
        {
            // A picture's bounds are round its own origin, so they are moved to the slot's place
            // before they can be joined with the others.
            var bounds = slot.Picture.Bounds.Transformed(Matrix3x2.CreateTranslation(slot.At));
            whole = whole is { } before ? before.Union(bounds) : bounds;
        }
        return whole ?? throw new InvalidOperationException($"The car {car.Id} has no pictures.");
    }

    public static void RegisterShared(SpriteLibrary sprites)
    {
        var light = Color.Hex(0xfff6c8);
        sprites.Paint(
            Beam,
            new Rect(-4, -14, 68, 28),
            p =>
                p.Glow("M0 1 L60 10 L60 -10 L0 -1 Z", Brush.Across(light.WithAlpha(0.6f), light.WithAlpha(0)), 1)
                    .Glow(Figure.Circle(0, 0, 1.8f), light, 0.7f)
        );
        // The ring runs from radius 6 to 9 with a line at 7, all derived from GlowRadius. The 26
        // by 26 picture is a fixed size, so a larger radius needs a larger picture too.
        sprites.Paint(
            Glow,
            26,
            26,
            p =>
                p.Glow(Figure.Circle(0, 0, GlowRadius + 1) - Figure.Circle(0, 0, GlowRadius - 2), Color.White, 1.2f)
                    .Stroke(Figure.Circle(0, 0, GlowRadius - 1), Color.White, 1)
        );

        sprites.Paint(RocketFlame, JetBounds, p => JetArt.Tongue(p, new(0xffd23f, 0xff5a1f)));

        // Car 0 is "any car".
        sprites.PaintTwins(PortraitPrefix + 0, PortraitBounds, DriverArt.Mystery);
    }

    public static void Register(SpriteLibrary sprites, CarDesign car)
    {
        foreach (var livery in car.Liveries)
        {
            foreach (var slot in car.Slots)
            {
                var picture = car.PictureOf(slot, livery);
                sprites.Paint(NameOf(car, livery, slot), picture.Bounds, p => picture.Paint(p, livery));
            }
            // An earlier car may have painted this livery's jet already, so only the first one
            // does.
            if (!sprites.Has(JetOf(livery)))
                sprites.Paint(JetOf(livery), JetBounds, p => livery.Jet(p, livery.Flame));
        }

        // The picture is as large as the car's joined bounds, and subtracting their centre puts
        // the car in its middle: with bounds from -30 to 50, a slot at 10 is painted at 0.
        var whole = Bounds(car);
        foreach (var (side, livery) in ((string, Livery)[])[("blue", Livery.Blue), ("red", Livery.Red)])
        {
            var mirrored = livery == Livery.Red;
            sprites.Paint(
                $"{car.Id}_{side}_built",
                whole.Width,
                whole.Height,
                p => p.At(0, 0, turned => PaintSlots(turned, car.Slots, livery, whole.Center), mirrored: mirrored)
            );
            sprites.Paint(
                $"{PortraitPrefix}{(int)car.Id}_{side}",
                PortraitBounds,
                p => PaintPortrait(p, car, livery, mirrored)
            );
        }
    }

    internal static void PaintPortrait(Painter painter, CarDesign car, Livery livery, bool mirrored)
    {
        // The torso comes first so that the head is painted over it.
        CarSlot[] bust = [car.TorsoSlot, car.HeadSlot];
        // Measured from the driver's own place: the head stays put and the torso moves down by the
        // head's radius. Adding the driver's place to the centre turns it back into the car's
        // coordinates.
        var frame = car.Driver.Head.Bounds.Union(car.Driver.Torso.Bounds.Transformed(ToNeck(car.Driver)));
        // The longer side fills the portrait: a frame of 16 by 24 is scaled by 48 / 24 = 2 and
        // comes out as 32 by 48.
        var scale = PortraitBounds.Width / MathF.Max(frame.Width, frame.Height);
        painter.At(0, 0, p => PaintSlots(p, bust, livery, car.Driver.At + frame.Center), 0, scale, mirrored);
    }

    private static Matrix3x2 ToNeck(DriverDesign driver) => Matrix3x2.CreateTranslation(driver.Neck - driver.At);

    /// <summary>
    /// Paints in the sequence given and ignores each slot's Order, so later slots cover earlier
    /// ones.
    /// </summary>
    internal static void PaintSlots(Painter painter, IEnumerable<CarSlot> slots, Livery livery, Vector2 middle)
    {
        foreach (var slot in slots)
            painter.At(slot.At.X - middle.X, slot.At.Y - middle.Y, p => slot.Picture.Paint(p, livery));
    }
}
