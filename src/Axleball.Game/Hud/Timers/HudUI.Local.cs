namespace Axleball.Game;

// For a match whose clock runs elsewhere, and so raises no ticks here: its countdowns and its pause text.
public sealed partial class HudUI
{
    private const float LocalCountdownEnd = -5;

    /// <summary>A frame this long was spent outside the match, and does not count.</summary>
    private const float StalledFrameSeconds = 1;

    /// <summary>By the seconds left, from "go" upwards.</summary>
    private static readonly Color[] StartColors =
    [
        Color.Hex(0x00c658),
        Color.Hex(0xfff834),
        Color.Hex(0xff9834),
        Color.Hex(0xff3434),
    ];

    private Routine? _suddenDeathCountdownRoutineClient;
    private bool _activeBeforePause;
    private string _textBeforePause = "";

    public required Label mpCountdownTimer { get; init; }

    public required Node pauseText { get; init; }

    /// <summary>Counts down to the start: "go" at 0, and nothing after it.</summary>
    public void CountdownTick(int secondsLeft)
    {
        mpCountdownTimer.Node.Active = secondsLeft >= 0;
        if (secondsLeft < 0)
            return;
        mpCountdownTimer.Color = StartColors[Math.Min(secondsLeft, StartColors.Length - 1)];
        mpCountdownTimer.Text =
            secondsLeft > 0 ? Amounts.Write(secondsLeft) : LocalizationManager.Instance.GetString("go");
    }

    /// <summary>Counts down to sudden death in real seconds.</summary>
    public void StartSuddenDeathCountdown(int timer)
    {
        _suddenDeathCountdownRoutineClient?.Stop();
        _suddenDeathCountdownRoutineClient = StartRoutine(SuddenDeathCountdownClientSide(timer));
    }

    public void ShowPauseText()
    {
        (_activeBeforePause, _textBeforePause) = (Timer.Active && _scaleDownRoutine is null, suddenDeathTimer.Text);
        _scaleDownRoutine?.Stop();
        _scaleDownRoutine = null;
        Timer.LocalScale = suddenDeathTimerOriginalScale;
        Timer.Active = pauseText.Active = true;
        pauseText.Localise("paused");
    }

    public void HidePauseText()
    {
        if (_activeBeforePause)
            (Timer.LocalScale, suddenDeathTimer.Text) = (suddenDeathTimerOriginalScale, _textBeforePause);
        else
            Timer.Active = false;
        pauseText.Active = false;
    }

    private IEnumerator<Wait> SuddenDeathCountdownClientSide(float timer)
    {
        var previous = (int)(timer + 1);
        while (timer > LocalCountdownEnd)
        {
            var seconds = (int)MathF.Ceiling(timer);
            if (seconds != previous)
                SuddenDeathTimerTick(previous = seconds);
            if (Time.RealDelta < StalledFrameSeconds)
                timer -= Time.RealDelta;
            yield return Wait.Frame;
        }
    }
}
