namespace Axleball.Content;

/// <summary>
/// The bracket's first visit: the commentator explains the rounds, the points and the energy, and then points at Play
/// until it is pressed. He waits for the guided first run's bubble, which stands in the same corner, to go first. The screen raises its trigger once and records it, so an unfinished lesson comes back 0.1 s
/// after the screen next opens.
/// </summary>
public static class BracketTutorial
{
    /// <summary>Waits for the guided first run's bubble to go, which stands where this lesson's does.</summary>
    public const string GuideGone = "BracketGuideGoneTutorial";
    public const string Welcome = "BracketWelcomeTutorial";
    public const string FirstMatch = "BracketFirstMatchTutorial";

    private const float BubbleWidth = 214;
    private const float BubbleHeight = 58;

    internal static Node Build(Button play)
    {
        var bubble = SpeechBubble
            .Build(BubbleWidth, BubbleHeight, out var talk)
            .Pin(Anchor.TopLeft, 18, -Kit.TopBarHeight - 74);
        // Down and to the right, at Play's top corner, from the gap between the board and the side panel.
        var playCorner = new Vector2(-BracketScreen.Margin - BracketScreen.Side + 8, 48);
        var arrow = Lessons.Pointer("PlayArrow", 150).Pin(Anchor.BottomRight, playCorner.X - 14, playCorner.Y + 12);
        return Kit.Layer("Tutorial")
            .With(
                bubble,
                arrow,
                Lessons.Lesson(GuideGone, PowerSoccer1PTournamentMenu.TutorialName, new GuideQuietTutorialComponent()),
                Lessons.Lesson(
                    Welcome,
                    GuideGone,
                    Lessons.Shows([bubble], hiddenAfter: []),
                    Lessons.Says(
                        talk,
                        0,
                        "tutorial_bracket_welcome",
                        "tutorial_bracket_rounds",
                        "tutorial_bracket_points"
                    )
                ),
                Lessons.Lesson(
                    FirstMatch,
                    Welcome,
                    Lessons.Shows([bubble, arrow]),
                    Lessons.Says(talk, 0, "tutorial_bracket_play"),
                    new ButtonClickedTutorialComponent { Button = play }
                )
            );
    }
}
