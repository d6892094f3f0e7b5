/*
 * Checks the renderer by drawing small scenes and reading back pixels, textures held, paintings of
 * a sprite or fragments shaded. Pixels are held against listed colours or against the same scene
 * drawn another way, such as through a free quad or a texture. Scenes are spawned in a TestHost,
 * often through OnBlue; Capture is not handed the host, so helpers dispose of one scene before
 * they build the next. Tests of what carries over between pictures keep one renderer, as HillView
 * does. With a camera Size of 360 a unit is a pixel, (640, 360) is the middle, and rows count
 * downwards while heights count upwards.
 */
using SkiaSharp;
using Raylib = Raylib_cs.Raylib;

namespace Axleball.Tests;

/// <summary>A process has one window, so every test that opens it belongs in this collection.</summary>
[Collection(nameof(GameWindow))]
public sealed class GameRendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Rows 340 and 380 lie 20 units above and below the middle, so the first crosses the blue
    /// ground and the second the hill's green lower half; the columns are the middles of the three
    /// squares. The opaque square is spawned before the hill and so is covered by it in the second
    /// row. Half red over blue gives 80007f and over green 807f00, while additive red keeps what
    /// lies below: ff00ff and ffff00.
    /// </summary>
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

    /// <summary>
    /// The red squares share their state and could be drawn in one go, but the leaf lies between
    /// the first two. It spans -125 to -25, over the first square's right end at -100 and under the
    /// second's left end at -50. Drawing all reds before the leaf would turn -37 green, and drawing
    /// them after it would turn -112 into 807f00.
    /// </summary>
    [DisplayFact]
    public void Quads_drawn_together_for_their_state_keep_their_order_where_they_overlap_what_lies_between()
    {
        using var host = OnBlue();
        using var renderer = new OffscreenRenderer();
        var leaf = Picture.Sprite(
            "Leaf",
            new Rect(-50, -50, 100, 100),
            p => p.Fill(Figure.Box(-50, -50, 100, 100), Green)
        );
        Square(host, -150, Red.WithAlpha(0.5f));
        host.Spawn(new SpriteRenderer { Sprite = leaf }).At(-75, 0);
        Square(host, 0, Red.WithAlpha(0.5f));
        Square(host, 300, Red.WithAlpha(0.5f));

        using var picture = renderer.Capture();

        (int X, int Y, string Color)[] expected =
        [
            (640 - 160, 360, "#ff80007f"),
            (640 - 112, 360, "#ff00ff00"),
            (640 - 37, 360, "#ff807f00"),
            (640 + 25, 360, "#ff80007f"),
            (640 + 300, 360, "#ff80007f"),
        ];
        AssertPixels(picture, expected);
    }

    /// <summary>
    /// Each point tells which layer shows: green for the bar, 80007f for the wash seen through the
    /// panel's clear parts, blue beyond the wash. What the bar hides may be skipped, but nothing
    /// under the clear parts.
    /// </summary>
    [DisplayFact]
    public void What_an_opaque_part_of_a_sliced_panel_hides_is_left_out_and_the_rest_still_shows()
    {
        using var host = OnBlue();
        using var renderer = new OffscreenRenderer();
        host.Spawn(
            new SpriteRenderer
            {
                Sprite = Sprite.Solid,
                Size = new(1200, 300),
                Color = Red.WithAlpha(0.5f),
            }
        );
        // Clear but for a bar near its top, which spans the top border and the middle; cut with borders of 40.
        var panel = Picture.Sprite(
            "Panel",
            new Rect(-100, -100, 200, 200),
            p => p.Fill(Figure.Box(-80, 40, 160, 40), Green),
            new SliceBorder(40, 40, 40, 40)
        );
        // At 800 × 200 the panel keeps its borders of 40, and its middle stretches sideways. The
        // bar starts 20 units in from the left edge, at -380 or column 260, so column 270 is green
        // and 250 is not. It keeps its heights of 40 to 80, rows 280 to 320, and the top border
        // ends at height 60: row 285 tests the border, 315 the middle.
        Sliced(host, panel, new(800, 200));

        using var picture = renderer.Capture();

        (int X, int Y, string Color)[] expected =
        [
            (640, 285, "#ff00ff00"),
            (640, 315, "#ff00ff00"),
            (270, 300, "#ff00ff00"),
            (250, 300, "#ff80007f"),
            (640, 270, "#ff80007f"),
            (640, 360, "#ff80007f"),
            (640, 450, "#ff80007f"),
            (20, 360, "#ff0000ff"),
            (640, 200, "#ff0000ff"),
        ];
        AssertPixels(picture, expected);
    }

    /// <summary>
    /// Borders of 10 leave a middle of only 4 in the 24 unit sprite, which stretches to 780 × 280
    /// when the panel is shown at 800 × 300. The top edge then stands at row 210 and the left at
    /// column 240. Point (240, 210) is the very corner, cut off by the rounding, and must show the
    /// wash, as must row 170, above the panel but inside the bar.
    /// </summary>
    [DisplayFact]
    public void A_small_sliced_panel_hides_what_lies_behind_its_opaque_middle_and_still_shows_it_round_its_corners()
    {
        using var host = OnBlue(new(1200, 400));
        using var renderer = new OffscreenRenderer();
        var panel = Picture.Sprite(
            "SmallPanel",
            new Rect(-12, -12, 24, 24),
            p => p.Fill(Figure.Box(-12, -12, 24, 24, 8), Green),
            new SliceBorder(10, 10, 10, 10)
        );
        Sliced(host, panel, new(800, 300));

        using var picture = renderer.Capture();

        (int X, int Y, string Color)[] expected =
        [
            (640, 360, "#ff00ff00"),
            (250, 360, "#ff00ff00"),
            (640, 220, "#ff00ff00"),
            (240, 210, "#ff80007f"),
            (640, 170, "#ff80007f"),
            (20, 360, "#ff0000ff"),
        ];
        AssertPixels(picture, expected);
    }

    /// <summary>
    /// Draws the same scene with an opaque tint and with a barely see-through one. The odd size of
    /// 801 × 301 and the offset of (0.3, 0.6) put the edges between pixels, where a seam between
    /// blended and unblended pieces would show. The last check makes sure that a panel was drawn at
    /// all.
    /// </summary>
    [DisplayFact]
    public void A_sliced_panel_drawn_without_blending_where_its_sides_are_opaque_looks_as_it_does_blended()
    {
        using var renderer = new OffscreenRenderer();
        var panel = Picture.Sprite(
            "InkedPanel",
            new Rect(-16, -16, 32, 32),
            p => p.Inked(Figure.Box(-14, -14, 28, 28, 6), Green, 2),
            new SliceBorder(12, 12, 12, 12)
        );
        using var opaque = Capture(Color.White);
        // Not quite opaque, so that all of it is blended.
        using var blended = Capture(Color.White.WithAlpha(0.999f));

        Assert.InRange(WorstDifference(opaque, blended), 0, 2);
        Assert.Equal("#ff00ff00", $"{opaque.GetPixel(640, 360)}");

        SKBitmap Capture(Color tint)
        {
            using var host = OnBlue(new(1200, 400));
            host.Spawn(
                    new SpriteRenderer
                    {
                        Sprite = panel,
                        Fit = SpriteFit.Sliced,
                        Size = new(801, 301),
                        Color = tint,
                    }
                )
                .At(0.3f, 0.6f);
            return renderer.Capture();
        }
    }

    /// <summary>
    /// Both squares use one white sprite and differ only in tint and place. Each is read in its
    /// middle and 100 pixels out both ways, so that a tint taken from the other square would show.
    /// </summary>
    [DisplayFact]
    public void Upright_sprites_of_one_texture_show_each_in_its_own_tint()
    {
        using var renderer = new OffscreenRenderer();
        using var host = OnBlue();
        var square = Picture.Sprite(
            "WhiteSquare",
            new Rect(-50, -50, 100, 100),
            p => p.Fill(Figure.Box(-50, -50, 100, 100), Color.White)
        );
        host.Spawn(
                new SpriteRenderer
                {
                    Sprite = square,
                    Size = new(300, 300),
                    Color = Green,
                }
            )
            .At(-200, 0);
        host.Spawn(
                new SpriteRenderer
                {
                    Sprite = square,
                    Size = new(300, 300),
                    Color = Red,
                }
            )
            .At(200, 0);

        using var picture = renderer.Capture();

        AssertPixels(
            picture,
            [(440, 360, "#ff00ff00"), (340, 260, "#ff00ff00"), (840, 360, "#ffff0000"), (940, 460, "#ffff0000")]
        );
    }

    /// <summary>
    /// A quite clear middle may be left out, but one of 0.2 alpha may not. Green at 0.2 over blue
    /// gives 0.2 × 255 = 51 and 0.8 × 255 = 204, hence 0033cc in the right frame. Columns 72 and
    /// 712 lie 2 pixels inside the frames' left edges, on the stroke.
    /// </summary>
    [DisplayFact]
    public void A_frame_shows_what_lies_within_it_and_anything_faint_in_its_middle()
    {
        using var host = OnBlue();
        using var renderer = new OffscreenRenderer();
        Sliced(host, Frame("Hollow", faint: 0), new(500, 500)).At(-320, 0);
        Sliced(host, Frame("Faint", faint: 0.2f), new(500, 500)).At(320, 0);

        using var picture = renderer.Capture();

        (int X, int Y, string Color)[] expected =
        [
            (320, 360, "#ff0000ff"),
            (72, 360, "#ff00ff00"),
            (960, 360, "#ff0033cc"),
            (712, 360, "#ff00ff00"),
        ];
        AssertPixels(picture, expected);

        static Sprite Frame(string name, float faint) =>
            Picture.Sprite(
                name,
                new Rect(-16, -16, 32, 32),
                p =>
                    p.Fill(Figure.Box(-1, -1, 2, 2), Green.WithAlpha(faint))
                        .Stroke(Figure.Box(-14, -14, 28, 28, 3), Green, 4),
                new SliceBorder(12, 12, 12, 12)
            );
    }

    /// <summary>
    /// Compares the sliced frame, which can be drawn as pieces round its clear middle, with a free
    /// quad of the same sprite. The inequality keeps two equally empty pictures from passing: the
    /// stroke runs 70 units left of the middle, and the middle itself shows only what lies behind.
    /// </summary>
    [DisplayFact]
    public void A_frame_cut_round_its_clear_middle_looks_as_it_does_drawn_whole()
    {
        using var renderer = new OffscreenRenderer();
        // Small enough for an atlas, and sliced at its own size, so that its pieces show it as it is.
        var frame = Picture.Sprite(
            "SoftFrame",
            new Rect(-80, -80, 160, 160),
            p => p.Stroke(Figure.Box(-70, -70, 140, 140, 16), Green.WithAlpha(0.8f), 9),
            new SliceBorder(50, 50, 50, 50)
        );
        using var cut = Capture(
            new SpriteRenderer
            {
                Sprite = frame,
                Fit = SpriteFit.Sliced,
                Size = frame.Size,
            }
        );
        using var whole = Capture(Whole(frame));

        Assert.InRange(WorstDifference(cut, whole), 0, Rounding);
        Assert.NotEqual(whole.GetPixel(640 - 70, 360), whole.GetPixel(640, 360));

        SKBitmap Capture(Renderer sprite)
        {
            using var host = OnBlue(new(600, 100));
            host.Spawn(sprite).At(0.3f, 0.6f);
            return renderer.Capture();
        }
    }

    /// <summary>
    /// Turning puts the cuts between regions on slanting lines, where a gap or an overlap of two
    /// pieces would show as a wrong blend over the red bar. Each angle is compared with a free quad
    /// turned alike.
    /// </summary>
    [DisplayFact]
    public void A_large_sprite_turned_on_the_screen_looks_as_it_does_drawn_whole()
    {
        using var renderer = new OffscreenRenderer();
        // Opaque in the middle, soft round its edges and clear in its corners, so that it has regions of every kind.
        var badge = Picture.Sprite(
            "Badge",
            new Rect(-280, -140, 560, 280),
            p =>
                p.Inked(Figure.Circle(0, 0, 134).Scaled(2, 1), Green, 4)
                    .Fill(Figure.Box(-120, -30, 240, 60, 20), Red.WithAlpha(0.6f))
        );
        foreach (var degrees in (float[])[4, 23, 61])
        {
            using var cut = Capture(new SpriteRenderer { Sprite = badge }, degrees);
            using var whole = Capture(Whole(badge), degrees);
            Assert.InRange(WorstDifference(cut, whole), 0, Rounding);
        }

        SKBitmap Capture(Renderer sprite, float degrees)
        {
            using var host = OnBlue(new(1200, 300));
            host.Spawn(sprite).At(0.4f, 0.2f).Turned(degrees);
            return renderer.Capture();
        }
    }

    /// <summary>
    /// Takes a picture of the shade alone, adds a red square and takes another. Where the quad is
    /// cut round the square, the pieces need corner colours that continue the whole gradient; one
    /// level is allowed for rounding. Only red and blue are compared, as Shade has no green.
    /// </summary>
    [DisplayFact]
    public void A_shaded_quad_cut_round_what_hides_it_keeps_its_colours()
    {
        using var host = new TestHost();
        using var renderer = new OffscreenRenderer();
        host.Spawn(new Camera { Size = 360 });
        host.Spawn(new Shade());
        using var plain = renderer.Capture();
        Square(host, 0, Red);
        using var hidden = renderer.Capture();

        // The square covers 590 to 690 by 310 to 410; one pixel more on each side keeps its edges
        // out of the comparison.
        var square = new SKRectI(589, 309, 691, 411);
        var worst = 0;
        for (var y = 0; y < plain.Height; y++)
        for (var x = 0; x < plain.Width; x++)
        {
            if (square.Contains(x, y))
                continue;
            var (a, b) = (plain.GetPixel(x, y), hidden.GetPixel(x, y));
            worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)));
        }
        Assert.InRange(worst, 0, 1);
        Assert.Equal("#ffff0000", hidden.GetPixel(640, 360).ToString());
    }

    /// <summary>
    /// Mixes a quad with slanting sides, opaque and see-through squares, and round sprites upright
    /// and turned in one scene. The point read is the middle of the first dot, at -450.
    /// </summary>
    [DisplayFact]
    public void What_opaque_sprites_hide_is_left_out_without_changing_a_pixel_of_the_rest()
    {
        AssertCulledAsWhole(
            showsGreenAt: (640 - 450, 360),
            build: host =>
            {
                // A slanting shaded band, which cannot be cut into pieces, hidden here and there by squares.
                host.Spawn(new Slant());
                for (var i = 0; i < 8; i++)
                    Square(host, -560 + i * 160, Red).Node.At(-560 + i * 160, i % 2 == 0 ? -60 : 40);
                // A small round sprite drawn whole over a see-through square, and a turned one half hidden.
                Square(host, -450, Blue.WithAlpha(0.5f)).Size = new(160);
                host.Spawn(new SpriteRenderer { Sprite = Dot }).At(-450, 0);
                host.Spawn(new SpriteRenderer { Sprite = Dot }).At(300, 200).Turned(20);
                Square(host, 340, Green).Node.At(340, 200);
            }
        );
    }

    /// <summary>
    /// At 160 wide the blocks touch, so the band shows only above their tops, which stand at -100,
    /// -63 and -26. The point read is 340 below the middle, on the ground itself.
    /// </summary>
    [DisplayFact]
    public void A_slanting_band_mostly_behind_the_ground_shows_as_it_does_whole()
    {
        AssertCulledAsWhole(
            showsGreenAt: (640, 700),
            build: host =>
            {
                host.Spawn(new Slant());
                // The ground, whose uneven top leaves the band showing in steps.
                Ground(host, width: 160, height: 300, bottom: -250);
            }
        );
    }

    /// <summary>
    /// At 150 wide and 160 apart the blocks leave gaps of 10, for instance from 155 to 165. The
    /// stripes reach down to -300.3 and show in those gaps, so leaving out a stripe as hidden
    /// because blocks cover most of it would open a hole there.
    /// </summary>
    [DisplayFact]
    public void Slanting_stripes_behind_the_ground_and_seen_through_its_seams_show_as_they_do_whole()
    {
        AssertCulledAsWhole(
            showsGreenAt: (720, 650),
            build: host =>
            {
                host.Spawn(new Floor());
                // Blocks of ground with narrow gaps between them, through which the stripes show far down.
                Ground(host, width: 150, height: 500, bottom: -330);
            }
        );
    }

    /// <summary>
    /// Puts three see-through lights behind blocks with gaps. A piece of light left out where it
    /// shows, or laid twice, would change the blend of red over blue.
    /// </summary>
    [DisplayFact]
    public void Glows_and_shafts_of_light_partly_behind_the_ground_show_as_they_do_whole()
    {
        AssertCulledAsWhole(
            showsGreenAt: (720, 650),
            build: host =>
            {
                // Each reaches down behind the ground, and shows between its blocks and over its uneven top.
                Vector2[] corners = [new(-18, 96), new(-146, 0), new(-8, 0), new(16, 86)];
                var bounds = new Rect(new Vector2(-146, 0), new Vector2(16, 96));
                // The shaft takes its corners as fractions of its bounds: (-18, 96) lies 128 of
                // 162 across and 96 of 96 up, so it becomes about (0.79, 1).
                var shaft = new Shaft([.. corners.Select(corner => (corner - bounds.Min) / bounds.Size)]);
                Glow(host, new Sprite("Shaft", bounds, shaft), new(700, 560)).At(250, -330);
                var round = Rect.Around(Vector2.Zero, new Vector2(64));
                Glow(host, new Sprite("Fade", round, new RadialFade(1, 0.35f, 0)), new(420)).At(-330, -120);
                Glow(host, new Sprite("Rays", round, new Sunburst(12, 15, 0.8f, 0.28f, 0)), new(500))
                    .At(60, -60)
                    .Turned(10);
                Ground(host, width: 150, height: 500, bottom: -330);
            }
        );
    }

    /// <summary>
    /// Compares counts of shaded fragments instead of pixels. Both scenes hold the same glow and
    /// panel, so the counts can differ much only by what is left out: hiding the glow's middle must
    /// save at least 0.4 of the panel's 80,000, that is 32,000.
    /// </summary>
    [DisplayFact]
    public void A_glow_behind_an_opaque_panel_is_shaded_only_round_it()
    {
        const float PanelArea = 400 * 200;
        using var renderer = new OffscreenRenderer();
        using var counter = FragmentCounter.TryCreate();
        Assert.NotNull(counter);
        var round = Rect.Around(Vector2.Zero, new Vector2(64));
        var glow = new Sprite("Fade", round, new RadialFade(1, 0.35f, 0));

        // The same panel over the glow's middle, and in a corner beside it, where it hides nothing of it.
        var (over, beside) = (Shaded(new(0, 0)), Shaded(new(-420, -255)));

        Assert.InRange(over, 0, beside - 0.4 * PanelArea);

        // At (-420, -255) the panel's top stands at -155, just below the glow's bottom at -150, so
        // the two do not touch. Begin and End enclose the drawing alone.
        double Shaded(Vector2 panelAt)
        {
            using var host = OnBlue();
            Glow(host, glow, new(600, 300));
            var panel = Square(host, 0, Green);
            panel.Size = new(400, 200);
            panel.Node.At(panelAt.X, panelAt.Y);
            counter.Begin();
            renderer.Capture().Dispose();
            return counter.End();
        }
    }

    /// <summary>
    /// Checks that cutting away the clear margin keeps the look and that it saves work. The dot of
    /// radius 10 fits a box of 20 × 20, or 400, against the sprite's 72 × 72, or 5,184, so the
    /// limit of a quarter leaves room for soft edges.
    /// </summary>
    [DisplayFact]
    public void A_small_sprite_in_a_wide_clear_margin_is_shaded_only_round_what_it_paints_and_looks_as_drawn_whole()
    {
        using var renderer = new OffscreenRenderer();
        using var counter = FragmentCounter.TryCreate();
        Assert.NotNull(counter);
        // A dot in a box three times as wide, small enough for an atlas.
        var pip = Picture.Sprite(
            "Pip",
            new Rect(-36, -36, 72, 72),
            p => p.Fill(Figure.Circle(0, 0, 10), Red.WithAlpha(0.8f))
        );
        foreach (var degrees in (float[])[0, 23, 61])
        {
            var (cut, _) = Capture(new SpriteRenderer { Sprite = pip }, degrees);
            var (whole, _) = Capture(Whole(pip), degrees);
            using (cut)
            using (whole)
                Assert.InRange(WorstDifference(cut, whole), 0, Rounding);
        }

        // Upright quads take the driver's faster road, which its statistics leave out; turned ones are counted.
        var blank = TurnedFragments(null);
        // The cost of the empty scene is taken off both counts, so that the ratio is the sprite's
        // own. The lower bound of 1 catches a sprite that was not drawn or not counted.
        var shaded = TurnedFragments(new SpriteRenderer { Sprite = pip }) - blank;
        var shadedWhole = TurnedFragments(Whole(pip)) - blank;
        Assert.InRange(shaded, 1, shadedWhole / 4);

        double TurnedFragments(Renderer? sprite)
        {
            var (picture, fragments) = Capture(sprite, 30);
            picture.Dispose();
            return fragments;
        }

        (SKBitmap Picture, double Fragments) Capture(Renderer? sprite, float degrees)
        {
            using var host = OnBlue();
            if (sprite is not null)
                host.Spawn(sprite).At(-100, 50).Turned(degrees);
            counter.Begin();
            var picture = renderer.Capture();
            return (picture, counter.End());
        }
    }

    /// <summary>
    /// Turned by 30 degrees, the square of 330 has a bounding box of about ±225, from 165 × (cos
    /// 30° + sin 30°). The grid square at (100, 100) lies wholly inside that box, yet its corner
    /// (150, 150) sticks out of the turned square, so taking the box for the shape would leave a
    /// hole. The grid's colours all differ, so a misplaced square shows too.
    /// </summary>
    [DisplayFact]
    public void A_turned_plain_square_hides_only_what_lies_wholly_behind_it()
    {
        AssertCulledAsWhole(
            showsGreenAt: (640, 360),
            build: host =>
            {
                for (var row = 0; row < 5; row++)
                for (var column = 0; column < 9; column++)
                    Square(host, -400 + column * 100, new Color(column / 8f, row / 4f, 0.5f))
                        .Node.At(-400 + column * 100, -200 + row * 100);
                var turned = Square(host, 0, Green);
                turned.Size = new(330);
                turned.Node.Turned(30);
            }
        );
    }

    /// <summary>
    /// Draws long enough for the renderer to put one sprite in place of the letters, then compares
    /// with the first picture, drawn as letters. Without the check of ForeseenLettering the test
    /// would also pass if the title were still drawn letter by letter.
    /// </summary>
    [DisplayFact]
    public void A_title_that_stands_unchanged_is_drawn_as_one_sprite_that_looks_as_its_letters_did()
    {
        using var host = OnBlue();
        using var renderer = new OffscreenRenderer();
        host.Spawn(new Title().As(out var title));
        using var letters = renderer.Capture();
        for (var picture = 0; picture < 3 * Clock.FramesPerSecond; picture++)
            renderer.Capture().Dispose();
        using var lettered = renderer.Capture();

        // Smoothed a little otherwise along the edges, but in the same place: shifted by a pixel, some 1,400 part.
        var (_, _, apart) = PictureDifference.Between(letters, lettered, levels: 64);
        Assert.InRange(apart, 0, 200);
        Assert.NotNull(title.Layout.ForeseenLettering);
    }

    /// <summary>
    /// Draws the scene on the screen, where what is hidden is left out, and finds it alike to the same scene drawn
    /// through a texture, which is always drawn whole and so shows what the screen should. The screen's picture must
    /// show green where the scene's subject still shows.
    /// </summary>
    private static void AssertCulledAsWhole((int X, int Y) showsGreenAt, Action<TestHost> build)
    {
        // One renderer draws all three pictures, and their order matters: the red one must come
        // directly before the culled one, since it is what would show through a hole.
        using var renderer = new OffscreenRenderer();
        using var whole = Capture(throughTexture: true);
        // The screen's buffer keeps its pixels, so that any left undrawn would show the red of this picture.
        using (var stale = new TestHost())
        {
            stale.Spawn(new Camera { Size = 360, Background = Red });
            renderer.Capture().Dispose();
        }
        using var culled = Capture(throughTexture: false);
        var (worst, at, _) = PictureDifference.Between(whole, culled);
        Assert.True(worst <= Rounding, $"{worst} apart at {at}");
        Assert.Equal("#ff00ff00", $"{culled.GetPixel(showsGreenAt.X, showsGreenAt.Y)}");

        SKBitmap Capture(bool throughTexture)
        {
            // This layer is kept for showing the texture. The filming camera sees every layer but
            // this one, so it does not film its own picture, and the screen's camera sees this one
            // alone, so the scene is not drawn straight to the screen as well. With 5 the masks
            // are ~32 and 32.
            const int Shown = 5;
            using var host = new TestHost();
            build(host);
            if (!throughTexture)
                host.Spawn(new Camera { Size = 360, Background = Blue });
            else
            {
                var texture = new RenderTexture(1280, 720);
                host.Spawn(
                    new Camera
                    {
                        Size = 360,
                        Background = Blue,
                        Target = texture,
                        Depth = -1,
                        VisibleLayers = ~(1 << Shown),
                    }
                );
                host.Spawn(new Camera { Size = 360, VisibleLayers = 1 << Shown });
                host.Spawn(new SpriteRenderer { Sprite = texture.Sprite }).Layer = Shown;
            }
            return renderer.Capture();
        }
    }

    /// <summary>
    /// The texture's camera draws no sprites, so the cases differ only in how much of the texture
    /// is cleared opaque. All of it red hides the green square, and red at alpha 0 hides nothing. A
    /// viewport on the left half leaves the right half clear, so column 590 is red and 690 green.
    /// </summary>
    [DisplayFact]
    public void A_live_picture_hides_what_lies_behind_it_only_where_its_view_cleared_it_opaque()
    {
        using var renderer = new OffscreenRenderer();
        (Color Background, Rect Viewport, string Left, string Right)[] cases =
        [
            (Red, DrawList.Whole, "#ffff0000", "#ffff0000"),
            (Red.WithAlpha(0), DrawList.Whole, "#ff00ff00", "#ff00ff00"),
            (Red, new Rect(0, 0, 0.5f, 1), "#ffff0000", "#ff00ff00"),
        ];
        foreach (var (background, viewport, left, right) in cases)
        {
            using var host = OnBlue();
            Square(host, 0, Green).Size = new(400);
            var texture = new RenderTexture(32, 32);
            host.Spawn(new SpriteRenderer { Sprite = texture.Sprite, Size = new(200, 200) });
            host.Spawn(
                new Camera
                {
                    Target = texture,
                    Background = background,
                    Viewport = viewport,
                    VisibleLayers = 0,
                }
            );
            // The second picture knows what the first left in the texture.
            renderer.Capture().Dispose();
            using var picture = renderer.Capture();

            Assert.Equal((left, right), ($"{picture.GetPixel(640 - 50, 360)}", $"{picture.GetPixel(640 + 50, 360)}"));
        }
    }

    /// <summary>
    /// A picture with red over the whole screen comes first, so that any area neither cleared nor
    /// covered in the second would show it. At three quarters of the width the view is 960 pixels
    /// wide, with its middle at column 480. Blue must show left of, below and right of the square,
    /// and black at column 1100, outside the view.
    /// </summary>
    [DisplayFact]
    public void A_view_mostly_hidden_by_an_opaque_sprite_shows_its_background_round_it_and_black_beyond_the_view()
    {
        using var renderer = new OffscreenRenderer();
        using (var before = OnBlue(redBar: new(1280, 720)))
            renderer.Capture().Dispose();
        using var host = new TestHost();
        host.Spawn(
            new Camera
            {
                Size = 360,
                Background = Blue,
                Viewport = new Rect(0, 0, 0.75f, 1),
            }
        );
        // Over the view's 960 pixels but 77 on the left and 83 on the right, and all but its bottom 20.
        var square = Square(host, 0, Green);
        square.Size = new(800, 700);
        square.Node.At(-3, 10);

        using var picture = renderer.Capture();

        (int X, int Y, string Color)[] expected =
        [
            (40, 360, "#ff0000ff"),
            (480, 360, "#ff00ff00"),
            (480, 710, "#ff0000ff"),
            (920, 360, "#ff0000ff"),
            (1100, 360, "#ff000000"),
        ];
        AssertPixels(picture, expected);
    }

    /// <summary>A green disc, small enough for an atlas, clear round its edge.</summary>
    private static readonly Sprite Dot = Picture.Sprite(
        "Dot",
        new Rect(-50, -50, 100, 100),
        p => p.Fill(Figure.Circle(0, 0, 48), Green)
    );

    /// <summary>Plain colour in a slanting band across the view, redder to the left and bluer to the top.</summary>
    private sealed class Slant : Renderer
    {
        public override Rect Bounds => new(-640, -360, 1280, 720);

        public override void Draw(DrawList list) =>
            list.Quad(
                null,
                new Vertex(new(-700, -250), default, new Color(0.9f, 0.1f, 0.2f)),
                new Vertex(new(500, -300), default, new Color(0.3f, 0.1f, 0.2f)),
                new Vertex(new(700, 250), default, new Color(0.3f, 0.1f, 0.9f)),
                new Vertex(new(-500, 300), default, new Color(0.9f, 0.1f, 0.9f))
            );
    }

    /// <summary>A floor seen in perspective: stripes of two shades that lean further out the further they are from the middle.</summary>
    private sealed class Floor : Renderer
    {
        public override Rect Bounds => new(-640, -360, 1280, 720);

        public override void Draw(DrawList list)
        {
            // Each quad is 93.7 wide at the bottom and 0.58 of that, about 54.3, at the top. Its
            // right edge comes from the same expression as the next quad's left edge, so
            // neighbours share their corners exactly and leave no seam of their own.
            for (var i = -12; i < 12; i++)
            {
                var (near, far) = (new Vector2(i * 93.7f, -300.3f), new Vector2((i + 1) * 93.7f, -300.3f));
                var (shade, lit) =
                    i % 2 == 0
                        ? (new Color(0.2f, 0.55f, 0.35f), new Color(0.3f, 0.75f, 0.5f))
                        : (new Color(0.15f, 0.45f, 0.3f), new Color(0.2f, 0.6f, 0.4f));
                list.Quad(
                    null,
                    new Vertex(near, default, shade),
                    new Vertex(far, default, shade),
                    new Vertex(new(far.X * 0.58f, 10.7f), default, lit),
                    new Vertex(new(near.X * 0.58f, 10.7f), default, lit)
                );
            }
        }
    }

    /// <summary>
    /// Roots spawned after GatherNewRootsIn belong to the scene Demo, so only the second hill goes
    /// with it. The count must fall by one in the first picture after the unloading, and a further
    /// picture must change neither count nor bytes.
    /// </summary>
    [DisplayFact]
    public void Unloading_an_added_scene_lets_go_of_its_large_rasters_at_once()
    {
        using var view = new HillView();
        view.AddHill("Stays", -320);
        view.Host.Engine.Stage.GatherNewRootsIn("Demo");
        view.AddHill("Goes", 320);
        var before = view.Draw();

        view.Host.Engine.Stage.UnloadScene("Demo");
        view.Host.Frames();
        var after = view.Draw();

        Assert.Equal(before.Count - 1, after.Count);
        Assert.Equal(after, view.Draw());
    }

    /// <summary>
    /// Loads two scenes in turn under one renderer, then has a fresh one draw the second as a
    /// reference. The counts tell who painted: Shared and Foreseen once for the first scene and
    /// once by the fresh renderer, New once by each renderer, Left behind once, as only the first
    /// scene shows it. Without the takeover Shared would stand at 3.
    /// </summary>
    [DisplayFact]
    public void A_new_scene_takes_over_the_small_rasters_that_it_shares_with_the_last_and_shows_them_as_painted_afresh()
    {
        Dictionary<string, int> paints = [];
        // Made once, outside the templates, so that both scenes hold the same two sprites.
        var (shared, foreseen) = (Counted("Shared"), Counted("Foreseen"));
        Node? waiting = null;
        var templates = new TemplateLibrary()
            .AddScene("First", () => [View(), Mark(shared, -100), Mark(Counted("Left behind"), 100), Mark(foreseen, 0)])
            .AddScene(
                "Second",
                () => [View(), Mark(shared, 100), Mark(Counted("New"), -200), waiting = Hidden(Mark(foreseen, 0))]
            );
        using var host = new TestHost(options => options with { Templates = templates });
        SKBitmap taken;
        // The first renderer is closed before the second opens, as a process has one window; its
        // last bitmap is kept beyond it.
        using (var renderer = new OffscreenRenderer())
        {
            host.Engine.Stage.LoadScene("First");
            host.Frames();
            renderer.Capture().Dispose();
            host.Engine.Stage.LoadScene("Second");
            host.Frames();
            // Held back from the first picture, as a pool or a hidden panel holds its sprites.
            renderer.Capture().Dispose();
            // The template sets this node while the second scene is built, so it is not null here.
            // Its sprite comes into view only now, and the raster must have outlived the picture
            // that did not show it.
            waiting!.Active = true;
            host.Frames();
            taken = renderer.Capture();
        }
        using var _ = taken;
        using var fresh = new OffscreenRenderer();
        using var painted = fresh.Capture();

        lock (paints)
            Assert.Equal(
                new Dictionary<string, int>
                {
                    ["Shared"] = 2,
                    ["Left behind"] = 1,
                    ["Foreseen"] = 2,
                    ["New"] = 2,
                },
                paints
            );
        // At 307 units to 720 rows a unit is about 2.35 pixels, so x = 100 falls 235 columns right
        // of the middle. The sprite's lower left quarter is green and the rest red; one point is
        // read in that quarter and one in the opposite.
        AssertPixels(taken, [(640 + 235 - 20, 360 + 20, "#ff00ff00"), (640 + 235 + 20, 360 - 20, "#ffff0000")]);
        // Smoothed from another place in an atlas, an edge may come out a level or two apart.
        Assert.Equal(0, PictureDifference.Between(painted, taken, Rounding).Apart);

        // A red square with a green corner, so that a raster copied from the wrong place shows.
        Sprite Counted(string name) =>
            Picture.Sprite(
                name,
                new Rect(-20, -20, 40, 40),
                p =>
                {
                    lock (paints)
                        paints[name] = paints.GetValueOrDefault(name) + 1;
                    p.Fill(Figure.Box(-20, -20, 40, 40), Red).Fill(Figure.Box(-20, -20, 20, 20), Green);
                }
            );
        // The game's usual view, 307 units high, which sprites are foreseen for.
        static Node View() => new Node("View").With(new Camera { Size = 307 / 2f, Background = Blue });
        static Node Mark(Sprite sprite, float x) =>
            new Node(sprite.Name).With(new SpriteRenderer { Sprite = sprite }).At(x, 0);
        static Node Hidden(Node node)
        {
            node.Active = false;
            return node;
        }
    }

    /// <summary>
    /// Size 180 shows two pixels a unit instead of one, so a sharper raster is made while the old
    /// one is still held. Five pictures hold both, and the sixth holds as many textures as at
    /// first; its bytes are the total of both less the first, which is the sharper raster alone.
    /// </summary>
    [DisplayFact]
    public void A_large_sprite_seen_closer_lets_go_of_its_raster_from_afar_once_the_sharper_one_has_shown_a_while()
    {
        using var view = new HillView();
        view.AddHill("Zoomed", 0);
        var afar = view.Draw();

        view.Camera.Size = 180;
        var both = view.Draw();
        for (var picture = 0; picture < 4; picture++)
            Assert.Equal(both, view.Draw());

        Assert.Equal(afar.Count + 1, both.Count);
        Assert.Equal((afar.Count, both.Bytes - afar.Bytes), view.Draw());
    }

    /// <summary>
    /// Each raster is about 1200 × 700 = 840,000 pixels. Four of them, 3,360,000, exceed three
    /// screens of 921,600, or 2,764,800, but three of them, 2,520,000, do not, so just one must go.
    /// </summary>
    [DisplayFact]
    public void Large_rasters_left_idle_are_let_go_oldest_first_beyond_three_screens_of_them()
    {
        using var view = new HillView();
        // Nearly a screen each at one unit a pixel, so far apart that the view shows one at a time.
        const float Apart = 3000;
        for (var i = 0; i < 4; i++)
            view.Host.Spawn(
                    new SpriteRenderer
                    {
                        Sprite = Picture.Sprite(
                            $"Screenful {i}",
                            new Rect(-600, -350, 1200, 700),
                            p => p.Fill(Figure.Box(-600, -350, 1200, 700), Green)
                        ),
                    }
                )
                .At(i * Apart, 0);
        var first = (Count: 0, Bytes: 0L);
        var all = first;
        for (var i = 0; i < 4; i++)
        {
            view.Camera.Node.At(i * Apart, 0);
            all = view.Draw();
            if (i == 0)
                first = all;
        }

        // No sprite is in view from here, so all four rasters lie idle. The bytes must then fall
        // by those of the first picture, which shows that the oldest raster went.
        view.Camera.Node.At(-Apart, 0);
        for (var picture = 0; picture < 2 * Clock.FramesPerSecond; picture++)
            view.Draw();

        Assert.Equal((all.Count - 1, all.Bytes - first.Bytes), view.Draw());
    }

    /// <summary>
    /// The view draws the hill at one pixel a unit; the texture's 360 rows show 180 units, two
    /// pixels a unit. The count grows by two, for the texture itself and for the second raster, and
    /// ten more pictures must let go of neither.
    /// </summary>
    [DisplayFact]
    public void A_large_sprite_shown_at_two_sizes_keeps_a_raster_for_each()
    {
        using var view = new HillView();
        // At two pixels a unit, too far off for the view's raster to stand in.
        var viewOnly = view.DrawHillThenFilmIt(cameraSize: 90);
        var withTexture = view.Draw();
        for (var picture = 0; picture < 10; picture++)
            view.Draw();

        Assert.Equal(viewOnly.Count + 2, withTexture.Count);
        Assert.Equal(withTexture, view.Draw());
    }

    /// <summary>
    /// The sprite spans 700 to 1100, beyond the view's edge at 640. The number is exact: one
    /// painting would mean that a single raster served both uses, and a third that one was made
    /// needlessly.
    /// </summary>
    [DisplayFact]
    public void A_large_sprite_beside_the_view_and_filmed_from_afar_is_painted_once_for_each() =>
        // Just off the view's right edge, where the forecast expects it at the game's usual density, over two pixels a
        // unit, and filmed at half a pixel a unit, as a big screen's small picture shows the pitch.
        Assert.Equal(
            2,
            PaintingsOf(
                (view, sprite) =>
                {
                    view.Host.Spawn(new SpriteRenderer { Sprite = sprite }).At(900, 0);
                    view.Host.Spawn(new Camera { Size = 360, Target = new RenderTexture(640, 360) }).At(900, 0);
                }
            )
        );

    /// <summary>
    /// At Size 80 the screen's 720 rows show 160 units, hence 4.5 pixels a unit. The sprite is in
    /// view from the first picture, so a raster at the usual density would be a second painting
    /// that nothing shows.
    /// </summary>
    [DisplayFact]
    public void A_large_sprite_seen_from_close_by_is_not_painted_for_the_usual_view_as_well() =>
        // At four and a half pixels a unit, twice the usual density.
        Assert.Equal(
            1,
            PaintingsOf(
                (view, sprite) =>
                {
                    view.Camera.Size = 80;
                    view.Host.Spawn(new SpriteRenderer { Sprite = sprite });
                }
            )
        );

    /// <summary>How often a large sprite placed so is painted over 150 pictures, the forecast ordering ahead as in the game.</summary>
    private static int PaintingsOf(Action<HillView, Sprite> place)
    {
        var paints = 0;
        var sprite = Picture.Sprite(
            "Counted",
            new Rect(-200, -100, 400, 200),
            p =>
            {
                Interlocked.Increment(ref paints);
                p.Fill(Figure.Box(-200, -100, 400, 200), Green);
            }
        );
        // Not exact, so that pictures do not wait for their rasters and the forecast takes part.
        // The sleep after each picture leaves time for painting, at least 300 ms in all.
        using var view = new HillView(exact: false);
        place(view, sprite);
        for (var picture = 0; picture < 150; picture++)
        {
            view.Draw();
            Thread.Sleep(2);
        }
        return paints;
    }

    /// <summary>
    /// The texture's 360 rows show 240 units. Only the texture itself may be added: one to the
    /// count and 640 × 360 × 4 = 921,600 bytes, four to a pixel, with no second raster of the hill.
    /// </summary>
    [DisplayFact]
    public void A_picture_drawn_into_a_texture_makes_do_with_a_raster_of_the_view_a_step_off()
    {
        using var view = new HillView();
        // At 1.5 pixels a unit against the view's one.
        var viewOnly = view.DrawHillThenFilmIt(cameraSize: 120);

        Assert.Equal((viewOnly.Count + 1, viewOnly.Bytes + 640 * 360 * 4), view.Draw());
    }

    /// <summary>
    /// Compares the sprite, drawn from its packed regions, with a free quad over the whole picture.
    /// The closing checks read the middle of the red mark, at (-250, -100): it must be the same in
    /// both pictures and differ from the ground in the corner, so two bare pictures cannot pass.
    /// </summary>
    [DisplayFact]
    public void A_sparse_large_sprite_keeps_only_its_regions_and_looks_as_it_did_whole()
    {
        using var renderer = new OffscreenRenderer();
        using var packed = Capture(new SpriteRenderer { Sprite = Sparks });
        // A free quad cannot be cut up, so it has the sprite painted again, whole.
        using var whole = Capture(Whole(Sparks));

        var differences = 0;
        for (var y = 0; y < whole.Height; y++)
        for (var x = 0; x < whole.Width; x++)
            differences += Differ(whole.GetPixel(x, y), packed.GetPixel(x, y)) ? 1 : 0;
        Assert.Equal(0, differences);
        Assert.Equal(whole.GetPixel(640 - 250, 360 + 100), packed.GetPixel(640 - 250, 360 + 100));
        Assert.NotEqual(whole.GetPixel(0, 0), whole.GetPixel(640 - 250, 360 + 100));

        SKBitmap Capture(Renderer sparks)
        {
            using var host = OnBlue();
            host.Spawn(sparks);
            return renderer.Capture();
        }

        static bool Differ(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) > Rounding
            || Math.Abs(a.Green - b.Green) > Rounding
            || Math.Abs(a.Blue - b.Blue) > Rounding;
    }

    /// <summary>
    /// At 602 × 302 pixels of four bytes the whole sprite would take 727,216 bytes; the one texture
    /// may hold a tenth of that, 72,721.
    /// </summary>
    [DisplayFact]
    public void A_sparse_large_sprite_holds_a_texture_of_its_regions_only()
    {
        using var view = new HillView();
        view.Host.Spawn(new SpriteRenderer { Sprite = Sparks });

        var (count, bytes) = view.Draw();

        Assert.Equal(1, count);
        Assert.InRange(bytes, 1, 602 * 302 * 4 / 10);
    }

    /// <summary>
    /// The second picture comes straight after the turn, before a whole raster can be counted on,
    /// so the mark must come from the packed regions. A quarter turn takes (x, y) to (-y, x).
    /// </summary>
    [DisplayFact]
    public void A_packed_sprite_that_is_turned_is_drawn_piece_by_piece_until_it_is_painted_whole()
    {
        // The window is opened first, as the renderer and the buffer need its OpenGL context.
        // Locals are disposed in reverse order, so it also closes last.
        using var window = GameWindow.OpenHidden();
        using var renderer = new GameRenderer();
        using var host = OnBlue();
        var sparks = host.Spawn(new SpriteRenderer { Sprite = Sparks });
        var buffer = Raylib.LoadRenderTexture(1280, 720);
        try
        {
            // The first picture waits for all it shows: the marks, packed.
            Draw();
            sparks.Turned(90);
            Draw();

            // The red mark, at (-250, -100), has come round to (100, -250): rows count from the bottom here.
            var picture = Raylib.LoadImageFromTexture(buffer.Texture);
            var redMark = Raylib.GetImageColor(picture, 640 + 100, 360 - 250);
            Raylib.UnloadImage(picture);
            Assert.Equal((255, 0, 0), (redMark.R, redMark.G, redMark.B));
        }
        finally
        {
            Raylib.UnloadRenderTexture(buffer);
        }

        void Draw() => renderer.Draw(buffer.Id, App.ScreenSize, new Rect(Vector2.Zero, App.ScreenSize));
    }

    /// <summary>
    /// With three frames to a picture the texture is filled at the first draw and again at the
    /// fourth. The background turns green after the first, so the second and third still show the
    /// red that stands in the texture, the fourth turns green and the fifth keeps it.
    /// </summary>
    [DisplayFact]
    public void A_texture_whose_camera_lets_a_picture_stand_is_redrawn_only_that_often()
    {
        using var window = GameWindow.OpenHidden();
        using var renderer = new GameRenderer();
        using var host = new TestHost();
        var camera = ScreenShowingTexture(host, framesPerPicture: 3);
        var buffer = Raylib.LoadRenderTexture(1280, 720);
        try
        {
            List<string> seen = [Draw()];
            camera.Background = Green;
            for (var picture = 0; picture < 4; picture++)
                seen.Add(Draw());

            Assert.Equal(["red", "red", "red", "green", "green"], seen);
        }
        finally
        {
            Raylib.UnloadRenderTexture(buffer);
        }

        string Draw()
        {
            renderer.Draw(buffer.Id, App.ScreenSize, new Rect(Vector2.Zero, App.ScreenSize));
            var picture = Raylib.LoadImageFromTexture(buffer.Texture);
            var middle = Raylib.GetImageColor(picture, 640, 360);
            Raylib.UnloadImage(picture);
            return (middle.R, middle.G) switch
            {
                (255, 0) => "red",
                (0, 255) => "green",
                _ => $"{middle.R},{middle.G},{middle.B}",
            };
        }
    }

    /// <summary>
    /// The buffer is first filled white, so any part left alone would read 255. The first draw has
    /// no camera at all and must still turn everything black; the second has a camera that fills a
    /// texture, after which the bar must still be black.
    /// </summary>
    [DisplayFact]
    public void Round_the_game_the_buffer_turns_black_with_nothing_to_show_and_with_a_texture_drawn_first()
    {
        using var window = GameWindow.OpenHidden();
        using var renderer = new GameRenderer();
        using var host = new TestHost();
        var buffer = Raylib.LoadRenderTexture(1280, 720);
        try
        {
            Raylib.BeginTextureMode(buffer);
            Raylib.ClearBackground(Raylib_cs.Color.White);
            Raylib.EndTextureMode();
            var nothing = Draw();
            ScreenShowingTexture(host, framesPerPicture: 1);
            var filmed = Draw();

            Assert.Equal(["0,0,0", "0,0,0", "0,0,0"], nothing);
            Assert.Equal(["0,0,0", "0,0,255", "255,0,0"], filmed);
        }
        finally
        {
            Raylib.UnloadRenderTexture(buffer);
        }

        // The game in the middle 960 × 720, black bars beside it: a bar, the view's ground and the texture.
        string[] Draw()
        {
            renderer.Draw(buffer.Id, App.ScreenSize, new Rect(new Vector2(160, 0), new Vector2(1120, 720)));
            var picture = Raylib.LoadImageFromTexture(buffer.Texture);
            var seen = Array.ConvertAll(
                [20, 200, 640],
                x => Raylib.GetImageColor(picture, x, 360) is var c ? $"{c.R},{c.G},{c.B}" : ""
            );
            Raylib.UnloadImage(picture);
            return seen;
        }
    }

    /// <summary>
    /// The camera lets its picture stand for three frames, but Capture must not rely on that: the
    /// second capture, straight after the change, already shows green.
    /// </summary>
    [DisplayFact]
    public void A_picture_that_must_be_exact_has_every_texture_drawn_afresh()
    {
        using var renderer = new OffscreenRenderer();
        using var host = new TestHost();
        var camera = ScreenShowingTexture(host, framesPerPicture: 3);
        using var before = renderer.Capture();
        camera.Background = Green;

        using var after = renderer.Capture();

        Assert.Equal(("#ffff0000", "#ff00ff00"), ($"{before.GetPixel(640, 360)}", $"{after.GetPixel(640, 360)}"));
    }

    /// <summary>
    /// Holds the fade against a circle painted with the same three stops: alpha 1, 0.35 and 0.
    /// Stretched to 700 × 400 and turned by 30 degrees, both must agree within 3 levels. Red over
    /// blue holds no green, so the other two channels are compared; the last check rules out two
    /// blank pictures.
    /// </summary>
    [DisplayFact]
    public void A_radial_fade_drawn_without_pixels_looks_as_the_same_fade_painted()
    {
        using var renderer = new OffscreenRenderer();
        var bounds = Rect.Around(Vector2.Zero, new Vector2(64));
        var painted = Picture.Sprite(
            "Painted",
            bounds,
            p =>
                p.Fill(
                    Figure.Circle(0, 0, 32),
                    Brush.Radial(Color.White, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0))
                )
        );
        using var expected = Capture(painted);

        using var drawn = Capture(new Sprite("Drawn", bounds, new RadialFade(1, 0.35f, 0)));

        var worst = 0;
        for (var y = 0; y < drawn.Height; y++)
        for (var x = 0; x < drawn.Width; x++)
        {
            var (a, b) = (expected.GetPixel(x, y), drawn.GetPixel(x, y));
            worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)));
        }
        Assert.InRange(worst, 0, 3);
        Assert.NotEqual(drawn.GetPixel(640, 360), drawn.GetPixel(20, 20));

        SKBitmap Capture(Sprite sprite)
        {
            using var host = OnBlue();
            Glow(host, sprite, new(700, 400)).Turned(30);
            return renderer.Capture();
        }
    }

    /// <summary>
    /// The painted rays are 12 triangles, 30 degrees apart and 15 wide, each showing its part of
    /// one faded disc, which matches the 12 and 15 given to Sunburst. Edges may part by up to 50
    /// levels, but fewer than 1280 × 720 / 60 = 15,360 pixels may part by more than 3.
    /// </summary>
    [DisplayFact]
    public void Rays_drawn_without_pixels_look_as_the_same_rays_painted()
    {
        using var renderer = new OffscreenRenderer();
        var bounds = Rect.Around(Vector2.Zero, new Vector2(128));
        var fade = Brush.Radial(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0));
        var painted = Picture.Sprite(
            "PaintedRays",
            bounds,
            p =>
            {
                // The triangles reach to 66 so that their straight outer side, at 66 × cos 7.5° or
                // about 65.4, stays outside the disc of radius 64 and does not cut its round edge.
                for (var angle = 0; angle < 360; angle += 30)
                    p.Inside(
                        Figure.Polygon(
                            Vector2.Zero,
                            Maths.Direction(angle - 7.5f) * 66,
                            Maths.Direction(angle + 7.5f) * 66
                        ),
                        ray => ray.Fill(Figure.Circle(0, 0, 64), fade)
                    );
            }
        );
        using var expected = Capture(painted);

        using var drawn = Capture(new Sprite("DrawnRays", bounds, new Sunburst(12, 15, 0.8f, 0.28f, 0)));

        // Where the rays meet, a pixel is shared by several soft edges, and the two ways part most.
        var (worst, apart) = (0, 0);
        for (var y = 0; y < drawn.Height; y++)
        for (var x = 0; x < drawn.Width; x++)
        {
            var (a, b) = (expected.GetPixel(x, y), drawn.GetPixel(x, y));
            var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue));
            if (Vector2.Distance(new(x, y), new(640, 360)) > 40)
                worst = Math.Max(worst, difference);
            apart += difference > 3 ? 1 : 0;
        }
        Assert.True(worst <= 50 && apart < drawn.Width * drawn.Height / 60, $"{worst} at worst, {apart} apart");
        // Turned by 10 degrees, two of the rays lie at 2.5 to 17.5 and at -27.5 to -12.5 degrees.
        // The first point, at 0 degrees, falls in a gap; the second, 60 rows lower and so at about
        // -17, falls on a ray.
        Assert.NotEqual(drawn.GetPixel(640 + 200, 360), drawn.GetPixel(640 + 200, 360 + 60));

        SKBitmap Capture(Sprite sprite)
        {
            using var host = OnBlue();
            host.Spawn(
                    new SpriteRenderer
                    {
                        Sprite = sprite,
                        Size = new(660, 660),
                        Color = Red,
                    }
                )
                .Turned(10);
            return renderer.Capture();
        }
    }

    /// <summary>
    /// Holds the shaft against a polygon of the same corners, filled from white at the top to clear
    /// at the bottom. Single pixels may part by up to 60 levels, but fewer than 1,500 by more than
    /// 3, so only thin edges may differ. More than 50,000 lit pixels rule out an empty picture.
    /// </summary>
    [DisplayFact]
    public void A_shaft_drawn_without_pixels_looks_as_the_same_shaft_painted()
    {
        using var renderer = new OffscreenRenderer();
        Vector2[] corners = [new(-18, 96), new(-146, 0), new(-8, 0), new(16, 86)];
        var bounds = new Rect(new Vector2(-146, 0), new Vector2(16, 96));
        var painted = Picture.Sprite(
            "PaintedShaft",
            bounds,
            p => p.Fill(Figure.Polygon(corners), Brush.Down(Color.White, Color.White.WithAlpha(0)))
        );
        using var expected = Capture(painted);

        var shaft = new Shaft([.. corners.Select(corner => (corner - bounds.Min) / bounds.Size)]);
        using var drawn = Capture(new Sprite("DrawnShaft", bounds, shaft));

        // Only along the sides do the two ways part, where the painted raster, smoothed twice, is a little softer.
        var (worst, apart, lit) = (0, 0, 0);
        for (var y = 0; y < drawn.Height; y++)
        for (var x = 0; x < drawn.Width; x++)
        {
            var (a, b) = (expected.GetPixel(x, y), drawn.GetPixel(x, y));
            var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue));
            worst = Math.Max(worst, difference);
            apart += difference > 3 ? 1 : 0;
            lit += b.Red > 40 ? 1 : 0;
        }
        Assert.True(worst <= 60 && apart < 1500, $"{worst} at worst, {apart} apart");
        Assert.True(lit > 50_000, $"{lit} lit");

        // Mirrored, as a stand's lights are on its other side.
        SKBitmap Capture(Sprite sprite)
        {
            using var host = OnBlue();
            Glow(host, sprite, new(700, 600)).Scaled(-1, 1);
            return renderer.Capture();
        }
    }

    /// <summary>A camera that only clears its texture to red, and the texture shown over the middle of the screen.</summary>
    private static Camera ScreenShowingTexture(TestHost host, int framesPerPicture)
    {
        // VisibleLayers of 0 keeps the filming camera from drawing any sprite, so its texture
        // holds its background and nothing else. The camera is handed back so that a test can
        // change that colour between pictures.
        var texture = new RenderTexture(32, 32);
        host.Spawn(new Camera { Size = 360, Background = Blue });
        host.Spawn(new SpriteRenderer { Sprite = texture.Sprite, Size = new(200, 200) });
        host.Spawn(
            new Camera
            {
                Target = texture,
                Background = Red,
                VisibleLayers = 0,
                FramesPerPicture = framesPerPicture,
            }.As(out var camera)
        );
        return camera;
    }

    /// <summary>
    /// A back that stands still may be kept as a picture while sprites in front of it go on moving.
    /// The kept picture must equal the one drawn afresh, with no allowance, and a move of the back
    /// by 40 units must show in the very next picture.
    /// </summary>
    [DisplayFact]
    public void A_back_kept_still_in_a_picture_of_its_own_looks_as_drawn_afresh_and_gives_way_to_a_change()
    {
        using var renderer = new OffscreenRenderer();
        using var host = OnBlue();
        var hill = Picture.Sprite(
            "StillHill",
            new Rect(-640, -360, 1280, 720),
            p =>
                p.Fill(Figure.Box(-640, -360, 1280, 300), Green)
                    .Fill(Figure.Circle(-200, 0, 150), Red.WithAlpha(0.6f))
                    .Fill(Figure.Box(100, -100, 400, 300, 40), Blue.WithAlpha(0.3f))
        );
        var back = host.Spawn(new SpriteRenderer { Sprite = hill }).At(0.3f, 0.6f);
        host.Spawn(
            new SpriteRenderer
            {
                Sprite = Sprite.Solid,
                Size = new(1280, 720),
                Color = Red.WithAlpha(0.25f),
            }
        );
        var moving = Square(host, 0, Green.WithAlpha(0.5f));
        // The first picture of a large sprite may still show it otherwise than once its raster is settled.
        renderer.Capture().Dispose();
        using var afresh = renderer.Capture();

        // Longer than the back must stand before it is kept, while what lies in front moves.
        for (var i = 1; i <= Clock.FramesPerSecond; i++)
        {
            moving.Node.At(-300 + 10 * i, 50);
            renderer.Capture().Dispose();
        }
        // Back to where the square stood when afresh was taken; the two pictures can match only
        // with it in the same place.
        moving.Node.At(0, 0);
        using var kept = renderer.Capture();
        back.At(40.3f, 0.6f);
        using var moved = renderer.Capture();

        Assert.Equal(0, WorstDifference(kept, afresh));
        // Just inside the circle's left side, until it moves right and leaves the wash over the blue, as further left.
        Assert.NotEqual(kept.GetPixel(640 - 340, 360), moved.GetPixel(640 - 340, 360));
        Assert.Equal(moved.GetPixel(200, 360), moved.GetPixel(640 - 340, 360));
    }

    /// <summary>
    /// Runs a match to a live screen, then stops ticking and draws the same moment again and again.
    /// Ten pictures are each compared with the first in every pixel, so a sprite swapped for a
    /// sharper one, or anything that depends on the number of draws, counts as a difference.
    /// </summary>
    [DisplayFact]
    public void A_screen_that_stands_still_shows_the_same_picture_each_time_it_is_drawn()
    {
        using var game = new TestGame(new SessionOptions { PlaysDemoMatch = true });
        game.WaitFor("VS");
        game.Seconds(3);
        using var window = GameWindow.OpenHidden();
        using var renderer = new GameRenderer();
        var buffer = Raylib.LoadRenderTexture(1280, 720);
        try
        {
            // Nothing ticks, as in a paused game, once the sharper sprites that the first pictures order are painted.
            var settled = 0;
            // One unsettled picture sets the count back to 0, so the five must come in a row. At
            // 50 ms each, the 200 allowed take at least 10 seconds before the test gives up.
            for (var picture = 0; picture < MostPicturesToSettle && settled < PicturesSettled; picture++)
            {
                Thread.Sleep(50);
                Draw();
                settled = renderer.IsSettled ? settled + 1 : 0;
            }
            Assert.True(settled == PicturesSettled, "The sprites were still being painted.");
            Draw();
            var first = Picture();
            List<int> apart = [];
            for (var picture = 0; picture < 10; picture++)
            {
                Draw();
                apart.Add(Apart(first, Picture()));
            }

            Assert.Equal(Enumerable.Repeat(0, 10), apart);
        }
        finally
        {
            Raylib.UnloadRenderTexture(buffer);
        }

        void Draw() => renderer.Draw(buffer.Id, App.ScreenSize, new Rect(Vector2.Zero, App.ScreenSize));

        Raylib_cs.Color[] Picture()
        {
            var image = Raylib.LoadImageFromTexture(buffer.Texture);
            var pixels = new Raylib_cs.Color[1280 * 720];
            for (var y = 0; y < 720; y++)
            for (var x = 0; x < 1280; x++)
                pixels[y * 1280 + x] = Raylib.GetImageColor(image, x, y);
            Raylib.UnloadImage(image);
            return pixels;
        }

        static int Apart(Raylib_cs.Color[] a, Raylib_cs.Color[] b) =>
            Enumerable.Range(0, a.Length).Count(i => (a[i].R, a[i].G, a[i].B) != (b[i].R, b[i].G, b[i].B));
    }

    /// <summary>Pictures drawn, at most, before the sprites that a still screen orders are painted. Generous, for a loaded machine.</summary>
    private const int MostPicturesToSettle = 200;

    /// <summary>Pictures in a row after which no sprite was being painted or waited to be taken in.</summary>
    private const int PicturesSettled = 5;

    /// <summary>Three small marks, far apart on a large sprite that is otherwise transparent.</summary>
    private static readonly Sprite Sparks = Picture.Sprite(
        "Sparks",
        new Rect(-300, -150, 600, 300),
        p =>
            p.Fill(Figure.Circle(-250, -100, 12), Red)
                .Fill(Figure.Circle(260, 110, 20), Blue.WithAlpha(0.5f))
                .Inked(Figure.Box(-20, -5, 40, 10), Green)
    );

    /// <summary>A view on a blue ground, with a see-through red bar across its middle when a size is given.</summary>
    private static TestHost OnBlue(Vector2? redBar = null)
    {
        // Size 360 is half the screen's 720 rows, so a unit is a pixel. The bar is spawned before
        // anything that a test adds and so lies behind it. The caller disposes of the host.
        var host = new TestHost();
        host.Spawn(new Camera { Size = 360, Background = Blue });
        if (redBar is { } size)
            Square(host, 0, Red.WithAlpha(0.5f)).Size = size;
        return host;
    }

    /// <summary>A free quad showing all of a sprite, which the renderer cannot cut up.</summary>
    private static DynamicQuad Whole(Sprite sprite) =>
        new()
        {
            Material = Material.Default with { Sprite = sprite },
            BottomLeft = sprite.Bounds.Min,
            BottomRight = new(sprite.Bounds.Max.X, sprite.Bounds.Min.Y),
            TopRight = sprite.Bounds.Max,
            TopLeft = new(sprite.Bounds.Min.X, sprite.Bounds.Max.Y),
        };

    /// <summary>Eight green blocks side by side, 160 apart, whose tops rise and fall in threes.</summary>
    private static void Ground(TestHost host, float width, float height, float bottom)
    {
        // The centres stand at -560 to 560 across and are raised by 0, 37 or 74 in turn. The
        // height given as bottom is that of the lowest centre, as squares are placed by their
        // middles: 300 high at -250, a block reaches from -400 to -100.
        for (var i = 0; i < 8; i++)
        {
            var ground = Square(host, 0, Green);
            ground.Size = new(width, height);
            ground.Node.At(-560 + i * 160, bottom + i % 3 * 37);
        }
    }

    /// <summary>A see-through red light of that size over the middle of the view.</summary>
    private static Node Glow(TestHost host, Sprite sprite, Vector2 size) =>
        host.Spawn(
            new SpriteRenderer
            {
                Sprite = sprite,
                Size = size,
                Color = Red.WithAlpha(0.75f),
            }
        );

    /// <summary>
    /// Spawn gives back the node, while As hands out the renderer, which is returned so that a
    /// caller can change its size or material, or move it through its Node. The square is centred
    /// on (x, 0).
    /// </summary>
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

    /// <summary>A heavy title with a shadow and an outline, its middle letter red, across the middle of the view.</summary>
    private sealed class Title : Renderer
    {
        private static readonly Rect Box = new(-500, -60, 1000, 120);

        /// <summary>
        /// Kept from one draw to the next, so that the layout is given the same text each time and
        /// can stand unchanged, and open for the test to ask for its lettering.
        /// </summary>
        public TextLayout Layout { get; } = new();

        public override Rect Bounds => Box;

        public override void Draw(DrawList list) =>
            Layout
                .Set("GO<color=#ff0000>A</color>L!", new TextStyle { Font = FontRole.Display, Size = 110 }, Box.Size)
                .Draw(
                    list,
                    Box,
                    new TextPaint(Color.White)
                    {
                        OutlineColor = Color.Black,
                        OutlineWidth = 0.12f,
                        ShadowColor = Color.Black.WithAlpha(0.5f),
                        ShadowOffset = new(0.04f, -0.08f),
                    }
                );
    }

    /// <summary>Plain colour over the whole view, bluer to the top and less red to the right.</summary>
    private sealed class Shade : Renderer
    {
        public override Rect Bounds => new(-640, -360, 1280, 720);

        public override void Draw(DrawList list)
        {
            // Red runs from 0.8 on the left to 0.4 on the right, and blue from 0.2 at the bottom
            // to 0.8 at the top, each along one axis only, so a piece cut with wrong corner
            // colours shifts one of them.
            list.Quad(
                null,
                new Vertex(new(-640, -360), default, new Color(0.8f, 0, 0.2f)),
                new Vertex(new(640, -360), default, new Color(0.4f, 0, 0.2f)),
                new Vertex(new(640, 360), default, new Color(0.4f, 0, 0.8f)),
                new Vertex(new(-640, 360), default, new Color(0.8f, 0, 0.8f))
            );
        }
    }

    /// <summary>A game seen one unit a pixel, with a renderer that waits for every raster, and large hills to put in it.</summary>
    private sealed class HillView : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor's body, so the window is open before the
        /// renderer is made.
        /// </summary>
        private readonly GameWindow _window = GameWindow.OpenHidden();
        private readonly GameRenderer _renderer;

        /// <param name="exact">Whether each picture waits for its rasters; else the forecast orders them ahead, as in the game.</param>
        public HillView(bool exact = true)
        {
            _renderer = new() { Exact = exact };
            Host.Spawn(Camera);
        }

        public TestHost Host { get; } = new();

        public Camera Camera { get; } = new() { Size = 360 };

        public void AddHill(string name, float x) =>
            Host.Spawn(
                    new SpriteRenderer
                    {
                        Sprite = Picture.Sprite(
                            name,
                            new Rect(-200, -100, 400, 200),
                            p => p.Fill(Figure.Box(-200, -100, 400, 200), Green)
                        ),
                    }
                )
                .At(x, 0);

        /// <summary>
        /// Draws a hill in the view alone, then adds a camera that films it into a 640 × 360 texture from that distance.
        /// Says what textures the first picture held.
        /// </summary>
        public (int Count, long Bytes) DrawHillThenFilmIt(float cameraSize)
        {
            // The totals are taken before the second camera is added, as a base to compare with;
            // the picture that fills the texture is left to the caller's next Draw.
            AddHill("Seen twice", 0);
            var viewOnly = Draw();
            Host.Spawn(new Camera { Size = cameraSize, Target = new RenderTexture(640, 360) });
            return viewOnly;
        }

        /// <summary>Draws a picture, and says what textures the renderer then holds.</summary>
        public (int Count, long Bytes) Draw()
        {
            // The totals are read after drawing, so they include what this picture added or let
            // go.
            _renderer.Draw(frameBuffer: 0, App.ScreenSize, new Rect(Vector2.Zero, App.ScreenSize));
            return _renderer.Textures;
        }

        public void Dispose()
        {
            // The renderer goes before the window, whose OpenGL context its textures live in.
            _renderer.Dispose();
            _window.Dispose();
            Host.Dispose();
        }
    }

    private static Node Sliced(TestHost host, Sprite panel, Vector2 size) =>
        host.Spawn(
            new SpriteRenderer
            {
                Sprite = panel,
                Fit = SpriteFit.Sliced,
                Size = size,
            }
        );

    /// <summary>The most that a channel of one pixel differs between two pictures of the same size.</summary>
    /// <summary>
    /// How many levels apart two ways of drawing the same pixels may come out: software OpenGL smooths an upright quad of
    /// a plain texture with coarser weights than any other.
    /// </summary>
    private const int Rounding = 3;

    /// <summary>
    /// Takes the largest difference in red, green or blue over every pixel of a, and leaves alpha
    /// out; b must be at least as large. One wrong pixel thus decides the result, however well the
    /// rest agree.
    /// </summary>
    private static int WorstDifference(SKBitmap a, SKBitmap b)
    {
        var worst = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            worst = Math.Max(worst, Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)));
            worst = Math.Max(worst, Math.Abs(p.Blue - q.Blue));
        }
        return worst;
    }

    /// <summary>
    /// Builds a copy of the expected list with the colours found and compares the two as wholes, so
    /// that every point is read even when an early one differs. Colours are written as alpha, red,
    /// green, blue: ff80007f is opaque, half red and half blue.
    /// </summary>
    private static void AssertPixels(SKBitmap picture, (int X, int Y, string Color)[] expected) =>
        Assert.Equal(expected, Array.ConvertAll(expected, it => it with { Color = $"{picture.GetPixel(it.X, it.Y)}" }));
}
