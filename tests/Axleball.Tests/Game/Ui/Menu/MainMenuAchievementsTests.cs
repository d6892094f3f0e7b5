/*
 * Takes the achievements button of two screens through a refused and then an accepted sign-in. A
 * fake game service replaces the session's own when the game is built and posts its answers to the
 * engine, so the test runs frames until the popup or the dialog appears.
 */
namespace Axleball.Tests;

public sealed class MainMenuAchievementsTests
{
    [Theory]
    [InlineData(MainMenu.Slot)]
    [InlineData(Menus.Main)]
    public void A_refused_sign_in_is_told_in_a_popup_and_an_accepted_one_shows_the_achievements(Menus screen)
    {
        var services = new Refusing();
        using var game = new TestGame(new() { ReplaceServices = each => each.Set<IGameServices>(services) });
        Action click =
            screen == Menus.Main
                // The card screen's own button, as the player presses it.
                ? () => game.Choose("Achievements")
                : Stage.Get<MenuHandler>().GetMenu(screen).Get<MainMenu>().OnClickAchievements;
        // The card button is looked up only when click runs, so its screen can be opened after the
        // delegate is made; the other branch finds its MainMenu at once.
        if (screen == Menus.Main)
            game.OpenMissions();
        game.Seconds(1);

        click();
        game.WaitFor("You could not be signed in.");
        Assert.False(game.Save.askLogin || DialogManager.Instance.IsShowingDialog);
        game.Press(Key.Escape);
        game.Seconds(1);

        services.Accepts = true;
        click();
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is AchievementsDialog);
        Assert.True(game.Save.askLogin);
    }

    private sealed class Refusing : IGameServices
    {
        public bool Accepts { get; set; }

        public bool IsAuthenticated { get; private set; }

        public bool HasAccount => true;

        /// <summary>
        /// Accepts is read when the posted action runs, and the assignment stores the same value
        /// that the caller is told.
        /// </summary>
        public void Authenticate(Action<bool> answered) =>
            Engine.Current.Post(() => answered(IsAuthenticated = Accepts));

        public void SignOut() => IsAuthenticated = false;

        public void ReportProgress(string achievementId, int percent) { }

        public int GetProgress(string achievementId) => 0;
    }
}
