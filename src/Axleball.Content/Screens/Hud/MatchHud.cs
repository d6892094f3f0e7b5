namespace Axleball.Content;

/// <summary>Everything that lies over a match, from back to front, wired to its <see cref="GameUI"/>.</summary>
public static class MatchHud
{
    /// <summary>How high the middle of a drone at the match's end stands over the bottom edge.</summary>
    private const float DroneY = 44;

    private const float TabletDroneY = 38;

    public static Node Build()
    {
        var controls = new DrivingControls();
        var splash = new StartSplash(controls.OnePlayer);
        var pause = new PausePanel();
        var goal = new GoalOverlay();
        var coins = Coins().Out(out Label balance).SlidesIn(0, 34).Inactive();
        var end = new EndPanel(balance.Node);

        var canvas = Kit.Screen("Hud")
            .With(
                Kit.SafeAreaAllRound("Controls").With(ChargeBars.Build(), controls.OnePlayer, controls.TwoPlayers),
                goal.Root,
                splash.Root,
                splash.Go,
                Kit.Cover("SpecialOfferSplash", HudStyle.LightShade).FadesIn().Inactive().As(out var offerSplash),
                ScorePanel.Build().As(out var scores),
                HudTimers.Build(pause.Title, out var timers),
                pause.Root,
                end.Root,
                Drones(),
                coins,
                FrameCounter().As(out var frameCounter)
            );

        var ui = canvas.Add(
            new GameUI
            {
                panel1PControls = controls.OnePlayer,
                panel2PControls = controls.TwoPlayers,
                P1SingleJump = controls.OnePlayer.GetChild("P1Jump"),
                P1Jump = controls.TwoPlayers.GetChild("P1Jump"),
                P2Jump = controls.TwoPlayers.GetChild("P2Jump"),
                AlternativeP1Left = controls.OnePlayer.GetChild("AlternativeLeft"),
                AlternativeP1Right = controls.OnePlayer.GetChild("AlternativeRight"),
                AlternativeP1Jump = controls.OnePlayer.GetChild("AlternativeJump"),
                tutorialSplash = splash.Root,
                onBoardingTutorialObjects = splash.Hints,
                specialOfferSplash = offerSplash,
                panelFootballModeUI = scores,
                HudUiScript = timers,
                GoalMenu = goal.Root,
                panelPauseMenu = pause.Root,
                pauseRestartButton = pause.Restart,
                panelGameOverMenu = end.Root,
                retryButton = end.Retry,
                backButton = end.Back,
                backButtonMissionComplete = end.Continue,
                watchReplyButton = end.WatchReplay,
                skipMissionButton = end.Skip,
                PressToContinue = end.Prompt,
                KothStars = end.ChallengeStars,
                CoinCounter = coins,
                FPSCounter = frameCounter,
            }
        );
        canvas.Add(new StartAnnouncement { Call = splash.Go });
        controls.Bind(ui);
        splash.Bind(ui);
        pause.Bind(ui);
        goal.Bind(ui);
        return canvas;
    }

    /// <summary>A challenge plays its awards on a meter; everywhere else the counter follows the balance by itself.</summary>
    private static Node Coins() =>
        GameManager.Instance.matchSettings.gameMode == GameMode.FootballKoth
            ? CoinMeters.ForMatch()
            : Counters.Coins(opensShop: false).Pin(Anchor.TopRight, -42, -17);

    /// <summary>
    /// The drones of the match's end, in the lower corners, clear of the end panel's buttons. A tablet's narrower screen
    /// brings the corners under the buttons' ends, so there they stand lower, just above the bottom edge.
    /// </summary>
    private static Node Drones()
    {
        var y = GameManager.IsTabletResolution() ? TabletDroneY : DroneY;
        var layout = Kit.Layer("Layout0")
            .With(Kit.Box("Spot0").Pin(Anchor.BottomRight, -56, y), Kit.Box("Spot1").Pin(Anchor.BottomLeft, 56, y));
        return Kit.Layer("Drones")
            .With(
                layout,
                new DroneMenuHandler
                {
                    layouts = [layout],
                    droneTemplates = new Dictionary<DroneMenuHandler.DroneType, Template>
                    {
                        [DroneMenuHandler.DroneType.Casino] = CasinoMachine.Drone,
                    },
                }
            );
    }

    private static Node FrameCounter() =>
        Kit.Caption()
            .Named("FPSCounter")
            .Aligned(TextAlign.Left)
            .Sized(60, 10)
            .Pin(Anchor.Left, 36, 0)
            .With(new FrameRateLabel())
            .Inactive();
}
