namespace Axleball.Game;

/// <summary>Folds the slot that it is on.</summary>
public sealed class CloseIAPSlotButton : ButtonAction
{
    protected override void OnButtonOnClick() => Node.FindInParents<IAPSlot>()?.CloseIAPSlot();
}
