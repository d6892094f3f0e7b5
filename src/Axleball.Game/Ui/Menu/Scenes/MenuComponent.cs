namespace Axleball.Game;

/// <summary>
/// A part of a scene-per-screen menu that stays while the screens change, such as the top bar. It announces itself when
/// it starts; its animated element's in tween brings it on and its out tween takes it off.
/// </summary>
public sealed class MenuComponent : Component
{
    /// <summary>Raised by each component as it starts, for the menu controller to keep and show it.</summary>
    public static readonly GameEvent<MenuComponent> OnMenuComponentAvailable = new();

    public void ShowMenuComponent(
        float delay = 0,
        Action? onStart = null,
        Action? onStep = null,
        Action? onComplete = null
    ) => StartRoutine(GetShowRoutine(delay, onStart, onStep, onComplete));

    public void HideMenuComponent(
        float delay = 0,
        Action? onStart = null,
        Action? onStep = null,
        Action? onComplete = null
    ) => StartRoutine(GetHideRoutine(delay, onStart, onStep, onComplete));

    public IEnumerator<Wait> GetShowRoutine(
        float delay = 0,
        Action? onStart = null,
        Action? onStep = null,
        Action? onComplete = null
    ) => Run(Node.Find<AnimatedElement>()?.GetInAnimation(delay, onStart, onStep, onComplete));

    /// <summary>Leaves the component active: its out tween takes it off the screen.</summary>
    public IEnumerator<Wait> GetHideRoutine(
        float delay = 0,
        Action? onStart = null,
        Action? onStep = null,
        Action? onComplete = null
    ) => Run(Node.Find<AnimatedElement>()?.GetOutAnimation(delay, onStart, onStep, onComplete));

    public void ShowMenuComponentWithoutAnimating() => Node.Active = true;

    public void HideMenuComponentWithoutAnimating() => Node.Active = false;

    protected override void OnStart() => OnMenuComponentAvailable.Raise(this);

    private static IEnumerator<Wait> Run(IEnumerator<Wait>? tween)
    {
        if (tween is null)
            yield return Wait.Frame;
        else
            yield return Wait.For(tween);
    }
}
