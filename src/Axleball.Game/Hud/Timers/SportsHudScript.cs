namespace Axleball.Game;

/// <summary>A challenge's clock or distance, its collection counter, and the title of the pause panel.</summary>
public sealed class SportsHudScript : Component
{
    private const float PulseBelowSeconds = 5;
    private const float PulseScale = 1.2f;
    private const float PulseDelay = 0.2f;
    private const float ShrinkPerSecond = 0.4f;
    private const float StatusInterval = 0.5f;
    private const float FadePerSecond = 2;

    /// <summary>Whether the clock pulses in its last seconds. Off where the time is the score.</summary>
    public bool usePulse = true;

    private Vector2 _startScale = Vector2.One;
    private bool pulse;
    private bool _hide;
    private bool keepCheckingStatus = true;
    private float _time;
    private float? _oldSecond;
    private float _newSecond;
    private float? _shownTenths;

    /// <summary>Behind the clock or the distance.</summary>
    public required Image timeContainer { get; init; }

    public required Label timeText { get; init; }

    /// <summary>The clock's symbol beside the time, which a distance shown in its place trades for <see cref="ScoreSymbol"/>.</summary>
    public Image? TimeSymbol { get; init; }

    /// <summary>The symbol of a distance: a clock beside metres would read as a time.</summary>
    public Sprite? ScoreSymbol { get; init; }

    public required Label timeDescriptionText { get; init; }

    public required Image collectContainer { get; init; }

    public required Label CollectCounter { get; init; }

    public required Node pauseText { get; init; }

    public void UpdateTime(float time, bool timeDecreases)
    {
        if (_hide)
            timeText.Alpha = 1;
        (_hide, _time, _newSecond) = (false, time, MathF.Round(time));
        _oldSecond ??= _newSecond;

        var tenths = MathF.Round(time * 10);
        if (tenths != _shownTenths)
            timeText.Text = Amounts.Seconds(tenths / 10, "0.0");
        _shownTenths = tenths;
        timeDescriptionText.Node.Localise(timeDecreases ? "time_left" : "time_elapsed");

        var startsPulse = time < PulseBelowSeconds && !pulse && usePulse;
        if (startsPulse)
            timeText.Node.LocalScale = _startScale * PulseScale;
        pulse = startsPulse && time > 0;
    }

    /// <summary>Shows a distance, written with its unit, in the clock's place, from now on.</summary>
    public void UpdateScore(string score)
    {
        keepCheckingStatus = false;
        timeDescriptionText.Node.Localise("score");
        if (TimeSymbol is { } symbol && ScoreSymbol is { } distance)
            symbol.Sprite = distance;
        // Until the first distance there was no time to show, so the text may have begun to fade.
        (timeText.Text, timeText.Alpha) = (score, 1);
        timeContainer.Node.Active = true;
    }

    public void SetCollectionAmount(int cur, int max) => ShowCollection($"{Amounts.Write(cur)}/{Amounts.Write(max)}");

    public void SetCollectionAmount(int cur) => ShowCollection(Amounts.Write(cur));

    public void HideCollection() => CollectCounter.Node.Active = collectContainer.Node.Active = false;

    public void Hide()
    {
        _hide = true;
        collectContainer.Node.Active = timeContainer.Node.Active = false;
    }

    public void ShowPauseText()
    {
        pauseText.Active = true;
        pauseText.Localise("paused");
    }

    public void HidePauseText() => pauseText.Active = false;

    protected override void OnStart()
    {
        _startScale = timeText.Node.LocalScale;
        StartRoutine(CheckStatus());
        StartRoutine(Pulse());
    }

    protected override void OnDisable()
    {
        (pulse, timeText.Node.LocalScale) = (false, _startScale);
        timeText.Node.Active = timeContainer.Node.Active = false;
    }

    private void ShowCollection(string text)
    {
        CollectCounter.Node.Active = collectContainer.Node.Active = true;
        CollectCounter.Text = text;
    }

    private IEnumerator<Wait> CheckStatus()
    {
        while (keepCheckingStatus)
        {
            if (_time > 0 && !_hide)
            {
                timeContainer.Node.Active = timeText.Node.Active = true;
                timeText.Alpha = 1;
                yield return Wait.Seconds(StatusInterval);
            }
            if (_time <= 0 || _hide)
                timeText.Alpha = MathF.Max(timeText.Alpha - FadePerSecond * Time.Delta, 0);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Pulse()
    {
        var scale = _startScale;
        while (true)
        {
            while (pulse)
            {
                yield return Wait.Seconds(PulseDelay);
                while (_newSecond == _oldSecond)
                {
                    // A clock that has stopped must not shrink through nothing.
                    scale = Vector2.Max(scale - new Vector2(ShrinkPerSecond * Time.Delta), _startScale / PulseScale);
                    timeText.Node.LocalScale = scale;
                    yield return Wait.Frame;
                }
                (_oldSecond, scale) = (_newSecond, _startScale * PulseScale);
            }
            timeText.Node.LocalScale = _startScale;
            yield return Wait.Frame;
        }
    }
}
