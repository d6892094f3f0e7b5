namespace Axleball.Game;

/// <summary>The root of a modal dialog. Each has a <c>Show</c> of its own that fills it in and queues it.</summary>
public abstract class Dialog : Component
{
    private Routine? _animation;

    /// <summary>Played on the <see cref="DialogElement"/> as the dialog comes in.</summary>
    public AnimationScriptable? InAnimation { get; set; }

    /// <summary>Played on the <see cref="DialogElement"/> before the dialog is destroyed.</summary>
    public AnimationScriptable? OutAnimation { get; set; }

    public virtual IEnumerator<Wait> GetShowRoutine() => ShowRoutine();

    public virtual IEnumerator<Wait> GetCloseRoutine() => CloseRoutine();

    public virtual void DestroyDialog() => Node.Destroy();

    /// <summary>What the back key does while this dialog is on screen.</summary>
    public virtual void CloseDialogWithBackButton() => DialogManager.Instance.CloseDialog();

    /// <summary>Shows the dialog with sample content, for a developer to look at.</summary>
    public abstract void TestDialog();

    public override void Check(Findings findings) =>
        findings.Require(
            (InAnimation ?? OutAnimation) is null || Node.FindInChildren<DialogElement>() is not null,
            "it is animated but has no DialogElement"
        );

    protected virtual IEnumerator<Wait> ShowRoutine()
    {
        Node.Active = true;
        if (InAnimation is not null)
            yield return Play(InAnimation);
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> CloseRoutine()
    {
        if (OutAnimation is not null)
            yield return Play(OutAnimation);
        DestroyDialog();
    }

    private Routine Play(AnimationScriptable animation)
    {
        // A close may come while the dialog is still popping in.
        _animation?.Stop();
        return _animation = StartRoutine(animation.AnimationRoutine(Node.GetInChildren<DialogElement>().Node));
    }
}

/// <summary>The base of every concrete dialog, which names itself as <typeparamref name="T"/>.</summary>
public abstract class Dialog<T> : Dialog
    where T : Dialog<T>;
