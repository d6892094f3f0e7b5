namespace Axleball.Game;

/// <summary>The loop that the small game-time tweens share.</summary>
internal static class GameTimeSteps
{
    /// <summary>Applies the progress once a frame, from one frame's worth up to 1, and ends a frame after that.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply)
    {
        var elapsed = 0f;
        do
        {
            elapsed += Time.Delta;
            apply(elapsed < seconds ? elapsed / seconds : 1);
            yield return Wait.Frame;
        } while (elapsed < seconds);
    }
}
