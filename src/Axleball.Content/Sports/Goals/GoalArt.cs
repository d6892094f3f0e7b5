/*
 * Paints the goals' pictures into the sprite library under the names by which Goals fetches them.
 * Register is the way in: it paints the small shared pieces, then hands over to one method for
 * each kind of goal. Cages take their outlines from a Cage record and the football ramp takes its
 * own from PostsRamp, which the colliders use as well, so a change to either moves picture and
 * collider together. Each picture's rectangle is in the coordinates of the node that shows it,
 * which is what makes the layers line up.
 */
namespace Axleball.Content;

/// <summary>The goals' pictures, with the outlines that they share with their colliders.</summary>
internal static partial class GoalArt
{
    public const float FloorGlowHeight = 14;

    /// <summary>
    /// The slope climbs 28 over a run of 70, or about 22 degrees, starting 20 before the mouth.
    /// Goals.Posts uses the same points for its collider.
    /// </summary>
    public static readonly Vector2[] PostsRamp = [new(20, 0), new(-50, 28), new(-50, 0)];

    private static readonly Color Cord = Color.Hex(0xf4f7ff, 0.8f);
    /// <summary>
    /// White with no alpha rather than any other clear colour, so that a fade to white changes only
    /// in opacity and picks up no tint.
    /// </summary>
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    public static void Register(SpriteLibrary sprites)
    {
        sprites.PaintTwins(
            "Goals/Arrow",
            new Rect(-12, -8, 24, 16),
            (p, team) => p.Inked("M0 -6 L10 2 L7 6 L0 0.6 L-7 6 L-10 2Z", team, 1.3f)
        );
        // Both boxes overrun the one-unit-high picture at top and bottom, so its edges are fully
        // covered and no seam shows where the slice meets the post.
        sprites.PaintTwins(
            "Goals/PostSlice",
            new Rect(-3.8f, -0.5f, 7.6f, 1),
            (p, team) => p.Fill(Figure.Box(-4, -1, 8, 2), Palette.Ink).Fill(Figure.Box(-2.2f, -1, 4.4f, 2), team.Dark)
        );
        RegisterCage(sprites, Cage.Soccer, p => Mesh(p, spacing: 8, degrees: 0, Cord), SoccerTrim);
        RegisterCage(sprites, Cage.Hockey, p => Mesh(p, spacing: 5.5f, degrees: 45, Cord), HockeyTrim);
        // The empty trim is deliberate: the uprights and the ramp are separate pictures from
        // RegisterPosts, because they lie on other layers than the frame.
        RegisterCage(sprites, Cage.Posts, p => Mesh(p, spacing: 9, degrees: 45, Cord.WithAlpha(0.3f)), (_, _) => { });
        RegisterPosts(sprites);
        RegisterBaskets(sprites);
        RegisterGolf(sprites);
        RegisterVolleyball(sprites);
    }

