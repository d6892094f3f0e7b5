namespace Axleball.Game;

/// <summary>The screen of power soccer. It explains the game on the first visit; its buttons start the matches.</summary>
public sealed class PowerSoccerModeMenu : MenuScreenBase
{
    private const string InfoSeen = "power_soccer_info";

    /// <summary>The step of the guided first run that sends the player here.</summary>
    private const int IntroducedPhase = 30;

    /// <summary>The button to the bracket tournament; a menu button of its own takes the player there.</summary>
    public Node? TournamentButton { get; init; }

    /// <summary>Shows the odds of the prizes that the tournament and the prize machine give.</summary>
    public void OnClickInfo() => DialogManager.Instance.GetDialog<ProbabilitiesDialog>()?.Show();

    public override void WillEnterMenu()
    {
        if (Game.PlayerData.gamePhase == IntroducedPhase)
            Game.AdvanceFirstTimeFlow(IntroducedPhase + 1);
    }

    public override void DidEnterMenu()
    {
        MenuBackgroundScript.Instance?.SetBackground(SportsType.Football);
        if (Game.PlayerData.seenGuideItems.Contains(InfoSeen))
            return;
        Game.PlayerData.seenGuideItems.Add(InfoSeen);
        DialogManager.Instance.GetDialog<SecretSoccerInfoDialog>()?.Show();
    }
}
