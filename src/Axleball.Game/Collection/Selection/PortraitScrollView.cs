namespace Axleball.Game;

/// <summary>
/// The drivers' portraits, from which the upgrade screen picks the car to improve. They keep the order that they
/// first had, so that a purchase does not move the list under the player.
/// </summary>
public sealed class PortraitScrollView : CarList
{
    private int[]? _order;

    protected override IEnumerable<int> ListIds() => _order ??= [.. SortedCarIds];

    protected override void SetUp(CarSelectionScrollViewItem item, int id, bool locked)
    {
        item.CreateScrollViewItem(
            Texts.GetString(Game.GetCar(id).localizationKey),
            [PortraitOf(id, blue: true)],
            hasButton: false,
            locked
        );
        item.nameObj?.Active = false;
    }

    protected override void Choose(CarSelectionScrollViewItem item)
    {
        Game.activeCharacter = item.objectId;
        if (item.isLocked)
            currentItemName.Text = Texts.GetString("locked");
        if (Node.FindInParents<CharacterUpgradeMenu>()?.CharacterData is not { } panel)
            return;
        if (item.isLocked)
            panel.Hide();
        else
            panel.Show();
    }
}
