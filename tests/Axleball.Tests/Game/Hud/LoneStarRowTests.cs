/*
 * Starts an idle mission whose rules include NoEnemy at each landscape shape and measures the
 * plate behind the first player's stars twice, once in play and once after the end panel has come
 * up. Both measurements go through AssertCentred, which allows one pixel between the plate's
 * centre and half the screen width.
 */
using static Axleball.Game.SportsMissionSettingType;

namespace Axleball.Tests;

/// <summary>The scoreboard of a mission without a rival, at the shapes of common screens.</summary>
public sealed class LoneStarRowTests
{
    private const int MissionId = -1;

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void A_row_without_a_rival_stands_in_the_middle_in_play_and_at_the_end(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        var match = LiveMatch.Start(
            game,
            TestMissions.Idle(MissionId, LevelID.soccerfield, new(NoEnemy, ""), new(ScoreP1_P2, "2_0"))
        );
        var panel = Stage.Get<GameUI>().panelFootballModeUI.Get<FootballModeUI>();
        var plate = panel.p1BlancStars[0].Parent!.GetChild("Plate");
        game.Seconds(0.5f);
        AssertCentred(plate, width, "in play");

        // Two goals for player one meet the 2_0 score rule and so end the mission.
        match.AwardGoals(1, 1);
        game.RunUntil(() =>
        {
            // Each pass closes whatever dialog is up before it looks, so a dialog over the ending
            // cannot keep the wait from reaching the panel's buttons.
            DialogManager.Instance.CloseDialogWithBackButton();
            return Stage.Find<GameOverPanel>() is { buttonPanelObj.IsActiveOnStage: true };
        });
        game.Seconds(1);
        Assert.False(panel.p2BlancStars[0].Parent!.IsActiveOnStage);
        AssertCentred(plate, width, "at the end");
    }

    private static void AssertCentred(Node plate, int width, string when)
    {
        var area = ScreenRects.Of(plate);
        Assert.True(plate.IsActiveOnStage, $"No plate {when}");
        Assert.True(
            Math.Abs(area.Center.X - width / 2f) <= 1,
            $"The plate {when} spans {area} on a screen {width} wide"
        );
    }
}
