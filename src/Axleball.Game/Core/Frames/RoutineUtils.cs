namespace Axleball.Game;

/// <summary>Building blocks for routines.</summary>
public static class RoutineUtils
{
    /// <summary>Waits in real time, whatever the time scale. Unlike a plain wait, it takes no frame for 0 seconds.</summary>
    public static IEnumerator<Wait> WaitForUnscaledSeconds(float seconds)
    {
        if (seconds > 0)
            yield return Wait.RealSeconds(seconds);
    }
}
