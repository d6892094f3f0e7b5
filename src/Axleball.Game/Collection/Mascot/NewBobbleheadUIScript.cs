namespace Axleball.Game;

/// <summary>
/// The mascot's speech bubble over the menu screens. It slides in the next message that the manager hands out and
/// slides it out when the player acts on it, and during the guided first run it shows the guide message of each step,
/// whose button moves the flow on.
/// </summary>
public sealed partial class NewBobbleheadUIScript : Component
{
    private const float SlideSeconds = 0.5f;

    public delegate void BobbleheadMessageDelegate();

    /// <summary>Raised as a bubble starts to slide in.</summary>
    public event BobbleheadMessageDelegate? BobbleheadMessageShow;

    /// <summary>Raised as a bubble starts to slide out.</summary>
    public event BobbleheadMessageDelegate? BobbleheadMessageHide;

    /// <summary>One bubble for each layout of message.</summary>
    public required IReadOnlyList<BobbleheadMessageUI> MessageTemplates { get; init; }

    /// <summary>The slide, from rest at 0 to away at 1; the slide out runs it the other way.</summary>
    public required Curve ShowCurve { get; init; }

    /// <summary>Authored beside the other; no slide reads it.</summary>
    public Curve? HideCurve { get; init; }

    /// <summary>Slides up and down, holding the bubbles.</summary>
    public required Node MessageContainer { get; init; }

    /// <summary>How far the bubble slides away.</summary>
    public float yMin { get; init; } = 200;

    /// <summary>How far below its zero line the bubble rests.</summary>
    public float yOffset { get; init; } = 10;

    public BobbleheadMessageUI? currentMessageUI { get; private set; }

    public BobbleheadMessage? currentMsg { get; private set; }

    public bool hiding { get; private set; }

    public bool showing { get; private set; }

    /// <summary>The step of the guided first run that the guide last acted on; -1 before its first look.</summary>
    public int gamePhase { get; private set; } = -1;

    public bool animationFinished { get; private set; }

    public bool isFTFMessage { get; private set; }

    public bool messageClicked { get; private set; }

    public bool messageDismissed { get; private set; }

    private Routine? _guide;
    private (Routine Create, Routine SlideIn)? _coming;

    public NewBobbleheadManager ManagerScript => field ??= NewBobbleheadManager.Instance;

    private static GameManager Game => GameManager.Instance;

    public bool IsOnScreen => currentMsg is not null && currentMessageUI?.MessageObject.Active == true;

    public IEnumerator<Wait> Init()
    {
        Debug.Log("Bobblehead UI Init");
        // Every scene load runs this, additive ones too: one guide watches at a time.
        _guide?.Stop();
        _guide = StartRoutine(CheckFTF());
        yield return Wait.Frame;
    }

    /// <summary>Slides in the next ordinary message; false during the guided first run, or when none is due.</summary>
    public bool ShowMessage()
    {
        if (gamePhase <= GamePhases.LastGuided && !Game.PlayerData.FirstTimeFlowDone)
            return false;
        ClearMessage();
        currentMsg = ManagerScript.TakeStanding() ?? ManagerScript.GetBobbleMessage();
        if (currentMsg is null)
            return false;
        StartRoutine(SlideOut());
        StartComing();
        return true;
    }

    /// <summary>Slides in the guide message of a step, if the guide has one.</summary>
    public bool ShowFTFMessage(int phase)
    {
        ClearMessage();
        currentMsg = ManagerScript.GetFTFBobbleMessage(phase);
        if (currentMsg is null)
            return false;
        StartComing();
        return true;
    }

    /// <summary>
    /// Slides out the message on screen. An ordinary one still on its way is called off, so that it shows on no other
    /// screen; a guide's comes all the same, since the flow waits for it.
    /// </summary>
    public void HideMessages()
    {
        if (IsOnScreen)
            StartRoutine(SlideOut());
        else if (
            _coming is not null
            && currentMsg?.MessageType != NewBobbleheadManager.BobbleheadMessageType.FirstTimeFlow
        )
            CallOff();
    }

    public void HideFTFMessages()
    {
        foreach (var template in MessageTemplates)
            if (template.MessageType == NewBobbleheadManager.BobbleheadMessageType.FirstTimeFlow)
                template.MessageObject.Active = false;
    }

