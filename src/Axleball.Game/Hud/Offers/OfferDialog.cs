namespace Axleball.Game;

/// <summary>A yes-or-no offer that answers no by itself when its countdown runs out.</summary>
public abstract class OfferDialog<T> : YesNoDialog<T>
    where T : Dialog<T>
{
    private const float InStagger = 0.15f;
    private const float OutStagger = 0.05f;

    private bool inputGivenAlready;
    private bool _timedOut;
    private List<BooleanDialogButton>? _answers;
    private int? _shownSeconds;

    // One builder makes all five offers through "new()", which rules out required members.

    /// <summary>
    /// The commentator, who comes in first. He, the background and the buttons have animated elements, and come in
    /// in their order under the dialog.
    /// </summary>
    public Node bobblehead { get; init; } = null!;

    public Node BG { get; init; } = null!;

    public Node OKButton { get; init; } = null!;

    public Label coinAmount { get; init; } = null!;

    public Label time { get; init; } = null!;

    /// <summary>Seconds left to answer in.</summary>
    public float timeinseconds { get; set; } = 12;

    /// <summary>Offers made before a match count real time, since the match is paused.</summary>
    protected abstract bool CountsRealTime { get; }

    public void Show(string message, Action? onYes, Action? onNo)
    {
        coinAmount.Text = "+" + message;
        inputGivenAlready = false;
        Ask(() => AnswerOnce(onYes), () => AnswerOnce(onNo));
    }

    public override void TestDialog() => Show("test msg", null, null);

    protected override void OnFrame()
    {
        if (timeinseconds < 0)
        {
            TimeOut();
            return;
        }
        timeinseconds -= CountsRealTime ? Time.RealDelta : Time.Delta;
        if (timeinseconds < 0)
            TimeOut();

        var seconds = (int)MathF.Round(timeinseconds);
        // The words in capitals, as the caption shows them, and the unit as the language writes it, which capitals
        // would hide.
        if (seconds != _shownSeconds)
        {
            var words = Label.Capitals(LocalizationManager.Instance.GetString("time_left"), Label.TurkishCapitals);
            (time.AllCaps, time.Text) = (
                false,
                $"{words}{LocalizationManager.Instance.BeforeMark}: {Amounts.Seconds(seconds, "00")}"
            );
        }
        _shownSeconds = seconds;
    }

    protected override IEnumerator<Wait> ShowRoutine()
    {
        Node.Active = true;
        var elements = Elements();
        foreach (var element in elements)
            element.Node.Active = false;
        foreach (var (i, element) in elements.OrderBy(each => each.Node != bobblehead).Index())
        {
            // Asking for the tween shows the element, so the stagger comes first.
            yield return Wait.RealSeconds(InStagger * i);
            if (element.GetInAnimation() is { } tween)
                yield return Wait.For(tween);
        }
        yield return Wait.Frame;
    }

    protected override IEnumerator<Wait> CloseRoutine()
    {
        foreach (var (i, element) in Elements().Index())
            if (element.Node.Active && element.GetOutAnimation(OutStagger * i) is { } tween)
                yield return Wait.For(tween);
        yield return Wait.For(base.CloseRoutine());
    }

    /// <summary>
    /// Answers no once the time is up, but not under a press that began in time: a player who pressed an answer as the
    /// last second ran out gets that answer when letting go, and a press that ends off its button lets the time run out.
    /// </summary>
    private void TimeOut()
    {
        if (inputGivenAlready || _timedOut || IsAnswerHeld())
            return;
        _timedOut = true;
        DialogManager.Instance.CloseDialogByItself(this);
    }

    private bool IsAnswerHeld()
    {
        _answers ??= Node.FindAllInChildren<BooleanDialogButton>(includeInactive: true);
        foreach (var answer in _answers)
            if (answer.Node.Find<Selectable>() is { State: SelectionState.Pressed })
                return true;
        return false;
    }

    private List<AnimatedElement> Elements() => Node.FindAllInChildren<AnimatedElement>(includeInactive: true);

    private void AnswerOnce(Action? answer)
    {
        if (inputGivenAlready)
            return;
        inputGivenAlready = true;
        answer?.Invoke();
    }
}
