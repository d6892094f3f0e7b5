namespace Axleball.Game;

/// <summary>Three arrows that light up from the bottom to the top, wait, and go out in the same order, over and over.</summary>
public sealed class UpgradeButtonAnimation : Component
{
    public required Image arrowTop { get; init; }
    public required Image arrowMid { get; init; }
    public required Image arrowBottom { get; init; }

    /// <summary>Opacity gained or lost in a frame, not a second: the game runs at 60 frames a second.</summary>
    public float fadeSpeed { get; init; } = 0.05f;

    /// <summary>Seconds that the arrows rest lit, and rest dark.</summary>
    public float waitTime { get; init; } = 0.3f;

    public float waitTimer { get; private set; }

    public bool fadeIn { get; private set; } = true;

    public bool fadeOut { get; private set; }

    private Image[] BottomUp => [arrowBottom, arrowMid, arrowTop];

    protected override void OnFrame()
    {
        if (fadeIn)
            FadeIn();
        else if (fadeOut)
            FadeOut();
    }

    private void FadeIn()
    {
        if (BottomUp.FirstOrDefault(arrow => arrow.Color.A < 1) is { } next)
        {
            next.Color = Color.White.WithAlpha(next.Color.A + fadeSpeed);
            return;
        }
        if (Rested())
        {
            SetAll(1);
            (fadeIn, fadeOut) = (false, true);
        }
    }

    private void FadeOut()
    {
        if (BottomUp.FirstOrDefault(arrow => arrow.Color.A > 0) is { } next)
        {
            next.Color = Color.White.WithAlpha(next.Color.A - fadeSpeed);
            return;
        }
        if (Rested())
        {
            SetAll(0);
            (fadeIn, fadeOut) = (true, false);
        }
    }

    private bool Rested()
    {
        waitTimer += Time.Delta;
        if (waitTimer < waitTime)
            return false;
        waitTimer = 0;
        return true;
    }

    private void SetAll(float alpha)
    {
        foreach (var arrow in BottomUp)
            arrow.Color = Color.White.WithAlpha(alpha);
    }
}
