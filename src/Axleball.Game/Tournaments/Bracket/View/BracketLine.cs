namespace Axleball.Game;

/// <summary>Marks a line of the bracket as a participant's.</summary>
public sealed class BracketLine : Component
{
    public int TournamentPlayerID { get; set; }
}
