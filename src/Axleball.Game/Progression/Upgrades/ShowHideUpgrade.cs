/*
 * Turns requests to show or hide the panel into triggers on the animator beside it, and remembers
 * the last request in a flag.
 */
namespace Axleball.Game;

/// <summary>Slides the upgrade screen's car panel in for an owned car and out for a locked one.</summary>
public sealed class ShowHideUpgrade : Component
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    public bool shown { get; private set; }

    private Animator Animator => Node.Get<Animator>();

    public void Show()
    {
        // Entering the menu again calls this, and a panel already in must not replay its slide.
        if (shown)
            return;
        Animator.SetTrigger(ShowTrigger);
        // A hide trigger still pending would otherwise slide the panel out again.
        Animator.ResetTrigger(HideTrigger);
        shown = true;
    }

    public void Hide()
    {
        shown = false;
        Animator.SetTrigger(HideTrigger);
        Animator.ResetTrigger(ShowTrigger);
    }

    public override void Check(Findings findings) =>
        findings.Require(
            Node.Find<Animator>() is { } animator && animator.Answers(ShowTrigger) && animator.Answers(HideTrigger),
            $"it needs an animator beside it that answers \"{ShowTrigger}\" and \"{HideTrigger}\""
        );
}
