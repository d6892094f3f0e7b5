/*
 * Paints the sports car's pictures under fixed sprite names, and builds the renderers and effect
 * nodes that show them. Register ties each name to its painter, so it has to run before a sprite
 * is asked for. Body, wheels and head come in a red and a blue version: Twin picks the name by
 * team, and Picture sets the drawing order and the flip. Aura and Flame do more than return a
 * node: each also hangs its visible part on the car's body, so the body's node must exist by then,
 * and the returned node carries the component that drives that part.
 */
namespace Axleball.Content;

/// <summary>
/// The formula car's pictures, painted facing right and mirrored for player 2: a long needle of a nose with a blade of
/// a front wing, a tall rear wing, wide slicks and the driver's head bobbing in the cockpit.
/// </summary>
internal static class SportsFormulaArt
{
    /// <summary>
    /// The body, wheel and head names are only stems, which Twin completes with a team suffix; the
    /// aura and the cell are looked up by these names as they stand.
    /// </summary>
    private const string Name = "NewCars/Formula";
    private const string BodyName = $"{Name}/Body";
    private const string WheelBack = $"{Name}/WheelBack";
    private const string WheelFront = $"{Name}/WheelFront";
    private const string HeadName = $"{Name}/Head";
    private const string AuraName = $"{Name}/Aura";
    private const string CellName = $"{Name}/Cell";

    /// <summary>A cell's frame, and the line that it is drawn with, in arena pixels at any size of cell.</summary>
    private const float CellSide = 8;
    private const float CellLine = 1;

    /// <summary>
    /// Higher orders draw over lower ones: the aura at -2 lies behind, the head at 2 sinks into the
    /// body at 3, and the wheels at 5 cover the body's edge.
    /// </summary>
    private const int BodyOrder = 3;
    private const int HeadOrder = 2;
    private const int WheelOrder = 5;
    private const int AuraOrder = -2;

    private static readonly Shade Carbon = new(0x3b4478, 0x1d2347);

    public static void Register(SpriteLibrary sprites)
    {
        // The frame runs from -50 to 50 across and from -12 to 22 up, and the shapes in PaintShell
        // need to stay within it, ink included: they reach -47 at the wing and 20.4 at the rear
        // plate. Being even about zero, it also holds the mirrored red body.
        sprites.PaintTwins(BodyName, new Rect(-50, -12, 100, 34), PaintBody);
        sprites.PaintTwins(
            WheelBack,
            Rect.Around(Vector2.Zero, new Vector2(22)),
            (p, team) => PaintWheel(p, team, SportsFormula.BackTyre.Radius)
        );
        sprites.PaintTwins(
            WheelFront,
            Rect.Around(Vector2.Zero, new Vector2(20)),
            (p, team) => PaintWheel(p, team, SportsFormula.FrontTyre.Radius)
        );
        sprites.PaintTwins(HeadName, Rect.Around(Vector2.Zero, new Vector2(24)), PaintHead);
        sprites.PaintSoft(AuraName, 120, 70, 1, PaintAura);
        // The border is 8 / 2 - 1 = 3 on each side, which leaves 2 in the middle to stretch. The
        // frame's line, 1 wide, lies wholly within the border and so keeps its width when a cell
        // is sized.
        sprites.Paint(CellName, CellSide, CellSide, PaintCell, new SliceBorder(CellSide / 2 - 1));
    }

    /// <summary>Red's is painted facing left already, so that its number reads the right way round.</summary>
    public static SpriteRenderer Body(Shade team) => Picture(Twin(BodyName, team), BodyOrder, side: 1);

    /// <summary>
    /// Only a radius above the front tyre's gets the back wheel, so this relies on the back tyre
    /// being the larger; an equal radius gives the front one.
    /// </summary>
    public static SpriteRenderer Wheel(float radius, Shade team) =>
        Picture(Twin(radius > SportsFormula.FrontTyre.Radius ? WheelBack : WheelFront, team), WheelOrder, side: 1);

    /// <summary>
    /// The head carries no lettering, so both teams' heads are painted facing right and the side
    /// turns them.
    /// </summary>
    public static SpriteRenderer Head(Shade team, int side) => Picture(Twin(HeadName, team), HeadOrder, side);

    /// <summary>
    /// A cell's frame, seen only in a development build. It is an outline, so that the car still reads through the nine
    /// that lie over it.
    /// </summary>
    public static SpriteRenderer Cell(Vector2 size) =>
        new()
        {
            Sprite = ArtCatalogue.Sprites.Get(CellName),
            Size = size,
            Fit = SpriteFit.Sliced,
            SortingLayer = SortingLayers.ArenaObjects,
            SortingOrder = 20,
            Enabled = false,
        };

