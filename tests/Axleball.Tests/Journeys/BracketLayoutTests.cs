namespace Axleball.Tests;

/// <summary>The bracket screen's board at the shapes of common screens.</summary>
public sealed class BracketLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_booster_toggle_in_the_boards_corner_covers_nothing_of_the_bracket(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTournament();
        // Until the board's lens has opened.
        game.Seconds(1.5f);

        var toggle = ScreenRects.Of(ScreenView.Find("BoosterToggle").Single());
        var drawn = Drawn().ToList();
        Assert.True(drawn.Count >= 32, $"{drawn.Count} pictures on the board");
        foreach (var area in drawn)
            Assert.False(toggle.Overlaps(area), $"The booster toggle at {toggle} covers the bracket at {area}");
    }

    /// <summary>
    /// On a screen wider than the menus' shape, the board and the side panel stand as on that shape, in the middle of
    /// it, rather than at its edges with the width left over between them.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_board_and_the_side_panel_stand_together_in_the_middle_a_margin_apart(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTournament();
        game.Seconds(1.5f);

        var screen = ScreenView.Find("PowerSoccer1PTournament").Single();
        Rect Of(string name) => ScreenRects.Of(ScreenView.Find(name).Single(node => node.IsWithin(screen)));
        var (board, side, prizes, header) = (Of("Board"), Of("Side"), Of("Prizes"), Of("TopBar"));
        // The margin that the board keeps under the header, y up.
        var margin = header.Min.Y - board.Max.Y;
        Assert.InRange(margin, 1, height / 10f);
        Assert.Equal(margin, side.Min.X - board.Max.X, tolerance: 1);
        Assert.Equal(board.Min.X, width - side.Max.X, tolerance: 1);
        Assert.Equal(board.Min.X, prizes.Min.X, tolerance: 1);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_prize_bars_badges_cover_none_of_each_other_and_its_markers_stand_at_their_tiers_points(
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTournament();
        game.Seconds(1.5f);

        var bar = Stage.Get<TournamentPrizeBarUI>();
        var markers = bar.prizeUIManager.Prizes;
        var tiers = TournamentPrizeManager.Instance.GetPrizeTiers()!;
        Assert.Equal(tiers.Count, markers.Count);
        var length = bar.BarFill.Rect.Width;
        foreach (var (marker, tier) in markers.Zip(tiers))
            Assert.Equal(
                length * tier.RequiredPoints / tiers[^1].RequiredPoints,
                marker.Node.Rect.AnchoredPosition.X,
                0.01f
            );
        var badges = markers.Select(marker => ScreenRects.Of(marker.Badge)).ToList();
        foreach (var (left, right) in badges.Zip(badges.Skip(1)))
            Assert.False(left.Overlaps(right), $"The badge at {left} covers the one at {right}");
    }

    /// <summary>Where the board's picture shows each portrait, marker and trophy of the bracket, as a box round it.</summary>
    private static IEnumerable<Rect> Drawn()
    {
        var controller = Stage.Get<TournamentController>();
        var camera = controller.BracketCamera!;
        var picture = ScreenRects.Of(controller.Node.Parent!.GetChild("Bracket"));
        var pixels = camera.PixelRect;
        Vector2 OnScreen(Vector2 world) =>
            picture.Min + (camera.WorldToScreen(world) - pixels.Min) / pixels.Size * picture.Size;
        foreach (var sprite in Stage.FindAll<SpriteRenderer>())
        {
            if (!sprite.Node.IsActiveOnStage || sprite.Node.Layer != Layers.Tournament || sprite.Sprite is null)
                continue;
            var (min, max) = (sprite.Bounds.Min, sprite.Bounds.Max);
            Vector2[] corners =
            [
                OnScreen(min),
                OnScreen(max),
                OnScreen(new(min.X, max.Y)),
                OnScreen(new(max.X, min.Y)),
            ];
            yield return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }
}
