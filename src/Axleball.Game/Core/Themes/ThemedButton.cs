namespace Axleball.Game;

/// <summary>Dresses a button, and swaps the things around it, while a dated event is on.</summary>
public sealed class ThemedButton : Component
{
    private Func<DateTime>? startDateDel;
    private Func<DateTime>? endDateDel;
    private Sprite? originalUp;
    private Sprite? originalDown;

    public required Button Button { get; init; }

    public required Sprite ThemedButtonUp { get; init; }

    public required Sprite ThemedButtonDown { get; init; }

    /// <summary>The event's first day, unless <see cref="ThemeDateDelegates"/> gave a source for it.</summary>
    public DateTime FirstDay { get; init; } = new(2017, 8, 20);

    /// <summary>The event's last day, unless <see cref="ThemeDateDelegates"/> gave a source for it.</summary>
    public DateTime LastDay { get; init; } = new(2017, 8, 20);

    /// <summary>For how many days before the event <see cref="DisableAfterEvent"/> may show.</summary>
    public int TeaseEventDaysBefore { get; init; }

    public Node[] EnableObjectsDuringEvent { get; init; } = [];

    public Node[] DisableObjectsDuringEvent { get; init; } = [];

    /// <summary>Teasers, which are switched off while the next event is far away.</summary>
    public Node[] DisableAfterEvent { get; init; } = [];

    public bool EventIsOn { get; private set; }

    private static DateTime Today => GameManager.GetServerOrDeviceTime().Date;

    private DateTime Start => startDateDel?.Invoke() ?? FirstDay;

    private bool IsInsideWindow => Start <= Today && Today <= (endDateDel?.Invoke() ?? LastDay);

    public void ThemeDateDelegates(Func<DateTime>? start, Func<DateTime>? end) =>
        (startDateDel, endDateDel) = (start, end);

    public void Init()
    {
        Dress(IsInsideWindow);
        HideEarlyTeasers();
    }

    public override void Check(Findings findings) =>
        findings.Require(Button.TargetGraphic is not null, "its button has no image to dress");

    protected override void OnFrame()
    {
        if (IsInsideWindow != EventIsOn)
            Init();
    }

    private static void SetActive(Node[] nodes, bool active)
    {
        foreach (var node in nodes)
            node.Active = active;
    }

    private void Dress(bool on)
    {
        // Dressing twice would remember the event's look as the button's own.
        if (on == EventIsOn)
            return;
        EventIsOn = on;
        var image = Button.TargetGraphic!;
        if (on)
            (originalUp, originalDown) = (image.Sprite, Button.SpriteState.Pressed);
        image.Sprite = on ? ThemedButtonUp : originalUp;
        Button.SpriteState = new StateSprites(Pressed: on ? ThemedButtonDown : originalDown);
        SetActive(EnableObjectsDuringEvent, on);
        SetActive(DisableObjectsDuringEvent, !on);
    }

    private void HideEarlyTeasers()
    {
        if (Today.AddDays(TeaseEventDaysBefore) < Start)
            SetActive(DisableAfterEvent, false);
    }
}
