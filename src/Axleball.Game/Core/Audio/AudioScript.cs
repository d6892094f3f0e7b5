namespace Axleball.Game;

/// <summary>Plays one of its effects now and then, for as long as it lives.</summary>
public sealed class AudioScript : Component
{
    public bool UseRandomTiming = true;
    public float RandomTimeMinInSeconds = 5;

    /// <summary>A pause may be up to a second longer than this.</summary>
    public float RandomTimeMaxInSeconds = 10;

    /// <summary>The pause, in seconds, when the timing is not random.</summary>
    public float ExactTime;

    public required string[] effectsToPlay;

    public override void Check(Findings findings) => findings.RequireSounds(effectsToPlay);

    protected override void OnStart()
    {
        if (effectsToPlay.Length > 0)
            StartRoutine(PlayNowAndThen());
    }

    private IEnumerator<Wait> PlayNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(
                UseRandomTiming ? Rng.Range(RandomTimeMinInSeconds, RandomTimeMaxInSeconds + 1) : ExactTime
            );
            AudioManager.Instance.PlayRandomFXOneShot(effectsToPlay, volume: 1, pitch: 1, pan: 0);
        }
    }
}
