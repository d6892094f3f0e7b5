/*
 * Scores goals under different rules and compares screen rectangles of scoreText, the star rows
 * and the arena's big screen, or the words on the goal cheer. The board's rectangle comes from the
 * grandparent of the first star slot, which can be measured even when no row shows. NoEnemy
 * removes the rival's row and EndAfterTime_PlayerToWin removes both, which decides where the line
 * has to stand.
 */
using static Axleball.Game.SportsMissionSettingType;

namespace Axleball.Tests;

/// <summary>
/// The line that names a point's scorer: that it is said once, and where it stands, beside the stars or in their place.
/// </summary>
public sealed class PointAnnouncementTests
{
    private const int MissionId = -1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_line_stands_under_the_stars_or_in_their_place_when_neither_row_shows(bool rowsHidden)
    {
        using var game = new TestGame();
        // Both cases keep the 3_0 score rule, so the single goal awarded below does not end the
        // mission; only the second rule differs and decides whether a row shows.
        var match = LiveMatch.Start(
            game,
            TestMissions.Idle(
                MissionId,
                LevelID.volleyhall,
                new(ScoreP1_P2, "3_0"),
                rowsHidden ? new(EndAfterTime_PlayerToWin, "60_3") : new(NoEnemy, "")
            )
        );
        var panel = Stage.Get<GameUI>().panelFootballModeUI.Get<FootballModeUI>();
        var board = ScreenRects.Of(panel.p1BlancStars[0].Parent!.Parent!);
        game.Seconds(0.5f);

        match.AwardGoals(1);
        game.Seconds(0.5f);

        Assert.Equal(!rowsHidden, panel.ShowsScore);
        Assert.True(panel.scoreText.IsActiveOnStage);
        var line = ScreenRects.Of(panel.scoreText);
        // Only the vertical distance between centres counts. For a board 100 high the line must be
        // at least 50 away when stars show, which puts its centre off the board, and at most 1
        // away when they do not.
        var apart = Math.Abs(line.Center.Y - board.Center.Y);
        if (rowsHidden)
            Assert.True(apart <= 1, $"The line at {line} stands off the empty board at {board}");
        else
            Assert.True(apart >= board.Height / 2, $"The line at {line} covers the stars at {board}");
    }

    /// <summary>
    /// Each rule text is paired with screens from 4:3 (1024 by 768) up to very wide (2560 by 1080),
    /// since the room around the board changes with the shape.
    /// </summary>
    public static TheoryData<string, int, int> RowsAndShapes =>
        new()
        {
            { "ScoreP1_P2=3_0", 1280, 720 },
            { "ScoreP1_P2=3_0 NoEnemy", 1280, 720 },
            { "ScoreP1_P2=3_0 NoEnemy", 2560, 1080 },
            { "ScoreP1_P2=3_0 NoEnemy", 1024, 768 },
            { "ScoreP1_P2=3_0 EndAfterTime_PlayerToWin=60_3", 1280, 720 },
            { "ScoreP1_P2=3_0 EndAfterTime_PlayerToWin=60_3", 1024, 768 },
        };

