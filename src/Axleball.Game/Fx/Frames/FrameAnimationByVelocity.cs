namespace Axleball.Game;

/// <summary>Plays sprites the faster, the faster its node moves sideways.</summary>
public sealed class FrameAnimationByVelocity : Component
{
    private const float SampleSeconds = 0.2f;
    private const float LongestStep = 1;

    private int currentIndex;

    /// <summary>At 0 or less the animation stands still.</summary>
    private float timeBetweenFrames = 10;

    public SpriteRenderer? Target { get; init; }

    public required Sprite[] Frames { get; init; }

    /// <summary>Seconds between frames, by the share of <see cref="MaximumVelocity"/>. Above 1 it stands still.</summary>
    public required Curve FrameChangingSpeed { get; init; }

    public float ShortestTimeBetweenFrames { get; init; }

    /// <summary>A sample's travel over one frame's time, which is 12 times the true speed.</summary>
    public required float MaximumVelocity { get; init; }

    public int StartingIndex { get; init; }

    protected override void OnStart()
    {
        currentIndex = StartingIndex;
        Target?.Sprite = Frames[currentIndex];
        StartRoutine(MeasureSpeed());
        StartRoutine(ChangeFrames());
    }

    private IEnumerator<Wait> MeasureSpeed()
    {
        var oldX = Node.Position.X;
        while (true)
        {
            var velocity = MathF.Abs(Node.Position.X - oldX) / Time.Delta;
            timeBetweenFrames = StepTimeAt(float.IsNaN(velocity) ? 0 : velocity);
            oldX = Node.Position.X;
            yield return Wait.Seconds(SampleSeconds);
        }
    }

    private float StepTimeAt(float velocity)
    {
        var step =
            velocity > MaximumVelocity
                ? ShortestTimeBetweenFrames
                : FrameChangingSpeed.Evaluate(velocity / MaximumVelocity);
        return step is > 0 and <= LongestStep ? MathF.Max(step, ShortestTimeBetweenFrames) : 0;
    }

    private IEnumerator<Wait> ChangeFrames()
    {
        for (var shownFor = Time.Delta; ; shownFor += Time.Delta)
        {
            if (Target is not null && timeBetweenFrames > 0 && shownFor > timeBetweenFrames)
            {
                currentIndex = (currentIndex + 1) % Frames.Length;
                Target.Sprite = Frames[currentIndex];
                shownFor = 0;
            }
            yield return Wait.Frame;
        }
    }
}
