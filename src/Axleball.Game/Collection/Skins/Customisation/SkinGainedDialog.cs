using System.Globalization;

namespace Axleball.Game;

/// <summary>
/// The news of a part won or bought: its group named in the title, and the car wearing it, the rest darkened. Each
/// dialog draws its car in a slot of its own, so that several can wait in the queue at once.
/// </summary>
public sealed class SkinGainedDialog : CloseLastDialog<SkinGainedDialog>
{
    /// <summary>The slots of waiting dialogs stand this far apart along x, on the side away from the grid's.</summary>
    public const float SlotSpacing = -10000;

    private const int CarSortingOrder = 5;

    private static readonly GameLocal<int> ItemCount = new();
    private static readonly GameLocal<int> ActiveItemCount = new();

    public required Label _title { get; init; }

    /// <summary>Shows the slot camera's picture; an animated element, so that its in-tween shows it.</summary>
    public required Image _previewImage { get; init; }

    public required Template _skinPartSlotCameraTemplate { get; init; }

    private bool _counted;

    /// <summary>Dialogs shown and not yet destroyed.</summary>
    public static int itemCount => ItemCount.Value;

    /// <summary>The slot number handed out last; it starts again from 1 once no dialog is left.</summary>
    public static int activeItemCount => ActiveItemCount.Value;

    public Node? _previewGO { get; private set; }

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
        Prepare(car, skinId, [.. SkinIds.Groups.Where(other => other != group)]);
    }

    /// <summary>For trying the dialog out: a whole set on a car, with nothing darkened.</summary>
    public void Show(string skin, CarID character) => Prepare((int)character, SkinIds.Of(skin, character), []);

    public override void TestDialog() => Show("Champion", CarID.formula);

    public static string TitleKey(SkinGroups group) =>
        group switch
        {
            SkinGroups.Helmet => "helmet_skin_unlocked",
            SkinGroups.Car => "car_skin_unlocked",
            _ => "wheel_skin_unlocked",
        };

    private void Prepare(int car, string skinId, IReadOnlyList<SkinGroups> darkened)
    {
        if (!_counted)
        {
            ItemCount.Value++;
            _counted = true;
        }
        var slotNumber = ++ActiveItemCount.Value;
        foreach (var element in Node.FindAllInChildren<AnimatedElement>(includeInactive: true))
            element.SetInAnimationState(0);
        DialogManager.Instance.QueueDialog(this);

        _previewGO?.Destroy();
        var camera = RenderSlot.Create(
            "Preview Slot",
            slotNumber * SlotSpacing,
            _skinPartSlotCameraTemplate,
            out var slot
        );
        Stage.KeepAcrossScenes(slot);
        _previewGO = slot;
        _skinGO = RenderSlot.Place(
            slot,
            GameManager.Instance.GetThumbnail(
                car,
                blue: true,
                giveTheseUpgrades: darkened,
                darken: darkened.Count > 0,
                skinID: skinId,
                sortingOrder: CarSortingOrder
            )
        );
        _previewImage.Sprite = camera.RenderTexture!.Sprite;
    }

    protected override void OnDestroy()
    {
        _previewGO?.Destroy();
        _previewGO = null;
        if (!_counted)
            return;
        _counted = false;
        if (--ItemCount.Value == 0)
            ActiveItemCount.Value = 0;
    }
}
