namespace Axleball.Tests;

/// <summary>
/// A player is often still driving as the final whistle goes: the key he holds was meant for his car, and the offer
/// of bonus coins that comes in under it keeps its highlight on the free way out until he presses something anew.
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
}
