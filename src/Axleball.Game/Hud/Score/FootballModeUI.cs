namespace Axleball.Game;

/// <summary>Each player's row of stars, the announcement of every point, and the results of the match.</summary>
public sealed partial class FootballModeUI : Component
{
    private const float ScoreTextSeconds = 2.25f;
    private const float SpinnerFadePerFrame = 0.005f;
    private const int LongestMatchWithSpinners = 7;
    private const int LongestMatchKeepingStars = 3;

    /// <summary>Pixels between the line and the big screen's housing, when the line must stand under it.</summary>
    private const float ClearOfBigScreen = 6;

    private static readonly Color P1Color = Color.Hex(0x43a7f8);
    private static readonly Color P2Color = Color.Hex(0xff2c33);

    private Vector2 _blueRowHome;
    private Vector2 _redRowHome;
    private Vector2 _scoreTextHome;
    private Image? _fadingSpinner;
    private float _matchSeconds;

    // Four rows of one length, from left to right. Player 1 fills theirs from the left, player 2 from the right.
    public required Node[] p1BlancStars { get; init; }
    public required Node[] p1ScoreStars { get; init; }
    public required Node[] p2BlancStars { get; init; }
    public required Node[] p2ScoreStars { get; init; }

    public required Node scoreText { get; init; }

    public required Node winText { get; init; }

    public required Node blueSpinner { get; init; }

    public required Node redSpinner { get; init; }

    /// <summary>Dims the arena once the match has ended.</summary>
    public required Node fadeScreen { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static GameMode Mode => Game.matchSettings.gameMode;

    private static bool IsAgainstAI => Game.matchSettings.p2AIOn;

    private int RowSize => p1BlancStars.Length;

    private UiRect BlueRow => p1BlancStars[0].Parent!.Rect;

    private UiRect RedRow => p2BlancStars[0].Parent!.Rect;

    /// <summary>The board that holds both rows.</summary>
    private UiRect Board => BlueRow.Node.Parent!.Rect;

    /// <summary>Leaves each player as many slots as it takes to win.</summary>
    public void SetCorrectStarAmount()
    {
        var isFlawless = Mode == GameMode.FootballMission && Game.foundFlawless;
        var redSlots = isFlawless ? 1 : Game.matchLength;
        for (var i = 0; i < RowSize; i++)
        {
            p1BlancStars[i].Active = i < Game.matchLength;
            p2BlancStars[i].Active = i >= RowSize - redSlots;
            p1ScoreStars[i].Active &= p1BlancStars[i].Active;
            p2ScoreStars[i].Active &= p2BlancStars[i].Active && !isFlawless;
        }
    }

    /// <summary>Lights the stars of the current score, without their animation.</summary>
    public void SetStarsBasedOnScore()
    {
        for (var i = 0; i < RowSize; i++)
        {
            p1ScoreStars[i].Active |= i < Game.footballScore1;
            p2ScoreStars[i].Active |= RowSize - i <= Game.footballScore2;
        }
    }

    /// <summary>Clears the rows of a long match away. Short ones stay on the end screen.</summary>
    public void HideStars()
    {
        if (Game.matchLength > LongestMatchKeepingStars)
            Hide([.. p1BlancStars, .. p1ScoreStars, .. p2BlancStars, .. p2ScoreStars]);
    }

    /// <summary>Whether either row still shows a slot, as the final score does on a short match's end screen.</summary>
    public bool ShowsScore =>
        p1BlancStars.Any(slot => slot.IsActiveOnStage) || p2BlancStars.Any(slot => slot.IsActiveOnStage);

    public void HideOwnStars() => Hide(p1BlancStars[0].Parent!, p1ScoreStars[0].Parent!);

    public void HideRedStars() => Hide(p2BlancStars[0].Parent!, p2ScoreStars[0].Parent!);

    public void HideStarCompletely()
    {
        HideOwnStars();
        HideRedStars();
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<Animator>();
        findings.Require(
            RowSize > 0 && Array.TrueForAll([p1ScoreStars, p2BlancStars, p2ScoreStars], row => row.Length == RowSize),
            "its four rows of stars differ in length"
        );
    }

    protected override void OnCreate()
    {
        Hide(scoreText, winText);
        ResetScores();
        (_blueRowHome, _redRowHome) = (BlueRow.AnchoredPosition, RedRow.AnchoredPosition);
        _scoreTextHome = scoreText.Rect.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        BaseScene.PlayerScored.Add(PlayerScored);
        BaseScene.GameStateChanged.Add(GameStateChanged);
    }

    protected override void OnFrame()
    {
        _matchSeconds += Time.Delta;
        if (_fadingSpinner is null || (_fadingSpinner.Alpha -= SpinnerFadePerFrame) > 0)
            return;
        _fadingSpinner.Node.Active = false;
        _fadingSpinner = null;
    }

    protected override void OnDisable()
    {
        BaseScene.PlayerScored.Remove(PlayerScored);
        BaseScene.GameStateChanged.Remove(GameStateChanged);
    }

    private static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = false;
    }

