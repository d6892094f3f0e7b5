/*
 * Opens the bracket while the commentator's bubble is up and measures what is drawn, as
 * rectangles. One test checks that the bubble leaves named controls, the round's ribbon and the
 * portraits uncovered; the other writes the lesson's messages in five languages and checks where
 * the letters fall inside the balloon. Both open the tournament and wait for the balloon before
 * they measure, since the nodes they look up belong to it. Portraits supplies points on the screen
 * to the first test, and Within finds nodes by name for the second, which gathers its faults in a
 * list so that one run reports them together.
 */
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
            // First accepts several nodes of one name and measures the first found, where Single
            // would throw.
            var area = ScreenRects.Of(ScreenView.Find(name).First());
            Assert.False(bubble.Overlaps(area), $"The bubble at {bubble} lies over {name} at {area}");
        }

        // The round's ribbon makes way for him rather than peep out, cut short, round his head.
        var ribbon = Stage.Get<MatchLabel>(includeInactive: true).Node;
        // A hidden ribbon passes whatever its place, so it is looked up with inactive nodes
        // included and its overlap counts only while it is active.
        Assert.False(
            ribbon.IsActiveOnStage && bubble.Overlaps(ScreenRects.Of(ribbon)),
            $"The bubble at {bubble} lies over the round's ribbon at {ScreenRects.Of(ribbon)}"
        );

        var portraits = Portraits().ToList();
        // Without this count an empty board would pass, as the loop below would have nothing to
        // check.
        Assert.True(portraits.Count >= 32, $"{portraits.Count} portraits on the board");
        // The same reach goes both ways: at a height of 720 it is 14.4 pixels, so each portrait's
        // box is 28.8 pixels square.
        var reach = new Vector2(PortraitReach * height);
        foreach (var portrait in portraits)
        {
            var area = new Rect(portrait - reach, portrait + reach);
            Assert.False(bubble.Overlaps(area), $"The bubble at {bubble} hides the bracket at {portrait}");
        }
    }

    /// <summary>
    /// Keys rather than texts, because each is looked up again after a language is loaded.
    /// </summary>
    private static readonly string[] Lesson =
    [
        "tutorial_bracket_welcome",
        "tutorial_bracket_rounds",
        "tutorial_bracket_points",
        "tutorial_bracket_play",
    ];

    /// <summary>The wide screen's bubble, and the narrower and taller one of a tablet's.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Each_message_stands_in_the_middle_of_the_bubble_a_margin_inside_its_outline_clear_of_the_tap_mark(
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        game.Save.energy = 40;
        game.OpenTournament();
        game.WaitFor("Balloon");
        var writer = Stage.Get<Writer>();
        // The lesson must have begun typing its own message before the loop below writes over it.
        game.RunUntil(() => writer.IsWriting);
        var balloon = ScreenView.Find("Balloon").Single();
        var inside = BubbleInk.Inside(Within(balloon, "Paper"), balloon);
        var text = writer.Node.Get<Label>();
        // The gap at the text's left, from the outline's inside to the text's box, is the least
        // that the space above the letters is held to.
        var beside = BubbleInk.Space(text.Node, balloon, text.Node.Rect.Area).Min.X - inside.Min.X;
        var tapMark = Within(balloon, "TapMark");
        var mark = BubbleInk.Space(tapMark, balloon, tapMark.Rect.Area);
        var wrong = new List<string>();
        foreach (var language in (string[])["English", "German", "Russian", "Vietnamese", "French"])
        {
            LocalizationManager.Instance.LoadLanguage(language);
            foreach (var key in Lesson)
            {
                // Typed over the lesson's own message, whose lesson then waits, and shown whole.
                writer.WriteText(LocalizationManager.Instance.GetString(key), null);
                game.Frames(2);
                // The text's area is kept from mid-typing and compared once the message is whole,
                // so a layout that shifts as letters arrive is caught.
                var typing = text.Node.Rect.Area;
                writer.SkipWriting();
                game.Frames(2);
                if (text.Node.Rect.Area != typing)
                    wrong.Add(
                        $"{language} {key}: the text moves from {typing} to {text.Node.Rect.Area} as it is typed"
                    );
                var letters = BubbleInk.Ink(text, balloon);
                var ink = BubbleInk.Bounds(letters);
                var (above, below) = (inside.Max.Y - ink.Max.Y, ink.Min.Y - inside.Min.Y);
                // With 20 beside, 19.6 above and 20.4 below pass, being within half a unit of the
                // side gap and 0.8 apart; 19.4 above would fail.
                if (above < beside - 0.5f || MathF.Abs(above - below) > 1)
                    wrong.Add($"{language} {key}: {above:F1} under the outline, {below:F1} above, {beside:F1} beside");
                // Letters are tested one by one against the tap mark, because the box round the
                // whole text can overlap it where no letter does.
                if (!text.Layout.Fits || ink.Max.X > inside.Max.X || letters.Any(letter => letter.Overlaps(mark)))
                    wrong.Add($"{language} {key}: the text {ink} is cut, or runs out of the bubble or into {mark}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>
    /// The search includes the node itself and throws if nothing beneath it has the name.
    /// </summary>
    private static Node Within(Node node, string name) => node.SelfAndDescendants().First(each => each.Name == name);

    /// <summary>Where the board's picture shows the middle of each thing drawn on the bracket.</summary>
    private static IEnumerable<Vector2> Portraits()
    {
        // A world position becomes a camera pixel, then a share of the camera's pixel area, then a
        // point in the picture: a sprite halfway across the camera's area lands halfway across the
        // picture. Points outside the picture are dropped.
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
