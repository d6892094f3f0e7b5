/*
 * A click gives the manager's TempDialog both tweens and queues it with a fixed message, or does
 * nothing when the manager has no such dialog.
 */
namespace Axleball.Game;

/// <summary>Tries a pair of tweens on the plain test dialog.</summary>
public sealed class DialogTestButton : ButtonAction
{
    public const string Message = "Testing Animations Dialog";

    public AnimationScriptable? AnimationIn { get; init; }
    public AnimationScriptable? AnimationOut { get; init; }

    protected override void OnButtonOnClick()
    {
        if (DialogManager.Instance.GetDialog<TempDialog>() is not { } dialog)
            return;
        // Set before Show, which queues the dialog, so that the tweens are in place first.
        dialog.SetAnimations(AnimationIn, AnimationOut);
        dialog.Show(Message);
    }
}
