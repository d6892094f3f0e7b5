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
    public void A_turned_quad_past_a_corner_keeps_every_corner_inside_and_shows_what_it_showed_there()
    {
        var (middle, across, up) = (new Vector2(1200, 650), new Vector2(300, 120), new Vector2(-120, 300));
        Corner[] quad =
        [
            At(middle - across - up),
            At(middle + across - up),
            At(middle + across + up),
            At(middle - across + up),
        ];

        var pieces = Cut(quad);

        Assert.NotEmpty(pieces);
        Assert.Equal(0, pieces.Length % 4);
        Assert.All(pieces, corner => Assert.True(Viewport.Contains(corner.Position)));
        Assert.All(pieces, corner => Assert.Equal(At(corner.Position).Uv, corner.Uv, Close));
        Assert.Contains(pieces, corner => corner.Position.X == 1280);
        Assert.Contains(pieces, corner => corner.Position.Y == 720);

        // Texture and colour spread evenly over the plane, as over the whole quad.
        static Corner At(Vector2 pixel) => new(pixel, pixel / 2000, new(pixel.X / 10, pixel.Y / 10, 0, 255));
    }

    [Fact]
    public void A_quad_whose_colours_do_not_lie_on_one_plane_is_cut_triangle_by_triangle()
    {
        // Filled as the triangles ABC and ACD, which spread the colour differently on either side of AC.
        Corner[] quad =
        [
            new(new(-200, 100), default, new(0, 0, 0, 255)),
            new(new(600, 100), default, new(255, 0, 0, 255)),
            new(new(600, 500), default, new(0, 0, 0, 255)),
            new(new(-200, 500), default, new(0, 255, 0, 255)),
        ];

        var pieces = Cut(quad);

        Assert.All(pieces, corner => Assert.True(Viewport.Contains(corner.Position)));
        // No piece reaches across the diagonal, where the colour bends.
        Assert.All(pieces.Chunk(4), piece => Assert.Single(piece.Select(Side).Where(side => side != 0).Distinct()));
        foreach (var corner in pieces)
        {
            var (x, y) = Within(corner);
            // Below the diagonal, red fades from B; above it, green from D.
            var expected = y <= x ? new Vector4(255 * (x - y), 0, 0, 255) : new Vector4(0, 255 * (y - x), 0, 255);
            Assert.Equal(expected, corner.Color, Close);
        }

        static (float X, float Y) Within(Corner corner) =>
            ((corner.Position.X + 200) / 800, (corner.Position.Y - 100) / 400);

        static int Side(Corner corner) =>
            Within(corner) is var (x, y) && MathF.Abs(x - y) < 1e-4f ? 0 : Math.Sign(x - y);
    }

    [Fact]
    public void A_quad_wholly_outside_leaves_nothing_and_one_within_is_not_cut()
    {
        Corner[] outside =
        [
            new(new(-50, 10), default, default),
            new(new(-1, 10), default, default),
            new(new(-1, 90), default, default),
            new(new(-50, 90), default, default),
        ];
        Corner[] within =
        [
            new(new(0, 0), default, default),
            new(new(1280, 0), default, default),
            new(new(1280, 720), default, default),
            new(new(0, 720), default, default),
        ];

        Assert.Empty(Cut(outside));
        Assert.False(ViewportClip.Holds(Viewport, outside));
        Assert.True(ViewportClip.Holds(Viewport, within));
    }

    private static Corner[] Cut(Corner[] quad)
    {
        var pieces = new Corner[ViewportClip.MostCorners];
        return pieces[..ViewportClip.Cut(quad, Viewport, pieces)];
    }

    private static bool Close(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

    private static bool Close(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-2f;
}
