namespace Axleball.Game;

/// <summary>The practice ground: one car of the player's, goals that never end it, and "MatchStart" once it is ready.</summary>
public sealed class PracticeScene : MatchScene
{
    public const string MatchStartEvent = "MatchStart";

    public override string ObserverId() => "PracticeSceneManager";

    public override void Init()
    {
        LoadBackdrop();
        loadedCars = [];
        AddCar(1, isAI: false);
        FollowCars();
        BindControllers();
        LoadLevel();
        SportsEventManager.AddGenericEvent(MatchStartEvent);
    }

    /// <summary>Nothing is counted: a shot into the far goal slows the game and clears the power shot's charge.</summary>
    public override void OnGoalEvent(PlayerType player)
    {
        StartRoutine(RespawnBall());
        if (player != PlayerType.Player2)
        {
            SportsEventManager.AddSportsEvent(SportsPracticeEvents.GoalP1);
            return;
        }
        GameManager.Instance.StartSloMo(GoalSlowMotionSeconds);
        SportsEventManager.AddSportsEvent(SportsGameplayEvents.ResetSkill2P1);
        SportsEventManager.AddSportsEvent(SportsPracticeEvents.GoalP2);
    }
}
