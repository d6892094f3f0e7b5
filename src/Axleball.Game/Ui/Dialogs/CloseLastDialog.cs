namespace Axleball.Game;

/// <summary>
/// A dialog whose close button comes only once every animated element in it is in, so that what it says is seen before
/// it is dismissed; with no element to wait for, the button comes at once.
/// </summary>
public abstract class CloseLastDialog<T> : Dialog<T>
    where T : CloseLastDialog<T>
{
    private const float Stagger = 0.05f;

    public required Button _closeButton { get; init; }

    /// <summary>The elements still coming in; the close button waits for all of them.</summary>
    public int ElementsComing { get; private set; }

    protected override IEnumerator<Wait> ShowRoutine()
    {
        Node.Active = true;
        _closeButton.Node.Active = false;
        _closeButton.Interactable = false;
        var elements = Node.FindAllInChildren<AnimatedElement>(includeInactive: true);
        foreach (var element in elements)
            element.Node.Active = false;
        ElementsComing = elements.Count;
        if (elements.Count == 0)
            OpenCloseButton();
        yield return Wait.For(base.ShowRoutine());
        foreach (var (index, element) in elements.Index())
            element.PlayInAnimation(Stagger * index, onAnimationComplete: InAnimationDone);
    }

    private void InAnimationDone()
    {
        if (--ElementsComing == 0)
            OpenCloseButton();
    }

    private void OpenCloseButton()
    {
        _closeButton.Node.Active = true;
        _closeButton.Interactable = true;
    }
}