    /// <summary>The camera can bring the big screen up to the top of the view, right where the line would stand.</summary>
    [Theory]
    [MemberData(nameof(RowsAndShapes))]
    public void The_line_covers_neither_a_row_of_stars_nor_the_big_screen_hanging_where_it_would_stand(
        string rules,
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        var match = LiveMatch.Start(game, TestMissions.Idle(MissionId, LevelID.soccerfield, rules));
        var panel = Stage.Get<GameUI>().panelFootballModeUI.Get<FootballModeUI>();
        var board = ScreenRects.Of(panel.p1BlancStars[0].Parent!.Parent!);
        game.Seconds(0.5f);
        var under = new Vector2(board.Center.X, board.Min.Y - ScreenRects.Of(panel.scoreText).Height / 2);
        var camera = Camera.Main!;
        // Puts the big screen exactly where the line would otherwise go: below the board when
        // stars show, in its middle when they do not. The line then has to find another place.
        Stage.Get<ArenaBackground>().screenPlaceHolder.Position = camera.ScreenToWorld(
            panel.ShowsScore ? under : board.Center
        );
        game.Frames(2);

        match.AwardGoals(1);
        // Past the slow motion's sweep, once the line has come to rest in the middle.
        game.RunUntil(() => panel.scoreText.Position.X == 0);

        var line = ScreenRects.Lettering(panel.scoreText.Get<Label>());
        // The big screen lies in world space, so its bounds are turned into pixels before they are
        // compared with the line.
        var bigScreen = Stage.Get<BgScreen>().Board.Transformed(camera.WorldToPixels);
        Assert.True(panel.scoreText.IsActiveOnStage);
        Assert.False(line.Overlaps(bigScreen), $"The line at {line} covers the big screen at {bigScreen}");
        // A hidden row or plate cannot be covered, so only those on screen are compared.
        foreach (var row in (Node[])[panel.p1BlancStars[0].Parent!, panel.p2BlancStars[0].Parent!])
            if (row.IsActiveOnStage && row.FindChild("Plate") is { IsActiveOnStage: true } plate)
                Assert.False(line.Overlaps(ScreenRects.Of(plate)), $"The line at {line} covers {row.Name}");
        // Dropping below the lower edge would also avoid every overlap, so the line must still be
        // on the screen.
        Assert.True(line.Min.Y >= 0, $"The line at {line} has left the screen");
    }

    [Fact]
    public void Between_two_players_the_line_names_the_scorer_and_the_cheer_leaves_out_the_same_words_and_its_band()
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle());
        var (cheer, panel) = (Stage.Get<GameUI>().GoalMenu, Stage.Get<FootballModeUI>());

        match.AwardGoal(2);
        game.RunUntil(() => cheer.IsActiveOnStage);

        Assert.True(panel.scoreText.IsActiveOnStage);
        // The words and their band are gone while the counter still shows, so the cheer itself is
        // up and only its lettering is left out.
        Assert.False(cheer.GetChild("GoalText").IsActiveOnStage);
        Assert.False(cheer.GetChild("Band").IsActiveOnStage);
        Assert.True(cheer.GetChild("Counter").IsActiveOnStage);
    }

    [Fact]
    public void Against_the_computer_the_cheer_letters_only_a_word_that_the_line_does_not_say()
    {
        using var game = new TestGame();
        // A length of 9 leaves room for the eight goals below, four to each side, without ending
        // the match.
        var match = LiveMatch.Start(game, new MatchSetup { Prepare = it => it.overrideMatchLength = 9 });
        var (cheer, panel) = (Stage.Get<GameUI>().GoalMenu, Stage.Get<FootballModeUI>());
        var words = cheer.GetChild("GoalText");
        // Gathers whether the cheer showed its own words. Two different values at the end prove
        // that both cases came up; otherwise the comparison in the loop might have tested just
        // one.
        HashSet<bool> lettered = [];

        foreach (var player in (int[])[1, 2, 1, 2, 1, 2, 1, 2])
        {
            match.AwardGoals(player);
            game.RunUntil(() => cheer.IsActiveOnStage);
            var line = panel.scoreText.Get<Label>().Text;
            Assert.True(panel.scoreText.IsActiveOnStage);
            // The cheer's words show exactly when they differ from the line, and the band follows
            // them.
            Assert.Equal(words.Get<Label>().Text != line, words.IsActiveOnStage);
            Assert.Equal(words.IsActiveOnStage, cheer.GetChild("Band").IsActiveOnStage);
            lettered.Add(words.IsActiveOnStage);
        }
        Assert.Equal(2, lettered.Count);
    }

    [Fact]
    public void Behind_the_offer_of_a_special_match_the_board_has_the_slots_of_the_usual_one()
    {
        using var game = new TestGame();
        // These two values make the opening match bring up a rule offer, so the board is read
        // while no rule has been chosen.
        LiveMatch.Open(
            game,
            new MatchSetup { Prepare = it => (it.PlayerData.FirstMatch, it.normalMatchCounter) = (false, 2) }
        );
        game.WaitFor("Watch");

        var panel = Stage.Get<FootballModeUI>();
        Assert.Equal(3, panel.p1BlancStars.Count(slot => slot.IsActiveOnStage));
        Assert.Equal(3, panel.p2BlancStars.Count(slot => slot.IsActiveOnStage));
    }
}
