namespace Axleball.Game;

/// <summary>
/// News of something received. Its animated elements come in one after another once the dialog is in; a button that
/// waits for them can be pressed when the last has arrived. An element without an in tween arrives at once, so a dialog
/// with nothing to animate opens its button straight away.
/// </summary>
public abstract class ContentReceivedDialog<T> : Dialog<T>
    where T : ContentReceivedDialog<T>
{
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
        if (elements.Count == 0)
            AllArrived();
        yield return Wait.For(base.ShowRoutine());
        foreach (var (index, element) in elements.Index())
            element.PlayInAnimation(Stagger * index, onAnimationComplete: Arrived);
    }

    private void Arrived()
    {
        if (--ElementsComing == 0)
            AllArrived();
    }

    private void AllArrived() => WaitingButton?.Interactable = true;
}
