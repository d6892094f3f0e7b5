namespace Axleball.Tests;

/// <summary>The bubbles that name a lone player's controls, over the waiting arena at the common screen shapes.</summary>
public sealed class DriveHintLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void At_every_missions_start_the_control_hints_leave_the_players_car_in_sight(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.FinishStartUp();
        List<string> faults = [];
        foreach (var mission in NewSportsMissionManager.Instance.SportsMissions.DistinctBy(mission => mission.Level))
        {
            var match = LiveMatch.Open(game, MissionReport.SetupFor(mission, DriverKind.Idle));
            game.Seconds(0.6f);
            var hints = Stage
                .FindAll<HoverOver>()
                .Select(hover => hover.Node)
                .Where(node => node.Name == "Hint" && node.IsActiveOnStage)
                .ToList();
            Assert.NotEmpty(hints);
            var car = match
                .Blue.Node.FindAllInChildren<SpriteRenderer>()
                // The cone of a spotlight that a night arena shines on the car is light, not the car.
                .Where(renderer =>
                    renderer is { Node.IsActiveOnStage: true, Enabled: true, Sprite: not null }
                    && renderer.Node.Name != "Spotlight"
                )
                .Select(renderer => renderer.Bounds.Transformed(Camera.Main!.WorldToPixels))
                .ToList();
            foreach (var hint in hints.Select(ScreenRects.Of))
                if (car.FirstOrDefault(hint.Overlaps) is { IsEmpty: false } part)
                    faults.Add($"{mission.Level}: a hint at {hint} covers the car at {part}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
