namespace Axleball.Game;

/// <summary>Writes a player's name into the label beside it: "You", or the tournament's opponent.</summary>
public sealed class NameLabel : Beside<Label>
{
    public PlayerType PlayerType { get; init; }

    protected override void OnStart()
    {
        if (PlayerType == PlayerType.Player1)
            Sibling.Text = LocalizationManager.Instance.GetString("you");
        else if (PlayerType == PlayerType.Player2)
            Sibling.Text = OpponentName.Stored;
    }
}