    /// <summary>A halo round the chassis while the power shot is ready.</summary>
    public static Node Aura(Car car, int side)
    {
        // Starts inactive and follows the chassis as a child of its node; the aura's two callbacks
        // below switch it on and off.
        var glow = new Node("AuraGlow").At(-2 * side, 3).Inactive().With(CarEffects.Picture(AuraName, AuraOrder));
        car.Body.Node.With(glow);
        // The component sits on a node of its own rather than on the glow, so switching the glow
        // off does not switch off the node that has to turn it on again.
        return new Node("Aura").With(
            new PowerSoccerSkillAura
            {
                Car = car,
                OnStartAura = () => glow.Active = true,
                OnResetAura = () => glow.Active = false,
            }
        );
    }

    /// <summary>The rocket's flame under the tail, lit by each jump.</summary>
    public static Node Flame(Car car, int side, Shade team)
    {
        // The nozzle's place is given for a car facing right, so its X changes sign with the side
        // while its Y stays.
        var flame = CarEffects
            .JumpFlame("Rocket", team == Palette.Red ? Livery.Red : Livery.Blue)
            .At(SportsFormula.Nozzle.X * side, SportsFormula.Nozzle.Y);
        car.Body.Node.With(flame);
        // Takes the controller from the flame just hung on the body, so the component drives that
        // very flame and not a second one.
        return new Node("RocketFlame").With(new RocketFlame { Car = car, Jet = flame.Get<JumpController>() });
    }

    /// <summary>
    /// Any shade other than Palette.Red falls through to the blue twin, so a third team colour
    /// would show as blue.
    /// </summary>
    private static string Twin(string name, Shade team) => team == Palette.Red ? $"{name}_red" : $"{name}_blue";

    /// <summary>
    /// Flips only for a negative side; passing 1 shows the picture just as it was painted.
    /// </summary>
    private static SpriteRenderer Picture(string sprite, int order, int side)
    {
        var picture = CarEffects.Picture(sprite, order);
        picture.FlipX = side < 0;
        return picture;
    }

    private static void PaintBody(Painter painter, Shade team)
    {
        var red = team == Palette.Red;
        // The shell is mirrored for red but the number is not, so its X is mirrored by hand: -13
        // on the blue body becomes 13 on the red one.
        var number = new Vector2(red ? 13 : -13, -0.8f);
        // The number goes on after the shell, and outside its mirrored part, so it lies on top and
        // its digit is not reversed.
        painter
            .At(0, 0, p => PaintShell(p, team), mirrored: red)
            .Inked(Figure.Circle(number.X, number.Y, 3.7f), Color.White, 1)
            .Fill(Figure.Text(red ? "2" : "1", number.X, number.Y, 5.6f), Palette.Ink);
    }

    private static void PaintShell(Painter p, Shade team)
    {
        Figure wing = "M-47 13 L-33 14 L-32.4 18.6 L-46.4 18 Z";
        Figure plate = "M-44 1 L-39.6 0.4 L-37.6 19.4 L-42.6 20.4 Z";
        Figure engine = "M-38 1 Q-30 8 -16 12.6 Q-10 14 -7 10 L-6 5 L-36 -2 Z";
        // Used three times below: filled, then as the clip for the bands, then stroked. The stroke
        // comes last so that the bands cannot cover the outline.
        Figure shell =
            "M-39 -6.5 L-8 -7.4 L27 -6.6 Q36 -5.8 44 -3.4 Q45.4 -2.4 44 -1.2 Q33 0.4 20 3 Q10 5.4 4 6.8 "
            + "L-13 7.4 Q-28 6.6 -38 3.6 Z";
        Figure pod = "M-28 -4.6 L8 -5 Q14 -1.6 8 2.6 L-26 3.4 Q-31 -0.6 -28 -4.6 Z";
        Figure frontWing = "M30 -8.8 L46 -8 L46.6 -4.8 L31 -5.4 Z";

        // Painted from back to front: the rear plate, wing and engine come before the shell, which
        // hides their lower ends, and the pod, front wing and floor go over it. Moving a call
        // changes what covers what.
        p.Inked(plate, team, 1.3f)
            .Inked(wing, Carbon, 1.3f)
            .Stroke("M-45 16 L-34 16.6", team.Light, 1.2f)
            .Inked("M-37.4 13.6 L-35.4 13.8 L-30 5.6 L-32.6 4.8 Z", Carbon, 0.9f)
            .Inked(engine, Brush.Down(team.Light, team.Dark), 1.4f)
            .Highlight("M-30 7.8 Q-22 11.6 -14 12.8", 1)
            .Inked("M-12 9.8 L-8.6 16 L-5.6 15.4 L-8 9.4 Z", Carbon, 1)
            .Fill(shell, Brush.Down(team.Light, team.Dark))
            .Inside(
                shell,
                inside =>
                    inside
                        .Fill("M-40 -9 H46 V-3.6 Q30 -2.4 8 -2.6 L-40 -2 Z", Carbon)
                        .Fill("M4 5.2 Q20 1.4 44 -2.4 L44 -1 Q30 1.2 4 6.6 Z", Color.White.WithAlpha(0.85f))
                        .Fill("M-40 2 Q-26 4.4 -13 5 L-13 3.6 Q-26 3 -40 0.6 Z", Color.White.WithAlpha(0.85f))
            )
            .Stroke(shell, Palette.Ink, Painter.InkWidth)
            .Inked(pod, Brush.Down(team.Middle, team.Dark), 1.1f)
            .Stroke("M-2 -1.4 L6 -1.6 M-3 0.8 L5.4 0.6", Palette.Ink.WithAlpha(0.45f), 0.7f)
            .Highlight("M10 3.6 Q24 0.6 38 -1.8", 1)
            .Inked(frontWing, Carbon, 1.2f)
            .Inked("M43.6 -9.6 L47.4 -9.2 L47.6 -3.6 L44 -4 Z", team, 1)
            .Inked(Figure.Box(-30, -9.6f, 56, 2.4f, 1), Palette.Rubber, 0.9f)
            .Inked("M-11 7.4 Q-9 10.6 -3.6 10.4 L4 6.8 Z", Carbon, 1)
            .Stroke("M-10.6 9.6 Q-2 12.4 5.4 7.4", Palette.Steel.Dark, 1.4f)
            .Inked(Figure.Ellipse(40, -2.2f, 1.6f, 1), Palette.Gold, 0.6f);
    }

