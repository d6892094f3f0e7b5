namespace Axleball.Game;

/// <summary>
/// The streak's tournament screen: both cars with their names and the versus mark, the streak, the season's prize bar
/// and leaderboard, an offer, Back and Play. After a match it brings its parts in one after another: the streak moves,
/// the result is paid with its points dialog, the prize bar fills, and only then come the leaderboard, the offer, the
/// next match's highlight and the buttons.
/// </summary>
public sealed class TournamentMenuScreen : MenuScreen, IHVEventObserver
{
    private const int FirstRatingRound = 4;

    public required LeagueManager _leagueManager { get; init; }

    public required WinStreakUIManager _streakUiManager { get; init; }

    public required TournamentPrizeBarUINew _prizeBar { get; init; }

    public required LeaderboardController _leaderboardController { get; init; }

    public OfferRotator? _offerRotator { get; init; }

    public required AnimatedElement _playButton { get; init; }

    public required AnimatedElement _backButton { get; init; }

    public required AnimatedElement _car1 { get; init; }

    public required AnimatedElement _car2 { get; init; }

    public required AnimatedElement _car1Name { get; init; }

    public required AnimatedElement _car2Name { get; init; }

    public required AnimatedElement _vs { get; init; }

    /// <summary>True while the chain waits for the points dialog to close.</summary>
    public bool holdOn { get; private set; }

    /// <summary>The chain after a match is running or has run on this opening.</summary>
    public bool IsSettling { get; private set; }

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public string ObserverId() => nameof(TournamentMenuScreen);

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsTournamentEvents.PointPopupClosed))
            holdOn = false;
    }

    public override IEnumerator<Wait> GetOpenMenuScreenRoutine(Action? onStart = null, Action? onComplete = null)
    {
        var afterMatch = LeagueManager.PendingResult() != TournamentMatchResult.None;
        // The streak is played with a soccer ball, so its stadium stands behind it.
        MenuBackgroundScript.Instance?.SetBackground(SportsType.Football);
        _leagueManager.Initialize();
        SetAnimationElementsInAnimationState(0);
        yield return Wait.Frame;
        if (afterMatch)
        {
            IsSettling = true;
            yield return Wait.For(MatchFinishRoutine());
            IsSettling = false;
        }
        else
            yield return Wait.For(OpenMenuScreenRoutine());
        var game = GameManager.Instance;
        if (Save.tournamentRound >= FirstRatingRound && game.GetInt(DatabaseVariables.VariableInt.RatingPrompted) == 0)
        {
            game.SetInt(DatabaseVariables.VariableInt.RatingPrompted, 1);
            DialogManager.Instance.GetDialog<RatingDialog>()?.Show();
        }
        yield return Wait.Frame;
        if (LeagueManager.PlayOnArrival)
        {
            LeagueManager.PlayOnArrival = false;
            SportsEventManager.AddSportsEvent(SportsTournamentEvents.TryToStartRound);
        }
    }

    public IEnumerator<Wait> MatchFinishRoutine()
    {
        foreach (var element in _menuScreenElements)
            element.ShowMenuScreenElement();
        yield return Wait.For(WinStreakRoutine());
        yield return Wait.For(PrizeBarRoutine());
        yield return Wait.For(MatchRewardsRoutine());
        yield return Wait.For(LeaderboardRoutine());
        yield return Wait.For(OfferRotatorRoutine());
        yield return Wait.For(HighlightStreakRoutine());
        yield return Wait.For(ButtonRoutine());
    }

    public IEnumerator<Wait> WinStreakRoutine()
    {
        var won = Save.pendingTournamentMatchResult == (int)TournamentMatchResult.P1Won;
        var max = HVDatabase.Instance.TournamentData.MaxRounds;
        var shown = Save.tournamentRound + (won ? 1 : 0);
        _car1.PlayInAnimation();
        _car1Name.PlayInAnimation();
        yield return Wait.For(Open(_streakUiManager));
        yield return Wait.For(_streakUiManager.UpdateUI(shown, max, won && Save.tournamentRound >= max - 1));
        holdOn = true;
    }

    public IEnumerator<Wait> PrizeBarRoutine()
    {
        yield return Wait.For(Open(_prizeBar));
        holdOn = true;
    }

    public IEnumerator<Wait> MatchRewardsRoutine()
    {
        holdOn = true;
        if (_leagueManager.HandleLastMatchResult())
            while (holdOn)
                yield return Wait.Frame;
        yield return Wait.For(_prizeBar.UpdateFill(0.8f));
        holdOn = true;
    }

    public IEnumerator<Wait> LeaderboardRoutine()
    {
        yield return Wait.For(Open(_leaderboardController));
        holdOn = true;
    }

    public IEnumerator<Wait> OfferRotatorRoutine()
    {
        if (_offerRotator is not null)
            yield return Wait.For(Open(_offerRotator));
        holdOn = true;
    }

    public IEnumerator<Wait> HighlightStreakRoutine()
    {
        _car2.PlayInAnimation();
        _car2Name.PlayInAnimation();
        _vs.PlayInAnimation();
        StartRoutine(_streakUiManager.HighlightNextMatchAnimated(Save.tournamentRound));
        yield return Wait.Frame;
        holdOn = true;
    }

    public IEnumerator<Wait> ButtonRoutine()
    {
        _backButton.PlayInAnimation();
        var done = false;
        _playButton.PlayInAnimation(onAnimationComplete: () => done = true);
        while (!done && _playButton.Node.IsActiveOnStage)
            yield return Wait.Frame;
        holdOn = true;
    }

    protected override void OnEnable()
    {
        SportsEventManager.AddObserver(this, SportsEvents.HoldCounters);
        SportsEventManager.AddObserver(this, SportsEvents.ResumeCounters);
        SportsEventManager.AddObserver(this, SportsTournamentEvents.PointPopupClosed);
    }

    protected override void OnDisable()
    {
        SportsEventManager.RemoveObserver(this, SportsEvents.HoldCounters);
        SportsEventManager.RemoveObserver(this, SportsEvents.ResumeCounters);
        SportsEventManager.RemoveObserver(this, SportsTournamentEvents.PointPopupClosed);
    }

    /// <summary>Animates in the element that holds that part, and tells the part.</summary>
    private IEnumerator<Wait> Open(Component part) =>
        part.Node.FindInParents<MenuScreenElement>() is { } element
            ? OpenMenuElement(element, part as IMenuScreenElementBehaviour)
            : Nothing();

    private static IEnumerator<Wait> Nothing()
    {
        yield break;
    }
}
