namespace Axleball.Game;

/// <summary>A label that shows the text kept for a tutorial event when that event starts.</summary>
public sealed class TutorialTextLabel : TutorialElement
{
    /// <summary>An event's name and the text shown for it, as written.</summary>
    public readonly record struct TextTutorialEntry(string EventName, string TutorialText);

    public TextTutorialEntry[] TextEntries { get; init; } = [];

    private readonly Dictionary<string, string> _tutorialTexts = [];

    /// <summary>Keeps the first text of each event; a later entry for the same event is left out.</summary>
    public void CreateTutorialTextDict()
    {
        foreach (var entry in TextEntries)
            _tutorialTexts.TryAdd(entry.EventName, entry.TutorialText);
    }

    public override void OnTutorialEventStartAction(string eventName)
    {
        if (_tutorialTexts.TryGetValue(eventName, out var text))
            Node.Get<Label>().Text = text;
    }

    protected override void OnStart() => CreateTutorialTextDict();
}
