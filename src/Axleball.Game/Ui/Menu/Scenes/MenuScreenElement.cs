/*
 * Switches a piece of a menu screen on and off through its node's Active flag, and gathers
 * components from that node's tree for a caller to animate or notify. Each search walks the tree
 * afresh, so its result depends on which nodes are active at that moment: once the element is
 * hidden, a search finds nothing, while a list given by hand is still returned whole.
 */
namespace Axleball.Game;

/// <summary>A part of a scene's menu screen, with the pieces that animate as it opens and closes.</summary>
public class MenuScreenElement : Component
{
    /// <summary>Takes the in pieces from the element's active descendants, itself included, rather than the list.</summary>
    public bool _findAnimatedElementsINFromChildren { get; init; } = true;

    public IReadOnlyList<AnimatedElement> _animatedElementsIN { get; init; } = [];

    /// <inheritdoc cref="_findAnimatedElementsINFromChildren"/>
    public bool _findAnimatedElementsOUTFromChildren { get; init; } = true;

    public IReadOnlyList<AnimatedElement> _animatedElementsOUT { get; init; } = [];

    public void ShowMenuScreenElement() => Node.Active = true;

    public void ShowMenuScreenElementWithoutAnimating() => Node.Active = true;

    public void HideMenuScreenElement() => Node.Active = false;

    public void HideMenuScreenElementWithoutAnimating() => Node.Active = false;

    public IReadOnlyList<AnimatedElement> GetAnimatedElementsIN() =>
        _findAnimatedElementsINFromChildren ? ActiveInside<AnimatedElement>() : _animatedElementsIN;

    public IReadOnlyList<AnimatedElement> GetAnimatedElementsOUT() =>
        _findAnimatedElementsOUTFromChildren ? ActiveInside<AnimatedElement>() : _animatedElementsOUT;

    public IReadOnlyList<IMenuScreenElementBehaviour> GetMenuScreenElementBehaviours() =>
        ActiveInside<IMenuScreenElementBehaviour>();

    private List<T> ActiveInside<T>()
        where T : class
    {
        List<T> found = [];
        Gather(Node, found);
        return found;
    }

    private static void Gather<T>(Node node, List<T> found)
        where T : class
    {
        // An inactive node ends the walk for its whole branch, so an active child under a hidden
        // parent is left out.
        if (!node.Active)
            return;
        // A node's own components come before those of its children, so the result runs parent
        // first, then child by child.
        foreach (var component in node.Components)
            if (component is T wanted)
                found.Add(wanted);
        foreach (var child in node.Children)
            Gather(child, found);
    }
}
