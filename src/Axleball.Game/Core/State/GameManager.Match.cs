namespace Axleball.Game;

// The match that is about to start, or running.
public sealed partial class GameManager
{
    /// <summary>Shared by every menu and match. What a writer does not set stays as the last one left it.</summary>
    public readonly MatchSettings matchSettings = new()
    {
        ballScale = 1,
        p1Scale = 1,
        p2Scale = 1,
    };
    public readonly MultiplayerSettings multiplayerSettings = new();

    public GameMode selectedGameMode;
    public GameType currentGameType;

    /// <summary>The score that wins a match.</summary>
    public int matchLength = 3;
    public int footballScore1;
    public int footballScore2;
    public bool gameStarted;
    public bool gameEnded;
    public bool foundFlawless;
    public bool Player1Jumped;
    public bool Player2Jumped;

    /// <summary>Matches since the last advert.</summary>
    public int normalMatchCounter;

    /// <summary>The previous challenge score, or -1.</summary>
    public int oldKothScore = -1;

    /// <summary>How the sides of a match are made up.</summary>
    public enum GameType
    {
        OneVSOne,
        TwoVSTwo,
        Mission,
    }

    /// <summary>The kinds of multiplayer match.</summary>
    public enum MultiplayerMode
    {
        Normal,
        Football,
    }

    public int ActiveLevel { get; private set; }

    public int ActiveP1Car { get; private set; }

    public int ActiveP2Car { get; private set; }

    public void SetActiveLevel(int id) => ActiveLevel = id;

    public void SetActiveP1Car(int id) => ActiveP1Car = id;

    public void SetActiveP2Car(int id) => ActiveP2Car = id;

    /// <summary>A new record of the default round rules.</summary>
    public RoundSettings GetCurrentRoundSettings() => new();

    /// <summary>What the menus tell the next match.</summary>
    public sealed class MatchSettings
    {
        public GameMode gameMode;

        /// <summary>The match behind the menus: the computer drives both cars and no result counts.</summary>
        public bool demoMode;

        /// <summary>A car id, or 0 for a random car.</summary>
        public int p1Car;

        /// <inheritdoc cref="p1Car"/>
        public int p2Car;
        public int p1Helmet;
        public int p2Helmet;
        public bool p1AIOn;
        public bool p2AIOn;

        /// <summary>The arena's id.</summary>
        public int level;
        public float ballScale;
        public float p1Scale;
        public float p2Scale;

        /// <summary>A mission's or challenge's time limit in seconds, or 0 for none.</summary>
        public float timer;
        public float suddenDeathTime;

        /// <summary>In a mission, player 1's goals collect trophies for as long as there are any.</summary>
        public bool scoreIsCollectable;
        public SpecialRules rules;

        // The skin sets that the computer's car wears.
        public string aiSkinHelmet = "";
        public string aiSkinBody = "";
        public string aiSkinTyre = "";

        /// <summary>The bracket's driver whom a bracket match is against, as its card names him.</summary>
        public string bracketOpponentName = "";
    }

    /// <summary>Who hosts a multiplayer match, and of what kind.</summary>
    public sealed class MultiplayerSettings
    {
        public bool isHost;
        public int hostID;
        public MultiplayerMode multiplayerMode;
    }
}