    public void MessageClicked()
    {
        if (hiding || showing || currentMsg is not { } message)
            return;
        messageClicked = true;
        StartRoutine(SlideOut());
        Debug.Log("Message Clicked");
        ManagerScript.UpdateShownMessage(message.Id);
        Game.SaveGameNow();
        ManagerScript.DoButtonStuff(message);
    }

    public void MessageDismissed()
    {
        if (hiding || showing || currentMsg is not { } message)
            return;
        messageDismissed = true;
        ManagerScript.UpdateShownMessage(message.Id);
        StartRoutine(SlideOut());
        Debug.Log("Message Dismissed");
        Game.SaveGame();
    }

    public void MessageNotInteractedWith()
    {
        StartRoutine(SlideOut());
        Debug.Log("Ignored Message");
    }

    /// <summary>The back key: it closes an ordinary message, and never a guide's, which it keeps from other uses.</summary>
    public bool OnAndroidClose()
    {
        // A bubble already on its way out leaves the key to the screen.
        if (!IsOnScreen || hiding)
            return false;
        // A guide message without a button waits for the player to go somewhere, often back: the key is his.
        if (isFTFMessage && currentMsg?.ParameterData1 != GuideButton)
            return false;
        if (!isFTFMessage)
            MessageDismissed();
        return true;
    }

    public override void Check(Findings findings)
    {
        base.Check(findings);
        foreach (var type in Enum.GetValues<NewBobbleheadManager.BobbleheadMessageType>())
            findings.Require(
                type == NewBobbleheadManager.BobbleheadMessageType.Unique
                    || MessageTemplates.Any(template => template.MessageType == type),
                $"it has no bubble for messages of the layout {type}"
            );
        findings.Require(
            MessageTemplates
                .Where(template => template.MessageType == NewBobbleheadManager.BobbleheadMessageType.FirstTimeFlow)
                .All(template => template.MessageObject.FindChild("CloseButton") is null),
            "its guide bubble has a close button, which would stall the guided first run"
        );
    }

    protected override void OnDisable() => hiding = showing = false;

    private void StartComing()
    {
        var create = StartRoutine(AfterSlideOut(CreateMessage));
        _coming = (create, StartRoutine(SlideIn()));
    }

    private void CallOff()
    {
        var (create, slideIn) = _coming!.Value;
        create.Stop();
        if (slideIn.IsRunning)
        {
            slideIn.Stop();
            showing = false;
        }
        _coming = null;
        ClearMessage();
    }

    private void ClearMessage()
    {
        currentMsg = null;
        messageClicked = messageDismissed = false;
    }

    private IEnumerator<Wait> SlideIn()
    {
        if (showing)
            yield break;
        var wasHiding = hiding;
        showing = true;
        if (wasHiding)
            while (!animationFinished)
                yield return Wait.Frame;
        BobbleheadMessageShow?.Invoke();
        currentMessageUI?.MessageObject.Active = true;
        for (var t = 0f; t < SlideSeconds; t += Time.Delta)
        {
            animationFinished = false;
            PlaceContainer(yMin * ShowCurve.Evaluate(1 - t / SlideSeconds) - yOffset);
            yield return Wait.Frame;
        }
        PlaceContainer(-yOffset);
        showing = false;
        _coming = null;
        animationFinished = true;
        Debug.Log("Showing done");
    }

    private IEnumerator<Wait> SlideOut()
    {
        if (hiding)
            yield break;
        var wasShowing = showing;
        hiding = true;
        if (wasShowing)
            while (!animationFinished)
                yield return Wait.Frame;
        BobbleheadMessageHide?.Invoke();
        for (var t = 0f; t < SlideSeconds; t += Time.Delta)
        {
            animationFinished = false;
            PlaceContainer(yMin * ShowCurve.Evaluate(t / SlideSeconds) - yOffset);
            yield return Wait.Frame;
        }
        PlaceContainer(yMin - yOffset);
        currentMessageUI?.MessageObject.Active = false;
        animationFinished = true;
        hiding = false;
        Debug.Log("Hiding done");
    }

    private IEnumerator<Wait> AfterSlideOut(Action then)
    {
        if (hiding && !animationFinished)
            while (!animationFinished)
                yield return Wait.Frame;
        then();
    }

    private void PlaceContainer(float y) =>
        MessageContainer.LocalPosition = MessageContainer.LocalPosition with { Y = y };
}
