namespace Axleball.Tests;

/// <summary>
/// Two players are still jumping and steering as their match ends: the keys they press as the offer, the end panel and
/// its casino come in are meant for their cars, and spend nothing, watch nothing and restart nothing.
/// </summary>
public sealed class MatchEndKeysTests : HudTestBase
{
    /// <summary>How long after each thing comes in the players go on pressing, within the calm it keeps.</summary>
    private const float PlayingOn = 0.45f;

    public static TheoryData<Key[]> Playing =>
        new()
        {
            // Jumping with Space, and with Enter, as a player who takes it for a jump.
            new[] { Key.Space, Key.Space, Key.Enter, Key.Space },
            // Player 2 steering and jumping with the arrows, player 1 with his own keys.
            new[] { Key.Right, Key.Up, Key.Right, Key.Space, Key.D, Key.W, Key.Right, Key.Enter },
            // Meant as a pause and a way out, a moment too late.
            new[] { Key.Escape, Key.Down, Key.Down, Key.Enter },
        };

    [Theory]
    [MemberData(nameof(Playing))]
    public void Keys_pressed_as_the_match_ends_spend_nothing_and_restart_nothing(Key[] keys)
    {
        Game.Save.gamePhase = 30;
        Play(twoPlayers: true);
        Match.AwardGoals(1, 1, 1);
        var hud = Hud;
        PressUntil(keys, () => ScreenView.Shows("No thanks"));
        var offer = DialogManager.Instance.ActiveDialog;
        Assert.True(offer is BasicMatchEndDialog or MegaMatchEndDialog, offer?.Node.Path);
        var coins = Game.Save.coins;

        Game.Click("No thanks");
        PressUntil(keys, () => ScreenView.Buttons.Any(button => button.Node.Name == "Retry"));

        Assert.Equal(coins, Game.Save.coins);
        Assert.False(Stage.Get<CasinoMenu>(includeInactive: true).IsPlaying);
        Assert.Same(hud, Hud);
        Assert.True(hud.panelGameOverMenu.Active);
        Assert.False(DialogManager.Instance.IsShowingDialog);
        Game.Seconds(GameUI.EndKeysCalm);
        Assert.Equal("Retry", UiSystem.Current.Focus.Focused?.Node.Name);
    }

    [Fact]
    public void Once_the_panel_has_settled_a_deliberate_steer_and_press_play_the_casino()
    {
        Game.Save.coins = 240;
        SpinTheCasinoFromTheEnd(Key.Space);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_key_after_a_play_clicked_on_the_casino_goes_on_from_the_panel_and_spends_nothing(Key submit)
    {
        Game.Save.gamePhase = 30;
        Game.Save.coins = 540;
        Play();
        Match.AwardGoals(1, 1, 1);
        Game.Choose("No thanks");
        Game.Choose("StartButton");
        var casino = Stage.Get<CasinoMenu>();
        Game.RunUntil(() => !casino.IsPlaying && Hud.panelGameOverMenu.Active);
        Game.Seconds(2);
        var coins = Game.Save.coins;

        Game.Press(submit);
        Assert.False(casino.IsPlaying, "The key played the casino.");
        Assert.Equal(coins, Game.Save.coins);
        // The panel's highlighted way on, which restarts the match here.
        Game.RunUntil(() => !Hud.panelGameOverMenu.Active);
    }

    /// <summary>Taps the keys in turn, a few a second as a player at play does, until the end and a moment after.</summary>
    private void PressUntil(Key[] keys, Func<bool> end)
    {
        var next = 0;
        float? endedAt = null;
        while (endedAt is not { } ended || Time.RealNow - ended < PlayingOn)
        {
            Tap(keys[next++ % keys.Length]);
            Game.Frames(4);
            if (endedAt is null && end())
                endedAt = Time.RealNow;
            Assert.True(next < 2000, "The awaited screen never came.");
        }
    }

    private void Tap(Key key)
    {
        Controls[key].Press();
        Game.Frames(2);
        Controls[key].Release();
    }
}
