/*
 * Subscribes on start to the turret's shot or the golf ball's touch, as animationEvent says, and
 * plays the sprites through once on each. The matching component must sit on the same node. The
 * last sprite stays up when the run ends.
 */
namespace Axleball.Game;

/// <summary>Plays sprites once whenever the turret or golf ball beside it acts.</summary>
public sealed class EventFrameAnimation : Component
{
    private Routine? _animationSequence;

    public enum AnimationEventType
    {
        TurretShoot = 0,
        BallTouched = 1,
    }

    /// <summary>Swapped for their red twins on a mirrored node.</summary>
    public required Sprite[] animationFrames { get; set; }

    public required float timeBetweenFrames { get; init; }

    public required SpriteRenderer SpriteRenderer { get; init; }

    public required AnimationEventType animationEvent { get; init; }

    public void OnAnimationEvent()
    {
        // An event during a run starts it again from the first sprite, and two runs never write to
        // the renderer in turns.
        _animationSequence?.Stop();
        _animationSequence = StartRoutine(PlayFrames());
    }

    protected override void OnStart()
    {
        if (Node.IsOnRedSide())
            animationFrames = animationFrames.Twins(toRed: true);
        if (animationEvent == AnimationEventType.TurretShoot)
            Node.Get<TurretBehaviour>().OnTurretShoot += OnAnimationEvent;
        else if (animationEvent == AnimationEventType.BallTouched)
            Node.Get<GolfBall>().OnBallTouch += OnAnimationEvent;
    }

    private IEnumerator<Wait> PlayFrames()
    {
        foreach (var frame in animationFrames)
        {
            SpriteRenderer.Sprite = frame;
            yield return Wait.Seconds(timeBetweenFrames);
        }
    }
}
