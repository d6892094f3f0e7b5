namespace Axleball.Game;

/// <summary>
/// Says a list of messages in a speech bubble, one after another with a second between them, and is completed after
/// the last. A tap shows the message being written whole; the next one follows a second later.
/// </summary>
public sealed class TutorialBubbleTutorialComponent : TutorialComponent
{
    /// <summary>Between one message's end and the next one's start, in game seconds.</summary>
    private const float Pause = 1;

    /// <summary>The text keys of the messages, in order.</summary>
    public required string[] Messages { get; init; }

    /// <summary>Game seconds after the last message before it is completed; none at 0 or less.</summary>
    public float WaitToComplete { get; init; }

    public required TutorialBubbleController TutorialBubbleController { get; init; }

    private int _currentMessage;

    // Set while a message is on its way; only its own end moves the list on, not a tap in a pause or after the last.
    private bool _writing;

    // Set from its start until its release.
    private bool _started;

    /// <summary>
    /// The message on show and how much of it is typed; between two messages, or after the last, the one that was
    /// written out last, whole. None before it starts or after its release.
    /// </summary>
    public LessonPlace? Place =>
        !_started || Messages.Length == 0 ? null
        : _writing ? new LessonPlace(_currentMessage, TutorialBubbleController.Shown)
        : new LessonPlace(Math.Min(_currentMessage, Messages.Length) - 1, int.MaxValue);

    /// <summary>The key under which its place is kept for a new build of its screen.</summary>
    public string PlaceKey => $"{Node.FindInParents<Tutorial>()?.TutorialName}/{ID}";

    public override void SetupTutorialComponent() => SubscribeToTutorialBubble(true);

    /// <summary>Starts at the first message, or carries on where the same lesson was before its screen was built again.</summary>
    public override void StartTutorialComponent()
    {
        _started = true;
        if (Messages.Length > 0 && TutorialManager.InstanceOrNull?.TakePlace(PlaceKey) is { } place)
        {
            _currentMessage = Math.Clamp(place.Message, 0, Messages.Length - 1);
            ProcessMessage(place.Shown);
        }
        else
            ProcessMessage();
    }

    public override void ReleaseTutorialComponent()
    {
        SubscribeToTutorialBubble(false);
        // A pause or a wait left running would open the bubble again at the first message, or complete once more.
        StopAllRoutines();
        StopTalking();
        _writing = false;
        _started = false;
        _currentMessage = 0;
    }

    /// <summary>Types the current message, going on after the characters of it that already showed, if any.</summary>
    public void ProcessMessage(int alreadyShown = 0)
    {
        // Shown again after it was cut short past its last message, as when its screen closed in the last wait.
        if (_currentMessage >= Messages.Length)
        {
            IsCompleted = true;
            return;
        }
        _writing = TutorialBubbleController.IsTalking = true;
        TutorialBubbleController.WriteText(
            LocalizationManager.Instance.GetString(Messages[_currentMessage]),
            alreadyShown
        );
    }

    public void OnMessageComplete()
    {
        if (!_writing)
            return;
        _writing = false;
        _currentMessage++;
        TutorialBubbleController.IsTalking = _currentMessage < Messages.Length;
        if (_currentMessage < Messages.Length)
            StartRoutine(WaitToWrite());
        else if (WaitToComplete > 0)
            StartRoutine(WaitToCompleteRoutine());
        else
            IsCompleted = true;
    }

    protected override void StopListening()
    {
        SubscribeToTutorialBubble(false);
        StopTalking();
    }

    // Only its own talk: the bubble may have gone on to the next lesson's.
    private void StopTalking()
    {
        if (_started)
            TutorialBubbleController.IsTalking = false;
    }

    private void SubscribeToTutorialBubble(bool subscribe)
    {
        TutorialBubbleController.OnMessageComplete -= OnMessageComplete;
        if (subscribe)
            TutorialBubbleController.OnMessageComplete += OnMessageComplete;
    }

    private IEnumerator<Wait> WaitToWrite()
    {
        yield return Wait.Seconds(Pause);
        ProcessMessage();
    }

    private IEnumerator<Wait> WaitToCompleteRoutine()
    {
        yield return Wait.Seconds(WaitToComplete);
        IsCompleted = true;
    }
}
