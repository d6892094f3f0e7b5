namespace Axleball.Game;

/// <summary>
/// One thing the mascot says: its layout, texts and the action of its button. A guide message's id is the step of the
/// guided first run that it belongs to.
/// </summary>
public sealed class BobbleheadMessage
{
    /// <summary>For whoever writes the messages; the game shows it nowhere.</summary>
    public string Name { get; init; } = "Name Identifier";

    public NewBobbleheadManager.BobbleheadMessageType MessageType { get; init; }

    /// <summary>The text key of the title; empty hides the title.</summary>
    public string Title { get; init; } = "Hello";

    /// <summary>The key of the saved counters; a guide message's step of the guided first run.</summary>
    public required int Id { get; init; }

    public IReadOnlyList<string>? TitleReplacements { get; init; }

    public string Description { get; init; } = "";

    public IReadOnlyList<string>? DescriptionReplacements { get; init; }

    public BobbleheadParameterType ParameterType { get; init; }

    /// <summary>The action's first parameter; "button" gives a guide message its button.</summary>
    public string ParameterData1 { get; init; } = "";

    /// <summary>The action's second parameter; a guide message's keyword, such as "tickets" or "end".</summary>
    public string ParameterData2 { get; init; } = "";

    public Sprite? Image { get; init; }

    /// <summary>The text key of its button's caption; empty keeps the bubble's own.</summary>
    public string ButtonText { get; init; } = "";

    /// <summary>How often it may be clicked or dismissed before it is no longer chosen; 0 for no limit.</summary>
    public int ShowNTimes { get; init; }

    public override string ToString() => $"{Name} ({Id})";
}