    /// <summary>
    /// Paints a cage's four layers from its measures, with the mouth on the ground as the origin
    /// and the net at negative x. Goals draws Shade behind play and Net and Frame before it, so a
    /// ball in the goal appears between them. The trim is painted last, over the finished frame.
    /// </summary>
    private static void RegisterCage(
        SpriteLibrary sprites,
        Cage cage,
        Action<Painter> mesh,
        Action<Painter, Shade> trim
    )
    {
        var (folder, net) = ($"Goals/{cage.Name}", Figure.Polygon(cage.Net));
        // At the outer edge the post's top only touches the roof's lower corner: both are at 94
        // for soccer. One more unit makes them overlap there, so the union has one unbroken
        // outline. The collider keeps the plain BackPost.
        var frame =
            Figure.Polygon(cage.Roof) + Figure.Box(cage.BackPost with { Max = cage.BackPost.Max + Vector2.UnitY });
        // Runs about 2 inside the outer edge, up the post and down the roof; for soccer through
        // (-60.8, 45), (-60.8, 97) and (-2, 80.2).
        var gloss = Figure.Line(
            new Vector2(2.2f - cage.Depth, cage.Height * 0.45f),
            new Vector2(2.2f - cage.Depth, cage.Height - 3),
            new Vector2(-2, cage.Opening + Cage.Bar - 0.8f)
        );
        sprites.Paint($"{folder}/Net", cage.Bounds, p => p.Inside(net, mesh));
        sprites.Paint($"{folder}/Flash", cage.Bounds, p => p.Fill(net, Color.White.WithAlpha(0.6f)));
        sprites.PaintTwins(
            $"{folder}/Shade",
            cage.Bounds,
            (p, team) =>
                p.Fill(net, Palette.Ink.WithAlpha(0.4f))
                    .Fill(net, Brush.Across(team.Dark.WithAlpha(0.55f), team.Light.WithAlpha(0.1f)))
        );
        // The extra 10 on top makes room for trims above the roof. Soccer's cap rises to nearly
        // 107, where the cage's own bounds end at 105.
        sprites.PaintTwins(
            $"{folder}/Frame",
            cage.Bounds with
            {
                Max = cage.Bounds.Max + new Vector2(0, 10),
            },
            (p, team) => trim(p.Inked(frame, team).Highlight(gloss, 1), team)
        );
    }

    private static void Mesh(Painter p, float spacing, float degrees, Color cord)
    {
        // Must exceed the distance from the origin to the farthest net corner, about 145 for
        // Posts, or a turned mesh would leave bare patches. Callers cut the lines to shape with
        // Inside. Links relies on the first line lying at -160, so a new reach also shifts the
        // knots under its rings.
        const float reach = 160;
        for (var at = -reach; at <= reach; at += spacing)
        {
            var line = Figure.Line(new Vector2(at, -reach), new Vector2(at, reach));
            p.Stroke(line.Turned(degrees), cord, 0.7f).Stroke(line.Turned(degrees + 90), cord, 0.7f);
        }
    }

    /// <summary>The near post is white and has no outline, since the ball passes behind it.</summary>
    private static void SoccerTrim(Painter p, Shade team) =>
        p.Stroke("M-1.4 1 V74", Palette.Steel, 2.6f)
            .Inked(Figure.Circle(-0.5f, 78.4f, 4.2f), Palette.Steel)
            .Inked(Figure.Box(-65, -1, 12, 7, 2), Palette.Steel)
            .Inked("M-60 100.4 L-59 105 Q-55 109 -51 104 V97.6Z", Palette.Gold, 1.3f);

    /// <summary>
    /// These coordinates are written for Cage.Hockey and do not follow it: the pad starts at the
    /// back post's inner face, -52 + 6 = -46, and the near post ends just under the opening of 58.
    /// </summary>
    private static void HockeyTrim(Painter p, Shade team) =>
        p.Fill("M-46 0 V13 Q-24 6 -3 5 V0Z", Palette.Steel)
            .Stroke("M-46 13 Q-24 6 -3 5", team.Dark, 1.4f)
            .Stroke("M-1.4 1 V57", team, 3)
            .Inked(Figure.Circle(-0.5f, 61.4f, 4), team)
            .Inked("M-49.5 80 V86 Q-44 94 -38.5 86 V77Z", new Shade(0xffb09a, 0xff3b30), 1.3f)
            .Highlight("M-47 83 V86 Q-46 88 -44.5 88.6", 1.1f);

