/*
 * Arranges power soccer from its menu screen through the splash and the charged states to the end
 * of a match. Open brings a match to its splash, and the pictures of play kick off from there and
 * run until a car or the ball reaches the wanted state.
 */
namespace Axleball.Lab;

/// <summary>Power soccer, from its screen to a power shot.</summary>
public static class PowerSoccerExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "PowerSoccer", Screen),
            new("screens", "PowerSoccerSplash", game => Open(game, DriverKind.Ai)),
            new("screens", "PowerSoccerCharged", Charged),
            new("screens", "PowerSoccerShot", Shot),
            new("screens", "PowerSoccerHyper", Hyper),
            new("screens", "PowerSoccerEnd", End),
        ];

    private static void Screen(GameSession game)
    {
        // The streak is set first, so that the screen opens with it.
        GameManager.Instance.PlayerData.powerSoccerStreak = 4;
        game.OpenPowerSoccer();
        game.Seconds(1);
    }

    private static MatchSetup Setup(DriverKind red) =>
        new() { Mode = GameMode.SecretSoccer, Drivers = (DriverKind.Bot, red) };

    /// <summary>
    /// Returns the match still waiting at its splash, so a caller that wants play must call
    /// KickOff.
    /// </summary>
    private static LiveMatch Open(GameSession game, DriverKind red)
    {
        var match = LiveMatch.Open(game, Setup(red));
        game.Seconds(1);
        return match;
    }

    private static void Charged(GameSession game)
    {
        var match = Open(game, DriverKind.Bot).KickOff();
        // The outcome is not looked at, so if the charge never passes 0.85 within the limit the
        // picture is taken all the same.
        match.TryPlayUntil(() => match.Blue is SecretSoccerCarBehaviour { ShootCharge: > 0.85f }, 120);
    }

    private static void Shot(GameSession game)
    {
        var match = Open(game, DriverKind.Ai).KickOff();
        // The ball must be in play before the charge is set and its node is asked for its state.
        match.WaitForBall();
        ((SecretSoccerCarBehaviour)match.Blue).ShootCharge = 1;
        match.TryPlayUntil(() => match.Ball.Node.Get<PowerSoccerFootball>().IsSuperCharged, 120);
        match.Play(0.55f);
    }

    private static void Hyper(GameSession game)
    {
        var match = LiveMatch.OpenHyper(game, Setup(DriverKind.Bot)).KickOff();
        match.Play(2);
        // Waits for the jump charge to fall below 45, then plays 0.2 more to catch what follows.
        match.TryPlayUntil(() => match.Blue is SecretSoccerCarBehaviour { JumpCharge: < 45 }, 60);
        match.Play(0.2f);
    }

    private static void End(GameSession game)
    {
        Open(game, DriverKind.Ai).KickOff().PlayToEnd(600);
        game.Seconds(6);
    }
}
