/*
 * Draws a row of five day cells for the player's login run and drives the popup from opening to
 * closing. Init must come before the popup is enabled: it picks the row, labels it and marks past,
 * current and future days, and without it OnEnable does nothing. Enabling plans GiveReward, which
 * moves _state from Idle to Paying and later to Paid; closing through OnClickExit returns it to
 * Idle. OnDisable stops routines and pending calls, puts the panels back and clears _initialized,
 * so each showing needs its own Init.
 */
namespace Axleball.Game;

/// <summary>
/// The reward for coming back on consecutive days, shown in rows of five: coins that grow with the run, and on every
/// fifth day a car or an arena, or 500 coins once nothing is left to win. Then it counts down to the next reward.
/// </summary>
public sealed partial class DailyRewardPopup : PopupBase
{
    /// <summary>
    /// The state decides what is accepted: Init is refused while Paying, and taps on the picture
    /// count only once Paid.
    /// </summary>
    public const int Idle = 0;
    public const int Paying = 1;
    public const int Paid = 2;

    /// <summary>The animated row waits here, right off the popup, until it slides in.</summary>
    public const float AnimatedPanelX = 455;

    public const int DaysARow = 5;
    public const int AllWonCoins = 500;

    /// <summary>
    /// Seconds from the popup being enabled to the reward being paid.
    /// </summary>
    private const float RewardDelay = 0.65f;
    private const float ContentSeconds = 3;
    private const float CoinShowerSeconds = 2;
    private const float AfterCoinsSeconds = 0.5f;
    private const float TimerDelay = 0.3f;
    private const float SpinButtonDelay = 0.6f;
    private const float BubbleSeconds = 3;
    private const int TapsForBubble = 3;
    /// <summary>
    /// A marker in place of an amount. It must be tested for before a value is paid or written as
    /// coins.
    /// </summary>
    private const int ContentDay = -1;

    /// <summary>Coins of days 1 to 9; the fifth is never read, since day 5 brings content.</summary>
    private static readonly int[] FirstDays = [100, 150, 200, 250, 400, 300, 325, 350, 375];
    private const int LaterDays = 400;

    private Label? _timeUntilRewardLabel;
    private int _clicksOnImageAreacount;
    private bool _showingBubble;

    public required Node closeButton { get; init; }

    public required IReadOnlyList<Node> spinLights { get; init; }

    public required IReadOnlyList<ParticleEmitter> sparkles { get; init; }

    /// <summary>Its child "Label" shows the countdown.</summary>
    public required Node timeUntilRewardObj { get; init; }

    public required Node spinButton { get; init; }

    /// <summary>Answers "Show" and "Hide".</summary>
    public required Animator exclamationBubble { get; init; }

    public required Node firstSetOfDaysPanel { get; init; }

    public required Node nextSetOfDaysPanel { get; init; }

    /// <summary>Answers "SlideIn" and "SlideOut", as do the other two.</summary>
    public required Node nextSetOfDaysAnimatedPanel { get; init; }

    public required ParticleEmitter flyingCoinsParticleSystemObj { get; init; }

    public required Sprite bgPastDay { get; init; }

    public required Sprite bgCurrentDay { get; init; }

    public required Sprite bgFutureDay { get; init; }

    public required Sprite underGlowCurrentDay { get; init; }

    public int _state { get; private set; }

    public int _day { get; private set; }

    /// <summary>
    /// Today's cell in the row, from 0 to 4; it also picks the light in spinLights.
    /// </summary>
    public int _dayIndex { get; private set; }

    public DateTime _nextRewardTime { get; private set; }

    public Node? _activeSetOfDays { get; private set; }

    /// <summary>
    /// Set by Init and cleared by OnDisable. It keeps an enable or disable without a prepared day
    /// from paying or resetting anything.
    /// </summary>
    public bool _initialized { get; private set; }

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    /// <summary>A multiple of five is a content day (-1); the rest pay coins that grow to 400.</summary>
    public static int GetRewardAmount(int day) =>
        day % DaysARow == 0 ? ContentDay
        : day <= FirstDays.Length ? FirstDays[day - 1]
        : LaterDays;

