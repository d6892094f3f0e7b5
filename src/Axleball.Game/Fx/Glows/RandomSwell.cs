namespace Axleball.Game;

/// <summary>A value that rests, rises and falls again, at random or steady intervals of game time.</summary>
public abstract class RandomSwell : Component
{
    private float _timer = 0.3f;

    public float speedMultiplier { get; init; } = 1;

    /// <summary>When false, every time is its longest.</summary>
    public bool random { get; init; } = true;

    protected abstract Between RestSeconds { get; }

    protected abstract Between SwellSeconds { get; }

    /// <param name="height">0 at rest and 1 at the top, and up to one frame's step beyond.</param>
    protected abstract void Swell(float height, bool isRising);

    protected override void OnEnable() => StartRoutine(Tick());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            while (CountDown() > 0)
                yield return Wait.Frame;
            var length = random ? SwellSeconds.Draw(Rng) / 2 : SwellSeconds.Max;
            for (_timer = length; _timer > 0; )
            {
                Swell(1 - CountDown() / length, isRising: true);
                yield return Wait.Frame;
            }
            for (_timer = length; _timer > 0; )
            {
                Swell(CountDown() / length, isRising: false);
                yield return Wait.Frame;
            }
            _timer = random ? RestSeconds.Draw(Rng) : RestSeconds.Max;
            yield return Wait.Frame;
        }
    }

    private float CountDown() => _timer -= Time.Delta * speedMultiplier;
}
