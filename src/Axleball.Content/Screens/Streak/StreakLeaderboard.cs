/*
 * Builds the leaderboard panel as a tree of nodes and connects it to the components that fill it.
 * Build makes one row with Row and hands it, with the list's layout, to a LeaderboardUI, which
 * also receives the title and the three labels of the foot. The LeaderboardController gets that
 * same LeaderboardUI, and both are put on the panel. The controller leaves through the out
 * parameter, so the screen can hold it.
 */
namespace Axleball.Content;

/// <summary>
/// The season's leaderboard beside the streak: its title, the rows of places, names and scores, the player's row lit,
/// and at the foot the player's own place and score.
/// </summary>
internal static class StreakLeaderboard
{
    /// <summary>
    /// Kept free above the list; the icon and title are pinned 12 below the top edge, the middle of
    /// this strip, so change them together.
    /// </summary>
    private const float Header = 24;
    private const float Footer = 24;

    public static Node Build(Vector2 size, float rowHeight, out LeaderboardController controller)
    {
        // The scroller is inset by 7 on both sides, hence 14: a panel 134 wide has rows of 120.
        var rowWidth = size.X - 14;
        var row = Row(rowWidth, rowHeight);
        var list = Kit.Box("Rows", rowWidth, 0);
        var layout = new StackLayout
        {
            Axis = Axis.Vertical,
            Spacing = 1,
            Padding = new Edges(0, 2, 0, 2),
            Alignment = Anchor.Top,
        };
        list.With(layout, row);
        var scroller = Kit.Scroller("List", Axis.Vertical, list).Fill(new Edges(7, Footer, 7, Header));
        var title = Kit.Title(size: 10).Tinted(Palette.Gold.Light).Out(out Label titleText);
        var you = Kit.Title(size: 9).Out(out Label youText);
        var score = Kit.Title(size: 9).Tinted(Palette.Gold.Light).Out(out Label scoreText);
        var place = Kit.Title(size: 9).Out(out Label placeText);
        var ui = new LeaderboardUI
        {
            LeaderboardName = titleText,
            ItemTemplate = row,
            Container = layout,
            You = youText,
            YourScore = scoreText,
            YourPlacement = placeText,
        };
        controller = new LeaderboardController { DummyLeaderboard = ui };
        // Edges run left, bottom, right, top. On a pill 120 wide the place takes 6 to 28, the name
        // 28 to 80 and the score 76 to 113.
        var foot = Kit.Picture("You", "Ui/Pill")
            .Sized(rowWidth, 18)
            .Pin(Anchor.Bottom, 0, 12)
            .With(
                place.Aligned(TextAlign.Left).Fill(new Edges(6, 2, rowWidth - 28, 1)),
                you.Aligned(TextAlign.Left).Fill(new Edges(28, 2, 40, 1)),
                score.Aligned(TextAlign.Right).Fill(new Edges(rowWidth - 44, 2, 7, 1))
            );
        // Pins set a node's middle, so half the title's width is added to start its text at 26,
        // clear of the icon, which ends at 21.
        return StreakParts.Element(
            Kit.Panel("Leaderboard", size.X, size.Y)
                .With(
                    ui,
                    controller,
                    Kit.Symbol(Icon.Ranking, 14).Pin(Anchor.TopLeft, 14, -12),
                    title
                        .Aligned(TextAlign.Left)
                        .Sized(size.X - 36, 14)
                        .Pin(Anchor.TopLeft, 26 + (size.X - 36) / 2, -12),
                    scroller,
                    foot
                )
                .Pops()
        );
    }

    /// <summary>An inactive row: the place, the name and the score, on a light for the player's.</summary>
    private static Node Row(float width, float height)
    {
        var light = Kit.Picture("Light", "Ui/BarBlue").Fill(0.5f).Out(out Image bg);
        // At a width of 120 the place spans 4 to 24, the name 22 to 86 and the score 86 to 116.
        return Kit.Box("Row", width, height)
            .With(
                Kit.Picture("Back", "Ui/Well").Fill(),
                light,
                Kit.Title(size: 8)
                    .Aligned(TextAlign.Left)
                    .Fill(new Edges(4, 2, width - 24, 1))
                    .Out(out Label placeText),
                Kit.Body(size: 7.5f).Aligned(TextAlign.Left).Fill(new Edges(22, 2, 34, 1)).Out(out Label nameText),
                Kit.Title(size: 8)
                    .Tinted(Palette.Gold.Light)
                    .Aligned(TextAlign.Right)
                    .Fill(new Edges(width - 34, 2, 4, 1))
                    .Out(out Label scoreText)
            )
            .With(
                new LeaderboardUIItem
                {
                    PlacementText = placeText,
                    NameText = nameText,
                    ScoreText = scoreText,
                    BG = bg,
                }
            )
            .Inactive();
    }
}
