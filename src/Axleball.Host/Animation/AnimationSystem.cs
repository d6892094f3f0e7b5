/*
 * Advances running animators in Animate, then in AfterFrame poses those whose state has not yet
 * played and drops the stopped ones.
 */
namespace Axleball.Host;

/// <summary>Advances the running animators, after the frame's logic has set their parameters.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> _animators = [];

    public void Add(Animator animator)
    {
        // An animator switched off and on again before AfterFrame is still listed; a second entry
        // would advance it twice a frame.
        if (!_animators.Contains(animator))
            _animators.Add(animator);
    }

    protected internal override void Animate() => ForEach(static animator => ((Animator)animator).Advance());

    protected internal override void AfterFrame()
    {
        ForEach(static animator => ((Animator)animator).PoseIfFresh());
        _animators.RemoveAll(static animator => !animator.IsRunning);
    }

    private void ForEach(Action<Component> step)
    {
        // By index, because a state's call may enable another animator and grow the list, which
        // would make a foreach throw.
        for (var i = 0; i < _animators.Count; i++)
            if (_animators[i].IsRunning)
                _animators[i].Run(step);
    }
}
