namespace Axleball.Game;

/// <summary>
/// The root of a full-screen menu that <see cref="MenuManager"/> stacks over the others: it comes and goes by tweens
/// of its background panel, and is destroyed, or only put away, when it closes.
/// </summary>
public abstract class Menu : Component
{
    /// <summary>Played on the background panel as the menu comes in.</summary>
    public AnimationScriptable? _inAnimation { get; init; }

    /// <summary>Played on the background panel as the menu goes.</summary>
    public AnimationScriptable? _outAnimation { get; init; }

    /// <summary>False keeps the closed menu, inactive, to be shown again.</summary>
    public bool _destroyOnClose { get; init; }

    public bool DestroyOnClose => _destroyOnClose;

    private Node Background => Node.FindInChildren<MenuBackground>(true)?.Node ?? Node;

    public virtual void ShowMenu(Action? onShowComplete = null)
    {
        // A routine of an inactive node would end before its first step.
        Node.Active = true;
        StartRoutine(ShowRoutine(onShowComplete));
    }

    public virtual void CloseMenu(Action? onCloseComplete = null) => StartRoutine(CloseRoutine(onCloseComplete));

    public virtual IEnumerator<Wait> GetShowRoutine() => ShowRoutine(null);

    public virtual IEnumerator<Wait> GetCloseRoutine() => CloseRoutine(null);

    public virtual void DestroyMenu() => Node.Destroy();

    public virtual void DisableMenu() => Node.Active = false;

    public override void Check(Findings findings) =>
        findings.Require(
            (_inAnimation ?? _outAnimation) is null || Node.FindInChildren<MenuBackground>(true) is not null,
            "it is animated but has no MenuBackground"
        );

    protected virtual IEnumerator<Wait> ShowRoutine(Action? onShowComplete)
    {
        if (!Node.Active)
            Node.Active = true;
        if (_inAnimation is not null)
            yield return StartRoutine(_inAnimation.AnimationRoutine(Background));
        onShowComplete?.Invoke();
    }

    /// <summary>
    /// The menu is put away before the caller hears of it, so that a menu shown from the callback, perhaps this very
    /// one again, is not switched off under it.
    /// </summary>
    protected virtual IEnumerator<Wait> CloseRoutine(Action? onCloseComplete)
    {
        if (_outAnimation is not null)
            yield return StartRoutine(_outAnimation.AnimationRoutine(Background));
        if (_destroyOnClose)
            DestroyMenu();
        else
            DisableMenu();
        onCloseComplete?.Invoke();
    }
}

/// <summary>The base of every concrete stacked menu, which names itself as <typeparamref name="T"/>.</summary>
public abstract class Menu<T> : Menu
    where T : Menu<T>;
