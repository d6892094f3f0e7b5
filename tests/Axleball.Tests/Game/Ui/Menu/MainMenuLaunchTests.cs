/*
 * Calls the MainMenu handlers directly and checks what they leave in the match settings, the save
 * and the current menu. The saved phase is set before the daily screen opens: at 0 single player
 * starts a match at once, at 40 it leads to car selection. xUnit builds a new instance for each
 * test, so no session is shared.
 */
namespace Axleball.Tests;

public sealed class MainMenuLaunchTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static MainMenu Menu => Stage.Get<MenuHandler>().GetMenu(MainMenu.Slot).Get<MainMenu>();

    private GameManager.MatchSettings Match => _game.State.matchSettings;

    [Fact]
    public void The_first_single_player_match_starts_at_once_against_the_computer_in_a_quick_match_arena()
    {
        _game.Save.gamePhase = 0;
        _game.OpenDaily();
        Menu.OnClick1P();
        _game.RunUntil(() => SceneController.Instance.CurrentScene == SceneNames.Game);

        Assert.Equal((GameMode.Football, false, true), (Match.gameMode, Match.p1AIOn, Match.p2AIOn));
        Assert.Equal((5, 5, 5, 5), (Match.p1Car, Match.p2Car, Match.p1Helmet, Match.p2Helmet));
        Assert.Contains(Match.level, new[] { 51, 116, 121, 128, 129 });
    }

    [Fact]
    public void After_the_first_steps_single_player_and_multiplayer_lead_to_the_choice_of_cars()
    {
        _game.Save.gamePhase = 40;
        _game.OpenDaily();
        Menu.OnClickMultiplayer();
        _game.Seconds(1);
        Assert.Equal(Menus.CarSelection, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.Equal((GameMode.Multiplayer, false, false), (_game.State.selectedGameMode, Match.p1AIOn, Match.p2AIOn));

        // Without this step back the car choice would still be open, and the screen check below
        // would pass whatever the single player click did.
        _game.Press(Key.Escape);
        _game.Seconds(1);
        Menu.OnClick1P();
        _game.Seconds(1);
        Assert.Equal(Menus.CarSelection, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.True(Match.p2AIOn);
    }

    [Fact]
    public void The_like_reward_is_paid_once()
    {
        var coins = _game.Save.coins;
        Menu.FacebookLikeClicked();
        // The second call must add nothing, so the total is one reward above the starting coins,
        // not two.
        Menu.FacebookLikeClicked();

        Assert.Equal(coins + GlobalConstants.FBLikeRewardAmount, _game.Save.coins);
        Assert.True(_game.Save.fbLikeRewardReclaimed);
    }
}
