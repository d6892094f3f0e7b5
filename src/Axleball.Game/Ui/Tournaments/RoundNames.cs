namespace Axleball.Game;

/// <summary>What the label calls a round: a text key, or "match" for "Match {0}" with the round's number.</summary>
public readonly record struct RoundNames(int Round, string RoundName);
