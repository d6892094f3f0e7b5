namespace Axleball.Tests;

/// <summary>The commentator's bubble on the bracket's first visit, at the shapes of common screens.</summary>
public sealed class BracketLessonLayoutTests
{
    /// <summary>Round a portrait's middle, of its height on the screen, kept clear too.</summary>
    private const float PortraitReach = 0.02f;

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_bubble_leaves_the_whole_bracket_the_prizes_the_energy_and_play_in_sight(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.Save.energy = 40;
        game.OpenTournament();
        game.WaitFor("Balloon");
        // Until the board's lens has opened and the bubble has popped up.
        game.Seconds(1.5f);

        var bubble = ScreenRects.Of(ScreenView.Find("TutorialBubble").Single());
        foreach (var name in (string[])["Back", "EnergyCounter", "Play", "Prizes"])
        {
            var area = ScreenRects.Of(ScreenView.Find(name).First());
            Assert.False(bubble.Overlaps(area), $"The bubble at {bubble} lies over {name} at {area}");
        }

        // The round's ribbon makes way for him rather than peep out, cut short, round his head.
        var ribbon = Stage.Get<MatchLabel>(includeInactive: true).Node;
        Assert.False(
            ribbon.IsActiveOnStage && bubble.Overlaps(ScreenRects.Of(ribbon)),
            $"The bubble at {bubble} lies over the round's ribbon at {ScreenRects.Of(ribbon)}"
        );

        var portraits = Portraits().ToList();
        Assert.True(portraits.Count >= 32, $"{portraits.Count} portraits on the board");
        var reach = new Vector2(PortraitReach * height);
        foreach (var portrait in portraits)
        {
            var area = new Rect(portrait - reach, portrait + reach);
            Assert.False(bubble.Overlaps(area), $"The bubble at {bubble} hides the bracket at {portrait}");
        }
    }

    /// <summary>Where the board's picture shows the middle of each thing drawn on the bracket.</summary>
    private static IEnumerable<Vector2> Portraits()
    {
        var camera = Stage.Get<TournamentController>().BracketCamera!;
        var picture = ScreenRects.Of(Stage.Get<TournamentController>().Node.Parent!.GetChild("Bracket"));
        var pixels = camera.PixelRect;
        return Stage
            .FindAll<SpriteRenderer>()
            .Where(sprite => sprite.Node.IsActiveOnStage && sprite.Node.Layer == Layers.Tournament)
            .Select(sprite => camera.WorldToScreen(sprite.Node.Position))
            .Select(pixel => picture.Min + (pixel - pixels.Min) / pixels.Size * picture.Size)
            .Where(point => picture.Contains(point));
    }
}
