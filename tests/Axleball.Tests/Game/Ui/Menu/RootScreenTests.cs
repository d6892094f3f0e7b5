/*
 * Checks the root screen at chosen points of the guided run: which ways to play are open, how the
 * versus button is animated, and when the starter pack is offered. OpenRootAt saves a phase and
 * reloads the menu scene, and the root may move that phase on as it loads, so the tests compare
 * the phase found afterwards. Offers are heard through a recorder on the event bus.
 */
namespace Axleball.Tests;

public sealed class RootScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    private static GameModesMenu Root => Stage.Get<GameModesMenu>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_locked_versus_button_shows_its_burst_whole_and_still_and_an_open_one_plays_it_over_and_over()
    {
        OpenRootAt(phase: 9);
        var burst = Root.VSButton.Node.FindInChildren<AnimatedGameModeSlot>()!.Node;
        Assert.False(Root.VSButton.Interactable);
        Assert.All(ScalesOver(burst, seconds: 3), scale => Assert.Equal(1, scale));

        // The phase changes without a reload, so the open button shows that the root follows the
        // save while it is up.
        _game.Save.gamePhase = 20;
        _game.Frames();
        Assert.True(Root.VSButton.Interactable);
        // The growth may overshoot full size, up to 1.2. The samples after the largest one must
        // include a value near zero, which shows that the burst shrinks back within the six
        // seconds.
        var scales = ScalesOver(burst, seconds: 6);
        Assert.InRange(scales.Min(), 0, 0.05f);
        Assert.InRange(scales.Max(), 0.95f, 1.2f);
        // Grown, faded out, and back to nothing for the next round.
        Assert.Contains(scales.Skip(scales.IndexOf(scales.Max())), scale => scale < 0.05f);
    }

    [Theory]
    [InlineData(true, false, "Show_Special_Offer_Dialog sku_starter_pack3")]
    [InlineData(true, true, "")]
    [InlineData(false, false, "")]
    public void The_last_step_of_the_guided_run_offers_the_starter_pack_once(bool flowDone, bool offered, string heard)
    {
        _game.Save.FirstTimeFlowDone = flowDone;
        _game.Save.starterPackSpecialOfferShown = offered;
        // Recording starts before the first load, because the offer is sent while the root opens.
        var events = BusRecorder.Record(SportsEvents.Show_Special_Offer_Dialog);
        OpenRootAt(phase: 31);
        // The second load would offer the pack again if the flag were not kept. With the flow done
        // and no earlier offer, one event is heard and the flag ends true; with the flow not done,
        // nothing is heard and it stays false.
        Stage.LoadScene(SceneNames.Menu);
        _game.Seconds(1);

        Assert.Equal(heard, string.Join(", ", events));
        Assert.Equal((32, flowDone || offered), (_game.Save.gamePhase, _game.Save.starterPackSpecialOfferShown));
    }

    [Fact]
    public void At_its_last_step_the_guided_run_opens_only_power_soccer_and_a_visit_there_moves_it_on_for_good()
    {
        _game.Save.FirstTimeFlowDone = true;
        OpenRootAt(phase: 30);
        Assert.Equal((false, true), (Root.VSButton.Interactable, Root.PowerSoccer!.Interactable));

        _game.OpenPowerSoccer();
        Assert.Equal(31, _game.Save.gamePhase);
        // The root takes a saved 31 straight on to the end of the run.
        _game.Restart();
        Assert.Equal(32, _game.Save.gamePhase);
    }

    /// <summary>
    /// The phase ends at 32 or 33 depending on whether the onboarding was skipped first, but all
    /// three ways to play must be open in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 32)]
    [InlineData(true, 33)]
    public void Opening_everything_shows_every_way_to_play_open_on_the_root_at_once(bool skippedFirst, int phaseAfter)
    {
        _game.Seconds(1);
        if (skippedFirst)
            SaveJumps.SkipOnboarding();
        SaveJumps.OpenAll();
        Stage.LoadScene(SceneNames.Menu);
        _game.Seconds(1);
        DialogManager.Instance.CloseDialogWithBackButton();
        _game.Seconds(1);

        Assert.Equal(
            (true, true, true),
            (Root.VSButton.Interactable, Root.MissionsButton!.Interactable, Root.PowerSoccer!.Interactable)
        );
        Assert.Equal(phaseAfter, _game.Save.gamePhase);
    }

    private void OpenRootAt(int phase)
    {
        _game.Seconds(1);
        // The phase has to be saved before the load, because the root acts on it while opening;
        // 31, for example, reads as 32 afterwards.
        _game.Save.gamePhase = phase;
        Stage.LoadScene(SceneNames.Menu);
        _game.Seconds(1);
    }

    /// <summary>
    /// Takes one sample after each frame, so the list also catches short peaks and dips.
    /// </summary>
    private List<float> ScalesOver(Node node, float seconds)
    {
        List<float> scales = [];
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            _game.Frames();
            scales.Add(node.LocalScale.X);
        }
        return scales;
    }
}
