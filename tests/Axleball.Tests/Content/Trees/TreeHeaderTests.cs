/*
 * Checks that the header pictures of trees and missions differ in what they show and not just in
 * name. Each test has Paint draw the sprites small and compares the bytes, so two sprites of
 * different names with the same drawing count as alike.
 */
using SkiaSharp;

namespace Axleball.Tests;

public sealed class TreeHeaderTests
{
    [Fact]
    public void Every_sports_tree_has_a_header_picture_of_its_own()
    {
        var headers = TreeCatalogue
            .All.Where(tree => tree.Event == SpecialEventType.None)
            .Select(tree => (tree.Id, Pixels: Paint(ArtCatalogue.Sprites.Get(tree.Header))))
            .ToList();

        // The ordinal order of the Ids takes each pair once and never a tree with itself.
        var alike = headers.SelectMany(one =>
            headers
                .Where(other => string.CompareOrdinal(one.Id, other.Id) < 0 && one.Pixels.SequenceEqual(other.Pixels))
                .Select(other => $"{one.Id} = {other.Id}")
        );
        // Guards against passing on an empty or shrunken list.
        Assert.True(headers.Count >= 7, $"Only {headers.Count} sports trees.");
        Assert.Empty(alike);
    }

    [Fact]
    public void Each_trees_header_for_a_mission_without_a_rival_is_a_picture_of_its_own()
    {
        // A tree without a SoloHeader is reported as well.
        var same = TreeCatalogue
            .All.Where(tree =>
                tree.SoloHeader is not { } solo
                || Paint(ArtCatalogue.Sprites.Get(solo)).SequenceEqual(Paint(ArtCatalogue.Sprites.Get(tree.Header)))
            )
            .Select(tree => tree.Id);
        Assert.Empty(same);
    }

    [Theory]
    [InlineData(1002, 1003)] // the first mission's pitch and the playground, with a rival named and one drawn
    [InlineData(4007, 4009)] // one hall, the tree's rival and the monster
    public void Two_missions_of_a_tree_in_other_arenas_or_against_other_rivals_have_other_pictures(int one, int other)
    {
        var (first, second) = (Header(one), Header(other));

        Assert.False(first.SequenceEqual(second));
        Assert.All(
            TreeCatalogue.All.Where(tree => tree.Missions.Any(mission => mission.MissionID == one)),
            tree => Assert.False(first.SequenceEqual(Paint(ArtCatalogue.Sprites.Get(tree.Header))))
        );

        static byte[] Header(int mission) => Paint(ArtCatalogue.Sprites.Get($"Trees/Missions/{mission}/Header"));
    }

    /// <summary>
    /// Works only for a sprite whose Source is a Picture. The width is fixed and the height follows
    /// the sprite's proportions, cut to whole pixels; the bytes are copied out because the bitmap
    /// is disposed on return.
    /// </summary>
    private static byte[] Paint(Sprite sprite)
    {
        const int Width = 150;
        var height = (int)(Width * sprite.Bounds.Height / sprite.Bounds.Width);
        using var bitmap = new SKBitmap(Width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ((Picture)sprite.Source!).Paint(canvas, sprite.Bounds, Width, height);
        return bitmap.GetPixelSpan().ToArray();
    }
}
