/*
 * Keeps tournament counts in dictionaries that start empty. GameManager.FillMissing descends into
 * this object, so a dictionary that a save file lacks is replaced by an empty one, while the two
 * plain counters can't be null and keep their value. The 2.12.0 migration step replaces the whole
 * object.
 */
namespace Axleball.Game;

/// <summary>The player's tournament record: by season name, by round number, and by booster name.</summary>
public sealed class SportsStatistics
{
    public SerializableDictionary<string, int> seasonRank = [];
    public SerializableDictionary<string, int> seasonWins = [];
    public SerializableDictionary<string, int> seasonTrophies = [];
    public SerializableDictionary<int, int> TotalTournamentRoundsWon = [];
    public SerializableDictionary<int, int> TotalTournamentRoundsStarted = [];
    public SerializableDictionary<int, int> TotalTournamentRoundsLost = [];
    public int TotalTournamentsWon;
    public SerializableDictionary<int, int> CurrentTournamentRoundsWon = [];
    public SerializableDictionary<int, int> CurrentTournamentRoundsStarted = [];
    public SerializableDictionary<int, int> CurrentTournamentRoundsLost = [];
    public int CurrentTournamentsWon;
    public SerializableDictionary<string, int> BoostersGained = [];
}
