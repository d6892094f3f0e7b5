/*
 * Shows whole-second ticks on one label, whether they come from the sudden-death timer, a
 * mission's clock or the local countdown in this class. Sudden-death ticks run from numbers with a
 * beep, through an announcement, to a shrinking exit. The first mission tick claims the label, and
 * sudden-death ticks are then ignored until the component is enabled again. The end of a round or
 * game hides it.
 */
namespace Axleball.Game;

/// <summary>The countdown to sudden death, or to a mission's time limit.</summary>
public sealed partial class HudUI : Component
{
    private const int FirstCount = 5;
    private const int AnnounceAt = -1;
    private const int ShrinkAt = -2;
    private const float ShrinkPerFrame = 0.05f;
    private const string Beep = "beep3";
    private const float BeepVolume = 0.3f;

    private static readonly Color TimerColor = Color.Hex(0x00c658);

    private Vector2 suddenDeathTimerOriginalScale;
    private Routine? _scaleDownRoutine;
    private bool _timerUsedForMissions;
    private bool _keepSuddenDeathTimerHidden;

    public required Label suddenDeathTimer { get; init; }

    private Node Timer => suddenDeathTimer.Node;

    public override void Check(Findings findings) => findings.RequireSounds(Beep);

    protected override void OnCreate() =>
        (suddenDeathTimerOriginalScale, suddenDeathTimer.Color) = (Timer.LocalScale, TimerColor);

    protected override void OnEnable()
    {
        _timerUsedForMissions = false;
        Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool listening)
    {
        BaseScene.SuddenDeathTimerTick.Set(SuddenDeathTimerTick, listening);
        BaseScene.MissionTimerTick.Set(MissionTimerTick, listening);
        BaseScene.GameStateChanged.Set(GameStateChanged, listening);
    }

    /// <summary>
    /// Above 5 the label is hidden, 5 to 0 are written with a beep, -1 announces sudden death, -2
    /// starts the shrinking, and anything lower is ignored.
    /// </summary>
    private void SuddenDeathTimerTick(int secondsLeft)
    {
        if (_timerUsedForMissions || secondsLeft < ShrinkAt)
            return;
        if (secondsLeft > FirstCount)
        {
            Timer.Active = false;
            return;
        }
        // The scale is restored because ScaleOut leaves it at zero or just below.
        if (!Timer.Active && !_keepSuddenDeathTimerHidden)
            (Timer.Active, Timer.LocalScale) = (true, suddenDeathTimerOriginalScale);

        if (secondsLeft == ShrinkAt)
            _scaleDownRoutine = StartRoutine(ScaleOut());
        else if (secondsLeft == AnnounceAt)
            Timer.Localise("sudden_death");
        else
        {
            suddenDeathTimer.Text = Amounts.Write(secondsLeft);
            AudioManager.Instance.FXPlayOneShot(Beep, BeepVolume, pitch: 1, pan: 0, playInMenu: false);
        }
    }

    /// <summary>
    /// The step is per frame, not per second: a scale of 1 is gone after about 20 frames.
    /// </summary>
    private IEnumerator<Wait> ScaleOut()
    {
        while (Timer.LocalScale.X > 0)
        {
            Timer.LocalScale -= new Vector2(ShrinkPerFrame);
            yield return Wait.Frame;
        }
        Timer.Active = false;
        // ShowPauseText reads null as no shrinking under way.
        _scaleDownRoutine = null;
    }

    private void MissionTimerTick(int secondsLeft)
    {
        _timerUsedForMissions = true;
        // Once below zero, the label stays hidden even if later ticks are positive, until a state
        // change other than an ending clears the flag.
        _keepSuddenDeathTimerHidden |= secondsLeft < 0;
        Timer.Active = !_keepSuddenDeathTimerHidden;
        suddenDeathTimer.Text = Amounts.Write(secondsLeft);
    }

    private void GameStateChanged(GameStateEvent change)
    {
        _keepSuddenDeathTimerHidden = change is GameStateEvent.RoundEnded or GameStateEvent.GameEnded;
        if (!_keepSuddenDeathTimerHidden)
            return;
        Timer.Active = false;
        // Hiding alone would not silence the local countdown, whose ticks would still beep.
        _suddenDeathCountdownRoutineClient?.Stop();
    }
}
