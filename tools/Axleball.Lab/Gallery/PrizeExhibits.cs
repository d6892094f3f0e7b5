/*
 * Pairs names with scripts that drive a running game session to one state of the casino, the daily
 * spin, the daily reward or the match's end. The casino scripts go through Tab, which sets the
 * save, opens the tab and lets it settle before the exhibit's own step; the others prepare what
 * they need themselves. Building the list touches no game state: a script acts only when it is
 * handed a GameSession, and then it works through the global GameManager and Stage.
 */
namespace Axleball.Lab;

/// <summary>The prize machine and the casino, at rest, turning and paying, on their tab and on the match's end.</summary>
public static class PrizeExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            Tab("Casino", _ => { }),
            Tab("CasinoBroke", _ => GameManager.Instance.PlayerData.coins = 40),
            Tab("CasinoFreeSpin", _ => Stage.Get<PrizeMachineUI>().freeSpins = 1),
            Tab(
                "CasinoPrizeTurning",
                game =>
                {
                    Stage.Get<PrizeMachineUI>().OnClickPrizeMachineButton();
                    // With the 0.2 seconds that Tab adds afterwards, the machine is seen 1.4
                    // seconds after the click.
                    game.Seconds(1.2f);
                }
            ),
            Tab(
                "CasinoPrizeWon",
                game =>
                {
                    var machine = Stage.Get<PrizeMachineUI>();
                    machine.OnClickPrizeMachineButton();
                    game.RunUntil(() => machine.PrizeWonObject is null, awaited: "the prize");
                }
            ),
            Tab(
                "CasinoReels",
                game =>
                {
                    Stage.Get<CasinoMenu>().OnStartButtonClick();
                    game.Seconds(0.9f);
                }
            ),
            Tab(
                "CasinoWin",
                game =>
                {
                    var casino = Stage.Get<CasinoMenu>();
                    casino.OnStartButtonClick();
                    // The popup only begins to show when this wait ends, so the extra 0.6 seconds
                    // give it time to come in.
                    game.RunUntil(() => casino.winPopup.IsActiveOnStage, awaited: "the win popup");
                    game.Seconds(0.6f);
                }
            ),
            new(
                "screens",
                "DailySpin",
                game =>
                {
                    GameManager.Instance.PlayerData.gamePhase = 30;
                    game.OpenTab(MainMenu.Slot);
                    game.Seconds(2);
                }
            ),
            new(
                "screens",
                "DailySpinDone",
                game =>
                {
                    GameManager.Instance.PlayerData.gamePhase = 30;
                    game.OpenTab(MainMenu.Slot);
                    game.Seconds(2);
                    game.Click("StartButton");
                    // The spin is waited out by the button that follows it, not by a fixed time.
                    game.WaitFor("Ok", 30);
                    game.Seconds(1.5f);
                }
            ),
            new(
                "screens",
                "DailyRewardPopup",
                game =>
                {
                    var popup = Templates
                        .Get(DailyRewardTemplate.Path)
                        .Instantiate(Stage.Get<MenuHandler>().Node)
                        .Get<DailyRewardPopup>();
                    // The popup is filled before it is made active, so it never shows empty. The
                    // time is counted from now, which leaves seven hours whenever the exhibit is
                    // run.
                    popup.Init(3, GameManager.GetServerOrDeviceTime().AddHours(7));
                    popup.Node.Active = true;
                    game.Seconds(2.5f);
                }
            ),
            new(
                "screens",
                "MatchEndCasino",
                game =>
                {
                    GameManager.Instance.PlayerData.gamePhase = 30;
                    var match = LiveMatch.Start(game, new MatchSetup { Drivers = (DriverKind.Bot, DriverKind.Ai) });
                    match.AwardGoals(1, 2, 1, 1);
                    match.ReachEndPanel();
                    game.Seconds(1);
                }
            ),
        ];

    /// <summary>
    /// The save is set before the tab opens, but the exhibit's own step comes a second after.
    /// CasinoBroke's 40 coins therefore replace the 1250 while the tab is already open.
    /// </summary>
    private static Exhibit Tab(string name, Action<GameSession> then) =>
        new(
            "screens",
            name,
            game =>
            {
                var save = GameManager.Instance.PlayerData;
                (save.gamePhase, save.coins) = (30, 1250);
                game.OpenTab(Menus.Casino);
                game.Seconds(1);
                then(game);
                game.Seconds(0.2f);
            }
        );
}
