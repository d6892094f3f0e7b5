namespace Axleball.Game;

/// <summary>Methods for an animator's states to call on their own node.</summary>
public sealed class AnimationUtilities : Component
{
    private float _speed;

    /// <summary>Holds the animator for so many real seconds.</summary>
    public void PauseAnimation(float pauseDuration) => StartRoutine(Pause(pauseDuration));

    public void InactivateObject() => Node.Active = false;

    public override void Check(Findings findings) => findings.RequireSibling<Animator>();

    protected override void OnCreate() => _speed = Node.Get<Animator>().Speed;

    protected override void OnEnable() => Node.Get<Animator>().Speed = _speed;

    private IEnumerator<Wait> Pause(float seconds)
    {
        var animator = Node.Get<Animator>();
        animator.Speed = 0;
        yield return Wait.For(RoutineUtils.WaitForUnscaledSeconds(seconds));
        animator.Speed = _speed;
    }
}
