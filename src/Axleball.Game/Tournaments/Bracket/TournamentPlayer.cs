namespace Axleball.Game;

/// <summary>One participant of the bracket: the player or a computer driver.</summary>
public sealed class TournamentPlayer(int id, string name, TournamentPlayerType type, int iconId, int colorSetId)
{
    public int TournamentPlayerID { get; } = id;

    public string PlayerName { get; } = name;

    public TournamentPlayerType PlayerType { get; } = type;

    /// <summary>The portrait: 0 for the player, else an index into the opponents' portraits.</summary>
    public int PlayerIconID { get; } = iconId;

    /// <summary>0 for the player, 1 for the computer's drivers.</summary>
    public int PlayerColorSetID { get; } = colorSetId;

    public Sprite? PlayerIcon { get; set; }

    /// <summary>The disc behind the portrait, the same for everyone.</summary>
    public Sprite? BackgroundIcon { get; set; }

    /// <summary>The frame over the portrait, the same for everyone.</summary>
    public Sprite? Border { get; set; }

    public TournamentPlayerColors PlayerColors { get; set; } = new(Material.Default, Material.Default);

    public TournamentPlayerData ToData() =>
        new()
        {
            TournamentPlayerID = TournamentPlayerID,
            TournamentPlayerName = PlayerName,
            TournamentPlayerType = (int)PlayerType,
            PlayerIconID = PlayerIconID,
            PlayerColorID = PlayerColorSetID,
        };

    public static TournamentPlayer FromData(TournamentPlayerData data) =>
        new(
            data.TournamentPlayerID,
            data.TournamentPlayerName,
            (TournamentPlayerType)data.TournamentPlayerType,
            data.PlayerIconID,
            data.PlayerColorID
        );
}
