/*
 * Fills the mascot's bubble from the current message and keeps the guide in step with the saved
 * progress of the guided first run. CheckFTF compares its own copy of the step with the saved one
 * every frame; on a change the old bubble leaves first, and then the message of the new step is
 * shown. CreateMessage picks the bubble for a message's layout, and SetUp writes its texts and
 * wires its buttons. A click on the guide's button comes back through MessageClickedFTF, which
 * changes the saved data that CheckFTF watches.
 */
namespace Axleball.Game;

// Filling a bubble from its message, and the guide that follows the guided first run step by step.
public sealed partial class NewBobbleheadUIScript
{
    public const string GuideButton = "button";
    public const string Introduction = "introduction";
    public const string Tickets = "tickets";
    public const string End = "end";

    private const int TicketsGiven = 4;
    private const int FlowDone = 30;

    /// <summary>The guide's button: it moves on the steps that no screen moves on.</summary>
    public void MessageClickedFTF()
    {
        // Only a bubble at rest takes the click. The message is held in a local, so the steps
        // below go by the one clicked even if the current one changes meanwhile.
        if (hiding || showing || !animationFinished || currentMsg is not { } message)
            return;
        // The slide starts before the step is compared, so that a left-over bubble still goes away
        // when clicked.
        StartRoutine(SlideOut());
        var save = Game.PlayerData;
        // A bubble left over from a step that has since moved on must not move the next one on as well.
        if (message.Id != save.gamePhase)
            return;
        // This branch returns before the advance below: the click itself only raises the event and
        // saves.
        if (message.ParameterData2 == Introduction)
        {
            SportsEventManager.AddSportsEvent(SportsEvents.FTUE, Introduction);
            Game.SaveGame();
            return;
        }
        // The gift falls through to the advance, and the comparison of steps above ties it to the
        // step still being current: 10 tickets become 14 as the step moves on.
        if (message.ParameterData2 == Tickets)
        {
            TicketCountUpdater.TicketsAddedFrom(Vector2.Zero);
            save.tickets = Saturating.Add(save.tickets, TicketsGiven);
        }
        Game.AdvanceFirstTimeFlow(save.gamePhase + 1);
        if (message.ParameterData2 == End)
        {
            // The last guide message jumps to the final step from wherever it stood. CheckFTF
            // tests its own older copy of the step, so it is the flag below that ends it on its
            // next pass.
            Game.AdvanceFirstTimeFlow(FlowDone);
            save.FirstTimeFlowDone = true;
            SportsEventManager.AddSportsEvent(SportsEvents.FTUE, End);
        }
        Game.SaveGame();
    }

    /// <summary>
    /// Answers a press that the guided run refuses: the guide's bubble of the step, which says what to do instead, pops
    /// up where it stands, or comes back where it had gone.
    /// </summary>
    public void RemindOfStep()
    {
        var save = Game.PlayerData;
        if (save.FirstTimeFlowDone || save.gamePhase > GamePhases.LastGuided || hiding || showing)
            return;
        // With no bubble on the screen the step's message is shown afresh; with one there, only a
        // guide bubble pops, and an ordinary message is left alone.
        if (!IsOnScreen)
            ShowFTFMessage(save.gamePhase);
        else if (isFTFMessage && currentMessageUI is { } shown)
            HVBasicAnimations.SimpleTransformScaling(shown.MessageObject, ReminderSeconds, Reminder);
    }

    private const float ReminderSeconds = 0.5f;

    /// <summary>
    /// Over the half second it swells to 1.08 at 0.15 s, dips to 0.98 at 0.3 s and ends at 1, so
    /// the bubble is left at the size it had.
    /// </summary>
    private static readonly Curve Reminder = Curve.Eased((0, 1), (0.3f, 1.08f), (0.6f, 0.98f), (1, 1));

