namespace Axleball.Game;

/// <summary>Has a button emerge and retreat through its animator's "Show" and "Hide" triggers.</summary>
public sealed class EmergeButtonScript : Component
{
    public bool IsShown { get; private set; }

    public void Show()
    {
        if (IsShown)
            return;
        IsShown = Node.Active = true;
        Trigger("Show", insteadOf: "Hide");
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        Trigger("Hide", insteadOf: "Show");
    }

    /// <summary>For the end of the retreat.</summary>
    public void DelayedDisable() => IsShown = Node.Active = false;

    public override void Check(Findings findings) => findings.RequireSibling<Animator>();

    private void Trigger(string trigger, string insteadOf)
    {
        var animator = Node.Get<Animator>();
        animator.SetTrigger(trigger);
        animator.ResetTrigger(insteadOf);
    }
}
