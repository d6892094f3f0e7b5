namespace Axleball.Game;

/// <summary>The speech bubble of the tutorials: it hands each message to its writer, and a tap shows it whole.</summary>
public sealed class TutorialBubbleController : Component
{
    private static readonly Action Nothing = static () => { };

    /// <summary>Whether a tap shows the message whole and moves on.</summary>
    public bool AllowSkipping { get; set; } = true;

    /// <summary>
    /// From the first message of a lesson until the last is written out or shown whole, pauses between them included:
    /// while the lesson has more to say.
    /// </summary>
    public bool IsTalking { get; set; }

    /// <summary>Raised when a message has been written out, or shown whole by a tap.</summary>
    public event Action OnMessageComplete = Nothing;

    /// <summary>How many characters of the message show so far.</summary>
    public int Shown => Node.GetInChildren<Writer>(includeInactive: true).Shown;

    /// <summary>Types a message, going on after the characters that already showed of it, if any.</summary>
    public void WriteText(string textToWrite, int alreadyShown = 0) =>
        Node.GetInChildren<Writer>(includeInactive: true).WriteText(textToWrite, OnWritingTextComplete, alreadyShown);

    public void OnClickBubble() => StopWriting();

    public void StopWriting()
    {
        if (!AllowSkipping)
            return;
        Node.Find<Writer>()?.SkipWriting();
        OnMessageComplete();
    }

    public void OnWritingTextComplete() => OnMessageComplete();
}
