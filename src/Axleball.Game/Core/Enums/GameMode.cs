namespace Axleball.Game;

/// <summary>The mode of a match.</summary>
public enum GameMode
{
    Classic = 0,
    Koth = 1,
    Multiplayer = 2,
    Football = 3,
    FootballMission = 4,
    FootballKoth = 5,
    SecretSoccer = 6,
    Tournament = 7,
}
