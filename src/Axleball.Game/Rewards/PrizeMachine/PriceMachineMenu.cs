namespace Axleball.Game;

/// <summary>The screen behind the casino tab: the prize machine, with the three-reel casino beside it.</summary>
public sealed class PriceMachineMenu : MenuScreenBase
{
    /// <summary>The guided run's step that leads here.</summary>
    private const int ArrivalPhase = 9;

    /// <summary>Holds the casino.</summary>
    public Node? Drone2 { get; init; }

    public Node? AnimateFromTop { get; init; }

    public override void WillEnterMenu()
    {
        MenuBackgroundScript.Instance?.SetBackground(Game.lastActiveSports, Game.lastActiveEvent);
        var player = Game.PlayerData;
        if (player.gamePhase == ArrivalPhase)
        {
            player.gamePhase = CasinoMenu.FirstTimePhase;
            AnalyticsManager.Instance.LogFirstTimeFlow(player.gamePhase);
            player.coins = Saturating.Add(player.coins, GuidedPlay.Coins);
            GuidedPlay.Given();
            // The coins simply appear on the counter.
            CoinCountUpdater.PositionCoinsAreComingFrom = null;
            Game.SaveGame();
        }
        base.WillEnterMenu();
    }

    public override void DidEnterMenu() => Drone2?.Find<CasinoMenu>()?.DidEnterMenu();

    public void MakeDronesUninteractable() => Drone2?.Find<CasinoMenu>()?.MakeButtonsInteractable(false);

    public void OnClickInfo() => DialogManager.Instance.GetDialog<ProbabilitiesDialog>()?.Show();
}
