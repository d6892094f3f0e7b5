namespace Axleball.Tests;

/// <summary>Puts tutorials on the stage of a running game, and counts what they report.</summary>
internal sealed class TutorialStage
{
    private readonly TestGame _game;

    public TutorialStage(TestGame game)
    {
        _game = game;
        Tutorial.OnTutorialCompleted.Add(tutorial => Completions.Add(tutorial.TutorialName));
    }

    /// <summary>The names of the tutorials completed, in order, once for each completion.</summary>
    public List<string> Completions { get; } = [];

    /// <summary>A live tutorial whose steps are each on a child of its own.</summary>
    public Tutorial Add(string name, string trigger, params TutorialComponent[] steps) =>
        Add(new Tutorial { TutorialName = name, TriggeringEvent = trigger }, steps);

    public T Add<T>(T tutorial, params TutorialComponent[] steps)
        where T : Tutorial
    {
        var node = new Node(tutorial.TutorialName == "" ? "Tutorial" : tutorial.TutorialName).With(tutorial);
        for (var i = 0; i < steps.Length; i++)
            node.AddChild(new Node($"Step{i}").With(steps[i]));
        Stage.Add(node);
        return tutorial;
    }

    public void Raise(string name) => SportsEventManager.AddGenericEvent(name);

    public bool IsCompleted(string name) => _game.Save.CompletedTutorials.Contains(name);
}
