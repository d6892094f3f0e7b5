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

    /// <summary>
    /// Wins a match of two players, turns its offer down with Enter, and once the end panel has settled steers to the
    /// casino's Spin with Right and presses it with the key.
    /// </summary>
    protected void SpinTheCasinoFromTheEnd(Key submit)
    {
        Game.Save.gamePhase = 30;
        Play(twoPlayers: true);
        Match.AwardGoals(1, 1, 1);
        Game.WaitFor("No thanks");
        Game.Press(Key.Enter);
        Game.WaitFor("StartButton");
        Game.Press(Key.Right);
        Assert.Equal("StartButton", UiSystem.Current.Focus.Focused?.Node.Name);
        PressSpins(submit);
    }

    /// <summary>Presses the key on the casino's highlighted Spin, which plays and takes 100 coins.</summary>
    protected void PressSpins(Key submit)
    {
        var coins = Game.Save.coins;
        Game.Press(submit);
        var casino = Stage.Get<CasinoMenu>();
        Assert.True(casino.IsPlaying);
        Assert.Equal(coins - 100, Game.Save.coins - casino._cashAmount);
    }
}
