/*
 * Plays an idle tournament match in the tunnel arena and checks how the charge bars and the cars
 * share the screen. One test holds the ball high so that the view zooms out, then looks for car
 * pictures overlapping any painted or lettered part of the bars. The other forces a car under a
 * bar and follows the fading of the bars' UiGroup. Both compare in screen pixels: cars are
 * projected through the camera, bars are measured by ScreenRects.
 */
namespace Axleball.Tests;

/// <summary>Power soccer's charge bars lie where the camera keeps no car, and let one through that the view lags on.</summary>
public sealed class ChargeBarPlacementTests
{
    private static readonly MatchSetup Bracket = new()
    {
        Mode = GameMode.Tournament,
        // The tunnel's cannon hangs highest over its floor, so a ball up at the cannon takes the view out furthest.
        Arena = (int)LevelID.tunnel,
        Drivers = (DriverKind.Idle, DriverKind.Idle),
    };

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void At_the_widest_view_the_bars_and_names_lie_solid_below_the_cars(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        // Set before the match starts, so that the name is among the lettering measured; the check
        // for "Pip" below proves it is on screen.
        game.State.matchSettings.bracketOpponentName = "Pip";
        var match = LiveMatch.Start(game, Bracket);
        match.WaitForBall();
        var camera = Camera.Main!;
        var bars = Stage.Get<SeeThroughForCars>();
        Assert.Contains("Pip", ScreenView.Texts);

        for (var frame = 0; frame < 300; frame++)
        {
            (match.Ball.Position, match.Ball.Velocity) = (new Vector2(0, 1000), Vector2.Zero);
            game.Frames();
            // The first 180 frames let the view travel outwards; the remaining 120 are each
            // checked.
            if (frame < 180)
                continue;
            var cars = new[] { match.Blue, match.Red }.SelectMany(car => Pictures(car, camera)).ToList();
            Assert.DoesNotContain(Parts(bars.Node), part => cars.Any(car => car.Overlaps(part)));
            Assert.Equal(1, bars.Node.Get<UiGroup>().Alpha);
        }
        // Guards against an empty success: had the view stayed close, the frames above would not
        // have tested the widest one.
        Assert.True(
            camera.Size > 0.9f * GlobalConstants.LevelHeightInPixels,
            $"The view went out to {camera.Size} only."
        );
    }

    [Fact]
    public void A_car_behind_the_bars_shows_through_them_until_it_has_gone()
    {
        using var game = TestGame.AtSize(1280, 720);
        var match = LiveMatch.Start(game, Bracket);
        var bars = Stage.Get<SeeThroughForCars>();
        var group = bars.Node.Get<UiGroup>();
        var under = bars.Faces.First(face => face.Name == nameof(SecretSoccerBar.BarType.ShootCharge));

        var faded = game.TryRunUntil(
            () =>
            {
                // The world point under the bar is worked out anew at each poll, because the
                // camera may have moved since the last one.
                var camera = Camera.Main!;
                (match.Blue.Body.Position, match.Blue.Body.Velocity) = (
                    camera.ScreenToWorld(ScreenRects.Of(under).Center),
                    Vector2.Zero
                );
                return group.Alpha <= 0.3f;
            },
            1
        );
        Assert.True(faded);

        match.Blue.Body.Position = new Vector2(-100, 50);
        game.RunUntil(() => group.Alpha == 1, 1);
    }

    private static IEnumerable<Rect> Pictures(CarBehavior car, Camera camera) =>
        car
            .Node.FindAllInChildren<SpriteRenderer>()
            .Where(picture => picture is { Node.IsActiveOnStage: true, Enabled: true, Sprite: not null, Color.A: > 0 })
            .Select(picture => picture.Bounds.Transformed(camera.WorldToPixels))
            .Where(area => !area.IsEmpty);

    private static IEnumerable<Rect> Parts(Node bars) =>
        bars.FindAllInChildren<Image>()
            .Where(image => image.Node.IsActiveOnStage)
            .Select(ScreenRects.Painted)
            .Concat(
                bars.FindAllInChildren<Label>().Where(label => label.Node.IsActiveOnStage).Select(ScreenRects.Lettering)
            );
}
