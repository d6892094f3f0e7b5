namespace Axleball.Game;

/// <summary>The achievements button. It signs the player in first, if need be.</summary>
public sealed class GameCenterServicesButtonScript : ButtonAction
{
    private static GameManager Game => GameManager.Instance;

    public void OnClickGameCenterServices()
    {
        if (Game.loadingSocial)
            return;
        Game.SAM.Initialize();
        var services = Service<IGameServices>();
        if (services.IsAuthenticated)
        {
            ShowAchievements();
            return;
        }
        Game.loadingSocial = true;
        services.Authenticate(SignInAnswered);
    }

    protected override void OnButtonOnClick() => OnClickGameCenterServices();

    private static void SignInAnswered(bool succeeded)
    {
        Game.loadingSocial = false;
        Game.PlayerData.askLogin = succeeded;
        if (succeeded)
        {
            Game.SaveGame();
            ShowAchievements();
            return;
        }
        var texts = LocalizationManager.Instance;
        DialogManager
            .Instance.GetDialog<OkWithDescDialog>()
            ?.Show(texts.GetString("sorry"), texts.GetString("cannot_log_in"));
    }

    private static void ShowAchievements() => DialogManager.Instance.GetDialog<AchievementsDialog>()?.Show();
}
