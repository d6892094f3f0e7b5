/*
 * Sets the opacity of a UiGroup on or below the node, at once or over game time, and switches the
 * node on and off. The IN and OUT calls hand their asset's values to AnimateElement, which runs
 * Fade as a routine. The routine is kept in a field so that the next fade can stop it.
 */
namespace Axleball.Game;

/// <summary>Shows, hides and fades a group of a screen, for buttons and listeners to call.</summary>
public sealed class HidableElement : Component
{
    private Routine? _animationRoutine;

    public required AnimationVariablesAsset InAnimationVariables { get; init; }

    public required AnimationVariablesAsset OutAnimationVariables { get; init; }

    private UiGroup Group => Node.FindInChildren<UiGroup>() ?? Node.Add(new UiGroup());

    public void EnableElement() => Node.Active = true;

    public void DisableElement() => Node.Active = false;

    public void ShowElement() => Group.Alpha = 1;

    public void HideElement() => Group.Alpha = 0;

    public void AnimateElementIN() => Animate(InAnimationVariables);

    public void AnimateElementOUT() => Animate(OutAnimationVariables);

    public void AnimateElement(float animationDuration, float endValue, Curve easing)
    {
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(Fade(animationDuration, endValue, easing));
    }

    private void Animate(AnimationVariablesAsset fade) =>
        AnimateElement(fade.AnimationDuration, fade.EndValue, fade.AnimationEasing);

    private IEnumerator<Wait> Fade(float seconds, float end, Curve easing)
    {
        var group = Group;
        var start = group.Alpha;
        yield return Wait.For(
            GameTimeSteps.Over(seconds, t => group.Alpha = float.Lerp(start, end, easing.Evaluate(t)))
        );
        // An easing curve need not give 1 at its end, so the exact opacity is set here.
        group.Alpha = end;
    }
}
