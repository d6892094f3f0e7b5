namespace Axleball.Content;

/// <summary>
/// The bracket's first visit: the commentator explains the rounds, the points and the energy, and then points at Play
/// until a match starts from it, which ends the lessons wherever they had got to. He talks from the top, in the title's
/// place and the next round's ribbon's, which make way for him, so that the whole bracket, the prizes along the bottom,
/// the energy and Play stay in sight while he explains them. He waits for the guided first run's bubble, which stands
/// in the same corner, to go first. The screen raises its trigger once and records it, so an unfinished lesson comes
/// back 0.1 s after the screen next opens, unless a match was started meanwhile.
/// </summary>
public static class BracketTutorial
{
    /// <summary>Waits for the guided first run's bubble to go, which stands where this lesson's does.</summary>
    public const string GuideGone = "BracketGuideGoneTutorial";
    public const string Welcome = "BracketWelcomeTutorial";
    public const string FirstMatch = "BracketFirstMatchTutorial";

    private const float BubbleWidth = 214;
    private const float BubbleHeight = 58;

    /// <summary>On a tablet's narrower screen, where the counters come nearer, the bubble is narrower and taller.</summary>
    private const float TabletBubbleWidth = 168;
    private const float TabletBubbleHeight = 72;

    /// <summary>
    /// From the left of the room that the board stands in: on the menus' own shape the screen's left edge, just past the
    /// back button, which stays free.
    /// </summary>
    private const float Left = 38;

    /// <summary>From the screen's top: the bubble ends above the bracket's top row.</summary>
    private const float Top = 3;

    /// <param name="lessons">The lessons in the order in which they follow each other, for the screen to end.</param>
    /// <param name="covered">What the bubble stands over, given back when the lesson ends: the title and the ribbon.</param>
    internal static Node Build(out IReadOnlyList<Tutorial> lessons, params Node[] covered)
    {
        var (width, height) = GameManager.IsTabletResolution()
            ? (TabletBubbleWidth, TabletBubbleHeight)
            : (BubbleWidth, BubbleHeight);
        var bubble = SpeechBubble
            .Build(width, height, out var talk, takesKeys: true)
            .Pin(Anchor.TopLeft, BracketScreen.Overhang + Left, -Top - height / 2);
        // Down and to the right, at Play's top corner, from the gap between the board and the side panel.
        var playCorner = new Vector2(-BracketScreen.Overhang - BracketScreen.Margin - BracketScreen.Side + 8, 48);
        var arrow = Lessons.Pointer("PlayArrow", 150).Pin(Anchor.BottomRight, playCorner.X - 14, playCorner.Y + 12);
        Node[] steps =
        [
            Lessons.Lesson(GuideGone, PowerSoccer1PTournamentMenu.TutorialName, new GuideQuietTutorialComponent()),
            Lessons.Lesson(
                Welcome,
                GuideGone,
                Covering(covered, [bubble], isLast: false),
                Lessons.Says(talk, 0, "tutorial_bracket_welcome", "tutorial_bracket_rounds", "tutorial_bracket_points")
            ),
            // Held until a match starts from Play, as the screen then ends it, even while its word is being typed.
            Lessons.Lesson(
                FirstMatch,
                Welcome,
                Covering(covered, [bubble, arrow], isLast: true),
                Lessons.Says(talk, 0, "tutorial_bracket_play"),
                new TimedTutorialComponent()
            ),
        ];
        lessons = [.. steps.Select(step => step.Get<Tutorial>())];
        return Kit.Layer("Tutorial").With([bubble, arrow, .. steps]);
    }

    /// <summary>
    /// Shows the bubble, and the arrow, in place of the screen's title and the round's ribbon, whose letters would peep
    /// out round his head. The last lesson puts them away and gives those back; the first leaves the bubble to it.
    /// </summary>
    private static ObjectTogglerTutorialComponent Covering(Node[] covered, Node[] shown, bool isLast) =>
        new()
        {
            ToggleOnTutorialSetup =
            [
                .. shown.Select(node => new ObjectTogglerEntry(node, true)),
                .. covered.Select(node => new ObjectTogglerEntry(node, false)),
            ],
            ToggleOnTutorialRelease = isLast
                ?
                [
                    .. shown.Select(node => new ObjectTogglerEntry(node, false)),
                    .. covered.Select(node => new ObjectTogglerEntry(node, true)),
                ]
                : [],
        };
}
