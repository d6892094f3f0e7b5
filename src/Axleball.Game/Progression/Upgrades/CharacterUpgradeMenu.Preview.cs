namespace Axleball.Game;

// The markers at half of each stat: their hint flashes, and the preview of the part that they earn.
public sealed partial class CharacterUpgradeMenu
{
    private const int PreviewSortingOrder = 5;
    private static readonly Color Pressed = new(200 / 255f, 200 / 255f, 200 / 255f);

    public void FlashSpeed() => Flash(UpgradeStat.Speed);

    public void FlashMass() => Flash(UpgradeStat.Mass);

    public void FlashHandling() => Flash(UpgradeStat.Handling);

    public void StopFlash()
    {
        foreach (var row in Rows)
            row.MarkerImage.Node.FindInChildren<PulseWhite>(includeInactive: true)?.Stop();
    }

    /// <summary>Shows the car wearing the part that the stat earns; the same marker again closes it.</summary>
    public void OpenPreview(UpgradeStat stat)
    {
        var thumbnail = Game.GetThumbnail(
            Game.activeCharacter,
            blue: true,
            giveTheseUpgrades: [stat.SkinGroup],
            darken: true,
            sortingLayerName: SortingLayers.UI,
            sortingOrder: PreviewSortingOrder
        );
        var marker = RowOf(stat).Marker;
        if (!UpgradePopupScript.Initialize(marker, thumbnail, stat.PreviewKey))
        {
            thumbnail.Destroy();
            CloseUpgradePopup();
            return;
        }
        // As its marker says: won once the level that earns it is reached, however else the car came to own the look.
        UpgradePopupScript.SayWon(stat.IsEarned(Car, LevelOf(stat)));
        foreach (var row in Rows)
            Tint(row, row.Stat == stat ? Pressed : Color.White);
        if (!Save.ClickedOnUpgradePreview)
        {
            Save.ClickedOnUpgradePreview = true;
            StopFlash();
            flashing = false;
        }
    }

    /// <summary>The back key closes an open preview before it leaves the screen or offers to quit.</summary>
    public override bool CloseOpenPage()
    {
        if (!UpgradePopupScript.Node.Active)
            return false;
        CloseUpgradePopup();
        return true;
    }

    /// <summary>A preview belongs to its marker: it closes once the keys' highlight moves on to something else.</summary>
    private void ClosePreviewWhenLeft(UpgradeStatRow row)
    {
        var stat = row.Stat;
        row.MarkerButton.FocusChanged += focused =>
        {
            if (!focused && UpgradePopupScript.Node.Active && UpgradePopupScript.shownUpgrade == stat.PreviewKey)
                CloseUpgradePopup();
        };
    }

    public void CloseUpgradePopup()
    {
        UpgradePopupScript.Node.Active = false;
        UpgradePopupScript.shownUpgrade = "";
        foreach (var row in Rows)
            Tint(row, Color.White);
    }

    private void Flash(UpgradeStat stat) =>
        RowOf(stat).MarkerImage.Node.FindInChildren<PulseWhite>(includeInactive: true)?.Flash();

    private static void Tint(UpgradeStatRow row, Color tint)
    {
        foreach (var image in row.Marker.FindAllInChildren<Image>(includeInactive: true))
            image.Color = tint.WithAlpha(image.Color.A);
    }
}