    /// <summary>Each change of step, and the first frame after a scene load, brings the guide message of that step.</summary>
    private IEnumerator<Wait> CheckFTF()
    {
        while (true)
        {
            var saved = Game.PlayerData.gamePhase;
            // The limit is tested on the copy from the last pass, so a step that has just gone
            // past it is still handled once below before the loop ends.
            if (gamePhase > GamePhases.LastGuided || Game.PlayerData.FirstTimeFlowDone)
            {
                gamePhase = saved;
                HideFTFMessages();
                yield break;
            }
            if (gamePhase != saved)
            {
                gamePhase = saved;
                if (currentMsg is not null)
                {
                    if (IsOnScreen)
                        StartRoutine(SlideOut());
                    // Runs as a routine of its own, so that this loop goes on watching the step
                    // while the old bubble leaves.
                    StartRoutine(ShowAfterHidden(saved));
                }
                else
                {
                    ShowFTFMessage(saved);
                }
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ShowAfterHidden(int phase)
    {
        // Waits until the bubble's node is switched off, looking up the current bubble anew each
        // frame; with no bubble at all it goes straight on.
        while (currentMessageUI?.MessageObject.Active == true)
            yield return Wait.Frame;
        ShowFTFMessage(phase);
    }

    private void CreateMessage()
    {
        if (currentMsg is not { } message)
            return;
        switch (message.MessageType)
        {
            // Fills nothing in: the bubble already current is shown below with the contents it
            // has.
            case NewBobbleheadManager.BobbleheadMessageType.Unique:
                isFTFMessage = false;
                break;
            case NewBobbleheadManager.BobbleheadMessageType.FirstTimeFlow:
                // A layout without a template falls back on the bubble already current, which is
                // then filled with this message.
                currentMessageUI = TemplateOf(message.MessageType) ?? currentMessageUI;
                isFTFMessage = true;
                if (currentMessageUI is { } guide)
                    SetUp(guide.MessageObject, message, guided: true);
                break;
            default:
                currentMessageUI = TemplateOf(message.MessageType) ?? currentMessageUI;
                isFTFMessage = false;
                if (currentMessageUI is { } bubble)
                    SetUp(bubble.MessageObject, message, guided: false);
                break;
        }
        // Switched on last, once its texts and buttons are those of the new message.
        currentMessageUI?.MessageObject.Active = true;
    }

    private BobbleheadMessageUI? TemplateOf(NewBobbleheadManager.BobbleheadMessageType type) =>
        MessageTemplates.FirstOrDefault(template => template.MessageType == type);

    /// <summary>
    /// Each part is looked up by its path and skipped where the layout lacks it, so one method
    /// serves bubbles of different make.
    /// </summary>
    private void SetUp(Node bubble, BobbleheadMessage message, bool guided)
    {
        if (bubble.FindChild("Title") is { } title)
        {
            // The game's own title for a cross-promotion, where it has one, takes the place of the
            // message's; a guide message never asks for it.
            var crossPromotion = guided
                ? null
                : message.ParameterType switch
                {
                    BobbleheadParameterType.SecondCrosspromo => Game.CrosspromoSecondTitle,
                    BobbleheadParameterType.ZXCrosspromo => Game.CrosspromoTitle,
                    _ => null,
                };
            if (crossPromotion is not null)
                Write(title, crossPromotion);
            else
            {
                title.Active = message.Title != "";
                Say(title, message.Title, message.TitleReplacements);
            }
        }
        if (bubble.FindChild("TextOffset/Description") is { } description)
            Say(description, message.Description, message.DescriptionReplacements);
        if (bubble.FindChild("Graphics/ImageMask/Image")?.Find<Image>() is { } image)
            image.Sprite = message.Image;
        if (bubble.FindChild("CloseButton")?.Find<Button>() is { } close)
        {
            // The bubble is used again for later messages: without clearing, one click would run a
            // handler for each message it had shown.
            close.RemoveAllListeners();
            close.Clicked += MessageDismissed;
        }
        if (bubble.FindChild("Buttons") is { } buttons)
        {
            // Only guide messages switch the buttons on or off; for others the node stays as it
            // was.
            if (guided)
                buttons.Active = message.ParameterData1 == GuideButton;
            if (buttons.Children is [var first, ..] && first.Find<Button>() is { } action)
            {
                if (
                    message.ButtonText != ""
                    && first.FindInChildren<LocalizedLabel>(includeInactive: true) is { } caption
                )
                    caption.SetKey(message.ButtonText);
                action.RemoveAllListeners();
                action.Clicked += guided ? MessageClickedFTF : MessageClicked;
                // The guide's bubble waits for its button; other messages leave the keys where they are.
                if (guided && buttons.Active)
                    UiSystem.Current.Focus.Select(action);
            }
        }
    }

    private static void Say(Node text, string key, IReadOnlyList<string>? replacements)
    {
        // A localized label is given the key itself; other texts get the string looked up now. An
        // empty list of replacements counts as none.
        if (text.Find<LocalizedLabel>() is { } localized)
            localized.SetKey(key, replacements is { Count: > 0 } ? [.. replacements] : null);
        else
        {
            var texts = LocalizationManager.Instance;
            Write(
                text,
                replacements is { Count: > 0 } ? texts.GetFormattedString(key, [.. replacements]) : texts.GetString(key)
            );
        }
    }

    private static void Write(Node text, string plain)
    {
        // The localized label is switched off so that its key does not compete with the plain text
        // for the same label.
        text.Find<LocalizedLabel>()?.Enabled = false;
        text.Find<Label>()?.Text = plain;
    }
}