    /// <summary>The line that follows a point: its scorer, or for the winning point the match's result.</summary>
    internal static string AnnouncementKey(bool isBlue, bool won) =>
        (Mode, won) switch
        {
            (GameMode.FootballKoth, _) => isBlue && won ? "finished" : "",
            (_, false) => isBlue ? "blue_scores" : "red_scores",
            (GameMode.FootballMission, _) => isBlue ? "challenge_completed" : "challenge_failed",
            (GameMode.Tournament, _) => isBlue ? "victory" : "defeat",
            _ => isBlue ? "blue_wins" : "red_wins",
        };

    private void ResetScores() => Hide([.. p1ScoreStars, .. p2ScoreStars]);

    private void GameStateChanged(GameStateEvent change)
    {
        switch (change)
        {
            case GameStateEvent.GameStarted:
                DestroyBobbleHead();
                ResetScores();
                Hide(fadeScreen, winText);
                Node.Get<Animator>().SetBool("MoveStars", false);
                (BlueRow.AnchoredPosition, RedRow.AnchoredPosition) = (_blueRowHome, _redRowHome);
                _matchSeconds = 0;
                break;
            case GameStateEvent.RoundStarted:
                Hide(fadeScreen, redSpinner, blueSpinner);
                break;
            case GameStateEvent.GameEnded:
                OnGameEnded();
                break;
        }
    }

    private void PlayerScored(int player, int score, bool playerWon)
    {
        CallAfter(ScoreTextSeconds, HideScoreText);
        if (playerWon)
            RecordWinner(player);
        if (player is not (1 or 2))
            return;

        var isBlue = player == 1;
        var text = playerWon ? winText : scoreText;
        text.Localise(AnnouncementKey(isBlue, playerWon));
        PlaceScoreText();
        text.Get<Label>().Color = isBlue ? P1Color : P2Color;
        text.Active = true;
        if (score < 1 || score > RowSize)
            return;

        var star = isBlue ? p1ScoreStars[score - 1] : p2ScoreStars[RowSize - score];
        star.Active = true;
        star.Get<Animator>().SetTrigger("Run");
        var isShortMatch = Game.matchLength <= LongestMatchWithSpinners;
        if (!playerWon && isShortMatch && QualitySettingsManager.Instance.GetQualityLevel() != 0)
            ShowSpinnerAtPosition(isBlue ? blueSpinner : redSpinner, star.Position);
    }

    private void HideScoreText() => scoreText.Active = false;

    /// <summary>
    /// Under the stars, or up in their empty place where neither row shows; but where that would cover the stadium's big
    /// screen, which the camera can bring up to the top of the view, lower, under the screen. The line always sweeps
    /// in to the middle, so only its height is free.
    /// </summary>
    private void PlaceScoreText()
    {
        var home = ShowsScore ? _scoreTextHome.Y : Board.AnchoredPosition.Y;
        var height = home;
        if (ScreenRect(height) is { } line && BigScreenArea() is { } screen && line.Overlaps(screen))
            height =
                ShowsScore || ScreenRect(_scoreTextHome.Y)!.Value.Overlaps(screen)
                    ? home - (line.Max.Y - screen.Min.Y + ClearOfBigScreen) / PixelsPerUnit()
                    : _scoreTextHome.Y;
        scoreText.Rect.AnchoredPosition = _scoreTextHome with { Y = height };
    }

    private float PixelsPerUnit() => UiSystem.ScreenRect(Board.Node) is { } board ? board.Width / Board.Width : 1;

    /// <summary>Where the line would stand at that height, as wide as its words.</summary>
    private Rect? ScreenRect(float height)
    {
        if (UiSystem.ScreenRect(Board.Node) is not { } board)
            return null;
        var scale = PixelsPerUnit();
        var words = scoreText.Get<Label>().Layout.Size;
        var size = new Vector2(words.X > 0 ? words.X : scoreText.Rect.Width, scoreText.Rect.Height) * scale;
        var centre = new Vector2(board.Center.X, board.Center.Y + (height - Board.AnchoredPosition.Y) * scale);
        return Rect.Around(centre, size);
    }

    private static Rect? BigScreenArea() =>
        Stage.Find<BgScreen>() is { IsRunning: true } screen && Camera.Main is { } camera
            ? screen.Board.Transformed(camera.WorldToPixels)
            : null;

    private void ShowSpinnerAtPosition(Node spinner, Vector2 position)
    {
        // Only one fades at a time, so the other side's would stay for good.
        _fadingSpinner?.Node.Active = false;
        (spinner.Position, spinner.Active) = (position, true);
        _fadingSpinner = spinner.Get<Image>();
        _fadingSpinner.Color = Color.White;
    }
}
