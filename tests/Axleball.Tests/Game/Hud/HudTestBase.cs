namespace Axleball.Tests;

/// <summary>A real game, with short names for the parts of its match's HUD.</summary>
public abstract class HudTestBase : IDisposable
{
    protected static GameUI Hud => Stage.Get<GameUI>();

    protected static FootballModeUI StarPanel => Hud.panelFootballModeUI.Get<FootballModeUI>();

    protected TestGame Game { get; } = new();

    protected LiveMatch Match { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(bool twoPlayers = false, GameMode mode = GameMode.Football) =>
        Match = LiveMatch.Open(
            Game,
            new() { Mode = mode, Drivers = (DriverKind.Idle, twoPlayers ? DriverKind.Idle : DriverKind.Ai) }
        );

    protected void KickOff()
    {
        Game.WaitFor("Click or press");
        Game.Press(Key.Enter);
    }

    protected void Play(bool twoPlayers = false)
    {
        Open(twoPlayers);
        KickOff();
        Game.Seconds(0.5f);
    }
}
