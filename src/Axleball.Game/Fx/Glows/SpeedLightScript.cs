/*
 * Gives a tyre one boost step when it enters the sensor and lights the sprite. The sensor
 * callbacks only set the state, while a single routine reads it each frame, moves the opacity and
 * switches the sprite off at 0.
 */
namespace Axleball.Game;

/// <summary>A light of a speed pad. It brightens under a tyre and dims when the tyre has left.</summary>
public sealed class SpeedLightScript : Beside<SpriteRenderer>, ISensorBegin, ISensorEnd
{
    private const float BrighteningPerFrame = 0.3f;
    private const float DimmingPerFrame = 0.1f;

    private State state;
    private Routine? _colorRoutine;

    private enum State
    {
        Dimming,
        Brightening,
        Lit,
    }

    public void OnSensorBegin(Collider other)
    {
        if (other.Node.Tag != Tags.Tyre)
            return;
        other.Node.Find<TyreBehaviour>()?.boostSteps += 1;
        // Set before the routine starts, because one that found Dimming at opacity 0 would end at
        // once.
        state = State.Brightening;
        // A second routine beside a running one would double the steps.
        if (_colorRoutine is not { IsRunning: true })
            _colorRoutine = StartRoutine(UpdateColor());
    }

    public void OnSensorEnd(Collider other)
    {
        if (other.Node.Tag == Tags.Tyre)
            state = State.Dimming;
    }

    protected override void OnEnable()
    {
        _colorRoutine?.Stop();
        Sibling.Enabled = false;
        Sibling.SetAlpha(0);
    }

    private IEnumerator<Wait> UpdateColor()
    {
        Sibling.Enabled = true;
        while (true)
        {
            // Lit changes nothing but keeps the routine alive, so that a later Dimming takes
            // effect. From 0, brightening takes four frames: 0.3, 0.6, 0.9, 1.2.
            if (state != State.Lit)
                Sibling.SetAlpha(
                    Sibling.Color.A + (state == State.Brightening ? BrighteningPerFrame : -DimmingPerFrame)
                );
            if (state == State.Brightening && Sibling.Color.A >= 1)
                state = State.Lit;
            if (Sibling.Color.A <= 0)
                break;
            yield return Wait.Frame;
        }
        Sibling.Enabled = false;
    }
}