    /// <summary>
    /// Expects days counted from 1. While a reward is being paid the call changes nothing, so the
    /// delayed steps keep the day and row they began with.
    /// </summary>
    public void Init(int day, DateTime nextRewardTime)
    {
        if (_state == Paying)
            return;
        (_day, _nextRewardTime) = (day, nextRewardTime);
        closeButton.Active = timeUntilRewardObj.Active = spinButton.Active = exclamationBubble.Node.Active = false;
        foreach (var light in spinLights)
            light.Active = false;
        foreach (var sparkle in sparkles)
            sparkle.Stop();
        SelectActiveSetOfDays(day);
        var cells = GetDaysFromPanel(_activeSetOfDays!);
        var first = FirstDayOfRow(day);
        SetRunningDayLabels(cells, first);
        SetRunningRewardLabels(cells, first);
        // The last day of a row has remainder 0 and needs its own case: day 7 gives cell 1, day 10
        // gives cell 4.
        _dayIndex = day % DaysARow == 0 ? DaysARow - 1 : day % DaysARow - 1;
        for (var cell = 0; cell < cells.Count; cell++)
        {
            var glow = cells[cell].GetChild("Glow");
            var check = cells[cell].GetChild("CheckMark");
            // Both marks are cleared first, because the same cells are used again for other days.
            glow.Active = check.Active = false;
            var look = cells[cell].GetChild("BaseImage").Get<Image>();
            // Past days are ticked at once. Today's cell gets only its glow and light here; its
            // tick waits for RewardAnimationFinished.
            if (cell < _dayIndex)
            {
                look.Sprite = bgPastDay;
                check.Active = true;
                sparkles[cell].Play();
            }
            else if (cell == _dayIndex)
            {
                look.Sprite = bgCurrentDay;
                glow.Active = true;
                glow.Get<Image>().Sprite = underGlowCurrentDay;
                spinLights[cell].Active = true;
            }
            else
            {
                look.Sprite = bgFutureDay;
            }
        }
        _initialized = true;
    }

    /// <summary>
    /// Days 1 to 5 use the first panel, all later days the next one. The animated panel is hidden
    /// here and comes out only when a new row slides in.
    /// </summary>
    public void SelectActiveSetOfDays(int day)
    {
        _activeSetOfDays = day < DaysARow + 1 ? firstSetOfDaysPanel : nextSetOfDaysPanel;
        foreach (var panel in (Node[])[firstSetOfDaysPanel, nextSetOfDaysPanel, nextSetOfDaysAnimatedPanel])
            panel.Active = panel == _activeSetOfDays;
    }

    /// <summary>
    /// Cells come back in the order Day1 to Day5, so list index 0 is the row's first day. The
    /// popup's other methods also look up Glow, CheckMark, BaseImage, DayLabel and RewardLabel in a
    /// cell by name, so renaming one breaks them.
    /// </summary>
    public static IReadOnlyList<Node> GetDaysFromPanel(Node panel) =>
        [.. Enumerable.Range(1, DaysARow).Select(day => panel.GetChild($"Day{day}"))];

    public static void SetRunningDayLabels(IReadOnlyList<Node> cells, int firstDay)
    {
        for (var cell = 0; cell < cells.Count; cell++)
            cells[cell].GetChild("DayLabel").Get<Label>().Text = Amounts.Write(firstDay + cell);
    }

    /// <summary>
    /// Takes amounts from the same method that GiveReward pays by, so label and payment agree. A
    /// content day shows a question mark, as its item is drawn only when it is paid.
    /// </summary>
    public static void SetRunningRewardLabels(IReadOnlyList<Node> cells, int firstDay)
    {
        for (var cell = 0; cell < cells.Count; cell++)
        {
            var amount = GetRewardAmount(firstDay + cell);
            cells[cell].GetChild("RewardLabel").Get<Label>().Text = amount == ContentDay ? "?" : Amounts.Write(amount);
        }
    }