    private static void PaintWheel(Painter p, Shade team, float radius)
    {
        // The parts follow the radius, so one painter serves both wheels: at a radius of 10 the
        // rim is 5.8, the team's ring 8 and the spokes end at 5.2, just inside the rim.
        var rim = radius * 0.58f;
        p.Inked(Figure.Circle(0, 0, radius - 0.2f), Brush.Radial(Palette.Rubber.Middle, Palette.Ink))
            .Stroke(Figure.Circle(0, 0, radius * 0.8f), team.Light, 1.2f)
            .Inked(Figure.Circle(0, 0, rim), Brush.Radial(Palette.Steel.Light, Palette.Steel.Dark), 0.9f);
        TyreArt.Around(p, 5, spoke => spoke.Stroke(TyreArt.Spoke(1.6f, rim - 0.6f), Palette.Steel.Dark, 1.1f));
        // Drawn after the spokes, since the hub's radius of 1.8 covers their inner ends at 1.6.
        p.Inked(Figure.Circle(0, 0, 1.8f), team, 0.8f)
            .Highlight(
                $"M{-radius * 0.6f} {radius * 0.4f} Q{-radius * 0.2f} {radius * 0.75f} {radius * 0.3f} {radius * 0.7f}",
                0.9f
            );
    }

    private static void PaintCell(Painter p)
    {
        // With a cell of 8 and a line of 1, half is 4 and inner is 3: a box of 6 is cut out of a
        // box of 8, leaving a frame 1 wide.
        const float half = CellSide / 2;
        const float inner = half - CellLine;
        p.Fill(
            Figure.Box(-half, -half, CellSide, CellSide) - Figure.Box(-inner, -inner, 2 * inner, 2 * inner),
            Color.White
        );
    }

    private static void PaintHead(Painter p, Shade team)
    {
        var r = SportsFormula.HeadRadius;
        // The sum joins a peak to the round helmet, so the two share one outline and the stripe is
        // clipped to both.
        Figure shell = Figure.Circle(0, 0, r + 0.4f) + "M0 -8.6 L7.4 -8 Q10 -7 9.6 -4.4 L0 -3 Z";
        Figure visor = "M1 3.6 L10 3.4 L10 -5 Q5 -6.6 2.4 -5 Q0 -2 1 3.6 Z";

        // The visor is cut to the helmet's own circle, without the peak, so the face cannot stick
        // out past the curve.
        p.Inked(shell, Brush.Down(team.Light, team.Dark), 1.5f)
            .Inside(shell, inside => inside.Fill("M-12 1.4 L12 5.4 L12 7.4 L-12 3.4 Z", Color.White.WithAlpha(0.9f)))
            .Inked(visor & Figure.Circle(0, 0, r + 0.4f), DriverArt.Fair, 1.1f)
            .Eye(5.4f, -0.2f)
            .Grin(6, -3.8f)
            .Inked("M0.6 3 Q2 6.6 6 7 L10.6 5.2 L10.6 3.2 Q5 4 0.6 3 Z", Carbon, 1)
            .Highlight("M-6.4 3.4 Q-4.6 6.8 -1 7.4", 1.3f);
    }

    private static void PaintAura(Painter p)
    {
        // The ellipse reaches 50 sideways and 22 up in a picture of 120 by 70, which leaves 10 and
        // 13 around it for the glow of 7 to fade out in.
        p.Glow(Figure.Ellipse(0, 0, 50, 22), Palette.Gold.Light.WithAlpha(0.55f), 7)
            .Stroke(Figure.Ellipse(0, 0, 50, 22), Palette.Gold.Light.WithAlpha(0.7f), 1.2f);
    }
}
