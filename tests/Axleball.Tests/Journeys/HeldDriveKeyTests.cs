namespace Axleball.Tests;

/// <summary>
/// A player is often still driving as the final whistle goes: the key he holds was meant for his car, and the offer
/// of bonus coins that comes in under it keeps its highlight on the free way out until he presses something anew. The
/// window reports a key held down as down and nothing more, however long its repeats run.
/// </summary>
public sealed class HeldDriveKeyTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.A)]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    [InlineData(Key.Pad1Right)]
    [InlineData(Key.Pad1Left)]
    public void A_drive_key_held_across_the_final_whistle_leaves_the_highlight_on_no_thanks(Key drive)
    {
        _game.Save.gamePhase = 40;
        var match = LiveMatch.Start(_game, new() { Cars = ((int)CarID.formula, (int)CarID.formula) });
        match.AwardGoals(1, 1);
        Controls[drive].Press();
        _game.Seconds(0.5f);
        match.AwardGoals(1);
        _game.WaitFor("No thanks");
        var offer = DialogManager.Instance.ActiveDialog;
        var focus = UiSystem.Current.Focus;
        for (var frame = 0; frame < 180; frame++)
        {
            _game.Frames();
            Assert.NotEqual("Yes", focus.Focused?.Node.Name);
        }

        Controls[drive].Release();
        _game.Frames();
        _game.Press(Key.Down);
        Assert.Same(offer, DialogManager.Instance.ActiveDialog);
        Assert.Equal("No", focus.Focused?.Node.Name);
    }

    [Theory]
    [InlineData(Key.D, false, 2)]
    [InlineData(Key.A, true, 2)]
    [InlineData(Key.Right, true, 1)]
    public void A_drive_key_held_until_the_offer_has_run_out_moves_nothing_on_the_end_panel(
        Key drive,
        bool mission,
        int scorer
    )
    {
        _game.Save.gamePhase = 40;
        var match = mission ? StartFirstKick() : LiveMatch.Start(_game);
        Controls[drive].Press();
        _game.Seconds(0.5f);
        for (var goals = 0; goals < 10 && !match.IsOver; goals++)
            match.AwardGoal(scorer);
        _game.RunUntil(
            () => DialogManager.Instance.ActiveDialog is BasicMatchEndDialog or MegaMatchEndDialog,
            awaited: "the offer"
        );
        var coins = _game.Save.coins;
        var focus = UiSystem.Current.Focus;

        // The offer's countdown runs out under the held key, and the end panel and its casino come in.
        _game.RunUntil(
            () =>
            {
                Assert.NotEqual("Yes", focus.Focused?.Node.Name);
                return !DialogManager.Instance.IsShowingDialog;
            },
            20,
            awaited: "the offer's end"
        );
        string? first = null;
        for (var frame = 0; frame < 240; frame++)
        {
            _game.Frames();
            first ??= focus.Focused?.Node.Name;
            Assert.Equal(first, focus.Focused?.Node.Name);
        }
        Assert.NotNull(first);
        Assert.NotEqual("StartButton", first);

        Controls[drive].Release();
        _game.Frames(2);
        _game.Press(Key.Space);
        Assert.False(Stage.Find<CasinoMenu>()?.IsPlaying == true, "A press on the end panel played the casino.");
        Assert.Equal(coins, _game.Save.coins);
    }

    /// <summary>The first mission of the soccer tree, from its popup.</summary>
    private LiveMatch StartFirstKick()
    {
        _game.OpenTree();
        _game.Click("Node101");
        _game.WaitFor("Play");
        return LiveMatch
            .Load(_game, new MatchSetup { Mode = GameMode.FootballMission }, () => _game.Click("Play"))
            .KickOff();
    }
}
