namespace Axleball.Game;

/// <summary>Plays a set of tweens on a button's icon over and over, and hides it while the button is off.</summary>
public sealed class AnimatedPlayIcon : DisablingButtonContent
{
    private const float SecondsBetweenPlays = 0.5f;

    private Routine? _animationRoutine;

    public required AnimationScriptable[] Animations { get; init; }

    public void RestartAnimation()
    {
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(PlayAll());
    }

    public override void OnButtonInteractable(bool isInteractable)
    {
        Node.LocalScale = isInteractable ? Vector2.One : Vector2.Zero;
        if (isInteractable)
        {
            RestartAnimation();
            return;
        }
        // A tween still running, or a restart still due, would bring the icon back.
        StopAllRoutines();
        CancelCalls();
    }

    /// <summary>A button that was shut while its screen was away says nothing as the screen comes back, so it is asked.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Button is { Interactable: false })
            OnButtonInteractable(false);
        else
            RestartAnimation();
    }

    protected override void OnDisable() => _animationRoutine?.Stop();

    private void RestartAnim()
    {
        if (Node.IsActiveOnStage)
            RestartAnimation();
    }

    private IEnumerator<Wait> PlayAll()
    {
        if (Animations.Length == 0)
            yield break;
        var completed = 0;
        foreach (var animation in Animations)
            StartRoutine(animation.AnimationRoutine(Node, onAnimationComplete: () => completed++));
        while (completed < Animations.Length)
            yield return Wait.Frame;
        CallAfter(SecondsBetweenPlays, RestartAnim);
    }
}
