namespace Axleball.Game;

/// <summary>Shows a label for a while of real time, fades it and switches it off. Enabling it starts over.</summary>
public sealed class InactivateAfterDelay : Beside<Label>
{
    private float timer;
    private Vector2 origPosition;

    /// <summary>The opacity over the lifetime, 0 to 1.</summary>
    public required Curve fade { get; init; }

    public required float lifeTime { get; init; }

    public void SetGraphicsAlpha(float alpha) => Sibling.Alpha = Maths.Clamp01(alpha);

    protected override void OnCreate() => origPosition = Node.Position;

    protected override void OnEnable()
    {
        (timer, Node.Position) = (0, origPosition);
        SetGraphicsAlpha(1);
    }

    protected override void OnFrame()
    {
        timer += Time.RealDelta;
        SetGraphicsAlpha(fade.Evaluate(timer / lifeTime));
        if (timer >= lifeTime)
            Node.Active = false;
    }
}
