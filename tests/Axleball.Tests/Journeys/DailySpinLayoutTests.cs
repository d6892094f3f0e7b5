namespace Axleball.Tests;

/// <summary>The day's free spin at the shapes of common screens.</summary>
public sealed class DailySpinLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void After_the_free_spin_its_buttons_come_in_under_the_casino_and_clear_of_the_tabs(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.Save.gamePhase = 30;
        game.OpenTab(MainMenu.Slot);
        game.RunUntil(() => Stage.Find<DailySpinScript>()?.Casino is not null, awaited: "the casino drone");
        game.Seconds(0.5f);
        game.Click("StartButton");
        game.RunUntil(() => Stage.Get<DailySpinScript>().freeSpinDone, awaited: "the free spin");
        game.Seconds(1.5f);

        var spin = Stage.Get<DailySpinScript>();
        var cabinet = Area(spin.Casino!.Node.GetChild("Cabinet"));
        var tabs = Stage
            .FindAll<Button>()
            .Where(tab => tab.Node.IsActiveOnStage && tab.Node.Name.StartsWith("Tab", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(tabs);
        foreach (var button in (Button[])[spin.okButton, spin.storeButton])
        {
            var area = Area(button.Node);
            foreach (var tab in tabs)
                Assert.False(area.Overlaps(Area(tab.Node)), $"{button.Node.Name} at {area} lies over {tab.Node.Name}");
            Assert.False(area.Overlaps(cabinet), $"{button.Node.Name} at {area} lies over the casino at {cabinet}");
        }
    }

    private static Rect Area(Node node) => UiSystem.ScreenRect(node) ?? throw new InvalidOperationException(node.Name);
}
