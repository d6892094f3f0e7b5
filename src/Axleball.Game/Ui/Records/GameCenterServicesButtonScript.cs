namespace Axleball.Game;

/// <summary>The achievements button. It signs the player in first, if need be.</summary>
public sealed class GameCenterServicesButtonScript : ButtonAction
{
    private static GameManager Game => GameManager.Instance;

    public void OnClickGameCenterServices() => SignInAndShow(onRefused: TellCannotLogIn);

    /// <summary>Shows the achievements, once the player is signed in; a refused sign-in is told by the caller.</summary>
    public static void SignInAndShow(Action onRefused)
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
        services.Authenticate(succeeded =>
        {
            Game.loadingSocial = false;
            Game.PlayerData.askLogin = succeeded;
            if (!succeeded)
            {
                onRefused();
                return;
            }
            Game.SaveGame();
            ShowAchievements();
        });
    }

    protected override void OnButtonOnClick() => OnClickGameCenterServices();

    private static void TellCannotLogIn()
    {
        var texts = LocalizationManager.Instance;
        DialogManager
            .Instance.GetDialog<OkWithDescDialog>()
            ?.Show(texts.GetString("sorry"), texts.GetString("cannot_log_in"));
    }

    private static void ShowAchievements() => DialogManager.Instance.GetDialog<AchievementsDialog>()?.Show();
}