    private static void RegisterPosts(SpriteLibrary sprites)
    {
        var (bounds, ramp) = (new Rect(-60, -3, 84, 130), Figure.Polygon(PostsRamp));
        // The stripes overrun the ramp and are cut to it, and the outline follows to cover their
        // ends.
        sprites.PaintTwins(
            "Goals/Posts/Ramp",
            new Rect(-53, -3, 78, 34),
            (p, team) =>
                p.Fill(ramp, team)
                    .Inside(ramp, pad => pad.Stroke("M-38 -2 l-9 30 M-22 -2 l-9 30 M-6 -2 l-9 30", Cord, 5))
                    .Stroke(ramp, Palette.Ink, Painter.InkWidth)
        );
        // The inner Tube call paints first, so the crossbar covers the top of its support. The
        // crossbar starts at (-31, 33), just where the near upright in the next picture stands, so
        // the two join although play passes between them.
        sprites.Paint(
            "Goals/Posts/Far",
            bounds,
            p =>
                Tube(
                    Tube(p, "M-12 10 Q-10 26 -17 38", new Shade(0xf0b53a, 0xc47f17)),
                    "M-31 33 L-3 43 V110",
                    new Shade(0xf0c040, 0xd18d1c)
                )
        );
        sprites.Paint(
            "Goals/Posts/Near",
            bounds,
            p => Tube(p, "M-31 33 V116", Palette.Gold).Inked("M-30 114 Q-22 113 -15 105 Q-24 107 -30 106Z", 0xff7a2b, 1)
        );

        // The wider ink stroke leaves an edge of 1.1 on each side of the metal. Returning the
        // painter lets calls nest and chain.
        static Painter Tube(Painter p, Figure path, Shade metal) =>
            p.Stroke(path, Palette.Ink, 5.6f).Stroke(path, metal, 3.4f);
    }

    private static void RegisterVolleyball(SpriteLibrary sprites)
    {
        // Glow and flash share this strip, so that the flash covers exactly the area that glows.
        var strip = new Rect(-8, 0, 16, FloorGlowHeight);
        sprites.PaintTwins(
            "Goals/FloorGlow",
            strip,
            (p, team) =>
                p.Fill(Figure.Box(strip), Brush.Down(team.Light.WithAlpha(0), team.Light.WithAlpha(0.55f)))
                    .Fill(Figure.Box(-8, 0, 16, 2.4f), team.Middle)
        );
        sprites.Paint("Goals/FloorFlash", strip, p => p.Fill(Figure.Box(strip), Brush.Down(Unseen, Color.White)));
        sprites.Paint(
            "Goals/LandingMark",
            44,
            14,
            p =>
                p.Stroke(Figure.Ellipse(0, 0, 19, 4), Color.White, 2)
                    .Fill(Figure.Ellipse(0, 0, 9, 2), Palette.Gold.Light)
        );
        // The order matters: the mesh goes over the dark backing, then the ink bands hide its cut
        // sides, and the white cords lie on the bands. The right cord mirrors the left, from 3.4
        // to 4.8.
        sprites.Paint(
            "Goals/Volleyball/Net",
            12,
            80,
            p =>
                p.Fill(Figure.Box(-6, -40, 12, 80), Palette.Ink.WithAlpha(0.55f))
                    .Inside(Figure.Box(-6, -40, 12, 80), net => Mesh(net, spacing: 3.4f, degrees: 45, Color.White))
                    .Fill(Figure.Box(-6, -40, 2.8f, 80) + Figure.Box(3.2f, -40, 2.8f, 80), Palette.Ink)
                    .Fill(Figure.Box(-4.8f, -40, 1.4f, 80) + Figure.Box(3.4f, -40, 1.4f, 80), Color.White)
        );
        sprites.Paint(
            "Goals/Volleyball/Cap",
            16,
            16,
            p => p.Inked(Figure.Circle(0, 0, 6), Palette.Gold).Highlight("M-3.4 1 Q-3 3 -1 3.5", 1.2f)
        );
        sprites.Paint(
            "Goals/Volleyball/Foot",
            new Rect(-9, -3, 18, 32),
            p =>
                p.Inked(Figure.Box(-6.4f, -1, 12.8f, 27, 3), Palette.Gold)
                    .Stroke("M-5 8 H5 M-5 17 H5", Palette.Ink.WithAlpha(0.3f), 1)
        );
    }
}
