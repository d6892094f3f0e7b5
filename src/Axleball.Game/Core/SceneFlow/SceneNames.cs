/*
 * Gives code the scene names as string constants, each equal to its own identifier through nameof.
 * Renaming a constant therefore changes the string handed to the scene loader, so the scene has to
 * be renamed with it.
 */
namespace Axleball.Game;

/// <summary>The scenes that code asks for by name.</summary>
public static class SceneNames
{
    public const string Menu = nameof(Menu);
    public const string Game = nameof(Game);
    public const string GameUI = nameof(GameUI);
    public const string Controls1P = nameof(Controls1P);
    public const string CommercialBreak = nameof(CommercialBreak);
    public const string MainMenu = nameof(MainMenu);
    public const string TournamentMenu = nameof(TournamentMenu);
    /// <summary>
    /// As the initial menu, this name is replaced by Menu in ManagerLoader before the first scene
    /// load.
    /// </summary>
    public const string TournamentMenuBase = nameof(TournamentMenuBase);
    public const string PracticeMenuBase = nameof(PracticeMenuBase);
    public const string MatchUp = nameof(MatchUp);
    public const string TournamentGameScene = nameof(TournamentGameScene);
    public const string MatchEndScreenVictory = nameof(MatchEndScreenVictory);
    public const string MatchEndScreenDefeat = nameof(MatchEndScreenDefeat);
    public const string TopBar = nameof(TopBar);
    public const string ReplaySceneSports = nameof(ReplaySceneSports);
}
