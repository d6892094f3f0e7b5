/*
 * Checks the free spin's dialog by its rectangles on the screen, before the spin and after it. One
 * test opens the daily tab at a given shape and language, waits for the casino drone, measures the
 * hint, spins, and then measures the panel, casino, text and buttons against each other. Area
 * turns a node into its screen rectangle and Within compares two of them, so all the measurements
 * share the screen's units. The waits of 1.5 seconds come before the measuring because the parts
 * are still moving until then.
 */
namespace Axleball.Tests;

/// <summary>The day's free spin at the shapes of common screens, in languages with long words and with wide letters.</summary>
public sealed class DailySpinLayoutTests
{
    public static TheoryData<int, int, string> Shapes =>
        new()
        {
            { 800, 600, "German" },
            { 1280, 720, "Japanese" },
            { 2560, 1080, "German" },
            { 1080, 1920, "Japanese" },
            { 1600, 900, "French" },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void After_the_free_spin_its_dialog_holds_the_casino_its_text_and_its_buttons_clear_of_the_tabs(
        int width,
        int height,
        string language
    )
    {
        using var game = new TestGame(
            new SessionOptions { ScreenSize = new Vector2(width, height), SystemLanguage = language }
        );
        game.Save.gamePhase = 30;
        game.OpenTab(MainMenu.Slot);
        // The dialog can be on the stage before its casino is, so the wait is for the casino
        // itself.
        game.RunUntil(() => Stage.Find<DailySpinScript>()?.Casino is not null, awaited: "the casino drone");
        game.Seconds(1.5f);
        // Before the spin, how to take it stands where the buttons come after it, under the casino.
        var offer = Stage.Get<DailySpinScript>();
        // Single makes this fail if a further label is added under the text, where it would be
        // unclear which one is the hint.
        var hint = offer.text1.FindAllInChildren<Label>().Single(label => label.Node != offer.text1);
        var hintArea = Area(hint.Node);
        Assert.True(hint.Layout.Fits, $"\"{hint.Text}\" does not fit");
        Assert.True(
            Within(hintArea, Area(offer.Node.GetChild("Pop/Panel"))),
            $"The hint at {hintArea} leaves its dialog"
        );
        Assert.False(hintArea.Overlaps(Area(offer.Casino!.Node)), $"The hint at {hintArea} lies over the casino");
        game.Click("StartButton");
        game.RunUntil(() => Stage.Get<DailySpinScript>().freeSpinDone, awaited: "the free spin");
        game.Seconds(1.5f);

        var spin = Stage.Get<DailySpinScript>();
        var panelNode = spin.Node.GetChild("Pop/Panel");
        var (panel, screen) = (Area(panelNode), Area(spin.Node));
        var cabinet = Area(spin.Casino!.Node);
        var text = Area(spin.text2);
        var tabs = Stage
            .FindAll<Button>()
            .Where(tab => tab.Node.IsActiveOnStage && tab.Node.Name.StartsWith("Tab", StringComparison.Ordinal))
            .ToList();
        // Without this, an empty list would let the check of the buttons against the tabs pass
        // with nothing compared.
        Assert.NotEmpty(tabs);
        Assert.True(panelNode.Find<Image>()?.Sprite is not null, "The dialog has no panel of its own");
        // The width must be strictly smaller, since a dialog as wide as the screen would also lie
        // within it.
        Assert.True(
            Within(panel, screen) && panel.Size.X < screen.Size.X,
            $"The dialog at {panel} is not a panel within the screen at {screen}"
        );
        Assert.True(Area(spin.Node.GetChild("Dim")) == screen, "The dim does not cover the screen");
        Assert.True(Within(cabinet, panel), $"The casino at {cabinet} lies outside its dialog at {panel}");
        Assert.True(Within(text, panel), $"The text at {text} lies outside its dialog at {panel}");
        var cross = Area(panelNode.GetChild("Button1"));
        Assert.True(Within(cross, panel), $"The close button at {cross} stands out of its dialog at {panel}");
        // What was won over when to come back, as large as their pulse makes them.
        var swell = spin.text2.Get<PulseButton>().max / spin.text2.LocalScale.X;
        var lines = spin.text2.FindAllInChildren<Label>();
        Assert.Equal(2, lines.Count);
        foreach (var label in lines)
        {
            var line = Area(label.Node);
            var lettering = Rect.Around(
                text.Center + (line.Center - text.Center) * swell,
                label.Layout.Size * (line.Size.X / label.Node.Rect.Size.X) * swell
            );
            // The lettering is compared and not the label's box, which may reach past the words
            // and under the cross without harm.
            Assert.False(cross.Overlaps(lettering), $"The close button at {cross} lies over the text at {lettering}");
            Assert.True(label.Layout.Fits, $"\"{label.Text}\" does not fit");
        }
        Assert.False(text.Overlaps(cabinet), $"The text at {text} lies over the casino at {cabinet}");
        foreach (var button in (Button[])[spin.okButton, spin.storeButton])
        {
            var area = Area(button.Node);
            Assert.True(Within(area, panel), $"{button.Node.Name} at {area} lies outside its dialog at {panel}");
            Assert.False(area.Overlaps(cabinet), $"{button.Node.Name} at {area} lies over the casino at {cabinet}");
            foreach (var tab in tabs)
                Assert.False(area.Overlaps(Area(tab.Node)), $"{button.Node.Name} at {area} lies over {tab.Node.Name}");
        }
    }

    /// <summary>
    /// A union with the inner rectangle leaves the outer one unchanged just when nothing sticks
    /// out. An outer span of 0 to 100 with an inner one of 90 to 110 gives 0 to 110, so it fails;
    /// touching edges pass.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) => outer.Union(inner) == outer;

    /// <summary>
    /// A node without a screen rectangle throws with its name, so a missing part is not mistaken
    /// for one that overlaps nothing.
    /// </summary>
    private static Rect Area(Node node) => UiSystem.ScreenRect(node) ?? throw new InvalidOperationException(node.Name);
}
