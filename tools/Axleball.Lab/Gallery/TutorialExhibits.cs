namespace Axleball.Lab;

/// <summary>The commentator's lessons: the bracket's longest message and its last one, and the practice ground's.</summary>
public static class TutorialExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "TutorialBracketPoints", game => Bracket(game, messages: 3)),
            new("screens", "TutorialBracketPlay", game => Bracket(game, messages: 4)),
            Practice("TutorialPracticeJump", PracticeTutorials.Drive),
            Practice("TutorialPracticeCharge", PracticeTutorials.Drive, PracticeTutorials.Jump, PracticeTutorials.Hit),
        ];

    /// <summary>Taps through the messages before it, each as soon as it has begun, and lets this one be typed out.</summary>
    private static void Bracket(GameSession game, int messages)
    {
        GameManager.Instance.PlayerData.energy = 40;
        game.OpenTournament();
        game.WaitFor("Balloon");
        for (var message = 1; message < messages; message++)
        {
            game.RunUntil(() => Stage.Get<Writer>().IsWriting);
            game.Click("Balloon");
            game.Seconds(1.1f);
        }
        // The last message of a lesson hands on to the next one's in the same frame: catch it at its last letter.
        game.Seconds(0.2f);
        game.RunUntil(() => Typed(Stage.Get<Writer>()), realSeconds: 15);
    }

    private static bool Typed(Writer writer) =>
        !writer.IsWriting
        || writer.Node.Get<Label>().Text.EndsWith("<color=#ffffff00></color>", StringComparison.Ordinal);

    /// <summary>The practice ground with some lessons behind the player, once the next has been written out.</summary>
    private static Exhibit Practice(string name, params string[] learnt) =>
        new(
            "screens",
            name,
            game =>
            {
                foreach (var lesson in learnt)
                    GameManager.Instance.PlayerData.CompletedTutorials.Add(lesson);
                LiveSportsMatch.Open(game, SceneNames.PracticeMenuBase, (DriverKind.Idle, DriverKind.Idle));
                game.RunUntil(() => Stage.Find<Writer>() is { IsWriting: true });
                game.RunUntil(() => !Stage.Get<Writer>().IsWriting);
                game.Seconds(0.3f);
            }
        );
}
