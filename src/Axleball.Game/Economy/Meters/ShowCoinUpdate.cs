/*
 * Show writes a signed amount and runs one routine that scales and fades the label; a new call
 * stops the running one and starts afresh. Reset hides the label at once.
 */
namespace Axleball.Game;

/// <summary>The "+200" of a coin meter: it grows and fades away, outline and all.</summary>
public sealed class ShowCoinUpdate : Beside<Label>
{
    private Routine? _showing;

    public float maxSize { get; init; } = 2;

    /// <summary>Seconds for the scale to grow by 1.</summary>
    public float secondsToScaleSize { get; init; } = 2;

    public float secondsToFade { get; init; } = 1;

    public float startFadingAtSize { get; init; } = 1.5f;

    public void Show(int amount)
    {
        if (amount == 0)
            return;
        // Widened to long because the absolute value of the smallest int does not fit an int.
        Sibling.Text = (amount > 0 ? "+" : "-") + Amounts.Write(Math.Abs((long)amount));
        _showing?.Stop();
        _showing = StartRoutine(ShowCounter());
    }

    public void Reset()
    {
        _showing?.Stop();
        Set(size: 1, alpha: 0);
    }

    private IEnumerator<Wait> ShowCounter()
    {
        var (size, alpha) = (1f, 1f);
        while (size < maxSize)
        {
            // By default the label grows from 1 to 2 in two seconds, and starts fading after one,
            // at 1.5.
            size += Time.Delta / secondsToScaleSize;
            if (size > startFadingAtSize)
                alpha -= Time.Delta / secondsToFade;
            Set(size, alpha);
            yield return Wait.Frame;
        }
        Set(maxSize, alpha: 0);
    }

    private void Set(float size, float alpha)
    {
        Node.Scaled(size);
        Sibling.Alpha = Maths.Clamp01(alpha);
    }
}
