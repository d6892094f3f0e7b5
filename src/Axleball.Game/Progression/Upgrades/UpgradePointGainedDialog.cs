namespace Axleball.Game;

/// <summary>News of upgrade points won for a car: the driver with the points, and a line that says how many.</summary>
public sealed class UpgradePointGainedDialog : Dialog<UpgradePointGainedDialog>
{
    private const float Stagger = 0.05f;

    public required Image CarThumbnail { get; init; }

    public required Button _closeButton { get; init; }

    public required Label text { get; init; }

    /// <summary>The elements still coming in, until all have.</summary>
    public int ElementsComing { get; private set; }

    /// <summary>Fills the dialog and queues it.</summary>
    /// <param name="payload">The car's id and the number of points.</param>
    public void Show(int[] payload)
    {
        if (payload is not [var carId, var amount])
            throw new ArgumentException($"Upgrade points come as a car and an amount, not {payload.Length} numbers.");
        var picture = AssetManager.Instance.GetSprite($"upgradepoint{amount}_{carId}");
        text.Text = LocalizationManager.Instance.GetFormattedString("x_upgrade_points_gained", $"{amount}");
        CarThumbnail.Sprite = picture;
        CarThumbnail.Node.Rect.Size = picture.Bounds.Size;
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show([(int)CarID.formula, 3]);

    /// <summary>The close button comes once every element is in, so that the news is seen before it is dismissed.</summary>
    protected override IEnumerator<Wait> ShowRoutine()
    {
        Node.Active = true;
        _closeButton.Node.Active = false;
        _closeButton.Interactable = false;
        var elements = Node.FindAllInChildren<AnimatedElement>(includeInactive: true);
        foreach (var element in elements)
            element.Node.Active = false;
        ElementsComing = elements.Count;
        if (elements.Count == 0)
            OpenCloseButton();
        yield return Wait.For(base.ShowRoutine());
        foreach (var (index, element) in elements.Index())
            element.PlayInAnimation(Stagger * index, onAnimationComplete: InAnimationDone);
    }

    private void InAnimationDone()
    {
        if (--ElementsComing == 0)
            OpenCloseButton();
    }

    private void OpenCloseButton()
    {
        _closeButton.Node.Active = true;
        _closeButton.Interactable = true;
    }
}
