namespace Axleball.Game;

/// <summary>A picture on a mode button that grows in and fades out over and over, and rests while the button is locked.</summary>
public sealed class AnimatedGameModeSlot : DisablingButtonContent
{
    private Routine? _animationRoutine;

    public required AnimationScriptable InScaleAnimation { get; init; }

    public required AnimationScriptable OutFadeAnimation { get; init; }

    /// <summary>Real seconds before each growing.</summary>
    public float StartDelay { get; init; }

    /// <summary>Real seconds between growing and fading.</summary>
    public float DelayBetweenAnimations { get; init; }

    public void RestartAnimation()
    {
        _animationRoutine?.Stop();
        if (Node.IsActiveOnStage)
            _animationRoutine = StartRoutine(Loop());
    }

    public override void OnButtonInteractable(bool isInteractable)
    {
        if (isInteractable)
        {
            RestartAnimation();
            return;
        }
        _animationRoutine?.Stop();
        Reset(scale: 1);
    }

    public override void Check(Findings findings) => findings.RequireSibling<Image>();

    protected override void OnEnable()
    {
        base.OnEnable();
        RestartAnimation();
    }

    protected override void OnDisable() => _animationRoutine?.Stop();

    private void Reset(float scale) => Node.Scaled(scale).Get<Image>().Color = Color.White;

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            Reset(scale: 0);
            yield return Wait.For(InScaleAnimation.AnimationRoutine(Node, StartDelay));
            yield return Wait.For(OutFadeAnimation.AnimationRoutine(Node, DelayBetweenAnimations));
        }
    }
}
