namespace Axleball.Game;

/// <summary>An arena's referee. It wires up the goals, supplies the balls and counts. Each round has a new one.</summary>
public sealed partial class ScoreCounter : Component
{
    public const int NoTarget = -1;

    /// <summary>The force with which the match ball bursts.</summary>
    public const float GoalBlast = 4500;

    /// <summary>A ball in it scores for player 1. By default the child "NewGoalRed".</summary>
    public Node? redGoal;

    /// <summary>A ball in it scores for player 2. By default the child "NewGoalBlue".</summary>
    public Node? blueGoal;

    /// <summary>The cannon. By default the child "BallLauncherContainer/BallLauncher".</summary>
    public Node? ballLauncher;

    /// <summary>Lets the camera follow the play further out than the goal.</summary>
    public Node? cameraLeftPosition;

    /// <inheritdoc cref="cameraLeftPosition"/>
    public Node? cameraRightPosition;

    /// <summary>A score display for the rounds after a goal.</summary>
    public Node? gui;

    public Node? blueGoalLights;
    public Node? redGoalLights;
    public SportsType sportsType;

    /// <summary>The arena's trophies, if it has any.</summary>
    public ItemCollection? itemCollection;

    public bool useSuddenDeath = true;

    /// <summary>Sudden death starts with the round.</summary>
    public bool suddenDeathNow;

    // What missions and challenges change.
    public bool scoreIsTime;
    public bool scoreIsLength;
    public bool enemyScoreEnds;
    public bool fallMeansLosing;
    public int trophiesToCollect = NoTarget;

    private const string CannonPath = "BallLauncherContainer/BallLauncher";

    /// <summary>There is none in the match behind the menu.</summary>
    private FootballScene? sceneScript;

    public BallLauncher? Launcher => ballLauncher.OrNull()?.Find<BallLauncher>();

    /// <summary>One side has all the goals that it needs.</summary>
    public static bool MatchIsDecided => Math.Max(Game.footballScore1, Game.footballScore2) >= Game.matchLength;

    private static GameManager Game => GameManager.Instance;

    private static GameManager.MatchSettings Settings => Game.matchSettings;

    private static bool MatchIsOver => MatchIsDecided || Game.gameEnded;

    /// <summary>The nearest descendant of that name: a child if there is one, else the first that a child finds.</summary>
    public static Node? GetChild(Node place, string name)
    {
        if (place.FindChild(name) is { } own)
            return own;
        foreach (var child in place.Children)
            if (GetChild(child, name) is { } found)
                return found;
        return null;
    }

    public void CarOutOfBounds(Node car) => sceneScript?.CarOutOfBounds(car);

    public void HideBlueGoalLights() => blueGoalLights?.Active = false;

    public void HideRedGoalLights() => redGoalLights?.Active = false;

    public override void Check(Findings findings)
    {
        findings.Require(ballRespawnTime > LongestFuse, "the ball would return before it has burst");
        findings.Require(
            (ballLauncher ?? Node.FindChild(CannonPath))?.Find<BallLauncher>() is not null,
            "it has no cannon"
        );
        findings.Require(ScoringArea(redGoal ?? Node.FindChild("NewGoalRed"), 1) is not null, "it has no red goal");
        findings.Require(ScoringArea(blueGoal ?? Node.FindChild("NewGoalBlue"), 2) is not null, "it has no blue goal");
    }

    protected override void OnCreate()
    {
        // The camera and the drivers may ask before this component has started.
        ballLauncher ??= Node.FindChild(CannonPath);
        redGoal ??= Node.FindChild("NewGoalRed");
        blueGoal ??= Node.FindChild("NewGoalBlue");
    }

    protected override void OnStart()
    {
        ballLauncher?.Tag = Tags.Ground;
        ScoringArea(redGoal, 1)?.game = this;
        if (ScoringArea(blueGoal, 2) is { } blueArea)
            (blueArea.game, blueArea.scoringPlayer) = (this, 2);

        var goalWasScored = Game.footballScore1 > 0 || Game.footballScore2 > 0;
        if (goalWasScored && !Settings.demoMode && Settings.gameMode is not (GameMode.Multiplayer or GameMode.Football))
            gui?.Active = true;
        sceneScript = Stage.FindNamed(Loader.SCENE_MANAGER_NAME)?.Find<FootballScene>();
        SupplyMatchBall();
    }

    protected override void OnDestroy()
    {
        ball?.Destroy();
        DestroySuddenDeathBalls();
    }

    /// <summary>A goal that is made for the other end carries the other player's name for its area.</summary>
    private static FootballGoal? ScoringArea(Node? goal, int scorer) =>
        goal is null
            ? null
            : (GetChild(goal, $"Goal{scorer}") ?? GetChild(goal, $"Goal{3 - scorer}"))?.Find<FootballGoal>();
}
