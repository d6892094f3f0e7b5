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

        _game.Save.gamePhase = 20;
        _game.Frames();
        Assert.True(Root.VSButton.Interactable);
        var scales = ScalesOver(burst, seconds: 6);
        Assert.InRange(scales.Min(), 0, 0.05f);
        Assert.InRange(scales.Max(), 0.95f, 1.2f);
        // Grown, faded out, and back to nothing for the next round.
        Assert.Contains(scales.Skip(scales.IndexOf(scales.Max())), scale => scale < 0.05f);
    }

    private void OpenRootAt(int phase)
    {
        _game.Seconds(1);
        _game.Save.gamePhase = phase;
        Stage.LoadScene(SceneNames.Menu);
        _game.Seconds(1);
    }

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
