/*
 * Holds one claim callback, replaced by each SetOnCloseCallback; a click runs it first, and null
 * leaves only the base handling.
 */
namespace Axleball.Game;

/// <summary>Claims the prize, and then closes its dialog.</summary>
public sealed class SecretSoccerClaimPrizeDialogCloseButton : CloseDialogButton
{
    private Action? OnCloseCallback;

    public void SetOnCloseCallback(Action? callback) => OnCloseCallback = callback;

    public override void OnCloseDialogButtonOnClick()
    {
        OnCloseCallback?.Invoke();
        base.OnCloseDialogButtonOnClick();
    }
}
