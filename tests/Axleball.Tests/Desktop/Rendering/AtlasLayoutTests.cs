/*
 * Checks AtlasLayout, which hands out places for rasters on square pages divided into shelves,
 * without drawing anything. Each test makes its own small layout, calls Reserve, Free or HasRoom
 * on it, and compares the places, given as page, x and y, or the number of pages.
 */
namespace Axleball.Tests;

public sealed class AtlasLayoutTests
{
    /// <summary>Two columns of shelves 32 wide on pages of 64.</summary>
    private static AtlasLayout Small() => new(pageSide: 64, shelfWidth: 32, heightStep: 8);

    [Fact]
    public void A_place_given_back_is_taken_by_the_next_raster_of_its_height_before_any_new_page()
    {
        var layout = Small();
        // Fills every shelf of the first page: sixteen shelves of 8, each with two places of 16.
        Assert.False(layout.HasRoom(16, 7));
        var places = Enumerable.Range(0, 32).Select(_ => layout.Reserve(16, 7)).ToArray();
        Assert.Equal(1, layout.PageCount);
        Assert.False(layout.HasRoom(16, 7));

        var (page, x, y) = places[13];
        layout.Free(page, x, y, 16);

        // The freed place is 16 wide on a shelf of 8: 12 × 8 fits it, while a height of 16 does
        // not. What 12 leaves of the 16 is too narrow for the last Reserve, which opens page 1,
        // counted from 0.
        Assert.True(layout.HasRoom(12, 8));
        Assert.False(layout.HasRoom(12, 16));
        Assert.Equal(places[13], layout.Reserve(12, 8));
        Assert.Equal(1, layout.PageCount);
        Assert.Equal(1, layout.Reserve(16, 8).Page);
    }

    [Fact]
    public void Neighbouring_places_given_back_join_to_hold_a_wider_raster()
    {
        var layout = Small();
        // Three places of 10 leave 2 of the shelf's 32. The first two, once freed, make 20
        // together, and the last makes 12 with the 2 at the end.
        var (left, middle, right) = (layout.Reserve(10, 8), layout.Reserve(10, 8), layout.Reserve(10, 8));
        layout.Free(left.Page, left.X, left.Y, 10);
        layout.Free(middle.Page, middle.X, middle.Y, 10);

        Assert.Equal(left, layout.Reserve(20, 8));
        // Its end, too, comes back once the last place on it is given back.
        layout.Free(right.Page, right.X, right.Y, 10);
        Assert.Equal(right, layout.Reserve(12, 8));
    }

    [Fact]
    public void Places_reserved_and_given_back_at_random_never_overlap_and_reuse_the_room_they_leave()
    {
        var layout = Small();
        // A fixed seed repeats the same steps on each run.
        var random = new Random(7);
        List<(int Page, int X, int Y, int Width, int Height)> held = [];
        for (var step = 0; step < 4000; step++)
        {
            if (held.Count >= 24 || held.Count > 0 && random.Next(2) == 0)
            {
                var gone = held[random.Next(held.Count)];
                held.Remove(gone);
                layout.Free(gone.Page, gone.X, gone.Y, gone.Width);
                continue;
            }
            var (width, height) = (random.Next(1, 33), random.Next(1, 25));
            var (page, x, y) = layout.Reserve(width, height);
            var placed = (page, x, y, width, height);
            Assert.True(x + width <= 64 && y + height <= 64, $"{placed} leaves the page");
            Assert.DoesNotContain(held, other => Overlap(placed, other));
            held.Add(placed);
        }
        // At most 24 are held at a time; without the room given back, the two thousand would take a hundred pages.
        Assert.InRange(layout.PageCount, 1, 4);

        // Touching edges do not count: places at 0 and 16, both 16 wide, give 16 < 16, which is
        // false.
        static bool Overlap((int Page, int X, int Y, int W, int H) a, (int Page, int X, int Y, int W, int H) b) =>
            a.Page == b.Page && a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
    }

    /// <summary>
    /// 33 exceeds the shelf's 32, and 65 the page's 64.
    /// </summary>
    [Theory]
    [InlineData(33, 8)]
    [InlineData(0, 8)]
    [InlineData(8, 65)]
    public void A_place_that_no_shelf_can_hold_is_refused(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Small().Reserve(width, height));

    [Fact]
    public void Giving_back_where_no_shelf_stands_is_refused() =>
        Assert.Throws<ArgumentException>(() => Small().Free(0, 0, 8, 4));
}
