/*
 * Checks how the scenery behind an arena is drawn and how it reacts to the game. The drawing tests
 * put a camera and scenery on the stage, or call the floor directly, collect the quads in a
 * DrawList, and paint their pictures into small bitmaps to inspect the pixels. The others run a
 * TestGame, raise scene events or set the clock, let frames pass, and then read which renderers
 * are enabled and what they show. Events act only once frames have run, so each check follows a
 * call to Frames or Seconds.
 */
using SkiaSharp;

namespace Axleball.Tests;

public class BackdropTests
{
    /// <summary>
    /// Looks go to the test by name and are found again with Single, so two looks of the same name
    /// would make it throw.
    /// </summary>
    public static TheoryData<string> LookNames => [.. Looks.All.Select(look => look.Name)];

    /// <summary>Pictures are painted only once a window shows them, so nothing else would find a faulty one.</summary>
    [Theory]
    [MemberData(nameof(LookNames))]
    public void Every_picture_of_a_look_shows_something(string name)
    {
        using var host = new TestHost();
        Stage.Add(new Node("Camera").With(new Camera { Size = 450 }));
        Stage.Add(Looks.All.Single(look => look.Name == name).Scenery());
        var list = new DrawList();

        Engine.Current.System<FrameComposer>().Compose(list, App.ScreenSize);

        // The set keeps one of each sprite, so that a picture shared by many quads is painted only
        // once.
        var sprites = list
            .Quads.ToArray()
            .Select(quad => quad.Sprite)
            .Where(sprite => sprite.Source is Picture)
            .ToHashSet();
        Assert.NotEmpty(sprites);
        foreach (var sprite in sprites)
        {
            using var bitmap = new SKBitmap(64, 64);
            using var canvas = new SKCanvas(bitmap);
            // Starting from full transparency means that any alpha found later was put there by
            // the picture.
            canvas.Clear();
            ((Picture)sprite.Source!).Paint(canvas, sprite.Bounds, bitmap.Width, bitmap.Height);
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), $"{sprite} is empty");
        }
    }

    /// <summary>
    /// Shown upright from a picture, a beam leaves the pixels under it on the faster road of a processor drawing
    /// without a graphics card, which triangles would close. Its light fades from the lamp to nothing.
    /// </summary>
    [Fact]
    public void The_floodlights_beams_are_upright_pictures_that_fade_from_the_lamp()
    {
        using var host = new TestHost();
        Stage.Add(new Node("Camera").With(new Camera { Size = 450 }));
        Stage.Add(Looks.Soccer.Scenery());
        var list = new DrawList();

        Engine.Current.System<FrameComposer>().Compose(list, App.ScreenSize);

        var beams = list.Quads.ToArray().Where(quad => quad.Sprite.Name == "Beam").ToArray();
        // Assert.All passes on an empty list, so a renamed or missing beam has to be caught here.
        Assert.NotEmpty(beams);
        Assert.All(beams, beam => Assert.True(beam.IsUprightPatch && beam.Sprite.Source is Picture));
        var sprite = beams[0].Sprite;
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ((Picture)sprite.Source!).Paint(canvas, sprite.Bounds, bitmap.Width, bitmap.Height);
        // The bitmap's first row is the picture's bottom.
        int MostAlphaInRow(int row) => Enumerable.Range(0, bitmap.Width).Max(x => bitmap.GetPixel(x, row).Alpha);
        // Row 60 of 64 lies near the picture's top, by the lamp, and row 4 near its foot. The
        // strongest pixel of each row is compared, so the clear space beside the beam does not
        // count. With 100 at the top, the foot must stay below 50.
        Assert.True(MostAlphaInRow(60) > 2 * MostAlphaInRow(4), $"{MostAlphaInRow(60)} against {MostAlphaInRow(4)}");
    }

    /// <summary>
    /// The floor's stripes fan out from the middle, so a view to either side needs stripes from nearer the middle than
    /// itself: a tile that missed one would show a hole in the ground.
    /// </summary>
    [Theory]
    [InlineData(-40, 300)]
    [InlineData(900, 1500)]
    [InlineData(-1500, -900)]
    public void The_floor_is_upright_tiles_without_a_hole_that_show_what_the_whole_floor_shows(float left, float right)
    {
        var floor = new Floor(-39, new Shade(0x35915c, 0x226b4c), depths: 0x101c38, stripeWidth: 32, contrast: 0.12f);
        var view = new Rect(left, -200, right - left, 300);
        var list = new DrawList();

        floor.Draw(list, view);

        var tiles = list.Quads.ToArray().Where(quad => quad.Sprite.Source is Picture).ToArray();
        Assert.All(tiles, tile => Assert.True(tile.IsUprightPatch));
        // The outermost tiles must reach both edges of the view, or the ground would end inside
        // the window.
        Assert.True(tiles.Min(tile => tile.Sprite.Bounds.Min.X) <= left);
        Assert.True(tiles.Max(tile => tile.Sprite.Bounds.Max.X) >= right);
        // Each tile as the whole floor painted at once shows its part.
        var whole = new Picture(painter => floor.Paint(painter, new Rect(-2000, -400, 4000, 400)));
        // Tile and whole floor are painted over the same bounds at the same size, so their pixels
        // can be compared one to one.
        foreach (var sprite in tiles.Select(tile => tile.Sprite))
        {
            using var tile = Painted((Picture)sprite.Source!, sprite.Bounds);
            using var part = Painted(whole, sprite.Bounds);
            Assert.True(tile.Pixels.All(pixel => pixel.Alpha == 255), $"{sprite.Bounds} has a hole");
            // Green alone is compared, and the worst pixel decides. Three levels of 255 leave room
            // for rounding, but not for a missing or shifted stripe.
            var worst = tile.Pixels.Zip(part.Pixels, (a, b) => Math.Abs(a.Green - b.Green)).Max();
            Assert.True(worst <= 3, $"{sprite.Bounds} is {worst} levels off");
        }

        // The caller owns the bitmap and must dispose it; only the canvas is released here.
        static SKBitmap Painted(Picture picture, Rect bounds)
        {
            var bitmap = new SKBitmap(64, 64);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            picture.Paint(canvas, bounds, bitmap.Width, bitmap.Height);
            return bitmap;
        }
    }

    /// <summary>A big screen's camera draws into a texture, and the big screen hangs in front of the board's face.</summary>
    [Fact]
    public void The_scoreboard_shows_its_own_face_in_the_window_and_not_in_the_big_screens_picture()
    {
        using var host = new TestHost();
        Stage.Add(new Node("Camera").With(new Camera { Size = 450 }));
        // The camera with a target gives the frame a second pass, which draws into that texture
        // instead of the window.
        Stage.Add(new Node("ScreenCamera").With(new Camera { Size = 450, Target = new RenderTexture(236, 100) }));
        Stage.Add(Looks.Soccer.Scenery());
        var list = new DrawList();

        Engine.Current.System<FrameComposer>().Compose(list, App.ScreenSize);

        var shown = Enumerable
            .Range(0, list.Passes.Length)
            .Select(pass =>
                (
                    IntoTexture: list.Passes[pass].Target is not null,
                    Face: list.QuadsOf(pass).ToArray().Any(quad => quad.Sprite.Name == "ScoreboardEmblem")
                )
            );
        // False sorts before true, so the window's pass comes first whichever was drawn first. The
        // comparison also fixes the number of passes at two.
        Assert.Equal([(false, true), (true, false)], shown.OrderBy(pass => pass.IntoTexture));
    }

    [Fact]
    public void A_goal_lights_the_crowd_and_only_the_scorers_fans_cheer_for_a_while()
    {
        using var game = new TestGame();
        var backdrop = Templates.Get("Scene/ArenaBackgroundFootball").Instantiate();
        game.Frames(2);
        var (blue, red) = (Fans("Fans1"), Fans("Fans2"));
        // The renderers are live and change with the goal, so the sprites at rest have to be noted
        // beforehand.
        var seated = (blue.Sprite, red.Sprite);
        Assert.Equal((0.3f, 0.3f), (blue.Color.A, red.Color.A));

        BaseScene.PlayerScored.Raise(2, 1, false);
        game.Frames();

        // Both sides light up from 0.3 to full alpha, but only the second side, whose player
        // scored, changes its sprite.
        Assert.Equal((1, 1), (blue.Color.A, red.Color.A));
        Assert.Same(seated.Item1, blue.Sprite);
        Assert.NotSame(seated.Item2, red.Sprite);
        game.Seconds(5);
        Assert.Equal(seated, (blue.Sprite, red.Sprite));

        SpriteRenderer Fans(string side) => backdrop.GetChild($"Stadium/Crowd/{side}").Get<SpriteRenderer>();
    }

    [Fact]
    public void A_crowd_at_rest_is_drawn_as_one_picture_and_its_fans_come_back_while_lit()
    {
        using var game = new TestGame();
        var backdrop = Templates.Get("Scene/ArenaBackgroundFootball").Instantiate();
        game.Frames(2);
        var fans = backdrop.GetChild("Stadium/Crowd/Fans2");
        var (seated, resting) = (fans.Get<SpriteRenderer>(), fans.GetChild("Resting").Get<SpriteRenderer>());
        // Each pair says whether the seated fans and the resting picture are enabled; the list
        // gathers one pair per stage.
        List<(bool, bool)> shown = [(seated.Enabled, resting.Enabled)];

        BaseScene.PlayerScored.Raise(2, 1, false);
        game.Frames();
        shown.Add((seated.Enabled, resting.Enabled));
        game.Seconds(5);
        shown.Add((seated.Enabled, resting.Enabled));
        BaseScene.GameStateChanged.Raise(GameStateEvent.RoundStarted);
        game.Frames();
        shown.Add((seated.Enabled, resting.Enabled));

        // The stages are at rest, just after the goal, five seconds later and after the next round
        // starts. The third pair shows that the fans stay out after their cheering has ended: the
        // start of the round brings the picture back, not the passing of time.
        Assert.Equal([(false, true), (true, false), (true, false), (false, true)], shown);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(10, false)]
    public void An_arenas_own_scenery_replaces_the_backdrop_except_at_halloween(int month, bool replaces)
    {
        // The date is fixed before any scenery is made, so the result does not depend on the day
        // the test runs.
        using var game = new TestGame(new() { Now = new DateTime(2026, month, 29, 12, 0, 0) });
        var backdrop = Stage.Add(Looks.Soccer.Backdrop());
        var scenery = Stage.Add(Looks.Beach.Scenery());

        game.Frames(2);

        Assert.Equal(replaces, scenery.Active);
        // Each side of the crowd shows either its seated fans or its resting picture, which stands in for them.
        var crowd = backdrop.FindAllInChildren<CheeringFans>();
        // Outside the crowd, a renderer must be enabled exactly when the backdrop is not replaced,
        // hence NotEqual. The crowd is left out because one of its two renderers is off even when
        // the backdrop shows.
        Assert.All(
            backdrop
                .FindAllInChildren<Renderer>()
                .Except(crowd.SelectMany(side => (Renderer[])[side.Fans, side.Resting!])),
            renderer => Assert.NotEqual(replaces, renderer.Enabled)
        );
        // Counting the enabled ones of each pair allows either to show, but not both: one with the
        // backdrop, none when it is replaced.
        Assert.All(
            crowd,
            side => Assert.Equal(replaces ? 0 : 1, (side.Fans.Enabled ? 1 : 0) + (side.Resting!.Enabled ? 1 : 0))
        );
    }
}
