namespace Axleball.Tests;

/// <summary>A lost mission's end panel, with the casino flown in beside it, at the common screen shapes.</summary>
public sealed class EndPanelLayoutTests
{
    private const int CleanSheet = 1002;

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_casino_on_its_drone_keeps_clear_of_the_buttons_on_the_way_on(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.FinishStartUp();
        var setup = MissionReport.SetupFor(NewSportsMissionManager.Instance.GetMission(CleanSheet)!, DriverKind.Idle);
        LiveMatch.Start(game, setup with { Drivers = (DriverKind.Idle, DriverKind.Idle) }).AwardGoals(2);
        game.RunUntil(() =>
        {
            DialogManager.Instance.CloseDialogWithBackButton();
            return ScreenView.Find("Retry").Any(ScreenView.CanPress);
        });
        game.Seconds(1.5f);

        var drone = Stage.FindAll<DroneMenuItem>().Single(item => item.Node.IsActiveOnStage).Node;
        // The cabinet fills the drone's box; the glow round it fades out before the box's edge.
        Rect[] parts = [ScreenRects.Of(drone), ScreenRects.Of(drone.GetChild("Rotor"))];
        foreach (var button in ((string[])["Retry", "Back"]).SelectMany(ScreenView.Find).Select(ScreenRects.Of))
        foreach (var part in parts)
            Assert.False(part.Overlaps(button), $"The casino at {part} touches a button at {button}");
    }
}
