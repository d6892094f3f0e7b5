using static Axleball.Game.SportsMissionSettingType;

namespace Axleball.Tests;

/// <summary>Where the line that names a point's scorer stands, beside the stars or in their place.</summary>
public sealed class PointAnnouncementTests
{
    private const int MissionId = -1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_line_stands_under_the_stars_or_in_their_place_when_neither_row_shows(bool rowsHidden)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(
            game,
            new MatchSetup
            {
                Arena = (int)LevelID.volleyhall,
                Mode = GameMode.FootballMission,
                Drivers = (DriverKind.Idle, DriverKind.Idle),
                Prepare = _ =>
                    TestMissions.Load(
                        MissionId,
                        LevelID.volleyhall,
                        new(ScoreP1_P2, "3_0"),
                        rowsHidden ? new(EndAfterTime_PlayerToWin, "60_3") : new(NoEnemy, "")
                    ),
            }
        );
        var panel = Stage.Get<GameUI>().panelFootballModeUI.Get<FootballModeUI>();
        var board = ScreenRects.Of(panel.p1BlancStars[0].Parent!.Parent!);
        game.Seconds(0.5f);

        match.AwardGoals(1);
        game.Seconds(0.5f);

        Assert.Equal(!rowsHidden, panel.ShowsScore);
        Assert.True(panel.scoreText.IsActiveOnStage);
        var line = ScreenRects.Of(panel.scoreText);
        var apart = Math.Abs(line.Center.Y - board.Center.Y);
        if (rowsHidden)
            Assert.True(apart <= 1, $"The line at {line} stands off the empty board at {board}");
        else
            Assert.True(apart >= board.Height / 2, $"The line at {line} covers the stars at {board}");
    }
}
