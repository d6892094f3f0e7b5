namespace Axleball.Game;

/// <summary>A participant's place at the foot of the bracket: a disc, the portrait and its frame.</summary>
public sealed class TournamentPlayerIcon : Component
{
    public int TournamentPlayerID { get; set; }

    public string PlayerName { get; set; } = "";

    /// <summary>Halves the brightness of every sprite on the icon. Each call halves it again.</summary>
    public void DimIcon()
    {
        foreach (var sprite in Node.FindAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            var color = sprite.Color;
            sprite.Color = new Color(color.R / 2, color.G / 2, color.B / 2, 1);
        }
    }
}
