using System.Numerics;
using Corner = Axleball.Desktop.ViewportClip.Corner;

namespace Axleball.Tests;

public sealed class ViewportClipTests
{
    private static readonly Rect Viewport = new(Vector2.Zero, new(1280, 720));

    [Fact]
    public void An_upright_quad_past_two_sides_stays_one_rectangle_with_its_texture_and_colour_where_they_were()
    {
        Corner[] quad =
        [
            new(new(-320, -80), new(0, 0), new(0, 0, 0, 255)),
            new(new(960, -80), new(1, 0), new(255, 0, 0, 255)),
            new(new(960, 720), new(1, 1), new(255, 255, 0, 255)),
            new(new(-320, 720), new(0, 1), new(0, 255, 0, 255)),
        ];

        var pieces = Cut(quad);

        Assert.Equal(4, pieces.Length);
        Assert.Equal([0, 960], pieces.Select(corner => corner.Position.X).Distinct().Order());
        Assert.Equal([0, 720], pieces.Select(corner => corner.Position.Y).Distinct().Order());
        var corner = Assert.Single(pieces, corner => corner.Position == Vector2.Zero);
        Assert.Equal(new Vector2(0.25f, 0.1f), corner.Uv, Close);
        Assert.Equal(new Vector4(63.75f, 25.5f, 0, 255), corner.Color, Close);
    }

    [Fact]
    public void Only_a_rectangle_that_reaches_out_and_spreads_its_texture_and_colour_evenly_is_cut()
    {
        var (black, red, green) = (new Vector4(0, 0, 0, 255), new Vector4(255, 0, 0, 255), new Vector4(0, 255, 0, 255));
        // Texture and colour spread evenly over the plane.
        static Corner At(Vector2 pixel) => new(pixel, pixel / 2000, new(pixel.X / 10, pixel.Y / 10, 0, 255));
        var (middle, across, up) = (new Vector2(1200, 650), new Vector2(300, 120), new Vector2(-120, 300));

        Corner[] reachingOut = [At(new(-320, -80)), At(new(960, -80)), At(new(960, 720)), At(new(-320, 720))];
        Corner[] within = [At(new(0, 0)), At(new(1280, 0)), At(new(1280, 720)), At(new(0, 720))];
        Corner[] turned =
        [
            At(middle - across - up),
            At(middle + across - up),
            At(middle + across + up),
            At(middle - across + up),
        ];
        // Filled as the triangles ABC and ACD, which spread the colour differently on either side of AC.
        Corner[] uneven =
        [
            new(new(-200, 100), default, black),
            new(new(600, 100), default, red),
            new(new(600, 500), default, black),
            new(new(-200, 500), default, green),
        ];

        Assert.True(ViewportClip.ShouldCut(Viewport, reachingOut));
        Assert.False(ViewportClip.ShouldCut(Viewport, within));
        Assert.False(ViewportClip.ShouldCut(Viewport, turned));
        Assert.False(ViewportClip.ShouldCut(Viewport, uneven));
    }

    [Fact]
    public void A_quad_wholly_outside_leaves_nothing()
    {
        Corner[] outside =
        [
            new(new(-50, 10), default, default),
            new(new(-1, 10), default, default),
            new(new(-1, 90), default, default),
            new(new(-50, 90), default, default),
        ];

        Assert.Empty(Cut(outside));
    }

    private static Corner[] Cut(Corner[] quad)
    {
        var pieces = new Corner[ViewportClip.MostCorners];
        return pieces[..ViewportClip.Cut(quad, Viewport, pieces)];
    }

    private static bool Close(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

    private static bool Close(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-2f;
}
