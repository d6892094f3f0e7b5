namespace Axleball.Game;

/// <summary>The player's next opponent: its portrait, its name, and its car in the outfit that it will wear.</summary>
public sealed class OpponentCard : Component
{
    public required Label Name { get; init; }

    public required Image Portrait { get; init; }

    /// <summary>Where the car stands, at the scale it is shown.</summary>
    public required Node Stand { get; init; }

    public required float CarScale { get; init; }

    private Node? _car;

    public void Show(TournamentController controller)
    {
        _car?.Destroy();
        _car = null;
        if (controller.CurrentOpponent() is not { } opponent)
        {
            Node.Active = false;
            return;
        }
        Node.Active = true;
        Name.Text = opponent.PlayerName;
        Portrait.Sprite = opponent.PlayerIcon;
        var order = Node.FindInParents<Canvas>()?.SortingOrder ?? 0;
        var skin = $"{controller.GetAISkin()}{CarID.formula}Skin";
        // He drives the power car, as every bracket match does: in his outfit where it fits it, and red elsewhere.
        _car = GameManager.Instance.GetThumbnail(
            (int)CarID.formula,
            blue: false,
            skinID: skin,
            sortingOrder: order,
            inPowerCar: true
        );
        Stand.AddChild(_car).At(Vector2.Zero).Scaled(CarScale);
    }

    protected override void OnDestroy() => _car?.Destroy();
}
