namespace Axleball.Game;

/// <summary>
/// A second customisation dialog with no screen of its own, for a menu that would dress player two apart from player
/// one; no menu of the game opens it yet.
/// </summary>
[NotInGame("No menu dresses player two in a dialog of its own; the set-up screen's dialog serves both sides.")]
public sealed class CustomizeSkinP2Dialog : Dialog<CustomizeSkinP2Dialog>
{
    /// <summary>Queues the dialog; which car it is for makes no difference to it.</summary>
    public void Show(CarID character) => DialogManager.Instance.QueueDialog(this);

    public override void TestDialog() => Show(CarID.formula);
}
