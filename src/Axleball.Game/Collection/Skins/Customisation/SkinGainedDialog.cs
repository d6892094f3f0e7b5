using System.Globalization;

namespace Axleball.Game;

/// <summary>The news of a part won or bought: its group named in the title, and the car wearing it, the rest darkened.</summary>
public sealed class SkinGainedDialog : CloseLastDialog<SkinGainedDialog>
{
    private const float PreviewScale = 1.6f;

    public required Label _title { get; init; }

    /// <summary>Where the car stands in the dialog.</summary>
    public required Node _previewImage { get; init; }

    public Node? _skinGO { get; private set; }

    /// <summary>Fills the dialog for a gained part and queues it.</summary>
    /// <param name="payload">The car's number, the set's id and the part's group.</param>
    public void Show(string[] payload)
    {
        if (
            payload is not [var carText, var skinId, var groupText]
            || !int.TryParse(carText, NumberStyles.None, CultureInfo.InvariantCulture, out var car)
            || !Enum.TryParse<SkinGroups>(groupText, out var group)
        )
            throw new ArgumentException(
                $"A gained part comes as a car, a set and a group, not [{string.Join(", ", payload)}]."
            );
        _title.Text = LocalizationManager.Instance.GetString(TitleKey(group));
        Dress(car, skinId, [.. SkinIds.Groups.Where(other => other != group)]);
        DialogManager.Instance.QueueDialog(this);
    }

    /// <summary>For trying the dialog out: a whole set on a car, with nothing darkened.</summary>
    public void Show(string skin, CarID character)
    {
        Dress((int)character, SkinIds.Of(skin, character), []);
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show("Champion", CarID.formula);

    public static string TitleKey(SkinGroups group) =>
        group switch
        {
            SkinGroups.Helmet => "helmet_skin_unlocked",
            SkinGroups.Car => "car_skin_unlocked",
            _ => "wheel_skin_unlocked",
        };

    private void Dress(int car, string skinId, IReadOnlyList<SkinGroups> darkened)
    {
        _skinGO?.Destroy();
        _skinGO = GameManager.Instance.GetThumbnail(
            car,
            blue: true,
            giveTheseUpgrades: darkened,
            darken: darkened.Count > 0,
            skinID: skinId,
            sortingOrder: DialogManager.DialogSortingOrder
        );
        _previewImage.AddChild(_skinGO).At(Vector2.Zero).Scaled(PreviewScale);
    }
}
