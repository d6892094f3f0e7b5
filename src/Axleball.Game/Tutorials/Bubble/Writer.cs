namespace Axleball.Game;

/// <summary>
/// Types a text into the label on its node, one character at a time in game time. The whole text is laid out from
/// the start, the part still to come in clear ink, so that the lines do not jump as they fill.
/// </summary>
public sealed class Writer : Component
{
    private const string Hidden = "<color=#ffffff00>";
    private const string HiddenEnd = "</color>";

    private string _textToWrite = "";

    [NotCopied]
    private IEnumerator<Wait>? _writeRoutine;

    /// <summary>Game seconds for each character.</summary>
    public float TimeToWait { get; init; } = 0.1f;

    /// <summary>True from the start of a text until its last character shows.</summary>
    public bool IsWriting { get; set; }

    /// <summary>How many characters of the text show so far.</summary>
    public int Shown { get; private set; }

    /// <summary>
    /// Replaces whatever it was writing, whose callback then never comes. A text that was partly typed before, on a
    /// bubble that has since been built again, goes on from the characters that already showed.
    /// </summary>
    public void WriteText(string textToWrite, Action? onCompleteCallback, int alreadyShown = 0)
    {
        if (!Node.IsActiveOnStage)
            Node.Active = true;
        StopWriting();
        _textToWrite = textToWrite;
        _writeRoutine = WriteTextRoutine(onCompleteCallback, alreadyShown);
        StartRoutine(_writeRoutine);
    }

    /// <summary>Shows the whole text at once. The callback is not called, and the writer still counts as writing.</summary>
    public void SkipWriting()
    {
        StopWriting();
        Node.Get<Label>().Text = _textToWrite;
        Shown = _textToWrite.Length;
    }

    public IEnumerator<Wait> WriteTextRoutine(Action? onCompleteCallback, int alreadyShown = 0)
    {
        IsWriting = true;
        var label = Node.Get<Label>();
        var text = _textToWrite;
        Shown = 0;
        // The first step shows what had already been typed, or the first character.
        for (var shown = Math.Clamp(alreadyShown - 1, 0, Math.Max(text.Length - 1, 0)); shown < text.Length; shown++)
        {
            label.Text = string.Concat(text.AsSpan(0, shown + 1), Hidden, text.AsSpan(shown + 1), HiddenEnd);
            Shown = shown + 1;
            yield return Wait.Seconds(TimeToWait);
        }
        IsWriting = false;
        _writeRoutine = null;
        onCompleteCallback?.Invoke();
    }

    private void StopWriting()
    {
        if (_writeRoutine is not null)
            StopRoutine(_writeRoutine);
        _writeRoutine = null;
    }
}
