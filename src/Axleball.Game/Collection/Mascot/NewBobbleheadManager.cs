namespace Axleball.Game;

/// <summary>
/// Chooses what the mascot says next: the ordinary messages in turn, each up to its limit, two at once after a launch
/// and then one every five minutes; and during the guided first run the guide message of each step.
/// </summary>
public sealed partial class NewBobbleheadManager : SingletonBase<NewBobbleheadManager>
{
    private const double MinutesBetweenMessages = 5;
    private const int MessagesAtLaunch = 2;

    /// <summary>The bubble's layouts.</summary>
    public enum BobbleheadMessageType
    {
        TitleDescriptionWith1Button = 0,
        TitleDescriptionAndImageWith1Button = 1,
        Unique = 2,
        FirstTimeFlow = 3,
    }

    /// <summary>The ordinary messages, in the order of their turns.</summary>
    public required IReadOnlyList<BobbleheadMessage> Messages { get; init; }

    /// <summary>The guide's messages, found by the step of the guided first run.</summary>
    public required IReadOnlyList<BobbleheadMessage> FirstTimeFlowMessages { get; init; }

    public bool readyToShow { get; private set; }

    public int messageIndx { get; private set; } = -1;

    public DateTime lastShownMessage { get; private set; }

    public int messagesToShow { get; private set; } = MessagesAtLaunch;

    /// <summary>A message that stood in the bubble as the menus were built again, for the new bubble to say first.</summary>
    private BobbleheadMessage? _standing;

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    private static SerializableDictionary<int, int> Counters => Save.ShownBobbleheadMessages ??= [];

    /// <summary>Takes no frame of the start-up's: nothing waits on it, and every later manager keeps its place in time.</summary>
    public IEnumerator<Wait> Init()
    {
        Debug.Log("Bobblehead Manager Init");
        readyToShow = false;
        yield break;
    }

    public void MakeReadyToShow()
    {
        readyToShow = true;
        messageIndx = Save.CurrentBobbleheadIndex;
        lastShownMessage = DateTime.MinValue;
    }

    /// <summary>
    /// Keeps the message on show for the next bubble, as the menus are built again for a new window shape: the player
    /// has not read it to the end, and it takes no further turn, budget or gap.
    /// </summary>
    public void KeepStanding(BobbleheadMessage message) => _standing = message;

    /// <summary>The message kept by <see cref="KeepStanding"/>, once.</summary>
    public BobbleheadMessage? TakeStanding()
    {
        var standing = _standing;
        _standing = null;
        return standing;
    }

    /// <summary>The next ordinary message, or none when nothing is due.</summary>
    public BobbleheadMessage? GetBobbleMessage()
    {
        if (!readyToShow)
            MakeReadyToShow();
        if (messagesToShow < 1)
        {
            if ((GameManager.GetServerOrDeviceTime() - lastShownMessage).TotalMinutes <= MinutesBetweenMessages)
                return null;
            messagesToShow++;
        }
        messagesToShow--;

        var chosen = NextIndex();
        Save.CurrentBobbleheadIndex = messageIndx;
        if (chosen is not { } index)
            return null;
        lastShownMessage = GameManager.GetServerOrDeviceTime();
        return Messages[index];
    }

    public bool CanShowMessage(BobbleheadMessage message)
    {
        if (message.ShowNTimes >= 1 && TimesShown(message.Id) >= message.ShowNTimes)
            return false;
        return message.ParameterType switch
        {
            BobbleheadParameterType.SecondCrosspromo => false,
            // A button that would open nothing is a promise he keeps to himself.
            BobbleheadParameterType.WhatsNew => SportsBobbleHeadManager.HasAddress(PromotionData.WhatsNew),
            BobbleheadParameterType.Facebook => SportsBobbleHeadManager.HasAddress(PromotionData.LikeUs),
            BobbleheadParameterType.ZXCrosspromo => GameManager.Instance.ShouldShowCampaign(
                SportsBobbleHeadManager.SiblingCampaign
            ),
            _ => true,
        };
    }

    /// <summary>The guide message of a step, which no limit, budget or gap holds back.</summary>
    public BobbleheadMessage? GetFTFBobbleMessage(int gamePhase)
    {
        if (!readyToShow)
            MakeReadyToShow();
        foreach (var message in FirstTimeFlowMessages)
            if (message.Id == gamePhase)
                return message;
        return null;
    }

    public int TimesShown(int id)
    {
        if (Counters.TryGetValue(id, out var times))
            return times;
        Counters[id] = 0;
        return 0;
    }

    /// <summary>Counts a click or a dismissal; saving is the caller's.</summary>
    public void UpdateShownMessage(int id) => Counters[id] = Counters.GetValueOrDefault(id) + 1;

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(
            Messages.All(message => message.MessageType != BobbleheadMessageType.Unique),
            "it has a message of the layout Unique, which shows nothing of its own"
        );
        foreach (var id in GuidedSteps())
            findings.Require(
                GetGuide(id) is { ParameterData1: NewBobbleheadUIScript.GuideButton },
                $"it has no guide message with a button for step {id}, where the guided first run would stop"
            );
    }

    /// <summary>The steps that only a click on the guide moves on: a few fixed ones, then each from 21 to the end.</summary>
    private IEnumerable<int> GuidedSteps()
    {
        int[] fixedSteps = [0, 3, 4, 12, 19];
        foreach (var step in fixedSteps)
            yield return step;
        for (var step = 21; step <= GamePhases.LastGuided; step++)
        {
            yield return step;
            if (GetGuide(step)?.ParameterData2 == NewBobbleheadUIScript.End)
                yield break;
        }
    }

    /// <summary>Searches one lap from the turn after the last, at most, and keeps the place where it stops.</summary>
    private int? NextIndex()
    {
        var count = Messages.Count;
        var start = messageIndx;
        if (count == 0)
            return null;
        if (start < 0 || start >= count)
        {
            messageIndx = 0;
            start = -1;
        }
        for (var step = 1; step <= count; step++)
        {
            var index = (start + step) % count;
            if (index == start && count > 1)
                break;
            if (CanShowMessage(Messages[index]))
                return messageIndx = index;
        }
        return null;
    }

    private BobbleheadMessage? GetGuide(int id) => FirstTimeFlowMessages.FirstOrDefault(message => message.Id == id);
}
