namespace Axleball.Game;

/// <summary>News of upgrade points won for a car: the driver with the points, and a line that says how many.</summary>
public sealed class UpgradePointGainedDialog : CloseLastDialog<UpgradePointGainedDialog>
{
    public required Image CarThumbnail { get; init; }

    public required Label text { get; init; }

    /// <summary>Fills the dialog and queues it.</summary>
    /// <param name="payload">The car's id and the number of points.</param>
    public void Show(int[] payload)
    {
        if (payload is not [var carId, var amount])
            throw new ArgumentException($"Upgrade points come as a car and an amount, not {payload.Length} numbers.");
        var picture = AssetManager.Instance.GetSprite($"upgradepoint{amount}_{carId}");
        text.Text = LocalizationManager.Instance.GetCountedString(
            amount,
            "x_upgrade_point_gained",
            "x_upgrade_points_gained"
        );
        CarThumbnail.Sprite = picture;
        CarThumbnail.Node.Rect.Size = picture.Bounds.Size;
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show([(int)CarID.formula, 3]);
}
