namespace Axleball.Game;

/// <summary>News of a car received: its driver, the car, and its name.</summary>
public sealed class CharacterPurchasedDialog : ContentReceivedDialog<CharacterPurchasedDialog>
{
    public required Label CharacterName { get; init; }

    public required Image _characterPortrait { get; init; }

    /// <summary>Holds the car's picture.</summary>
    public required Node CarThumbnail { get; init; }

    public required Button _button { get; init; }

    public required IReadOnlyList<PotraitEntry> _potraits { get; init; }

    protected override Button WaitingButton => _button;

    protected override IEnumerable<Node> RevealedParts =>
        [CharacterName.Node, Entrance(_characterPortrait.Node), Entrance(CarThumbnail), _button.Node];

    /// <summary>What brings a part in: the part itself, or the frame that holds it.</summary>
    private static Node Entrance(Node part) => part.FindInParents<AnimatedElement>()?.Node ?? part;

    public void Show(int carId)
    {
        if (_potraits.FirstOrDefault(entry => (int)entry.CharcterID == carId) is { } entry)
        {
            _characterPortrait.Sprite = entry.Potrait;
            CarThumbnail.GetInChildren<Image>(includeInactive: true).Sprite = entry.Thumb;
        }
        foreach (var element in Node.FindAllInChildren<AnimatedElement>(includeInactive: true))
            element.SetInAnimationState(0);
        CharacterName.Text = LocalizationManager.Instance.GetString(GameManager.Instance.GetCar(carId).localizationKey);
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show((int)CarID.formula);
}

/// <summary>A car's driver and its whole picture, for the news of the car.</summary>
public sealed record PotraitEntry(CarID CharcterID, Sprite Potrait, Sprite Thumb);
