namespace Axleball.Game;

/// <summary>
/// News of something received. Its animated elements come in one after another once the dialog is in; a button that
/// waits for them comes in after the last of the others has arrived, and can be pressed from then on, so that it never
/// stands greyed out under the pointer while the news comes in. An element without an in tween arrives at once, so a
/// dialog with nothing to animate opens its button straight away.
/// </summary>
public abstract class ContentReceivedDialog<T> : Dialog<T>
    where T : ContentReceivedDialog<T>
{
    /// <summary>The waiting button's entrance, until it plays.</summary>
    private AnimatedElement? _buttonEntrance;

    /// <summary>The elements still coming in.</summary>
    public int ElementsComing { get; private set; }

    /// <summary>The pause between one element's start and the next one's.</summary>
    protected virtual float Stagger => 0.15f;

    /// <summary>Whether elements hidden in the template come in too.</summary>
    protected virtual bool RevealsHiddenElements => true;

    /// <summary>The button that waits for every element, if any.</summary>
    protected virtual Button? WaitingButton => null;

    /// <summary>Parts hidden until their reveal. Each must be an animated element, or it would never come back.</summary>
    protected virtual IEnumerable<Node> RevealedParts => [];

    public override void Check(Findings findings)
    {
        base.Check(findings);
        foreach (var part in RevealedParts)
            findings.Require(part.Find<AnimatedElement>() is not null, $"{part.Name} is hidden but never comes in");
    }

    protected override IEnumerator<Wait> ShowRoutine()
    {
        Node.Active = true;
        foreach (var part in RevealedParts)
            part.Active = false;
        WaitingButton?.Interactable = false;
        var elements = Node.FindAllInChildren<AnimatedElement>(includeInactive: RevealsHiddenElements);
        foreach (var element in elements)
            element.Node.Active = false;
        ElementsComing = elements.Count;
        // The button's own entrance, or that of the row that holds it, waits for the rest.
        _buttonEntrance =
            WaitingButton?.Node.FindInParents<AnimatedElement>() is { } own && elements.Remove(own) ? own : null;
        if (elements.Count == 0)
            ContentArrived();
        yield return Wait.For(base.ShowRoutine());
        foreach (var (index, element) in elements.Index())
            element.PlayInAnimation(Stagger * index, onAnimationComplete: Arrived);
    }

    private void Arrived()
    {
        --ElementsComing;
        if (ElementsComing == (_buttonEntrance is null ? 0 : 1))
            ContentArrived();
    }

    private void ContentArrived()
    {
        WaitingButton?.Interactable = true;
        if (_buttonEntrance is not { } entrance)
            return;
        _buttonEntrance = null;
        entrance.PlayInAnimation(onAnimationComplete: () => --ElementsComing);
    }
}