    /// <summary>
    /// The state is reset before hiding, so that a later Init is accepted even if the popup is
    /// closed while Paying.
    /// </summary>
    public void OnClickExit()
    {
        _state = Idle;
        Hide();
    }

    public void OnClickCasino()
    {
        // The handler is fetched before the popup is hidden, so the change of screen does not
        // depend on the popup afterwards.
        var handler = MenuHandlerScript;
        OnClickExit();
        handler?.TransitionToNextScreen(Menus.Casino);
    }

    /// <summary>
    /// Every third tap after payment brings up the bubble; earlier taps are not counted. The count
    /// restarts at zero, so the next bubble takes three more.
    /// </summary>
    public void OnClickImageArea()
    {
        if (_state != Paid)
            return;
        if (++_clicksOnImageAreacount < TapsForBubble)
            return;
        _clicksOnImageAreacount = 0;
        StartRoutine(ShowExclamationBubble());
    }

    public void ShowExitButton() => closeButton.Active = true;

    public void ShowTimer() => timeUntilRewardObj.Active = true;

    public void ShowSpinButton() => spinButton.Active = true;

    public void HideSpinLights()
    {
        foreach (var light in spinLights)
            light.Active = false;
    }

    public void HideSparkles()
    {
        foreach (var sparkle in sparkles)
            sparkle.Stop();
    }

    public override void Check(Findings findings)
    {
        base.Check(findings);
        // Init indexes both lists by cell, so a shorter one would fail while the popup is being
        // set up.
        findings.Require(
            spinLights.Count == DaysARow && sparkles.Count == DaysARow,
            "it needs five lights and sparkles"
        );
        // GetDaysFromPanel looks these names up on all three panels, the animated one included.
        foreach (var panel in (Node[])[firstSetOfDaysPanel, nextSetOfDaysPanel, nextSetOfDaysAnimatedPanel])
        {
            foreach (var day in Enumerable.Range(1, DaysARow))
                findings.Require(panel.FindChild($"Day{day}") is not null, $"{panel.Name} lacks Day{day}");
        }
        findings.Require(
            timeUntilRewardObj.FindChild("Label")?.Find<Label>() is not null,
            "its countdown has no Label"
        );
    }

    protected override void OnCreate() => _timeUntilRewardLabel = timeUntilRewardObj.GetChild("Label").Get<Label>();

    protected override void OnEnable()
    {
        if (!_initialized)
            return;
        base.OnEnable();
        // The coin burst starts hidden and is switched on by GiveReward once it has been placed.
        flyingCoinsParticleSystemObj.Node.Active = false;
        closeButton.Active = true;
        CallAfter(RewardDelay, GiveReward);
    }

    protected override void OnDisable()
    {
        if (!_initialized)
            return;
        base.OnDisable();
        // The countdown loops without end and delayed calls may still be waiting, so both are
        // stopped before the panels are put back.
        StopAllRoutines();
        CancelCalls();
        // Sliding leaves the panels displaced. The two fixed rows go back to x 0 and the animated
        // one to its waiting place at 455, with their heights kept, so the next showing starts
        // from rest.
        foreach (var panel in (Node[])[firstSetOfDaysPanel, nextSetOfDaysPanel])
            panel.Rect.AnchoredPosition = panel.Rect.AnchoredPosition.WithX(0);
        nextSetOfDaysAnimatedPanel.Rect.AnchoredPosition = nextSetOfDaysAnimatedPanel.Rect.AnchoredPosition.WithX(
            AnimatedPanelX
        );
        _initialized = false;
    }

    /// <summary>
    /// Integer division drops the place within the row: day 7 gives 6 / 5 * 5 + 1 = 6, and day 10
    /// gives 6 too. Taking one off first keeps day 5 in the row that starts at 1.
    /// </summary>
    private static int FirstDayOfRow(int day) => (day - 1) / DaysARow * DaysARow + 1;
}
