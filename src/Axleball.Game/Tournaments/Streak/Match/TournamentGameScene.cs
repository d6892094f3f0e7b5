namespace Axleball.Game;

/// <summary>
/// One round of the streak: the player's formula car against the round's opponent on the round's level, first to the
/// goal limit. Its end writes the result into the save and lays the victory or defeat screen over the match; leaving
/// early asks first, and counts as a lost round.
/// </summary>
public sealed class TournamentGameScene : MatchScene
{
    private const float FadeSeconds = 1;
    private const float FadeDelay = 1;

    /// <summary>Lifts to show the match once it is ready; without one, play starts after the first frame.</summary>
    public FadeScreen? fadeScreen { get; init; }

    public override string ObserverId() => nameof(TournamentGameScene);

    public override void Init()
    {
        var settings = MatchSettingsManager.Instance.MatchSettingsObject ?? new MatchSettingsObject();
        loadedCars = [];
        Load(settings.Car1Id, settings.P1Outfit, settings.Car1Player, settings.Car1AIOn);
        Load(settings.Car2Id, settings.P2Outfit, settings.Car2Player, settings.Car2AIOn);
        FollowCars();
        BindControllers();
        var level = settings.LevelData ?? MatchData.DefaultLevel;
        LoadLevel(level.Id);
        Templates.Get("Scene/" + level.BackgroundName).Instantiate(Vector2.Zero);
        StartRoutine(StartMatchRoutine());
    }

    public override void EventHappened(HVEvent e)
    {
        switch (e.EventName)
        {
            case nameof(SportsPracticeEvents.GoalP1):
            case nameof(SportsPracticeEvents.GoalP2):
                base.EventHappened(e);
                break;
            case nameof(HVGameEvents.ExitGame):
                DialogManager.Instance.GetDialog<TournamentForfeitDialog>()?.Show(Forfeit, onNo: null);
                break;
        }
    }

    public override void EndMatch()
    {
        StopAI();
        CurrentMatchState = MatchState.End;
        SportsEventManager.AddGenericEvent(BusEvents.MatchEnd);
        var won = GoalsP1 > GoalsP2;
        GameManager.Instance.PlayerData.pendingTournamentMatchResult = (int)(
            won ? TournamentMatchResult.P1Won : TournamentMatchResult.P2Won
        );
        GameManager.Instance.SaveGame();
        StartRoutine(LoadEndScreens(won));
    }

    /// <summary>The result stays the loss that the round's start wrote, for the menu to settle.</summary>
    private void Forfeit()
    {
        UnPause();
        SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);
    }

    private void Load(int carId, SportsCustomOutfit? outfit, int player, bool isAI)
    {
        if (carId == (int)CarID.none)
            return;
        outfit ??= SkinManager.Instance.GetDefaultOutfit((CarID)carId, player == 1);
        if (CarLoader.LoadCar(outfit, player, isAI) is not { } car)
            return;
        loadedCars.Add(car);
        InitializeLatestCar();
    }

    private IEnumerator<Wait> StartMatchRoutine()
    {
        yield return Wait.Frame;
        SportsEventManager.AddGenericEvent(BusEvents.MatchStart);
        CurrentMatchState = MatchState.Start;
        CurrentMatchState = MatchState.OnGoing;
        if (fadeScreen is not null)
            yield return Wait.For(fadeScreen.GetFadeRoutine(0, FadeSeconds, FadeDelay));
        yield return Wait.For(RespawnBall());
        StartAI();
    }

    private IEnumerator<Wait> LoadEndScreens(bool won)
    {
        var load = Stage.LoadScene(
            won ? SceneNames.MatchEndScreenVictory : SceneNames.MatchEndScreenDefeat,
            LoadMode.Additive
        );
        var audio = AudioManager.Instance;
        audio.FXPlayOneShot(won ? "Crowd_Victory" : "Crowd_Miss_01", playInMenu: false);
        audio.FXPlayOneShot("Menu_Chopper_out", playInMenu: false);
        while (!load.IsDone)
            yield return Wait.Frame;
    }
}
